namespace TreatTrucks.Platform;

/// <summary>
/// The game's persisted integers. By default the progress file in the user's data folder, opened
/// on first use, so a tool can read and write the progress without a window; the headless host
/// puts an in-memory store in its place. A user without a home folder plays on a store kept in
/// memory, told once that the progress will not be saved.
/// </summary>
public static class PlayerPrefs
{
    private static IIntStore? s_store;

    public static IIntStore store
    {
        get => s_store ??= DefaultStore();
        set => s_store = value;
    }

    private static IIntStore DefaultStore()
    {
        if (FileIntStore.DefaultPath() is { } path) return new FileIntStore(path);
        Debug.Log("no home folder to keep the progress in (HOME is not an absolute path to a folder, nor XDG_DATA_HOME set); this run's progress will not be saved");
        return new MemoryIntStore();
    }

    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => store.SetInt(key, value);

    public static bool HasKey(string key) => store.HasKey(key);

    public static void DeleteKey(string key) => store.DeleteKey(key);

    /// <summary>Empties the store for a new game, keeping what is saved aside first; false when that cannot be done (nothing changed).</summary>
    public static bool StartAfresh() => store.StartAfresh();

    public static void Save()
    {
        try
        {
            store.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The previous save stays whole; the game goes on and tries again at the next save.
            Debug.Log($"could not save the progress: {e.Message}");
        }
    }
}
