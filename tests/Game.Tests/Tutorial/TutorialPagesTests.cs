/*
 * Follows the ice cream truck's tutorial pages from the loading of the day scene to the help
 * window behind the pause menu. Loading gathers the pages whose subject the truck has and whose
 * flag is unset, and marks them as seen. They show one by one with time at 0, and closing the last
 * one starts the day or opens the event window. Help goes by the flags and has its own order:
 * gathering runs 0, 7, 1, 2, 3, 6, 4, 5 and help 0, 3, 5, 7, 2, 1, 6, 4.
 */
using TreatTrucks.DayScreen;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;
using static TreatTrucks.Tests.Tutorial.PageHost;

namespace TreatTrucks.Tests.Tutorial;

public class TutorialPagesTests
{
    [Fact]
    public void The_first_day_shows_how_to_make_ice_cream_then_patience_and_starts_only_when_closed()
    {
        var host = Open();
        Assert.Equal(0, Time.timeScale);
        Assert.False(Music.isPlaying);
        // True while a window holds the day; it is false again once the last one has closed, as
        // checked at the end.
        Assert.True(HeadlessHost.Find<MainUI>().GetHasShownEventsOrTutorial());
        Assert.Equal("- How to make ice cream -", Text("TutorialHeader"));
        Assert.Same(SpriteLibrary.Get("tutorial/icecream"), HeadlessHost.Find("TutorialImage").GetComponent<Image>()!.sprite);
        // Exit is missing until the last page, so a new player cannot close the tutorial without
        // turning to the patience page.
        Assert.Equal((false, true, false), Buttons("Tutorial"));
        Assert.Equal("Tap the cone machine to bake more cones", Text("Text"));

        // Esc neither skips a page nor pauses over it: each page is closed by its own button.
        host.Press(Key.Escape);
        Assert.Equal("- How to make ice cream -", Text("TutorialHeader"));
        Assert.False(Shown("PauseMenu"));
        host.Click("TutorialNextBtn");
        Assert.Equal("- Please watch for customers' patience -", Text("TutorialHeader"));
        Assert.Equal((true, false, true), Buttons("Tutorial"));
        // Back and forth: the first page has no previous button again.
        host.Click("TutorialPrevBtn");
        Assert.Equal("- How to make ice cream -", Text("TutorialHeader"));
        Assert.Equal((false, true, false), Buttons("Tutorial"));
        host.Click("TutorialNextBtn");

        host.Click("TutorialExitBtn");
        Assert.False(Shown("PopTutorialWindow"));
        Assert.False(Shown("PopEventWindow"));
        Assert.Equal(1, Time.timeScale);
        Assert.True(Music.isPlaying);
        Assert.False(HeadlessHost.Find<MainUI>().GetHasShownEventsOrTutorial());
        Assert.True(SaveState.icecreamEduShown && SaveState.customerPatienceEduShown);
    }

    [Theory]
    [MemberData(nameof(DueCases))]
    public void Pages_come_the_first_day_the_truck_has_what_they_explain(string why, Action progress, int[] expected)
    {
        // The text just names the case in the test report.
        _ = why;
        Open(progress);
        Assert.Equal(expected, Pages.gatheredPages);
        // Nothing has been clicked yet: the flags are set when the pages are gathered, also for
        // pages the player has not turned to.
        foreach (int n in expected) Assert.True(IceCreamTutorial.book[n].isShown(), $"page {n} was not marked as shown");
        // No case falls on an event day, so with no page due the day runs at once.
        Assert.Equal(expected.Length > 0 ? 0 : 1, Time.timeScale);
        Assert.Equal(expected.Length > 0, Shown("PopTutorialWindow"));
    }

