/*
 * Puts together the donut truck's start screen in one pass: camera and scenery, then the looping
 * music, then the canvas with its buttons. A StartUIDonut component on the canvas supplies the
 * click handlers, so it has to exist before the buttons that bind to them. That component in turn
 * receives the music source, the underlay and the settings window as each one is made. The
 * settings window comes last because it takes both the music control and the StartUIDonut
 * component.
 */
using System.Numerics;
using TreatTrucks.Calendar;
using TreatTrucks.Menus;
using TreatTrucks.Platform;

using TreatTrucks.Progress;

namespace TreatTrucks.Scenes;

/// <summary>Builds "DonutStart": the town street with the donut truck, the menu buttons and the settings window.</summary>
internal static class DonutStartBuilder
{
    public const string Name = SceneNames.DonutStart;
    public const string MusicPath = "Music/DonutStart";

    public static void Build()
    {
        Camera.orthographicSize = 13f;
        Camera.sideColor = Palette.Strawberry;
        Camera.backgroundColor = Palette.Sky;

        StartScreenParts.Scenery("Background", StartScreenParts.StreetKey, StartScreenParts.StreetPlace);
        StartScreenParts.Scenery("DonutTruck", "scenery/donut_truck_side", new Vector3(-7.5f, -10.6f, 10));

        var music = new GameObject("BackgroundMusic");
        var musicSource = music.AddComponent<AudioSource>();
        musicSource.clip = Resources.LoadClip(MusicPath);
        musicSource.loop = true;
        musicSource.group = SoundGroup.Music;
        musicSource.volume = StartSceneBuilder.MusicVolume;
        var musicControl = music.AddComponent<Start_BackgroundMusicControl>();

        var canvas = Ui.Canvas("Canvas");
        var ui = canvas.AddComponent<StartUIDonut>();
        var click = canvas.AddComponent<AudioSource>();
        click.clip = Resources.LoadClip(StartSceneBuilder.ClickPath);
        ui.BackgroundMusic = musicSource;

        var title = Ui.Node(canvas, "Title", 0, 395);
        Ui.Picture(title, "Ribbon", "ui/title_ribbon", 0, 0, 860);
        Ui.Text(title, "Text", "donutstart.title", StartScreenParts.TitleText, 104, Ui.Cream, outline: Ui.Ink);

        // Date and the donut truck's coins, top left.
        StartScreenParts.Info(canvas, donutTruck: true);

        // The main actions, right of the truck; each screen's button once the game has that screen.
        Ui.Button(canvas, "PlayButton", "ui/btn_play", 560, -10, ui.ClickPlayButton, 250);
        StartScreenParts.PlayCaption(canvas);
        MenuButton(canvas, "UpgradeButton", "ui/btn_shop", "start.shop", 380, SceneNames.DonutShop, ui.ClickUpgradeButton);
        MenuButton(canvas, "CalendarButton", "ui/btn_calendar", "start.calendar", 560, SceneNames.Calendar, ui.ClickCalendarButton);
        MenuButton(canvas, "TrucksButton", "ui/btn_trucks", "start.trucks", 740, SceneNames.Trucks, ui.ClickTrucksButton);
        Ui.Button(canvas, "SettingsButton", "ui/btn_settings", 860, 440, ui.OnClickSettings, 120);

        // The dimming panel covers the whole 1920 by 1080 canvas and starts hidden; the screen's
        // component gets a reference so that it can switch it later.
        var underlay = Ui.Panel(canvas, "Underlay", 0, 0, 1920, 1080, Ui.Ink.WithAlpha(0.45f)).gameObject;
        underlay.SetActive(false);
        ui.Underlay = underlay;
        ui.SettingsWindow = StartScreenParts.Settings(canvas, musicControl, t => t.donutUI = ui, ui.OnClickExitSettings, ui, StationKeyTable.Donut);
    }

    /// <summary>
    /// Adds a button and its caption only when the target scene is registered, so no button leads
    /// to a scene that is not there. The x positions are fixed: at 380, 560 and 740 with a width of
    /// 150, neighbours stand 30 apart, and a skipped button leaves its place empty instead of
    /// moving the others.
    /// </summary>
    private static void MenuButton(GameObject canvas, string name, string key, string caption, float x, string scene, Action onClick)
    {
        if (!SceneManager.IsRegistered(scene)) return;
        Ui.Button(canvas, name, key, x, -330, onClick, 150);
        StartScreenParts.MenuCaption(canvas, name + "Caption", caption, x, 220);
    }
}
