/*
 * Checks the trucks screen: the price of the donut truck, the star ratings, the frame around the
 * current truck, and the ways in and out. Tests prepare SaveState through the action given to
 * OpenTrucks or ShopFixture.Open, click buttons by name, and then read SaveState, the visible
 * objects, the last sound or the active scene. Where saving matters they also read the host's
 * store, which can differ from SaveState until a save is made.
 */
using TreatTrucks.Menus;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Shop;
using TreatTrucks.Tests.Shop;

namespace TreatTrucks.Tests.Trucks;

public class TrucksScreenTests
{
    /// <summary>
    /// Opens the screen and steps once, so that it has run a frame before a test reads it.
    /// </summary>
    private static HeadlessHost OpenTrucks(Action? progress = null)
    {
        var host = ShopFixture.Open("Trucks", progress);
        host.Step();
        return host;
    }

    private static string Text(string path) => ShopFixture.Text(path);

    private static string? LastSound() => ShopFixture.LastSound();

    /// <summary>
    /// Counts an object as shown when FindByName finds it, so hidden and absent are not told apart.
    /// </summary>
    private static bool Shown(string name) => GameObject.FindByName(name) != null;

    private static string CardLook(string card) => HeadlessHost.Find(card).GetComponent<Image>()!.sprite!.key;

    /// <summary>
    /// Covers the exact price, one coin less, and the largest int, which must leave 2,147,403,647.
    /// </summary>
    [Theory]
    [InlineData(80_000, true, 0)]
    [InlineData(79_999, false, 79_999)]
    [InlineData(int.MaxValue, true, int.MaxValue - 80_000)]
    public void The_unlock_takes_80000_ice_cream_coins_and_only_those(int coins, bool unlocks, int left)
    {
        var host = OpenTrucks(() => { SaveState.moneyEarnedTotal = coins; SaveState.moneyEarnedTotalDonut = 4321; });
        Assert.True(Shown("DonutTruckUnlock"));
        Assert.False(Shown("DonutTruckStars"));
        host.Click("UnlockButton");
        Assert.Equal(unlocks, SaveState.hasDonutTruck);
        Assert.Equal(left, SaveState.moneyEarnedTotal);
        // The 4321 donut coins cannot help to pay and must stay as they were.
        Assert.Equal(4321, SaveState.moneyEarnedTotalDonut);
        Assert.Equal(unlocks ? "Sfx/TruckUnlocked" : "Sfx/BuyFailed", LastSound());
        // The payment and the unlock are saved together, or not at all.
        Assert.Equal(unlocks ? 1 : 0, host.store.GetInt("HasDonutTruck", 0));
        // A refused purchase leaves 0 here, the default, because the setup changes SaveState
        // without saving it. After a purchase at exactly 80,000 the rest is 0 too, so it is the
        // int.MaxValue case that shows the new total was written.
        Assert.Equal(unlocks ? left : 0, host.store.GetInt("MoneyEarnedTotal", 0));
        Assert.Equal(Utilities.GetTotalMoney(left), Text("IceCreamTruck/Coins/Amount"));
        Assert.Equal("4321", Text("DonutTruck/Coins/Amount"));
        Assert.Equal(unlocks, Shown("Congratulation"));
        Assert.Equal(!unlocks, Shown("DonutTruckUnlock"));
        if (!unlocks) return;

        // The fresh donut truck shows its stars at once, none for an untouched shop; the player stays here.
        host.Step();
        Assert.True(Shown("DonutTruckStars"));
        Assert.Equal(0, DonutStars());
        Assert.Equal("Trucks", SceneManager.activeSceneName);
        // Unlocking does not choose the truck: the current one stays 0 until its card is tapped.
        Assert.Equal(0, SaveState.currentTruck);
        host.Click("HoorayButton");
        Assert.False(Shown("Congratulation"));
        // Never paid twice: the handler itself refuses once the truck is unlocked.
        HeadlessHost.Find<TrucksUI>().onClickCoinsPurchaseButton();
        // Only the int.MaxValue case still has coins enough for a second payment, so that case
        // gives this check its force.
        Assert.Equal(left, SaveState.moneyEarnedTotal);
    }

    private static int DonutStars() => HeadlessHost.Find("DonutTruckStars").GetComponent<TruckStarRatings>()!.filledCount;

    private static int IceCreamStars() => HeadlessHost.Find("IceCreamTruckStars").GetComponent<TruckStarRatings>()!.filledCount;

