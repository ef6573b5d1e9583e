using TreatTrucks.DayScreen;
using TreatTrucks.IceCream;
using TreatTrucks.Menus;
using TreatTrucks.Platform;
using Timer = TreatTrucks.Service.Timer;

namespace TreatTrucks.Scenes;

/// <summary>A day's overlay, on either truck's day screen: date, coins, clock, pause, and the pause, end-of-day, end-of-year and page windows.</summary>
internal sealed class MainSceneUi<TScreen> where TScreen : DayScreenBase, new()
{
    public TScreen screen = null!;
    public Label coins = null!;
    public GameObject penalty = null!;
    public Timer clock = null!;

    /// <summary>The pause window's music switch; the scene hands it the day's music once that exists.</summary>
    public ToggleBtn musicToggle = null!;

    public static MainSceneUi<TScreen> Build(Service.Till? till)
    {
        var r = new MainSceneUi<TScreen>();
        var canvas = Ui.Canvas("Canvas");
        r.screen = canvas.AddComponent<TScreen>();
        canvas.AddComponent<PauseOnFocusLoss>();
        canvas.AddComponent<StationKeys>().table = r.screen is MainUI ? StationKeyTable.IceCream : StationKeyTable.Donut;
        var src = canvas.AddComponent<AudioSource>();
        r.screen.click = Resources.LoadClip("Sfx/ButtonClick");
        r.screen.congratulations = Resources.LoadClip("Sfx/Congratulations");
        src.clip = r.screen.click;

        // Top bar: date, coins, clock, pause.
        var date = Ui.Node(canvas, "Date", -850, 445);
        Ui.Picture(date, "Badge", "ui/date_badge", 0, 0, 170);
        r.screen.day = Ui.Text(date, "Day", "", TopBar.Date, 44);
        var coinBox = Ui.Node(canvas, "Coins", -590, 465);
        Ui.Picture(coinBox, "Back", "ui/coin_label", 0, 0, 300);
        Ui.Picture(coinBox, "Coin", "ui/icon_coin", -105, 0, 72);
        r.coins = Ui.Text(coinBox, "Amount", "", TopBar.Coins, 50);
        r.coins.text = "0";
        r.screen.coins = r.coins;
        r.penalty = Ui.Node(canvas, "PenaltyDisplay", -590, 375);
        Ui.Picture(r.penalty, "Sign", "ui/penalty_sign", 0, 0, 176);
        Ui.Text(r.penalty, "Text", "", TopBar.Penalty, 44, Ui.Cream, outline: Ui.Ink).text = "-3";
        r.penalty.SetActive(false);

        var clockObj = Ui.Node(canvas, "Timer", 0, 470);
        Ui.Picture(clockObj, "Badge", "ui/clock_badge", 0, 0, 300);
        Ui.Picture(clockObj, "Icon", "ui/icon_clock", -95, 0, 64);
        var clockText = Ui.Text(clockObj, "Time", "", TopBar.Clock, 54);
        clockText.text = "10:00";
        r.clock = clockObj.AddComponent<Timer>();
        r.clock.timer_display = clockText;
        if (r.screen is MainUI iceCream) r.clock.UI = iceCream;
        else r.clock.UI_Donut = r.screen;
        var closing = clockObj.AddComponent<AudioSource>();
        closing.clip = Resources.LoadClip("Sfx/ClosingBell");
        r.clock.audiosrc = closing;
        r.screen.timer = r.clock;

        Ui.Button(canvas, "PauseButton", "ui/btn_pause", 880, 460, r.screen.Pause, 110);

        r.screen.PauseMenu = PauseWindow(canvas, r.screen, src, out r.musicToggle);
        (r.screen.PopMenu, r.screen.EndYearMenu) = EndWindows(canvas, r.screen);
        PageWindows.Build(canvas, r.screen.pages);
        r.screen.till = till;
        return r;
    }

