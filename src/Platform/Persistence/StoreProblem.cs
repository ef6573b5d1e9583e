namespace TreatTrucks.Platform;

/// <summary>
/// Why a save did not reach the disk, or why a run keeps its progress only in memory: a short
/// cause the game can put into words for the player.
/// </summary>
public enum StoreProblem
{
    None,

    // A save that failed; the next save point tries again.
    DiskFull,
    ReadOnlyDisk,
    NoPermission,
    SaveIsAFolder,
    DiskError,

    // A run that does not save at all.
    NoHomeFolder,
    Unreadable,
    NotAFile,
    TooLarge,
    NoLock,
}
