using FontStashSharp;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// What gets ready on worker threads while the main thread opens the window: the engine and the
/// first scene, the picture rasteriser, the font, and the first frame's pictures.
/// </summary>
public sealed class StartupWork
{
    private StartupWork(Task engine, Task pictures, Task<FontSystem?> fonts)
    {
        this.engine = engine;
        this.pictures = pictures;
        this.fonts = fonts;
    }

    /// <summary>The engine is up and the first scene built; the game loop may start.</summary>
    public Task engine { get; }

    /// <summary>The first frame's pictures are rasterised (or could not be: that is logged).</summary>
    public Task pictures { get; }

    public Task<FontSystem?> fonts { get; }

    /// <param name="windowWidth">the window's starting size, which the first frame's pictures are made for</param>
    public static StartupWork Begin(LaunchSettings settings, SvgArtLibrary arts, int windowWidth, int windowHeight)
    {
        var rasteriser = Task.Run(SvgWarmup.Run);
        var fonts = Task.Run(() => GameFonts.Load(settings.contentRoot));
        var plan = Task.Run(() =>
        {
            GameStartup.Run(settings);
            return FirstFramePictures.Plan(arts, windowWidth, windowHeight);
        });
        var pictures = Task.WhenAll(rasteriser, plan).ContinueWith(done =>
        {
            if (done.IsCompletedSuccessfully) FirstFramePictures.Rasterise(plan.Result);
        }, TaskScheduler.Default);
        return new StartupWork(plan, pictures, fonts);
    }
}
