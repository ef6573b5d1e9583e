using TreatTrucks.DayScreen;
using TreatTrucks.Platform;

namespace TreatTrucks.Scenes;

/// <summary>
/// The pause window's two ways out of a day, "Restart the day" and "Back to the start screen",
/// with their confirmations: one piece, placed in the pause window wherever it has room.
/// </summary>
internal static class PauseExit
{
    /// <param name="window">the pause window's root (the confirmations cover the whole screen)</param>
    /// <param name="panel">the pause window's panel, where the buttons go</param>
    /// <param name="top">the y of the upper button; the lower one follows under it</param>
    public static DayExit Build(GameObject window, GameObject panel, DayScreenBase screen, float top)
    {
        var exit = window.AddComponent<DayExit>();
        exit.screen = screen;
        screen.exit = exit;
        Wide(panel, "RestartButton", "ui/btn_wide_yellow", "pause.restart", top, exit.OnClickRestart);
        Wide(panel, "LeaveButton", "ui/btn_wide_pink", "pause.leave", top - 100, exit.OnClickLeave);
        exit.restartConfirmation = ConfirmWindow.Build(window, "RestartConfirmation", "pause.restart.ask", "pause.notkept",
            "pause.restart.yes", exit.OnConfirmRestart, "pause.stay", exit.OnClickStay);
        exit.leaveConfirmation = ConfirmWindow.Build(window, "LeaveConfirmation", "pause.leave.ask", "pause.notkept",
            "pause.leave.yes", exit.OnConfirmLeave, "pause.stay", exit.OnClickStay);
        return exit;
    }

    private static void Wide(GameObject panel, string name, string key, string captionKey, float y, Action onClick)
    {
        var b = Ui.Button(panel, name, key, 0, y, onClick, 440);
        var img = b.GetComponent<Image>()!;
        Ui.Text(b.gameObject, "Text", captionKey, 0, 4, img.size.X - 50, img.size.Y, img.size.Y * 0.4f, Ui.Cream, outline: Ui.Ink);
    }
}
