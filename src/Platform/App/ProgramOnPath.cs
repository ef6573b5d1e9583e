namespace TreatTrucks.Platform;

/// <summary>
/// Finds a program the way a careful shell does, and no further: in the absolute folders of PATH,
/// in order. An empty or relative entry (which would mean the current folder) is skipped, and the
/// program's own folder is never looked in.
/// </summary>
public static class ProgramOnPath
{
    /// <summary>The absolute path of the first executable file <paramref name="name"/> on <paramref name="searchPath"/>, or null.</summary>
    public static string? Find(string name, string? searchPath)
    {
        if (string.IsNullOrEmpty(searchPath)) return null;
        foreach (var folder in searchPath.Split(Path.PathSeparator))
        {
            if (folder.Length == 0 || !Path.IsPathRooted(folder)) continue;
            var file = Path.Combine(folder, name);
            if (IsExecutableFile(file)) return file;
        }
        return null;
    }

    private static bool IsExecutableFile(string file)
    {
        try
        {
            if (!File.Exists(file)) return false;
            if (OperatingSystem.IsWindows()) return true;
            const UnixFileMode anyExecute = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
            return (File.GetUnixFileMode(file) & anyExecute) != 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
