using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Shop;

namespace TreatTrucks.Scenes;

/// <summary>Builds "ShopScene": the ice cream truck's upgrade shop, its 21 tiles, the upgrade window and the shopkeeper.</summary>
internal static class ShopSceneBuilder
{
    public const string Name = SceneNames.ShopScene;

    public static void Build()
    {
        var (canvas, shop) = Frame<ShopCanvas>("#e3a857", "shop/background", "shop.title");
        Lists(shop);
        Tiles(canvas, shop);
        Owner(canvas, shop);
        Window(canvas, shop);
    }

    /// <summary>
    /// What both shops' scenes share: the canvas over the shop's inside, the shop with its sounds
    /// and music, the coins, the title on the sign board, and the Back and Next Day buttons.
    /// </summary>
    internal static (GameObject canvas, T shop) Frame<T>(string sideColor, string background, string title) where T : UpgradeShop, new()
    {
        Camera.sideColor = Color.FromHex(sideColor);
        var canvas = Ui.Canvas("Canvas");
        Ui.Picture(canvas, "Background", background, 0, 0, 1920, 1080);
        var shop = canvas.AddComponent<T>();
        canvas.AddComponent<AudioSource>();
        shop.click = Resources.LoadClip("Sfx/ButtonClick");
        shop.clickExit = Resources.LoadClip("Sfx/WindowClose");
        shop.buy_succeed = Resources.LoadClip("Sfx/BuySucceed");
        shop.buy_failed = Resources.LoadClip("Sfx/BuyFailed");
        SceneMusic.Build(SceneMusic.ShopPath);

        var coins = Ui.Node(canvas, "Coins", -740, 470);
        Ui.Picture(coins, "Plate", "shop/coin_plate", 0, 0, 360);
        shop.total_money = Ui.Text(coins, "Amount", "", Place.Coins, 54);
        Ui.Text(canvas, "Title", title, Place.Title, 76, Ui.Cream, outline: Ui.Ink);

        Ui.Button(canvas, "BackButton", "ui/btn_home", -860, -455, () => { shop.OnClickButtonSoundEffect(); shop.onClickBack(); }, 130);
        Ui.TextButton(canvas, "PlayButton", "ui/btn_long_green", "shop.nextday", 250, -455, shop.onClickPlay, 330);
        return (canvas, shop);
    }

    private static void Lists(ShopCanvas s)
    {
        // Each list keeps the order of its keys, and a catalogue step refers to a picture by its
        // index. Swapping two keys therefore changes which picture a step shows, without any
        // error.
        static List<Sprite> L(params string[] keys) => [.. keys.Select(SpriteLibrary.Get)];
        s.Sprites_icecream = L("food/strawberry", "food/strawberry2", "food/strawberry3");
        s.Sprites_icecream_long = L("truck/icecream1", "truck/icecream2", "truck/icecream3");
        s.Sprites_bowl = L("food/bowl1", "food/bowl2", "food/bowl3");
        s.Sprites_cone = L("food/cone1", "food/cone2", "food/cone3");
        s.Sprites_toppings = L("food/pocky", "food/cherry", "food/wafer");
        s.Sprites_matcha = L("food/matcha", "food/matcha_cream");
        s.Sprites_conemachine = L("shop/conemachine1", "shop/conemachine2", "shop/conemachine3");
        s.Sprites_bin = L("props/bin_closed");
        s.Sprites_tipjar = L("props/tipjar3");
        s.Sprites_shelf = L("shop/shelf");
        s.Sprites_Decoration = [.. Enumerable.Range(0, 12).Select(k => SpriteLibrary.Get($"props/decoration{k}"))];
    }