    /// <summary>
    /// Each action is handed to Open and runs there, not while this list is built. Levels are
    /// matched exactly: page 3 belongs to ice cream level 2 and page 5 to level 3, so a jump from 1
    /// to 3 brings page 5 alone and level 7 brings neither. In the same way numOfDrinks at 2 brings
    /// pages 6 and 4, while 5 brings none.
    /// </summary>
    public static TheoryData<string, Action, int[]> DueCases() => new()
    {
        { "a new game", () => { }, [0, 7] },
        { "ice cream level 1 to 3 in one visit", () => { FirstDaySeen(); SaveState.iceCreamLevel = 3; }, [5] },
        { "ice cream level 2", () => { FirstDaySeen(); SaveState.iceCreamLevel = 2; }, [3] },
        { "matcha and its cream in one visit", () => { FirstDaySeen(); SaveState.numOfDrinks = 2; }, [6, 4] },
        { "tip jar and bin together", () => { FirstDaySeen(); SaveState.hasTipJar = true; SaveState.hasGarbageBin = true; }, [1, 2] },
        { "everything bought on a new save", () => { SaveState.hasTipJar = SaveState.hasGarbageBin = true; SaveState.iceCreamLevel = 2; SaveState.numOfDrinks = 2; }, [0, 7, 1, 2, 3, 6, 4] },
        { "every page already seen", () => { AllSeen(); SaveState.hasTipJar = true; SaveState.numOfDrinks = 2; SaveState.iceCreamLevel = 3; }, [] },
        { "a level above 3 from a hand-edited save", () => { FirstDaySeen(); SaveState.iceCreamLevel = 7; SaveState.numOfDrinks = 5; }, [] },
        { "the tip jar page seen at the donut truck", () => { FirstDaySeen(); SaveState.tipJarEduShown = true; SaveState.hasTipJar = true; }, [] },
    };

    [Fact]
    public void The_whole_first_day_reads_every_page_in_gathering_order()
    {
        // Level 3 brings page 5 and leaves out page 3. As those two need different levels, seven
        // of the eight pages are the most one day can bring.
        var host = Open(() => { SaveState.hasTipJar = SaveState.hasGarbageBin = true; SaveState.numOfDrinks = 2; SaveState.iceCreamLevel = 3; });
        Assert.Equal([Header(0), Header(7), Header(1), Header(2), Header(6), Header(4), Header(5)], ReadThrough(host, "Tutorial"));
        Assert.Equal((true, false, true), Buttons("Tutorial"));
    }

    [Fact]
    public void Help_lists_every_page_seen_in_help_order_and_returns_to_the_pause_window()
    {
        // The day brought the tip jar first and the bin second; help puts the bin before the tip jar.
        var host = Open(() => { FirstDaySeen(); SaveState.hasTipJar = SaveState.hasGarbageBin = true; });
        Assert.Equal([Header(1), Header(2)], ReadThrough(host, "Tutorial"));
        host.Click("TutorialExitBtn");
        host.Advance(1);

        host.Press(Key.Escape);
        Assert.True(Shown("PauseMenu"));
        host.Click("HelpIcon");
        Assert.False(Shown("PauseMenu"));
        Assert.Equal((false, true, false), Buttons("Help"));
        Assert.Equal([Header(0), Header(7), Header(2), Header(1)], ReadThrough(host, "Help"));
        Assert.Equal((true, false, true), Buttons("Help"));
        Assert.Same(SpriteLibrary.Get("tutorial/tipjar"), HeadlessHost.Find("HelpImage").GetComponent<Image>()!.sprite);

        // Leaving help goes back to the pause window and not to the day, so a second on the host
        // must add nothing to this time.
        double t = Time.time;
        host.Click("HelpExitBtn");
        Assert.False(Shown("PopHelpWindow"));
        Assert.True(Shown("PauseMenu"));
        Assert.Equal(0, Time.timeScale);
        host.Advance(1);
        Assert.Equal(t, Time.time);
        // Opened again, help starts from its first page.
        host.Click("HelpIcon");
        Assert.Equal(Header(0), Text("HelpHeader"));
        // Esc goes one step back, as the exit button does: to the pause window, not straight to
        // the running day.
        host.Press(Key.Escape);
        Assert.True(Shown("PauseMenu"));
        host.Click("ResumeButton");
        Assert.Equal(1, Time.timeScale);
    }

