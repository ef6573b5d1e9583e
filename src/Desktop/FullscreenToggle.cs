using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace TreatTrucks.Desktop;

/// <summary>F11: borderless fullscreen at the desktop's resolution, and back to the window's last size.</summary>
public sealed class FullscreenToggle(GraphicsDeviceManager graphics, GameWindow window)
{
    private Point _windowed = new(1280, 720);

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
    }
}
