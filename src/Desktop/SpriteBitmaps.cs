using System.Collections.Concurrent;
using Microsoft.Xna.Framework;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Finds the bitmap a picture is drawn from at a given pixel size, and gets the missing ones:
/// during a frame's preparation every miss is noted; <see cref="RealiseRequests"/> then reads back
/// those the art cache keeps, straight into the atlas through one small buffer, and rasterises the
/// rest all at once, on several cores when there are several. Nothing is made that is not drawn,
/// and each size only once.
/// </summary>
public sealed class SpriteBitmaps(TextureAtlas atlas, SvgArtLibrary arts, ArtPixels pixelSource)
{
    /// <summary>The most bytes read from the cache at a time; a bigger picture goes up in bands of rows.</summary>
    private const int BandBytes = 256 * 1024;

    private readonly List<(SvgArt art, int width, int height)> _requests = [];
    private readonly List<byte[]?> _pixels = [];
    private readonly HashSet<(SvgArt art, int width, int height)> _making = [];
    private readonly ConcurrentQueue<(SvgArt art, int width, int height, byte[]? pixels)> _made = new();

    /// <summary>The bitmap of <paramref name="sprite"/> at that size, or false after noting it as wanted.</summary>
    public bool TryGet(Sprite sprite, int width, int height, out AtlasRegion region)
    {
        var art = arts.ArtOf(sprite);
        if (art.TryFind(width, height, atlas.generation, out region)) return true;
        if (art.broken)
        {
            // Found broken wherever it was first made (the first frame's pictures are made on a worker).
            LogFailure(art);
#if DEBUG
            // A development build shows where a picture is missing; a player's build leaves the place empty.
            region = atlas.Add(StandInPicture.Pixels(width, height), width + 2, height + 2);
            art.Remember(width, height, region);
            return true;
#else
            return false;
#endif
        }
        if (!IsRequested(art, width, height)) _requests.Add((art, width, height));
        return false;
    }

    /// <summary>The bitmap of <paramref name="sprite"/> at that size if there is one; nothing is noted as wanted.</summary>
    public bool TryFind(Sprite sprite, int width, int height, out AtlasRegion region) =>
        arts.ArtOf(sprite).TryFind(width, height, atlas.generation, out region);

    private static void LogFailure(SvgArt art)
    {
        if (art.failureLogged) return;
        art.failureLogged = true;
        Debug.Log($"cannot draw the picture {art.path}: {art.failure}");
    }

    /// <summary>Gets every bitmap noted since the last call into the atlas.</summary>
    public void RealiseRequests()
    {
        if (_requests.Count == 0) return;
        _requests.RemoveAll(r => ReadBack(r.art, r.width, r.height));
        foreach (var _ in _requests) _pixels.Add(null);
        if (_requests.Count == 1) Make(0);
        else if (_requests.Count > 1) MakeAll();
        for (int i = 0; i < _requests.Count; i++)
        {
            var (art, width, height) = _requests[i];
            if (_pixels[i] is { } pixels)
            {
                art.Remember(width, height, WithOpaque(atlas.Add(pixels, width + 2, height + 2), pixels, width, height));
                PixelBuffers.Return(pixels);
            }
            else if (art.broken)
            {
                LogFailure(art);
            }
        }
        _requests.Clear();
        _pixels.Clear();
        pixelSource.PassNotes(Debug.Log);
    }

    /// <summary>
    /// Gets a bitmap ready before any frame shows it, without holding the frame up: read back from
    /// the cache at once, or else rasterised on a worker and taken into the atlas by a later call.
    /// True once it is in the atlas (or can never be: a broken picture).
    /// </summary>
    public bool Prepare(Sprite sprite, int width, int height)
    {
        TakeMade();
        var art = arts.ArtOf(sprite);
        if (art.broken || art.TryFind(width, height, atlas.generation, out _)) return true;
        var job = (art, width, height);
        if (_making.Contains(job)) return false;
        if (ReadBack(art, width, height)) return true;
        _making.Add(job);
        _ = Task.Run(() =>
        {
            byte[]? pixels = null;
            try
            {
                pixels = pixelSource.Make(art, width, height);
            }
            finally
            {
                _made.Enqueue((art, width, height, pixels));
            }
        });
        return false;
    }

    /// <summary>Takes in the bitmaps <see cref="Prepare"/> had made on workers.</summary>
    private void TakeMade()
    {
        while (_made.TryDequeue(out var r))
        {
            _making.Remove((r.art, r.width, r.height));
            if (r.pixels != null) Adopt(r.art, r.width, r.height, r.pixels);
        }
    }

    /// <summary>Drops the misses noted so far (a frame drawn only to get everything else ready).</summary>
    public void ForgetRequests() => _requests.Clear();

    /// <summary>
    /// Takes a bitmap got ready elsewhere into the atlas: the <paramref name="pixels"/> made (<see cref="ArtPixels.Make"/>),
    /// or, without them, the picture the cache keeps. One that cannot be read back is made when it is next drawn.
    /// </summary>
    public void Adopt(SvgArt art, int width, int height, byte[]? pixels)
    {
        if (!art.TryFind(width, height, atlas.generation, out _))
        {
            if (pixels != null) art.Remember(width, height, WithOpaque(atlas.Add(pixels, width + 2, height + 2), pixels, width, height));
            else ReadBack(art, width, height);
        }
        if (pixels != null) PixelBuffers.Return(pixels);
    }

    /// <summary>Uploads the cache's copy of the picture band by band; false (and the picture is still missing) when there is none that is whole.</summary>
    private bool ReadBack(SvgArt art, int width, int height)
    {
        using var kept = pixelSource.OpenKept(art, width, height);
        if (kept == null) return false;
        var region = atlas.Reserve(width + 2, height + 2);
        var band = PixelBuffers.Rent(Math.Max(BandBytes, kept.rowBytes));
        var opaque = OpaqueArea.Worth(width + 2, height + 2) ? new OpaqueArea(width + 2, height + 2) : null;
        try
        {
            for (int row = 0, n; (n = kept.ReadRows(band)) > 0; row += n)
            {
                TextureAtlas.Upload(region, row, n, band);
                opaque?.Add(band, n);
            }
        }
        finally
        {
            PixelBuffers.Return(band);
        }
        // A damaged copy leaves its room in the atlas unused until the atlas is next cleared; the picture is made afresh.
        if (!kept.intact) return false;
        if (opaque != null) region = region with { opaque = InsideMargin(opaque.Result()) };
        art.Remember(width, height, region);
        return true;
    }

    private static AtlasRegion WithOpaque(AtlasRegion region, byte[] pixels, int width, int height) =>
        region with { opaque = InsideMargin(OpaqueArea.Of(pixels.AsSpan(0, (width + 2) * (height + 2) * 4), width + 2, height + 2)) };

    /// <summary>A rectangle of the bitmap with its margin, as one of the picture inside it.</summary>
    private static Rectangle InsideMargin((int x, int y, int width, int height) r) =>
        r.width <= 0 || r.height <= 0 ? Rectangle.Empty : new Rectangle(r.x - 1, r.y - 1, r.width, r.height);

    /// <summary>Rasterises the requests on several cores (apart, so that frames whose pictures all come from the cache never load the parallel loops).</summary>
    private void MakeAll() => Parallel.For(0, _requests.Count, Make);

    private void Make(int i)
    {
        var (art, width, height) = _requests[i];
        _pixels[i] = pixelSource.Make(art, width, height);
    }

    private bool IsRequested(SvgArt art, int width, int height)
    {
        foreach (var r in _requests)
            if (r.art == art && r.width == width && r.height == height) return true;
        return false;
    }
}
