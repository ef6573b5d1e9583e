/*
 * Checks the ways out of a running day: leave and restart, each behind a confirmation in the pause
 * window. ServedThenPaused plays until there is something to lose and then pauses, and each test
 * goes on from there. Saying yes must drop the day's coins and customers and read the saved totals
 * back, while staying or pressing Escape must leave the paused day as it was. The donut day is
 * checked for the same behaviour with its own counters.
 */
using TreatTrucks.Dev;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Tests.Day.DayHost;

namespace TreatTrucks.Tests.Day;

public class LeaveDayTests
{
    private static bool Shown(string name) => GameObject.FindByName(name) != null;

    /// <summary>A day under way with coins earned and customers served, then paused.</summary>
    private static HeadlessHost ServedThenPaused()
    {
        // The totals are written both to memory and to the store. Leaving reads the progress back
        // from the store, so with the memory values alone the later checks for 500, 3 and 7 would
        // not hold.
        var host = OpenDay(seed: 11, () => { SaveState.moneyEarnedTotal = 500; SaveState.daysPlayed = 3; SaveState.customerTotal = 7; });
        host.store.SetInt("MoneyEarnedTotal", 500);
        host.store.SetInt("DaysPlayed", 3);
        host.store.SetInt("CustomerTotal", 7);
        var player = new ScriptedPlayer(host);
        // The player acts before each check, and the run stops as soon as two customers are
        // served; reaching the limit of 40 fails the test here.
        Assert.True(host.RunUntil(() => { player.Act(); return GlobalVariable.customerToday >= 2; }, 40));
        Assert.True(GlobalVariable.moneyEarned > 0);
        host.Click("PauseButton");
        Assert.Equal(0, Time.timeScale);
        return host;
    }

    [Theory]
    [InlineData("LeaveButton", "LeaveConfirmation", "StartScene")]
    [InlineData("RestartButton", "RestartConfirmation", "MainScene")]
    public void Leaving_or_restarting_keeps_nothing_of_the_day_and_the_totals_stay_as_saved(string button, string confirmation, string scene)
    {
        var host = ServedThenPaused();
        SaveState.hasTipJar = true;                 // changed in memory only: the reload puts back what is saved
        host.Click(button);
        // The first click only asks: the confirmation is up and the scene has not changed.
        Assert.True(Shown(confirmation));
        Assert.Equal("MainScene", SceneManager.activeSceneName);
        // The button is looked up inside its own confirmation, since both confirmations have one
        // called "YesButton".
        host.Click(HeadlessHost.Find(confirmation).FindDeep("YesButton")!.GetComponent<Button>()!);
        Assert.Equal(scene, SceneManager.activeSceneName);
        Assert.Equal(0, GlobalVariable.moneyEarned);
        Assert.Equal(0, GlobalVariable.customerToday);
        Assert.Equal(500, SaveState.moneyEarnedTotal);
        Assert.Equal(3, SaveState.daysPlayed);
        Assert.Equal(7, SaveState.customerTotal);
        Assert.False(SaveState.hasTipJar);
        host.Step();
        // A restarted day shows its opening pages again and they must be closed before time runs;
        // on the start scene there are none to find and the call returns at once.
        ReadPages(host);
        Assert.Equal(1, Time.timeScale);
        if (scene == "MainScene") Assert.Equal("0", HeadlessHost.Find("Coins").FindDeep("Amount")!.GetComponent<Label>()!.text);
    }

    [Fact]
    public void Esc_or_stay_closes_the_confirmation_and_the_day_stays_paused_until_resumed()
    {
        var host = ServedThenPaused();
        int money = GlobalVariable.moneyEarned;
        host.Click("LeaveButton");
        // Escape closes the topmost layer only, so the pause window stays and time stays stopped.
        host.Press(Key.Escape);
        Assert.False(Shown("LeaveConfirmation"));
        Assert.True(Shown("PauseMenu"));
        Assert.Equal(0, Time.timeScale);

        host.Click("RestartButton");
        host.Click(HeadlessHost.Find("RestartConfirmation").FindDeep("NoButton")!.GetComponent<Button>()!);
        Assert.False(Shown("RestartConfirmation"));
        Assert.True(Shown("PauseMenu"));

        // A confirmation left open is gone when the window next opens.
        host.Click("LeaveButton");
        host.Press(Key.Escape);
        host.Press(Key.Escape);                     // the second Esc resumes
        Assert.Equal(1, Time.timeScale);
        Assert.False(Shown("PauseMenu"));
        // Opens the pause window anew, to see that it comes up without the old confirmation.
        host.Press(Key.Escape);
        Assert.False(Shown("LeaveConfirmation"));
        Assert.Equal(money, GlobalVariable.moneyEarned);
        Assert.Equal("MainScene", SceneManager.activeSceneName);
    }

    [Fact]
    public void Taps_faster_than_frames_on_the_confirmation_leave_once()
    {
        var host = ServedThenPaused();
        host.Click("RestartButton");
        var yes = HeadlessHost.Find("RestartConfirmation").FindDeep("YesButton")!.GetComponent<Button>()!;
        // The point is worked out before the first tap, because the button goes away with the
        // scene it belongs to.
        yes.targetGraphic!.GetRect(out var min, out var max);
        var at = (min + max) / 2;
        // All three taps wait in the queue before a frame runs. The first confirms; the other two
        // arrive at the same spot and must not trigger a second restart or leave the new day
        // paused.
        Input.QueueTap(at);
        Input.QueueTap(at);
        Input.QueueTap(at);
        host.Step();
        host.Step();
        Assert.Equal("MainScene", SceneManager.activeSceneName);
        ReadPages(host);
        host.Advance(1);
        Assert.Equal(1, Time.timeScale);
        Assert.Equal(0, GlobalVariable.moneyEarned);
    }

    [Fact]
    public void The_donut_day_has_the_same_way_out()
    {
        var host = TreatTrucks.Tests.Donut.DonutHost.OpenDay();
        // The donut day counts in its own static fields. They are set by hand to values other than
        // 0, so the reset after leaving can be seen.
        GlobalVariablesDonut.moneyEarned = 40;
        GlobalVariablesDonut.customerToday = 2;
        host.Click("PauseButton");
        host.Click("LeaveButton");
        host.Click(HeadlessHost.Find("LeaveConfirmation").FindDeep("YesButton")!.GetComponent<Button>()!);
        Assert.Equal("DonutStart", SceneManager.activeSceneName);
        Assert.Equal(0, GlobalVariablesDonut.moneyEarned);
        Assert.Equal(0, GlobalVariablesDonut.customerToday);
    }
}
