using Microsoft.Xna.Framework;
using TreatTrucks.Desktop;

namespace TreatTrucks.Dev;

/// <summary>
/// A measurement the window makes instead of a session of play, asked for in the environment
/// (<see cref="FrameBenchmark"/>, <see cref="SceneSwitchBenchmark"/>). With neither variable set
/// there is none and the window runs as always. What a benchmark times it draws uncapped: no
/// VSync and a variable time step, so frames follow each other as fast as the machine makes them.
/// </summary>
internal abstract class WindowBenchmark : IWindowWatcher
{
    private Game? _window;

    protected Game window => _window ?? throw new InvalidOperationException("the benchmark is not attached to a window");

    /// <summary>The benchmark the environment asks for; null in a normal run.</summary>
    public static WindowBenchmark? FromSwitches() =>
        DevSwitches.benchFrames is { } frames ? new FrameBenchmark(frames, DevSwitches.benchAfter)
        : DevSwitches.benchSwitch is { } target ? SceneSwitchBenchmark.For(target, DevSwitches.benchSwitches)
        : DevSwitches.benchPages ? new PageTurnBenchmark()
        : null;

    public virtual void Attach(TreatTrucksWindow window, GraphicsDeviceManager graphics)
    {
        _window = window;
        graphics.SynchronizeWithVerticalRetrace = false;
        window.framePacing = false;
        window.IsFixedTimeStep = false;
    }

    public virtual void Updating() { }

    public abstract void Presented();

    /// <summary>Prints the result line on standard output and closes the window.</summary>
    protected void Finish(string result)
    {
        Console.Out.WriteLine(result);
        Console.Out.Flush();
        window.Exit();
    }

    /// <summary>Says something about the run on standard error (the result alone goes to standard output).</summary>
    protected static void Note(string note) => Console.Error.WriteLine(note);
}
