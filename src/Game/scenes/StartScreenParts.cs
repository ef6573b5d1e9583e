using System.Numerics;
using TreatTrucks.Calendar;
using TreatTrucks.Menus;
using TreatTrucks.Platform;

namespace TreatTrucks.Scenes;

/// <summary>What both trucks' start screens show alike: the date and coins panel and the settings window with its three switches.</summary>
internal static class StartScreenParts
{
    /// <summary>The town street both start screens stand their truck in, far behind it.</summary>
    public const string StreetKey = "scenery/start_background";

    public static readonly Vector3 StreetPlace = new(0, 0, 50);

    /// <summary>A picture of the world (the street, a truck) at its place and depth.</summary>
    public static GameObject Scenery(string name, string key, Vector3 place)
    {
        var o = new GameObject(name) { localPosition = place };
        o.AddComponent<SpriteRenderer>().SetSprite(key);
        return o;
    }

    /// <summary>The screen's name on the title ribbon.</summary>
    public static readonly Box TitleText = new(0, 22, 700, 140);

    /// <summary>The caption under the play button.</summary>
    public static readonly Box PlayCaptionText = new(560, -175, 420, 60);

    /// <summary>The height of the captions under the small menu buttons.</summary>
    private const float MenuCaptionY = -430, MenuCaptionHeight = 50, MenuCaptionSize = 38;

    /// <summary>The date badge's day and year, and the coins' amount beside the coin.</summary>
    private static readonly Box DateText = new(0, -22, 180, 70), YearText = new(0, 42, 180, 40), CoinText = new(92, 2, 150, 80);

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
    /// The settings window: on the left the music, sound effects and language switches and the
    /// three sound levels, on the right the text size, game speed, calm motion and station keys, and
    /// a button to the truck's key list (a second page of the window). <paramref name="sitOn"/> tells
    /// each switch whose screen it is on.
    /// </summary>
    public static GameObject Settings(GameObject canvas, Start_BackgroundMusicControl music, Action<ToggleBtn> sitOn, Action close,
        StartScreenBase screen, StationKey[] keys)
    {
        var click = canvas.GetComponent<AudioSource>()!;
        var win = Ui.Window(canvas, "SettingsWindow", "settings.title", ComfortSettingsUi.WindowWidth, 960);
        var main = Ui.Node(win, "MainPage", 0, 0);
        var left = Ui.Node(main, "SoundColumn", ComfortSettingsUi.LeftColumn, 0);
        (string type, string icon, string caption)[] rows =
        [
            ("BGMusic", "ui/icon_music", "settings.music"),
            ("SoundEffects", "ui/icon_speaker", "settings.sound"),
            ("Language", "ui/icon_globe", "settings.language"),
        ];
        float top = 270;
        var captions = new TextSizeGroup();
        for (int i = 0; i < rows.Length; i++)
        {
            float y = top - i * ComfortSettingsUi.RowHeight;
            ComfortSettingsUi.Caption(left, rows[i].type, rows[i].icon, rows[i].caption, y, captions);
            var t = Ui.Button(left, rows[i].type + "Toggle", "ui/toggle_on", ComfortSettingsUi.ControlX, y, () => { }, 130);
            var toggle = t.gameObject.AddComponent<ToggleBtn>();
            toggle.type = rows[i].type;
            toggle.onSprite = SpriteLibrary.Get("ui/toggle_on");
            toggle.offSprite = SpriteLibrary.Get("ui/toggle_off");
            sitOn(toggle);
            toggle.BGMusic = music;
            t.RemoveAllListeners();
            t.AddListener(toggle.OnClickToggle);
        }
        ComfortSettingsUi.LevelRows(left, top - rows.Length * ComfortSettingsUi.RowHeight, click, captions);
        var right = Ui.Node(main, "ComfortColumn", ComfortSettingsUi.RightColumn, 0);
        ComfortSettingsUi.ComfortRows(right, top, click, captions);
        var page = KeysPage(win, keys, click, main);
        screen.KeysPage = page;
        Ui.TextButton(right, "KeysButton", "ui/btn_long_yellow", "settings.keys", 0, top - 4.4f * ComfortSettingsUi.RowHeight, () =>
        {
            main.SetActive(false);
            page.gameObject.SetActive(true);
            click.Play();
        }, 360);
        Ui.Button(win, "CloseButton", "ui/btn_close", 780, 400, () =>
        {
            screen.CloseKeysPage();
            close();
        }, 96);
        NewGame(canvas, right, top - 5.5f * ComfortSettingsUi.RowHeight, screen);
        return win;
    }

    /// <summary>The key list: each station of the truck with its key in two columns, the defaults button and the way back.</summary>
    private static KeyRemapPage KeysPage(GameObject win, StationKey[] keys, AudioSource click, GameObject main)
    {
        var page = Ui.Node(win, "KeysPage", 0, 0);
        var remap = page.AddComponent<KeyRemapPage>();
        remap.table = keys;
        remap.clickSource = click;
        remap.mainPage = main;
        remap.keyLabels = new Label?[keys.Length];
        Ui.Text(page, "KeysHint", "keys.hint", 0, 310, 1300, 56, 34);
        int perColumn = (keys.Length + 1) / 2;
        const float rowHeight = 58;
        for (int i = 0; i < keys.Length; i++)
        {
            int index = i;
            float x = i < perColumn ? -390 : 390;
            float y = 235 - (i % perColumn) * rowHeight;
            Ui.Text(page, keys[i].action + "Caption", keys[i].captionKey, x - 110, y, 430, 54, 32, align: TextAlign.Left);
            // Wide enough for "Press a key" in Japanese at its smallest size.
            var back = Ui.Panel(page, keys[i].action + "Key", x + 240, y, 240, 50, Ui.Ink, 16);
            back.gameObject.AddComponent<Button>().AddListener(() => remap.Listen(index));
            Ui.Panel(back.gameObject, "Face", 0, 0, 234, 44, Ui.Cream, 13, catchesPointer: false);
            var label = Ui.Text(back.gameObject, "Text", "", 0, 1, 226, 44, 30);
            label.raycastTarget = false;
            remap.keyLabels[i] = label;
        }
        Ui.TextButton(page, "DefaultKeysButton", "ui/btn_long_pink", "keys.defaults", -220, -390, remap.DefaultKeys, 360);
        Ui.TextButton(page, "KeysBackButton", "ui/btn_long_green", "keys.back", 220, -390, () =>
        {
            remap.StopListening();
            page.SetActive(false);
            main.SetActive(true);
            click.Play();
        }, 360);
        page.SetActive(false);
        return remap;
    }

    /// <summary>"New game" under the settings' right column, and its confirmation over the whole screen.</summary>
    private static void NewGame(GameObject canvas, GameObject column, float y, StartScreenBase screen)
    {
        Ui.TextButton(column, "NewGameButton", "ui/btn_long_pink", "settings.newgame", 0, y, screen.OnClickNewGame, 360);
        var confirm = ConfirmWindow.Build(canvas, "NewGameConfirmation", "newgame.ask", StartScreenBase.NEW_GAME_LOSES,
            "settings.newgame", screen.OnConfirmNewGame, StartScreenBase.NEW_GAME_KEEP, screen.OnCloseNewGame);
        screen.NewGameConfirmation = confirm;
        screen.NewGameLine = confirm.FindDeep("Line")!.GetComponent<Label>();
        screen.NewGameYes = confirm.FindDeep("YesButton");
        screen.NewGameNoCaption = confirm.FindDeep("NoButton")!.FindDeep("Text")!.GetComponent<Label>();
    }
}
