/*
 * Opens the donut truck's day scene with a chosen save state and checks which tutorial pages come
 * up, in what order, and what follows when they close. A test hands its changes of SaveState to
 * OpenDonut, which passes them on before the scene loads, because the pages due are gathered at
 * loading. It then reads and clicks through the windows with the PageHost helpers. The flags for
 * patience and tip jar are shared by both trucks, which one test follows by loading the ice cream
 * scene afterwards.
 */
using TreatTrucks.DayScreen;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Donut;
using static TreatTrucks.Tests.Tutorial.PageHost;

namespace TreatTrucks.Tests.Tutorial;

public class DonutPagesTests
{
    private static HeadlessHost OpenDonut(Action? progress = null)
    {
        var host = DonutHost.Start(progress: progress);
        host.Load("DonutMain");
        return host;
    }

    /// <summary>
    /// Looked up anew on each use, through the donut scene's MainUIDonut. PageHost.Pages looks for
    /// MainUI instead, so it serves the ice cream scene.
    /// </summary>
    private static DayPages DonutPages => HeadlessHost.Find<MainUIDonut>().pages;

    private static string DonutHeader(int page) => DonutTutorial.book[page].header;

    [Fact]
    public void A_player_from_the_ice_cream_truck_gets_only_the_dough_and_fryer_pages()
    {
        // The patience and tip-jar pages were seen at the ice cream truck: they count for both trucks.
        var host = OpenDonut(() => { FirstDaySeen(); SaveState.tipJarEduShown = true; SaveState.daysPlayed = 30; });
        Assert.Equal([2, 3], DonutPages.gatheredPages);
        Assert.Equal(0, Time.timeScale);
        // ReadThrough stops on the last page, so the picture checked next belongs to page 3 and
        // the exit button is there to click.
        Assert.Equal([DonutHeader(2), DonutHeader(3)], ReadThrough(host, "Tutorial"));
        Assert.Same(SpriteLibrary.Get("tutorial/donut_fryer"), HeadlessHost.Find("TutorialImage").GetComponent<Image>()!.sprite);
        host.Click("TutorialExitBtn");
        Assert.Equal(1, Time.timeScale);
        Assert.True(Music.isPlaying);

        // Help lists the shared pages too, in the donut truck's order.
        host.Press(Key.Escape);
        host.Click("HelpIcon");
        Assert.Equal([DonutHeader(0), DonutHeader(1), DonutHeader(2), DonutHeader(3)], ReadThrough(host, "Help"));
        host.Click("HelpExitBtn");
        Assert.True(Shown("PauseMenu"));
    }

    [Fact]
    public void A_new_player_at_the_donut_truck_reads_its_first_four_pages_and_marks_the_shared_ones_for_both_trucks()
    {
        var host = OpenDonut();
        Assert.Equal([DonutHeader(0), DonutHeader(1), DonutHeader(2), DonutHeader(3)], ReadThrough(host, "Tutorial"));
        Assert.True(SaveState.customerPatienceEduShown && SaveState.tipJarEduShown);
        // Page 4, the coffee page, was not gathered, so its flag must stay unset for the day the
        // machine comes.
        Assert.False(SaveState.coffeeMachineEduShown);
        host.Click("TutorialExitBtn");

        // At the ice cream truck with a tip jar: only its own first page is due; patience and tip jar were seen.
        SaveState.hasTipJar = true;
        SaveState.currentTruck = 0;
        host.Load("MainScene");
        // Without the shared flags, pages 7 and 1 would be due here as well.
        Assert.Equal([0], Pages.gatheredPages);
        Assert.Equal((false, false, true), Buttons("Tutorial"));
    }

    [Fact]
    public void The_coffee_page_comes_the_first_day_with_a_coffee_machine()
    {
        var host = OpenDonut(() => { AllSeen(); SaveState.coffeeMachineEduShown = false; SaveState.coffeeMachineLevel = 1; SaveState.daysPlayed = 30; });
        Assert.Equal([4], DonutPages.gatheredPages);
        Assert.Equal(DonutHeader(4), Text("TutorialHeader"));
        Assert.Equal((false, false, true), Buttons("Tutorial"));
        host.Click("TutorialExitBtn");
        Assert.Equal(1, Time.timeScale);
    }

    [Fact]
    public void A_donut_event_day_leads_from_its_pages_to_the_event_window()
    {
        // 84 is day 4 of the second 80-day year, a festival day. The dough and fryer flags stay
        // unset so that pages come before the event.
        var host = OpenDonut(() => { FirstDaySeen(); SaveState.tipJarEduShown = true; SaveState.daysPlayed = 84; });
        ReadThrough(host, "Tutorial");
        host.Click("TutorialExitBtn");
        Assert.Equal("Sakura Festival", Text("EventName"));
        Assert.Equal(0, Time.timeScale);
        Assert.False(Music.isPlaying);
        host.Click("RemoveEventButton");
        Assert.Equal(1, Time.timeScale);
        Assert.True(Music.isPlaying);
    }
}
