namespace TreatTrucks.Platform;

/// <summary>
/// The game's persisted integers. By default the progress file in the user's data folder, opened
/// on first use, so a tool can read and write the progress without a window; the headless host
/// puts an in-memory store in its place.
/// </summary>
public static class PlayerPrefs
{
    private static IIntStore? s_store;

    public static IIntStore store
    {
        get => s_store ??= new FileIntStore(FileIntStore.DefaultPath());
        set => s_store = value;
    }

    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => store.SetInt(key, value);

    public static bool HasKey(string key) => store.HasKey(key);

    public static void DeleteKey(string key) => store.DeleteKey(key);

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
