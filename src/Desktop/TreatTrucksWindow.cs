using Stopwatch = System.Diagnostics.Stopwatch;
using Microsoft.Xna.Framework;
using TreatTrucks.Platform;
using Vector2 = System.Numerics.Vector2;

namespace TreatTrucks.Desktop;

/// <summary>
/// The game's window. Every MonoGame update waits until the display is due a frame, feeds the
/// input and runs one engine frame on the real time that passed; every draw collects the frame's
/// items and draws them. A minimised or hidden window draws nothing. The game hears when the
/// window gains or loses the focus. The window closes when the game quits (or on a quit signal),
/// telling the game once so it can save.
/// </summary>
public sealed class TreatTrucksWindow : Game
{
    public const int StartWidth = 1280;
    public const int StartHeight = 720;

    /// <summary>The smallest window: half the opening size, where the labels and page words still read.</summary>
    public const int MinimumWidth = 640;
    public const int MinimumHeight = 360;

    private readonly GraphicsDeviceManager _graphics;
    private readonly LaunchSettings _settings;
    private readonly StartupWork _startup;
    private readonly SvgArtLibrary _arts;
    private readonly PictureFrame _frame = new();
    private readonly RenderList _list = new();
    /// <summary>
    /// What the hidden windows would draw, and whether all of it is ready (<see cref="PrepareAhead"/>);
    /// taken as ready when a screen opens, so that they are first looked at once it has settled.
    /// </summary>
    private readonly RenderList _ahead = new();
    private bool _aheadReady = true;
    private long _aheadDue = long.MaxValue;
    private bool _cursorsMade;
    private static readonly TimeSpan AheadFirstLook = TimeSpan.FromSeconds(0.25), AheadLookAgain = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan AheadBudget = TimeSpan.FromMilliseconds(3);
    private readonly FullscreenToggle _fullscreen;
    private readonly FramePacer _pacer = new();
    private readonly WindowPlacement _placement;

    /// <summary>How long an unchanged picture stays on screen before it is shown again anyway.</summary>
    private static readonly TimeSpan KeepShowing = TimeSpan.FromSeconds(0.25);
    private ArtPixels? _pixels;
    private WindowInput? _input;
    private FrameRenderer? _renderer;
    private bool _drawnOnce;
    private long _shownAt;
    private bool _presented;
    private bool _rasterisedAtStart;
    private bool _quitNotified;
    private readonly Task<byte[]?> _icon;
    private bool _iconShown;

    /// <param name="startup">the engine's start-up, running while the window opens</param>
    public TreatTrucksWindow(LaunchSettings settings, StartupWork startup, SvgArtLibrary arts)
    {
        _settings = settings;
        _icon = WindowIcon.Draw(settings.contentRoot, startup.pixels);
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
        _placement = new WindowPlacement(_graphics, Window, _fullscreen);
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Treat Trucks";
        Activated += (_, _) => Application.NotifyFocus(true);
        Deactivated += (_, _) => Application.NotifyFocus(false);
        foreach (var watcher in settings.watchers) watcher.Attach(this, _graphics);
    }

    /// <summary>Whether frames are paced to the display (on unless a benchmark runs uncapped).</summary>
    public bool framePacing
    {
        get => _pacer.enabled;
        set => _pacer.enabled = value;
    }

    /// <summary>
    /// Counts the pixels where the picture on screen differs from the last frame drawn whole (see
    /// <see cref="FrameRenderer.DifferenceFromWholeRedraw"/>); for checking the drawing in development.
    /// </summary>
    public long DifferenceFromWholeRedraw() => _renderer?.DifferenceFromWholeRedraw(_list, _frame) ?? 0;