    [Fact]
    public void A_page_never_due_is_not_in_help()
    {
        // Page 5 is the one page due, so exit shows at once. Page 3 was passed over and its flag
        // stays unset, which keeps it out of help.
        var host = Open(() => { FirstDaySeen(); SaveState.iceCreamLevel = 3; });
        host.Click("TutorialExitBtn");
        host.Press(Key.Escape);
        host.Click("HelpIcon");
        Assert.Equal([Header(0), Header(5), Header(7)], ReadThrough(host, "Help"));
    }

    [Fact]
    public void Nothing_of_the_day_moves_while_a_page_is_open()
    {
        // Day 1 has Bunnie's window after its two pages, so both kinds of window are tested for
        // holding the day.
        var host = Open(progress: () => SaveState.daysPlayed = 1);
        var customers = HeadlessHost.Find<TreatTrucks.Service.CustomersSpawner>().global!.allCustomers;
        // The first customer of the day stands ready at the edge; nobody else comes and nobody walks.
        var first = Assert.Single(customers);
        var at = first.position;
        double t = Time.time;
        host.Advance(30);
        Assert.Equal(t, Time.time);
        Assert.Equal("10:00", Text("Time"));
        Assert.Single(customers);
        Assert.Equal(at, first.position);
        host.Click("TutorialNextBtn");
        host.Click("TutorialExitBtn");
        // The event window follows; still nothing moves.
        Assert.True(Shown("PopEventWindow"));
        host.Advance(30);
        Assert.Equal(t, Time.time);
        Assert.Equal(at, first.position);
        host.Click("RemoveEventButton");
        host.Step();
        Assert.NotEqual(at, first.position);
        // The clock counts from the closing of the last window: the 60 seconds held before add
        // nothing, and one frame plus 3.8 seconds bring it to 10:30.
        host.Advance(3.8);
        Assert.Equal("10:30", Text("Time"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    [InlineData(0)]
    public void A_hand_edited_flag_other_than_1_counts_as_not_seen_and_the_page_shows_once(int stored)
    {
        // The numbers go straight into the store and come in through SaveState.Load, because the
        // flags themselves are bools and could not hold 2 or -1.
        var host = DayHost.Start();
        foreach (var key in new[] { "IcecreamEduShown", "CustomerPatienceEduShown" }) host.store.SetInt(key, stored);
        SaveState.Load();
        host.Load("MainScene");
        Assert.Equal([0, 7], Pages.gatheredPages);
        DayHost.ReadPages(host);
        // The same day opened again (left without a save): nothing by itself a second time.
        host.Load("MainScene");
        Assert.Empty(Pages.gatheredPages);
        Assert.Equal(1, Time.timeScale);
        SaveState.Save();
        // Saving replaces the odd number with a plain 1, the one value that counts as seen when
        // the save is loaded again.
        Assert.Equal(1, host.store.GetInt("IcecreamEduShown", 0));
    }

    [Fact]
    public void Every_flag_set_by_hand_shows_nothing_and_help_still_lists_them_all()
    {
        var host = Open(() =>
        {
            // The truck has no tip jar, bin or upgrade here, yet help lists their pages: it asks
            // whether a page was seen, not whether its subject was bought.
            AllSeen();
            // Day 2 has neither an event nor a new character, so no window of any kind holds the
            // day.
            SaveState.daysPlayed = 2;
        });
        Assert.False(Shown("PopTutorialWindow"));
        Assert.Equal(1, Time.timeScale);
        host.Press(Key.Escape);
        host.Click("HelpIcon");
        Assert.Equal([0, 3, 5, 7, 2, 1, 6, 4], Pages.GetAllShownTutorialPages());
        Assert.Equal(8, ReadThrough(host, "Help").Count);
    }
}
