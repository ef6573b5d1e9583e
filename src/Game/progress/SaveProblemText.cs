using TreatTrucks.Platform;

namespace TreatTrucks.Progress;

/// <summary>What the game tells the player when the progress does not reach the disk, in a few plain words.</summary>
public static class SaveProblemText
{
    /// <summary>A save that failed; the next save point tries again.</summary>
    public static string Failed(StoreProblem why) => "Your progress could not be saved: " + Cause(why) + ". It will be tried again at the next save.";

    /// <summary>A run that keeps its progress only until it quits.</summary>
    public static string NotSaving(StoreProblem why) => "This run's progress will not be saved: " + Cause(why) + ".";

    private static string Cause(StoreProblem why) => why switch
    {
        StoreProblem.DiskFull => "the disk is full",
        StoreProblem.ReadOnlyDisk => "the disk is read-only",
        StoreProblem.NoPermission => "the game may not write its save file",
        StoreProblem.SaveIsAFolder => "a folder is in the save file's place",
        StoreProblem.NoHomeFolder => "there is no home folder to keep it in",
        StoreProblem.Unreadable => "the saved file could not be read, so it is left as it is",
        StoreProblem.NotAFile => "the save is not a plain file, so it is left as it is",
        StoreProblem.TooLarge => "the saved file is far too large, so it is left as it is",
        StoreProblem.NoLock => "the save folder cannot be written",
        _ => "the disk failed",
    };
}
