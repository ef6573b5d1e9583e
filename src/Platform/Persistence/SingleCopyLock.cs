namespace TreatTrucks.Platform;

/// <summary>
/// Keeps a second copy of the game off a save that one copy is playing: a lock file beside the
/// file the saves really write (the progress file, or the file its link points to), held open
/// with an operating-system lock for as long as the game runs. Two data folders whose progress
/// files link to one file therefore share one lock. The system lets it go when the game ends,
/// also when it crashes or is killed, so no stale lock is ever left.
/// </summary>
public sealed class SingleCopyLock : IDisposable
{
    public const string FileName = ".lock";

    /// <summary>What came of asking for the lock.</summary>
    public enum Outcome
    {
        /// <summary>This copy holds it.</summary>
        Taken,

        /// <summary>Another copy holds it.</summary>
        HeldElsewhere,

        /// <summary>No lock file can be made there (a folder that may not be written or looked into).</summary>
        Unavailable,
    }

    // What a refused lock reports: EWOULDBLOCK on Linux, a sharing violation on Windows.
    private const int WouldBlock = 11, SharingViolation = unchecked((int)0x80070020);

    private readonly FileStream _file;

    private SingleCopyLock(FileStream file) => _file = file;

    /// <summary>Takes the lock of the save written to <paramref name="savedFile"/> (its folder made if missing).</summary>
    public static Outcome TryTakeFor(string savedFile, out SingleCopyLock? held) =>
        TryTake(Path.GetDirectoryName(Path.GetFullPath(savedFile))!, out held);

    /// <summary>Takes the lock of <paramref name="folder"/> (made if missing).</summary>
    public static Outcome TryTake(string folder, out SingleCopyLock? held)
    {
        held = null;
        try
        {
            Directory.CreateDirectory(folder);
            // FileShare.None takes an exclusive lock on the open file (flock on Linux), which a
            // second open fails on until this one is closed.
            held = new SingleCopyLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (e.HResult is WouldBlock or SharingViolation)
        {
            return Outcome.HeldElsewhere;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log($"no lock file can be made in {folder} ({e.Message}); this run's progress will not be saved, so that it cannot overwrite another copy's");
            return Outcome.Unavailable;
        }
        return Outcome.Taken;
    }

    public void Dispose() => _file.Dispose();
}
