using System.Globalization;
using TreatTrucks.Progress;

namespace TreatTrucks.Shop;

/// <summary>The ice cream truck's shop: what it sells, at which prices, with which texts, and what each purchase changes.</summary>
public static class IceCreamShopCatalogue
{
    public static readonly IReadOnlyList<string> icecream_saleprices = ["660", "5000", ""];
    public static readonly IReadOnlyList<string> bowl_saleprices = ["300", "1210", ""];
    public static readonly IReadOnlyList<string> cone_saleprices = ["320", "2200", ""];
    public static readonly IReadOnlyList<string> toppings_saleprices = ["220", "590", "2900", ""];
    public static readonly IReadOnlyList<string> matcha_saleprices = ["1120", "2350", ""];
    public static readonly IReadOnlyList<string> conemachine_saleprices = ["1050", "3100", ""];
    public static readonly IReadOnlyList<string> garbagebin_saleprices = ["280", ""];
    public static readonly IReadOnlyList<string> tipjar_saleprices = ["350", ""];
    public static readonly IReadOnlyList<string> shelf_saleprices = ["3500", ""];
    public static readonly IReadOnlyList<string> decoration_saleprices =
        ["3200", "3800", "1950", "520", "425", "840", "1100", "8000", "14000", "1000", "2700", "2520"];
    public static readonly IReadOnlyList<string> decoration_textdesc =
    [
        "Increase tips.", "Increase tips.", "Increase tips.", "Increase tips.", "Increase popularity.", "Increase popularity.",
        "Increase tips.", "Our luxury, and stylish blue little ice cream truck.", "World famous chef - Tovrin",
        "Increase customers' patience.", "Increase customers' patience.", "Increase popularity.",
    ];
    public static readonly IReadOnlyList<string> decoration_numbdesc =
    [
        "+$9 per order", "+$10 per order", "+$7 per order", "+$3 per order", "+ 2 customers", "+ 2 customers",
        "+$5 per order", "", "", "+ 10s", "+ 20s", "+ 2 customers",
    ];

    /// <summary>The decorations' names on their tiles.</summary>
    public static readonly IReadOnlyList<string> decoration_names =
    [
        "Neon heart", "Fairy lights", "Lucky cat", "Potted plant", "Bunting", "Balloons",
        "Flower box", "Blue truck", "Chef Tovrin", "Little radio", "Sun umbrella", "Cone sign",
    ];

    private static readonly ShopField tipPerOrder = new(nameof(SaveState.tipPerOrder), () => SaveState.tipPerOrder, v => SaveState.tipPerOrder = v);
    private static readonly ShopField popularity = new(nameof(SaveState.popularity), () => SaveState.popularity, v => SaveState.popularity = v);
    private static readonly ShopField customerPatience = new(nameof(SaveState.customerPatience), () => SaveState.customerPatience, v => SaveState.customerPatience = v);

    /// <summary>What buying decoration k changes besides showing it in the truck.</summary>
    private static readonly (ShopField, int)[][] s_decorationEffects =
    [
        [(tipPerOrder, 9)], [(tipPerOrder, 10)], [(tipPerOrder, 7)], [(tipPerOrder, 3)], [(popularity, 1)], [(popularity, 1)],
        [(tipPerOrder, 5)], [], [], [(customerPatience, 10)], [(customerPatience, 20)], [(popularity, 1)],
    ];

    private static readonly string[] s_toppingNames = ["pocky", "cherry", "chocolate wafer"];

    public static ShopCatalogue catalogue { get; } = new(Build());

