using System.Collections.Concurrent;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Gets the pictures of the first frame ready while the window and its GPU context open: once the
/// first scene is built, its drawing is collected at the window's starting size, and every picture
/// it shows is found in the art cache, or else rasterised on the worker cores. The first draw then
/// only uploads them.
/// </summary>
public static class FirstFramePictures
{
    /// <summary>Pictures rasterised at the same time on a first start.</summary>
    private const int AtOnce = 4;

    /// <summary>What the first frame will draw at that window size. Runs before the game loop touches the scene.</summary>
    public static List<(SvgArt art, int width, int height)> Plan(SvgArtLibrary arts, int windowWidth, int windowHeight)
    {
        var list = new RenderList();
        Engine.Collect(list);
        var frame = new PictureFrame();
        frame.Fit(windowWidth, windowHeight, Camera.aspect);
        var wanted = new List<(SvgArt art, int width, int height)>();
        foreach (ref readonly var it in list.items)
        {
            if (it.kind != RenderKind.Sprite || it.sprite == null) continue;
            if (!ItemPlacer.PlaceShownSprite(it, frame, out _, out int width, out int height)) continue;
            var job = (arts.ArtOf(it.sprite), width, height);
            if (!wanted.Contains(job)) wanted.Add(job);
        }
        return wanted;
    }

    /// <summary>
    /// Hands each planned picture to <paramref name="ready"/>: those the art cache keeps at once and
    /// without pixels (the window streams them from the cache as it uploads them, which needs no
    /// big buffers), then those it lacks as they are rasterised, on all cores, biggest first.
    /// </summary>
    public static void Make(List<(SvgArt art, int width, int height)> wanted, ArtPixels source, ConcurrentQueue<(SvgArt art, int width, int height, byte[]? pixels)> ready)
    {
        var missing = new List<(SvgArt art, int width, int height)>();
        foreach (var job in wanted)
        {
            if (source.IsKept(job.art, job.width, job.height)) ready.Enqueue((job.art, job.width, job.height, null));
            else missing.Add(job);
        }
        if (missing.Count > 0) MakeMissing(missing, source, ready);
    }

    /// <summary>
    /// Rasterises what the cache lacks, biggest first, a few at a time (apart, so that a start whose
    /// pictures are all kept never loads the parallel loops). A big one is split across the cores by
    /// itself; more pictures at once would only hold more parsed drawings in memory together.
    /// </summary>
    private static void MakeMissing(List<(SvgArt art, int width, int height)> missing, ArtPixels source, ConcurrentQueue<(SvgArt art, int width, int height, byte[]? pixels)> ready)
    {
        missing.Sort((a, b) => (b.width * b.height).CompareTo(a.width * a.height));
        try
        {
            Parallel.ForEach(missing, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, job =>
            {
                if (source.Make(job.art, job.width, job.height) is { } pixels)
                    ready.Enqueue((job.art, job.width, job.height, pixels));
            });
        }
        catch (AggregateException e)
        {
            // The first frame makes whatever is missing itself, and says what cannot be drawn.
            Debug.Log($"the first pictures could not be made ahead: {e.InnerException?.Message}");
        }
    }
}
