/*
 * Fills the shop's pop-up window for a chosen item, applies a purchase to SaveState and redraws
 * the item's tile. A Show method records the item in currItem, puts texts, pictures and price into
 * shared fields, then has DisplayShopItems copy them to the screen. UpgradeItem later relies on
 * currItem, and on currDecorationIndex for decorations, to know what to change. The Upgrade
 * methods redraw tiles from SaveState alone, so they do not depend on an open window.
 */
using System.Globalization;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Shop;

// The catalogue: each item's window, its tile refresh and what buying it changes.
public sealed partial class ShopCanvas
{
    public void ShowIcecreamUpgradeWindow()
    {
        // UpgradeItem switches on this string, so it has to match one of its cases.
        currItem = "icecream";
        // Set before UpgradeHelperFunc, which replaces it with the maximum text at level 3. Set
        // afterwards, the upgrade text would still show on a finished item.
        textDesc = "Upgrade all ice cream flavors to earn more. Also, people can order ice cream with one more ball.";
        UpgradeHelperFunc([GlobalVariable.iceCreamPrice1, GlobalVariable.iceCreamPrice2, GlobalVariable.iceCreamPrice3],
            icecream_saleprices, " each scoop all flavors", Sprites_icecream_long, SaveState.iceCreamLevel);
        DisplayShopItems();
        // Has to come second: DisplayShopItems switches the normal picture holders on and the wide
        // ones off, and this call turns that round for ice cream.
        DisplayShopItemsIcecream();
    }

    public void ShowBowlUpgradeWindow()
    {
        currItem = "bowl";
        textDesc = "Upgrade cup pattern to a cute bear.";
        UpgradeHelperFunc([GlobalVariable.bowlPrice1, GlobalVariable.bowlPrice2, GlobalVariable.bowlPrice3],
            bowl_saleprices, " each cup", Sprites_bowl, SaveState.bowlLevel);
        DisplayShopItems();
    }

    public void ShowConeUpgradeWindow()
    {
        currItem = "cone";
        textDesc = "Upgrade cone.";
        UpgradeHelperFunc([GlobalVariable.conePrice1, GlobalVariable.conePrice2, GlobalVariable.conePrice3],
            cone_saleprices, " each cone", Sprites_cone, SaveState.coneLevel);
        DisplayShopItems();
    }

    public void ShowToppingsUpgradeWindow()
    {
        currItem = "toppings";
        // The number of toppings owned is also the position of the next one. With 1 owned, the
        // window offers the name, picture and price at position 1. With 3 owned there is no next
        // name, so the maximum text is used and the picture stays at position 2.
        level = SaveState.numOfToppings;
        Single(level >= 3 ? MAXIMUM_TEXT : "Add " + At([.. s_toppingNames], level) + " as a new topping choice.", "",
            At(Sprites_toppings, Math.Min(level, 2)), At(toppings_saleprices, level));
        DisplayShopItems();
    }

    public void ShowMatchaUpgradeWindow()
    {
        currItem = "matcha";
        level = SaveState.numOfDrinks;
        // With no drink owned the matcha itself is offered, with one the cream, and from two on
        // the maximum text. The picture number is held at 1, so the cream picture also serves the
        // maximum.
        string desc = level <= 0 ? "Add matcha as a new drink choice." : level == 1 ? "Can add cream on top of the original matcha drink." : MAXIMUM_TEXT;
        Single(desc, "", At(Sprites_matcha, Math.Min(level, 1)), At(matcha_saleprices, level));
        DisplayShopItems();
    }

    public void ShowConeMachineUpgradeWindow()
    {
        currItem = "conemachine";
        level = SaveState.coneMachineLevel;
        // Levels start at 1, so the picture of the current level is at level - 1 and that of the
        // next at level. Level 2 therefore shows pictures 1 and 2 and takes the price at position
        // 1; level 3 has no next picture and shows picture 2 alone.
        if (level >= 3)
        {
            Single(MAXIMUM_TEXT, "", At(Sprites_conemachine, 2), "");
        }
        else
        {
            textDesc = level <= 1 ? "Increase the speed of cone machine and chance of cone orders." : "Double the number of cone machines.";
            numberDesc = level <= 1 ? "Wait time reduce from 3s to 2s" : "";
            prevImage = At(Sprites_conemachine, level - 1);
            nextImage = At(Sprites_conemachine, level);
            // Cleared because DisplayShopItems picks its layout by this field; a picture left from
            // another item would hide the pair.
            centerImage = null;
            priceTag = At(conemachine_saleprices, level - 1);
        }
        DisplayShopItems();
    }

