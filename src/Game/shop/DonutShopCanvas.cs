/*
 * Binds the donut shop's items to the scene and to the donut save data, leaving the shop's flow to
 * UpgradeShop. Items come from DonutShopCatalogue and are tied to this class by strings: TileOf
 * turns an item's key or decoration number into its scene object, and PictureList turns a list
 * name into the sprites. A key or list renamed on one side must be renamed on the other, since the
 * compiler does not check the match.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Shop;

/// <summary>
/// The donut truck's upgrade shop ("DonutShop"): it pays with the donut truck's own coins, and
/// each grid entry is one scene object whose own picture is the tile's picture, with a child
/// label "price" and a child "banner" shown once the item is fully bought.
/// </summary>
public sealed class DonutShopCanvas : UpgradeShop
{
    /// <summary>
    /// The catalogue names these lists in plain strings such as "Sprites_matcha_sauces", while
    /// PictureList matches them by nameof; renaming a field alone makes its lookup fall through to
    /// the empty list.
    /// </summary>
    public List<Sprite> Sprites_matcha_sauces = [];
    public List<Sprite> Sprites_strawberry_sauces = [];
    public List<Sprite> Sprites_donut_tapping_boards = [];
    public List<Sprite> Sprites_mochi_tapping_boards = [];
    public List<Sprite> Sprites_dressing = [];
    public List<Sprite> Sprites_sprinkles = [];
    public List<Sprite> Sprites_coffee_machines = [];
    public List<Sprite> Sprites_coffee_mugs = [];
    public List<Sprite> Sprites_coffee_cream = [];
    public List<Sprite> Sprites_fryer = [];
    public List<Sprite> Sprites_shelf = [];
    public List<Sprite> Sprites_Decoration = [];
    public GameObject? MatchaSauce;
    public GameObject? StrawberrySauce;
    public GameObject? DonutTappingBoard;
    public GameObject? MochiTappingBoard;
    public GameObject? Dressing;
    public GameObject? Sprinkles;
    public GameObject? Coffee;
    public GameObject? CoffeeCream;
    public GameObject? CoffeeMug;
    public GameObject? Fryer;
    public GameObject? Shelf;
    public List<GameObject> Decorations = [];

    public override ShopCatalogue catalogue => DonutShopCatalogue.catalogue;

    /// <summary>
    /// Reads and writes go straight to the saved total, so there is no copy here to keep in step.
    /// </summary>
    protected override int coins
    {
        get => SaveState.moneyEarnedTotalDonut;
        set => SaveState.moneyEarnedTotalDonut = value;
    }

    protected override string backScene => SceneNames.DonutStart;

    protected override string playScene => SceneNames.DonutMain;

    protected override int PurchasedItems() => Utilities.GetTotalPurchasedItemsDonut();

    protected override int totalShopItems => GlobalVariablesDonut.TOTAL_SHOP_ITEMS;

    /// <summary>
    /// The argument here and in the methods below is an item key of the catalogue and has to be
    /// spelled the same there. Decorations share one key, so a key alone could not tell them apart.
    /// </summary>
    public void ShowMatchaSauceUpgradeWindow() => ShowUpgradeWindow("matchaSauce");

    public void ShowStrawberrySauceUpgradeWindow() => ShowUpgradeWindow("strawberrySauce");

    public void ShowDonutTappingBoardUpgradeWindow() => ShowUpgradeWindow("donutTappingBoard");

    public void ShowMochiTappingBoardUpgradeWindow() => ShowUpgradeWindow("mochiTappingBoard");

    public void ShowDressingUpgradeWindow() => ShowUpgradeWindow("dressing");

    public void ShowSprinklesUpgradeWindow() => ShowUpgradeWindow("sprinkles");

    public void ShowCoffeeMachineUpgradeWindow() => ShowUpgradeWindow("coffeeMachine");

    public void ShowCoffeeMugUpgradeWindow() => ShowUpgradeWindow("coffeeMug");

    public void ShowCoffeeCreamUpgradeWindow() => ShowUpgradeWindow("coffeeCream");

    public void ShowFryerUpgradeWindow() => ShowUpgradeWindow("fryer");

    public void ShowShelfUpgradeWindow() => ShowUpgradeWindow("shelf");

    /// <summary>The grid entry of the item, looked up through its children "price" and "banner".</summary>
    protected override ShopTile TileOf(ShopItem item)
    {
        // Decorations are found by number, because their key is "decoration" for all twelve; a
        // negative number sends the item to the switch on its key. Decoration 3 takes the fourth
        // entry of Decorations, so that list must keep the catalogue's order; with only three
        // entries the result is null instead of an index error.
        var entry = item.decoration >= 0
            ? (item.decoration < Decorations.Count ? Decorations[item.decoration] : null)
            : item.key switch
            {
                "matchaSauce" => MatchaSauce,
                "strawberrySauce" => StrawberrySauce,
                "donutTappingBoard" => DonutTappingBoard,
                "mochiTappingBoard" => MochiTappingBoard,
                "dressing" => Dressing,
                "sprinkles" => Sprinkles,
                "coffeeMachine" => Coffee,
                "coffeeMug" => CoffeeMug,
                "coffeeCream" => CoffeeCream,
                "fryer" => Fryer,
                "shelf" => Shelf,
                _ => null,
            };
        // An item without a scene object gets an empty tile, so a scene may lack an entry.
        if (entry == null) return default;
        // A missing "price" child leaves the label null rather than throwing.
        return new(entry.Find("price")?.GetComponent<Label>(), entry.GetComponent<Image>(), entry.Find("banner"));
    }

    /// <summary>
    /// An unknown name gives an empty list, not null, so callers can count it without a null check
    /// but must not index it blindly.
    /// </summary>
    public override IReadOnlyList<Sprite> PictureList(string name) => name switch
    {
        nameof(Sprites_matcha_sauces) => Sprites_matcha_sauces,
        nameof(Sprites_strawberry_sauces) => Sprites_strawberry_sauces,
        nameof(Sprites_donut_tapping_boards) => Sprites_donut_tapping_boards,
        nameof(Sprites_mochi_tapping_boards) => Sprites_mochi_tapping_boards,
        nameof(Sprites_dressing) => Sprites_dressing,
        nameof(Sprites_sprinkles) => Sprites_sprinkles,
        nameof(Sprites_coffee_machines) => Sprites_coffee_machines,
        nameof(Sprites_coffee_mugs) => Sprites_coffee_mugs,
        nameof(Sprites_coffee_cream) => Sprites_coffee_cream,
        nameof(Sprites_fryer) => Sprites_fryer,
        nameof(Sprites_shelf) => Sprites_shelf,
        nameof(Sprites_Decoration) => Sprites_Decoration,
        _ => [],
    };
}
