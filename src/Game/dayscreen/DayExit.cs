using TreatTrucks.Platform;

namespace TreatTrucks.DayScreen;

/// <summary>
/// The pause window's way out of a day: "Back to the start screen" and "Restart the day", each
/// asking first in a one-line confirmation, since the day's coins so far are not kept. Esc or
/// "Stay" closes the confirmation and leaves the pause window open; the day stays held meanwhile.
/// Sits on the pause window.
/// </summary>
public sealed class DayExit : Component
{
    public DayScreenBase? screen;
    public GameObject? leaveConfirmation;
    public GameObject? restartConfirmation;

    public bool confirming => leaveConfirmation is { activeSelf: true } || restartConfirmation is { activeSelf: true };

    public void OnClickLeave() => Ask(leaveConfirmation);

    public void OnClickRestart() => Ask(restartConfirmation);

    /// <summary>"Leave" in the confirmation: off to the start screen.</summary>
    public void OnConfirmLeave()
    {
        if (leaveConfirmation is { activeSelf: true }) screen?.LeaveDay(restart: false);
    }

    /// <summary>"Restart" in the confirmation: the same day from its start.</summary>
    public void OnConfirmRestart()
    {
        if (restartConfirmation is { activeSelf: true }) screen?.LeaveDay(restart: true);
    }

    /// <summary>"Stay": back to the pause window.</summary>
    public void OnClickStay()
    {
        screen?.PlayClick();
        CloseConfirmations();
    }

    /// <summary>Esc closes an open confirmation (true), else leaves the key to the pause window (false).</summary>
    public bool OnEscape()
    {
        if (!confirming) return false;
        OnClickStay();
        return true;
    }

    public void CloseConfirmations()
    {
        leaveConfirmation?.SetActive(false);
        restartConfirmation?.SetActive(false);
    }

    private void Ask(GameObject? confirmation)
    {
        if (confirming || screen?.PauseMenu is not { activeSelf: true }) return;
        screen.PlayClick();
        confirmation?.SetActive(true);
    }
}
