using System.Globalization;
using TreatTrucks.Calendar;
using TreatTrucks.Platform;

using TreatTrucks.Progress;

namespace TreatTrucks.Scenes;

/// <summary>
/// Builds "Calendar": the season's page with its header and 5 x 4 grid of days, the day numbers,
/// the event and new-animal icons on their days, today's circle, the page buttons, the event and
/// animal pop-ups and the one-time theme tutorial.
/// </summary>
internal static class CalendarSceneBuilder
{
    public const string Name = SceneNames.Calendar;

    // The grid's centre on the reference screen; the cells sit around it at the calendar's columns and rows.
    private const float GridX = 0, GridY = -70;
    /// <summary>
    /// Column offsets from the grid's centre, left to right. The gaps follow the drawn page and are
    /// uneven (202, 204, 199, 198), so they are looked up and not computed.
    /// </summary>
    private static readonly int[] s_columns = [-416, -214, -10, 189, 387];
    /// <summary>
    /// Row offsets, top row first, with y growing upward. Day index 12 (the 13th) gives column 2
    /// and row 2, so its cell is centred on (-10, -90).
    /// </summary>
    private static readonly int[] s_rows = [271, 97, -90, -269];
    /// <summary>
    /// Season names as the header pictures spell them, in season order, so index 2 is "autumn" here
    /// even though the matching CalendarUI fields say Fall.
    /// </summary>
    private static readonly string[] s_seasonArt = ["spring", "summer", "autumn", "winter"];

    public static void Build()
    {
        Camera.sideColor = Palette.Strawberry;
        Camera.backgroundColor = Ui.Cream;
        SceneMusic.Build(SceneMusic.CalendarPath);

        var canvas = Ui.Canvas("Canvas");
        var ui = canvas.AddComponent<CalendarUI>();
        canvas.AddComponent<AudioSource>();
        ui.click = Resources.LoadClip("Sfx/ButtonClick");
        Ui.Picture(canvas, "Background", "calendar/backdrop", 0, 0, 1920, 1080);

        Ui.Picture(canvas, "Page", "calendar/page", -13, -20, 1100, 960);
        ui.SeasonHeader = Ui.Picture(canvas, "SeasonHeader", "calendar/header_spring", -13, 380, 1040, 130);
        for (int s = 0; s < 4; s++) ui.SeasonHeaders[s] = SpriteLibrary.Get($"calendar/header_{s_seasonArt[s]}");
        ui.DateText = Ui.Text(canvas, "DateText", "", Place.Header, 58, Ui.Ink);

        var grid = Ui.Node(canvas, "Grid", GridX, GridY);
        // Today's ring lies round the outside of its day, under the numbers and icons, so its line never crosses the number.
        var circle = Ui.Picture(grid, "DateCircle", "calendar/circle", 0, 0, 212, 188).gameObject;
        circle.SetActive(false);
        ui.DateCircle = circle;
        ui.DayMarks = new GameObject[20];
        for (int d = 0; d < 20; d++)
        {
            string n = (d + 1).ToString(CultureInfo.InvariantCulture);
            Ui.Text(grid, "Day" + n, "", s_columns[d % 5] - 54, s_rows[d / 5] + 48, 60, 50, 38, Palette.Chocolate, TextAlign.Left).text = n;
            var mark = Ui.Picture(grid, "DayDone" + n, "calendar/day_done", s_columns[d % 5] - 62, s_rows[d / 5] - 52, 48).gameObject;
            mark.SetActive(false);
            ui.DayMarks[d] = mark;
        }
        Icons(grid, ui);

        ui.PrevMonthBtn = Ui.Button(canvas, "PrevMonthBtn", "calendar/btn_prev", -700, -20, ui.OnClickPrevMonth, 140).gameObject;
        ui.NextMonthBtn = Ui.Button(canvas, "NextMonthBtn", "calendar/btn_next", 675, -20, ui.OnClickNextMonth, 140).gameObject;
        Ui.Button(canvas, "BackButton", "ui/btn_home", -860, 455, ui.OnClickBack, 130);
        Ui.TextButton(canvas, "NextDayButton", "ui/btn_long_yellow", "calendar.skipday", 765, -455, ui.OnClickNextDay, 300);
        Legend(canvas);

        var underlay = Ui.Panel(canvas, "Underlay", 0, 0, 1920, 1080, Ui.Ink.WithAlpha(0.5f)).gameObject;
        underlay.SetActive(false);
        ui.Underlay = underlay;
        EventPop(canvas, ui);
        AnimalPop(canvas, ui);
        ui.CalendarEdu = Tutorial(canvas, ui);
    }

