using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Finds the bitmap a picture is drawn from at a given pixel size, and makes the missing ones:
/// during a frame's preparation every miss is noted; <see cref="RealiseRequests"/> then parses and
/// rasterises all of them at once, on several cores when there are several, and uploads them.
/// Nothing is rasterised that is not drawn, and each size only once.
/// </summary>
public sealed class SpriteBitmaps(TextureAtlas atlas, SvgArtLibrary arts)
{
    private readonly List<(SvgArt art, int width, int height)> _requests = [];
    private readonly List<byte[]?> _pixels = [];

    /// <summary>The bitmap of <paramref name="sprite"/> at that size, or false after noting it as wanted.</summary>
    public bool TryGet(Sprite sprite, int width, int height, out AtlasRegion region)
    {
        var art = arts.ArtOf(sprite);
        if (art.TryFind(width, height, atlas.generation, out region)) return true;
        if (!art.broken && !IsRequested(art, width, height)) _requests.Add((art, width, height));
        return false;
    }

    /// <summary>Makes every bitmap noted since the last call and stores it in the atlas.</summary>
    public void RealiseRequests()
    {
        if (_requests.Count == 0) return;
        foreach (var _ in _requests) _pixels.Add(null);
        if (_requests.Count == 1) Rasterise(0);
        else Parallel.For(0, _requests.Count, Rasterise);
        for (int i = 0; i < _requests.Count; i++)
        {
            var (art, width, height) = _requests[i];
            if (_pixels[i] is { } pixels)
            {
                art.Remember(width, height, atlas.Add(pixels, width + 2, height + 2));
                PixelBuffers.Return(pixels);
            }
            else if (art.broken && !art.failureLogged)
            {
                art.failureLogged = true;
                Debug.Log($"cannot draw {art.path}: {art.failure}");
            }
        }
        _requests.Clear();
        _pixels.Clear();
    }

    /// <summary>
    /// Rasterises one picture at one size (with its 1 px margin) into a buffer from <see cref="PixelBuffers"/>; null when the
    /// file cannot be drawn. Safe from any thread.
    /// </summary>
    public static byte[]? Rasterise(SvgArt art, int width, int height)
    {
        // Two sizes of one file may be made at once; the file is parsed by the first.
        lock (art) art.EnsureLoaded();
        if (art.picture == null) return null;
        var pixels = PixelBuffers.Rent(SvgPicture.BufferSize(width, height));
        art.picture.Rasterise(width, height, pixels);
        return pixels;
    }

    /// <summary>Drops the misses noted so far (a frame drawn only to get everything else ready).</summary>
    public void ForgetRequests() => _requests.Clear();

    /// <summary>Takes a bitmap rasterised elsewhere (<see cref="Rasterise(SvgArt, int, int)"/>) into the atlas.</summary>
    public void Adopt(SvgArt art, int width, int height, byte[] pixels)
    {
        if (!art.TryFind(width, height, atlas.generation, out _))
        {
            art.Remember(width, height, atlas.Add(pixels, width + 2, height + 2));
        }
        PixelBuffers.Return(pixels);
    }

    private void Rasterise(int i)
    {
        var (art, width, height) = _requests[i];
        _pixels[i] = Rasterise(art, width, height);
    }

    private bool IsRequested(SvgArt art, int width, int height)
    {
        foreach (var r in _requests)
            if (r.art == art && r.width == width && r.height == height) return true;
        return false;
    }
}
