namespace TreatTrucks.Platform;

/// <summary>
/// Keeps a second copy of the game off a save that one copy is playing: a lock file in the data
/// folder, held open with an operating-system lock for as long as the game runs. The system lets
/// it go when the game ends, also when it crashes or is killed, so no stale lock is ever left.
/// </summary>
public sealed class SingleCopyLock : IDisposable
{
    public const string FileName = ".lock";

    // What a refused lock reports: EWOULDBLOCK on Linux, a sharing violation on Windows.
    private const int WouldBlock = 11, SharingViolation = unchecked((int)0x80070020);

    private readonly FileStream _file;

    private SingleCopyLock(FileStream file) => _file = file;

    /// <summary>
    /// Takes the lock of <paramref name="folder"/> (made if missing). False when another copy holds
    /// it. True with <paramref name="held"/> null when no lock file can be made there (a folder
    /// that cannot be written, where no save can be written either): the game runs without one.
    /// </summary>
    public static bool TryTake(string folder, out SingleCopyLock? held)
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
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log($"no lock file in {folder} ({e.Message}); a second copy of the game would not be stopped");
            return true;
        }
        return true;
    }

    public void Dispose() => _file.Dispose();
}
