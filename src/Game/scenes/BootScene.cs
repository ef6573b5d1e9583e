using TreatTrucks.Platform;
using TreatTrucks.Menus;
using TreatTrucks.Progress;

namespace TreatTrucks.Scenes;

/// <summary>
/// The scene that opens first: it places the progress keeper, which lives for the whole run, and
/// the banner that tells of the progress over every scene, then opens the start screen.
/// </summary>
internal static class BootScene
{
    public const string Name = SceneNames.Boot;

    /// <summary>Over every other screen layer, the intro film too.</summary>
    private const int NoticeLayer = 1000;

    public static void Build()
    {
        // The engine starts every level and size at its default: the player's own come first.
        GameSettings.current.Apply();
        var keeper = new GameObject("SaveState");
        keeper.AddComponent<SaveState>();
        BuildNotice();
        new GameObject("Boot").AddComponent<OpenStartScreen>();
    }

    private static void BuildNotice()
    {
        var canvas = Ui.Canvas("SaveNoticeCanvas", NoticeLayer);
        var notice = canvas.AddComponent<SaveNotice>();
        var banner = Ui.Panel(canvas, "SaveNoticeBanner", 0, 487, 1480, 90, Palette.Berry, radius: 30, catchesPointer: false).gameObject;
        var line = Ui.Text(banner, "SaveNoticeLine", "", 0, 0, 1400, 84, 32, Ui.Cream);
        line.wrap = true;
        notice.Banner = banner;
        notice.Line = line;
    }
}
