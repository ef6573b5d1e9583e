using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace TreatTrucks.Benchmarks.BareWindow;

/// <summary>
/// The same window the game opens (1280 x 720, resizable, VSync on, variable time step), with
/// nothing in it: it clears the screen, presents one frame and exits. With
/// TREAT_TRUCKS_BENCH_FRAMES set it goes on presenting, uncapped, and times its frames instead
/// (<see cref="BareFrameBenchmark"/>); with TREAT_TRUCKS_BENCH_STILL=1 it goes on drawing at 60 Hz,
/// paced by MonoGame's fixed time step, until it is closed (the still-screen benchmark). With
/// TREAT_TRUCKS_BARE_PICTURE=1 it draws one opaque picture of its own size over the cleared screen
/// before presenting: the least a window that shows a picture at all pays for it (the texture and
/// the driver's drawing of it), which the start-up benchmark prints beside the bare window.
/// </summary>
public sealed class BareGame : Game
{
    private readonly GraphicsDeviceManager _graphics;
    private readonly BareFrameBenchmark? _frames;
    private readonly bool _still = TreatTrucks.Dev.DevSwitches.benchStill;
    private readonly bool _picture = TreatTrucks.Dev.DevSwitches.barePicture;
    private SpriteBatch? _batch;
    private Texture2D? _texture;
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

    protected override void LoadContent()
    {
        if (!_picture) return;
        _batch = new SpriteBatch(GraphicsDevice);
        int width = _graphics.PreferredBackBufferWidth, height = _graphics.PreferredBackBufferHeight;
        // A sky-coloured gradient, row by row, in one buffer the size of the picture (as a picture read back whole would be).
        var pixels = new Color[width * height];
        for (int y = 0; y < height; y++)
        {
            var row = new Color(0xbf - y / 8, 0xe3 - y / 16, 0xf5);
            for (int x = 0; x < width; x++) pixels[y * width + x] = row;
        }
        _texture = new Texture2D(GraphicsDevice, width, height);
        _texture.SetData(pixels);
        base.LoadContent();
    }

    protected override void UnloadContent()
    {
        _texture?.Dispose();
        _batch?.Dispose();
        base.UnloadContent();
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(0xbf, 0xe3, 0xf5));
        if (_batch != null && _texture != null)
        {
            _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
            _batch.Draw(_texture, Vector2.Zero, Color.White);
            _batch.End();
        }
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        _presented = true;
        _frames?.Presented();
    }
}
