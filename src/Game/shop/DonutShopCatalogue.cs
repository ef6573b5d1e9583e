using System.Globalization;
using TreatTrucks.Progress;

namespace TreatTrucks.Shop;

/// <summary>The donut truck's shop: its equipment, menu items and decorations, their prices and texts, and what buying each changes.</summary>
public static class DonutShopCatalogue
{
    public static readonly IReadOnlyList<string> matcha_sauce_saleprices = ["950", "2450", ""];
    public static readonly IReadOnlyList<string> strawberry_sauce_saleprices = ["700", "1600", ""];
    public static readonly IReadOnlyList<string> donut_tapping_board_saleprices = ["800", "1150", ""];
    public static readonly IReadOnlyList<string> mochi_tapping_board_saleprices = ["320", "1050", "1500", ""];
    public static readonly IReadOnlyList<string> dressing_saleprices = ["1000", "1250", ""];
    public static readonly IReadOnlyList<string> sprinkles_saleprices = ["1550", "1850", ""];
    public static readonly IReadOnlyList<string> coffee_saleprices = ["1800", "2500", ""];
    public static readonly IReadOnlyList<string> coffee_mug_saleprices = ["1820", "2300", ""];
    public static readonly IReadOnlyList<string> coffee_cream_saleprices = ["2800", ""];
    public static readonly IReadOnlyList<string> fryer_saleprices = ["1100", "2250", ""];
    public static readonly IReadOnlyList<string> shelf_saleprices = ["2400", ""];
    public static readonly IReadOnlyList<string> decoration_saleprices =
        ["500", "350", "1300", "400", "900", "1200", "1450", "2850", "2100", "2550", "8000", "14000"];
    public static readonly IReadOnlyList<string> decoration_textdesc =
    [
        "Increase popularity.", "Increase tips.", "Increase popularity.", "Increase customers' patience.", "Increase tips.", "Increase tips.",
        "Increase customers' patience.", "Increase popularity.", "Increase tips.", "Increase tips.", "The beautiful Eiffel Tower.",
        "World fameous chef - Tovrin",
    ];
    public static readonly IReadOnlyList<string> decoration_numbdesc =
    [
        "+ 3 customers", "+$3 per order", "+ 2 customers", "+ 5s", "+$3 per order", "+$5 per order",
        "+ 20s", "+ 2 customers", "+$5 per order", "+$7 per order", "Decoration only.", "Your chef will help fry donuts for you.",
    ];

    /// <summary>The decorations' names on their tiles.</summary>
    public static readonly IReadOnlyList<string> decoration_names =
    [
        "Donut sign", "String lights", "Easel board", "Succulent", "Donut bunting", "Coin chime",
        "Flower box", "Toy truck", "Coffee painting", "Record player", "Eiffel Tower", "Chef Tovrin",
    ];

    public const string LOCKED_TEXT_DESC = "Please unlock coffee machine first.";

    private static readonly ShopField popularityDonut =
        new(nameof(SaveState.popularityDonut), () => SaveState.popularityDonut, v => SaveState.popularityDonut = v);
    private static readonly ShopField tipPerOrderDonut =
        new(nameof(SaveState.tipPerOrderDonut), () => SaveState.tipPerOrderDonut, v => SaveState.tipPerOrderDonut = v);
    private static readonly ShopField customerPatienceDonut =
        new(nameof(SaveState.customerPatienceDonut), () => SaveState.customerPatienceDonut, v => SaveState.customerPatienceDonut = v);
    private static readonly ShopField numOfDrinksDonut =
        new(nameof(SaveState.numOfDrinksDonut), () => SaveState.numOfDrinksDonut, v => SaveState.numOfDrinksDonut = v);

    /// <summary>What buying decoration i changes besides showing it in the donut truck (the chef also fries by himself).</summary>
    private static readonly (ShopField, int)[][] s_decorationEffects =
    [
        [(popularityDonut, 1)], [(tipPerOrderDonut, 3)], [(popularityDonut, 1)], [(customerPatienceDonut, 5)], [(tipPerOrderDonut, 3)],
        [(tipPerOrderDonut, 5)], [(customerPatienceDonut, 20)], [(popularityDonut, 1)], [(tipPerOrderDonut, 5)], [(tipPerOrderDonut, 7)], [], [],
    ];

    public static ShopCatalogue catalogue { get; } = new(Build());