    public void ShowGarbageBinUpgradeWindow()
    {
        currItem = "bin";
        Once(SaveState.hasGarbageBin, "Add a trash can to easily throw away wrong orders, without making customers angry nor wasting money.", "",
            At(Sprites_bin, 0), garbagebin_saleprices);
    }

    public void ShowTipjarUpgradeWindow()
    {
        currItem = "tipjar";
        Once(SaveState.hasTipJar, "Add a tip jar for collecting customer's tips.", "", At(Sprites_tipjar, 0), tipjar_saleprices);
    }

    public void ShowShelfUpgradeWindow()
    {
        currItem = "shelf";
        // There is no separate flag for the shelf: it counts as bought when the capacity equals
        // the larger constant.
        bool large = SaveState.maxConeCapacity == GlobalVariable.CONE_CAPACITY_2;
        Once(large, "Expand the cone shelf to store more cones.",
            string.Format(CultureInfo.InvariantCulture, "Capacity increases from {0} to {1}.", GlobalVariable.CONE_CAPACITY_1, GlobalVariable.CONE_CAPACITY_2),
            At(Sprites_shelf, 0), shelf_saleprices);
    }

    public void ShowDecorationUpgradeWindow(int index)
    {
        currItem = "decoration";
        // An index outside the range is moved to the nearest decoration, so -1 opens decoration 0.
        // The clamped number is kept because UpgradeItem uses it to decide which decoration was
        // bought.
        currDecorationIndex = Math.Clamp(index, 0, NUM_OF_DECORATIONS - 1);
        int k = currDecorationIndex;
        bool bought = SaveState.hasDecoration[k];
        // The picture is the same before and after the purchase; only the texts and the price
        // change. The empty price is what makes DisplayShopItems show the item as purchased.
        Single(bought ? MAXIMUM_TEXT : decoration_textdesc[k], bought ? "" : decoration_numbdesc[k], At(Sprites_Decoration, k),
            bought ? "" : decoration_saleprices[k]);
        DisplayShopItems();
    }

    /// <summary>The window of an item with three levels: the gain to the next level and both level pictures, or its maximum.</summary>
    private void UpgradeHelperFunc(List<int> earnings, List<string> salePrice, string unit, List<Sprite> pictures, int currentLevel)
    {
        prices = earnings;
        salePrices = salePrice;
        unitText = unit;
        level = currentLevel;
        if (level < 3)
        {
            // Turns the level into a position in earnings and pictures, which both start at 0.
            // Level 1 gives 0, so the gain is prices[1] - prices[0]; level 2 gives 1. The clamp
            // makes level 0 show the same gain and pictures as level 1.
            int from = Math.Clamp(level - 1, 0, 2);
            numberDesc = "+ $" + (prices[from + 1] - prices[from]).ToString(CultureInfo.InvariantCulture) + unitText;
            prevImage = At(pictures, from);
            nextImage = At(pictures, from + 1);
            centerImage = null;
            priceTag = At(salePrices, level - 1);
        }
        else
        {
            numberDesc = "";
            // Overwrites the description the caller has just set.
            textDesc = MAXIMUM_TEXT;
            centerImage = At(pictures, 2);
            prevImage = nextImage = null;
            priceTag = "";
        }
    }

    private void Single(string desc, string gain, Sprite? picture, string price)
    {
        textDesc = desc;
        numberDesc = gain;
        centerImage = picture;
        // Clears the pair so that only the centre picture remains from this call.
        prevImage = nextImage = null;
        priceTag = price;
    }

    private void Once(bool owned, string desc, string gain, Sprite? picture, List<string> salePrice)
    {
        // Expects a list with two entries, the price at 0 and the text for an owned item at 1.
        Single(owned ? MAXIMUM_TEXT : desc, owned ? "" : gain, picture, salePrice[owned ? 1 : 0]);
        DisplayShopItems();
    }

