/*
 * Drives the donut truck's shop through a headless host, the way a player would, and checks
 * labels, pictures, sounds, progress and stored values. Each test opens the scene with OpenShop,
 * which sets up a donut truck owner before the test's own changes, then clicks tiles and buttons
 * by object name. Progress lives in the static SaveState, so a test can read or change it directly
 * while the shop is open. Text, Buy, Set, BuyUpTo and LastSound come from ShopFixture through the
 * static using.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Shop;
using static TreatTrucks.Tests.Shop.ShopFixture;

namespace TreatTrucks.Tests.Shop;

public class DonutShopTests
{
    /// <summary>
    /// The truck fields are set before the caller's delegate runs, so a test can still override
    /// them. With no delegate the shop opens on an otherwise new game.
    /// </summary>
    private static HeadlessHost OpenShop(Action? progress = null) => Open("DonutShop", () =>
    {
        SaveState.currentTruck = 1;
        SaveState.hasDonutTruck = true;
        progress?.Invoke();
    });

    /// <summary>
    /// Object names of the eleven non-decoration entries. Adding "/price" gives the label path and
    /// adding "Tile" gives the clickable object, so the order here must match the expected price
    /// list in the first test.
    /// </summary>
    private static readonly string[] s_entries =
        ["MatchaSauce", "StrawberrySauce", "DonutTappingBoard", "MochiTappingBoard", "Dressing", "Sprinkles", "Coffee", "CoffeeMug", "CoffeeCream", "Fryer", "Shelf"];

    private static Image Picture(string entry) => HeadlessHost.Find(entry).GetComponent<Image>()!;

    /// <summary>
    /// The two purses hold different amounts on purpose: 12,345 is shown as "12k", while the other
    /// truck's 999 must not appear. The mug and the cream show "-" with their banners off, because
    /// here the dash means locked, not bought out.
    /// </summary>
    [Fact]
    public void A_new_game_shows_every_price_and_the_donut_trucks_coins()
    {
        OpenShop(() => { SaveState.moneyEarnedTotalDonut = 12_345; SaveState.moneyEarnedTotal = 999; });
        Assert.Equal(["950", "700", "800", "320", "1000", "1550", "1800", "-", "-", "1100", "2400"], s_entries.Select(e => Text(e + "/price")));
        Assert.Equal(["500", "350", "1300", "400", "900", "1200", "1450", "2850", "2100", "2550", "8000", "14000"],
            Enumerable.Range(0, 12).Select(i => Text($"Decoration{i}/price")));
        Assert.Equal("12k", Text("Coins/Amount"));
        Assert.All(s_entries, e => Assert.False(HeadlessHost.Find(e).Find("banner")!.activeSelf));
    }

    /// <summary>
    /// Covers both sides of the price limit of 950. The other purse holds 5000, enough to pay, so a
    /// refusal at 949 shows that donut purchases draw on the donut coins alone.
    /// </summary>
    [Fact]
    public void Exactly_the_price_buys_and_one_coin_short_is_refused_with_the_failure_sound()
    {
        var host = OpenShop(() => { SaveState.moneyEarnedTotalDonut = 949; SaveState.moneyEarnedTotal = 5000; });
        Buy(host, "MatchaSauceTile");
        Assert.Equal("Sfx/BuyFailed", LastSound());
        Assert.Equal(1, SaveState.matchaSauceLevel);
        Assert.Equal(949, SaveState.moneyEarnedTotalDonut);
        Assert.NotNull(GameObject.FindByName("PopWindow"));
        // The balance changes while the window is still open, and only the buy button is clicked
        // again. This passes only if the shop compares the price with the balance at the moment of
        // the click, not with one remembered when the window opened.
        SaveState.moneyEarnedTotalDonut = 950;
        host.Click("BuyButton");
        Assert.Equal("Sfx/BuySucceed", LastSound());
        Assert.Equal(2, SaveState.matchaSauceLevel);
        Assert.Equal(0, SaveState.moneyEarnedTotalDonut);
        Assert.Equal(5000, SaveState.moneyEarnedTotal);
        Assert.Null(GameObject.FindByName("PopWindow"));
        // After the purchase the tile has moved on to the next offer: the level is 2, while the
        // price and the picture belong to level 3.
        Assert.Equal("2450", Text("MatchaSauce/price"));
        Assert.Equal("donut/donut_matcha3", Picture("MatchaSauce").sprite!.key);
    }

    /// <summary>
    /// Each row holds a tile, the assignments for Set that put the item one step before the
    /// purchase, a reader for the progress and its expected value. The coffee rows pack two fields
    /// into one number: 11 is machine level 1 with one drink, and 21 is level 2 with still one
    /// drink, so an upgrade that added a drink would give 22. Decorations 10 and 11 are checked by
    /// the sum of tip, popularity and patience.
    /// </summary>
    public static TheoryData<string, string, Func<int>, int> Purchases => new()
    {
        { "MatchaSauceTile", "", () => SaveState.matchaSauceLevel, 2 },
        { "MatchaSauceTile", "matchaSauceLevel=2", () => SaveState.matchaSauceLevel, 3 },
        { "StrawberrySauceTile", "", () => SaveState.strawberrySauceLevel, 2 },
        { "StrawberrySauceTile", "strawberrySauceLevel=2", () => SaveState.strawberrySauceLevel, 3 },
        { "DonutTappingBoardTile", "", () => SaveState.donutTappingBoardLevel, 2 },
        { "DonutTappingBoardTile", "donutTappingBoardLevel=2", () => SaveState.donutTappingBoardLevel, 3 },
        { "MochiTappingBoardTile", "", () => SaveState.mochiTappingBoardLevel, 1 },
        { "MochiTappingBoardTile", "mochiTappingBoardLevel=1", () => SaveState.mochiTappingBoardLevel, 2 },
        { "MochiTappingBoardTile", "mochiTappingBoardLevel=2", () => SaveState.mochiTappingBoardLevel, 3 },
        { "DressingTile", "", () => SaveState.dressingLevel, 1 },
        { "DressingTile", "dressingLevel=1", () => SaveState.dressingLevel, 2 },
        { "SprinklesTile", "", () => SaveState.sprinklesLevel, 1 },
        { "SprinklesTile", "sprinklesLevel=1", () => SaveState.sprinklesLevel, 2 },
        { "CoffeeTile", "", () => SaveState.coffeeMachineLevel * 10 + SaveState.numOfDrinksDonut, 11 },
        { "CoffeeTile", "coffeeMachineLevel=1;numOfDrinksDonut=1", () => SaveState.coffeeMachineLevel * 10 + SaveState.numOfDrinksDonut, 21 },
        { "CoffeeMugTile", "coffeeMachineLevel=1;numOfDrinksDonut=1", () => SaveState.coffeeMugLevel, 2 },
        { "CoffeeMugTile", "coffeeMachineLevel=1;numOfDrinksDonut=1;coffeeMugLevel=2", () => SaveState.coffeeMugLevel, 3 },
        { "CoffeeCreamTile", "coffeeMachineLevel=1;numOfDrinksDonut=1", () => SaveState.numOfDrinksDonut, 2 },
        { "FryerTile", "", () => SaveState.fryerLevel, 2 },
        { "FryerTile", "fryerLevel=2", () => SaveState.fryerLevel, 3 },
        { "ShelfTile", "", () => SaveState.stackLevelDonut, 2 },
        { "Decoration0Tile", "", () => SaveState.popularityDonut, 1 },
        { "Decoration1Tile", "", () => SaveState.tipPerOrderDonut, 6 },
        { "Decoration2Tile", "", () => SaveState.popularityDonut, 1 },
        { "Decoration3Tile", "", () => SaveState.customerPatienceDonut, 15 },
        { "Decoration4Tile", "", () => SaveState.tipPerOrderDonut, 6 },
        { "Decoration5Tile", "", () => SaveState.tipPerOrderDonut, 8 },
        { "Decoration6Tile", "", () => SaveState.customerPatienceDonut, 30 },
        { "Decoration7Tile", "", () => SaveState.popularityDonut, 1 },
        { "Decoration8Tile", "", () => SaveState.tipPerOrderDonut, 8 },
        { "Decoration9Tile", "", () => SaveState.tipPerOrderDonut, 10 },
        { "Decoration10Tile", "", () => SaveState.tipPerOrderDonut + SaveState.popularityDonut + SaveState.customerPatienceDonut, 13 },
        { "Decoration11Tile", "", () => SaveState.tipPerOrderDonut + SaveState.popularityDonut + SaveState.customerPatienceDonut, 13 },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Each_of_the_33_purchases_changes_its_progress_and_counts_once(string tile, string before, Func<int> field, int after)
    {
        var host = OpenShop(() => { SaveState.moneyEarnedTotalDonut = 20_000; Set(before); });
        // Counted after the shop opens, so levels preset by the row are already included and the
        // difference must be exactly one.
        int count = Utilities.GetTotalPurchasedItemsDonut();
        Buy(host, tile);
        Assert.Equal(after, field());
        Assert.Equal(count + 1, Utilities.GetTotalPurchasedItemsDonut());
        // The index is what remains between the prefix and the suffix: "Decoration10Tile" gives
        // 10. The ownership flag is checked as well as the bonus, since several decorations raise
        // the same field.
        if (tile.StartsWith("Decoration", StringComparison.Ordinal))
            Assert.True(SaveState.hasDecorationDonut[int.Parse(tile["Decoration".Length..^"Tile".Length], System.Globalization.CultureInfo.InvariantCulture)]);
    }

    /// <summary>
    /// Follows the mug and the cream from locked to on sale. A locked item still opens its window,
    /// but with the locked text, a disabled button and the ordinary buy picture rather than the
    /// purchased one.
    /// </summary>
    [Fact]
    public void The_first_coffee_machine_unlocks_the_cup_and_the_cream_at_once()
    {
        var host = OpenShop(() => SaveState.moneyEarnedTotalDonut = 10_000);
        host.Click("CoffeeMugTile");
        Assert.Equal(DonutShopCatalogue.LOCKED_TEXT_DESC, Text("TextDescription"));
        Assert.Equal("Locked", Text("PriceTag"));
        var buy = HeadlessHost.Find("BuyButton").GetComponent<Button>()!;
        Assert.False(buy.interactable);
        Assert.Equal("shop/buy_button", buy.GetComponent<Image>()!.sprite!.key);
        // Calls the handler directly because a disabled button would swallow the click. The
        // handler itself has to refuse a locked item, or the balance would drop here.
        HeadlessHost.Find<DonutShopCanvas>().OnClickBuyButton();
        Assert.Equal(10_000, SaveState.moneyEarnedTotalDonut);
        host.Click("CloseButton");

        // The first machine brings one drink, which gives both dependent tiles a price. The second
        // purchase raises the machine to its top level and must leave the drink count at 1.
        Buy(host, "CoffeeTile");
        Assert.Equal(1, SaveState.numOfDrinksDonut);
        Assert.Equal("1820", Text("CoffeeMug/price"));
        Assert.Equal("2800", Text("CoffeeCream/price"));
        Assert.Equal("2500", Text("Coffee/price"));
        Buy(host, "CoffeeTile");
        Assert.Equal(1, SaveState.numOfDrinksDonut);
        Assert.Equal("-", Text("Coffee/price"));
        Assert.True(HeadlessHost.Find("Coffee").Find("banner")!.activeSelf);
    }

    /// <summary>
    /// Two picture rules side by side: the fryer tile shows the level owned, so level 1 gives
    /// fryer1, while the mochi board at level 2 already shows board_mochi3, the level for sale. At
    /// level 3 the board keeps that picture, as there is no later one to show.
    /// </summary>
    [Fact]
    public void The_fryer_shows_the_fryer_the_truck_has_and_the_others_the_next_level()
    {
        var host = OpenShop(() => { SaveState.moneyEarnedTotalDonut = 10_000; SaveState.mochiTappingBoardLevel = 2; });
        Assert.Equal("donut/fryer1", Picture("Fryer").sprite!.key);
        Assert.Equal("donut/board_mochi3", Picture("MochiTappingBoard").sprite!.key);
        Buy(host, "FryerTile");
        Assert.Equal("donut/fryer2", Picture("Fryer").sprite!.key);
        Buy(host, "FryerTile");
        Assert.Equal("donut/fryer3", Picture("Fryer").sprite!.key);
        Assert.True(HeadlessHost.Find("Fryer").Find("banner")!.activeSelf);
        Buy(host, "MochiTappingBoardTile");
        Assert.Equal("-", Text("MochiTappingBoard/price"));
        Assert.Equal("donut/board_mochi3", Picture("MochiTappingBoard").sprite!.key);
        // Opening a bought-out item keeps its own description; the empty price tag and the
        // purchased picture are what mark it as finished.
        host.Click("MochiTappingBoardTile");
        Assert.Equal("Upgrade mochi donut tapping board to tap fewer times.", Text("TextDescription"));
        Assert.Equal("", Text("PriceTag"));
        Assert.Equal("shop/purchased_button", HeadlessHost.Find("BuyButton").GetComponent<Image>()!.sprite!.key);
    }

    /// <summary>
    /// Decoration 6 costs 1450, so 2000 coins cover it. Reopening it must still tell the effect, "+
    /// 20s", although nothing is left to buy.
    /// </summary>
    [Fact]
    public void A_bought_decoration_keeps_its_texts_and_loses_only_its_price()
    {
        var host = OpenShop(() => SaveState.moneyEarnedTotalDonut = 2000);
        Buy(host, "Decoration6Tile");
        Assert.Equal("-", Text("Decoration6/price"));
        Assert.True(HeadlessHost.Find("Decoration6").Find("banner")!.activeSelf);
        host.Click("Decoration6Tile");
        Assert.Equal("Increase customers' patience.", Text("TextDescription"));
        Assert.Equal("+ 20s", Text("NumberDescription"));
        Assert.Equal("", Text("PriceTag"));
        Assert.False(HeadlessHost.Find("BuyButton").GetComponent<Button>()!.interactable);
    }

    /// <summary>
    /// Starts one purchase short of the full 33, with the levels raised directly and no coins
    /// spent. The owner's four-step cycle of hello, two tips and normal is checked first, and the
    /// fifth click wraps round to hello.
    /// </summary>
    [Fact]
    public void The_donut_owner_cycles_its_lines_and_the_33rd_purchase_brings_the_all_bought_look()
    {
        var host = OpenShop(() =>
        {
            SaveState.moneyEarnedTotalDonut = 20_000;
            BuyUpTo(DonutShopCatalogue.catalogue, 32);
        });
        var owner = HeadlessHost.Find<ShopOwner>();
        var image = owner.GetComponent<Image>()!;
        string[] looks = ["shop/owner_hello", "shop/owner_tip", "shop/owner_tip", "shop/owner_normal", "shop/owner_hello"];
        foreach (var look in looks)
        {
            host.Click("ShopOwner");
            Assert.Equal(look, image.sprite!.key);
        }
        // Finds the item BuyUpTo left below its top level, so the test does not depend on which
        // entry ends the catalogue.
        var last = DonutShopCatalogue.catalogue.items.First(i => i.level.Get() < i.top);
        Buy(host, last.tile + "Tile");
        Assert.Equal(GlobalVariablesDonut.TOTAL_SHOP_ITEMS, Utilities.GetTotalPurchasedItemsDonut());
        Assert.Equal("shop/owner_allpurchase", image.sprite!.key);
        // Three seconds is longer than the thank-you look lasts in ShopTests, so a timer that put
        // the normal look back would show here.
        host.Advance(3);
        Assert.Equal("shop/owner_allpurchase", image.sprite!.key);
    }

    [Theory]
    [InlineData("BackButton", "DonutStart")]
    [InlineData("PlayButton", "DonutMain")]
    public void Leaving_saves_what_was_bought_and_leads_to_the_donut_trucks_scenes(string button, string scene)
    {
        var host = OpenShop(() => SaveState.moneyEarnedTotalDonut = 500);
        Buy(host, "Decoration0Tile");
        // Still 0 straight after the purchase: buying changes SaveState, and the store is written
        // on leaving.
        Assert.Equal(0, host.store.GetInt("HasDecorationDonut_0", 0));
        host.Click(button);
        host.Step();
        Assert.Equal(scene, SceneManager.activeSceneName);
        Assert.Equal(1, host.store.GetInt("HasDecorationDonut_0", 0));
        // The default of -1 tells a stored balance of 0 apart from a missing key. Decoration 0
        // costs exactly the 500 coins given.
        Assert.Equal(0, host.store.GetInt("MoneyEarnedTotalDonut", -1));
        Assert.Equal(1, host.store.GetInt("PopularityDonut", 0));
    }

    /// <summary>
    /// Puts levels above and below their ranges next to a balance close to the integer limit or
    /// below zero. The shop must open, take clicks on every entry and keep the balance in bounds.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 3)]
    [InlineData(-2500)]
    public void Extreme_donut_coins_and_levels_never_break_the_shop(int coins)
    {
        var host = OpenShop(() =>
        {
            SaveState.moneyEarnedTotalDonut = coins;
            SaveState.matchaSauceLevel = 9; SaveState.fryerLevel = -4; SaveState.mochiTappingBoardLevel = 17;
            SaveState.coffeeMachineLevel = -1; SaveState.numOfDrinksDonut = 5; SaveState.stackLevelDonut = 0;
        });
        Assert.Equal(Utilities.GetTotalMoney(coins), Text("Coins/Amount"));
        foreach (var tile in s_entries.Select(e => e + "Tile"))
        {
            Buy(host, tile);
            // With negative coins, an item that has a real price must be refused with the failure
            // sound. Bought-out items have an empty price and locked ones "locked", so both are
            // left out.
            if (coins < 0 && HeadlessHost.Find<DonutShopCanvas>().openPrice is { Length: > 0 } p && p != "locked")
                Assert.Equal("Sfx/BuyFailed", LastSound());
            // A successful purchase closes the window by itself; after a refusal it stays open and
            // has to be closed before the next tile.
            if (GameObject.FindByName("PopWindow") != null) host.Click("CloseButton");
        }
        // A negative balance must stay as it was. A huge one may shrink but not rise or fall below
        // 0, which an overflow or a negative price would cause.
        if (coins < 0) Assert.Equal(coins, SaveState.moneyEarnedTotalDonut);
        else Assert.InRange(SaveState.moneyEarnedTotalDonut, 0, coins);
        Assert.Equal("-", Text("MatchaSauce/price"));
    }
}
