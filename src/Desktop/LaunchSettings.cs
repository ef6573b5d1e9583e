namespace TreatTrucks.Desktop;

/// <summary>How this run was asked to behave, from the environment.</summary>
public sealed class LaunchSettings
{
    public string contentRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>TREAT_TRUCKS_DEVSCENE=1: the renderer's own test scene instead of the game.</summary>
    public bool devScene { get; init; }

    /// <summary>TREAT_TRUCKS_EXIT_AFTER_FIRST_FRAME=1: quit once the first frame is on screen (the start-time benchmark).</summary>
    public bool exitAfterFirstFrame { get; init; }

    /// <summary>TREAT_TRUCKS_ALLOC_REPORT=1: log the game thread's allocations per frame in steady state.</summary>
    public bool allocationReport { get; init; }

    public static LaunchSettings FromEnvironment() => new()
    {
        devScene = Flag("TREAT_TRUCKS_DEVSCENE"),
        exitAfterFirstFrame = Flag("TREAT_TRUCKS_EXIT_AFTER_FIRST_FRAME"),
        allocationReport = Flag("TREAT_TRUCKS_ALLOC_REPORT"),
    };

    private static bool Flag(string name) => Environment.GetEnvironmentVariable(name) == "1";
}
