using TreatTrucks.Language;
using TreatTrucks.Platform;

namespace TreatTrucks.Progress;

/// <summary>What the game tells the player when the progress does not reach the disk, in a few plain words.</summary>
public static class SaveProblemText
{
    /// <summary>A save that failed; the next save point tries again.</summary>
    public static string Failed(StoreProblem why) => Texts.Format("save.failed", Texts.Get(CauseKey(why)));

    /// <summary>A run that keeps its progress only until it quits.</summary>
    public static string NotSaving(StoreProblem why) => Texts.Format("save.notsaving", Texts.Get(CauseKey(why)));

    private static string CauseKey(StoreProblem why) => why switch
    {
        StoreProblem.DiskFull => "save.cause.diskfull",
        StoreProblem.ReadOnlyDisk => "save.cause.readonly",
        StoreProblem.NoPermission => "save.cause.nopermission",
        StoreProblem.SaveIsAFolder => "save.cause.folder",
        StoreProblem.NoHomeFolder => "save.cause.nohome",
        StoreProblem.Unreadable => "save.cause.unreadable",
        StoreProblem.NotAFile => "save.cause.notafile",
        StoreProblem.TooLarge => "save.cause.toolarge",
        StoreProblem.NoLock => "save.cause.nolock",
        _ => "save.cause.diskerror",
    };
}
