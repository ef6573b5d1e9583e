using System.Diagnostics;
using Microsoft.Xna.Framework;
using TreatTrucks.Desktop;

namespace TreatTrucks.Dev;

/// <summary>
/// Closes the window a set time after its first present, as a player quitting would (the game
/// saves), and says how many frames it presented in that time on standard error.
/// </summary>
public sealed class RunFor(double seconds) : IWindowWatcher
{
    private readonly Stopwatch _since = new();
    private Game? _window;
    private int _presents;
    private bool _closing;

    public void Attach(TreatTrucksWindow window, GraphicsDeviceManager graphics) => _window = window;

    public void Updating()
    {
        if (_closing || !_since.IsRunning || _since.Elapsed.TotalSeconds < seconds) return;
        _closing = true;
        Console.Error.WriteLine($"ran {_since.Elapsed.TotalSeconds:F1} s, presented {_presents} frames");
        _window?.Exit();
    }

    public void Presented()
    {
        if (!_since.IsRunning) _since.Start();
        _presents++;
    }
}
