using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using TreatTrucks.DayScreen;
using TreatTrucks.Desktop;

namespace TreatTrucks.Dev;

/// <summary>
/// TREAT_TRUCKS_KEY_LATENCY=1: for every key the window hears that taps a station, the time from
/// the key's event to the first present after the station answered, and how many presents that
/// took (1: the answer is in the next picture). The worst, the median and the count go to standard
/// error when the window closes. Keys that tapped nothing (the day held, a station not bought) are
/// left out.
/// </summary>
public sealed class KeyLatency : IWindowWatcher
{
    private readonly List<double> _ms = [];
    private int _worstPresents;
    private long _pressedAt = -1;
    private long _tapsAtPress;
    private int _presentsSincePress;

    public void Attach(TreatTrucksWindow window, GraphicsDeviceManager graphics)
    {
        window.Window.KeyDown += (_, _) =>
        {
            if (_pressedAt >= 0) return;
            _pressedAt = Stopwatch.GetTimestamp();
            _tapsAtPress = StationKeys.tapsMade;
            _presentsSincePress = 0;
        };
        window.Exiting += (_, _) => Report();
    }

    public void Updating() { }

    public void Presented()
    {
        if (_pressedAt < 0) return;
        _presentsSincePress++;
        if (StationKeys.tapsMade > _tapsAtPress)
        {
            _ms.Add(Stopwatch.GetElapsedTime(_pressedAt).TotalMilliseconds);
            _worstPresents = Math.Max(_worstPresents, _presentsSincePress);
            _pressedAt = -1;
        }
        // No station answered within a few pictures: the key tapped nothing.
        else if (_presentsSincePress > 10) _pressedAt = -1;
    }

    private void Report()
    {
        if (_ms.Count == 0)
        {
            Console.Error.WriteLine("key latency: no station key was pressed");
            return;
        }
        _ms.Sort();
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"key latency over {_ms.Count} station keys: median {_ms[_ms.Count / 2]:F1} ms, worst {_ms[^1]:F1} ms, worst {_worstPresents} present(s) after the key"));
    }
}
