using System.Collections.Concurrent;
using FontStashSharp;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// What gets ready on worker threads while the main thread opens the window: the engine and the
/// first scene, the font, the source of pictures and the first frame's pictures (found in the
/// art cache, or made).
/// </summary>
public sealed class StartupWork
{
    private StartupWork(Task engine, Task<ArtPixels> pixels, Task pictures, Task<(FontSystem system, ITextMeasure metrics)?> fonts, ConcurrentQueue<(SvgArt, int, int, byte[]?)> ready, EffectsAhead effects)
    {
        this.effects = effects;
        this.engine = engine;
        this.pixels = pixels;
        this.pictures = pictures;
        this.fonts = fonts;
        this.ready = ready;
    }

    /// <summary>The engine is up and the first scene built and started; the game loop may start.</summary>
    public Task engine { get; }

    /// <summary>Where pictures come from: the art cache, else the rasteriser.</summary>
    public Task<ArtPixels> pixels { get; }

    /// <summary>The first frame's pictures are ready (or could not be made: that is logged).</summary>
    public Task pictures { get; }

    public Task<(FontSystem system, ITextMeasure metrics)?> fonts { get; }

    /// <summary>The engine's sound effects, to be rendered ahead once the first picture is up.</summary>
    public EffectsAhead effects { get; }

    /// <summary>
    /// The first frame's pictures as they get ready, for the window to upload: made ones with their
    /// pixels, kept ones without (the window reads those back from the cache itself).
    /// </summary>
    public ConcurrentQueue<(SvgArt art, int width, int height, byte[]? pixels)> ready { get; }

    /// <param name="windowWidth">the window's starting size, which the first frame's pictures are made for</param>
    public static StartupWork Begin(LaunchSettings settings, SvgArtLibrary arts, int windowWidth, int windowHeight)
    {
        var pixels = Task.Run(() =>
        {
            var source = new ArtPixels(ArtCache.ForUser(settings.contentRoot), MakeRasteriser);
            // On the very first start every picture is made: the rasteriser's slow first use starts
            // at once and the first scene's pictures catch up with it. Later starts read them back.
            if (source.expectsToRasterise) _ = Task.Run(source.WarmUp);
            return source;
        });
        _ = Task.Run(RoundedRects.MakeDiscAhead);
        var fonts = Task.Run(() => GameFonts.Load(settings.contentRoot));
        // Every recipe and tune is read beside the first scene's set-up; a damaged one is named as such
        // even when the first scene's sound stumbled on it first.
        var recipes = Task.Run(() =>
        {
            ContentCheck.EnsureRecipesReadable(settings.contentRoot);
            // What reading every recipe left behind is let go at once, so the first scene is built in the same memory.
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        });
        var effects = new EffectsAhead(GameContent.For(settings.contentRoot).clips, settings.contentRoot);
        var plan = Task.Run(() =>
        {
            ContentCheck.EnsurePicturesListed(settings.contentRoot);
            try
            {
                GameStartup.Run(settings, effects);
                GameStartup.RunFirstFrame();
            }
            catch (FormatException)
            {
                recipes.GetAwaiter().GetResult();
                throw;
            }
            recipes.GetAwaiter().GetResult();
            return FirstFramePictures.Plan(arts, windowWidth, windowHeight);
        });
        var ready = new ConcurrentQueue<(SvgArt, int, int, byte[]?)>();
        var pictures = Task.WhenAll(plan, pixels).ContinueWith(_ =>
        {
            if (plan.IsCompletedSuccessfully && pixels.IsCompletedSuccessfully) FirstFramePictures.Make(plan.Result, pixels.Result, ready);
            LetScratchGo();
        }, TaskScheduler.Default);
        return new StartupWork(plan, pixels, pictures, fonts, ready, effects);
    }

    /// <summary>
    /// Gives back what the start-up work is done with (what building the first scene and reading
    /// its pictures left behind) before the window draws and its driver's memory comes on top: the
    /// managed heap is compacted and the native heap's free pages are returned. On a worker, while
    /// the main thread is still opening the window.
    /// </summary>
    private static void LetScratchGo()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        HeapTrim.Now();
    }

    /// <summary>The Skia rasteriser, made only when a picture is missing from the cache (so its libraries load only then).</summary>
#pragma warning disable CA1859 // the interface keeps the start-up path from naming the Skia type before a picture is missing
    private static IArtRasteriser MakeRasteriser() => new SkiaArtRasteriser();
#pragma warning restore CA1859
}
