/*
 * Builds the fixed list of things the ice cream shop sells, once, when the class is initialised.
 * Build joins the price, text and effect tables with ShopField accessors over SaveState, so an
 * item reads and writes the live save and keeps no level of its own. ShopItem then picks the price
 * and the window step at position level − first, which is why the length of each list has to agree
 * with the item's range. The decoration tables run in parallel and share the index 0 to 11. Static
 * initialisers run from top to bottom, so the tables must stay above the catalogue that reads
 * them.
 */
using TreatTrucks.Language;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Shop;

/// <summary>The ice cream truck's shop: what it sells, at which prices, with which texts, and what each purchase changes.</summary>
public static class IceCreamShopCatalogue
{
    /// <summary>
    /// Levels run from 1 to 3 here, so level 1 reads position 0 ("660"), level 2 reads position 1
    /// ("5000") and level 3 reads the closing entry, where nothing is left to buy. Dropping that
    /// entry would make nextPrice index past the end at the top level.
    /// </summary>
    public static readonly IReadOnlyList<string> icecream_saleprices = ["660", "5000", ""];
    public static readonly IReadOnlyList<string> bowl_saleprices = ["300", "1210", ""];
    public static readonly IReadOnlyList<string> cone_saleprices = ["320", "2200", ""];
    /// <summary>
    /// Toppings start at level 0 and go to 3, so this list needs four entries: three prices and the
    /// closing one. With two toppings owned the next price is at 2 − 0, "2900".
    /// </summary>
    public static readonly IReadOnlyList<string> toppings_saleprices = ["220", "590", "2900", ""];
    /// <summary>
    /// Matcha has three entries like the ice cream, but its levels run from 0 to 2, so level 0
    /// reads "1120" and level 1 reads "2350".
    /// </summary>
    public static readonly IReadOnlyList<string> matcha_saleprices = ["1120", "2350", ""];
    public static readonly IReadOnlyList<string> conemachine_saleprices = ["1050", "3100", ""];
    /// <summary>
    /// An item bought once has levels 0 and 1 only: the price while it is not owned, then the
    /// closing entry.
    /// </summary>
    public static readonly IReadOnlyList<string> garbagebin_saleprices = ["280", ""];
    public static readonly IReadOnlyList<string> tipjar_saleprices = ["350", ""];
    public static readonly IReadOnlyList<string> shelf_saleprices = ["3500", ""];
    /// <summary>
    /// Unlike the lists above, this one is indexed by decoration number and not by level. Build
    /// wraps each price in a two-entry list of its own, so decoration 3 gets "520" followed by the
    /// closing entry. Adding or removing a decoration means changing the texts, gains, names and
    /// effects at the same index, and the count of 12 in Build.
    /// </summary>
    public static readonly IReadOnlyList<string> decoration_saleprices =
        ["3200", "3800", "1950", "520", "425", "840", "1100", "8000", "14000", "1000", "2700", "2520"];
    /// <summary>The keys of the decorations' descriptions.</summary>
    public static readonly IReadOnlyList<string> decoration_textdesc =
    [
        ShopTexts.Tips, ShopTexts.Tips, ShopTexts.Tips, ShopTexts.Tips, ShopTexts.Popularity, ShopTexts.Popularity,
        ShopTexts.Tips, "shop.ice.deco7.desc", "shop.ice.deco8.desc",
        ShopTexts.Patience, ShopTexts.Patience, ShopTexts.Popularity,
    ];

    /// <summary>The decorations' gain lines ("+$9 per order").</summary>
    public static readonly IReadOnlyList<Phrase> decoration_numbdesc =
    [
        ShopTexts.TipGain(9), ShopTexts.TipGain(10), ShopTexts.TipGain(7), ShopTexts.TipGain(3), ShopTexts.CustomersGain(2), ShopTexts.CustomersGain(2),
        ShopTexts.TipGain(5), Phrase.None, Phrase.None, ShopTexts.PatienceGain(10), ShopTexts.PatienceGain(20), ShopTexts.CustomersGain(2),
    ];

    /// <summary>The keys of the decorations' names on their tiles.</summary>
    public static readonly IReadOnlyList<string> decoration_names = [.. Enumerable.Range(0, 12).Select(k => $"shop.ice.deco{k}.name")];

