using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace TreatTrucks.Benchmarks.BareWindow;

/// <summary>
/// The same window the game opens (1280 x 720, resizable, VSync on, variable time step), with
/// nothing in it: it clears the screen, presents one frame and exits. With
/// TREAT_TRUCKS_BENCH_FRAMES set it goes on presenting, uncapped, and times its frames instead
/// (<see cref="BareFrameBenchmark"/>).
/// </summary>
public sealed class BareGame : Game
{
    private readonly GraphicsDeviceManager _graphics;
    private readonly BareFrameBenchmark? _frames;
    private bool _presented;

    public BareGame()
    {
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            SynchronizeWithVerticalRetrace = true,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Treat Trucks";
        _frames = BareFrameBenchmark.FromEnvironment(this, _graphics);
    }

    protected override void Update(GameTime gameTime)
    {
        if (_presented && _frames == null) Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(0xbf, 0xe3, 0xf5));
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        _presented = true;
        _frames?.Presented();
    }
}
