using System.Diagnostics;
using Microsoft.Xna.Framework;
using TreatTrucks.Dev;

namespace TreatTrucks.Benchmarks.BareWindow;

/// <summary>
/// TREAT_TRUCKS_BENCH_FRAMES=N: the bare window's side of the frame benchmark. Uncapped (no VSync,
/// variable time step) like the game's; after a short warm-up it times N frames from one present
/// to the next with the game's own <see cref="FrameTimes"/>, prints the same line and exits.
/// </summary>
internal sealed class BareFrameBenchmark
{
    /// <summary>Frames run before the timing starts: long enough for the code to be fully compiled and the driver settled.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    private readonly Game _window;
    private readonly FrameTimes _times;
    private readonly Stopwatch _running = new();

    private BareFrameBenchmark(Game window, int frames)
    {
        _window = window;
        _times = new FrameTimes(frames);
    }

    public static BareFrameBenchmark? FromEnvironment(Game window, GraphicsDeviceManager graphics)
    {
        if (DevSwitches.benchFrames is not { } frames) return null;
        graphics.SynchronizeWithVerticalRetrace = false;
        window.IsFixedTimeStep = false;
        return new BareFrameBenchmark(window, frames);
    }

    /// <summary>Called right after every present.</summary>
    public void Presented()
    {
        if (!_running.IsRunning) _running.Start();
        if (_running.Elapsed < WarmUp) return;
        _times.Presented();
        if (!_times.done) return;
        Console.Out.WriteLine(_times.Summary());
        Console.Out.Flush();
        _window.Exit();
    }
}
