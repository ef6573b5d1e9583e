/*
 * Checks the star rating twice over: as a bare calculation in DayStars.For, and as the end-of-day
 * panel shows it after a day on the headless host. The panel tests rely on the wrong-item count
 * kept by OrderActions, which has to rise once for each wrong item and not for each tap.
 */
using TreatTrucks.DayScreen;
using TreatTrucks.Dev;
using TreatTrucks.IceCream;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Tests.Day.DayHost;

namespace TreatTrucks.Tests.Day;

public class DayStarsTests
{
    /// <summary>
    /// Three stars need the full quota and no wrong item, two need at least two thirds of the quota
    /// rounded up, and anything less still gives one. A quota of 0 counts as met.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 0, 3)]
    [InlineData(9, 9, 1, 2)]      // one wrong item spoils a perfect day
    [InlineData(6, 9, 0, 2)]      // ceil(18/3) = 6
    [InlineData(5, 9, 0, 1)]
    [InlineData(7, 10, 0, 2)]     // ceil(20/3) = 7
    [InlineData(6, 10, 0, 1)]
    [InlineData(8, 8, 0, 3)]
    [InlineData(5, 8, 3, 1)]      // ceil(16/3) = 6
    [InlineData(0, 0, 0, 3)]
    public void Stars_follow_the_customers_served_against_the_quota_and_the_wrong_items(int served, int quota, int wrong, int stars) =>
        Assert.Equal(stars, DayStars.For(served, quota, wrong));

    [Fact]
    public void A_whole_day_served_right_ends_with_three_stars_and_a_perfect_day()
    {
        var host = OpenDay(seed: 11);
        Assert.True(new ScriptedPlayer(host).PlayDay());
        Assert.Equal(9, GlobalVariable.customerToday);
        Assert.Equal(0, HeadlessHost.Find<OrderActions>().wrongItemsToday);
        var panel = HeadlessHost.Find("PopMenu");
        Assert.All(["Star1", "Star2", "Star3"], s => Assert.Equal("ui/eod_star", panel.FindDeep(s)!.GetComponent<Image>()!.sprite!.key));
        Assert.Equal("Perfect day!", panel.FindDeep("PerfectDay")!.GetComponent<Label>()!.text);
    }

    [Fact]
    public void A_wrong_item_counts_once_however_often_it_is_tapped_while_it_shakes()
    {
        var host = OpenDay(progress: () => SaveState.hasGarbageBin = true);
        UntilFirstOrder(host);
        // Relies on the first order under the default seed not being a bowl of three peach scoops.
        Build(host, "Bowl-Peach-Peach-Peach-");
        var till = HeadlessHost.Find<OrderActions>();
        Tap(host, "Workstation");
        Assert.True(Station.isShaking);
        Tap(host, "Workstation");
        Tap(host, "Workstation");
        // Lets the shake run out, so that the next bowl is a new item and its tap counts again.
        host.Advance(0.6);
        Assert.Equal(1, till.wrongItemsToday);
        Build(host, "Bowl-Peach-Peach-Peach-");
        Tap(host, "Workstation");
        Assert.Equal(2, till.wrongItemsToday);

        // Ends the day at once with nobody served, so the second star stays empty.
        HeadlessHost.Find<MainUI>().TriggerEndDay();
        var panel = HeadlessHost.Find("PopMenu");
        Assert.Equal("ui/eod_star_empty", panel.FindDeep("Star2")!.GetComponent<Image>()!.sprite!.key);
        Assert.Equal("", panel.FindDeep("PerfectDay")!.GetComponent<Label>()!.text);
    }
}
