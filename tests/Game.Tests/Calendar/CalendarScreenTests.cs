/*
 * Drives the calendar scene through HeadlessHost: Open stores a progress, loads the scene and
 * steps a frame, then a test clicks objects by name and reads labels, sprites and stored values
 * back. The day count starts at 0, with 20 days to a season and 80 to a year, so 45 is Autumn 6 of
 * year 1. An icon's name ends in its day of the season: event-day-0-5 is uncovered at count 4.
 * Progress and scenes are process-wide, so each test begins with its own Open.
 */
using System.Numerics;
using TreatTrucks.Calendar;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Calendar;

/// <summary>The calendar: the page of the season, the icons uncovered by the day, paging, the pop-ups and the theme choice.</summary>
public class CalendarScreenTests
{
    /// <summary>
    /// The extra action runs after daysPlayed is set and before Save, so what it changes is stored
    /// along with the day count before the calendar loads.
    /// </summary>
    private static HeadlessHost Open(int days, Action? more = null)
    {
        var host = DayHost.Start(progress: () => { SaveState.daysPlayed = days; more?.Invoke(); });
        SaveState.Save();
        host.Load("Calendar");
        host.Step();
        return host;
    }

    private static string Page => HeadlessHost.Find("DateText").GetComponent<Label>()!.text;

    private static bool Shown(string name) => GameObject.FindByName(name) != null;

    /// <summary>
    /// Null when the page has no circle, which is how a page other than today's season is
    /// recognised.
    /// </summary>
    private static Vector3? Circle => GameObject.FindByName("DateCircle")?.localPosition;

    private static string? IconSprite(string name) => HeadlessHost.Find(name).GetComponent<Image>()!.sprite?.key;

    /// <summary>
    /// Tests only that the sprite is neither of the two covers, so an icon with no sprite at all
    /// also counts as uncovered.
    /// </summary>
    private static bool Uncovered(string name) => IconSprite(name) is not (CalendarUI.CoveredEventSprite or CalendarUI.CoveredAnimalSprite);

    /// <summary>
    /// The circle's place follows from the day count, five days to a row. 123 is 80 + 43, so year
    /// 2; 43 is two seasons and 3 days, so Autumn 4, the fourth cell of the top row. int.MaxValue
    /// leaves 47 after whole years, so Autumn 8, the third cell of the second row. The back button
    /// is missing only on the very first page.
    /// </summary>
    [Theory]
    [InlineData(0, "Spring - Year 1", -416, 271, false)]
    [InlineData(79, "Winter - Year 1", 387, -269, true)]
    [InlineData(80, "Spring - Year 2", -416, 271, true)]
    [InlineData(123, "Autumn - Year 2", 189, 271, true)]
    [InlineData(-7, "Spring - Year 1", -416, 271, false)]                  // a negative count opens as a new game
    [InlineData(int.MaxValue, "Autumn - Year 999", -10, 97, true)]       // the year stops at 999
    public void The_calendar_opens_on_todays_season_with_the_circle_on_today(int days, string page, int x, int y, bool back)
    {
        Open(days);
        Assert.Equal(page, Page);
        Assert.Equal(new Vector3(x, y, 0), Circle);
        Assert.Equal(back, Shown("PrevMonthBtn"));
        Assert.True(Shown("NextMonthBtn"));
    }

    /// <summary>
    /// The pairs sit on either side of the boundary: animal-day-4-7 is Autumn 7, reached at 40 + 6
    /// = 46 and still covered at 45.
    /// </summary>
    [Theory]
    [InlineData(0, "animal-day-0-2", false)]
    [InlineData(1, "animal-day-0-2", true)]     // uncovered on the day itself
    [InlineData(3, "event-day-0-5", false)]
    [InlineData(4, "event-day-0-5", true)]
    [InlineData(4, "event-day-3-18", false)]
    [InlineData(19, "event-day-3-18", true)]
    [InlineData(59, "event-day-10-20", true)]
    [InlineData(45, "animal-day-4-7", false)]
    [InlineData(46, "animal-day-4-7", true)]
    public void Icons_stay_covered_until_their_day_is_reached(int days, string icon, bool uncovered)
    {
        Open(days);
        Assert.Equal(uncovered, Uncovered(icon));
    }