    protected override void LoadContent()
    {
        // The window has its graphics device: what the start-up said can be written now.
        StartupLog.Release();
        SdlWindowState.Install();
        SdlWindowState.SetMinimumSize(Window.Handle, MinimumWidth, MinimumHeight);
        _input = new WindowInput(Window, _frame);
        Deactivated += (_, _) => _input.ReleaseKeys();
        _startup.engine.GetAwaiter().GetResult();
        // The game's settings are read with the first scene: the window goes where the player left it.
        _placement.Restore();
        _pixels = _startup.pixels.GetAwaiter().GetResult();
        _renderer = new FrameRenderer(GraphicsDevice, _arts, _pixels, new TextDrawer(_startup.fonts.GetAwaiter().GetResult()));
        SceneManager.sceneLoaded += _ =>
        {
            _renderer.ReleaseBitmaps();
            _aheadReady = true;
            _aheadDue = Stopwatch.GetTimestamp() + Ticks(AheadFirstLook);
        };
        FitPicture();
    }

    protected override void Update(GameTime gameTime)
    {
        if (SdlWindowState.TakeDisplayChanged()) _pacer.FollowDisplay(SdlWindowState.RefreshRate(Window.Handle));
        // The icon goes up once it is ready; the first frame never waits for it.
        if (!_iconShown && _icon.IsCompleted)
        {
            _iconShown = true;
            WindowIcon.Apply(Window.Handle, _icon.IsCompletedSuccessfully ? _icon.Result : null);
        }
        // Until the first picture is up, frames run as fast as they can.
        if (_presented)
        {
            PrepareAhead();
            _pacer.Wait();
        }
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
        _placement.Follow();
        Engine.Frame(seconds);
        _input.UpdateCursor();
        if (Application.quitRequested) Exit();
        FitPicture();
        Engine.Collect(_list);
        bool changed = _renderer!.Compare(_list, _frame);
        bool exposed = SdlWindowState.TakeExposed();
        // Nothing drawn into a minimised or hidden window can be seen, and a picture that did not
        // change stays on screen as it is: it is shown again only when the desktop asks for it,
        // and a few times a second in case a desktop lost it without asking.
        bool stale = Stopwatch.GetElapsedTime(_shownAt) > KeepShowing;
        // The first picture is drawn at once, while the desktop is still putting the window up.
        if (_drawnOnce && (!SdlWindowState.IsVisible(Window.Handle) || (!changed && !exposed && !stale))) SuppressDraw();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (!_drawnOnce) AwaitFirstPictures();
        _renderer!.Draw(_list, _frame, straight: !_presented);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        _shownAt = Stopwatch.GetTimestamp();
        if (!_presented)
        {
            _rasterisedAtStart = _pixels?.rasteriserLoaded ?? false;
            // A first start opened on the pictures that came with the game: the rasteriser gets
            // ready now, on a worker, for the pictures of the screens after the first. The next
            // start is a returning player's, even if nothing was made in this one (it loads the
            // rasteriser only once a picture is missing).
            if (_pixels is { firstStartOnShippedPictures: true } pixels)
            {
                _ = Task.Run(() =>
                {
                    pixels.cache?.MarkStarted();
                    pixels.WarmUp();
                });
            }
            // The effects the next screens load are rendered meanwhile, so that opening one never waits for its sounds.
            _ = _startup.effects.Begin();
            _aheadDue = _shownAt + Ticks(AheadFirstLook);
        }
        _presented = true;
        foreach (var watcher in _settings.watchers) watcher.Presented();
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        if (!_quitNotified)
        {
            _quitNotified = true;
            _placement.Remember();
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

    /// <summary>
    /// In the time between frames, gets the hidden windows' pictures and words ready (a few a
    /// frame), from a quarter of a second after a screen opens (its own start-up goes first), and
    /// looks again once a second once they are: their words or the window's size may change while
    /// they are hidden. The pointer's shapes are made the first time.
    /// </summary>
    private void PrepareAhead()
    {
        long now = Stopwatch.GetTimestamp();
        if (_aheadReady && now < _aheadDue) return;
        _aheadDue = now + Ticks(AheadLookAgain);
        if (!_cursorsMade)
        {
            // In a frame of its own, the first time; the windows are looked at in the next.
            _cursorsMade = true;
            WindowInput.PrepareCursors();
            _aheadDue = now;
            return;
        }
        Engine.CollectAhead(_ahead);
        _aheadReady = _renderer!.PrepareAhead(_ahead, _frame, AheadBudget);
    }

    private static long Ticks(TimeSpan span) => (long)(span.TotalSeconds * Stopwatch.Frequency);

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
