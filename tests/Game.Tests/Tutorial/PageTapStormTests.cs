/*
 * Queues several taps, and now and then Esc, before a single frame runs, and checks that the page
 * windows end in a sound state. A tap is only a point on the screen, so when an earlier tap of the
 * same frame turns a page or closes a window, the later ones meet whatever is there now. Two tests
 * burst on one button with a known result; the third plays random bursts and checks two rules
 * after each frame.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Tests.Tutorial.PageHost;

namespace TreatTrucks.Tests.Tutorial;

/// <summary>Taps that come faster than frames: several land in one frame, each on what the one before left on screen.</summary>
public class PageTapStormTests
{
    /// <summary>
    /// Takes the points of all the buttons from the layout as it stands before the first tap is
    /// handled. A later tap therefore lands where its button was, even if that button has gone by
    /// then.
    /// </summary>
    private static void Storm(HeadlessHost host, params string[] buttons)
    {
        var points = buttons.Select(Centre).ToList();
        foreach (var p in points) Input.QueueTap(p);
        host.Step();
    }

    [Fact]
    public void A_burst_on_next_stops_at_the_last_page_without_closing_it()
    {
        var host = Open(() => { SaveState.hasTipJar = true; SaveState.daysPlayed = 1; });
        // Pages 0, 7 and 1 are due, so two taps reach the last one. The other three must do
        // nothing, and above all not close the window.
        Storm(host, "TutorialNextBtn", "TutorialNextBtn", "TutorialNextBtn", "TutorialNextBtn", "TutorialNextBtn");
        Assert.Equal(Header(1), Text("TutorialHeader"));
        Assert.True(Shown("PopTutorialWindow"));
        Assert.Equal((true, false, true), Buttons("Tutorial"));
        Assert.Equal(0, Time.timeScale);
        // Back past the first page.
        Storm(host, "TutorialPrevBtn", "TutorialPrevBtn", "TutorialPrevBtn", "TutorialPrevBtn");
        Assert.Equal(Header(0), Text("TutorialHeader"));
        Assert.Equal((false, true, false), Buttons("Tutorial"));
    }

    [Fact]
    public void A_burst_on_close_opens_the_event_window_once_and_starts_the_day_once()
    {
        var host = Open(() => SaveState.daysPlayed = 1);
        host.Click("TutorialNextBtn");
        var exit = Centre("TutorialExitBtn");
        // The first tap closes the tutorial and opens Bunnie's window within the frame. The other
        // three then meet that new window and must not close it.
        for (int i = 0; i < 4; i++) Input.QueueTap(exit);
        host.Step();
        Assert.True(Shown("PopEventWindow"));
        Assert.Equal(0, Time.timeScale);
        var close = Centre("RemoveEventButton");
        for (int i = 0; i < 4; i++) Input.QueueTap(close);
        host.Step();
        Assert.False(Pages.anyOpen);
        Assert.Equal(1, Time.timeScale);
        Assert.True(Music.isPlaying);
        double playedFor = Music.time;
        // Handlers run again after their window closed change nothing: the music is not restarted.
        Pages.OnTutorialPageExit();
        Pages.RemoveEventWindow();
        Pages.OnHelpPageExit();
        host.Advance(1);
        Assert.True(Music.time > playedFor);
        Assert.Equal(1, Time.timeScale);
        Assert.False(Shown("PauseMenu"));
    }

    [Fact]
    public void Random_bursts_over_every_page_button_never_leave_the_game_held_with_no_window()
    {
        // The fixed seed makes each run play the same taps, so a failing frame can be reached
        // again.
        var rng = new Random(7);
        var host = Open(() => { SaveState.hasTipJar = SaveState.hasGarbageBin = true; SaveState.numOfDrinks = 2; SaveState.daysPlayed = 84; });
        string[] names = ["TutorialNextBtn", "TutorialPrevBtn", "TutorialExitBtn", "RemoveEventButton", "HelpIcon", "HelpNextBtn", "HelpPrevBtn", "HelpExitBtn", "ResumeButton", "PauseButton"];
        bool tutorialClosed = false;
        for (int frame = 0; frame < 600; frame++)
        {
            foreach (var name in names)
            {
                // A button that is not on screen is skipped before a random number is drawn. One
                // on screen is tapped in about one frame of three, one to three times.
                if (GameObject.FindByName(name) == null || rng.Next(3) != 0) continue;
                for (int k = rng.Next(1, 4); k > 0; k--) Input.QueueTap(Centre(name));
            }
            if (rng.Next(20) == 0) Input.QueueKey(Key.Escape);
            host.Step();
            bool held = Time.timeScale == 0;
            bool windowOpen = Pages.anyOpen || Shown("PauseMenu") || Shown("PopMenu") || Shown("EndYearMenu");
            // Fails when time stands at 0 and none of these windows is up, which would leave the
            // player with nothing to close.
            Assert.True(!held || windowOpen, $"held with no window open at frame {frame}");
            // The tutorial window came once, at the start of the day, and never again by itself.
            if (!Shown("PopTutorialWindow")) tutorialClosed = true;
            else Assert.False(tutorialClosed, $"the tutorial window opened again at frame {frame}");
        }
        // Without this the run could pass while stuck on the tutorial, with the later windows
        // never reached.
        Assert.True(tutorialClosed);
    }
}
