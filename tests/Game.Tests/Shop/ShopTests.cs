/*
 * Drives the ice cream truck's shop, ShopScene, by clicking its tiles and window and checking
 * labels, pictures, the owner figure and saved values. Each test prepares SaveState in the
 * delegate given to OpenShop, because the tiles are drawn when the scene loads. Purchases take
 * effect in SaveState at once and reach the store when the player leaves. The class has its own
 * Text and Buy helpers, so a change to those in ShopFixture does not reach these tests.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Shop;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Shop;

public class ShopTests
{
    private static HeadlessHost OpenShop(Action? progress = null)
    {
        var host = DayHost.Start(progress: progress);
        host.Load("ShopScene");
        return host;
    }

    private static ShopCanvas Shop => HeadlessHost.Find<ShopCanvas>();

    /// <summary>
    /// The part before the slash is searched in the whole scene and the rest beneath that object.
    /// This matters because every tile has a child called Price, so the child's name alone would be
    /// ambiguous.
    /// </summary>
    private static string Text(string path)
    {
        var parts = path.Split('/', 2);
        var o = HeadlessHost.Find(parts[0]);
        return (parts.Length > 1 ? o.Find(parts[1])! : o).GetComponent<Label>()!.text;
    }

    /// <summary>
    /// Leaves the window open if the shop refuses, which the tests use to tell a refusal from a
    /// purchase.
    /// </summary>
    private static void Buy(HeadlessHost host, string tile)
    {
        host.Click(tile);
        host.Click("BuyButton");
    }

    /// <summary>
    /// The expected lists follow the order of the tile names, with decorations 0 to 11 in the
    /// second one. The coins are left at their new-game value, shown as 0.
    /// </summary>
    [Fact]
    public void A_new_game_shows_every_price()
    {
        OpenShop();
        string[] tiles = ["IcecreamTile", "BowlTile", "ConeTile", "ToppingsTile", "MatchaTile", "ConeMachineTile", "BinTile", "TipJarTile", "ShelfTile"];
        Assert.Equal(["660", "300", "320", "220", "1120", "1050", "280", "350", "3500"], tiles.Select(t => Text(t + "/Price")));
        Assert.Equal(["3200", "3800", "1950", "520", "425", "840", "1100", "8000", "14000", "1000", "2700", "2520"],
            Enumerable.Range(0, 12).Select(k => Text($"DecorationTile{k}/Price")));
        Assert.Equal("0", Text("Coins/Amount"));
    }

    /// <summary>
    /// The bowl costs 300, so 299 must change nothing and 300 must leave 0. The second try presses
    /// the button in the window that is still open, so the balance has to be read again at the
    /// click.
    /// </summary>
    [Fact]
    public void Exactly_the_price_buys_and_one_coin_short_is_refused()
    {
        var host = OpenShop(() => SaveState.moneyEarnedTotal = 299);
        Buy(host, "BowlTile");
        Assert.Equal(1, SaveState.bowlLevel);
        Assert.Equal(299, SaveState.moneyEarnedTotal);
        Assert.NotNull(GameObject.FindByName("PopWindow"));
        SaveState.moneyEarnedTotal = 300;
        host.Click("BuyButton");
        Assert.Equal(2, SaveState.bowlLevel);
        Assert.Equal(0, SaveState.moneyEarnedTotal);
        Assert.Null(GameObject.FindByName("PopWindow"));
        // Level 2 is now owned and the tile offers level 3: its price, 1210, and its picture,
        // bowl3.
        Assert.Equal("1210", Text("BowlTile/Price"));
        Assert.Equal("food/bowl3", HeadlessHost.Find("BowlTile").Find("Picture")!.GetComponent<Image>()!.sprite!.key);
    }

    /// <summary>
    /// Starts at two toppings, so a single purchase reaches the top level of 3. The banner is
    /// checked before and after to show that it is this purchase that switches it on.
    /// </summary>
    [Fact]
    public void The_last_level_shows_a_dash_a_banner_and_the_maximum_window()
    {
        var host = OpenShop(() => { SaveState.moneyEarnedTotal = 10_000; SaveState.numOfToppings = 2; });
        Assert.False(HeadlessHost.Find("ToppingsTile").Find("Banner")!.activeSelf);
        Buy(host, "ToppingsTile");
        Assert.Equal(3, SaveState.numOfToppings);
        Assert.Equal("-", Text("ToppingsTile/Price"));
        Assert.True(HeadlessHost.Find("ToppingsTile").Find("Banner")!.activeSelf);
        Assert.Equal("food/wafer", HeadlessHost.Find("ToppingsTile").Find("Picture")!.GetComponent<Image>()!.sprite!.key);
        host.Click("ToppingsTile");
        Assert.Equal(ShopCanvas.MAXIMUM_TEXT, Text("TextDescription"));
        Assert.Equal("", Text("PriceTag"));
        var buy = HeadlessHost.Find("BuyButton").GetComponent<Button>()!;
        Assert.False(buy.interactable);
        Assert.Equal("shop/purchased_button", buy.GetComponent<Image>()!.sprite!.key);
        // One more click on the disabled button must cost nothing: 10,000 less the 2,900 for the
        // third topping leaves 7,100.
        host.Click("BuyButton");
        Assert.Equal(7_100, SaveState.moneyEarnedTotal);
    }

    /// <summary>
    /// Compares the two window layouts. An upgrade shows the old and the new level with an arrow
    /// between them, and ice cream has a left image of its own; the shelf is a single purchase with
    /// one centred image and no arrow.
    /// </summary>
    [Fact]
    public void The_upgrade_window_tells_the_gain_to_the_next_level()
    {
        var host = OpenShop(() => SaveState.iceCreamLevel = 2);
        host.Click("IcecreamTile");
        Assert.Equal("+ $3 each scoop all flavors", Text("NumberDescription"));
        Assert.Equal("5000", Text("PriceTag"));
        Assert.NotNull(GameObject.FindByName("LeftImageIcecream"));
        Assert.Null(GameObject.FindByName("LeftImage"));
        Assert.NotNull(GameObject.FindByName("Arrow"));
        // The first window is closed before the second opens, so the object checks below cannot
        // find leftovers from it.
        host.Click("CloseButton");
        host.Click("ShelfTile");
        Assert.Equal("Capacity increases from 3 to 6.", Text("NumberDescription"));
        Assert.Null(GameObject.FindByName("Arrow"));
        Assert.NotNull(GameObject.FindByName("CenterImage"));
    }

    /// <summary>
    /// Each row gives a tile, the change that puts the item one step before the purchase, a reader
    /// for the progress and the value expected afterwards. The first 21 rows buy from a new game;
    /// the last 7 cover the higher levels, which makes 28, the full count of items. Flags are read
    /// as 1 or 0 to fit the integer column, and decorations 7 and 8 are checked by the sum of the
    /// three bonuses.
    /// </summary>
    public static TheoryData<string, Action, Func<int>, int> Purchases => new()
    {
        { "IcecreamTile", () => { }, () => SaveState.iceCreamLevel, 2 },
        { "BowlTile", () => { }, () => SaveState.bowlLevel, 2 },
        { "ConeTile", () => { }, () => SaveState.coneLevel, 2 },
        { "ToppingsTile", () => { }, () => SaveState.numOfToppings, 1 },
        { "MatchaTile", () => { }, () => SaveState.numOfDrinks, 1 },
        { "ConeMachineTile", () => { }, () => SaveState.coneMachineLevel, 2 },
        { "BinTile", () => { }, () => SaveState.hasGarbageBin ? 1 : 0, 1 },
        { "TipJarTile", () => { }, () => SaveState.hasTipJar ? 1 : 0, 1 },
        { "ShelfTile", () => { }, () => SaveState.maxConeCapacity, 6 },
        { "DecorationTile0", () => { }, () => SaveState.tipPerOrder, 13 },
        { "DecorationTile1", () => { }, () => SaveState.tipPerOrder, 14 },
        { "DecorationTile2", () => { }, () => SaveState.tipPerOrder, 11 },
        { "DecorationTile3", () => { }, () => SaveState.tipPerOrder, 7 },
        { "DecorationTile4", () => { }, () => SaveState.popularity, 1 },
        { "DecorationTile5", () => { }, () => SaveState.popularity, 1 },
        { "DecorationTile6", () => { }, () => SaveState.tipPerOrder, 9 },
        { "DecorationTile7", () => { }, () => SaveState.tipPerOrder + SaveState.popularity + SaveState.customerPatience, 12 },
        { "DecorationTile8", () => { }, () => SaveState.tipPerOrder + SaveState.popularity + SaveState.customerPatience, 12 },
        { "DecorationTile9", () => { }, () => SaveState.customerPatience, 18 },
        { "DecorationTile10", () => { }, () => SaveState.customerPatience, 28 },
        { "DecorationTile11", () => { }, () => SaveState.popularity, 1 },
        { "IcecreamTile", () => SaveState.iceCreamLevel = 2, () => SaveState.iceCreamLevel, 3 },
        { "BowlTile", () => SaveState.bowlLevel = 2, () => SaveState.bowlLevel, 3 },
        { "ConeTile", () => SaveState.coneLevel = 2, () => SaveState.coneLevel, 3 },
        { "ToppingsTile", () => SaveState.numOfToppings = 1, () => SaveState.numOfToppings, 2 },
        { "ToppingsTile", () => SaveState.numOfToppings = 2, () => SaveState.numOfToppings, 3 },
        { "MatchaTile", () => SaveState.numOfDrinks = 1, () => SaveState.numOfDrinks, 2 },
        { "ConeMachineTile", () => SaveState.coneMachineLevel = 2, () => SaveState.coneMachineLevel, 3 },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Each_purchase_changes_its_progress_and_counts_once(string tile, Action before, Func<int> field, int after)
    {
        var host = OpenShop(() => { SaveState.moneyEarnedTotal = 20_000; before(); });
        // Taken after the row's preparation, so levels set in advance are part of the starting
        // count.
        int count = Utilities.GetTotalPurchasedItems();
        Buy(host, tile);
        Assert.Equal(after, field());
        Assert.Equal(count + 1, Utilities.GetTotalPurchasedItems());
        // Opens the item again after the purchase. The maximum text and the dash must appear
        // together or not at all: a bowl raised from 1 to 2 has neither, and one raised from 2 to
        // 3 has both.
        host.Click(tile);
        Assert.Equal(ShopCanvas.MAXIMUM_TEXT == Text("TextDescription"), Text(tile + "/Price") == "-");
    }

    /// <summary>
    /// The cycle has six steps here: hello, four tips and normal, with the seventh click back at
    /// hello.
    /// </summary>
    [Fact]
    public void The_owner_cycles_its_lines_and_thanks_for_a_buy()
    {
        var host = OpenShop(() => SaveState.moneyEarnedTotal = 1000);
        var owner = HeadlessHost.Find<ShopOwner>();
        var image = owner.GetComponent<Image>()!;
        string[] looks = ["shop/owner_hello", "shop/owner_tip", "shop/owner_tip", "shop/owner_tip", "shop/owner_tip", "shop/owner_normal", "shop/owner_hello"];
        foreach (var look in looks)
        {
            host.Click("ShopOwner");
            Assert.Equal(look, image.sprite!.key);
        }
        // The eighth click therefore lands on the first tip, whose wording is checked. Buying the
        // bin must then clear that text and change the look.
        host.Click("ShopOwner");
        Assert.Equal("Trash-can help you throw away wrong food without getting customers angry.", owner.OwnerTipText!.text);
        Buy(host, "BinTile");
        Assert.Equal("shop/owner_thankyou", image.sprite!.key);
        Assert.Equal("", owner.OwnerTipText.text);
        // The two waits add up to 2.6 seconds and enclose the end of the thank-you look, which
        // must still be there at 2.4.
        host.Advance(2.4);
        Assert.Equal("shop/owner_thankyou", image.sprite!.key);
        host.Advance(0.2);
        Assert.Equal("shop/owner_normal", image.sprite!.key);
    }

    /// <summary>
    /// The prepared state counts 27: two upgrades each for ice cream, bowl, cone and cone machine,
    /// three toppings, two drinks, the bin, the jar, the shelf and eleven decorations. The last
    /// decoration makes 28.
    /// </summary>
    [Fact]
    public void The_twenty_eighth_item_brings_the_all_bought_look()
    {
        var host = OpenShop(() =>
        {
            SaveState.moneyEarnedTotal = 20_000;
            SaveState.iceCreamLevel = SaveState.bowlLevel = SaveState.coneLevel = SaveState.coneMachineLevel = 3;
            SaveState.numOfToppings = 3; SaveState.numOfDrinks = 2; SaveState.hasGarbageBin = SaveState.hasTipJar = true;
            SaveState.maxConeCapacity = 6;
            for (int k = 0; k < 11; k++) SaveState.hasDecoration[k] = true;
        });
        Buy(host, "DecorationTile11");
        Assert.Equal(28, Utilities.GetTotalPurchasedItems());
        var image = HeadlessHost.Find<ShopOwner>().GetComponent<Image>()!;
        Assert.Equal("shop/owner_allpurchase", image.sprite!.key);
        // Waits past the time at which a thank-you would give way to the normal look, so the
        // all-bought look has to be permanent.
        host.Advance(3);
        Assert.Equal("shop/owner_allpurchase", image.sprite!.key);
    }

    /// <summary>
    /// Both ways out must save. The store is read before the click to show that the purchase alone
    /// has not written it.
    /// </summary>
    [Theory]
    [InlineData("BackButton", "StartScene")]
    [InlineData("PlayButton", "MainScene")]
    public void Leaving_saves_what_was_bought(string button, string scene)
    {
        var host = OpenShop(() => { SaveState.moneyEarnedTotal = 500; SaveState.isVideoIntroPlayed = true; });
        Buy(host, "BinTile");
        Assert.Equal(0, host.store.GetInt("HasGarbageBin", 0));
        host.Click(button);
        host.Step();
        Assert.Equal(scene, SceneManager.activeSceneName);
        Assert.Equal(1, host.store.GetInt("HasGarbageBin", 0));
        // The bin costs 280, so 220 of the 500 coins are stored.
        Assert.Equal(220, host.store.GetInt("MoneyEarnedTotal", 0));
    }

    /// <summary>
    /// Tries levels above the top, at zero and below zero, with a balance near the integer limit
    /// and with a debt. No particular prices are expected; the clicks must not throw and the
    /// balance must stay valid.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 5)]
    [InlineData(-500)]
    public void Extreme_coins_and_levels_never_break_the_shop(int coins)
    {
        var host = OpenShop(() =>
        {
            SaveState.moneyEarnedTotal = coins;
            SaveState.iceCreamLevel = 7; SaveState.bowlLevel = 0; SaveState.coneLevel = -3;
            SaveState.numOfToppings = 9; SaveState.numOfDrinks = -1; SaveState.coneMachineLevel = 5;
        });
        foreach (var tile in new[] { "IcecreamTile", "BowlTile", "ConeTile", "ToppingsTile", "MatchaTile", "ConeMachineTile" })
        {
            host.Click(tile);
            host.Click("BuyButton");
            // The window is open after a refusal and gone after a purchase, so it is closed here
            // only if it still exists.
            if (GameObject.FindByName("PopWindow") != null) host.Click("CloseButton");
        }
        // A large balance must not turn negative, and a debt must stay exactly as it was, since
        // nothing can be bought with it.
        Assert.True(SaveState.moneyEarnedTotal >= (coins < 0 ? coins : 0));
        if (coins < 0) Assert.Equal(coins, SaveState.moneyEarnedTotal);
    }
}
