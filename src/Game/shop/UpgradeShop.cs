using System.Globalization;
using TreatTrucks.Language;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Shop;

/// <summary>
/// What both trucks' upgrade shops share: the grid of tiles with their prices, pictures and
/// banners, the upgrade window with its description, gain line and level pictures, and buying
/// with the truck's own saved coins. Every one of these reads the shop's catalogue; a shop itself
/// only says which coins it takes, where its buttons lead and how its scene wired the tiles.
/// </summary>
public abstract class UpgradeShop : Component
{
    public static string MAXIMUM_TEXT => ShopStep.MAXIMUM_TEXT;
    public const string MAXIMUM_TEXT_PRICE = "-";
    public const int NUM_OF_DECORATIONS = 12;

    /// <summary>The price text of an item that cannot be bought yet, and what its buy button says.</summary>
    public const string LOCKED_PRICE = "locked";
    public const string LockedKey = "shop.locked";

    public static string LOCKED_TEXT => Texts.Get(LockedKey);

    /// <summary>The buy button of a locked item keeps its look, dimmed, so it does not invite a tap.</summary>
    private static readonly Color s_lockedTint = Color.FromHex("#d8d2c8").WithAlpha(0.6f);

    /// <summary>A tile's price the coins do not reach yet: faded, the tile still opens its window.</summary>
    private static readonly Color s_shortPriceTint = Color.white.WithAlpha(0.5f);

    public Label? total_money;
    public GameObject? PopWindow;
    public GameObject? Underlay;
    public GameObject? Arrow;
    public GameObject? LeftImage;
    public GameObject? RightImage;
    public GameObject? CenterImage;
    public Label? TextDescription;
    public Label? NumberDescription;
    public Image? BuyButton;
    public Button? BuyButtonComponent;
    public Sprite? BuyButtonSprite;
    public Sprite? PurchasedButtonSprite;
    public Label? PriceTag;

    /// <summary>The window's line for a buy the coins do not reach: empty until such a buy is tapped.</summary>
    public Label? ShortOfCoins;
    public Image? ItemImageLeft;
    public Image? ItemImageRight;
    public Image? ItemImageCenter;
    public AudioClip? click;
    public AudioClip? clickExit;
    public AudioClip? buy_succeed;
    public AudioClip? buy_failed;
    public ShopOwner? shopOwner;

    // The open window, filled each time a window opens.
    private IReadOnlyList<string> salePrices = [];
    private int level;
    private string priceTag = "";
    private Phrase textDesc = Phrase.None;
    private Phrase numberDesc = Phrase.None;
    private Sprite? prevImage;
    private Sprite? nextImage;
    private Sprite? centerImage;
    private string currItem = "";
    private int currDecorationIndex;
    private bool singlePicture;
    private ShopItem? openEntry;
    private AudioSource? audiosrc;

    /// <summary>What this shop sells.</summary>
    public abstract ShopCatalogue catalogue { get; }

    /// <summary>The saved coins this shop takes and shows.</summary>
    protected abstract int coins { get; set; }

    /// <summary>The scene of the Back button (the start screen) and of the Play button (the next day).</summary>
    protected abstract string backScene { get; }

    protected abstract string playScene { get; }

    /// <summary>How many of the shop's items are bought, by the count the rest of the game uses.</summary>
    protected abstract int PurchasedItems();

    protected abstract int totalShopItems { get; }

    /// <summary>The tile the scene built for an item.</summary>
    protected abstract ShopTile TileOf(ShopItem item);

    /// <summary>The picture list the scene set under that name (empty for a name it did not set).</summary>
    public abstract IReadOnlyList<Sprite> PictureList(string name);

    /// <summary>The open item's key, for the window and for tests.</summary>
    public string openItem => currItem;

    public int openDecoration => currDecorationIndex;

    /// <summary>The open window's price: a number, <see cref="LOCKED_PRICE"/>, or empty when nothing is left to buy.</summary>
    public string openPrice => priceTag;

