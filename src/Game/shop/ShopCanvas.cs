using System.Globalization;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Shop;

/// <summary>
/// The ice cream truck's upgrade shop: one tile per item with its price, the upgrade window with
/// its description, gain and level pictures, and buying with the truck's saved coins.
/// </summary>
public sealed partial class ShopCanvas : Component
{
    public const string MAXIMUM_TEXT = "Maximum level.";
    public const string MAXIMUM_TEXT_PRICE = "-";
    public const int NUM_OF_DECORATIONS = 12;

    public Label? total_money;
    public GameObject? PopWindow;
    public GameObject? Underlay;
    public GameObject? Arrow;
    public GameObject? LeftImage;
    public GameObject? RightImage;
    public GameObject? CenterImage;
    public GameObject? LeftImageIcecream;
    public GameObject? RightImageIcecream;
    public GameObject? CenterImageIcecream;
    public Label? TextDescription;
    public Label? NumberDescription;
    public Image? BuyButton;
    public Button? BuyButtonComponent;
    public Sprite? BuyButtonSprite;
    public Sprite? PurchasedButtonSprite;
    public Label? PriceTag;
    public Image? ItemImageLeft;
    public Image? ItemImageRight;
    public Image? ItemImageCenter;
    public Image? ItemImageCenterIcecream;
    public Image? ItemImageLeftIcecream;
    public Image? ItemImageRightIcecream;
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
    public List<Label> DecorationPrices = [];
    public Image? IcecreamImage;
    public Image? BowlImage;
    public Image? ConeImage;
    public Image? ToppingsImage;
    public Image? MatchaImage;
    public Image? ConeMachineImage;
    public List<GameObject> Banners = [];
    public AudioClip? click;
    public AudioClip? clickExit;
    public AudioClip? buy_succeed;
    public AudioClip? buy_failed;
    public ShopOwner? shopOwner;

    private List<string> salePrices = [];
    private List<int> prices = [0, 0, 0];
    private string unitText = "";
    private int level;
    private string priceTag = "";
    private string textDesc = "";
    private string numberDesc = "";
    private Sprite? prevImage;
    private Sprite? nextImage;
    private Sprite? centerImage;
    private string currItem = "";
    private int currDecorationIndex;
    private AudioSource? audiosrc;

    private readonly List<string> icecream_saleprices = ["660", "5000", ""];
    private readonly List<string> bowl_saleprices = ["300", "1210", ""];
    private readonly List<string> cone_saleprices = ["320", "2200", ""];
    private readonly List<string> toppings_saleprices = ["220", "590", "2900", ""];
    private readonly List<string> matcha_saleprices = ["1120", "2350", ""];
    private readonly List<string> conemachine_saleprices = ["1050", "3100", ""];
    private readonly List<string> garbagebin_saleprices = ["280", ""];
    private readonly List<string> tipjar_saleprices = ["350", ""];
    private readonly List<string> shelf_saleprices = ["3500", ""];
    private readonly List<string> decoration_saleprices = ["3200", "3800", "1950", "520", "425", "840", "1100", "8000", "14000", "1000", "2700", "2520"];
    private readonly List<string> decoration_textdesc =
    [
        "Increase tips.", "Increase tips.", "Increase tips.", "Increase tips.", "Increase popularity.", "Increase popularity.",
        "Increase tips.", "Our luxury, and stylish blue little ice cream truck.", "World famous chef - Tovrin",
        "Increase customers' patience.", "Increase customers' patience.", "Increase popularity.",
    ];
    private readonly List<string> decoration_numbdesc =
    [
        "+$9 per order", "+$10 per order", "+$7 per order", "+$3 per order", "+ 2 customers", "+ 2 customers",
        "+$5 per order", "", "", "+ 10s", "+ 20s", "+ 2 customers",
    ];
    private static readonly string[] s_toppingNames = ["pocky", "cherry", "chocolate wafer"];

    /// <summary>The open item's key, for tests and the window's title.</summary>
    public string openItem => currItem;

    public string openPrice => priceTag;

    /// <summary>Runs when the shop opens: the coins and every tile.</summary>
    public override void Start()
    {
        audiosrc = GetComponent<AudioSource>();
        ShowMoney();
        UpgradeIcecream();
        UpgradeBowl();
        UpgradeCone();
        UpgradeToppings();
        UpgradeMatcha();
        UpgradeConeMachine();
        UpgradeBin();
        UpgradeTipJar();
        UpgradeShelf();
        UpgradeDecorationPrices();
    }

    public override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (PopWindow is { activeSelf: true }) onClickExit();
        else onClickBack();
    }

    private void ShowMoney()
    {
        if (total_money != null) total_money.text = Utilities.GetTotalMoney(SaveState.moneyEarnedTotal);
    }

    public void OnClickBuyButton()
    {
        if (priceTag.Length == 0) return;
        int price = int.Parse(priceTag, CultureInfo.InvariantCulture);
        if (SaveState.moneyEarnedTotal < price)
        {
            audiosrc?.PlayClip(buy_failed);
            return;
        }
        audiosrc?.PlayClip(buy_succeed);
        SaveState.moneyEarnedTotal -= price;
        ShowMoney();
        UpgradeItem();
        onClickExit();
        if (shopOwner == null) return;
        if (Utilities.GetTotalPurchasedItems() < GlobalVariable.TOTAL_SHOP_ITEMS) shopOwner.ShowThankYou();
        else shopOwner.ShowAllPurchase();
    }

    public void onClickExit()
    {
        PopWindow?.SetActive(false);
        Underlay?.SetActive(false);
    }

    public void onClickBack() => Leave("StartScene");

    public void onClickPlay() => Leave("MainScene");

    private void Leave(string scene)
    {
        SaveState.Save();
        audiosrc?.PlayClip(click);
        SceneManager.LoadScene(scene);
    }

    public void OnClickButtonSoundEffect() => audiosrc?.PlayClip(click);

    public void OnClickExitSoundEffect() => audiosrc?.PlayClip(clickExit);
    /// <summary>The entry at a position, held inside the list for a level outside its range (a hand-edited save).</summary>
    private static T At<T>(List<T> list, int position) => list[Math.Clamp(position, 0, list.Count - 1)];
}
