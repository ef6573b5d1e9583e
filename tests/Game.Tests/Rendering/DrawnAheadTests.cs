using TreatTrucks.Platform;
using TreatTrucks.Tests.Tutorial;

namespace TreatTrucks.Tests.Rendering;

public class DrawnAheadTests
{
    /// <summary>The screen pictures of a list (the day's walkers move on while it opens), with their places and sizes.</summary>
    private static List<(string key, float x, float y, float width, float height)> Pictures(RenderList list)
    {
        var found = new List<(string, float, float, float, float)>();
        foreach (var it in list.items)
            if (it.kind == RenderKind.Sprite && it.sprite != null && it.screen) found.Add((it.sprite.key, it.x, it.y, it.width, it.height));
        return found;
    }

    private static List<string> Words(RenderList list) =>
        [.. list.items.ToArray().Where(it => it.kind == RenderKind.Text).Select(it => it.label!.plainText)];

    [Fact]
    public void A_hidden_window_is_collected_where_and_as_big_as_it_draws_once_open_and_not_once_shown()
    {
        var host = PageHost.Open(PageHost.AllSeen);
        host.collectDrawing = true;
        host.Step();
        var ahead = new RenderList();
        Engine.CollectAhead(ahead);
        // Only hidden windows: nothing the day shows now.
        Assert.Contains(Pictures(host.lastRender), p => p.key == "ui/btn_pause");
        Assert.DoesNotContain(Pictures(ahead), p => p.key == "ui/btn_pause");
        Assert.Contains("Resume", Words(ahead));

        var before = Pictures(host.lastRender);
        var predicted = Pictures(ahead);
        host.Press(Key.Escape);
        host.Step();
        // Every picture the opened window brings was collected ahead, at its place and size.
        // (The switches are set to the settings as the window first opens, so they may show the other side.)
        var brought = Pictures(host.lastRender).Where(p => !before.Contains(p) && !p.key.StartsWith("ui/toggle_", StringComparison.Ordinal)).ToList();
        Assert.True(brought.Count > 10, $"{brought.Count} pictures brought by the window");
        Assert.All(brought, p => Assert.Contains(p, predicted));

        // Open, the pause window is the screen's own: no longer collected ahead (the day's end windows still are).
        Engine.CollectAhead(ahead);
        Assert.DoesNotContain("Resume", Words(ahead));
        Assert.NotEmpty(ahead.items.ToArray());
    }
}