    /// <summary>One tile per catalogue item in catalogue order, seven to a row: the kitchen, the truck's extras, then the decorations.</summary>
    private static void Tiles(GameObject canvas, ShopCanvas s)
    {
        var grid = Ui.Node(canvas, "Tiles", -268, 60);
        var items = s.catalogue.items;
        var banners = new GameObject[items.Count];
        var tiles = new Dictionary<string, (Label price, Image picture)>();
        // The names on the tiles read as one set, at one size.
        var names = new TextSizeGroup();
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // Tiles whose picture does not follow the level show the item's window picture.
            Sprite? picture = item.tilePictures == null ? s.PictureList(item.pictures).ElementAtOrDefault(item.steps[0].left) : null;
            var (price, image, banner) = Tile(grid, item.tile, item.caption, i, picture, names, () => { s.OnClickButtonSoundEffect(); s.ShowUpgradeWindow(item); });
            tiles[item.tile] = (price, image);
            if (item.banner >= 0) banners[item.banner] = banner;
            if (item.decoration >= 0) s.DecorationPrices.Add(price);
        }
        Label P(string tile) => tiles[tile].price;
        Image I(string tile) => tiles[tile].picture;
        (s.IcecreamPrice, s.BowlPrice, s.ConePrice, s.ToppingsPrice, s.MatchaPrice, s.ConeMachinePrice, s.BinPrice, s.TipJarPrice, s.ShelfPrice) =
            (P("IcecreamTile"), P("BowlTile"), P("ConeTile"), P("ToppingsTile"), P("MatchaTile"), P("ConeMachineTile"), P("BinTile"), P("TipJarTile"), P("ShelfTile"));
        (s.IcecreamImage, s.BowlImage, s.ConeImage, s.ToppingsImage, s.MatchaImage, s.ConeMachineImage) =
            (I("IcecreamTile"), I("BowlTile"), I("ConeTile"), I("ToppingsTile"), I("MatchaTile"), I("ConeMachineTile"));
        s.Banners = [.. banners];
    }

    private static (Label price, Image picture, GameObject banner) Tile(GameObject grid, string name, string caption, int slot, Sprite? picture, TextSizeGroup names, Action open)
    {
        const float w = 178, h = 212, gap = 12;
        int col = slot % 7, row = slot / 7;
        float x = (col - 3) * (w + gap), y = (1 - row) * (h + gap);
        var tile = Ui.Button(grid, name, "shop/tile", x, y, open, w);
        tile.GetComponent<Image>()!.size = new Vector2(w, h);
        // Tall enough for a line of Japanese at its smallest size; an English name draws the same in it.
        Ui.Text(tile.gameObject, "Caption", caption, 0, h / 2 - 24, w - 8, 48, 24).sizeGroup = names;
        var img = Ui.Picture(tile.gameObject, "Picture", "shop/tile", 0, 8, 110, 110);
        img.sprite = picture;
        img.preserveAspect = true;
        // The bought rosette sits on the picture's lower corner, clear of the name above.
        var banner = Ui.Picture(tile.gameObject, "Banner", "shop/bought_badge", 48, -30, 58).gameObject;
        banner.SetActive(false);
        var price = Ui.Text(tile.gameObject, "Price", "", 0, -h / 2 + 26, w - 30, 40, 32, Ui.Cream, outline: Ui.Ink);
        return (price, img, banner);
    }

    /// <summary>The shopkeeper and the bubble of its tips; both shops have the same one.</summary>
    internal static void Owner(GameObject canvas, UpgradeShop s)
    {
        // The tail points down at the owner's idea bulb, just above the head, and the bubble clears the bulb.
        var bubble = Ui.Node(canvas, "OwnerBubble", 705, 190);
        var back = Ui.Picture(bubble, "Back", "shop/tip_bubble", 0, 0, 470);
        var tip = Ui.Text(bubble, "OwnerTipText", "", 0, 10, 400, back.size.Y - 60, 30);
        bubble.AddComponent<BubbleForText>().text = tip;
        tip.wrap = true;
        var owner = Ui.Button(canvas, "ShopOwner", "shop/owner_hello", 720, -540, () => { }, 420);
        var img = owner.GetComponent<Image>()!;
        img.pivot = new Vector2(0.5f, 0);
        var so = owner.gameObject.AddComponent<ShopOwner>();
        so.OwnerNormal = SpriteLibrary.Get("shop/owner_normal");
        so.OwnerHello = SpriteLibrary.Get("shop/owner_hello");
        so.OwnerTip = SpriteLibrary.Get("shop/owner_tip");
        so.OwnerAllPurchase = SpriteLibrary.Get("shop/owner_allpurchase");
        so.OwnerThankYou = SpriteLibrary.Get("shop/owner_thankyou");
        so.OwnerTipText = tip;
        owner.RemoveAllListeners();
        owner.AddListener(so.OnClickOwner);
        s.shopOwner = so;
    }

    /// <summary>The upgrade window over a dimmed shop, the same in both shops (the ice cream shop adds holders for its wider pictures).</summary>
    internal static void Window(GameObject canvas, UpgradeShop s)
    {
        var underlay = Ui.Panel(canvas, "Underlay", 0, 0, 1920, 1080, Ui.Ink.WithAlpha(0.5f)).gameObject;
        underlay.SetActive(false);
        s.Underlay = underlay;
        var win = Ui.Node(canvas, "PopWindow", 0, 0);
        Ui.Picture(win, "Panel", "shop/window", 0, 0, 1000, 720).raycastTarget = true;
        Ui.Text(win, "Title", "shop.window.title", WindowPlace.Title, 56, Ui.Cream, outline: Ui.Ink);
        s.TextDescription = Ui.Text(win, "TextDescription", "", WindowPlace.Description, 36);
        s.TextDescription.wrap = true;
        s.NumberDescription = Ui.Text(win, "NumberDescription", "", WindowPlace.Gain, 38, Palette.Leaf);

        (GameObject holder, Image image) Holder(string name, float x, float w, float h)
        {
            var o = Ui.Node(win, name, x, -60);
            var img = Ui.Picture(o, "Image", "shop/arrow", 0, 0, w, h);
            img.preserveAspect = true;
            img.sprite = null;
            return (o, img);
        }
        (s.LeftImage, s.ItemImageLeft) = Holder("LeftImage", -230, 260, 260);
        (s.RightImage, s.ItemImageRight) = Holder("RightImage", 230, 260, 260);
        (s.CenterImage, s.ItemImageCenter) = Holder("CenterImage", 0, 300, 300);
        if (s is ShopCanvas ice)
        {
            (ice.LeftImageIcecream, ice.ItemImageLeftIcecream) = Holder("LeftImageIcecream", -250, 380, 200);
            (ice.RightImageIcecream, ice.ItemImageRightIcecream) = Holder("RightImageIcecream", 250, 380, 200);
            (ice.CenterImageIcecream, ice.ItemImageCenterIcecream) = Holder("CenterImageIcecream", 0, 440, 240);
        }
        s.Arrow = Ui.Picture(win, "Arrow", "shop/arrow", 0, -60, 120).gameObject;

        var buy = Ui.Button(win, "BuyButton", "shop/buy_button", 0, -270, s.OnClickBuyButton, 320);
        s.BuyButton = buy.GetComponent<Image>();
        s.BuyButtonComponent = buy;
        s.BuyButtonSprite = SpriteLibrary.Get("shop/buy_button");
        s.PurchasedButtonSprite = SpriteLibrary.Get("shop/purchased_button");
        s.PriceTag = Ui.Text(buy.gameObject, "PriceTag", "", WindowPlace.Price, 46, Ui.Cream, outline: Ui.Ink);
        buy.gameObject.AddComponent<RefusalCue>();
        // Beside the buy button, clear of the pictures above it.
        s.ShortOfCoins = Ui.Text(win, "ShortOfCoins", "", 318, -268, 270, 100, 28, Menus.TrucksUI.NotEnoughColor);
        Ui.Button(win, "CloseButton", "ui/btn_close", 450, 310, () => { s.OnClickExitSoundEffect(); s.onClickExit(); }, 96);
        win.SetActive(false);
        s.PopWindow = win;
    }

    /// <summary>Where the shop's own texts sit: the coins on their plate and the title on the sign board.</summary>
    private static class Place
    {
        public static readonly Box Coins = new(40, 2, 230, 80);
        public static readonly Box Title = new(-150, 470, 700, 100);
    }

    /// <summary>Where the upgrade window's texts sit (the window's centre is the origin; the price on the buy button).</summary>
    private static class WindowPlace
    {
        public static readonly Box Title = new(0, 300, 600, 80);
        public static readonly Box Description = new(0, 190, 820, 110);
        public static readonly Box Gain = new(0, 120, 820, 60);
        public static readonly Box Price = new(30, 4, 220, 80);
    }
}