    [Fact]
    public void Paging_goes_back_to_the_first_spring_and_one_season_ahead_no_further()
    {
        var host = Open(45);        // Autumn 6 of year 1
        Assert.True(Shown("DayDone5"));         // the days gone by are stamped, today is not
        Assert.False(Shown("DayDone6"));
        host.Click("NextMonthBtn");
        Assert.False(Shown("DayDone1"));
        Assert.Equal("Winter - Year 1", Page);
        Assert.Null(Circle);
        Assert.False(Uncovered("event-day-11-7"));
        Assert.False(Uncovered("animal-day-5-4"));
        host.Step();
        Assert.False(Shown("NextMonthBtn"));
        // Calls the handler directly because the button is gone, so the limit must hold in the
        // handler too and not just in what is shown.
        HeadlessHost.Find<CalendarUI>().OnClickNextMonth();     // a second press, even without its button, stays put
        Assert.Equal("Winter - Year 1", Page);
        // Three presses lead from Winter back to Spring; the remaining ones call the handler
        // without a button and must not go below year 1.
        for (int i = 0; i < 8; i++)
        {
            if (Shown("PrevMonthBtn")) host.Click("PrevMonthBtn");
            else HeadlessHost.Find<CalendarUI>().OnClickPrevMonth();
            host.Step();
        }
        Assert.Equal("Spring - Year 1", Page);
        Assert.True(Shown("DayDone20"));
        Assert.False(Shown("PrevMonthBtn"));
        Assert.True(Uncovered("event-day-3-18"));    // earlier seasons show everything
        Assert.True(Uncovered("animal-day-1-14"));
        // Two pages on is today's season again, Autumn 6: the circle returns at the start of the
        // second row, day 2 is uncovered and day 13 still covered.
        host.Click("NextMonthBtn");
        host.Click("NextMonthBtn");
        Assert.Equal("Autumn - Year 1", Page);
        Assert.Equal(new Vector3(-416, 97, 0), Circle);
        Assert.False(Uncovered("event-day-8-13"));
        Assert.True(Uncovered("event-day-7-2"));
    }

    [Fact]
    public void Around_the_new_year_every_event_shows_and_animals_only_in_the_first_year()
    {
        // Day 79 is Winter 20, the last day of year 1, so the next page lies wholly in the future
        // and its events are uncovered even so.
        var host = Open(79);
        host.Click("NextMonthBtn");
        Assert.Equal("Spring - Year 2", Page);
        Assert.All(new[] { "event-day-0-5", "event-day-1-8", "event-day-2-11", "event-day-3-18" }, i => Assert.True(Uncovered(i)));
        Assert.False(Shown("animal-day-0-2"));
        Assert.False(Shown("animal-day-1-14"));

        Open(80);
        // The flag keeps the theme tutorial, which otherwise opens at day 80, from coming up over
        // the page.
        host = Open(80, () => SaveState.isCalendarEduShown = true);
        host.Click("PrevMonthBtn");
        Assert.Equal("Winter - Year 1", Page);
        Assert.True(Uncovered("event-day-13-20"));
        Assert.True(Uncovered("animal-day-5-4"));
    }

    [Fact]
    public void Covered_icons_ignore_taps_and_uncovered_ones_open_their_pictures()
    {
        // Day count 4 is Spring 5: event 0 falls on today and animal 0 on day 2, while days 8 and
        // 14 are still ahead.
        var host = Open(4);
        host.Click("event-day-1-8");
        Assert.False(Shown("ScenePopWindow"));
        Assert.False(Shown("Underlay"));
        host.Click("animal-day-1-14");
        Assert.False(Shown("AnimalPopWindow"));

        host.Click("event-day-0-5");
        Assert.True(Shown("ScenePopWindow"));
        Assert.True(Shown("Underlay"));
        Assert.Equal("events/background0.svg", HeadlessHost.Find("ScenePop").GetComponent<Image>()!.sprite?.file);
        Assert.Equal("Sakura Festival", HeadlessHost.Find("ScenePopWindow").Find("Title")!.GetComponent<Label>()!.text);
        Assert.False(Shown("SetTheme"));             // the theme choice waits for the second year
        host.Press(Key.Escape);
        Assert.False(Shown("ScenePopWindow"));
        Assert.False(Shown("Underlay"));

        host.Click("animal-day-0-2");
        Assert.True(Shown("AnimalPopWindow"));
        Assert.Equal("events/animal0", HeadlessHost.Find("AnimalPop").GetComponent<Image>()!.sprite?.key);
        Assert.Equal("Bunnie", HeadlessHost.Find("AnimalPopWindow").Find("Title")!.GetComponent<Label>()!.text);
        host.Click(HeadlessHost.Find("AnimalPopWindow").Find("CloseButton")!.GetComponent<Button>()!);
        Assert.False(Shown("AnimalPopWindow"));
    }

    private static string ThemeButtonText => HeadlessHost.Find("SetTheme").Find("Text")!.GetComponent<Label>()!.text;

