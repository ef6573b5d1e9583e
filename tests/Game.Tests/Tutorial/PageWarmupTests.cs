/*
 * Checks that pausing draws the help pages' pictures ahead of time, so that opening help has none
 * left to make. It reads the draw list of each frame, which needs collectDrawing set on the host
 * first.
 */
using TreatTrucks.DayScreen;
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Tutorial;

public class PageWarmupTests
{
    /// <summary>The page pictures drawn in the frame just run.</summary>
    private static List<string> DrawnPages(HeadlessHost host)
    {
        var keys = new List<string>();
        // The buttons and the event halo share the tutorial/ prefix but are not pages, so they are
        // left out.
        foreach (var it in host.lastRender.items)
            if (it.sprite is { } s && s.key.StartsWith("tutorial/", StringComparison.Ordinal) && !s.key.StartsWith("tutorial/btn", StringComparison.Ordinal) && s.key != "tutorial/event_halo")
                keys.Add(s.key);
        return keys;
    }

    [Fact]
    public void Pausing_draws_each_help_page_once_one_a_frame_before_help_is_opened()
    {
        var host = PageHost.Open(PageHost.AllSeen);
        host.collectDrawing = true;
        host.Step();
        Assert.Empty(DrawnPages(host));
        host.Press(Key.Escape);
        var drawn = new List<string>();
        // Fourteen frames are more than the eight pages need, so a picture drawn twice would show
        // up as an extra entry in the list.
        for (int frame = 0; frame < 14; frame++)
        {
            var keys = DrawnPages(host);
            Assert.True(keys.Count <= 1, $"{keys.Count} pages made in one frame");
            drawn.AddRange(keys);
            host.Step();
        }
        Assert.Equal(IceCreamTutorial.book.helpOrder.Select(n => IceCreamTutorial.book[n].picture), drawn);
        // Paused again later: everything is made already, nothing is drawn again.
        host.Click("ResumeButton");
        host.Press(Key.Escape);
        for (int frame = 0; frame < 4; frame++, host.Step()) Assert.Empty(DrawnPages(host));
    }
}
