using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace TreatTrucks.Desktop;

/// <summary>
/// F11: borderless fullscreen at the desktop's resolution, and back to the window's last size.
/// Also keeps the back buffer the size of the window when the two disagree for a moment longer
/// than a resize takes (a desktop that refuses fullscreen leaves the window as it was).
/// </summary>
public sealed class FullscreenToggle(GraphicsDeviceManager graphics, GameWindow window)
{
    /// <summary>Frames a size mismatch may last before the back buffer follows the window.</summary>
    private const int PatienceFrames = 30;

    private Point _windowed = new(TreatTrucksWindow.StartWidth, TreatTrucksWindow.StartHeight);
    private int _mismatchFrames;

    public void Toggle()
    {
        if (!graphics.IsFullScreen)
        {
            _windowed = new Point(window.ClientBounds.Width, window.ClientBounds.Height);
            var mode = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            graphics.HardwareModeSwitch = false;
            graphics.PreferredBackBufferWidth = mode.Width;
            graphics.PreferredBackBufferHeight = mode.Height;
            graphics.IsFullScreen = true;
        }
        else
        {
            graphics.IsFullScreen = false;
            graphics.PreferredBackBufferWidth = _windowed.X;
            graphics.PreferredBackBufferHeight = _windowed.Y;
        }
        graphics.ApplyChanges();
        _mismatchFrames = 0;
    }

    /// <summary>Called once a frame.</summary>
    public void KeepBackBufferToWindow(GraphicsDevice device)
    {
        var pp = device.PresentationParameters;
        var client = window.ClientBounds;
        if (client.Width <= 0 || client.Height <= 0 || (pp.BackBufferWidth == client.Width && pp.BackBufferHeight == client.Height))
        {
            _mismatchFrames = 0;
            return;
        }
        if (++_mismatchFrames < PatienceFrames) return;
        _mismatchFrames = 0;
        graphics.PreferredBackBufferWidth = client.Width;
        graphics.PreferredBackBufferHeight = client.Height;
        graphics.ApplyChanges();
    }
}
