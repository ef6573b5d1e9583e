/*
 * Plays one long run through both trucks, using the screens' own buttons and scripted players for
 * the days. Ice cream days bring the coins to 80,000, the donut truck is unlocked and chosen,
 * donut days earn enough for two shop items, and a last donut day must show them in use. Each
 * stage starts on the scene and with the coins the one before it left, so the order cannot change.
 * Progress is checked in SaveState and, after the purchases, also in the host's store.
 */
using TreatTrucks.Dev;
using TreatTrucks.Donut;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Trucks;

public class IceCreamToDonutTruckTests
{
    /// <summary>
    /// Clicks a button that changes scene. The first step carries out the change, and the second
    /// gives the new scene a frame before the next click.
    /// </summary>
    private static void Go(HeadlessHost host, string button, string scene)
    {
        host.Click(button);
        host.Step();
        Assert.Equal(scene, SceneManager.activeSceneName);
        host.Step();
    }

    /// <summary>Ends a played day's windows: the end of the year first when it comes.</summary>
    private static void ThroughEndOfYear(HeadlessHost host)
    {
        if (GameObject.FindByName("EndYearMenu") != null) host.Click("ContinueButton");
    }

    [Fact]
    public void Ice_cream_days_to_80000_coins_the_unlock_donut_days_and_a_donut_day_that_follows_the_shop()
    {
        var host = DayHost.Start(seed: 5, () =>
        {
            // Starts 300 coins short of the price, so a few days are enough.
            SaveState.moneyEarnedTotal = 79_700;
            SaveState.daysPlayed = 40;
            SaveState.isVideoIntroPlayed = true;
            SaveState.Save();
        });
        host.Load("StartScene");
        host.Step();

        // Ice cream days until the truck's coins reach the donut truck's price.
        int iceDays = 0;
        while (SaveState.moneyEarnedTotal < 80_000)
        {
            Go(host, "PlayButton", "MainScene");
            Assert.True(new ScriptedPlayer(host).PlayDay(), "the ice cream day did not end");
            ThroughEndOfYear(host);
            Go(host, "HomeButton", "StartScene");
            // Allows at most four days, so a truck that earns too little fails the test and does
            // not loop for good.
            Assert.True(++iceDays < 5, "the ice cream truck never reached 80000 coins");
        }
        int iceCoins = SaveState.moneyEarnedTotal;

        // The unlock on the trucks screen, then the donut truck's start screen.
        Go(host, "TrucksButton", "Trucks");
        // A tap on the locked card must leave the player on this screen; the same card opens
        // DonutStart once the truck is unlocked.
        host.Click("DonutTruck");
        Assert.Equal("Trucks", SceneManager.activeSceneName);
        host.Click("UnlockButton");
        Assert.Equal(iceCoins - 80_000, SaveState.moneyEarnedTotal);
        // Reads the store with default 0, so 1 shows that the unlock was written out and not only
        // set in memory.
        Assert.Equal(1, host.store.GetInt("HasDonutTruck", 0));
        host.Click("HoorayButton");
        Go(host, "DonutTruck", "DonutStart");
        Assert.Equal(1, host.store.GetInt("CurrentTruck", 0));

        // Donut days until the mochi board and the first tip decoration are affordable.
        Go(host, "PlayButton", "DonutMain");
        int donutDays = 0;
        while (true)
        {
            Assert.True(new DonutScriptedPlayer(host).PlayDay(), "the donut day did not end");
            ThroughEndOfYear(host);
            // The trucks keep separate coins: donut days must leave the ice cream total as the
            // unlock left it.
            Assert.Equal(iceCoins - 80_000, SaveState.moneyEarnedTotal);
            Assert.True(++donutDays < 12, "the donut truck never earned 670 coins");
            // Leaves the loop before NextDayButton is pressed, because the shop is entered from
            // the end of the day.
            if (SaveState.moneyEarnedTotalDonut >= 670) break;
            Go(host, "NextDayButton", "DonutMain");
        }
        int donutCoins = SaveState.moneyEarnedTotalDonut;
        Assert.True(donutCoins > 0);

        Go(host, "ShopButton", "DonutShop");
        Assert.Equal(Utilities.GetTotalMoney(donutCoins), HeadlessHost.Find("Coins").Find("Amount")!.GetComponent<Label>()!.text);
        foreach (var tile in new[] { "MochiTappingBoardTile", "Decoration1Tile" })
        {
            host.Click(tile);
            host.Click("BuyButton");
        }
        // The two items cost 670 together, the sum the loop above waited for.
        Assert.Equal(donutCoins - 670, SaveState.moneyEarnedTotalDonut);
        Assert.Equal(1, SaveState.mochiTappingBoardLevel);
        Assert.Equal(6, SaveState.tipPerOrderDonut);
        Go(host, "PlayButton", "DonutMain");
        Assert.Equal(1, host.store.GetInt("MochiTappingBoardLevel", 0));
        Assert.Equal(1, host.store.GetInt("HasDecorationDonut_1", 0));

        // The next donut day has the mochi board, mochi orders and the new decoration.
        Assert.True(HeadlessHost.Find<UpgradeDonutTruck>().MochiTap!.gameObject.activeInHierarchy);
        var decorations = HeadlessHost.Find<UpgradeDonutTruck>().DecorationBGs;
        // Exactly one decoration is active, the one at index 1; an extra one would fail this as
        // well.
        Assert.Equal([1], Enumerable.Range(0, decorations.Count).Where(i => decorations[i].activeSelf));
        var player = new DonutScriptedPlayer(host);
        var codes = new HashSet<string>();
        double t = 0;
        while (t < 75 && !ScriptedPlayer.DayOver())
        {
            // Order codes are gathered on every pass and not at the end, so an order that has left
            // the list by then still counts.
            foreach (var o in HeadlessHost.Find<GlobalVariablesDonut>().allOrders) codes.Add(o.code);
            // The loop steps the host itself when the player finds nothing to do.
            if (!player.Act()) host.Step();
            t += host.frameSeconds;
        }
        // Tells a day that ended from a loop that only ran into its limit of 75.
        Assert.True(ScriptedPlayer.DayOver());
        Assert.Contains(codes, c => c.StartsWith("mochi-", StringComparison.Ordinal));
        Assert.True(SaveState.moneyEarnedTotalDonut > donutCoins - 670);
    }
}
