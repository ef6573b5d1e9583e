/*
 * Tries to buy with too few coins in the headless shop and truck scenes, and checks the shortfall
 * in the message, the faded prices and the wobble of the refused button. Each test sets the coins
 * in the callback it hands to Open, then clicks as a player would and reads labels and SaveState.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Tests.Shop.ShopFixture;

namespace TreatTrucks.Tests.Shop;

public class NotEnoughCoinsTests
{
    /// <summary>
    /// The opacity of a tile's price: exactly 1 when the coins reach it, less when they do not.
    /// </summary>
    private static float PriceAlpha(string tile) => HeadlessHost.Find(tile).Find("Price")!.GetComponent<Label>()!.color.a;

    [Fact]
    public void A_buy_the_coins_do_not_reach_says_how_many_more_and_the_tiles_show_what_cannot_be_paid_yet()
    {
        // 650 coins: the bowl (300) can be paid, the flavours (660) cannot.
        var host = Open("ShopScene", () => SaveState.moneyEarnedTotal = 650);
        Assert.Equal(1f, PriceAlpha("BowlTile"));
        Assert.True(PriceAlpha("IcecreamTile") < 1);

        host.Click("IcecreamTile");                   // the faded tile still opens its window
        Assert.Equal("", Text("ShortOfCoins"));
        host.Click("BuyButton");
        Assert.Equal("Not enough coins\n10 more needed", Text("ShortOfCoins"));
        Assert.True(HeadlessHost.Find("BuyButton").GetComponent<RefusalCue>()!.playing);
        // A refusal takes no coins.
        Assert.Equal(650, SaveState.moneyEarnedTotal);
        host.Advance(0.4);
        Assert.False(HeadlessHost.Find("BuyButton").GetComponent<RefusalCue>()!.playing);

        // The line belongs to that refusal: another window opens without it.
        host.Click("CloseButton");
        Buy(host, "BowlTile");
        // 650 - 300 = 350, which still covers the cone's 320 but not the matcha's 1120.
        Assert.Equal(350, SaveState.moneyEarnedTotal);
        Assert.True(PriceAlpha("MatchaTile") < 1);     // 1120 is now out of reach
        Assert.Equal(1f, PriceAlpha("ConeTile"));      // 320 still is not
        host.Click("ConeTile");
        Assert.Equal("", Text("ShortOfCoins"));
    }

    [Fact]
    public void The_button_of_a_refused_buy_wobbles_back_to_exactly_where_it_was()
    {
        var host = Open("ShopScene", () => SaveState.moneyEarnedTotal = 0);
        host.Click("BowlTile");
        var button = HeadlessHost.Find("BuyButton");
        // Noted before the first refusal. A second wobble that took the shifted place as its start
        // would leave the button off this position.
        var rest = button.localPosition;
        host.Click("BuyButton");
        host.Step();
        host.Click("BuyButton");                      // again, mid-wobble
        Assert.NotEqual(rest, button.localPosition);
        host.Advance(0.4);
        Assert.Equal(rest, button.localPosition);
    }

    [Fact]
    public void A_refused_unlock_of_the_donut_truck_says_how_many_coins_are_missing()
    {
        // The price is 80,000, so 79,000 leaves exactly the 1000 that the caption names.
        var host = Open("Trucks", () => SaveState.moneyEarnedTotal = 79_000);
        host.Step();
        host.Click("UnlockButton");
        Assert.False(SaveState.hasDonutTruck);
        Assert.Equal("Not enough coins: 1000 more needed", Text("DonutTruckUnlock/Panel/Caption"));
    }
}
