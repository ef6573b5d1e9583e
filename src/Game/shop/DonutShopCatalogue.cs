/*
 * Describes what the donut shop sells as data, built once when the class is first used. Build
 * joins the price lists, texts and save fields above it into ShopItem objects: first the equipment
 * and menu items, then twelve decorations made in a loop from parallel lists. Levels are not
 * stored here; each item carries a reader and a writer for SaveState, so the catalogue stays the
 * same while the player's progress changes. The coffee machine, mug and cream depend on one
 * another through coffeeMachineLevel and numOfDrinksDonut.
 */
using TreatTrucks.Language;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Shop;

/// <summary>The donut truck's shop: its equipment, menu items and decorations, their prices and texts, and what buying each changes.</summary>
public static class DonutShopCatalogue
{
    /// <summary>
    /// Each price list has one entry per level from the item's first to its top, the last standing
    /// for the top level, where nothing is left to sell. Here first is 1 and top is 3, so 950 buys
    /// level 2 and 2450 buys level 3. Changing an item's range means changing its price list and
    /// its steps to the same count.
    /// </summary>
    public static readonly IReadOnlyList<string> matcha_sauce_saleprices = ["950", "2450", ""];
    public static readonly IReadOnlyList<string> strawberry_sauce_saleprices = ["700", "1600", ""];
    public static readonly IReadOnlyList<string> donut_tapping_board_saleprices = ["800", "1150", ""];
    /// <summary>
    /// Four entries, because this board starts at level 0: 320 adds it to the truck, then 1050 and
    /// 1500 raise it to levels 2 and 3.
    /// </summary>
    public static readonly IReadOnlyList<string> mochi_tapping_board_saleprices = ["320", "1050", "1500", ""];
    /// <summary>
    /// The toppings run from level 0 to 2: here 1000 puts the dressing on the menu and 1250 makes
    /// it earn more. Topping builds the matching three steps for both toppings.
    /// </summary>
    public static readonly IReadOnlyList<string> dressing_saleprices = ["1000", "1250", ""];
    public static readonly IReadOnlyList<string> sprinkles_saleprices = ["1550", "1850", ""];
    /// <summary>
    /// Levels 0 to 2: the 1800 step also sets coffee going through numOfDrinksDonut, and the 2500
    /// step changes the machine's level alone.
    /// </summary>
    public static readonly IReadOnlyList<string> coffee_saleprices = ["1800", "2500", ""];
    public static readonly IReadOnlyList<string> coffee_mug_saleprices = ["1820", "2300", ""];
    /// <summary>
    /// One sale only, from 1 to 2 on numOfDrinksDonut; the step from 0 to 1 comes with the coffee
    /// machine and has no price here.
    /// </summary>
    public static readonly IReadOnlyList<string> coffee_cream_saleprices = ["2800", ""];
    public static readonly IReadOnlyList<string> fryer_saleprices = ["1100", "2250", ""];
    /// <summary>
    /// One sale, from level 1 to 2, whose text shows the move from DONUT_STACK_CAPACITY_1 to
    /// DONUT_STACK_CAPACITY_2.
    /// </summary>
    public static readonly IReadOnlyList<string> shelf_saleprices = ["2400", ""];
    /// <summary>
    /// The position is the decoration's number, shared with decoration_textdesc,
    /// decoration_numbdesc, decoration_names and s_decorationEffects. Number 5, for example, costs
    /// 1200, has the tips text with a gain of 5, and its effect is 5 on tipPerOrderDonut. Inserting
    /// or moving an entry in one list alone would give decorations each other's prices, texts or
    /// effects.
    /// </summary>
    public static readonly IReadOnlyList<string> decoration_saleprices =
        ["500", "350", "1300", "400", "900", "1200", "1450", "2850", "2100", "2550", "8000", "14000"];
    /// <summary>The keys of the decorations' descriptions.</summary>
    public static readonly IReadOnlyList<string> decoration_textdesc =
    [
        ShopTexts.Popularity, ShopTexts.Tips, ShopTexts.Popularity, ShopTexts.Patience, ShopTexts.Tips, ShopTexts.Tips,
        ShopTexts.Patience, ShopTexts.Popularity, ShopTexts.Tips, ShopTexts.Tips, "shop.donut.deco10.desc",
        "shop.donut.deco11.desc",
    ];

    /// <summary>The decorations' gain lines ("+ 3 customers").</summary>
    public static readonly IReadOnlyList<Phrase> decoration_numbdesc =
    [
        ShopTexts.CustomersGain(3), ShopTexts.TipGain(3), ShopTexts.CustomersGain(2), ShopTexts.PatienceGain(5), ShopTexts.TipGain(3), ShopTexts.TipGain(5),
        ShopTexts.PatienceGain(20), ShopTexts.CustomersGain(2), ShopTexts.TipGain(5), ShopTexts.TipGain(7), new("shop.donut.deco10.gain"), new("shop.donut.deco11.gain"),
    ];

