using Microsoft.Xna.Framework;
using TreatTrucks.Desktop;

namespace TreatTrucks.Dev;

/// <summary>Closes the window once its first frame is on screen (the start-up benchmark).</summary>
public sealed class ExitAfterFirstFrame : IWindowWatcher
{
    private Game? _window;
    private bool _presented;

    public void Attach(TreatTrucksWindow window, GraphicsDeviceManager graphics) => _window = window;

    public void Updating()
    {
        if (_presented) _window?.Exit();
    }

    public void Presented() => _presented = true;
}
