using TreatTrucks.Menus;
using TreatTrucks.Platform;

using TreatTrucks.Progress;

namespace TreatTrucks.Scenes;

/// <summary>Builds "Trucks": the two truck cards side by side in the truck park, the donut truck's lock panel, the star rows and the unlock celebration.</summary>
internal static class TrucksSceneBuilder
{
    public const string Name = SceneNames.Trucks;

    public static void Build()
    {
        Camera.sideColor = Palette.Sky;
        var canvas = Ui.Canvas("Canvas");
        Ui.Picture(canvas, "Background", "trucks/background", 0, 0, 1920, 1080);
        var ui = canvas.AddComponent<TrucksUI>();
        canvas.AddComponent<AudioSource>();
        ui.clickSound = Resources.LoadClip("Sfx/ButtonClick");
        ui.errorSound = Resources.LoadClip("Sfx/BuyFailed");
        ui.congratsSound = Resources.LoadClip("Sfx/TruckUnlocked");
        ui.selectedFrame = SpriteLibrary.Get("trucks/card_selected");
        ui.unselectedFrame = SpriteLibrary.Get("trucks/card");
        // The tune of the start screen the player came from plays on.
        SceneMusic.Build(TrucksUI.currentTruck == 1 ? DonutStartBuilder.MusicPath : StartSceneBuilder.MusicPath, StartSceneBuilder.MusicVolume);

        var title = Ui.Node(canvas, "Title", 0, 440);
        Ui.Picture(title, "Ribbon", "ui/title_ribbon", 0, 0, 640);
        Ui.Text(title, "Text", "trucks.title", Place.Title, 80, Ui.Cream, outline: Ui.Ink);

        var (iceCream, iceCreamCoins, _) = Card(canvas, "IceCreamTruck", "trucks.icecream", "scenery/icecream_truck_side", -420, ui.onClickIceCreamTruck);
        ui.iceCreamTruck = iceCream;
        ui.totalMoney = iceCreamCoins;
        Stars(iceCream.gameObject, "IceCreamTruckStars", "iceCreamTruck");

        var (donut, donutCoins, donutCard) = Card(canvas, "DonutTruck", "trucks.donut", "scenery/donut_truck_side", 420, ui.onClickDonutTruck);
        ui.donutTruck = donut;
        ui.totalMoneyDonut = donutCoins;
        ui.donutTruckStars = Stars(donutCard, "DonutTruckStars", "donutTruck");
        ui.donutTruckUnlock = LockPanel(donutCard, ui);

        Ui.Button(canvas, "BackButton", "ui/btn_home", -840, -440, ui.onClickBack, 140);
        ui.congratulation = Congratulation(canvas, ui);
    }

    /// <summary>A truck's card: the frame (which is the card's button), the truck, its name and its coins.</summary>
    private static (Image frame, Label coins, GameObject card) Card(GameObject canvas, string name, string caption, string truck, float x, Action choose)
    {
        var button = Ui.Button(canvas, name, "trucks/card", x, -30, choose, 700);
        var card = button.gameObject;
        Ui.Picture(card, "Truck", truck, 0, 165, 560);
        var plate = Ui.Node(card, "NamePlate", 0, -62);
        Ui.Picture(plate, "Plate", "trucks/name_plate", 0, 0, 460);
        Ui.Text(plate, "Name", caption, Place.CardName, 50, Ui.Cream, outline: Ui.Ink);
        var coins = Ui.Node(card, "Coins", 0, -160);
        Ui.Picture(coins, "Plate", "shop/coin_plate", 0, 0, 320);
        var amount = Ui.Text(coins, "Amount", "", Place.CardCoins, 50);
        return (button.GetComponent<Image>()!, amount, card);
    }

    /// <summary>Five empty stars that the rating fills from the left.</summary>
    private static GameObject Stars(GameObject card, string name, string truckType)
    {
        var row = Ui.Node(card, name, 0, -285);
        var rating = row.AddComponent<TruckStarRatings>();
        rating.truckType = truckType;
        rating.FilledStar = SpriteLibrary.Get("trucks/star_filled");
        rating.stars = [.. Enumerable.Range(0, 5).Select(i => Ui.Picture(row, "Star" + i, "trucks/star_empty", (i - 2) * 100, 0, 92))];
        return row;
    }

    /// <summary>
    /// The donut truck's lock: a padlock over the truck picture and, where the stars will be, a
    /// panel with the price in ice cream coins and the unlock button.
    /// </summary>
    private static GameObject LockPanel(GameObject card, TrucksUI ui)
    {
        var lockObj = Ui.Node(card, "DonutTruckUnlock", 0, 0);
        // A frosted veil over the locked truck, under its padlock.
        Ui.Panel(lockObj, "Veil", 0, 174, 604, 360, Ui.Cream.WithAlpha(0.5f), 26, catchesPointer: false);
        Ui.Picture(lockObj, "Padlock", "trucks/padlock", 0, 170, 170);
        var panel = Ui.Node(lockObj, "Panel", 0, -292);
        Ui.Picture(panel, "Back", "trucks/lock_panel", 0, 0, 640, 180).raycastTarget = true;
        ui.unlockCaption = Ui.Text(panel, "Caption", "trucks.unlock.caption", Place.LockCaption, 34);
        Ui.Picture(panel, "Coin", "ui/icon_coin", -230, -28, 64);
        Ui.Text(panel, "Price", "", Place.LockPrice, 52).text = TrucksUI.DONUT_TRUCK_PRICE.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var unlock = Ui.TextButton(panel, "UnlockButton", "ui/btn_long_green", "trucks.unlock", 150, -28, ui.onClickCoinsPurchaseButton, 250);
        ui.unlockButton = unlock.gameObject.AddComponent<Progress.RefusalCue>();
        return lockObj;
    }

    private static GameObject Congratulation(GameObject canvas, TrucksUI ui)
    {
        var win = Ui.Node(canvas, "Congratulation", 0, 0);
        Ui.Panel(win, "Underlay", 0, 0, 1920, 1080, Ui.Ink.WithAlpha(0.5f));
        Ui.Picture(win, "Burst", "trucks/celebration", 0, 30, 1200);
        Ui.Picture(win, "Truck", "scenery/donut_truck_side", 0, 20, 640);
        var ribbon = Ui.Node(win, "Ribbon", 0, 330);
        Ui.Picture(ribbon, "Back", "ui/eod_ribbon", 0, 0, 820);
        Ui.Text(ribbon, "Text", "trucks.unlocked", Place.UnlockedRibbon, 52, Ui.Ink);
        Ui.Text(win, "Hint", "trucks.unlocked.hint", Place.UnlockedHint, 44, Ui.Cream, outline: Ui.Ink);
        Ui.TextButton(win, "HoorayButton", "ui/btn_long_green", "trucks.hooray", 0, -380, ui.onClickCloseCongratulation, 330);
        win.SetActive(false);
        return win;
    }

    /// <summary>Where the screen's texts sit: the title on its ribbon, each card's name and coins, the lock panel's and the celebration's.</summary>
    private static class Place
    {
        public static readonly Box Title = new(0, 16, 480, 110);
        public static readonly Box CardName = new(0, 4, 400, 70);
        public static readonly Box CardCoins = new(36, 2, 200, 72);
        public static readonly Box LockCaption = new(0, 50, 560, 50);
        public static readonly Box LockPrice = new(-100, -26, 190, 64);
        public static readonly Box UnlockedRibbon = new(0, 14, 620, 100);
        public static readonly Box UnlockedHint = new(0, -260, 1000, 70);
    }
}
