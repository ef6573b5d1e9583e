using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Opens the progress before the game starts: the data folder must be one the game may look into,
/// and one copy of the game plays on one saved file, by the lock beside the file the saves really
/// write. Where no lock can be taken the game plays without saving rather than unguarded.
/// </summary>
public static class SaveGuard
{
    /// <summary>
    /// Sets the game's progress store and takes its lock (<paramref name="held"/>, null without one).
    /// Returns the sentence that stops the game from starting, or null.
    /// </summary>
    public static string? Open(out SingleCopyLock? held)
    {
        held = null;
        if (FileIntStore.DefaultPath() is not { } path) return null;
        var folder = Path.GetDirectoryName(path)!;
        if (FolderProblem(folder) is { } why)
            return $"Treat Trucks cannot open its data folder {folder} ({why}); give it back to your user (sudo chown -R \"$USER\" \"{folder}\") or set XDG_DATA_HOME to another folder.";
        var store = new FileIntStore(path);
        PlayerPrefs.store = store;
        switch (SingleCopyLock.TryTakeFor(store.savedFile, out held))
        {
            case SingleCopyLock.Outcome.HeldElsewhere:
                return $"Treat Trucks is already running on this save ({store.savedFile}); only one copy can play at a time, so use the one that is open.";
            case SingleCopyLock.Outcome.Unavailable:
                store.RefuseSaves(StoreProblem.NoLock);
                break;
        }
        return null;
    }

    /// <summary>Why the folder may not be looked into (no permission), or null when it can (or is not made yet).</summary>
    private static string? FolderProblem(string folder)
    {
        try
        {
            if (!Directory.Exists(folder)) return null;
            using var entries = Directory.EnumerateFileSystemEntries(folder).GetEnumerator();
            _ = entries.MoveNext();
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return "permission denied";
        }
        catch (IOException e)
        {
            return e.Message;
        }
    }
}