    /// <summary>The keys of the decorations' names on their tiles.</summary>
    public static readonly IReadOnlyList<string> decoration_names = [.. Enumerable.Range(0, 12).Select(k => $"shop.donut.deco{k}.name")];

    /// <summary>
    /// Kept as a key, not as finished text, because the locked steps of the mug and the cream refer
    /// to it; LOCKED_TEXT_DESC looks the text up anew on each read and so follows a change of
    /// language.
    /// </summary>
    public const string LockedKey = "shop.donut.locked";

    /// <summary>What the window of an item waiting for the coffee machine says, in the current language.</summary>
    public static string LOCKED_TEXT_DESC => Texts.Get(LockedKey);

    /// <summary>
    /// A field pairs a name with a reader and a writer, so a step can change a saved value without
    /// knowing which one it is. This one is shared by decorations 0, 2 and 7, each with the amount
    /// 1.
    /// </summary>
    private static readonly ShopField popularityDonut =
        new(nameof(SaveState.popularityDonut), () => SaveState.popularityDonut, v => SaveState.popularityDonut = v);
    /// <summary>
    /// Shared by decorations 1, 4, 5, 8 and 9, with the amounts 3, 3, 5, 5 and 7.
    /// </summary>
    private static readonly ShopField tipPerOrderDonut =
        new(nameof(SaveState.tipPerOrderDonut), () => SaveState.tipPerOrderDonut, v => SaveState.tipPerOrderDonut = v);
    private static readonly ShopField customerPatienceDonut =
        new(nameof(SaveState.customerPatienceDonut), () => SaveState.customerPatienceDonut, v => SaveState.customerPatienceDonut = v);
    /// <summary>
    /// Plays two parts: the first coffee machine changes it as a side effect, and it is itself the
    /// level of the "coffeeCream" item. Its value thus runs from 0 (no coffee) to 1 (coffee) to 2
    /// (coffee with cream), and other code that changes it also moves the cream's place in the
    /// shop.
    /// </summary>
    private static readonly ShopField numOfDrinksDonut =
        new(nameof(SaveState.numOfDrinksDonut), () => SaveState.numOfDrinksDonut, v => SaveState.numOfDrinksDonut = v);

    /// <summary>What buying decoration i changes besides showing it in the donut truck (the chef also fries by himself).</summary>
    private static readonly (ShopField, int)[][] s_decorationEffects =
    [
        [(popularityDonut, 1)], [(tipPerOrderDonut, 3)], [(popularityDonut, 1)], [(customerPatienceDonut, 5)], [(tipPerOrderDonut, 3)],
        [(tipPerOrderDonut, 5)], [(customerPatienceDonut, 20)], [(popularityDonut, 1)], [(tipPerOrderDonut, 5)], [(tipPerOrderDonut, 7)], [], [],
    ];

    /// <summary>
    /// Has to stay below the static fields above: C# runs static initialisers in the order they are
    /// written, and Build reads the price lists, the shared fields and s_decorationEffects. Moved
    /// higher, it would find them still null and the class would fail to initialise.
    /// </summary>
    public static ShopCatalogue catalogue { get; } = new(Build());

