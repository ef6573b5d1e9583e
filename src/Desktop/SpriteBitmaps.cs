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
    private readonly List<Request> _requests = [];

    /// <summary>Bitmaps made since start-up (for the log and the benchmarks).</summary>
    public int rasterised { get; private set; }

    /// <summary>The bitmap of <paramref name="sprite"/> at that size, or false after noting it as wanted.</summary>
    public bool TryGet(Sprite sprite, int width, int height, out AtlasRegion region)
    {
        var art = ArtOf(sprite);
        if (art.TryFind(width, height, atlas.generation, out region)) return true;
        if (!art.broken && !IsRequested(art, width, height)) _requests.Add(new Request(art, width, height));
        return false;
    }

    public bool hasRequests => _requests.Count > 0;

    /// <summary>Makes every bitmap noted since the last call and stores it in the atlas.</summary>
    public void RealiseRequests()
    {
        if (_requests.Count == 0) return;
        for (int i = 0; i < _requests.Count; i++)
            _requests[i].pixels = ArrayPool<byte>.Shared.Rent(SvgPicture.BufferSize(_requests[i].width, _requests[i].height));
        if (_requests.Count == 1) Rasterise(_requests[0]);
        else Parallel.For(0, _requests.Count, i => Rasterise(_requests[i]));
        foreach (var r in _requests)
        {
            if (r.art.picture != null && !r.art.broken)
            {
                var region = atlas.Add(r.pixels!, r.width + 2, r.height + 2);
                r.art.Remember(r.width, r.height, region);
                rasterised++;
            }
            else if (r.art.broken && !r.art.failureLogged)
            {
                r.art.failureLogged = true;
                Debug.Log($"cannot draw {r.art.path}: {r.art.failure}");
            }
            ArrayPool<byte>.Shared.Return(r.pixels!);
            r.pixels = null;
        }
        _requests.Clear();
    }

    private static void Rasterise(Request r)
    {
        // Two sizes of one file may be made at once; the file is parsed by the first.
        lock (r.art) r.art.EnsureLoaded();
        r.art.picture?.Rasterise(r.width, r.height, r.pixels!);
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

    private sealed class Request(SvgArt art, int width, int height)
    {
        public SvgArt art { get; } = art;
        public int width { get; } = width;
        public int height { get; } = height;
        public byte[]? pixels { get; set; }
    }
}
