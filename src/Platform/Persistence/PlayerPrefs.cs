namespace TreatTrucks.Platform;

/// <summary>
/// The game's persisted integers. By default the progress file in the user's data folder, opened
/// on first use, so a tool can read and write the progress without a window; the headless host
/// puts an in-memory store in its place. A user without a home folder plays on a store kept in
/// memory, told once that the progress will not be saved.
/// <para>
/// A save that fails (a full disk, a read-only folder) leaves the previous save whole and the game
/// going: <see cref="lastSaveProblem"/> says why until a later save succeeds, and every save point
/// tries again.
/// </para>
/// </summary>
public static class PlayerPrefs
{
    private static IIntStore? s_store;
    private static bool s_noHome;

    public static IIntStore store
    {
        get => s_store ??= DefaultStore();
        set
        {
            s_store = value;
            s_noHome = false;
            lastSaveProblem = StoreProblem.None;
        }
    }

    /// <summary>Why the last save did not reach the disk; <see cref="StoreProblem.None"/> once a save has.</summary>
    public static StoreProblem lastSaveProblem { get; private set; }

    /// <summary>Saves that failed in this run (a screen that tells the player compares it with what it last saw).</summary>
    public static int failedSaves { get; private set; }

    /// <summary>Why this run's progress is not saved at all (no home folder, a save file it may not read, no lock); None when it is.</summary>
    public static StoreProblem notSaving =>
        s_noHome ? StoreProblem.NoHomeFolder
        : store is FileIntStore file ? file.refusal
        : StoreProblem.None;

    private static IIntStore DefaultStore()
    {
        if (FileIntStore.DefaultPath() is { } path) return new FileIntStore(path);
        Debug.Log("no home folder to keep the progress in (HOME is not an absolute path to a folder, nor XDG_DATA_HOME set); this run's progress will not be saved");
        s_noHome = true;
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
            lastSaveProblem = StoreProblem.None;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The previous save stays whole; the game goes on and tries again at the next save.
            lastSaveProblem = Cause(e);
            failedSaves++;
            Debug.Log($"could not save the progress: {e.Message}");
        }
    }

    /// <summary>The few words a failed save comes down to.</summary>
    internal static StoreProblem Cause(Exception e) => e switch
    {
        UnauthorizedAccessException => StoreProblem.NoPermission,
        // errno values as .NET passes them on for I/O errors: ENOSPC, EDQUOT; EROFS; EISDIR.
        IOException { HResult: 28 or 122 } => StoreProblem.DiskFull,
        IOException { HResult: 30 } => StoreProblem.ReadOnlyDisk,
        IOException { HResult: 21 } => StoreProblem.SaveIsAFolder,
        _ => StoreProblem.DiskError,
    };
}