    /// <summary>Where the coin of the day's counter sits, in reference pixels: the coins of a payment fly there.</summary>
    private static readonly System.Numerics.Vector2 s_counterCoin = new(-695, 465);

    /// <summary>Gives the till the flights of its served items and coins.</summary>
    public static void Flights(Service.Till till)
    {
        var f = till.gameObject.AddComponent<Service.HandOverFlights>();
        f.coin = SpriteLibrary.Get("props/flying_coin");
        f.coinCounterOnScreen = s_counterCoin;
        till.flights = f;
    }

    /// <summary>A window root that dims the day behind it and catches every tap meant for the day.</summary>
    private static GameObject Dimmed(GameObject canvas, string name)
    {
        var win = Ui.Node(canvas, name, 0, 0);
        // Opened at a tap in the middle of the day: its pictures are got ready while it is hidden.
        win.AddComponent<DrawnAhead>();
        Ui.Panel(win, "Underlay", 0, 0, 1920, 1080, Ui.Ink.WithAlpha(0.45f));
        return win;
    }

    /// <summary>Where the pause window keeps a row for the ways out of the day (back to the start screen, restarting the day).</summary>
    public const float PauseExitsY = -370, PauseExitsHeight = 110;

    /// <summary>
    /// The pause window: the music switch and the three sound levels on the left; text size, game
    /// speed, calm motion and station keys on the right; Resume under them, and a last row
    /// ("DayExits") kept free for the buttons that leave or restart the day.
    /// </summary>
    private static GameObject PauseWindow(GameObject canvas, DayScreenBase screen, AudioSource click, out ToggleBtn music)
    {
        var win = Dimmed(canvas, "PauseMenu");
        var panel = Ui.Window(win, "Panel", "pause.title", ComfortSettingsUi.WindowWidth, 960);
        panel.SetActive(true);
        Ui.Text(panel, "Hint", "pause.hint", PausePlace.Hint, 36).wrap = true;
        const float top = 220;
        var left = Ui.Node(panel, "SoundColumn", ComfortSettingsUi.LeftColumn, 0);
        var captions = new TextSizeGroup();
        // The music switch fades the day's music like the start screen's does.
        ComfortSettingsUi.Caption(left, "BGMusic", "ui/icon_music", "settings.music", top, captions);
        music = ComfortSettingsUi.Switch(left, "BGMusic", ComfortSettingsUi.ControlX, top, click);
        ComfortSettingsUi.LevelRows(left, top - ComfortSettingsUi.RowHeight, click, captions);
        var right = Ui.Node(panel, "ComfortColumn", ComfortSettingsUi.RightColumn, 0);
        ComfortSettingsUi.ComfortRows(right, top, click, captions);
        screen.ResumeButton = Ui.TextButton(panel, "ResumeButton", "ui/btn_long_green", "pause.resume", 0, -250, screen.Resume);
        PauseExit.Build(win, Ui.Node(panel, "DayExits", 0, PauseExitsY), screen);
        PageWindows.HelpIcon(panel, screen.pages, 720, 380);
        win.SetActive(false);
        return win;
    }

