namespace TreatTrucks.Desktop;

/// <summary>
/// What a run of the window is made of: where the content is, which scenes it registers and
/// opens, and what watches its frames. The game runs with the defaults; a development launcher
/// brings its own scenes and watchers.
/// </summary>
public sealed class LaunchSettings
{
    public string contentRoot { get; init; } = ContentBesideProgram();

    /// <summary>Registers the scenes with the engine (called once the engine is up).</summary>
    public Action registerScenes { get; init; } = GameSetup.Register;

    /// <summary>The scene the window opens on.</summary>
    public string firstScene { get; init; } = GameSetup.FirstScene;

    /// <summary>What watches the window's frames, in order; none in the game.</summary>
    public IReadOnlyList<IWindowWatcher> watchers { get; init; } = [];

    /// <summary>
    /// Whether the log's lines are also written to standard error, beside the log file: in a
    /// development build and the development launcher, not in the game players run.
    /// </summary>
#if DEBUG
    public bool echoLog { get; init; } = true;
#else
    public bool echoLog { get; init; }
#endif

    /// <summary>
    /// The content folder beside the program; in a macOS app bundle, where only code sits beside
    /// the program (Contents/MacOS), the one in Contents/Resources.
    /// </summary>
    public static string ContentBesideProgram()
    {
        string beside = Path.Combine(AppContext.BaseDirectory, "content");
        string bundled = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "Resources", "content"));
        return !Directory.Exists(beside) && Directory.Exists(bundled) ? bundled : beside;
    }
}
