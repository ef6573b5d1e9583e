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
    public void Hidden_windows_are_collected_as_they_will_draw_and_an_open_one_is_not_but_its_hidden_questions_are()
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

        // Open, the pause window is the screen's own: no longer collected ahead, but the questions
        // it may open are, while they are hidden.
        Engine.CollectAhead(ahead);
        Assert.DoesNotContain("Resume", Words(ahead));
        Assert.Contains("Restart the day?", Words(ahead));
        Assert.Contains("Leave the day?", Words(ahead));
    }
}