    /// <summary>
    /// The stored theme before the test varies, with -1 as the value for none; whichever it is,
    /// festival 4 must first offer to be set.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(14)]
    [InlineData(99)]
    [InlineData(-7)]
    public void A_festival_is_set_as_the_default_theme_and_unset_again(int before)
    {
        // Day 100 is Summer 1 of year 2, where the theme choice exists and festivals later in the
        // season are already uncovered.
        var host = Open(100, () => { SaveState.isCalendarEduShown = true; SaveState.defaultTheme = before; });
        host.Click("event-day-4-2");
        Assert.Equal(CalendarUI.SetAsDefaultStr, ThemeButtonText);
        host.Click("SetTheme");
        // The fallback differs from the expected value here and in the later read of -1, so a key
        // that was never written fails the test.
        Assert.Equal(4, host.store.GetInt("DefaultTheme", -1));
        Assert.Equal(CalendarUI.UnsetStr, ThemeButtonText);
        host.Click(HeadlessHost.Find("ScenePopWindow").Find("CloseButton")!.GetComponent<Button>()!);
        // Another festival still offers to be set while 4 is the default, so the caption depends
        // on the festival shown and not on whether any theme is set.
        host.Click("event-day-5-8");
        Assert.Equal(CalendarUI.SetAsDefaultStr, ThemeButtonText);
        host.Press(Key.Escape);
        host.Click("event-day-4-2");
        Assert.Equal(CalendarUI.UnsetStr, ThemeButtonText);
        host.Click("SetTheme");
        Assert.Equal(-1, host.store.GetInt("DefaultTheme", 0));
        Assert.Equal(CalendarUI.SetAsDefaultStr, ThemeButtonText);
    }

    [Fact]
    public void The_theme_tutorial_opens_once_after_the_first_year()
    {
        var host = Open(79);
        Assert.False(Shown("CalendarEdu"));
        Assert.Equal(0, host.store.GetInt("IsCalendarEduShown", 0));

        host = Open(80);
        Assert.True(Shown("CalendarEdu"));
        Assert.True(Shown("Underlay"));
        // The flag is stored as soon as the tutorial opens, before the button is pressed, so
        // leaving early does not bring it back.
        Assert.Equal(1, host.store.GetInt("IsCalendarEduShown", 0));
        host.Click("GotItButton");
        Assert.False(Shown("CalendarEdu"));
        Assert.False(Shown("Underlay"));

        SceneManager.LoadScene("Calendar");
        host.Step();
        host.Step();
        Assert.False(Shown("CalendarEdu"));
    }

    [Theory]
    [InlineData(0, "StartScene")]
    [InlineData(1, "DonutStart")]
    [InlineData(7, "StartScene")]     // an unknown truck never leaves the player stuck here
    [InlineData(-1, "StartScene")]
    public void Back_goes_to_the_start_screen_of_the_current_truck(int truck, string scene)
    {
        var host = Open(10, () => SaveState.currentTruck = truck);
        // The scene registry may already hold this name, so an empty scene is registered only when
        // it does not; truck 1 then has a scene to go to.
        if (!SceneManager.IsRegistered("DonutStart")) SceneManager.Register("DonutStart", () => _ = new GameObject("DonutStartScreen"));
        host.Click("BackButton");
        host.Step();
        Assert.Equal(scene, SceneManager.activeSceneName);
    }

    [Fact]
    public void Skipping_a_day_moves_the_circle_and_comes_back_to_todays_page()
    {
        // Day count 19 is Spring 20. Paging ahead shows Summer, and the skip to 20 makes Summer 1
        // today: the page stays the same, but the circle appears in its first cell.
        var host = Open(19);
        host.Click("NextMonthBtn");
        Assert.Equal("Summer - Year 1", Page);
        host.Click("NextDayButton");
        Assert.Equal("Summer - Year 1", Page);
        Assert.Equal(new Vector3(-416, 271, 0), Circle);
        Assert.Equal(20, host.store.GetInt("DaysPlayed", 0));
        host.Step();
        // The limit of one season ahead moves with today, so Autumn can now be reached and the
        // button is back.
        Assert.True(Shown("NextMonthBtn"));

        // One more day would overflow int, so the count must stay at its maximum and the page with
        // it.
        host = Open(int.MaxValue);
        host.Click("NextDayButton");
        Assert.Equal(int.MaxValue, SaveState.daysPlayed);
        Assert.Equal("Autumn - Year 999", Page);
        host.Click("NextMonthBtn");
        HeadlessHost.Find<CalendarUI>().OnClickNextMonth();
        Assert.Equal("Winter - Year 999", Page);
        Assert.True(Uncovered("event-day-13-20"));
    }
}