    private static List<ShopItem> Build()
    {
        // The mug and the cream have a lock, a function that reads the save when it is called, so
        // buying the machine opens them without rebuilding the list. The mug tests
        // coffeeMachineLevel and the cream tests numOfDrinksDonut; the machine's first step moves
        // both off 0, which is why that step must keep its effect.
        var items = new List<ShopItem>
        {
            new()
            {
                // The key must match a case in DonutShopCanvas.TileOf and the argument of its Show
                // method, and the picture names further down must match its PictureList. The
                // caption is a text key, not the words shown.
                key = "matchaSauce", tile = "MatchaSauce", caption = "shop.donut.matcha.name",
                level = new(nameof(SaveState.matchaSauceLevel), () => SaveState.matchaSauceLevel, v => SaveState.matchaSauceLevel = v),
                first = 1, top = 3, salePrices = matcha_sauce_saleprices,
                steps = ShopStep.ThreeLevels("shop.donut.matcha.desc",
                    [GlobalVariablesDonut.MATCHA_SAUCE_PRICE_1, GlobalVariablesDonut.MATCHA_SAUCE_PRICE_2, GlobalVariablesDonut.MATCHA_SAUCE_PRICE_3], "shop.gain.donut"),
                pictures = "Sprites_matcha_sauces", tilePictures = "Sprites_matcha_sauces",
            },
            new()
            {
                key = "strawberrySauce", tile = "StrawberrySauce", caption = "shop.donut.strawberry.name",
                level = new(nameof(SaveState.strawberrySauceLevel), () => SaveState.strawberrySauceLevel, v => SaveState.strawberrySauceLevel = v),
                first = 1, top = 3, salePrices = strawberry_sauce_saleprices,
                steps = ShopStep.ThreeLevels("shop.donut.strawberry.desc",
                    [GlobalVariablesDonut.STRAWBERRY_SAUCE_PRICE_1, GlobalVariablesDonut.STRAWBERRY_SAUCE_PRICE_2, GlobalVariablesDonut.STRAWBERRY_SAUCE_PRICE_3], "shop.gain.donut"),
                pictures = "Sprites_strawberry_sauces", tilePictures = "Sprites_strawberry_sauces",
            },
            new()
            {
                key = "donutTappingBoard", tile = "DonutTappingBoard", caption = "shop.donut.board.name",
                level = new(nameof(SaveState.donutTappingBoardLevel), () => SaveState.donutTappingBoardLevel, v => SaveState.donutTappingBoardLevel = v),
                first = 1, top = 3, salePrices = donut_tapping_board_saleprices,
                steps =
                [
                    ShopStep.Pair(new Phrase("shop.donut.board.desc"), new Phrase("shop.gain.taps.donut", 4), 0, 1),
                    ShopStep.Pair(new Phrase("shop.donut.board.desc"), new Phrase("shop.gain.taps.donut", 4), 1, 2),
                    ShopStep.Centred("shop.donut.board.desc", "", 2),
                ],
                pictures = "Sprites_donut_tapping_boards", tilePictures = "Sprites_donut_tapping_boards",
            },
            new()
            {
                key = "mochiTappingBoard", tile = "MochiTappingBoard", caption = "shop.donut.mochiboard.name",
                level = new(nameof(SaveState.mochiTappingBoardLevel), () => SaveState.mochiTappingBoardLevel, v => SaveState.mochiTappingBoardLevel = v),
                first = 0, top = 3, salePrices = mochi_tapping_board_saleprices,
                steps =
                [
                    ShopStep.Centred(new Phrase("shop.donut.mochiboard.add"), new Phrase("shop.gain.mochi", 12), 0),
                    ShopStep.Pair(new Phrase("shop.donut.mochiboard.desc"), new Phrase("shop.gain.taps.mochi", 4), 0, 1),
                    ShopStep.Pair(new Phrase("shop.donut.mochiboard.desc"), new Phrase("shop.gain.taps.mochi", 4), 1, 2),
                    ShopStep.Centred("shop.donut.mochiboard.desc", "", 2),
                ],
                pictures = "Sprites_mochi_tapping_boards", tilePictures = "Sprites_mochi_tapping_boards",
            },
            Topping("dressing", "Dressing", "shop.donut.dressing",
                new(nameof(SaveState.dressingLevel), () => SaveState.dressingLevel, v => SaveState.dressingLevel = v),
                dressing_saleprices, ShopTexts.OrderGain(5), "Sprites_dressing"),
            Topping("sprinkles", "Sprinkles", "shop.donut.sprinkles",
                new(nameof(SaveState.sprinklesLevel), () => SaveState.sprinklesLevel, v => SaveState.sprinklesLevel = v),
                sprinkles_saleprices, ShopTexts.OrderGain(6), "Sprites_sprinkles"),
            new()
            {
                key = "coffeeMachine", tile = "Coffee", caption = "shop.donut.coffee.name",
                level = new(nameof(SaveState.coffeeMachineLevel), () => SaveState.coffeeMachineLevel, v => SaveState.coffeeMachineLevel = v),
                first = 0, top = 2, salePrices = coffee_saleprices,
                steps =
                [
                    // The first machine puts coffee on the menu.
                    ShopStep.Centred("shop.donut.coffee.desc", "", 0, (numOfDrinksDonut, 1)),
                    ShopStep.Centred("shop.donut.coffee.double", "", 1),
                    ShopStep.Maximum(1),
                ],
                pictures = "Sprites_coffee_machines", tilePictures = "Sprites_coffee_machines",
            },
            new()
            {
                key = "coffeeMug", tile = "CoffeeMug", caption = "shop.donut.mug.name",
                level = new(nameof(SaveState.coffeeMugLevel), () => SaveState.coffeeMugLevel, v => SaveState.coffeeMugLevel = v),
                first = 1, top = 3, salePrices = coffee_mug_saleprices,
                steps =
                [
                    ShopStep.Pair(new Phrase("shop.donut.mug.desc"), new Phrase("shop.gain.coffee", 6), 0, 1),
                    ShopStep.Pair(new Phrase("shop.donut.mug.desc"), new Phrase("shop.gain.coffee", 8), 1, 2),
                    ShopStep.Maximum(2),
                ],
                locked = () => SaveState.coffeeMachineLevel <= 0,
                lockedStep = ShopStep.Centred(LockedKey, "", 1),
                pictures = "Sprites_coffee_mugs", tilePictures = "Sprites_coffee_mugs",
            },
            new()
            {
                // Coffee joins the menu with the machine (step 0 to 1); the shop sells the step to coffee with cream.
                key = "coffeeCream", tile = "CoffeeCream", caption = "shop.donut.cream.name",
                level = numOfDrinksDonut,
                first = 1, top = 2, salePrices = coffee_cream_saleprices,
                steps =
                [
                    ShopStep.Centred(new Phrase("shop.donut.cream.desc"), ShopTexts.OrderGain(6), 0),
                    ShopStep.Maximum(0),
                ],
                locked = () => SaveState.numOfDrinksDonut <= 0,
                lockedStep = ShopStep.Centred(LockedKey, "", 0),
                pictures = "Sprites_coffee_cream",
            },
            new()
            {
                key = "fryer", tile = "Fryer", caption = "shop.donut.fryer.name",
                level = new(nameof(SaveState.fryerLevel), () => SaveState.fryerLevel, v => SaveState.fryerLevel = v),
                first = 1, top = 3, salePrices = fryer_saleprices,
                steps =
                [
                    ShopStep.Pair(new Phrase("shop.donut.fryer.desc"), new Phrase("shop.gain.fryer", 3, 2, 2, 4), 0, 1),
                    ShopStep.Pair(new Phrase("shop.donut.fryer.desc"), new Phrase("shop.gain.fryer", 2, 1, 4, 6), 1, 2),
                    ShopStep.Maximum(2),
                ],
                // The fryer's tile shows the fryer the truck has now.
                pictures = "Sprites_fryer", tilePictures = "Sprites_fryer", tilePictureShift = -1,
            },
            new()
            {
                key = "shelf", tile = "Shelf", caption = "shop.donut.shelf.name",
                level = new(nameof(SaveState.stackLevelDonut), () => SaveState.stackLevelDonut, v => SaveState.stackLevelDonut = v),
                first = 1, top = 2, salePrices = shelf_saleprices,
                steps =
                [
                    ShopStep.Centred(new Phrase("shop.donut.shelf.desc"),
                        ShopTexts.CapacityGain(GlobalVariablesDonut.DONUT_STACK_CAPACITY_1, GlobalVariablesDonut.DONUT_STACK_CAPACITY_2), 0),
                    ShopStep.Maximum(0),
                ],
                pictures = "Sprites_shelf",
            },
        };
        // The 12 is also the count behind decoration_names. A new decoration needs both numbers
        // raised and an entry in each parallel list; a list left short throws here, while the
        // class is being initialised.
        for (int i = 0; i < 12; i++)
        {
            // The level's reader and writer run long after the loop, and a for loop has a single i
            // for all its rounds. Capturing i would leave every decoration pointing at entry 12,
            // past the last one; this copy is new in each round.
            int index = i;
            // Only this first step carries the effects, so they belong to the purchase and not to
            // the owned state. Numbers 10 and 11 have empty effect lists: buying them changes just
            // their own flag.
            var text = ShopStep.Centred(new Phrase(decoration_textdesc[i]), decoration_numbdesc[i], i, s_decorationEffects[i]);
            // All decorations share one key, so the decoration number is what tells them apart.
            // Ownership is a flag treated as a level from 0 to 1, which lets decorations use the
            // same prices and steps, two of each, as the equipment.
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
                steps = [text, ShopStep.Centred(new Phrase(decoration_textdesc[i]), decoration_numbdesc[i], i)],
                pictures = "Sprites_Decoration",
            });
        }
        // Holds 23 items, the eleven equipment and menu items before the decorations, so
        // decoration i sits at position 11 + i.
        return items;
    }

    /// <summary>A topping that joins the menu at the first step and earns more at the second; its texts are "name" + ".name", ".add" and ".desc".</summary>
    private static ShopItem Topping(string key, string tile, string texts, ShopField level, IReadOnlyList<string> salePrices,
        Phrase gain, string pictures) => new()
        {
            key = key,
            tile = tile,
            caption = texts + ".name",
            level = level,
            first = 0,
            top = 2,
            salePrices = salePrices,
            steps =
            [
                ShopStep.Centred(new Phrase(texts + ".add"), gain, 0),
                ShopStep.Centred(new Phrase(texts + ".desc"), gain, 1),
                ShopStep.Maximum(1),
            ],
            pictures = pictures,
            tilePictures = pictures,
        };
}
