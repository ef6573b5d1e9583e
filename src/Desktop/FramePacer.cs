using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TreatTrucks.Desktop;

/// <summary>
/// Keeps the window from running more frames than its display shows. Vertical sync would do it,
/// but some drivers and virtual displays ignore it and the loop would then spin as fast as the
/// machine goes. Each frame waits, asleep, until one display period has passed since the last
/// one began; a frame that is late starts at once (no catching up). 60 Hz where the display does
/// not say its rate.
/// </summary>
public sealed partial class FramePacer
{
    public const int DefaultRate = 60;

    private long _periodTicks = Stopwatch.Frequency / DefaultRate;
    private long _last = -1;

    /// <summary>Whether frames are paced; off, each frame starts at once (the uncapped benchmarks).</summary>
    public bool enabled { get; set; } = true;

    /// <summary>Frames a second at most.</summary>
    public int rate { get; private set; } = DefaultRate;

    /// <summary>Sets the rate from the display's; 0 (not known) or a rate out of reason keeps 60 Hz.</summary>
    public void FollowDisplay(int hertz)
    {
        rate = hertz is >= 24 and <= 500 ? hertz : DefaultRate;
        _periodTicks = Stopwatch.Frequency / rate;
    }

    /// <summary>Called as a frame begins: sleeps until the frame is due.</summary>
    public void Wait()
    {
        long now = Stopwatch.GetTimestamp();
        if (enabled && _last >= 0)
        {
            long due = _last + _periodTicks;
            while (now < due)
            {
                Sleep((due - now) * 1_000_000 / Stopwatch.Frequency);
                now = Stopwatch.GetTimestamp();
            }
        }
        _last = now;
    }

    private static void Sleep(long microseconds)
    {
        if (microseconds <= 0) return;
        // usleep wakes within tens of microseconds on Linux; Thread.Sleep only in whole milliseconds.
        if (OperatingSystem.IsLinux()) _ = USleep((uint)Math.Min(microseconds, 1_000_000));
        else Thread.Sleep(TimeSpan.FromTicks(Math.Max(TimeSpan.TicksPerMillisecond, microseconds * 10)));
    }

    [LibraryImport("libc", EntryPoint = "usleep")]
    private static partial int USleep(uint microseconds);
}
