/*
 * Checks the two shop catalogues from two sides. The first tests read the catalogue objects
 * directly: level field, level range, price list, purchase total and decoration order. The window
 * test then opens the shop scene with the row's progress, clicks a tile and compares the texts,
 * the price and the pictures on screen. The rows in Windows are compact strings that the test
 * splits itself; Open, Set and Text come from ShopFixture. Changing a price or a level range can
 * mean changing both the range table and the matching window rows.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Shop;
using static TreatTrucks.Tests.Shop.ShopFixture;

namespace TreatTrucks.Tests.Shop;

/// <summary>Both shops' catalogues, row by row, through the real scenes: what each tile's window says, shows and asks at each level.</summary>
public class CatalogueTests
{
    /// <summary>
    /// The trailing comma makes Split return one more entry after the last price, so the list has
    /// one entry per level, top - first + 1 of them. For iceCreamLevel that is 3 - 1 + 1 = 3
    /// entries: 660 at level 1, 5000 at level 2 and a blank one at level 3, where nothing is left
    /// to buy.
    /// </summary>
    [Theory]
    [InlineData("ice", "iceCreamLevel", 1, 3, "660,5000,")]
    [InlineData("ice", "bowlLevel", 1, 3, "300,1210,")]
    [InlineData("ice", "coneLevel", 1, 3, "320,2200,")]
    [InlineData("ice", "numOfToppings", 0, 3, "220,590,2900,")]
    [InlineData("ice", "numOfDrinks", 0, 2, "1120,2350,")]
    [InlineData("ice", "coneMachineLevel", 1, 3, "1050,3100,")]
    [InlineData("ice", "hasGarbageBin", 0, 1, "280,")]
    [InlineData("ice", "hasTipJar", 0, 1, "350,")]
    [InlineData("ice", "maxConeCapacity", 0, 1, "3500,")]
    [InlineData("donut", "matchaSauceLevel", 1, 3, "950,2450,")]
    [InlineData("donut", "strawberrySauceLevel", 1, 3, "700,1600,")]
    [InlineData("donut", "donutTappingBoardLevel", 1, 3, "800,1150,")]
    [InlineData("donut", "mochiTappingBoardLevel", 0, 3, "320,1050,1500,")]
    [InlineData("donut", "dressingLevel", 0, 2, "1000,1250,")]
    [InlineData("donut", "sprinklesLevel", 0, 2, "1550,1850,")]
    [InlineData("donut", "coffeeMachineLevel", 0, 2, "1800,2500,")]
    [InlineData("donut", "coffeeMugLevel", 1, 3, "1820,2300,")]
    [InlineData("donut", "numOfDrinksDonut", 1, 2, "2800,")]
    [InlineData("donut", "fryerLevel", 1, 3, "1100,2250,")]
    [InlineData("donut", "stackLevelDonut", 1, 2, "2400,")]
    public void Each_item_has_its_level_field_range_and_prices(string shop, string field, int first, int top, string prices)
    {
        // Single throws when no item or more than one uses the field, so each field in the table
        // must belong to exactly one item of its shop.
        var item = Catalogue(shop).items.Single(i => i.level.name == field);
        // Yes-or-no items run from 0 to 1. maxConeCapacity does too, although the field itself
        // holds 3 or 6, so the catalogue's level is not the raw number there.
        Assert.Equal((first, top), (item.first, item.top));
        Assert.Equal(prices.Split(','), item.salePrices);
    }

    [Fact]
    public void The_shops_hold_28_and_33_purchases_with_twelve_decorations_each()
    {
        // Counting top - first for each row of the theory above gives 16 for ice cream and 21 for
        // donuts; with twelve decorations each, that makes 28 and 33.
        Assert.Equal(GlobalVariable.TOTAL_SHOP_ITEMS, IceCreamShopCatalogue.catalogue.purchases);
        Assert.Equal(GlobalVariablesDonut.TOTAL_SHOP_ITEMS, DonutShopCatalogue.catalogue.purchases);
        // Order counts as well as number: the decorations must appear as 0 to 11 in catalogue
        // order, with none missing or repeated.
        foreach (var c in new[] { IceCreamShopCatalogue.catalogue, DonutShopCatalogue.catalogue })
            Assert.Equal(Enumerable.Range(0, 12), c.items.Where(i => i.key == "decoration").Select(i => i.decoration));
    }

    /// <summary>
    /// Anything other than ice picks the donut catalogue, so a misspelt shop name in a row would be
    /// looked up there.
    /// </summary>
    private static ShopCatalogue Catalogue(string shop) => shop == "ice" ? IceCreamShopCatalogue.catalogue : DonutShopCatalogue.catalogue;

    /// <summary>
    /// shop, tile, progress, description, gain line, pictures ("list:a&gt;b" for two with the arrow,
    /// "list:a" for one), price on the buy button.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string, string> Windows => new()
    {
        { "ice", "IcecreamTile", "", "Upgrade all ice cream flavors to earn more. Also, people can order ice cream with one more ball.", "+ $2 each scoop all flavors", "Sprites_icecream_long:0>1", "660" },
        { "ice", "IcecreamTile", "iceCreamLevel=2", "Upgrade all ice cream flavors to earn more. Also, people can order ice cream with one more ball.", "+ $3 each scoop all flavors", "Sprites_icecream_long:1>2", "5000" },
        { "ice", "IcecreamTile", "iceCreamLevel=3", "Maximum level.", "", "Sprites_icecream_long:2", "" },
        { "ice", "BowlTile", "", "Upgrade cup pattern to a cute bear.", "+ $4 each cup", "Sprites_bowl:0>1", "300" },
        { "ice", "BowlTile", "bowlLevel=2", "Upgrade cup pattern to a cute bear.", "+ $6 each cup", "Sprites_bowl:1>2", "1210" },
        { "ice", "BowlTile", "bowlLevel=3", "Maximum level.", "", "Sprites_bowl:2", "" },
        { "ice", "ConeTile", "", "Upgrade cone.", "+ $4 each cone", "Sprites_cone:0>1", "320" },
        { "ice", "ConeTile", "coneLevel=2", "Upgrade cone.", "+ $7 each cone", "Sprites_cone:1>2", "2200" },
        { "ice", "ToppingsTile", "", "Add pocky as a new topping choice.", "", "Sprites_toppings:0", "220" },
        { "ice", "ToppingsTile", "numOfToppings=1", "Add cherry as a new topping choice.", "", "Sprites_toppings:1", "590" },
        { "ice", "ToppingsTile", "numOfToppings=2", "Add chocolate wafer as a new topping choice.", "", "Sprites_toppings:2", "2900" },
        { "ice", "ToppingsTile", "numOfToppings=3", "Maximum level.", "", "Sprites_toppings:2", "" },
        { "ice", "MatchaTile", "", "Add matcha as a new drink choice.", "", "Sprites_matcha:0", "1120" },
        { "ice", "MatchaTile", "numOfDrinks=1", "Can add cream on top of the original matcha drink.", "", "Sprites_matcha:1", "2350" },
        { "ice", "MatchaTile", "numOfDrinks=2", "Maximum level.", "", "Sprites_matcha:1", "" },
        { "ice", "ConeMachineTile", "", "Increase the speed of cone machine and chance of cone orders.", "Wait time reduce from 3s to 2s", "Sprites_conemachine:0>1", "1050" },
        { "ice", "ConeMachineTile", "coneMachineLevel=2", "Double the number of cone machines.", "", "Sprites_conemachine:1>2", "3100" },
        { "ice", "ConeMachineTile", "coneMachineLevel=3", "Maximum level.", "", "Sprites_conemachine:2", "" },
        { "ice", "BinTile", "", "Add a trash can to easily throw away wrong orders, without making customers angry nor wasting money.", "", "Sprites_bin:0", "280" },
        { "ice", "BinTile", "hasGarbageBin=1", "Maximum level.", "", "Sprites_bin:0", "" },
        { "ice", "TipJarTile", "", "Add a tip jar for collecting customer's tips.", "", "Sprites_tipjar:0", "350" },
        { "ice", "ShelfTile", "", "Expand the cone shelf to store more cones.", "Capacity increases from 3 to 6.", "Sprites_shelf:0", "3500" },
        { "ice", "ShelfTile", "maxConeCapacity=6", "Maximum level.", "", "Sprites_shelf:0", "" },
        { "ice", "DecorationTile0", "", "Increase tips.", "+$9 per order", "Sprites_Decoration:0", "3200" },
        { "ice", "DecorationTile7", "", "Our luxury, and stylish blue little ice cream truck.", "", "Sprites_Decoration:7", "8000" },
        { "ice", "DecorationTile8", "", "World famous chef - Tovrin", "", "Sprites_Decoration:8", "14000" },
        { "ice", "DecorationTile10", "", "Increase customers' patience.", "+ 20s", "Sprites_Decoration:10", "2700" },
        { "ice", "DecorationTile4", "hasDecoration[4]=1", "Maximum level.", "", "Sprites_Decoration:4", "" },
        { "donut", "MatchaSauceTile", "", "Upgrade matcha glaze to earn more.", "+ $6 each donut", "Sprites_matcha_sauces:0>1", "950" },
        { "donut", "MatchaSauceTile", "matchaSauceLevel=2", "Upgrade matcha glaze to earn more.", "+ $6 each donut", "Sprites_matcha_sauces:1>2", "2450" },
        { "donut", "MatchaSauceTile", "matchaSauceLevel=3", "Maximum level.", "", "Sprites_matcha_sauces:2", "" },
        { "donut", "StrawberrySauceTile", "", "Upgrade strawberry glaze to earn more.", "+ $6 each donut", "Sprites_strawberry_sauces:0>1", "700" },
        { "donut", "StrawberrySauceTile", "strawberrySauceLevel=2", "Upgrade strawberry glaze to earn more.", "+ $6 each donut", "Sprites_strawberry_sauces:1>2", "1600" },
        { "donut", "StrawberrySauceTile", "strawberrySauceLevel=3", "Maximum level.", "", "Sprites_strawberry_sauces:2", "" },
        { "donut", "DonutTappingBoardTile", "", "Upgrade donut tapping board to tap fewer times.", "- 4 each donut", "Sprites_donut_tapping_boards:0>1", "800" },
        { "donut", "DonutTappingBoardTile", "donutTappingBoardLevel=2", "Upgrade donut tapping board to tap fewer times.", "- 4 each donut", "Sprites_donut_tapping_boards:1>2", "1150" },
        { "donut", "DonutTappingBoardTile", "donutTappingBoardLevel=3", "Upgrade donut tapping board to tap fewer times.", "", "Sprites_donut_tapping_boards:2", "" },
        { "donut", "MochiTappingBoardTile", "", "Add mochi donut as a new donut choice.", "$12 each mochi donut", "Sprites_mochi_tapping_boards:0", "320" },
        { "donut", "MochiTappingBoardTile", "mochiTappingBoardLevel=1", "Upgrade mochi donut tapping board to tap fewer times.", "- 4 each mochi donut", "Sprites_mochi_tapping_boards:0>1", "1050" },
        { "donut", "MochiTappingBoardTile", "mochiTappingBoardLevel=2", "Upgrade mochi donut tapping board to tap fewer times.", "- 4 each mochi donut", "Sprites_mochi_tapping_boards:1>2", "1500" },
        { "donut", "MochiTappingBoardTile", "mochiTappingBoardLevel=3", "Upgrade mochi donut tapping board to tap fewer times.", "", "Sprites_mochi_tapping_boards:2", "" },
        { "donut", "DressingTile", "", "Add vanilla bean glaze as a new topping choice.", "+ $5 per order", "Sprites_dressing:0", "1000" },
        { "donut", "DressingTile", "dressingLevel=1", "Upgrade vanilla bean glaze to earn more.", "+ $5 per order", "Sprites_dressing:1", "1250" },
        { "donut", "DressingTile", "dressingLevel=2", "Maximum level.", "", "Sprites_dressing:1", "" },
        { "donut", "SprinklesTile", "", "Add rainbow sprinkles as a new topping choice.", "+ $6 per order", "Sprites_sprinkles:0", "1550" },
        { "donut", "SprinklesTile", "sprinklesLevel=1", "Upgrade rainbow sprinkles to earn more.", "+ $6 per order", "Sprites_sprinkles:1", "1850" },
        { "donut", "SprinklesTile", "sprinklesLevel=2", "Maximum level.", "", "Sprites_sprinkles:1", "" },
        { "donut", "CoffeeTile", "", "Add coffee as a new drink choice.", "", "Sprites_coffee_machines:0", "1800" },
        { "donut", "CoffeeTile", "coffeeMachineLevel=1;numOfDrinksDonut=1", "Can make two coffees simultaneously!", "", "Sprites_coffee_machines:1", "2500" },
        { "donut", "CoffeeTile", "coffeeMachineLevel=2;numOfDrinksDonut=1", "Maximum level.", "", "Sprites_coffee_machines:1", "" },
        { "donut", "CoffeeMugTile", "", "Please unlock coffee machine first.", "", "Sprites_coffee_mugs:1", "Locked" },
        { "donut", "CoffeeMugTile", "coffeeMachineLevel=1;numOfDrinksDonut=1", "Upgrade coffee quality.", "+ $6 per cup", "Sprites_coffee_mugs:0>1", "1820" },
        { "donut", "CoffeeMugTile", "coffeeMachineLevel=1;numOfDrinksDonut=1;coffeeMugLevel=2", "Upgrade coffee quality.", "+ $8 per cup", "Sprites_coffee_mugs:1>2", "2300" },
        { "donut", "CoffeeMugTile", "coffeeMachineLevel=1;numOfDrinksDonut=1;coffeeMugLevel=3", "Maximum level.", "", "Sprites_coffee_mugs:2", "" },
        { "donut", "CoffeeCreamTile", "", "Please unlock coffee machine first.", "", "Sprites_coffee_cream:0", "Locked" },
        { "donut", "CoffeeCreamTile", "coffeeMachineLevel=1;numOfDrinksDonut=1", "Add cream on top of coffee to earn more.", "+ $6 per order", "Sprites_coffee_cream:0", "2800" },
        { "donut", "CoffeeCreamTile", "coffeeMachineLevel=1;numOfDrinksDonut=2", "Maximum level.", "", "Sprites_coffee_cream:0", "" },
        { "donut", "FryerTile", "", "Increase the fryer slots and improve the machine quality.", "Ready: 3s -> 2s, Overcook: 2s -> 4s", "Sprites_fryer:0>1", "1100" },
        { "donut", "FryerTile", "fryerLevel=2", "Increase the fryer slots and improve the machine quality.", "Ready: 2s -> 1s, Overcook: 4s -> 6s", "Sprites_fryer:1>2", "2250" },
        { "donut", "FryerTile", "fryerLevel=3", "Maximum level.", "", "Sprites_fryer:2", "" },
        { "donut", "ShelfTile", "", "Expand the donut shelf to store more donuts.", "Capacity increases from 3 to 6.", "Sprites_shelf:0", "2400" },
        { "donut", "ShelfTile", "stackLevelDonut=2", "Maximum level.", "", "Sprites_shelf:0", "" },
        { "donut", "Decoration0Tile", "", "Increase popularity.", "+ 3 customers", "Sprites_Decoration:0", "500" },
        { "donut", "Decoration3Tile", "", "Increase customers' patience.", "+ 5s", "Sprites_Decoration:3", "400" },
        { "donut", "Decoration9Tile", "", "Increase tips.", "+$7 per order", "Sprites_Decoration:9", "2550" },
        { "donut", "Decoration10Tile", "", "The beautiful Eiffel Tower.", "Decoration only.", "Sprites_Decoration:10", "8000" },
        { "donut", "Decoration11Tile", "", "World fameous chef - Tovrin", "Your chef will help fry donuts for you.", "Sprites_Decoration:11", "14000" },
        { "donut", "Decoration11Tile", "hasDecorationDonut[11]=1", "World fameous chef - Tovrin", "Your chef will help fry donuts for you.", "Sprites_Decoration:11", "" },
    };

    /// <summary>
    /// One row traced: ice, BowlTile, bowlLevel=2 opens ShopScene with the bowl at level 2 and
    /// clicks its tile. The price must read 1210, the left picture must be entry 1 of Sprites_bowl
    /// and the right one entry 2, with the arrow present. At level 3 the row names only entry 2, so
    /// a single centre picture is expected and no arrow.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void Each_window_row_shows_its_texts_pictures_and_price(string shop, string tile, string progress, string description, string gain, string pictures, string price)
    {
        // Scene and truck number must agree: ShopScene goes with currentTruck 0 and DonutShop with
        // 1, and both are chosen from the same shop string. The progress is set in the callback
        // given to Open, so it belongs to the opening of the scene rather than to a window already
        // on screen.
        var host = Open(shop == "ice" ? "ShopScene" : "DonutShop", () =>
        {
            SaveState.currentTruck = shop == "ice" ? 0 : 1;
            // Progress is written as field=value, with semicolons between fields and an index for
            // flags, as in hasDecoration[4]=1; truth values are given as 1. The coffee rows need
            // two fields, because the machine's level and the number of drinks are stored
            // separately.
            Set(progress);
        });
        // The click has to come first: the three texts and the pictures below are read from the
        // window it opens.
        host.Click(tile);
        Assert.Equal(description, Text("TextDescription"));
        Assert.Equal(gain, Text("NumberDescription"));
        // The price tag is compared as text because it does not always hold a number: the mug and
        // cream tiles read Locked until the coffee machine is bought.
        Assert.Equal(price, Text("PriceTag"));

        var canvas = HeadlessHost.Find<UpgradeShop>();
        // The part before the colon names a picture list on the UpgradeShop component. The numbers
        // after it are positions in that list, counted from 0, so they run one below a level that
        // starts at 1: iceCreamLevel 1 shows 0>1.
        var list = canvas.PictureList(pictures.Split(':')[0]);
        // 1>2 becomes the two positions 1 and 2, and a lone 0 becomes one; the length then decides
        // which layout is expected.
        var positions = pictures.Split(':')[1].Split('>').Select(int.Parse).ToArray();
        // The ice cream tile has picture holders of its own, so LeftImage becomes
        // LeftImageIcecream, and the same suffix goes on the right and centre holders.
        bool wide = tile == "IcecreamTile";
        string Holder(string side) => (wide ? side + "Icecream" : side) + "/Image";
        // Holder adds /Image to the name, and this takes the part before the slash to find the
        // holder, then looks up its child called Image. If that child or its component is null,
        // the chain throws instead of failing an assertion.
        Image Shown(string side) => HeadlessHost.Find(Holder(side).Split('/')[0]).Find("Image")!.GetComponent<Image>()!;
        if (positions.Length == 1)
        {
            // Same asks for the very sprite object in the list, so an equal-looking picture from
            // another position would not pass.
            Assert.Same(list[positions[0]], Shown("CenterImage").sprite);
            // The arrow stands for a change from one picture to the next, so it must not be found
            // when there is only one.
            Assert.Null(GameObject.FindByName("Arrow"));
        }
        else
        {
            Assert.Same(list[positions[0]], Shown("LeftImage").sprite);
            Assert.Same(list[positions[1]], Shown("RightImage").sprite);
            Assert.NotNull(GameObject.FindByName("Arrow"));
            // Checks the centre holder of the layout in use, the wide one for the ice cream tile,
            // so that a third picture does not show beside the two.
            Assert.Null(GameObject.FindByName(wide ? "CenterImageIcecream" : "CenterImage"));
        }
    }
}
