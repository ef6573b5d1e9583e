using TreatTrucks.Platform;

namespace TreatTrucks.Scenes;

/// <summary>
/// A small question window over whatever window it stands on: a title, one line saying what
/// will be lost, and two buttons, the one that goes ahead in pink and the one that stays in green.
/// Its dimmed underlay catches every tap meant for the window behind.
/// </summary>
internal static class ConfirmWindow
{
    public const float Width = 900, Height = 380;

    /// <param name="title">the title's text key; <paramref name="line"/>, <paramref name="yes"/> and <paramref name="no"/> the keys of the line and the two buttons</param>
    public static GameObject Build(GameObject parent, string name, string title, string line, string yes, Action onYes, string no, Action onNo)
    {
        var root = Ui.Node(parent, name, 0, 0);
        root.AddComponent<DrawnAhead>();
        Ui.Panel(root, "Underlay", 0, 0, 1920, 1080, Ui.Ink.WithAlpha(0.35f));
        var win = Ui.Window(root, "Panel", title, Width, Height);
        win.SetActive(true);
        var text = Ui.Text(win, "Line", line, 0, 20, Width - 100, 110, 34);
        text.wrap = true;
        Ui.TextButton(win, "YesButton", "ui/btn_long_pink", yes, -180, -110, onYes, 300);
        Ui.TextButton(win, "NoButton", "ui/btn_long_green", no, 180, -110, onNo, 300);
        root.SetActive(false);
        return root;
    }
}
