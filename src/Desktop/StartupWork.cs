using System.Collections.Concurrent;
using FontStashSharp;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// What gets ready on worker threads while the main thread opens the window: the engine and the
/// first scene, the picture rasteriser, the font, and the first frame's pictures.
/// </summary>
public sealed class StartupWork
{
    private StartupWork(Task engine, Task pictures, Task<FontSystem?> fonts, ConcurrentQueue<(SvgArt, int, int, byte[])> ready)
    {
        this.engine = engine;
        this.pictures = pictures;
        this.fonts = fonts;
        this.ready = ready;
    }

    /// <summary>The engine is up and the first scene built; the game loop may start.</summary>
    public Task engine { get; }

    /// <summary>The first frame's pictures are rasterised (or could not be: that is logged).</summary>
    public Task pictures { get; }

    public Task<FontSystem?> fonts { get; }

    /// <summary>The first frame's pictures as they get rasterised, for the window to upload.</summary>
    public ConcurrentQueue<(SvgArt art, int width, int height, byte[] pixels)> ready { get; }

    /// <param name="windowWidth">the window's starting size, which the first frame's pictures are made for</param>
    public static StartupWork Begin(LaunchSettings settings, SvgArtLibrary arts, int windowWidth, int windowHeight)
    {
        // The rasteriser's slow first use starts at once; the first scene's pictures catch up with it.
        _ = Task.Run(() => { SvgWarmup.Run(); TraceTmp.Mark("warmup done"); });
        var fonts = Task.Run(() => { var f = GameFonts.Load(settings.contentRoot); TraceTmp.Mark("fonts"); return f; });
        var plan = Task.Run(() =>
        {
            GameStartup.Run(settings); TraceTmp.Mark("engine+scene");
            GameStartup.RunFirstFrame(); TraceTmp.Mark("first frame run");
            return FirstFramePictures.Plan(arts, windowWidth, windowHeight);
        });
        var ready = new ConcurrentQueue<(SvgArt, int, int, byte[])>();
        var pictures = plan.ContinueWith(done =>
        {
            if (done.IsCompletedSuccessfully) FirstFramePictures.Rasterise(done.Result, ready); TraceTmp.Mark("pictures done");
        }, TaskScheduler.Default);
        return new StartupWork(plan, pictures, fonts, ready);
    }
}
