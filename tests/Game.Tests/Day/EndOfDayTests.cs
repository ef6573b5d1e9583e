/*
 * Plays whole ice cream days on the headless host and checks what happens when the clock runs out:
 * the end window, the totals, the save and the opening of the next day. A test passes its starting
 * progress to OpenDay, which applies it before the day scene loads, then either advances time
 * itself or lets ScriptedPlayer serve the customers. Results are read from the static SaveState
 * and GlobalVariable, from labels found by name and from the host's store. The first two outlive a
 * scene load, so the day's figures must be read before the next day starts.
 */
using TreatTrucks.Dev;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Tests.Day.DayHost;

namespace TreatTrucks.Tests.Day;

public class EndOfDayTests
{
    private static string Text(string name) => HeadlessHost.Find(name).GetComponent<Label>()!.text;

    [Fact]
    public void The_clock_runs_from_ten_to_six_blinks_half_past_five_and_ends_the_day_once()
    {
        // The huge patience keeps waiting customers from giving up during the sixty seconds of the
        // day.
        var host = OpenDay(progress: () => SaveState.customerPatience = 1000);
        host.Step();
        Assert.Equal("10:00", Text("Time"));
        // Eight shown hours pass in sixty seconds, so one takes 7.5 s and 17:30 comes at 7.5 * 7.5
        // = 56.25 s; 56.3 lands just past it, before the first blink.
        host.Advance(56.3);
        Assert.Equal("17:30", Text("Time"));
        var clock = HeadlessHost.Find<TreatTrucks.Service.Timer>();
        Assert.True(clock.isPlayed);
        host.Advance(0.5);
        Assert.Equal("", Text("Time"));
        host.Advance(0.5);
        Assert.Equal("17:30", Text("Time"));
        Assert.True(host.RunUntil(() => clock.triggered, 4));
        Assert.Equal("18:00", Text("Time"));
        Assert.InRange(Time.time, 59.95, 60.1);
        // The window may follow the clock by up to 0.6 s, so the test waits for it instead of
        // looking at once.
        Assert.True(host.RunUntil(() => GameObject.FindByName("PopMenu") != null, 0.6));
        Assert.Equal(0, Time.timeScale);
        Assert.Equal(1, SaveState.daysPlayed);
    }

    [Fact]
    public void Pausing_holds_the_clock_and_the_customers()
    {
        var host = OpenDay();
        host.Advance(2);
        host.Press(Key.Escape);
        Assert.Equal(0, Time.timeScale);
        var c = Customer(0);
        var at = c.gameObject.position;
        double t = Time.time;
        // Advance still runs frames here; only game time stands still, which is why both the
        // position and Time.time are compared.
        host.Advance(5);
        Assert.Equal(at, c.gameObject.position);
        Assert.Equal(t, Time.time);
        host.Click("ResumeButton");
        Assert.Equal(1, Time.timeScale);
        host.Step();
        Assert.NotEqual(at, c.gameObject.position);
    }

    [Fact]
    public void The_end_of_the_day_adds_money_tips_and_customers_to_the_totals_and_saves()
    {
        // Starting totals other than zero tell adding from overwriting: 4 customers before and 9
        // today must give 13.
        var host = OpenDay(seed: 11, () => { SaveState.hasTipJar = true; SaveState.moneyEarnedTotal = 100; SaveState.customerTotal = 4; });
        var player = new ScriptedPlayer(host);
        Assert.True(player.PlayDay());
        // Taken now because the next day sets the day's counters back to zero.
        int served = GlobalVariable.customerToday;
        Assert.Equal(9, served);
        Assert.Equal(100 + GlobalVariable.moneyEarned, SaveState.moneyEarnedTotal);
        Assert.Equal(4 + served, SaveState.customerTotal);
        Assert.Equal(Utilities.Convert(GlobalVariable.moneyEarned), Text("Earned todayValue"));
        Assert.Equal("9<#d5ad8f>/9</color>", Text("Happy customersValue"));
        Assert.Equal("- Spring 1 Completed -", Text("Subtitle"));
        Assert.Equal(1, host.store.GetInt("DaysPlayed", 0));
        Assert.Equal(SaveState.moneyEarnedTotal, host.store.GetInt("MoneyEarnedTotal", 0));
        Assert.True(host.store.saves > 0);
        // The tips were emptied into the day's money; the jar is empty again.
        Assert.Equal(0, HeadlessHost.Find<TreatTrucks.Service.Tipjar>().tipjar_level);

        host.Click("NextDayButton");
        host.Step();
        // Spring 2 opens with Bunnie's "New character!" page; the day runs once it is closed.
        ReadPages(host);
        Assert.Equal(0, GlobalVariable.moneyEarned);
        Assert.Equal(1, Time.timeScale);
        Assert.Equal("MainScene", SceneManager.activeSceneName);
        Assert.Equal("Spr. 2", Text("Day"));
    }

    [Theory]
    [InlineData(79, true)]
    [InlineData(159, false)]
    [InlineData(0, false)]
    public void Only_the_eightieth_day_brings_the_end_of_year_window(int daysBefore, bool endOfYear)
    {
        // The finished day is daysBefore + 1, so 79 gives day 80. 159 gives day 160, which shows
        // that the window belongs to day 80 alone and not to each multiple of it.
        var host = OpenDay(progress: () => { SaveState.daysPlayed = daysBefore; SaveState.customerPatience = 1000; });
        Assert.True(host.RunUntil(() => ScriptedPlayer.DayOver(), 62));
        Assert.Equal(endOfYear, GameObject.FindByName("EndYearMenu") != null);
        Assert.Equal(!endOfYear, GameObject.FindByName("PopMenu") != null);
        if (!endOfYear) return;
        // The two windows come one after the other: PopMenu appears only once the year's window
        // has been continued.
        host.Click("ContinueButton");
        Assert.NotNull(GameObject.FindByName("PopMenu"));
    }

    [Fact]
    public void Totals_near_the_largest_integer_stop_there_instead_of_wrapping()
    {
        // The money has room for 5 more, less than one sale brings, and the customer count has
        // none, so plain int addition would turn both negative.
        var host = OpenDay(seed: 4, () => { SaveState.moneyEarnedTotal = int.MaxValue - 5; SaveState.customerTotal = int.MaxValue; });
        Assert.True(new ScriptedPlayer(host).PlayDay());
        Assert.Equal(int.MaxValue, SaveState.moneyEarnedTotal);
        Assert.Equal(int.MaxValue, SaveState.customerTotal);
    }

    [Fact]
    public void The_scripted_player_serves_every_customer_of_a_first_day()
    {
        var host = OpenDay(seed: 2);
        var player = new ScriptedPlayer(host);
        Assert.True(player.PlayDay());
        Assert.Equal(9, GlobalVariable.customerToday);
        Assert.True(GlobalVariable.moneyEarned >= 9 * 12);
    }
}
