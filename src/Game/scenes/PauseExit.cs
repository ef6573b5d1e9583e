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
    /// <param name="row">the place in the pause window kept for the two buttons, side by side</param>
    public static DayExit Build(GameObject window, GameObject row, DayScreenBase screen)
    {
        var exit = window.AddComponent<DayExit>();
        exit.screen = screen;
        screen.exit = exit;
        Wide(row, "RestartButton", "ui/btn_wide_yellow", "pause.restart", -ButtonSpacing / 2, exit.OnClickRestart);
        Wide(row, "LeaveButton", "ui/btn_wide_pink", "pause.leave", ButtonSpacing / 2, exit.OnClickLeave);
        exit.restartConfirmation = ConfirmWindow.Build(window, "RestartConfirmation", "pause.restart.ask", "pause.notkept",
            "pause.restart.yes", exit.OnConfirmRestart, "pause.stay", exit.OnClickStay);
        exit.leaveConfirmation = ConfirmWindow.Build(window, "LeaveConfirmation", "pause.leave.ask", "pause.notkept",
            "pause.leave.yes", exit.OnConfirmLeave, "pause.stay", exit.OnClickStay);
        return exit;
    }

    /// <summary>From the middle of one button to the next's.</summary>
    private const float ButtonSpacing = 520;

    private static void Wide(GameObject row, string name, string key, string captionKey, float x, Action onClick)
    {
        var b = Ui.Button(row, name, key, x, 0, onClick, 460);
        var img = b.GetComponent<Image>()!;
        Ui.Text(b.gameObject, "Text", captionKey, 0, 4, img.size.X - 50, img.size.Y * Ui.PillFace, img.size.Y * 0.4f, Ui.Cream, outline: Ui.Ink);
    }
}
