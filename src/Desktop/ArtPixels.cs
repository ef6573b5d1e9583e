namespace TreatTrucks.Desktop;

/// <summary>
/// Where the pixels of a picture at a size come from: the <see cref="ArtCache"/> when it keeps
/// them, else the rasteriser, which is made on the first picture the cache lacks (so a start whose
/// pictures were all kept never loads it); each picture made is kept for the next start. Safe
/// from several threads.
/// </summary>
public sealed class ArtPixels
{
    private readonly Lazy<IArtRasteriser> _rasteriser;

    /// <param name="cache">null keeps nothing between runs</param>
    /// <param name="makeRasteriser">called once, on the first picture that has to be made</param>
    public ArtPixels(ArtCache? cache, Func<IArtRasteriser> makeRasteriser)
    {
        this.cache = cache;
        _rasteriser = new Lazy<IArtRasteriser>(makeRasteriser);
    }

    public ArtCache? cache { get; }

    /// <summary>Whether pictures will have to be made soon: nothing has been kept yet (the very first start) and none came with the game.</summary>
    public bool expectsToRasterise => cache == null || (!cache.started && !cache.ships);

    /// <summary>A first start that opens on pictures shipped with the game: the rest will have to be made.</summary>
    public bool firstStartOnShippedPictures => cache is { started: false, ships: true };

    /// <summary>Whether the rasteriser has been needed in this run.</summary>
    public bool rasteriserLoaded => _rasteriser.IsValueCreated;

    /// <summary>Gets the rasteriser ready ahead of its first picture (see <see cref="IArtRasteriser.WarmUp"/>).</summary>
    public void WarmUp() => _rasteriser.Value.WarmUp();

    /// <summary>
    /// After many pictures were let go at once (the window changed size): the rasteriser's caches,
    /// the big pixel buffers dropped since and the native heap's free space go back to the system.
    /// </summary>
    public void ReleaseScratch()
    {
        if (_rasteriser.IsValueCreated) _rasteriser.Value.ReleaseScratch();
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        HeapTrim.Now();
    }

    /// <summary>The kept picture, open for reading; null when the cache has none of use.</summary>
    public KeptPicture? OpenKept(SvgArt art, int width, int height) => art.broken ? null : cache?.Open(art, width, height);

    /// <summary>Whether the cache seems to keep the picture (its header is right; the pixels are checked as they are read).</summary>
    public bool IsKept(SvgArt art, int width, int height)
    {
        using var kept = OpenKept(art, width, height);
        return kept != null;
    }

    /// <summary>
    /// Rasterises <paramref name="art"/> at <paramref name="width"/> x <paramref name="height"/> pixels in a 1 px
    /// margin, premultiplied RGBA, into a buffer from <see cref="PixelBuffers"/>, and keeps it for next time;
    /// null when the file cannot be drawn.
    /// </summary>
    public byte[]? Make(SvgArt art, int width, int height)
    {
        if (art.broken) return null;
        var pixels = _rasteriser.Value.Rasterise(art, width, height);
        if (pixels == null) return null;
        cache?.Write(art, width, height, pixels);
        return pixels;
    }

    /// <summary>Passes what the cache had to say to <paramref name="log"/>; called on the game thread.</summary>
    public void PassNotes(Action<string> log)
    {
        if (cache == null) return;
        while (cache.TryTakeNote(out var note)) log(note);
    }
}
