using System.Buffers;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Finds the bitmap a picture is drawn from at a given pixel size, and makes the missing ones:
/// during a frame's preparation every miss is noted; <see cref="RealiseRequests"/> then parses and
/// rasterises all of them at once, on several cores when there are several, and uploads them.
/// Nothing is rasterised before it is drawn.
/// </summary>
public sealed class SpriteBitmaps(TextureAtlas atlas)
{
    private readonly Dictionary<string, SvgArt> _arts = [];
    private readonly List<(SvgArt art, int width, int height)> _requests = [];
    private readonly List<byte[]> _pixels = [];

    /// <summary>Bitmaps made since start-up (for the log and the benchmarks).</summary>
    public int rasterised { get; private set; }

    /// <summary>The bitmap of <paramref name="sprite"/> at that size, or false after noting it as wanted.</summary>
    public bool TryGet(Sprite sprite, int width, int height, out AtlasRegion region)
    {
        var art = ArtOf(sprite);
        if (art.TryFind(width, height, atlas.generation, out region)) return true;
        if (!art.broken && !IsRequested(art, width, height)) _requests.Add((art, width, height));
        return false;
    }

    public bool hasRequests => _requests.Count > 0;

    /// <summary>Makes every bitmap noted since the last call and stores it in the atlas.</summary>
    public void RealiseRequests()
    {
        if (_requests.Count == 0) return;
        foreach (var (_, width, height) in _requests)
            _pixels.Add(ArrayPool<byte>.Shared.Rent(SvgPicture.BufferSize(width, height)));
        if (_requests.Count == 1) Rasterise(0);
        else Parallel.For(0, _requests.Count, Rasterise);
        for (int i = 0; i < _requests.Count; i++)
        {
            var (art, width, height) = _requests[i];
            if (art.picture != null)
            {
                art.Remember(width, height, atlas.Add(_pixels[i], width + 2, height + 2));
                rasterised++;
            }
            else if (art.broken && !art.failureLogged)
            {
                art.failureLogged = true;
                Debug.Log($"cannot draw {art.path}: {art.failure}");
            }
            ArrayPool<byte>.Shared.Return(_pixels[i]);
        }
        _requests.Clear();
        _pixels.Clear();
    }

    private void Rasterise(int i)
    {
        var (art, width, height) = _requests[i];
        // Two sizes of one file may be made at once; the file is parsed by the first.
        lock (art) art.EnsureLoaded();
        art.picture?.Rasterise(width, height, _pixels[i]);
    }

    private SvgArt ArtOf(Sprite sprite)
    {
        if (sprite.rendererData is SvgArt known) return known;
        var path = SpriteLibrary.PathOf(sprite);
        if (!_arts.TryGetValue(path, out var art))
        {
            art = new SvgArt(path);
            _arts[path] = art;
        }
        sprite.rendererData = art;
        return art;
    }

    private bool IsRequested(SvgArt art, int width, int height)
    {
        foreach (var r in _requests)
            if (r.art == art && r.width == width && r.height == height) return true;
        return false;
    }
}