    /// <summary>Applies what was bought to the progress and refreshes that item's tile.</summary>
    private void UpgradeItem()
    {
        // Progress is changed before the tile is redrawn, because the tile methods read SaveState;
        // in the other order the tile would still show the step just bought.
        switch (currItem)
        {
            case "icecream": SaveState.iceCreamLevel++; UpgradeIcecream(); break;
            case "bowl": SaveState.bowlLevel++; UpgradeBowl(); break;
            case "cone": SaveState.coneLevel++; UpgradeCone(); break;
            case "toppings": SaveState.numOfToppings++; UpgradeToppings(); break;
            case "matcha": SaveState.numOfDrinks++; UpgradeMatcha(); break;
            case "conemachine": SaveState.coneMachineLevel++; UpgradeConeMachine(); break;
            case "bin": SaveState.hasGarbageBin = true; UpgradeBin(); break;
            case "tipjar": SaveState.hasTipJar = true; UpgradeTipJar(); break;
            case "shelf": SaveState.maxConeCapacity = GlobalVariable.CONE_CAPACITY_2; UpgradeShelf(); break;
            case "decoration":
                int k = currDecorationIndex;
                SaveState.hasDecoration[k] = true;
                // The bonuses are added to running totals, so this has to run once per decoration.
                // Numbers 7 and 8 have no case and change nothing but their flag.
                switch (k)
                {
                    case 0: SaveState.tipPerOrder += 9; break;
                    case 1: SaveState.tipPerOrder += 10; break;
                    case 2: SaveState.tipPerOrder += 7; break;
                    case 3: SaveState.tipPerOrder += 3; break;
                    case 4 or 5 or 11: SaveState.popularity += 1; break;
                    case 6: SaveState.tipPerOrder += 5; break;
                    case 9: SaveState.customerPatience += 10; break;
                    case 10: SaveState.customerPatience += 20; break;
                }
                UpgradeDecorationPriceAt(k);
                break;
        }
    }

    // Levels 1..3 show the next level's picture at position = level; counts show the next one at position = count.
    public void UpgradeIcecream() => LevelTile(IcecreamPrice, IcecreamImage, Sprites_icecream, icecream_saleprices, SaveState.iceCreamLevel - 1, SaveState.iceCreamLevel, 2, 0);

    /// <summary>
    /// The last four arguments are price position, picture position, maximum position and banner.
    /// At bowl level 1 they are 0, 1, 2 and 1: first price, second picture, not yet at the maximum.
    /// Level 3 gives position 2, which is the maximum.
    /// </summary>
    public void UpgradeBowl() => LevelTile(BowlPrice, BowlImage, Sprites_bowl, bowl_saleprices, SaveState.bowlLevel - 1, SaveState.bowlLevel, 2, 1);

    public void UpgradeCone() => LevelTile(ConePrice, ConeImage, Sprites_cone, cone_saleprices, SaveState.coneLevel - 1, SaveState.coneLevel, 2, 4);

    /// <summary>
    /// A count already starts at 0, so price and picture use it unchanged, and the maximum is the
    /// full count of 3.
    /// </summary>
    public void UpgradeToppings() => LevelTile(ToppingsPrice, ToppingsImage, Sprites_toppings, toppings_saleprices, SaveState.numOfToppings, SaveState.numOfToppings, 3, 3);

    public void UpgradeMatcha() => LevelTile(MatchaPrice, MatchaImage, Sprites_matcha, matcha_saleprices, SaveState.numOfDrinks, SaveState.numOfDrinks, 2, 5);

    public void UpgradeConeMachine() => LevelTile(ConeMachinePrice, ConeMachineImage, Sprites_conemachine, conemachine_saleprices, SaveState.coneMachineLevel - 1, SaveState.coneMachineLevel, 2, 2);

    public void UpgradeBin() => OnceTile(BinPrice, garbagebin_saleprices, SaveState.hasGarbageBin ? 1 : 0, 6);

    public void UpgradeTipJar() => OnceTile(TipJarPrice, tipjar_saleprices, SaveState.hasTipJar ? 1 : 0, 8);

    public void UpgradeShelf() => OnceTile(ShelfPrice, shelf_saleprices, SaveState.maxConeCapacity == GlobalVariable.CONE_CAPACITY_2 ? 1 : 0, 7);

    public void UpgradeDecorationPrices()
    {
        for (int k = 0; k < NUM_OF_DECORATIONS; k++) UpgradeDecorationPriceAt(k);
    }

    public void UpgradeDecorationPriceAt(int k)
    {
        bool bought = SaveState.hasDecoration[k];
        if (k < DecorationPrices.Count) DecorationPrices[k].text = bought ? MAXIMUM_TEXT_PRICE : decoration_saleprices[k];
        // Banners 0 to 8 belong to the other items, so decoration 0 uses 9 and decoration 11 uses
        // 20.
        Banner(9 + k, bought);
    }

