using System.Diagnostics;
using System.Globalization;

namespace TreatTrucks.Dev;

/// <summary>
/// Times a run of consecutive frames, each from one present to the next, and sums them up as
/// "frames: median X ms, p90 Y ms over N". The game's window and the bare baseline window both
/// time their frames with this, so the two figures are taken the same way.
/// </summary>
public sealed class FrameTimes
{
    private readonly double[] _ms;
    private long _lastPresent = -1;
    private int _count;

    public FrameTimes(int frames)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        _ms = new double[frames];
    }

    /// <summary>Whether every frame asked for has been timed.</summary>
    public bool done => _count == _ms.Length;

    public int frames => _ms.Length;

    /// <summary>Call right after each present: the first call starts the clock, each later one ends a frame.</summary>
    public void Presented()
    {
        long now = Stopwatch.GetTimestamp();
        if (_lastPresent >= 0 && _count < _ms.Length) _ms[_count++] = Stopwatch.GetElapsedTime(_lastPresent, now).TotalMilliseconds;
        _lastPresent = now;
    }

    /// <summary>The frame times so far, in milliseconds, in the order they were taken.</summary>
    public ReadOnlySpan<double> times => _ms.AsSpan(0, _count);

    /// <summary>The one-line result, in milliseconds.</summary>
    public string Summary()
    {
        var sorted = times.ToArray();
        Array.Sort(sorted);
        return string.Create(CultureInfo.InvariantCulture,
            $"frames: median {Quantile(sorted, 0.5):F3} ms, p90 {Quantile(sorted, 0.9):F3} ms over {sorted.Length}");
    }

    /// <summary>The <paramref name="q"/> quantile of sorted values, interpolated between the two nearest ranks.</summary>
    public static double Quantile(ReadOnlySpan<double> sorted, double q)
    {
        if (sorted.Length == 0) return double.NaN;
        double at = q * (sorted.Length - 1);
        int below = (int)Math.Floor(at);
        int above = Math.Min(below + 1, sorted.Length - 1);
        return sorted[below] + (sorted[above] - sorted[below]) * (at - below);
    }
}
