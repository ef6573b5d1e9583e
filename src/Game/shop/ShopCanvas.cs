/*
 * Connects the shared upgrade shop to the ice cream truck's scene and save. The base class asks it
 * for the catalogue, the coins, the scene names and the purchase counts, and it answers from
 * SaveState and constants. TileOf and PictureList turn the catalogue's keys, indexes and list
 * names into the scene objects held in the fields, so those fields and the catalogue have to
 * change together. The two wide-picture overrides switch between the normal picture holders and
 * the ice cream item's own.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Shop;

/// <summary>
/// The ice cream truck's upgrade shop ("ShopScene"): its tiles are wired as separate price labels,
/// tile pictures and banners, it pays with the ice cream truck's coins, and the ice cream item
/// shows its wider pictures on holders of their own.
/// </summary>
public sealed class ShopCanvas : UpgradeShop
{
    /// <summary>
    /// The holders are switched on and off as objects, while the three images below them receive
    /// the sprites.
    /// </summary>
    public GameObject? LeftImageIcecream;
    public GameObject? RightImageIcecream;
    public GameObject? CenterImageIcecream;
    public Image? ItemImageCenterIcecream;
    public Image? ItemImageLeftIcecream;
    public Image? ItemImageRightIcecream;
    /// <summary>
    /// The catalogue refers to these lists by name in plain strings, and PictureList matches them
    /// with nameof. Renaming a field here without changing the catalogue's string compiles, but the
    /// item then gets an empty list.
    /// </summary>
    public List<Sprite> Sprites_icecream = [];
    public List<Sprite> Sprites_icecream_long = [];
    public List<Sprite> Sprites_bowl = [];
    public List<Sprite> Sprites_cone = [];
    public List<Sprite> Sprites_toppings = [];
    public List<Sprite> Sprites_matcha = [];
    public List<Sprite> Sprites_conemachine = [];
    public List<Sprite> Sprites_bin = [];
    public List<Sprite> Sprites_tipjar = [];
    public List<Sprite> Sprites_shelf = [];
    public List<Sprite> Sprites_Decoration = [];
    public Label? IcecreamPrice;
    public Label? BowlPrice;
    public Label? ConePrice;
    public Label? ToppingsPrice;
    public Label? MatchaPrice;
    public Label? ConeMachinePrice;
    public Label? BinPrice;
    public Label? TipJarPrice;
    public Label? ShelfPrice;
    /// <summary>
    /// Indexed by decoration number; a decoration beyond the end of the list gets no price label.
    /// </summary>
    public List<Label> DecorationPrices = [];
    public Image? IcecreamImage;
    public Image? BowlImage;
    public Image? ConeImage;
    public Image? ToppingsImage;
    public Image? MatchaImage;
    public Image? ConeMachineImage;
    /// <summary>
    /// Indexed by ShopItem.banner: 0 to 8 for the fixed items and 9 to 20 for the decorations, so a
    /// full set has 21 entries.
    /// </summary>
    public List<GameObject> Banners = [];

    public override ShopCatalogue catalogue => IceCreamShopCatalogue.catalogue;

    /// <summary>
    /// Reads and writes the saved total directly, so a change to coins is at once a change to
    /// SaveState.
    /// </summary>
    protected override int coins
    {
        get => SaveState.moneyEarnedTotal;
        set => SaveState.moneyEarnedTotal = value;
    }

    protected override string backScene => SceneNames.StartScene;

    protected override string playScene => SceneNames.MainScene;

    /// <summary>
    /// Compared with totalShopItems, this count must cover the same set of purchases, as ShopOwner
    /// compares the same two values for this truck.
    /// </summary>
    protected override int PurchasedItems() => Utilities.GetTotalPurchasedItems();

    protected override int totalShopItems => GlobalVariable.TOTAL_SHOP_ITEMS;

    /// <summary>
    /// The key here and in the methods below must equal a key in the catalogue, since items are
    /// found by exact text.
    /// </summary>
    public void ShowIcecreamUpgradeWindow() => ShowUpgradeWindow("icecream");

    public void ShowBowlUpgradeWindow() => ShowUpgradeWindow("bowl");

    public void ShowConeUpgradeWindow() => ShowUpgradeWindow("cone");

    public void ShowToppingsUpgradeWindow() => ShowUpgradeWindow("toppings");

    public void ShowMatchaUpgradeWindow() => ShowUpgradeWindow("matcha");

    public void ShowConeMachineUpgradeWindow() => ShowUpgradeWindow("conemachine");

    public void ShowGarbageBinUpgradeWindow() => ShowUpgradeWindow("bin");

    public void ShowTipjarUpgradeWindow() => ShowUpgradeWindow("tipjar");

    public void ShowShelfUpgradeWindow() => ShowUpgradeWindow("shelf");

    /// <summary>
    /// Collects the scene parts of one item. Any of them may be null, when the scene leaves a field
    /// unset or the item has no such part.
    /// </summary>
    protected override ShopTile TileOf(ShopItem item)
    {
        // The range check covers both an item without a banner (-1) and a banner list shorter than
        // the catalogue expects.
        GameObject? banner = item.banner >= 0 && item.banner < Banners.Count ? Banners[item.banner] : null;
        // Decorations are handled before the switch because they share one key, which would fall
        // to its default and lose the price label. They get no picture of their own here.
        if (item.decoration >= 0)
            return new(item.decoration < DecorationPrices.Count ? DecorationPrices[item.decoration] : null, null, banner);
        (Label? price, Image? picture) parts = item.key switch
        {
            "icecream" => (IcecreamPrice, IcecreamImage),
            "bowl" => (BowlPrice, BowlImage),
            "cone" => (ConePrice, ConeImage),
            "toppings" => (ToppingsPrice, ToppingsImage),
            "matcha" => (MatchaPrice, MatchaImage),
            "conemachine" => (ConeMachinePrice, ConeMachineImage),
            "bin" => (BinPrice, null),
            "tipjar" => (TipJarPrice, null),
            "shelf" => (ShelfPrice, null),
            _ => (null, null),
        };
        return new(parts.price, parts.picture, banner);
    }

    /// <summary>
    /// An unknown name gives an empty list and not null, so a caller can read its Count without a
    /// check.
    /// </summary>
    public override IReadOnlyList<Sprite> PictureList(string name) => name switch
    {
        nameof(Sprites_icecream) => Sprites_icecream,
        nameof(Sprites_icecream_long) => Sprites_icecream_long,
        nameof(Sprites_bowl) => Sprites_bowl,
        nameof(Sprites_cone) => Sprites_cone,
        nameof(Sprites_toppings) => Sprites_toppings,
        nameof(Sprites_matcha) => Sprites_matcha,
        nameof(Sprites_conemachine) => Sprites_conemachine,
        nameof(Sprites_bin) => Sprites_bin,
        nameof(Sprites_tipjar) => Sprites_tipjar,
        nameof(Sprites_shelf) => Sprites_shelf,
        nameof(Sprites_Decoration) => Sprites_Decoration,
        _ => [],
    };

    protected override void HideWidePictures()
    {
        LeftImageIcecream?.SetActive(false);
        RightImageIcecream?.SetActive(false);
        CenterImageIcecream?.SetActive(false);
    }

    /// <summary>The ice cream item's wider pictures, on their own holders, in place of the normal ones.</summary>
    protected override void DisplayWidePictures(bool centred, Sprite? center, Sprite? left, Sprite? right)
    {
        // The sprites of the unused layout are cleared, so a picture from an earlier step does not
        // stay behind on a hidden holder.
        if (ItemImageCenterIcecream != null) ItemImageCenterIcecream.sprite = centred ? center : null;
        if (ItemImageLeftIcecream != null) ItemImageLeftIcecream.sprite = centred ? null : left;
        if (ItemImageRightIcecream != null) ItemImageRightIcecream.sprite = centred ? null : right;
        CenterImage?.SetActive(false);
        LeftImage?.SetActive(false);
        RightImage?.SetActive(false);
        // Centred shows the middle holder alone; otherwise the left and right ones appear with the
        // arrow between them.
        CenterImageIcecream?.SetActive(centred);
        LeftImageIcecream?.SetActive(!centred);
        RightImageIcecream?.SetActive(!centred);
        Arrow?.SetActive(!centred);
    }
}
