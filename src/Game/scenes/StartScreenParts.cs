using TreatTrucks.Calendar;
using TreatTrucks.Menus;
using TreatTrucks.Platform;

namespace TreatTrucks.Scenes;

/// <summary>What both trucks' start screens show alike: the date and coins panel and the settings window with its three switches.</summary>
internal static class StartScreenParts
{
    /// <summary>The screen's name on the title ribbon.</summary>
    public static readonly Box TitleText = new(0, 22, 700, 140);

    /// <summary>The caption under the play button.</summary>
    public static readonly Box PlayCaptionText = new(560, -175, 420, 60);

    /// <summary>The height of the captions under the small menu buttons.</summary>
    private const float MenuCaptionY = -430, MenuCaptionHeight = 50, MenuCaptionSize = 38;

    /// <summary>The date badge's day and year, and the coins' amount beside the coin.</summary>
    private static readonly Box DateText = new(0, -22, 180, 70), YearText = new(0, 42, 180, 40), CoinText = new(92, 2, 150, 80);

    /// <summary>A settings row's caption, centred on the row's height.</summary>
    private const float RowCaptionX = -40, RowCaptionWidth = 320, RowCaptionHeight = 80;

    public static void PlayCaption(GameObject canvas) =>
        Ui.Text(canvas, "PlayCaption", "start.play", PlayCaptionText, 46, Ui.Cream, outline: Ui.Ink);

    /// <summary>The caption of a small menu button standing at <paramref name="x"/>.</summary>
    public static void MenuCaption(GameObject canvas, string name, string key, float x, float width) =>
        Ui.Text(canvas, name, key, new Box(x, MenuCaptionY, width, MenuCaptionHeight), MenuCaptionSize, Ui.Cream, outline: Ui.Ink);

    /// <summary>The date badge and the truck's coins, top left.</summary>
    public static void Info(GameObject canvas, bool donutTruck)
    {
        var info = Ui.Node(canvas, "Info", -548, 385);
        var infoPanel = info.AddComponent<StartScreenInfo>();
        infoPanel.donutTruck = donutTruck;
        Ui.Picture(info, "DateBadge", "ui/date_badge", 0, 0, 200);
        infoPanel.DateText = Ui.Text(info, "Date", "", DateText, 50);
        infoPanel.YearText = Ui.Text(info, "Year", "", YearText, 28, Ui.Cream);
        var coins = Ui.Node(canvas, "Coins", -790, 220);
        Ui.Panel(coins, "Back", 40, 0, 250, 84, Ui.Cream.WithAlpha(0.92f), 42, catchesPointer: false);
        Ui.Picture(coins, "Coin", "ui/icon_coin", -50, 0, 76);
        infoPanel.CoinText = Ui.Text(coins, "Amount", "", CoinText, 54, align: TextAlign.Left);
    }

    /// <summary>
    /// The settings window: music, sound effects and language; <paramref name="sitOn"/> tells each
    /// switch whose screen it is on. The language row's caption is the name of the language that is
    /// on, written in that language, so the switch reads "English" or "日本語".
    /// </summary>
    public static GameObject Settings(GameObject canvas, Start_BackgroundMusicControl music, Action<ToggleBtn> sitOn, StartScreenBase screen)
    {
        var win = Ui.Window(canvas, "SettingsWindow", "settings.title", 760, 720);
        (string type, string icon, string caption)[] rows =
        [
            ("BGMusic", "ui/icon_music", "settings.music"),
            ("SoundEffects", "ui/icon_speaker", "settings.sound"),
            ("Language", "ui/icon_globe", "settings.language"),
        ];
        for (int i = 0; i < rows.Length; i++)
        {
            float y = 110 - i * 130;
            Ui.Picture(win, rows[i].type + "Icon", rows[i].icon, -250, y, 84);
            Ui.Text(win, rows[i].type + "Label", rows[i].caption, new Box(RowCaptionX, y, RowCaptionWidth, RowCaptionHeight), 46, align: TextAlign.Left);
            var t = Ui.Button(win, rows[i].type + "Toggle", "ui/toggle_on", 240, y, () => { }, 150);
            var toggle = t.gameObject.AddComponent<ToggleBtn>();
            toggle.type = rows[i].type;
            toggle.onSprite = SpriteLibrary.Get("ui/toggle_on");
            toggle.offSprite = SpriteLibrary.Get("ui/toggle_off");
            sitOn(toggle);
            toggle.BGMusic = music;
            t.RemoveAllListeners();
            t.AddListener(toggle.OnClickToggle);
        }
        Ui.Button(win, "CloseButton", "ui/btn_close", 330, 310, screen.OnClickExitSettings, 96);
        Ui.TextButton(win, "NewGameButton", "ui/btn_long_pink", "settings.newgame", 0, -270, screen.OnClickNewGame, 300);
        var confirm = ConfirmWindow.Build(canvas, "NewGameConfirmation", "newgame.ask", StartScreenBase.NEW_GAME_LOSES,
            "settings.newgame", screen.OnConfirmNewGame, StartScreenBase.NEW_GAME_KEEP, screen.OnCloseNewGame);
        screen.NewGameConfirmation = confirm;
        screen.NewGameLine = confirm.FindDeep("Line")!.GetComponent<Label>();
        screen.NewGameYes = confirm.FindDeep("YesButton");
        screen.NewGameNoCaption = confirm.FindDeep("NoButton")!.FindDeep("Text")!.GetComponent<Label>();
        return win;
    }
}
