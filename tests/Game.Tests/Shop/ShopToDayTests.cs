/*
 * Plays through a day, the shop and part of the next day in one host, to show that purchases carry
 * over into the service itself. A scripted player works the truck, while the shop is driven by
 * clicks, and the scene changes link the two through SaveState and the store.
 */
using TreatTrucks.Dev;
using TreatTrucks.IceCream;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Shop;

public class ShopToDayTests
{
    [Fact]
    public void What_is_bought_after_a_day_shows_in_the_next_days_truck_orders_and_prices()
    {
        // The fixed seed keeps the run repeatable, and 20,000 coins mean that the purchases do not
        // depend on what the first day earns.
        var host = DayHost.OpenDay(seed: 21, () => SaveState.moneyEarnedTotal = 20_000);
        var player = new ScriptedPlayer(host);
        Assert.True(player.PlayDay());
        host.Click("ShopButton");
        host.Step();
        Assert.Equal("ShopScene", SceneManager.activeSceneName);
        // Order matters for the repeated tiles: each click buys the next level, so three toppings
        // reach the wafer and two ice cream upgrades go from level 1 to 3.
        foreach (var tile in new[] { "TipJarTile", "ToppingsTile", "ToppingsTile", "ToppingsTile", "IcecreamTile", "IcecreamTile" })
        {
            host.Click(tile);
            host.Click("BuyButton");
        }
        Assert.Equal(3, SaveState.iceCreamLevel);
        host.Click("PlayButton");
        host.Step();
        Assert.Equal("MainScene", SceneManager.activeSceneName);
        Assert.Equal(1, host.store.GetInt("DaysPlayed", 0));
        Assert.Equal(1, host.store.GetInt("HasTipJar", 0));

        var jar = HeadlessHost.Find<Tipjar>();
        var codes = new HashSet<string>();
        double t = 0;
        // Orders come and go, so their codes are gathered in every round. A step is made here only
        // when the player had nothing to do, and the limit of 50 seconds is counted as one frame
        // per round.
        while (t < 50 && !ScriptedPlayer.DayOver())
        {
            foreach (var o in HeadlessHost.Find<GlobalVariable>().allOrders) codes.Add(o.code);
            if (!player.Act()) host.Step();
            t += host.frameSeconds;
        }
        Assert.True(jar.tipjar_level > 0);
        // Finding a wafer order also proves that codes were collected; the check on all codes
        // below would pass on an empty set.
        Assert.Contains(codes, c => c.Contains("Wafer-", StringComparison.Ordinal));
        Assert.All(codes, c => Assert.DoesNotMatch(@"(Vanilla|Strawberry|Peach)-", c));
        Assert.Contains(codes, c => c.Contains("3-", StringComparison.Ordinal));
        // Every flavour must now carry its level, as in "Peach3-", and a cone with one such scoop
        // is priced at 18.
        Assert.Equal(3 + 15, OrderActions.CalculateOrderPrice("Cone-Peach3-"));
    }
}
