using Microsoft.Xna.Framework;

namespace TreatTrucks.Desktop;

/// <summary>
/// A measurement the window makes instead of a session of play, asked for in the environment
/// (<see cref="FrameBenchmark"/>, <see cref="SceneSwitchBenchmark"/>). With neither variable set
/// there is none and the window runs as always. What a benchmark times it draws uncapped: no
/// VSync and a variable time step, so frames follow each other as fast as the machine makes them.
/// </summary>
internal abstract class WindowBenchmark(Game window)
{
    protected Game window { get; } = window;

    /// <summary>The benchmark the environment asks for, set up on the window; null in a normal run.</summary>
    public static WindowBenchmark? FromEnvironment(Game window, GraphicsDeviceManager graphics)
    {
        bool frames = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(FrameBenchmark.FramesVariable));
        if (!frames && string.IsNullOrEmpty(Environment.GetEnvironmentVariable(SceneSwitchBenchmark.SwitchVariable))) return null;
        graphics.SynchronizeWithVerticalRetrace = false;
        window.IsFixedTimeStep = false;
        return frames ? FrameBenchmark.FromEnvironment(window) : SceneSwitchBenchmark.FromEnvironment(window);
    }

    /// <summary>Called right after every present.</summary>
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
