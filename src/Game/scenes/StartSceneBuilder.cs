/*
 * Puts together the start screen once, in a single call to Build, which sets the camera, places
 * the street and truck in the world, and then lays a canvas of buttons and windows over them. The
 * StartUI component on that canvas is the hub: its methods are the handlers of the buttons, and it
 * is given references to the music, the windows and the film parts. The settings window, captions
 * and info panel come from StartScreenParts, while the about window and the film are built here.
 * The film gets a canvas of its own and is left switched off at the end of the build.
 */
using System.Numerics;
using TreatTrucks.Calendar;
using TreatTrucks.Language;
using TreatTrucks.Menus;
using TreatTrucks.Platform;

using TreatTrucks.Progress;

namespace TreatTrucks.Scenes;

/// <summary>Builds "StartScene": the town street with the ice cream truck, the menu buttons, the windows and the intro film.</summary>
internal static class StartSceneBuilder
{
    public const string Name = SceneNames.StartScene;

    public const string MusicPath = "Music/StartTheme";
    public const string ClickPath = "Sfx/ButtonClick";

    /// <summary>The start screens' tune plays at this volume, also on the trucks screen it carries on to.</summary>
    public const float MusicVolume = 0.8f;
    /// <summary>
    /// Both the truck in the world and the one in the film load this key, so the two pictures match
    /// when the film gives way to the screen.
    /// </summary>
    private const string TruckKey = "scenery/icecream_truck_side";

    /// <summary>Where the truck stands on the road (its wheels' midpoint); the film ends with it parked there.</summary>
    private static readonly Vector3 TruckPlace = new(-7.5f, -11.2f, 10);

    public static void Build()
    {
        // Half the visible height in world units: the view reaches from -13 to 13, so the truck's
        // wheels at -11.2 stand 1.8 above the bottom edge.
        Camera.orthographicSize = 13f;
        Camera.sideColor = Palette.Vanilla;
        Camera.backgroundColor = Palette.Sky;

        StartScreenParts.Scenery("Background", StartScreenParts.StreetKey, StartScreenParts.StreetPlace);
        StartScreenParts.Scenery("IceCreamTruck", TruckKey, TruckPlace);

        var music = new GameObject("BackgroundMusic");
        var musicSource = music.AddComponent<AudioSource>();
        musicSource.clip = Resources.LoadClip(MusicPath);
        musicSource.loop = true;
        musicSource.group = SoundGroup.Music;
        musicSource.volume = MusicVolume;
        music.AddComponent<Start_BackgroundMusicControl>();

        var canvas = Ui.Canvas("Canvas");
        var ui = canvas.AddComponent<StartUI>();
        // Must be on the canvas before StartScreenParts.Settings runs, because that method takes
        // the canvas's AudioSource without a null check and plays it from its buttons.
        var click = canvas.AddComponent<AudioSource>();
        click.clip = Resources.LoadClip(ClickPath);
        ui.BackgroundMusic = musicSource;

        // Title over the sky.
        var title = Ui.Node(canvas, "Title", 0, 395);
        Ui.Picture(title, "Ribbon", "ui/title_ribbon", 0, 0, 860);
        Ui.Text(title, "Text", "start.title", StartScreenParts.TitleText, 104, Ui.Cream, outline: Ui.Ink);

        // Date and coins, top left: the date card stands right of the sun in the sky, the coins under the sun.
        StartScreenParts.Info(canvas, donutTruck: false);

        // The main actions, right of the truck.
        Ui.Button(canvas, "PlayButton", "ui/btn_play", 560, -10, ui.ClickPlayButton, 250);
        StartScreenParts.PlayCaption(canvas);
        Ui.Button(canvas, "UpgradeButton", "ui/btn_shop", 380, -330, ui.ClickUpgradeButton, 150);
        StartScreenParts.MenuCaption(canvas, "UpgradeCaption", "start.shop", 380, 200);
        // The button and its caption are added together, and only when the scene is registered.
        // The positions in the row are fixed at 380, 560 and 740, so a skipped button leaves a gap
        // and the others do not move up.
        if (SceneManager.IsRegistered(SceneNames.Calendar))
        {
            Ui.Button(canvas, "CalendarButton", "ui/btn_calendar", 560, -330, ui.ClickCalendarButton, 150);
            StartScreenParts.MenuCaption(canvas, "CalendarCaption", "start.calendar", 560, 220);
        }
        if (SceneManager.IsRegistered(SceneNames.Trucks))
        {
            Ui.Button(canvas, "TrucksButton", "ui/btn_trucks", 740, -330, ui.ClickTrucksButton, 150);
            StartScreenParts.MenuCaption(canvas, "TrucksCaption", "start.trucks", 740, 200);
        }
        Ui.Button(canvas, "SettingsButton", "ui/btn_settings", 860, 440, ui.OnClickSettings, 120);
        Ui.Button(canvas, "InfoButton", "ui/btn_info", 720, 440, ui.OnClickInfoButton, 120);

        // Windows over a dimmed screen.
        var underlay = Ui.Panel(canvas, "Underlay", 0, 0, 1920, 1080, Ui.Ink.WithAlpha(0.45f)).gameObject;
        underlay.SetActive(false);
        ui.Underlay = underlay;
        // The same ui is passed twice: the lambda hands it to each switch as its screen, and the
        // screen argument receives the key page and the new game confirmation. The music control
        // is fetched from the music object, so it must have been added by now.
        ui.SettingsWindow = StartScreenParts.Settings(canvas, music.GetComponent<Start_BackgroundMusicControl>()!, t => t.icecreamUI = ui, ui.OnClickExitSettings, ui, StationKeyTable.IceCream);
        ui.InfoWindow = BuildInfo(canvas, ui);

        BuildFilm(ui);
    }

