using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using TreatTrucks.Menus;

namespace TreatTrucks.Desktop;

/// <summary>
/// The window opens where the player left it: its size and place as they were when the game last
/// quit (held on the display and to the smallest window), and full screen if it was. Without kept
/// settings the window opens at its designed size, where the desktop puts it.
/// </summary>
internal sealed class WindowPlacement(GraphicsDeviceManager graphics, GameWindow window, FullscreenToggle fullscreen)
{
    /// <summary>How much of the window stays on the display at least, so a kept place off a display that is gone still shows it.</summary>
    private const int KeepOnDisplay = 120;

    private Point _place;
    private Point _size;
    private bool _seen;

    /// <summary>Puts the window as the settings keep it; runs once the game's settings are read.</summary>
    public void Restore()
    {
        var s = GameSettings.current;
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        if (s.windowWidth > 0 && s.windowHeight > 0)
        {
            int w = Math.Clamp(s.windowWidth, TreatTrucksWindow.MinimumWidth, Math.Max(TreatTrucksWindow.MinimumWidth, display.Width));
            int h = Math.Clamp(s.windowHeight, TreatTrucksWindow.MinimumHeight, Math.Max(TreatTrucksWindow.MinimumHeight, display.Height));
            graphics.PreferredBackBufferWidth = w;
            graphics.PreferredBackBufferHeight = h;
            graphics.ApplyChanges();
            window.Position = new Point(
                Math.Clamp(s.windowX, KeepOnDisplay - w, Math.Max(0, display.Width - KeepOnDisplay)),
                Math.Clamp(s.windowY, 0, Math.Max(0, display.Height - KeepOnDisplay)));
        }
        Follow();
        if (s.fullscreen) fullscreen.Toggle();
    }

    /// <summary>Notes the window's place and size while it is a window (once a frame; full screen keeps the window's last).</summary>
    public void Follow()
    {
        if (graphics.IsFullScreen) return;
        var bounds = window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        _place = window.Position;
        _size = new Point(bounds.Width, bounds.Height);
        _seen = true;
    }

    /// <summary>Keeps the window's place, size and full-screen state in the settings (as the game quits).</summary>
    public void Remember()
    {
        if (!_seen) return;
        var s = GameSettings.current;
        if (s.windowX == _place.X && s.windowY == _place.Y && s.windowWidth == _size.X && s.windowHeight == _size.Y && s.fullscreen == graphics.IsFullScreen) return;
        s.SetWindow(_place.X, _place.Y, _size.X, _size.Y, graphics.IsFullScreen);
    }
}