    /// <summary>Each season's event and animal icons on their days, covered to start with, with their pictures.</summary>
    private static void Icons(GameObject grid, CalendarUI ui)
    {
        var events = new List<GameObject>[4];
        var animals = new List<GameObject>[4];
        for (int s = 0; s < 4; s++) { events[s] = []; animals[s] = []; }
        foreach (var e in SpecialEvents.all)
        {
            events[Utilities.SeasonOf(e.dayOfYear)].Add(Icon(grid, "event", e.index, Utilities.DayOf(e.dayOfYear), CalendarUI.CoveredEventSprite, ui, ui.OnClickIcon));
            ui.SceneIcons[e.index] = SpriteLibrary.Get($"events/icon{e.index}");
            ui.SceneBGs[e.index] = SpriteLibrary.Get($"calendar/event_pop{e.index}");
        }
        foreach (var a in NewAnimals.all)
        {
            animals[Utilities.SeasonOf(a.daysPlayed)].Add(Icon(grid, "animal", a.index, Utilities.DayOf(a.daysPlayed), CalendarUI.CoveredAnimalSprite, ui, ui.OnClickAnimal));
            ui.AnimalIcons[a.index] = SpriteLibrary.Get($"events/animal_icon{a.index}");
            ui.AnimalBGs[a.index] = SpriteLibrary.Get($"events/animal{a.index}");
        }
        (ui.SpringIcons, ui.SummerIcons, ui.FallIcons, ui.WinterIcons) = ([.. events[0]], [.. events[1]], [.. events[2]], [.. events[3]]);
        (ui.SpringAnimalIcons, ui.SummerAnimalIcons, ui.FallAnimalIcons, ui.WinterAnimalIcons) = ([.. animals[0]], [.. animals[1]], [.. animals[2]], [.. animals[3]]);
    }

    private static GameObject Icon(GameObject grid, string kind, int index, int dayOfSeason, string covered, CalendarUI ui, Action handler)
    {
        // The name must be unique within the grid, because a tap finds the icon by it. Event 3 on
        // day index 7 becomes "event-day-3-8".
        string name = string.Join('-', kind, "day", index.ToString(CultureInfo.InvariantCulture), (dayOfSeason + 1).ToString(CultureInfo.InvariantCulture));
        var b = Ui.Button(grid, name, covered, s_columns[dayOfSeason % 5] + 16, s_rows[dayOfSeason / 5] - 12, () =>
        {
            // The handler takes no argument, so the tapped icon is noted before it runs. It is
            // looked up by name because b has no value yet where this lambda is written.
            ui.tappedIcon = grid.Find(name);
            handler();
        }, 124);
        // Every season's icons exist at once on the same twenty cells, so each starts hidden.
        b.gameObject.SetActive(false);
        return b.gameObject;
    }

    /// <summary>What the two kinds of icon mean, beside the page.</summary>
    private static void Legend(GameObject canvas)
    {
        var legend = Ui.Node(canvas, "Legend", 765, 250);
        Ui.Picture(legend, "Card", "calendar/legend_card", 0, 0, 340, 310);
        Ui.Picture(legend, "EventIcon", CalendarUI.CoveredEventSprite, -90, 45, 100);
        Ui.Text(legend, "EventCaption", "calendar.legend.event", Place.LegendEvent, 34, align: TextAlign.Left).wrap = true;
        Ui.Picture(legend, "AnimalIcon", CalendarUI.CoveredAnimalSprite, -90, -80, 100);
        Ui.Text(legend, "AnimalCaption", "calendar.legend.animal", Place.LegendAnimal, 34, align: TextAlign.Left).wrap = true;
    }

    /// <summary>A window root showing its drawn frame at the frame's own size; it catches every tap meant for the page below.</summary>
    private static GameObject Framed(GameObject canvas, string name, string frameKey, float y)
    {
        var win = Ui.Node(canvas, name, 0, y);
        var frame = win.AddComponent<Image>();
        frame.sprite = SpriteLibrary.Get(frameKey);
        // Has to follow the sprite, since the native size is taken from it.
        frame.SetNativeSize();
        return win;
    }

