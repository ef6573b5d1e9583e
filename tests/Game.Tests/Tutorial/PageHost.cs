using TreatTrucks.DayScreen;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Tutorial;

/// <summary>A day scene opened with its pages still showing, and the few looks at them the tests need.</summary>
internal static class PageHost
{
    /// <summary>Every tutorial flag of both trucks set, as after a year of play.</summary>
    public static void AllSeen()
    {
        SaveState.icecreamEduShown = SaveState.customerPatienceEduShown = SaveState.tipJarEduShown = true;
        SaveState.binEduShown = SaveState.doubleIcecreamEduShown = SaveState.tripleIcecreamEduShown = true;
        SaveState.matchaEduShown = SaveState.matchaCreamEduShown = true;
        SaveState.tapDonutEduShown = SaveState.fryerMachineEduShown = SaveState.coffeeMachineEduShown = true;
    }

    /// <summary>The first day's two pages already seen, nothing else.</summary>
    public static void FirstDaySeen() => SaveState.icecreamEduShown = SaveState.customerPatienceEduShown = true;

    public static HeadlessHost Open(Action? progress = null, int seed = 1)
    {
        var host = DayHost.Start(seed, progress);
        host.Load("MainScene");
        return host;
    }

    public static DayPages Pages => HeadlessHost.Find<MainUI>().pages;

    public static AudioSource Music => HeadlessHost.Find("BackgroundMusic").GetComponent<AudioSource>()!;

    public static bool Shown(string name) => GameObject.FindByName(name) != null;

    public static string Text(string name) => HeadlessHost.Find(name).GetComponent<Label>()!.text;

    /// <summary>The buttons of a page window that show, in the order prev, next, exit.</summary>
    public static (bool prev, bool next, bool exit) Buttons(string prefix) =>
        (Shown(prefix + "PrevBtn"), Shown(prefix + "NextBtn"), Shown(prefix + "ExitBtn"));

    public static string Header(int page) => IceCreamTutorial.book[page].header;

    /// <summary>Reads every page of the open tutorial or help window by its next button: the headers in the order shown.</summary>
    public static List<string> ReadThrough(HeadlessHost host, string prefix)
    {
        var seen = new List<string> { Text(prefix + "Header") };
        while (Shown(prefix + "NextBtn"))
        {
            host.Click(prefix + "NextBtn");
            seen.Add(Text(prefix + "Header"));
        }
        return seen;
    }

    /// <summary>The middle of a button on the reference screen, to queue taps at.</summary>
    public static System.Numerics.Vector2 Centre(string button)
    {
        HeadlessHost.Find(button).GetComponent<Button>()!.targetGraphic!.GetRect(out var min, out var max);
        return (min + max) / 2;
    }
}