    /// <summary>
    /// Stars are whole fifths of the shop. With 28 ice cream items a fifth is 5.6, so 5 items earn
    /// nothing, 6 earn one star and 27 earn four. With 33 donut items a fifth is 6.6, so the first
    /// star comes at 7.
    /// </summary>
    [Theory]
    [InlineData("ice", 28, 5)]
    [InlineData("ice", 27, 4)]
    [InlineData("ice", 6, 1)]
    [InlineData("ice", 5, 0)]
    [InlineData("donut", 33, 5)]
    [InlineData("donut", 7, 1)]
    [InlineData("donut", 6, 0)]
    public void The_stars_grow_with_each_fifth_of_the_shop_bought(string truck, int bought, int stars)
    {
        OpenTrucks(() =>
        {
            // The donut stars are shown only for an unlocked truck, so it is unlocked before they
            // are read.
            SaveState.hasDonutTruck = true;
            ShopFixture.BuyUpTo(truck == "ice" ? IceCreamShopCatalogue.catalogue : DonutShopCatalogue.catalogue, bought);
        });
        // Confirms the number of items bought first, so that a wrong star count cannot come from
        // the setup.
        Assert.Equal(bought, truck == "ice" ? Utilities.GetTotalPurchasedItems() : Utilities.GetTotalPurchasedItemsDonut());
        Assert.Equal(stars, truck == "ice" ? IceCreamStars() : DonutStars());
    }

    /// <summary>
    /// The edges are a negative count, more bought than exist, an empty shop, which must not divide
    /// by zero, and a count that would overflow int if multiplied by five.
    /// </summary>
    [Theory]
    [InlineData(-40, 28, 0)]
    [InlineData(500, 28, 5)]
    [InlineData(3, 0, 0)]
    [InlineData(int.MaxValue, 33, 5)]
    public void The_rating_stays_between_none_and_five_stars(int bought, int total, int stars) =>
        Assert.Equal(stars, TruckStarRatings.EarnedStars(bought, total));

    /// <summary>
    /// Only truck 1 with the donut truck unlocked counts as the donut truck. Truck 1 without it, 7
    /// and -1 fall back to the ice cream truck for frame, music and back button alike.
    /// </summary>
    [Theory]
    [InlineData(0, true, "IceCreamTruck", "StartScene")]
    [InlineData(1, true, "DonutTruck", "DonutStart")]
    [InlineData(1, false, "IceCreamTruck", "StartScene")]
    [InlineData(7, true, "IceCreamTruck", "StartScene")]
    [InlineData(-1, false, "IceCreamTruck", "StartScene")]
    public void The_current_truck_is_framed_and_the_back_button_returns_to_its_start_screen(int current, bool hasDonut, string framed, string back)
    {
        var host = OpenTrucks(() => { SaveState.currentTruck = current; SaveState.hasDonutTruck = hasDonut; SaveState.isVideoIntroPlayed = true; });
        Assert.Equal("trucks/card_selected", CardLook(framed));
        Assert.Equal("trucks/card", CardLook(framed == "IceCreamTruck" ? "DonutTruck" : "IceCreamTruck"));
        Assert.Equal(hasDonut, Shown("DonutTruckStars"));
        // The start screen's tune plays on.
        Assert.Equal(back == "DonutStart" ? "Music/DonutStart" : "Music/StartTheme",
            HeadlessHost.Find("BackgroundMusic").GetComponent<AudioSource>()!.clip!.name);
        host.Click("BackButton");
        host.Step();
        Assert.Equal(back, SceneManager.activeSceneName);
    }

    [Fact]
    public void Choosing_a_truck_saves_it_and_opens_its_start_screen_and_the_locked_truck_ignores_a_tap()
    {
        var host = OpenTrucks(() => SaveState.isVideoIntroPlayed = true);
        host.Click("DonutTruck");
        host.Step();
        Assert.Equal("Trucks", SceneManager.activeSceneName);
        Assert.Null(LastSound());
        // Unlocks the truck while the screen is already open, so the second tap works only if the
        // card looks at the flag when tapped.
        SaveState.hasDonutTruck = true;
        host.Click("DonutTruck");
        host.Step();
        Assert.Equal("DonutStart", SceneManager.activeSceneName);
        Assert.Equal(1, host.store.GetInt("CurrentTruck", 0));

        host.Load("Trucks");
        host.Click("IceCreamTruck");
        host.Step();
        Assert.Equal("StartScene", SceneManager.activeSceneName);
        // The default is 1 here, so a missing value would fail; 0 has to have been stored.
        Assert.Equal(0, host.store.GetInt("CurrentTruck", 1));
    }

    [Theory]
    [InlineData("StartScene", "IceCreamTruck")]
    [InlineData("DonutStart", "DonutTruck")]
    public void Each_start_screen_leads_to_the_trucks_screen_and_back(string start, string framed)
    {
        // Sets ownership but not the current truck, so the card framed later has to follow from
        // the start screen that was opened.
        var host = ShopFixture.Open(start, () => { SaveState.isVideoIntroPlayed = true; SaveState.hasDonutTruck = true; SaveState.Save(); });
        host.Step();
        host.Click("TrucksButton");
        host.Step();
        Assert.Equal("Trucks", SceneManager.activeSceneName);
        // Gives the trucks screen a frame before its card sprites are read.
        host.Step();
        Assert.Equal("trucks/card_selected", CardLook(framed));
        host.Click("BackButton");
        host.Step();
        Assert.Equal(start, SceneManager.activeSceneName);
    }
}