    private static void EventPop(GameObject canvas, CalendarUI ui)
    {
        var win = Framed(canvas, "ScenePopWindow", "calendar/pop_event", 10);
        ui.ScenePopTitle = Ui.Text(win, "Title", "", Place.EventTitle, 46, Ui.Ink);
        ui.ScenePop = Ui.Picture(win, "ScenePop", "calendar/event_pop0", 0, 0, 880, 495);
        ui.ScenePop.gameObject.localPosition = new System.Numerics.Vector3(0, 2, 0);
        // The truck's counter in front, as the day shows the picture: its lower part is the ground behind the counter.
        Ui.Picture(win, "Counter", "calendar/pop_counter", 0, -131, 880, 230);
        ui.ScenePopDate = Ui.Text(win, "Date", "", Place.EventDate, 40, align: TextAlign.Left);
        var set = Ui.TextButton(win, "SetTheme", "ui/btn_long_green", CalendarUI.SetAsDefaultKey, 230, -318, ui.OnClickSetTheme, 420);
        ui.SetTheme = set;
        ui.SetThemeText = set.gameObject.Find("Text")!.GetComponent<Label>();
        ui.SetThemeText!.fontSize = 36;
        set.gameObject.SetActive(false);
        Ui.Button(win, "CloseButton", "ui/btn_close", 490, 300, ui.OnExitScenePop, 96);
        win.SetActive(false);
        ui.ScenePopWindow = win;
    }

    private static void AnimalPop(GameObject canvas, CalendarUI ui)
    {
        var win = Framed(canvas, "AnimalPopWindow", "calendar/pop_animal", 10);
        ui.AnimalPopTitle = Ui.Text(win, "Title", "", Place.AnimalTitle, 52, Ui.Ink);
        ui.AnimalPop = Ui.Picture(win, "AnimalPop", "events/animal0", 0, 12, 600, 450);
        ui.AnimalPopDate = Ui.Text(win, "Date", "", Place.AnimalDate, 38);
        Ui.Button(win, "CloseButton", "ui/btn_close", 355, 270, ui.OnExitScenePop, 96);
        win.SetActive(false);
        ui.AnimalPopWindow = win;
    }

    /// <summary>The one-time window after the first year: the three steps to an everyday theme, drawn, with their captions.</summary>
    private static GameObject Tutorial(GameObject canvas, CalendarUI ui)
    {
        var win = Framed(canvas, "CalendarEdu", "calendar/edu_window", 0);
        Ui.Text(win, "Title", "calendar.edu.title", Place.TutorialTitle, 48, Ui.Ink);
        // The drawn steps sit at 260, 640 and 1020 of the window's 1280 across, 170 to 550 down.
        (string caption, float x)[] steps =
        [
            ("calendar.edu.step1", -380),
            ("calendar.edu.step2", 0),
            ("calendar.edu.step3", 380),
        ];
        foreach (var (caption, x) in steps)
            Ui.Text(win, "Step" + x.ToString(CultureInfo.InvariantCulture), caption, Place.TutorialStep with { x = x }, 32).wrap = true;
        Ui.Text(win, "ButtonLabel", CalendarUI.SetAsDefaultKey, Place.TutorialButtonLabel, 26, Ui.Cream, outline: Ui.Ink).wrap = true;
        Ui.Text(win, "Unset", "calendar.edu.unset", Place.TutorialUnset, 30, Palette.Chocolate);
        Ui.TextButton(win, "GotItButton", "ui/btn_long_green", "pages.gotit", 0, -340, ui.onCalendarEduExit, 300);
        win.SetActive(false);
        return win;
    }

    /// <summary>
    /// Where the calendar's texts sit: the season's header on the page, the legend's captions beside
    /// their icons, and each pop-up's and the themes' tutorial's (their windows' centres are the origin;
    /// a tutorial step's x is its drawn step's).
    /// </summary>
    private static class Place
    {
        public static readonly Box Header = new(-13, 384, 560, 90);
        public static readonly Box LegendEvent = new(55, 45, 170, 90);
        public static readonly Box LegendAnimal = new(55, -80, 170, 90);
        public static readonly Box EventTitle = new(0, 348, 600, 80);
        public static readonly Box EventDate = new(-250, -318, 420, 60);
        public static readonly Box AnimalTitle = new(0, 318, 420, 80);
        public static readonly Box AnimalDate = new(0, -265, 640, 60);
        public static readonly Box TutorialTitle = new(0, 348, 660, 80);
        public static readonly Box TutorialStep = new(0, -185, 320, 90);
        public static readonly Box TutorialButtonLabel = new(0, -48, 280, 70);
        public static readonly Box TutorialUnset = new(0, -262, 1000, 50);
    }
}
