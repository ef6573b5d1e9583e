using Microsoft.Xna.Framework;
using TreatTrucks.Platform;
using Vector2 = System.Numerics.Vector2;

namespace TreatTrucks.Desktop;

/// <summary>
/// The game's window. Every MonoGame update feeds the input and runs one engine frame on the
/// real time that passed; every draw collects the frame's items and draws them. The window
/// closes when the game quits (or on a quit signal), telling the game once so it can save.
/// </summary>
public sealed class TreatTrucksWindow : Game
{
    public const int StartWidth = 1280;
    public const int StartHeight = 720;

    private readonly GraphicsDeviceManager _graphics;
    private readonly LaunchSettings _settings;
    private readonly StartupWork _startup;
    private readonly SvgArtLibrary _arts;
    private readonly PictureFrame _frame = new();
    private readonly RenderList _list = new();
    private readonly FullscreenToggle _fullscreen;
    private ArtPixels? _pixels;
    private WindowInput? _input;
    private FrameRenderer? _renderer;
    private bool _drawnOnce;
    private bool _presented;
    private bool _rasterisedAtStart;
    private bool _quitNotified;

    /// <param name="startup">the engine's start-up, running while the window opens</param>
    public TreatTrucksWindow(LaunchSettings settings, StartupWork startup, SvgArtLibrary arts)
    {
        _settings = settings;
        _startup = startup;
        _arts = arts;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = StartWidth,
            PreferredBackBufferHeight = StartHeight,
            SynchronizeWithVerticalRetrace = true,
            HardwareModeSwitch = false,
        };
        _fullscreen = new FullscreenToggle(_graphics, Window);
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Treat Trucks";
        foreach (var watcher in settings.watchers) watcher.Attach(this, _graphics);
    }

    protected override void LoadContent()
    {
        _input = new WindowInput(Window, _frame);
        Deactivated += (_, _) => _input.ReleaseKeys();
        _startup.engine.GetAwaiter().GetResult();
        _pixels = _startup.pixels.GetAwaiter().GetResult();
        _renderer = new FrameRenderer(GraphicsDevice, _arts, _pixels, new TextDrawer(_startup.fonts.GetAwaiter().GetResult()));
        SceneManager.sceneLoaded += _ => _renderer.ReleaseBitmaps();
        FitPicture();
    }

    protected override void Update(GameTime gameTime)
    {
        if (QuitSignals.requested)
        {
            Exit();
            return;
        }
        foreach (var watcher in _settings.watchers) watcher.Updating();
        double seconds = gameTime.ElapsedGameTime.TotalSeconds;
        FitPicture();
        _input!.Update(PixelScale());
        if (_input.fullscreenToggled) _fullscreen.Toggle();
        else _fullscreen.KeepBackBufferToWindow(GraphicsDevice);
        Engine.Frame(seconds);
        _input.UpdateCursor();
        if (Application.quitRequested) Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        FitPicture();
        Engine.Collect(_list);
        if (!_drawnOnce) AwaitFirstPictures();
        _renderer!.Draw(_list, _frame);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!_presented) _rasterisedAtStart = _pixels?.rasteriserLoaded ?? false;
        _presented = true;
        foreach (var watcher in _settings.watchers) watcher.Presented();
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (!_quitNotified)
        {
            _quitNotified = true;
            Application.NotifyQuit();
            StartupProfile.End(keep: !_rasterisedAtStart);
        }
        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        _renderer?.Dispose();
        if (Audio.device is IDisposable audio) audio.Dispose();
        base.UnloadContent();
    }

    /// <summary>
    /// The first frame: while its pictures are still being made on the workers, rehearse it (text,
    /// panels, batches) and upload each picture as it comes. Pictures read back from the art cache
    /// are usually all there already, and are simply uploaded.
    /// </summary>
    private void AwaitFirstPictures()
    {
        _drawnOnce = true;
        if (!_startup.pictures.IsCompleted)
        {
            _renderer!.Draw(_list, _frame, rehearsal: true);
            while (!_startup.pictures.Wait(1)) _renderer.Adopt(_startup.ready);
        }
        _renderer!.Adopt(_startup.ready);
        _pixels!.PassNotes(Debug.Log);
        _pixels.cache?.TidyAfter(TimeSpan.FromSeconds(20));
    }

    private void FitPicture()
    {
        var pp = GraphicsDevice.PresentationParameters;
        _frame.Fit(pp.BackBufferWidth, pp.BackBufferHeight, Camera.aspect);
    }

    /// <summary>Back-buffer pixels per window point (1 unless the desktop scales windows).</summary>
    private Vector2 PixelScale()
    {
        var pp = GraphicsDevice.PresentationParameters;
        var client = Window.ClientBounds;
        return client.Width > 0 && client.Height > 0
            ? new Vector2(pp.BackBufferWidth / (float)client.Width, pp.BackBufferHeight / (float)client.Height)
            : Vector2.One;
    }
}
