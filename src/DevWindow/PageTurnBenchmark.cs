using System.Diagnostics;
using System.Globalization;
using TreatTrucks.DayScreen;
using TreatTrucks.Platform;

using TreatTrucks.Progress;

namespace TreatTrucks.Dev;

/// <summary>
/// TREAT_TRUCKS_BENCH_PAGES=1: whether a page window answers a tap within a frame. On a save
/// where every tutorial page has been seen, the ice cream day runs for a while (its frames, each
/// from one present to the next, give the day's median), then the day is paused and the help
/// icon and the help window's next button are tapped through all the pages, a tap every
/// <see cref="TapEvery"/> frames, exactly as a pointer's taps are queued. For each tap the time
/// from queueing it to the next present is taken: the frame that shows the new page. The result
/// is the worst of these against the day's median frame, with the worst of a second pass through
/// the same pages (nothing left to make) and the frame that opened the pause window beside it.
/// </summary>
internal sealed class PageTurnBenchmark : WindowBenchmark
{
    private const int DayFrames = 240;
    private const int TapEvery = 12;

    private readonly FrameTimes _day = new(DayFrames);
    private readonly List<double> _taps = [];
    private readonly List<double> _frames = [];
    private long _updateAt = -1;
    private readonly List<string> _pages = [];
    private long _tapAt = -1;
    private int _frame;
    private int _loaded = -1;
    private bool _paused;
    private int _pass;

    /// <summary>The update that takes a queued tap starts the frame that shows its page.</summary>
    public override void Updating()
    {
        if (_tapAt >= 0 && _updateAt < 0) _updateAt = Stopwatch.GetTimestamp();
    }

    public override void Presented()
    {
        _frame++;
        if (_tapAt >= 0)
        {
            _taps.Add(Stopwatch.GetElapsedTime(_tapAt).TotalMilliseconds);
            _frames.Add(_updateAt >= 0 ? Stopwatch.GetElapsedTime(_updateAt).TotalMilliseconds : double.NaN);
            _tapAt = -1;
            _updateAt = -1;
            if (GameObject.FindObjectOfType<MainUI>() is { } s && s.pages.helpOpen && GameObject.FindByName("HelpHeader")?.GetComponent<Label>() is { } h)
                _pages.Add(h.text);
        }
        if (SceneManager.activeSceneName != SceneNames.MainScene)
        {
            if (_frame > 30 && SceneManager.activeSceneName == SceneNames.StartScene) SceneManager.LoadScene(SceneNames.MainScene);
            return;
        }
        if (_loaded < 0) _loaded = _frame;
        if (_frame - _loaded < 60) return;
        if (!_day.done)
        {
            _day.Presented();
            return;
        }
        if (GameObject.FindObjectOfType<MainUI>() is not { } screen) return;
        if (!_paused)
        {
            // The pause window opens by its button like the pages do: its frame is the yardstick of a window's change.
            Tap("PauseButton");
            _paused = true;
            _frame = 0;
            return;
        }
        if (_frame % TapEvery != 0) return;
        string? next = !screen.pages.helpOpen ? "HelpIcon" : GameObject.FindByName("HelpNextBtn") != null ? "HelpNextBtn" : null;
        if (next == null)
        {
            // A second pass through the same pages: everything it draws has been drawn once.
            if (++_pass == 2)
            {
                Report();
                return;
            }
            next = "HelpExitBtn";
        }
        Tap(next);
    }

    private void Tap(string name)
    {
        var button = GameObject.FindByName(name)!.GetComponent<Button>()!;
        button.targetGraphic!.GetRect(out var min, out var max);
        Input.pointerPosition = (min + max) / 2;
        Input.QueueTap((min + max) / 2);
        _tapAt = Stopwatch.GetTimestamp();
    }

    private void Report()
    {
        var sorted = _day.times.ToArray();
        Array.Sort(sorted);
        double median = FrameTimes.Quantile(sorted, 0.5);
        double pauseFrame = _frames.Count > 0 ? _frames[0] : double.NaN;
        _taps.RemoveAt(0);
        _frames.RemoveAt(0);
        int half = _taps.Count / 2;
        double worst = _taps.Count > 0 ? _taps.Take(half).Max() : double.NaN;
        Note("pages shown: " + string.Join(" | ", _pages));
        Note("tap to present, ms: " + string.Join(" ", _taps.Select(t => t.ToString("F2", CultureInfo.InvariantCulture))));
        Note("frame of the tap (update to present), ms: " + string.Join(" ", _frames.Select(t => t.ToString("F2", CultureInfo.InvariantCulture))));
        double worstFrame = _frames.Count > 0 ? _frames.Take(half).Max() : double.NaN;
        double worstAgain = _frames.Count > 0 ? _frames.Skip(half + 1).Max() : double.NaN;
        Finish(string.Create(CultureInfo.InvariantCulture,
            $"pages: worst tap-to-present {worst:F2} ms, worst page frame {worstFrame:F2} ms over {_taps.Count} taps ({_pages.Count} pages), day median frame {median:F2} ms (p90 {FrameTimes.Quantile(sorted, 0.9):F2}), ratio {worst / median:F2} (frame {worstFrame / median:F2}); second pass worst page frame {worstAgain:F2} ms; the pause window's frame {pauseFrame:F2} ms"));
    }
}