    /// <summary>Where the about window's texts sit (the window's centre is the origin).</summary>
    private static class InfoPlace
    {
        public static readonly Box About = new(0, 70, 680, 200);
        /// <summary>
        /// Shares its x with the mail button in BuildInfo and lies 100 below it, as the social
        /// caption does with its own button; move a button and its caption together.
        /// </summary>
        public static readonly Box ContactCaption = new(-150, -230, 260, 50);
        public static readonly Box SocialCaption = new(150, -230, 260, 50);
        public static readonly Box Version = new(0, -20, 400, 48);
    }

    private static GameObject BuildInfo(GameObject canvas, StartUI ui)
    {
        var win = Ui.Window(canvas, "InfoWindow", "info.title", 820, 620);
        Ui.Text(win, "About", "info.about", InfoPlace.About, 36).wrap = true;
        Ui.Button(win, "ContactButton", "ui/btn_mail", -150, -130, ui.OnClickContactUs, 130);
        Ui.Text(win, "ContactCaption", "info.contact", InfoPlace.ContactCaption, 34);
        Ui.Button(win, "SocialButton", "ui/btn_social", 150, -130, ui.OnClickIG, 130);
        Ui.Text(win, "SocialCaption", "info.social", InfoPlace.SocialCaption, 34);
        TextKey.On(Ui.Text(win, "Version", "", InfoPlace.Version, 28), "info.version", GameVersion.text);
        Ui.Button(win, "CloseButton", "ui/btn_close", 360, 260, ui.OnClickExitInfo, 96);
        return win;
    }

    private static void BuildFilm(StartUI ui)
    {
        var film = Ui.Canvas("IntroFilm", 100);
        var black = Ui.Panel(film, "BlackScreen", 0, 0, 1920, 1080, Color.black).gameObject;
        var screen = Ui.Node(film, "VideoScreen", 0, 0);
        var vp = screen.AddComponent<VideoPlayer>();
        vp.length = IntroFilm.Length;
        var story = screen.AddComponent<IntroFilm>();
        story.player = vp;
        story.tune = screen.AddComponent<AudioSource>();
        story.tune.clip = Resources.LoadClip("Music/IntroFilm");
        story.tune.group = SoundGroup.Music;
        story.sounds = screen.AddComponent<AudioSource>();
        story.engine = Resources.LoadClip("Sfx/IntroEngine");
        story.brake = Resources.LoadClip("Sfx/IntroBrake");
        story.horn = Resources.LoadClip("Sfx/IntroHorn");
        story.titlePop = Resources.LoadClip("Sfx/IntroTitle");
        ui.film = story;
        Ui.Panel(screen, "Sky", 0, 0, 1920, 1080, Palette.Sky, catchesPointer: false);
        Ui.Picture(screen, "Town", "scenery/start_background", 0, 0, 1920, 1080);
        // The truck drives in and parks where the start screen shows it, at the same size, so closing
        // the film (or skipping it) leaves it standing still.
        float px = Camera.pixelsPerUnit;
        var art = SpriteLibrary.Get(TruckKey);
        // Converts world units to canvas units, which works because both have their origin at the
        // screen's centre. At 40 pixels per unit, for example, the place (-7.5, -11.2) becomes
        // (-300, -448).
        story.truckTo = new Vector2(TruckPlace.X * px, TruckPlace.Y * px);
        // Starts at the end position's height, so only x differs between the start and the end of
        // the drive.
        var truck = Ui.Node(screen, "Truck", story.truckFrom, story.truckTo.Y);
        // Raised by half its height so that the picture's bottom edge, not its middle, lies on the
        // node, which marks the wheels. A picture 8 units high at 40 pixels per unit is raised by
        // 160.
        Ui.Picture(truck, "Picture", TruckKey, 0, art.height * px / 2, art.width * px);
        story.Truck = truck;
        var title = Ui.Node(screen, "Title", 0, 330);
        // Scaled to nothing, so the title stays unseen until its scale is raised.
        title.localScale = Vector3.Zero;
        Ui.Picture(title, "Ribbon", "ui/title_ribbon", 0, 0, 860);
        Ui.Text(title, "Text", "start.title", StartScreenParts.TitleText, 104, Ui.Cream, outline: Ui.Ink);
        story.Title = title;
        story.Tagline = Ui.Text(screen, "Tagline", "film.tagline", new Box(0, 170, 1200, 80), 52, Ui.Cream, outline: Ui.Ink).gameObject;
        story.Fade = Ui.Panel(screen, "Fade", 0, 0, 1920, 1080, Color.black, catchesPointer: false);
        var skip = Ui.TextButton(film, "SkipBtn", "ui/btn_long_yellow", "film.skip", 770, -460, ui.OnClickSkip, 260);

        ui.vp = vp;
        ui.videoScreen = screen;
        ui.BlackScreen = black;
        ui.SkipBtn = skip;
        // The screen, the black panel and the skip button are siblings under the film canvas, so
        // each is switched off by itself; hiding the screen alone would leave the other two
        // showing.
        screen.SetActive(false);
        black.SetActive(false);
        skip.gameObject.SetActive(false);
    }
}