    /// <summary>
    /// These three fields are the targets of the decoration effects and must be declared before
    /// that table: placed after it, they would still be null when its pairs are built. Each effect
    /// is a field and the amount to add, so decoration 0 carries tipPerOrder with 9, the number its
    /// gain line shows.
    /// </summary>
    private static readonly ShopField tipPerOrder = new(nameof(SaveState.tipPerOrder), () => SaveState.tipPerOrder, v => SaveState.tipPerOrder = v);
    private static readonly ShopField popularity = new(nameof(SaveState.popularity), () => SaveState.popularity, v => SaveState.popularity = v);
    /// <summary>
    /// Decorations 9 and 10 raise this field, by 10 and 20, the same numbers their gain lines pass
    /// to PatienceGain.
    /// </summary>
    private static readonly ShopField customerPatience = new(nameof(SaveState.customerPatience), () => SaveState.customerPatience, v => SaveState.customerPatience = v);

    /// <summary>What buying decoration k changes besides showing it in the truck.</summary>
    private static readonly (ShopField, int)[][] s_decorationEffects =
    [
        [(tipPerOrder, 9)], [(tipPerOrder, 10)], [(tipPerOrder, 7)], [(tipPerOrder, 3)], [(popularity, 1)], [(popularity, 1)],
        [(tipPerOrder, 5)], [], [], [(customerPatience, 10)], [(customerPatience, 20)], [(popularity, 1)],
    ];

    /// <summary>
    /// One description per topping still to buy, in buying order. The index serves as the picture
    /// position too, so the step at level 1 shows the cherry text with picture 1.
    /// </summary>
    private static readonly string[] s_toppingDescriptions = ["shop.ice.toppings.pocky", "shop.ice.toppings.cherry", "shop.ice.toppings.wafer"];

    /// <summary>
    /// Built once and shared by all callers. It has to remain below the tables, because Build reads
    /// them while this initialiser runs and would find null in any table declared later.
    /// </summary>
    public static ShopCatalogue catalogue { get; } = new(Build());