    public int openLevel => level;

    /// <summary>Runs when the shop opens: the coins and every tile.</summary>
    public override void Start()
    {
        audiosrc = GetComponent<AudioSource>();
        ShowMoney();
        RefreshTiles();
    }

    /// <summary>Every frame: Esc closes the window, or leaves the shop for the start screen.</summary>
    public override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (PopWindow is { activeSelf: true }) onClickExit();
        else onClickBack();
    }

    private void ShowMoney()
    {
        if (total_money != null) total_money.text = Utilities.GetTotalMoney(coins);
    }

    /// <summary>Refreshes the tiles in catalogue order.</summary>
    public void RefreshTiles()
    {
        foreach (var item in catalogue.items) Refresh(item);
    }

    /// <summary>
    /// One tile: the next step's price, or "-" when nothing is left to buy or the item is locked;
    /// the picture of the next level below the top and the last picture at it; the banner at the top.
    /// </summary>
    public void Refresh(ShopItem item)
    {
        var tile = TileOf(item);
        string price = item.isLocked ? "" : item.nextPrice;
        if (tile.price != null)
        {
            tile.price.text = price.Length == 0 ? MAXIMUM_TEXT_PRICE : price;
            bool unaffordable = int.TryParse(price, NumberStyles.None, CultureInfo.InvariantCulture, out int cost) && coins < cost;
            tile.price.color = tile.price.color.WithAlpha(unaffordable ? s_shortPriceTint.a : 1);
        }
        if (item.tilePictures != null && tile.picture != null)
        {
            var pictures = PictureList(item.tilePictures);
            if (pictures.Count > 0)
                tile.picture.sprite = item.atTop ? pictures[^1] : At(pictures, item.currentLevel + item.tilePictureShift);
        }
        tile.banner?.SetActive(item.atTop);
    }

    /// <summary>Opens the upgrade window of the item of that key (a decoration by its index); an unknown key opens nothing.</summary>
    protected void ShowUpgradeWindow(string key, int decoration = -1)
    {
        var item = catalogue.Find(key, decoration);
        if (item != null) ShowUpgradeWindow(item);
    }

    /// <summary>Opens the upgrade window of one of the catalogue's items: the window its tile's button opens.</summary>
    public void ShowUpgradeWindow(ShopItem item)
    {
        openEntry = item;
        currItem = item.key;
        currDecorationIndex = Math.Max(item.decoration, 0);
        salePrices = item.salePrices;
        level = item.currentLevel;
        var step = item.currentStep;
        textDesc = step.description;
        numberDesc = step.gain;
        var pictures = PictureList(item.pictures);
        singlePicture = step.onePicture;
        if (step.onePicture)
        {
            centerImage = At(pictures, step.left);
            prevImage = nextImage = null;
        }
        else
        {
            prevImage = At(pictures, step.left);
            nextImage = At(pictures, step.right);
            centerImage = null;
        }
        priceTag = item.isLocked ? LOCKED_PRICE : salePrices[level - item.first];
        DisplayShopItems();
        if (item.wide) DisplayWidePictures(singlePicture, centerImage, prevImage, nextImage);
    }

    /// <summary>Opens a decoration's window; the index is held to the twelve decorations.</summary>
    public void ShowDecorationUpgradeWindow(int index) => ShowUpgradeWindow("decoration", Math.Clamp(index, 0, NUM_OF_DECORATIONS - 1));

    /// <summary>Where a shop with wider pictures for an item puts them; the others have none.</summary>
    protected virtual void DisplayWidePictures(bool centred, Sprite? center, Sprite? left, Sprite? right) { }

    /// <summary>Shows the window with the open item's texts, pictures and price.</summary>
    private void DisplayShopItems()
    {
        if (TextDescription != null) TextKey.On(TextDescription, textDesc.key, textDesc.args);
        if (NumberDescription != null) TextKey.On(NumberDescription, numberDesc.key, numberDesc.args);
        bool centred = singlePicture;
        if (ItemImageLeft != null) ItemImageLeft.sprite = centred ? null : prevImage;
        if (ItemImageRight != null) ItemImageRight.sprite = centred ? null : nextImage;
        if (ItemImageCenter != null) ItemImageCenter.sprite = centred ? centerImage : null;
        CenterImage?.SetActive(centred);
        LeftImage?.SetActive(!centred);
        RightImage?.SetActive(!centred);
        Arrow?.SetActive(!centred);
        HideWidePictures();
        bool buyable = priceTag.Length > 0 && priceTag != LOCKED_PRICE;
        if (BuyButton != null)
        {
            BuyButton.sprite = priceTag.Length > 0 ? BuyButtonSprite : PurchasedButtonSprite;
            BuyButton.color = priceTag == LOCKED_PRICE ? s_lockedTint : Color.white;
        }
        if (PriceTag != null)
        {
            if (priceTag == LOCKED_PRICE) TextKey.On(PriceTag, LockedKey);
            else
            {
                TextKey.On(PriceTag, "");
                PriceTag.text = priceTag;
            }
        }
        if (BuyButtonComponent != null) BuyButtonComponent.interactable = buyable;
        if (ShortOfCoins != null) TextKey.On(ShortOfCoins, "");
        Underlay?.SetActive(true);
        PopWindow?.SetActive(true);
    }

    /// <summary>Hides the holders of wider pictures, where a shop has them.</summary>
    protected virtual void HideWidePictures() { }

    /// <summary>
    /// Buys the open item: refused with the failure sound when the coins do not reach the price;
    /// otherwise pays, applies the item, closes the window and lets the shop owner react.
    /// </summary>
    public void OnClickBuyButton()
    {
        if (openEntry == null || priceTag.Length == 0 || priceTag == LOCKED_PRICE) return;
        if (!int.TryParse(priceTag, NumberStyles.None, CultureInfo.InvariantCulture, out int price)) return;
        if (coins < price)
        {
            audiosrc?.PlayClip(buy_failed);
            if (ShortOfCoins != null) TextKey.On(ShortOfCoins, "shop.notenough", Math.Max(1, price - coins).ToString(CultureInfo.InvariantCulture));
            if (BuyButton != null) RefusalCue.Show(BuyButton);
            return;
        }
        audiosrc?.PlayClip(buy_succeed);
        coins -= price;
        ShowMoney();
        UpgradeItem(openEntry);
        onClickExit();
        if (shopOwner == null) return;
        if (PurchasedItems() < totalShopItems) shopOwner.ShowThankYou();
        else shopOwner.ShowAllPurchase();
    }

    /// <summary>Raises the item one level, applies that step's effects and refreshes the grid (one item may unlock another).</summary>
    private void UpgradeItem(ShopItem item)
    {
        var step = item.currentStep;
        item.level.Set(item.currentLevel + 1);
        foreach (var (field, change) in step.effects) field.Add(change);
        RefreshTiles();
        openEntry = null;
        priceTag = "";
    }

    public void onClickExit()
    {
        PopWindow?.SetActive(false);
        Underlay?.SetActive(false);
    }

    public void onClickBack() => Leave(backScene);

    public void onClickPlay() => Leave(playScene);

    private void Leave(string scene)
    {
        SaveState.Save();
        audiosrc?.PlayClip(click);
        SceneManager.LoadScene(scene);
    }

    public void OnClickButtonSoundEffect() => audiosrc?.PlayClip(click);

    public void OnClickExitSoundEffect() => audiosrc?.PlayClip(clickExit);

    /// <summary>The entry at a position, held inside the list for a position outside it; null for an empty list.</summary>
    protected static Sprite? At(IReadOnlyList<Sprite> list, int position) =>
        list.Count == 0 ? null : list[Math.Clamp(position, 0, list.Count - 1)];
}
