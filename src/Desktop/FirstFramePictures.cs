using System.Collections.Concurrent;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Rasterises the pictures of the first frame while the window and its GPU context open: once
/// the first scene is built, its drawing is collected at the window's starting size, and every
/// picture it shows is rasterised on the worker cores. The first draw then only uploads them.
/// </summary>
public static class FirstFramePictures
{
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
            var p = ItemPlacer.PlaceSprite(it, frame);
            if (!p.IsShownIn(frame)) continue;
            var job = (arts.ArtOf(it.sprite), SizeLadder.RoundUp(p.width), SizeLadder.RoundUp(p.height));
            if (!wanted.Contains(job)) wanted.Add(job);
        }
        return wanted;
    }

    /// <summary>Rasterises the planned pictures on all cores, biggest first, handing each to <paramref name="ready"/> when done.</summary>
    public static void Rasterise(List<(SvgArt art, int width, int height)> wanted, ConcurrentQueue<(SvgArt art, int width, int height, byte[] pixels)> ready)
    {
        wanted.Sort((a, b) => (b.width * b.height).CompareTo(a.width * a.height));
        try
        {
            Parallel.ForEach(wanted, job =>
            {
                if (SpriteBitmaps.Rasterise(job.art, job.width, job.height) is { } pixels)
                    { ready.Enqueue((job.art, job.width, job.height, pixels)); TraceTmp.Mark($"pic {job.art.path} {job.width}x{job.height}"); }
            });
        }
        catch (AggregateException e)
        {
            // The first frame makes whatever is missing itself, and says what cannot be drawn.
            Debug.Log($"the first pictures could not be made ahead: {e.InnerException?.Message}");
        }
    }
}
