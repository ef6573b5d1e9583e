/*
 * Checks that the two purchase counters count what was bought at their own truck, starting from
 * zero and ending at each shop's full size. Progress lives in static SaveState fields, so the
 * constructor resets them before each case. The two dictionaries map a readable name to the action
 * that makes one purchase; Purchases hands out only truck and name, and the theory looks the
 * action up again.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Tests.Progress;

/// <summary>How many of each shop's items the player has bought, compared with the shop's size.</summary>
public sealed class PurchaseCountTests
{
    public PurchaseCountTests()
    {
        // The empty in-memory store matters to the test that calls SaveState.Load: with nothing
        // stored, it gets the defaults.
        Engine.Initialize(new EngineOptions { store = new MemoryIntStore(), seed = 1 });
        SaveState.ResetToDefaults();
    }

    /// <summary>
    /// Fields whose default is 1 make their first purchase at 2, those that start at 0 at 1.
    /// Decorations 0 and 11 are the two ends of the twelve-flag array.
    /// </summary>
    private static readonly Dictionary<string, Action> IceCreamPurchases = new()
    {
        ["ice cream level 2"] = () => SaveState.iceCreamLevel = 2,
        ["bowl level 2"] = () => SaveState.bowlLevel = 2,
        ["cone level 2"] = () => SaveState.coneLevel = 2,
        ["first topping"] = () => SaveState.numOfToppings = 1,
        ["matcha"] = () => SaveState.numOfDrinks = 1,
        ["cone machine level 2"] = () => SaveState.coneMachineLevel = 2,
        ["garbage bin"] = () => SaveState.hasGarbageBin = true,
        ["tip jar"] = () => SaveState.hasTipJar = true,
        ["large cone shelf"] = () => SaveState.maxConeCapacity = GlobalVariable.CONE_CAPACITY_2,
        ["decoration 0"] = () => SaveState.hasDecoration[0] = true,
        ["decoration 11"] = () => SaveState.hasDecoration[11] = true,
    };

    /// <summary>
    /// The coffee machine sets two fields yet must count as one purchase, so the first drink on the
    /// donut menu adds nothing by itself.
    /// </summary>
    private static readonly Dictionary<string, Action> DonutPurchases = new()
    {
        ["matcha glaze level 2"] = () => SaveState.matchaSauceLevel = 2,
        ["strawberry glaze level 2"] = () => SaveState.strawberrySauceLevel = 2,
        ["donut board level 2"] = () => SaveState.donutTappingBoardLevel = 2,
        ["mochi board"] = () => SaveState.mochiTappingBoardLevel = 1,
        ["vanilla bean glaze"] = () => SaveState.dressingLevel = 1,
        ["rainbow sprinkles"] = () => SaveState.sprinklesLevel = 1,
        ["coffee machine"] = () => { SaveState.coffeeMachineLevel = 1; SaveState.numOfDrinksDonut = 1; },
        ["coffee cup level 2"] = () => SaveState.coffeeMugLevel = 2,
        ["fryer level 2"] = () => SaveState.fryerLevel = 2,
        ["large donut shelf"] = () => SaveState.stackLevelDonut = 2,
        ["decoration 0"] = () => SaveState.hasDecorationDonut[0] = true,
        ["decoration 11"] = () => SaveState.hasDecorationDonut[11] = true,
    };

    public static TheoryData<string, string> Purchases()
    {
        var data = new TheoryData<string, string>();
        foreach (var k in IceCreamPurchases.Keys) data.Add("ice cream", k);
        foreach (var k in DonutPurchases.Keys) data.Add("donut", k);
        return data;
    }

    [Fact]
    public void A_new_player_has_bought_nothing_at_either_truck()
    {
        SaveState.Load();
        Assert.Equal(0, Utilities.GetTotalPurchasedItems());
        Assert.Equal(0, Utilities.GetTotalPurchasedItemsDonut());
    }

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Each_purchase_counts_one_at_its_own_truck_only(string truck, string item)
    {
        (truck == "donut" ? DonutPurchases : IceCreamPurchases)[item]();

        // The other truck's count must stay 0, which catches a field added to the wrong counter.
        Assert.Equal(truck == "donut" ? 0 : 1, Utilities.GetTotalPurchasedItems());
        Assert.Equal(truck == "donut" ? 1 : 0, Utilities.GetTotalPurchasedItemsDonut());
    }

    [Fact]
    public void Coffee_cream_counts_once_the_second_drink_is_on_the_menu()
    {
        DonutPurchases["coffee machine"]();
        // Counted after the machine is bought, so only the step from one drink to two is measured.
        int before = Utilities.GetTotalPurchasedItemsDonut();
        SaveState.numOfDrinksDonut = 2;
        Assert.Equal(before + 1, Utilities.GetTotalPurchasedItemsDonut());
    }

    /// <summary>
    /// Ice cream: four levels from 1 to 3 give 8, toppings 3, drinks 2, bin, jar and shelf 3,
    /// decorations 12, together 28. Donut: sauces and boards 9, dressing, sprinkles, machine and
    /// mug 8, cream 1, fryer 2, shelf 1, decorations 12, together 33.
    /// </summary>
    [Fact]
    public void Everything_bought_reaches_each_shops_size()
    {
        (SaveState.iceCreamLevel, SaveState.bowlLevel, SaveState.coneLevel, SaveState.coneMachineLevel) = (3, 3, 3, 3);
        (SaveState.numOfToppings, SaveState.numOfDrinks) = (3, 2);
        (SaveState.hasGarbageBin, SaveState.hasTipJar) = (true, true);
        SaveState.maxConeCapacity = GlobalVariable.CONE_CAPACITY_2;
        Array.Fill(SaveState.hasDecoration, true);

        (SaveState.matchaSauceLevel, SaveState.strawberrySauceLevel, SaveState.donutTappingBoardLevel, SaveState.mochiTappingBoardLevel) = (3, 3, 3, 3);
        (SaveState.dressingLevel, SaveState.sprinklesLevel, SaveState.coffeeMachineLevel, SaveState.coffeeMugLevel) = (2, 2, 2, 3);
        (SaveState.numOfDrinksDonut, SaveState.fryerLevel, SaveState.stackLevelDonut) = (2, 3, 2);
        Array.Fill(SaveState.hasDecorationDonut, true);

        Assert.Equal(GlobalVariable.TOTAL_SHOP_ITEMS, Utilities.GetTotalPurchasedItems());
        Assert.Equal(28, GlobalVariable.TOTAL_SHOP_ITEMS);
        Assert.Equal(GlobalVariablesDonut.TOTAL_SHOP_ITEMS, Utilities.GetTotalPurchasedItemsDonut());
        Assert.Equal(33, GlobalVariablesDonut.TOTAL_SHOP_ITEMS);
    }
}
