using TreatTrucks.Calendar;
using TreatTrucks.Menus;
using TreatTrucks.Platform;

namespace TreatTrucks.Scenes;

/// <summary>What both trucks' start screens show alike: the date and coins panel and the settings window with its three switches.</summary>
internal static class StartScreenParts
{
    /// <summary>The date badge and the truck's coins, top left.</summary>
    public static void Info(GameObject canvas, bool donutTruck)
    {
        var info = Ui.Node(canvas, "Info", -548, 385);
        var infoPanel = info.AddComponent<StartScreenInfo>();
        infoPanel.donutTruck = donutTruck;
        Ui.Picture(info, "DateBadge", "ui/date_badge", 0, 0, 200);
        infoPanel.DateText = Ui.Text(info, "Date", "", 0, -22, 180, 70, 50);
        infoPanel.YearText = Ui.Text(info, "Year", "", 0, 42, 180, 40, 28, Ui.Cream);
        var coins = Ui.Node(canvas, "Coins", -790, 220);
        Ui.Panel(coins, "Back", 40, 0, 250, 84, Ui.Cream.WithAlpha(0.92f), 42, catchesPointer: false);
        Ui.Picture(coins, "Coin", "ui/icon_coin", -50, 0, 76);
        infoPanel.CoinText = Ui.Text(coins, "Amount", "", 92, 2, 150, 80, 54, align: TextAlign.Left);
    }

    /// <summary>The settings window: music, sound effects and language; <paramref name="sitOn"/> tells each switch whose screen it is on.</summary>
    public static GameObject Settings(GameObject canvas, Start_BackgroundMusicControl music, Action<ToggleBtn> sitOn, StartScreenBase screen)
    {
        var win = Ui.Window(canvas, "SettingsWindow", "Settings", 760, 720);
        (string type, string icon, string caption)[] rows =
        [
            ("BGMusic", "ui/icon_music", "Music"),
            ("SoundEffects", "ui/icon_speaker", "Sound effects"),
            ("Language", "ui/icon_globe", "English"),
        ];
        for (int i = 0; i < rows.Length; i++)
        {
            float y = 110 - i * 130;
            Ui.Picture(win, rows[i].type + "Icon", rows[i].icon, -250, y, 84);
            Ui.Text(win, rows[i].type + "Label", rows[i].caption, -40, y, 320, 80, 46, align: TextAlign.Left);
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
        Ui.TextButton(win, "NewGameButton", "ui/btn_long_pink", "New game", 0, -270, screen.OnClickNewGame, 300);
        var confirm = ConfirmWindow.Build(canvas, "NewGameConfirmation", "Start a new game?", StartScreenBase.NEW_GAME_LOSES,
            "New game", screen.OnConfirmNewGame, StartScreenBase.NEW_GAME_KEEP, screen.OnCloseNewGame);
        screen.NewGameConfirmation = confirm;
        screen.NewGameLine = confirm.FindDeep("Line")!.GetComponent<Label>();
        screen.NewGameYes = confirm.FindDeep("YesButton");
        screen.NewGameNoCaption = confirm.FindDeep("NoButton")!.FindDeep("Text")!.GetComponent<Label>();
        return win;
    }
}