    /// <summary>
    /// A tile of an item with levels: its price (or "-"), the next level's picture below the
    /// maximum, the last picture and the banner at it. <paramref name="position"/> is the level
    /// counted from 0; a position past the list's end (a hand-edited save) reads as the maximum.
    /// </summary>
    private void LevelTile(Label? label, Image? image, List<Sprite> pictures, List<string> salePrice, int position, int picture, int max, int banner)
    {
        string price = position >= salePrice.Count ? "" : At(salePrice, position);
        if (label != null) label.text = price.Length == 0 ? MAXIMUM_TEXT_PRICE : price;
        bool atMax = position >= max;
        // The empty-list check is needed because pictures[^1] throws when there is no last
        // picture.
        if (image != null && pictures.Count > 0)
            image.sprite = atMax ? pictures[^1] : At(pictures, picture);
        Banner(banner, atMax);
    }

    private void OnceTile(Label? label, List<string> salePrice, int position, int banner)
    {
        // The empty text at position 1 decides both the label and the banner, so the list has to
        // keep "" there.
        string price = salePrice[position];
        if (label != null) label.text = price.Length == 0 ? MAXIMUM_TEXT_PRICE : price;
        Banner(banner, price.Length == 0);
    }

    private void Banner(int index, bool shown)
    {
        // A banner number past the end of the list is skipped, so a scene with fewer banners still
        // refreshes its prices.
        if (index < Banners.Count) Banners[index].SetActive(shown);
    }

    /// <summary>Shows the window with the open item's texts, pictures and price.</summary>
    private void DisplayShopItems()
    {
        if (TextDescription != null) TextDescription.text = textDesc;
        if (NumberDescription != null) NumberDescription.text = numberDesc;
        // A centre picture means one picture without an arrow; otherwise the left and right
        // pictures are shown with the arrow between states.
        bool single = centerImage != null;
        if (ItemImageLeft != null) ItemImageLeft.sprite = single ? null : prevImage;
        if (ItemImageRight != null) ItemImageRight.sprite = single ? null : nextImage;
        if (ItemImageCenter != null) ItemImageCenter.sprite = single ? centerImage : null;
        CenterImage?.SetActive(single);
        LeftImage?.SetActive(!single);
        RightImage?.SetActive(!single);
        Arrow?.SetActive(!single);
        // Switched off for each item, so that wide pictures from an earlier ice cream window do
        // not stay on screen.
        LeftImageIcecream?.SetActive(false);
        RightImageIcecream?.SetActive(false);
        CenterImageIcecream?.SetActive(false);
        // An empty price is the sign that nothing is left to buy: the button gets its purchased
        // picture, loses its price and cannot be pressed.
        if (priceTag.Length > 0)
        {
            if (BuyButton != null) BuyButton.sprite = BuyButtonSprite;
            if (PriceTag != null) PriceTag.text = priceTag;
            if (BuyButtonComponent != null) BuyButtonComponent.interactable = true;
        }
        else
        {
            if (BuyButton != null) BuyButton.sprite = PurchasedButtonSprite;
            if (PriceTag != null) PriceTag.text = "";
            if (BuyButtonComponent != null) BuyButtonComponent.interactable = false;
        }
        // Shown last, when texts, pictures and button already belong to the new item.
        Underlay?.SetActive(true);
        PopWindow?.SetActive(true);
    }

    /// <summary>The ice cream item shows its wider pictures on their own holders.</summary>
    private void DisplayShopItemsIcecream()
    {
        bool single = centerImage != null;
        if (ItemImageCenterIcecream != null) ItemImageCenterIcecream.sprite = single ? centerImage : null;
        if (ItemImageLeftIcecream != null) ItemImageLeftIcecream.sprite = single ? null : prevImage;
        if (ItemImageRightIcecream != null) ItemImageRightIcecream.sprite = single ? null : nextImage;
        CenterImage?.SetActive(false);
        LeftImage?.SetActive(false);
        RightImage?.SetActive(false);
        CenterImageIcecream?.SetActive(single);
        LeftImageIcecream?.SetActive(!single);
        RightImageIcecream?.SetActive(!single);
        Arrow?.SetActive(!single);
    }
}