    /// <summary>
    /// Makes the nine fixed items first and appends the decorations after them, the order
    /// ShopCatalogue expects. Each item must have top − first + 1 steps and as many prices. The
    /// ranges add up to 16 purchases for the fixed items (2 + 2 + 2 + 3 + 2 + 2 + 1 + 1 + 1) and 12
    /// for the decorations, 28 in all.
    /// </summary>
    private static List<ShopItem> Build()
    {
        // Banner numbers follow the order of the canvas's banner list, not the order here: cone is
        // third but uses banner 4. The shelf is stored as a capacity, not a flag: its accessor
        // reads 1 only when the capacity equals CONE_CAPACITY_2, and writes one of the two
        // capacities back.
        var items = new List<ShopItem>
        {
            new()
            {
                // The only wide item: its window takes the long pictures, which go on separate
                // holders, while its tile keeps the normal ones.
                key = "icecream", tile = "IcecreamTile", caption = "shop.ice.icecream.name", banner = 0, wide = true,
                level = new(nameof(SaveState.iceCreamLevel), () => SaveState.iceCreamLevel, v => SaveState.iceCreamLevel = v),
                first = 1, top = 3, salePrices = icecream_saleprices,
                steps = ShopStep.ThreeLevels("shop.ice.icecream.desc",
                    [GlobalVariable.iceCreamPrice1, GlobalVariable.iceCreamPrice2, GlobalVariable.iceCreamPrice3], "shop.gain.scoop"),
                pictures = "Sprites_icecream_long", tilePictures = "Sprites_icecream",
            },
            new()
            {
                key = "bowl", tile = "BowlTile", caption = "shop.ice.bowl.name", banner = 1,
                level = new(nameof(SaveState.bowlLevel), () => SaveState.bowlLevel, v => SaveState.bowlLevel = v),
                first = 1, top = 3, salePrices = bowl_saleprices,
                steps = ShopStep.ThreeLevels("shop.ice.bowl.desc",
                    [GlobalVariable.bowlPrice1, GlobalVariable.bowlPrice2, GlobalVariable.bowlPrice3], "shop.gain.cup"),
                pictures = "Sprites_bowl", tilePictures = "Sprites_bowl",
            },
            new()
            {
                key = "cone", tile = "ConeTile", caption = "shop.ice.cone.name", banner = 4,
                level = new(nameof(SaveState.coneLevel), () => SaveState.coneLevel, v => SaveState.coneLevel = v),
                first = 1, top = 3, salePrices = cone_saleprices,
                steps = ShopStep.ThreeLevels("shop.ice.cone.desc",
                    [GlobalVariable.conePrice1, GlobalVariable.conePrice2, GlobalVariable.conePrice3], "shop.gain.cone"),
                pictures = "Sprites_cone", tilePictures = "Sprites_cone",
            },
            new()
            {
                key = "toppings", tile = "ToppingsTile", caption = "shop.ice.toppings.name", banner = 3,
                level = new(nameof(SaveState.numOfToppings), () => SaveState.numOfToppings, v => SaveState.numOfToppings = v),
                first = 0, top = 3, salePrices = toppings_saleprices,
                steps =
                [
                    .. s_toppingDescriptions.Select((description, i) => ShopStep.Centred(description, "", i)),
                    ShopStep.Maximum(2),
                ],
                pictures = "Sprites_toppings", tilePictures = "Sprites_toppings",
            },
            new()
            {
                key = "matcha", tile = "MatchaTile", caption = "shop.ice.matcha.name", banner = 5,
                level = new(nameof(SaveState.numOfDrinks), () => SaveState.numOfDrinks, v => SaveState.numOfDrinks = v),
                first = 0, top = 2, salePrices = matcha_saleprices,
                steps =
                [
                    ShopStep.Centred("shop.ice.matcha.desc", "", 0),
                    ShopStep.Centred("shop.ice.matcha.cream", "", 1),
                    ShopStep.Maximum(1),
                ],
                pictures = "Sprites_matcha", tilePictures = "Sprites_matcha",
            },
            new()
            {
                key = "conemachine", tile = "ConeMachineTile", caption = "shop.ice.conemachine.name", banner = 2,
                level = new(nameof(SaveState.coneMachineLevel), () => SaveState.coneMachineLevel, v => SaveState.coneMachineLevel = v),
                first = 1, top = 3, salePrices = conemachine_saleprices,
                steps =
                [
                    ShopStep.Pair("shop.ice.conemachine.desc", "shop.ice.conemachine.gain", 0, 1),
                    ShopStep.Pair("shop.ice.conemachine.double", "", 1, 2),
                    ShopStep.Maximum(2),
                ],
                pictures = "Sprites_conemachine", tilePictures = "Sprites_conemachine",
            },
            Once("bin", "BinTile", "shop.ice.bin.name", 6, ShopField.Flag(nameof(SaveState.hasGarbageBin), () => SaveState.hasGarbageBin, v => SaveState.hasGarbageBin = v),
                garbagebin_saleprices, "shop.ice.bin.desc", Phrase.None, "Sprites_bin"),
            Once("tipjar", "TipJarTile", "shop.ice.tipjar.name", 8, ShopField.Flag(nameof(SaveState.hasTipJar), () => SaveState.hasTipJar, v => SaveState.hasTipJar = v),
                tipjar_saleprices, "shop.ice.tipjar.desc", Phrase.None, "Sprites_tipjar"),
            Once("shelf", "ShelfTile", "shop.ice.shelf.name", 7,
                new(nameof(SaveState.maxConeCapacity), () => SaveState.maxConeCapacity == GlobalVariable.CONE_CAPACITY_2 ? 1 : 0,
                    v => SaveState.maxConeCapacity = v >= 1 ? GlobalVariable.CONE_CAPACITY_2 : GlobalVariable.CONE_CAPACITY_1),
                shelf_saleprices, "shop.ice.shelf.desc", ShopTexts.CapacityGain(GlobalVariable.CONE_CAPACITY_1, GlobalVariable.CONE_CAPACITY_2),
                "Sprites_shelf"),
        };
        // Decorations share the key "decoration" and differ by their index, so a lookup has to
        // pass both. Their banners follow the nine fixed ones: decoration 0 uses banner 9 and
        // decoration 11 uses banner 20.
        for (int k = 0; k < 12; k++)
        {
            // The accessors below run long after the loop has ended. A for loop has a single k
            // that all its lambdas would share, so they would all use 12, past the last
            // decoration; the copy gives each item its own index.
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
                    ShopStep.Centred(new Phrase(decoration_textdesc[k]), decoration_numbdesc[k], k, s_decorationEffects[k]),
                    ShopStep.Maximum(k),
                ],
                pictures = "Sprites_Decoration",
            });
        }
        return items;
    }

    /// <summary>An item bought once: its window before and after, and always the first picture of its list.</summary>
    private static ShopItem Once(string key, string tile, string caption, int banner, ShopField owned, IReadOnlyList<string> salePrices,
        string description, Phrase gain, string pictures) => new()
        {
            key = key,
            tile = tile,
            caption = caption,
            banner = banner,
            level = owned,
            first = 0,
            top = 1,
            salePrices = salePrices,
            steps = [ShopStep.Centred(new Phrase(description), gain, 0), ShopStep.Maximum(0)],
            pictures = pictures,
        };
}