    private static List<ShopItem> Build()
    {
        var items = new List<ShopItem>
        {
            new()
            {
                key = "icecream", tile = "IcecreamTile", caption = "Ice cream", banner = 0, wide = true,
                level = new(nameof(SaveState.iceCreamLevel), () => SaveState.iceCreamLevel, v => SaveState.iceCreamLevel = v),
                first = 1, top = 3, salePrices = icecream_saleprices,
                steps = ShopStep.ThreeLevels("Upgrade all ice cream flavors to earn more. Also, people can order ice cream with one more ball.",
                    [GlobalVariable.iceCreamPrice1, GlobalVariable.iceCreamPrice2, GlobalVariable.iceCreamPrice3], " each scoop all flavors"),
                pictures = "Sprites_icecream_long", tilePictures = "Sprites_icecream",
            },
            new()
            {
                key = "bowl", tile = "BowlTile", caption = "Bowl", banner = 1,
                level = new(nameof(SaveState.bowlLevel), () => SaveState.bowlLevel, v => SaveState.bowlLevel = v),
                first = 1, top = 3, salePrices = bowl_saleprices,
                steps = ShopStep.ThreeLevels("Upgrade cup pattern to a cute bear.",
                    [GlobalVariable.bowlPrice1, GlobalVariable.bowlPrice2, GlobalVariable.bowlPrice3], " each cup"),
                pictures = "Sprites_bowl", tilePictures = "Sprites_bowl",
            },
            new()
            {
                key = "cone", tile = "ConeTile", caption = "Cone", banner = 4,
                level = new(nameof(SaveState.coneLevel), () => SaveState.coneLevel, v => SaveState.coneLevel = v),
                first = 1, top = 3, salePrices = cone_saleprices,
                steps = ShopStep.ThreeLevels("Upgrade cone.",
                    [GlobalVariable.conePrice1, GlobalVariable.conePrice2, GlobalVariable.conePrice3], " each cone"),
                pictures = "Sprites_cone", tilePictures = "Sprites_cone",
            },
            new()
            {
                key = "toppings", tile = "ToppingsTile", caption = "Toppings", banner = 3,
                level = new(nameof(SaveState.numOfToppings), () => SaveState.numOfToppings, v => SaveState.numOfToppings = v),
                first = 0, top = 3, salePrices = toppings_saleprices,
                steps =
                [
                    .. s_toppingNames.Select((name, i) => ShopStep.Single("Add " + name + " as a new topping choice.", "", i)),
                    ShopStep.Maximum(2),
                ],
                pictures = "Sprites_toppings", tilePictures = "Sprites_toppings",
            },
            new()
            {
                key = "matcha", tile = "MatchaTile", caption = "Drinks", banner = 5,
                level = new(nameof(SaveState.numOfDrinks), () => SaveState.numOfDrinks, v => SaveState.numOfDrinks = v),
                first = 0, top = 2, salePrices = matcha_saleprices,
                steps =
                [
                    ShopStep.Single("Add matcha as a new drink choice.", "", 0),
                    ShopStep.Single("Can add cream on top of the original matcha drink.", "", 1),
                    ShopStep.Maximum(1),
                ],
                pictures = "Sprites_matcha", tilePictures = "Sprites_matcha",
            },
            new()
            {
                key = "conemachine", tile = "ConeMachineTile", caption = "Cone machine", banner = 2,
                level = new(nameof(SaveState.coneMachineLevel), () => SaveState.coneMachineLevel, v => SaveState.coneMachineLevel = v),
                first = 1, top = 3, salePrices = conemachine_saleprices,
                steps =
                [
                    ShopStep.Pair("Increase the speed of cone machine and chance of cone orders.", "Wait time reduce from 3s to 2s", 0, 1),
                    ShopStep.Pair("Double the number of cone machines.", "", 1, 2),
                    ShopStep.Maximum(2),
                ],
                pictures = "Sprites_conemachine", tilePictures = "Sprites_conemachine",
            },
            Once("bin", "BinTile", "Trash can", 6, ShopField.Flag(nameof(SaveState.hasGarbageBin), () => SaveState.hasGarbageBin, v => SaveState.hasGarbageBin = v),
                garbagebin_saleprices, "Add a trash can to easily throw away wrong orders, without making customers angry nor wasting money.", "", "Sprites_bin"),
            Once("tipjar", "TipJarTile", "Tip jar", 8, ShopField.Flag(nameof(SaveState.hasTipJar), () => SaveState.hasTipJar, v => SaveState.hasTipJar = v),
                tipjar_saleprices, "Add a tip jar for collecting customer's tips.", "", "Sprites_tipjar"),
            Once("shelf", "ShelfTile", "Cone shelf", 7,
                new(nameof(SaveState.maxConeCapacity), () => SaveState.maxConeCapacity == GlobalVariable.CONE_CAPACITY_2 ? 1 : 0,
                    v => SaveState.maxConeCapacity = v >= 1 ? GlobalVariable.CONE_CAPACITY_2 : GlobalVariable.CONE_CAPACITY_1),
                shelf_saleprices, "Expand the cone shelf to store more cones.",
                string.Format(CultureInfo.InvariantCulture, "Capacity increases from {0} to {1}.", GlobalVariable.CONE_CAPACITY_1, GlobalVariable.CONE_CAPACITY_2),
                "Sprites_shelf"),
        };
        for (int k = 0; k < 12; k++)
        {
            int index = k;
            items.Add(new ShopItem
            {
                key = "decoration",
                decoration = k,
                tile = "DecorationTile" + k,
                caption = decoration_names[k],
                banner = 9 + k,
                level = ShopField.Flag($"hasDecoration[{k}]", () => SaveState.hasDecoration[index], v => SaveState.hasDecoration[index] = v),
                first = 0,
                top = 1,
                salePrices = [decoration_saleprices[k], ""],
                steps =
                [
                    ShopStep.Single(decoration_textdesc[k], decoration_numbdesc[k], k, s_decorationEffects[k]),
                    ShopStep.Maximum(k),
                ],
                pictures = "Sprites_Decoration",
            });
        }
        return items;
    }

    /// <summary>An item bought once: its window before and after, and always the first picture of its list.</summary>
    private static ShopItem Once(string key, string tile, string caption, int banner, ShopField owned, IReadOnlyList<string> salePrices,
        string description, string gain, string pictures) => new()
        {
            key = key,
            tile = tile,
            caption = caption,
            banner = banner,
            level = owned,
            first = 0,
            top = 1,
            salePrices = salePrices,
            steps = [ShopStep.Single(description, gain, 0), ShopStep.Maximum(0)],
            pictures = pictures,
        };
}
