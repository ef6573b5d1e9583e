/*
 * Walks the game's screens on a headless host and checks how their texts are laid out. s_screens
 * maps a screen's name to a walk, which sets SaveState, loads its scene and calls the look
 * callback at each moment worth checking. The first theory passes a look that steps the host and
 * gathers misfits; the second loads a scene itself and compares the pixel sizes of a group of
 * labels. SaveState and Presentation.textScale are static, so the walks set their progress before
 * Load, and the text scale is put back after use.
 */
using TreatTrucks.Dev;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;
using TreatTrucks.Tests.Donut;
using TreatTrucks.Tests.Glance;
using TreatTrucks.Tests.Tutorial;

namespace TreatTrucks.Tests.Lettering;

/// <summary>
/// Every text of every screen fits its box, at 1280 x 720 and at the smallest window, at each of
/// the three text sizes, in whichever language is on: the screens are walked as a player would
/// (windows opened, pages turned, a day played to its end) and each moment's drawing is laid out
/// as the window lays it out. Each screen is walked in both settings of the language switch.
/// </summary>
public class TextFitTests
{
    /// <summary>
    /// Pairs each key of s_screens with language 0 and language 1, so the 14 walks give 28 cases
    /// and a new walk gets both languages by being added to the dictionary. The test receives the
    /// key and looks the walk up again by it.
    /// </summary>
    public static TheoryData<string, int> Screens
    {
        get
        {
            var data = new TheoryData<string, int>();
            foreach (var screen in s_screens.Keys)
                foreach (int language in new[] { 0, 1 }) data.Add(screen, language);
            return data;
        }
    }

