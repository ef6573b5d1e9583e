namespace TreatTrucks.Platform;

/// <summary>
/// The game's log. Lines carry no behaviour. Headless runs write them to standard error; the window
/// sends them to the log file in the user's state folder (see LogFile), and echoes them only in
/// development runs.
/// </summary>
public static class Debug
{
    private static readonly List<string> s_recent = [];

    public static Action<string> sink { get; set; } = line => Console.Error.WriteLine(line);

    /// <summary>The last lines logged, for tests.</summary>
    public static IReadOnlyList<string> recent => s_recent;

    public static void Log(string line)
    {
        if (s_recent.Count >= 200) s_recent.RemoveAt(0);
        s_recent.Add(line);
        sink("[treat-trucks] " + line);
    }

    internal static void Reset() => s_recent.Clear();
}