    private static List<ShopItem> Build()
    {
        var items = new List<ShopItem>
        {
            new()
            {
                key = "matchaSauce", tile = "MatchaSauce", caption = "Matcha glaze",
                level = new(nameof(SaveState.matchaSauceLevel), () => SaveState.matchaSauceLevel, v => SaveState.matchaSauceLevel = v),
                first = 1, top = 3, salePrices = matcha_sauce_saleprices,
                steps = ShopStep.ThreeLevels("Upgrade matcha glaze to earn more.",
                    [GlobalVariablesDonut.MATCHA_SAUCE_PRICE_1, GlobalVariablesDonut.MATCHA_SAUCE_PRICE_2, GlobalVariablesDonut.MATCHA_SAUCE_PRICE_3], " each donut"),
                pictures = "Sprites_matcha_sauces", tilePictures = "Sprites_matcha_sauces",
            },
            new()
            {
                key = "strawberrySauce", tile = "StrawberrySauce", caption = "Strawberry glaze",
                level = new(nameof(SaveState.strawberrySauceLevel), () => SaveState.strawberrySauceLevel, v => SaveState.strawberrySauceLevel = v),
                first = 1, top = 3, salePrices = strawberry_sauce_saleprices,
                steps = ShopStep.ThreeLevels("Upgrade strawberry glaze to earn more.",
                    [GlobalVariablesDonut.STRAWBERRY_SAUCE_PRICE_1, GlobalVariablesDonut.STRAWBERRY_SAUCE_PRICE_2, GlobalVariablesDonut.STRAWBERRY_SAUCE_PRICE_3], " each donut"),
                pictures = "Sprites_strawberry_sauces", tilePictures = "Sprites_strawberry_sauces",
            },
            new()
            {
                key = "donutTappingBoard", tile = "DonutTappingBoard", caption = "Donut board",
                level = new(nameof(SaveState.donutTappingBoardLevel), () => SaveState.donutTappingBoardLevel, v => SaveState.donutTappingBoardLevel = v),
                first = 1, top = 3, salePrices = donut_tapping_board_saleprices,
                steps =
                [
                    ShopStep.Pair("Upgrade donut tapping board to tap fewer times.", "- 4 each donut", 0, 1),
                    ShopStep.Pair("Upgrade donut tapping board to tap fewer times.", "- 4 each donut", 1, 2),
                    ShopStep.Single("Upgrade donut tapping board to tap fewer times.", "", 2),
                ],
                pictures = "Sprites_donut_tapping_boards", tilePictures = "Sprites_donut_tapping_boards",
            },
            new()
            {
                key = "mochiTappingBoard", tile = "MochiTappingBoard", caption = "Mochi board",
                level = new(nameof(SaveState.mochiTappingBoardLevel), () => SaveState.mochiTappingBoardLevel, v => SaveState.mochiTappingBoardLevel = v),
                first = 0, top = 3, salePrices = mochi_tapping_board_saleprices,
                steps =
                [
                    ShopStep.Single("Add mochi donut as a new donut choice.", "$12 each mochi donut", 0),
                    ShopStep.Pair("Upgrade mochi donut tapping board to tap fewer times.", "- 4 each mochi donut", 0, 1),
                    ShopStep.Pair("Upgrade mochi donut tapping board to tap fewer times.", "- 4 each mochi donut", 1, 2),
                    ShopStep.Single("Upgrade mochi donut tapping board to tap fewer times.", "", 2),
                ],
                pictures = "Sprites_mochi_tapping_boards", tilePictures = "Sprites_mochi_tapping_boards",
            },
            Topping("dressing", "Dressing", "Vanilla glaze",
                new(nameof(SaveState.dressingLevel), () => SaveState.dressingLevel, v => SaveState.dressingLevel = v),
                dressing_saleprices, "vanilla bean glaze", "+ $5 per order", "Sprites_dressing"),
            Topping("sprinkles", "Sprinkles", "Sprinkles",
                new(nameof(SaveState.sprinklesLevel), () => SaveState.sprinklesLevel, v => SaveState.sprinklesLevel = v),
                sprinkles_saleprices, "rainbow sprinkles", "+ $6 per order", "Sprites_sprinkles"),
            new()
            {
                key = "coffeeMachine", tile = "Coffee", caption = "Coffee machine",
                level = new(nameof(SaveState.coffeeMachineLevel), () => SaveState.coffeeMachineLevel, v => SaveState.coffeeMachineLevel = v),
                first = 0, top = 2, salePrices = coffee_saleprices,
                steps =
                [
                    // The first machine puts coffee on the menu.
                    ShopStep.Single("Add coffee as a new drink choice.", "", 0, (numOfDrinksDonut, 1)),
                    ShopStep.Single("Can make two coffees simultaneously!", "", 1),
                    ShopStep.Maximum(1),
                ],
                pictures = "Sprites_coffee_machines", tilePictures = "Sprites_coffee_machines",
            },
            new()
            {
                key = "coffeeMug", tile = "CoffeeMug", caption = "Coffee cup",
                level = new(nameof(SaveState.coffeeMugLevel), () => SaveState.coffeeMugLevel, v => SaveState.coffeeMugLevel = v),
                first = 1, top = 3, salePrices = coffee_mug_saleprices,
                steps =
                [
                    ShopStep.Pair("Upgrade coffee quality.", "+ $6 per cup", 0, 1),
                    ShopStep.Pair("Upgrade coffee quality.", "+ $8 per cup", 1, 2),
                    ShopStep.Maximum(2),
                ],
                locked = () => SaveState.coffeeMachineLevel <= 0,
                lockedStep = ShopStep.Single(LOCKED_TEXT_DESC, "", 1),
                pictures = "Sprites_coffee_mugs", tilePictures = "Sprites_coffee_mugs",
            },
            new()
            {
                // Coffee joins the menu with the machine (step 0 to 1); the shop sells the step to coffee with cream.
                key = "coffeeCream", tile = "CoffeeCream", caption = "Coffee cream",
                level = numOfDrinksDonut,
                first = 1, top = 2, salePrices = coffee_cream_saleprices,
                steps =
                [
                    ShopStep.Single("Add cream on top of coffee to earn more.", "+ $6 per order", 0),
                    ShopStep.Maximum(0),
                ],
                locked = () => SaveState.numOfDrinksDonut <= 0,
                lockedStep = ShopStep.Single(LOCKED_TEXT_DESC, "", 0),
                pictures = "Sprites_coffee_cream",
            },
            new()
            {
                key = "fryer", tile = "Fryer", caption = "Fryer",
                level = new(nameof(SaveState.fryerLevel), () => SaveState.fryerLevel, v => SaveState.fryerLevel = v),
                first = 1, top = 3, salePrices = fryer_saleprices,
                steps =
                [
                    ShopStep.Pair("Increase the fryer slots and improve the machine quality.", "Ready: 3s -> 2s, Overcook: 2s -> 4s", 0, 1),
                    ShopStep.Pair("Increase the fryer slots and improve the machine quality.", "Ready: 2s -> 1s, Overcook: 4s -> 6s", 1, 2),
                    ShopStep.Maximum(2),
                ],
                // The fryer's tile shows the fryer the truck has now.
                pictures = "Sprites_fryer", tilePictures = "Sprites_fryer", tilePictureShift = -1,
            },
            new()
            {
                key = "shelf", tile = "Shelf", caption = "Donut shelf",
                level = new(nameof(SaveState.stackLevelDonut), () => SaveState.stackLevelDonut, v => SaveState.stackLevelDonut = v),
                first = 1, top = 2, salePrices = shelf_saleprices,
                steps =
                [
                    ShopStep.Single("Expand the donut shelf to store more donuts.",
                        string.Format(CultureInfo.InvariantCulture, "Capacity increases from {0} to {1}.",
                            GlobalVariablesDonut.DONUT_STACK_CAPACITY_1, GlobalVariablesDonut.DONUT_STACK_CAPACITY_2), 0),
                    ShopStep.Maximum(0),
                ],
                pictures = "Sprites_shelf",
            },
        };
        for (int i = 0; i < 12; i++)
        {
            int index = i;
            var text = ShopStep.Single(decoration_textdesc[i], decoration_numbdesc[i], i, s_decorationEffects[i]);
            items.Add(new ShopItem
            {
                key = "decoration",
                decoration = i,
                tile = "Decoration" + i,
                caption = decoration_names[i],
                level = ShopField.Flag($"hasDecorationDonut[{i}]", () => SaveState.hasDecorationDonut[index], v => SaveState.hasDecorationDonut[index] = v),
                first = 0,
                top = 1,
                salePrices = [decoration_saleprices[i], ""],
                // A bought decoration's window keeps its texts; only its price goes.
                steps = [text, ShopStep.Single(decoration_textdesc[i], decoration_numbdesc[i], i)],
                pictures = "Sprites_Decoration",
            });
        }
        return items;
    }

    /// <summary>A topping that joins the menu at the first step and earns more at the second.</summary>
    private static ShopItem Topping(string key, string tile, string caption, ShopField level, IReadOnlyList<string> salePrices,
        string name, string gain, string pictures) => new()
        {
            key = key,
            tile = tile,
            caption = caption,
            level = level,
            first = 0,
            top = 2,
            salePrices = salePrices,
            steps =
            [
                ShopStep.Single("Add " + name + " as a new topping choice.", gain, 0),
                ShopStep.Single("Upgrade " + name + " to earn more.", gain, 1),
                ShopStep.Maximum(1),
            ],
            pictures = pictures,
            tilePictures = pictures,
        };
}
