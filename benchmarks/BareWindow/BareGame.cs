using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace TreatTrucks.Benchmarks.BareWindow;

/// <summary>
/// The same window the game opens (1280 x 720, resizable, VSync on, variable time step), with
/// nothing in it: it clears the screen, presents one frame and exits. With
/// TREAT_TRUCKS_BENCH_FRAMES set it goes on presenting, uncapped, and times its frames instead
/// (<see cref="BareFrameBenchmark"/>); with TREAT_TRUCKS_BENCH_STILL=1 it goes on drawing at 60 Hz,
/// paced by MonoGame's fixed time step, until it is closed (the still-screen benchmark).
/// </summary>
public sealed class BareGame : Game
{
    private readonly GraphicsDeviceManager _graphics;
    private readonly BareFrameBenchmark? _frames;
    private readonly bool _still = TreatTrucks.Dev.DevSwitches.benchStill;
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
        if (_still)
        {
            IsFixedTimeStep = true;
            TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60);
        }
    }

    protected override void Update(GameTime gameTime)
    {
        if (_presented && _frames == null && !_still) Exit();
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
