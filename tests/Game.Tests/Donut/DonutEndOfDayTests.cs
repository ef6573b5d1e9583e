/*
 * Plays whole donut days in the headless game and checks what their end leaves behind. The first
 * test sets the day's figures by hand once the clock has triggered, then follows them into the
 * end-of-day window, the saved totals and the next day. The second starts just before a chosen day
 * number to see whether the end-of-year window opens ahead of the daily one. The third lets a
 * scripted player work through a day at several truck levels. Progress and day counters are
 * static, so every test first opens a fresh day through DonutHost.
 */
using TreatTrucks.Dev;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;
using static TreatTrucks.Tests.Donut.DonutHost;

namespace TreatTrucks.Tests.Donut;

public class DonutEndOfDayTests
{
    private static string Text(string name) => HeadlessHost.Find(name).GetComponent<Label>()!.text;

    [Fact]
    public void The_day_ends_one_second_after_six_and_adds_to_the_donut_trucks_totals_only()
    {
        // The starting totals are all non-zero and differ from each other, so an amount added to
        // the wrong total, or one overwritten instead of added to, shows up below.
        var host = OpenDay(progress: () =>
        {
            SaveState.customerPatienceDonut = 1000;
            SaveState.moneyEarnedTotal = 500;
            SaveState.moneyEarnedTotalDonut = 100;
            SaveState.customerTotal = 4;
        });
        var clock = HeadlessHost.Find<TreatTrucks.Service.Timer>();
        Assert.True(host.RunUntil(() => clock.triggered, 62));
        // Set only after the clock has triggered, so these figures stand in place of whatever the
        // day itself had counted.
        GlobalVariablesDonut.moneyEarned = 37;
        GlobalVariablesDonut.customerToday = 2;
        HeadlessHost.Find<TipJarDonut>().FillTipJar();
        var slotSound = ShownFryer.slots[0].GetComponent<AudioSource>()!;
        // The two advances bracket the one-second delay: at 0.95 seconds there is no window and
        // time still runs, at 1.05 the window is open and time stands still.
        host.Advance(0.95);
        Assert.Null(GameObject.FindByName("PopMenu"));
        Assert.Equal(1, Time.timeScale);
        host.Advance(0.1);
        Assert.NotNull(GameObject.FindByName("PopMenu"));
        Assert.Equal(0, Time.timeScale);
        Assert.True(slotSound.mute);
        // The jar was filled once but never tapped, so ending the day must empty it too: 37 + 3 =
        // 40, and the truck's total becomes 100 + 40 = 140.
        Assert.Equal(40, GlobalVariablesDonut.moneyEarned);
        Assert.Equal(140, SaveState.moneyEarnedTotalDonut);
        Assert.Equal(500, SaveState.moneyEarnedTotal);
        Assert.Equal(6, SaveState.customerTotal);
        Assert.Equal("40", Text("Earned todayValue"));
        Assert.Equal("140", Text("Coins in the truckValue"));
        Assert.Equal("2<#d5ad8f>/8</color>", Text("Happy customersValue"));
        // The store is read as well as SaveState, which proves that the end of the day saved the
        // totals and did not only change them in memory.
        Assert.Equal(140, host.store.GetInt("MoneyEarnedTotalDonut", 0));
        Assert.Equal(500, host.store.GetInt("MoneyEarnedTotal", 0));
        Assert.Equal(1, host.store.GetInt("DaysPlayed", 0));
        Assert.Empty(Global.allCustomers);

        host.Click("NextDayButton");
        host.Step();
        // Spring 2 opens with Bunnie's "New character!" page; the day runs once it is closed.
        TreatTrucks.Tests.Day.DayHost.ReadPages(host);
        Assert.Equal("DonutMain", SceneManager.activeSceneName);
        Assert.Equal(0, GlobalVariablesDonut.moneyEarned);
        Assert.Equal("Spr. 2", Text("Day"));
        Assert.Equal(1, Time.timeScale);
    }

    /// <summary>
    /// daysPlayed counts finished days, so 79 makes this the eightieth day. 159 makes it the
    /// hundred and sixtieth, which shows that the window does not come back at the next multiple of
    /// eighty.
    /// </summary>
    [Theory]
    [InlineData(79, true)]
    [InlineData(159, false)]
    public void Only_the_eightieth_day_brings_the_end_of_year_window(int daysBefore, bool endOfYear)
    {
        var host = OpenDay(progress: () => { SaveState.daysPlayed = daysBefore; SaveState.customerPatienceDonut = 1000; });
        Assert.True(host.RunUntil(ScriptedPlayer.DayOver, 63));
        Assert.Equal(endOfYear, GameObject.FindByName("EndYearMenu") != null);
        if (endOfYear)
        {
            host.Click("ContinueButton");
            Assert.Null(GameObject.FindByName("EndYearMenu"));
        }
        Assert.NotNull(GameObject.FindByName("PopMenu"));
        // The shop button is expected exactly when a DonutShop scene is registered, so this check
        // holds with or without that scene.
        Assert.Equal(SceneManager.IsRegistered("DonutShop"), GameObject.FindByName("ShopButton") != null);
        host.Click("HomeButton");
        host.Step();
        Assert.Equal("DonutStart", SceneManager.activeSceneName);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(5, 3)]
    [InlineData(9, 1)]
    public void The_scripted_player_serves_every_customer_of_a_donut_day(int seed, int level)
    {
        var host = OpenDay(seed, () =>
        {
            // Level 0 keeps the default progress, so that row plays a brand new truck.
            if (level == 0) return;
            SaveState.popularityDonut = level;
            SaveState.fryerLevel = level;
            SaveState.donutTappingBoardLevel = level;
            SaveState.mochiTappingBoardLevel = level;
            // Toppings, coffee machine, drinks and shelf stop at level 2 while the fryer and
            // boards go up to 3, so level 3 gives a mix of 3s and 2s.
            SaveState.dressingLevel = Math.Min(level, 2);
            SaveState.sprinklesLevel = Math.Min(level, 2);
            SaveState.coffeeMachineLevel = Math.Min(level, 2);
            SaveState.numOfDrinksDonut = Math.Min(level + 1, 2);
            SaveState.stackLevelDonut = Math.Min(level, 2);
        });
        var player = new DonutScriptedPlayer(host);
        Assert.True(player.PlayDay());
        int quota = CustomersSpawnerDonut.ScheduleFor(SaveState.popularityDonut).Length;
        Assert.Equal(quota, GlobalVariablesDonut.customerToday);
        Assert.Equal(quota, SaveState.customerTotal);
        // Fifteen coins is the price of a plain glazed donut at level 1, the cheapest thing on the
        // menu, so a full day earns at least that much per customer.
        Assert.True(SaveState.moneyEarnedTotalDonut >= quota * 15);
    }
}
