using Microsoft.Xna.Framework;
using TreatTrucks.Desktop;

namespace TreatTrucks.Dev;

/// <summary>
/// Checks that the picture the window keeps, redrawn only where something changed, is the one a
/// full redraw makes: every few pictures shown it is compared with the same frame drawn whole,
/// and when the window closes the outcome goes to standard error as one line.
/// </summary>
public sealed class DrawingCheck(int every) : IWindowWatcher
{
    private TreatTrucksWindow? _window;
    private int _presents, _compared, _differed;
    private long _worst;

    public void Attach(TreatTrucksWindow window, GraphicsDeviceManager graphics)
    {
        _window = window;
        window.Exiting += (_, _) => Console.Error.WriteLine(
            $"drawing check: {_compared} pictures compared with a full redraw, {_differed} differed (at most {_worst} pixels)");
    }

    public void Updating() { }

    public void Presented()
    {
        if (_window == null || ++_presents % every != 0) return;
        long differ = _window.DifferenceFromWholeRedraw();
        _compared++;
        if (differ == 0) return;
        _differed++;
        _worst = Math.Max(_worst, differ);
    }
}
