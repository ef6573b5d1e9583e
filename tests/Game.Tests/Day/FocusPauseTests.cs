/*
 * Checks how the day scene reacts when the application loses and regains focus. Losing it stops
 * time and opens the pause menu, and only the player's resume click starts time again.
 */
using TreatTrucks.DayScreen;
using TreatTrucks.Platform;
using static TreatTrucks.Tests.Day.DayHost;

namespace TreatTrucks.Tests.Day;

public class FocusPauseTests
{
    private static MainUI Screen => HeadlessHost.Find<MainUI>();

    [Fact]
    public void Losing_the_focus_pauses_the_day_and_the_player_resumes_it_after_the_focus_returns()
    {
        var host = OpenDay();
        host.Advance(2);
        double t = Time.time;
        Application.NotifyFocus(false);
        Assert.Equal(0, Time.timeScale);
        Assert.True(Screen.PauseMenu!.activeSelf);
        host.Advance(3);
        Assert.Equal(t, Time.time);
        // The focus coming back does not run the day behind the player's back.
        Application.NotifyFocus(true);
        host.Advance(1);
        Assert.Equal(t, Time.time);
        host.Click("ResumeButton");
        Assert.Equal(1, Time.timeScale);
        host.Advance(1);
        Assert.True(Time.time > t);
    }

    [Fact]
    public void A_day_already_held_still_is_left_as_it_is()
    {
        var host = OpenDay();
        host.Advance(1);
        // The end window already holds the day, so the focus loss that follows must not lay the
        // pause menu over it.
        Screen.TriggerEndDay();
        host.Step();
        Application.NotifyFocus(false);
        Assert.False(Screen.PauseMenu!.activeSelf);
        Assert.True(Screen.PopMenu!.activeSelf);
    }

    [Fact]
    public void Only_the_day_scene_listens_for_the_focus()
    {
        var host = OpenDay();
        host.Advance(1);
        // Leaving the day must also end its listening; a handler left behind would set timeScale
        // to 0 in the start scene.
        host.Load("StartScene");
        host.Step();
        Application.NotifyFocus(false);
        Assert.Equal(1, Time.timeScale);
    }
}