    private static (GameObject pop, GameObject endYear) EndWindows(GameObject canvas, DayScreenBase screen)
    {
        var pop = Dimmed(canvas, "PopMenu");
        var panel = Ui.Window(pop, "Panel", "", 980, 760);
        panel.SetActive(true);
        Ui.Picture(panel, "Ribbon", "ui/eod_ribbon", 0, 330, 640);
        Ui.Text(panel, "Header", "eod.title", EndPlace.Header, 50, Ui.Ink);
        screen.subtitle = Ui.Text(panel, "Subtitle", "", EndPlace.Subtitle, 40);
        Row(panel, "Earned today", "eod.earned", 120, out var amount);
        Row(panel, "Coins in the truck", "eod.coins", 40, out var total);
        Row(panel, "Happy customers", "eod.happy", -40, out var customers);
        Row(panel, "Customers so far", "eod.customers", -120, out var customersTotal);
        screen.amount = amount;
        screen.amount_total = total;
        screen.customer = customers;
        screen.customer_total = customersTotal;
        // The day's stars crown the window above its ribbon, the middle one raised.
        screen.starFull = SpriteLibrary.Get("ui/eod_star");
        screen.starEmpty = SpriteLibrary.Get("ui/eod_star_empty");
        screen.stars =
        [
            Ui.Picture(panel, "Star1", "ui/eod_star_empty", -150, 420, 130),
            Ui.Picture(panel, "Star2", "ui/eod_star_empty", 0, 450, 160),
            Ui.Picture(panel, "Star3", "ui/eod_star_empty", 150, 420, 130),
        ];
        screen.perfectDay = Ui.Text(panel, "PerfectDay", "", 0, -185, 600, 56, 42, Color.FromHex("#c2537a"));
        Ui.Button(panel, "HomeButton", "ui/btn_home", -260, -270, screen.onClickMainMenu, 130);
        Ui.Button(panel, "NextDayButton", "ui/btn_next", 0, -270, screen.onClickNextDay, 150);
        Ui.Button(panel, "ShopButton", "ui/btn_shop", 260, -270, screen.onClickUpgrade, 130);
        // Under the window: said only when the day's save did not reach the disk.
        var unsaved = Ui.Panel(pop, "SaveProblem", 0, -448, 1300, 116, Palette.Berry, radius: 30, catchesPointer: false).gameObject;
        screen.saveProblem = Ui.Text(unsaved, "SaveProblemText", "", 0, 0, 1240, 108, 34, Ui.Cream);
        screen.saveProblem.wrap = true;
        unsaved.SetActive(false);
        pop.SetActive(false);

        var year = Dimmed(canvas, "EndYearMenu");
        var yp = Ui.Window(year, "Panel", "year.title", 900, 640);
        yp.SetActive(true);
        Ui.Picture(yp, "Trophy", "ui/eod_trophy", 0, 130, 170);
        var text = Ui.Text(yp, "EndYearText", "year.text", EndPlace.YearText, 34);
        text.wrap = true;
        screen.EndYearText = text;
        Ui.TextButton(yp, "ContinueButton", "ui/btn_long_green", "year.continue", 0, -230, screen.OnEndYearUIExit);
        year.SetActive(false);
        return (pop, year);
    }

    /// <summary>A row of the end-of-day window: its caption on the left, its value on the right, at height <paramref name="y"/>.</summary>
    private static void Row(GameObject panel, string name, string key, float y, out Label value)
    {
        Ui.Text(panel, name, key, EndPlace.RowCaption with { y = y }, 40, align: TextAlign.Left);
        value = Ui.Text(panel, name + "Value", "", EndPlace.RowValue with { y = y }, 48, align: TextAlign.Right);
    }

    /// <summary>Where the top bar's texts sit on their badges: the date, the coins, the penalty sign and the clock.</summary>
    private static class TopBar
    {
        public static readonly Box Date = new(0, -18, 150, 60);
        public static readonly Box Coins = new(25, 2, 200, 70);
        public static readonly Box Penalty = new(18, 2, 120, 60);
        public static readonly Box Clock = new(25, 2, 200, 80);
    }

    /// <summary>Where the pause window's texts sit (the panel's centre is the origin).</summary>
    private static class PausePlace
    {
        public static readonly Box Hint = new(0, 320, 1100, 100);
    }

    /// <summary>Where the end-of-day and end-of-year windows' texts sit; a row's height is its own.</summary>
    private static class EndPlace
    {
        public static readonly Box Header = new(0, 345, 520, 80);
        public static readonly Box Subtitle = new(0, 215, 800, 60);
        public static readonly Box RowCaption = new(-170, 0, 460, 70);
        public static readonly Box RowValue = new(260, 0, 300, 70);
        public static readonly Box YearText = new(0, -60, 760, 220);
    }
}
