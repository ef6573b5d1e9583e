using TreatTrucks.Service;
using TreatTrucks.Platform;

namespace TreatTrucks.DayScreen;

/// <summary>
/// Pauses the day when the window loses the focus (the player switched to another window, or
/// minimised the game) or a gamepad is plugged in or out, so no customer waits in vain; the pause window shows and the player
/// resumes from it. A day already held still (paused, ended, a page open) is left as it is.
/// Sits beside the day screen on its object.
/// </summary>
public sealed class PauseOnFocusLoss : Component
{
    private IDayScreen? _screen;

    public override void Start()
    {
        foreach (var c in gameObject.components)
            if (c is IDayScreen screen) _screen = screen;
        Application.focusChanged += FocusChanged;
        Application.gamepadChanged += GamepadChanged;
    }

    public override void OnDestroy()
    {
        Application.focusChanged -= FocusChanged;
        Application.gamepadChanged -= GamepadChanged;
    }

    private void GamepadChanged(bool connected) => FocusChanged(false);

    private void FocusChanged(bool focused)
    {
        if (focused || _screen == null || gameObject.destroyed || !gameObject.activeInHierarchy) return;
        if (Time.timeScale == 0 || _screen.GetHasShownEventsOrTutorial()) return;
        _screen.Pause();
    }
}
