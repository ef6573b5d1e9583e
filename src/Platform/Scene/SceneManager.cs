namespace TreatTrucks.Platform;

/// <summary>
/// Scenes by name. A scene is built by a registered builder that creates its objects and wires them,
/// as an editor would. Loading is deferred to the end of the current frame: the old scene's objects
/// (except survivors) are destroyed, then the builder runs and the new objects start, all before the
/// frame is drawn, so a scene is never drawn unstarted. What their starts create starts next frame.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> s_builders = [];
    private static string? s_pending;

    public static string activeSceneName { get; private set; } = "";

    /// <summary>Raised after a scene has been built, with its name.</summary>
    public static event Action<string>? sceneLoaded;

    public static void Register(string name, Action build) => s_builders[name] = build;

    public static bool IsRegistered(string name) => s_builders.ContainsKey(name);

    /// <summary>Asks for the scene to be loaded at the end of this frame.</summary>
    public static void LoadScene(string name)
    {
        if (!s_builders.ContainsKey(name)) throw new ArgumentException($"no scene named \"{name}\"", nameof(name));
        s_pending = name;
    }

    public static bool loadPending => s_pending != null;

    /// <summary>Runs at the end of a frame: swaps scenes if one was asked for; true if it did.</summary>
    internal static bool ApplyPendingLoad()
    {
        bool loaded = s_pending != null;
        while (s_pending != null)
        {
            var name = s_pending;
            s_pending = null;
            World.UnloadScene();
            activeSceneName = name;
            s_builders[name]();
            World.ApplyCreated();
            sceneLoaded?.Invoke(name);
        }
        return loaded;
    }

    internal static void Reset()
    {
        s_builders.Clear();
        s_pending = null;
        activeSceneName = "";
        sceneLoaded = null;
    }
}