    /// <summary>
    /// A walk gets a host that has started but has no scene loaded by the test, so it must load one
    /// itself. It must also call look at least once, or the test fails on its count of moments.
    /// </summary>
    internal static readonly Dictionary<string, Action<HeadlessHost, Action<string>>> s_screens = new()
    {
        ["ice cream start screen"] = (host, look) => StartScreen(host, look, "StartScene"),
        ["donut start screen"] = (host, look) => StartScreen(host, look, "DonutStart"),
        ["ice cream first day"] = (host, look) => FirstDay(host, look, "MainScene"),
        ["donut first day"] = (host, look) => FirstDay(host, look, "DonutMain"),
        ["ice cream day to its end"] = (host, look) => WholeDay(host, look, "MainScene", daysPlayed: 30),
        ["ice cream end of the year"] = (host, look) => WholeDay(host, look, "MainScene", daysPlayed: 79),
        ["donut day to its end"] = (host, look) => WholeDay(host, look, "DonutMain", daysPlayed: 30),
        ["ice cream help pages"] = (host, look) => HelpPages(host, look, "MainScene"),
        ["donut help pages"] = (host, look) => HelpPages(host, look, "DonutMain"),
        ["event and new character pages"] = EventPages,
        ["ice cream shop"] = (host, look) => Shop(host, look, "ShopScene"),
        ["donut shop"] = (host, look) => Shop(host, look, "DonutShop"),
        ["trucks screen"] = TrucksScreen,
        ["calendar"] = Calendar,
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_fits_its_box_at_every_window_and_text_size(string screen, int language)
    {
        // Each fault once, with the first moment it was seen at.
        var misfits = new Dictionary<string, string>();
        // One set serves the whole walk: each call of TextFit.Misfits gets what the calls for
        // earlier moments left in it.
        var checkedBefore = new HashSet<(Label, int, float, float, float, float, float, int)>();
        int moments = 0;
        var host = DayHost.Start(progress: () => SaveState.language = language);
        host.collectDrawing = true;
        s_screens[screen](host, moment =>
        {
            // Walks call look straight after a click or a key press, so the host takes a step
            // first and the drawing that is checked shows the result of that input.
            host.Step();
            moments++;
            // TryAdd refuses a key that is already there, so a fault seen at three moments stays
            // one entry, under the first of them.
            foreach (var fault in TextFit.Misfits(host, checkedBefore)) misfits.TryAdd(fault, moment);
        });
        // A walk that never called look would leave misfits empty and seem to pass.
        Assert.True(moments > 0);
        Assert.True(misfits.Count == 0, string.Join('\n', misfits.Select(m => $"{m.Value}: {m.Key}")));
    }

    /// <summary>
    /// The arguments are the scene, a button to click first or null for none, the label name to
    /// gather, and the least number of labels expected. A leading star in the name matches by
    /// ending.
    /// </summary>
    [Theory]
    [InlineData("ShopScene", null, "Caption", 20)]
    [InlineData("DonutShop", null, "Caption", 20)]
    [InlineData("MainScene", null, "Text", 3)]                   // the first page's steps
    [InlineData("StartScene", "SettingsButton", "*Label", 9)]    // the settings' row captions
    public void A_set_of_texts_that_read_as_one_is_drawn_at_one_size_at_every_window_and_text_size(string scene, string? open, string label, int atLeast)
    {
        // The donut truck is owned in each case, but it is the current one (1) just for DonutShop;
        // the other scenes run with truck 0.
        var host = DayHost.Start(progress: () =>
        {
            (SaveState.hasDonutTruck, SaveState.currentTruck) = (true, scene == "DonutShop" ? 1 : 0);
            // With the intro marked as played, StartScene opens on its buttons and SettingsButton
            // can be clicked.
            SaveState.isVideoIntroPlayed = true;
        });
        host.collectDrawing = true;
        Load(host, scene);
        if (open != null) host.Click(open);
        // Draws a frame after the load and the optional click, so lastRender holds the window that
        // was just opened.
        host.Step();
        var names = new List<RenderItem>();
        // Items without a label fail the pattern and are skipped. "*Label" is cut to "Label" and
        // matches any name with that ending, while "Caption" has to match the whole name, case
        // included.
        foreach (var item in host.lastRender.items)
            if (item.label?.gameObject.name is { } name && (label.StartsWith('*') ? name.EndsWith(label[1..], StringComparison.Ordinal) : name == label))
                names.Add(item);
        // Guards the size check below: if labels were renamed, the few that still match could
        // agree in size and hide that the rest were not compared.
        Assert.True(names.Count >= atLeast, $"{names.Count} texts named {label}");
        // One instance is used for all labels. Each Fit leaves its result in pixelSize, which has
        // to be read before the next Fit.
        var fitted = new FittedText();
        try
        {
            foreach (var (window, scale) in TextFit.Windows)
                foreach (float textScale in TextFit.TextScales)
                {
                    Presentation.textScale = textScale;
                    // ToList runs the query here, while this round's textScale is set. Sizes of
                    // 18, 18 and 18 px leave one distinct value and pass; 18, 18 and 17 leave two
                    // and fail, with both sizes in the message.
                    var sizes = names.Select(n => { fitted.Fit(n, scale, TextFit.Metrics); return fitted.pixelSize; }).Distinct().ToList();
                    Assert.True(sizes.Count == 1, $"at {window}, text x{textScale}: names at {string.Join(", ", sizes)} px");
                }
        }
        finally
        {
            // The scale is static and would carry over into later tests, so it is put back even
            // when an assertion throws.
            Presentation.textScale = 1;
        }
    }

    /// <summary>Loads a scene on the progress as set, saved first: a start screen reads the progress from the store.</summary>
    private static void Load(HeadlessHost host, string scene)
    {
        SaveState.Save();
        host.Load(scene);
    }

    /// <summary>
    /// Goes one layer deeper with each look: start screen, settings, station keys, a key waiting to
    /// be set. The film comes last because it needs the intro flag cleared and the scene loaded
    /// again.
    /// </summary>
    private static void StartScreen(HeadlessHost host, Action<string> look, string scene)
    {
        SaveState.isVideoIntroPlayed = true;
        SaveState.hasDonutTruck = true;
        SaveState.daysPlayed = 12;
        SaveState.moneyEarnedTotal = 1_234_567;
        Load(host, scene);
        look("the start screen");
        // The start screen reads the save again as it opens: a first start shows the film first.
        if (GameObject.FindByName("SkipBtn") != null) host.Press(Key.Escape);
        host.Click("SettingsButton");
        look("the settings window");
        host.Click("KeysButton");
        look("the station keys");
        host.Click(scene == "StartScene" ? "IceVanillaKey" : "DonutFryer4Key");
        look("a station waiting for its new key");
        // One Escape for each layer opened above: the waiting key, the station keys and the
        // settings window. After them the start screen's own buttons are in reach again.
        host.Press(Key.Escape);
        host.Press(Key.Escape);
        host.Press(Key.Escape);
        // The info window and the intro film are walked from StartScene alone.
        if (scene != "StartScene") return;
        host.Click("InfoButton");
        look("the info window");
        host.Press(Key.Escape);
        // Load saves this cleared flag before it opens the scene, so the start screen reads it
        // back and shows the film.
        SaveState.isVideoIntroPlayed = false;
        Load(host, scene);
        host.Advance(1);
        look("the intro film");
    }

    /// <summary>
    /// Leaves daysPlayed as the host started it and does not mark pages as seen, so the tutorial
    /// opens and is turned page by page before time is advanced to the first customers.
    /// </summary>
    private static void FirstDay(HeadlessHost host, Action<string> look, string scene)
    {
        if (scene == "DonutMain") (SaveState.hasDonutTruck, SaveState.currentTruck) = (true, 1);
        Load(host, scene);
        TurnPages(host, look, "Tutorial");
        host.Advance(8);
        look("the day with its first customers");
        TreatTrucks.Menus.GameSettings.current.SetShowKeys(true);
        look("the day with its station keys shown");
        host.Press(Key.Escape);
        look("the pause window");
    }

    /// <summary>
    /// Plays a day with a scripted player and looks at it while busy and after its end. daysPlayed
    /// counts finished days: 30 plays day 31, and 79 plays day 80, the one meant to bring up the
    /// end of the year.
    /// </summary>
    private static void WholeDay(HeadlessHost host, Action<string> look, string scene, int daysPlayed)
    {
        bool donut = scene == "DonutMain";
        if (donut) (SaveState.hasDonutTruck, SaveState.currentTruck) = (true, 1);
        Drawn.FullTruck(3);
        SaveState.daysPlayed = daysPlayed;
        SaveState.moneyEarnedTotal = 98_765_432;
        // Marks the pages as seen before the load, and ReadPages deals with those that open all
        // the same, so that no page is left in the way of the scripted player.
        PageHost.AllSeen();
        Load(host, scene);
        DayHost.ReadPages(host);
        host.Advance(20);
        look("a busy day");
        // PlayDay reports whether the day was played through. Without this check the next look
        // could examine a day still running and pass for the wrong screen.
        Assert.True(donut ? new DonutScriptedPlayer(host).PlayDay() : new ScriptedPlayer(host).PlayDay());
        host.Advance(1);
        look("the end of the day");
        // Days that do not end the year have no such menu and stop here; the year's last day goes
        // on through ContinueButton to one more screen.
        if (GameObject.FindByName("EndYearMenu") == null) return;
        host.Click("ContinueButton");
        host.Advance(1);
        look("the end of the day after the year's");
    }

    /// <summary>
    /// Reaches the help as a player does: Escape pauses the day and HelpIcon sits in the pause
    /// window. Marking the pages as seen and setting two played days keeps this apart from the
    /// first-day tutorial.
    /// </summary>
    private static void HelpPages(HeadlessHost host, Action<string> look, string scene)
    {
        if (scene == "DonutMain") (SaveState.hasDonutTruck, SaveState.currentTruck) = (true, 1);
        PageHost.AllSeen();
        SaveState.daysPlayed = 2;
        Load(host, scene);
        host.Press(Key.Escape);
        host.Click("HelpIcon");
        TurnPages(host, look, "Help");
    }

    private static void EventPages(HeadlessHost host, Action<string> look)
    {
        // ResetToDefaults below covers the language too, so the theory's setting is remembered
        // here and put back in each round.
        int language = SaveState.language;
        foreach (int days in new[] { 1, 13, 63, 84, 59, 239 })
        {
            // Each round starts from defaults, so nothing from the day before carries over and the
            // order of the list does not matter. The value counts finished days: 63 shows the
            // window of day 64.
            SaveState.ResetToDefaults();
            SaveState.language = language;
            PageHost.AllSeen();
            SaveState.daysPlayed = days;
            Load(host, "MainScene");
            look($"the window of day {days + 1}");
        }
    }

    /// <summary>
    /// Looks at a page before searching for its next button, so the last page, which has none, is
    /// checked as well. With three pages it looks three times and clicks twice. The limit of 19
    /// pages ends the loop if the button never goes away.
    /// </summary>
    private static void TurnPages(HeadlessHost host, Action<string> look, string prefix)
    {
        for (int page = 1; page < 20; page++)
        {
            look($"{prefix.ToLowerInvariant()} page {page}");
            var next = GameObject.FindByName(prefix + "NextBtn");
            if (next == null) break;
            host.Click(next.GetComponent<Button>()!);
        }
        // Leaves the last page through the same helper that WholeDay uses, so the caller goes on
        // with the screen beneath.
        DayHost.ReadPages(host);
    }

    private static void Shop(HeadlessHost host, Action<string> look, string scene)
    {
        if (scene == "DonutShop") (SaveState.hasDonutTruck, SaveState.currentTruck) = (true, 1);
        SaveState.moneyEarnedTotal = 2500;
        SaveState.moneyEarnedTotalDonut = 2500;
        Load(host, scene);
        look("the shop");
        var tiles = HeadlessHost.Find("Tiles");
        // ToList takes a copy of the children, so the loop does not depend on the collection
        // staying unchanged while windows open and close.
        foreach (var tile in tiles.children.ToList())
        {
            // Children without a Button have no window to open and are passed over.
            if (tile.GetComponent<Button>() is not { } button) continue;
            host.Click(button);
            look($"the window of {tile.name}");
            // Closes this tile's window, so the next click lands on the shop again.
            host.Press(Key.Escape);
        }
        host.Click("ShopOwner");
        look("the owner's tip");
    }

    /// <summary>
    /// Covers three states of the unlock: too few coins, enough coins, and truck owned. The last is
    /// set straight on SaveState, not reached by finishing the unlock, and each change needs a new
    /// Load to be seen.
    /// </summary>
    private static void TrucksScreen(HeadlessHost host, Action<string> look)
    {
        Load(host, "Trucks");
        look("the trucks screen, donut truck locked");
        host.Click("UnlockButton");
        look("an unlock with too few coins");
        SaveState.moneyEarnedTotal = 99_999_999;
        Load(host, "Trucks");
        host.Click("UnlockButton");
        look("the donut truck's unlocking");
        SaveState.hasDonutTruck = true;
        Load(host, "Trucks");
        look("the trucks screen, both trucks");
    }

    /// <summary>
    /// Visits the calendar twice, since year two adds a themes' tutorial and event days with a
    /// theme button. The tutorial has to be closed with GotItButton before the season beneath can
    /// be looked at and clicked.
    /// </summary>
    private static void Calendar(HeadlessHost host, Action<string> look)
    {
        SaveState.daysPlayed = 4;
        Load(host, "Calendar");
        look("a season of the first year");
        host.Click("animal-day-0-2");
        look("a new friend's pop-up");
        host.Press(Key.Escape);
        SaveState.daysPlayed = 100;
        Load(host, "Calendar");
        look("the themes' tutorial");
        host.Click("GotItButton");
        look("a season of year two");
        host.Click("event-day-4-2");
        look("an event's pop-up with its theme button");
    }
}
