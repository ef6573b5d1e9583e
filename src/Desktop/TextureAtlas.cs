using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace TreatTrucks.Desktop;

/// <summary>
/// Where rasterised pictures live on the GPU. Small bitmaps share big atlas pages, so a layer of
/// pictures draws in few batches; a bitmap too big for sharing gets a texture of its own.
/// Everything is let go at once by <see cref="Clear"/> (a scene change, or too many pages).
/// </summary>
public sealed class TextureAtlas(GraphicsDevice device) : IDisposable
{
    public const int PageSize = 1024;

    /// <summary>The side of the first page after a <see cref="Clear"/>; it holds any shared bitmap.</summary>
    public const int FirstPageSize = SharedLimit;

    /// <summary>Bitmaps larger than this on a side get their own texture.</summary>
    public const int SharedLimit = 512;

    private readonly List<AtlasPage> _pages = [];
    private readonly List<Texture2D> _singles = [];

    /// <summary>Changes on every <see cref="Clear"/>; a region from an older generation is gone.</summary>
    public int generation { get; private set; }

    public int pageCount => _pages.Count;

    /// <summary>Pixels held in textures of their own.</summary>
    public long singlePixels { get; private set; }

    /// <summary>
    /// Stores a premultiplied RGBA bitmap of <paramref name="width"/> x <paramref name="height"/>
    /// pixels that already carries a 1 px transparent margin on every side.
    /// </summary>
    public AtlasRegion Add(byte[] pixels, int width, int height)
    {
        var region = Reserve(width, height);
        Upload(region, 0, height, pixels);
        return region;
    }

    /// <summary>
    /// Makes room for a bitmap of <paramref name="width"/> x <paramref name="height"/> pixels (margin
    /// included), to be filled by <see cref="Upload"/>; the region returned is the picture inside the margin.
    /// </summary>
    public AtlasRegion Reserve(int width, int height)
    {
        Texture2D texture;
        Rectangle place;
        if (width > SharedLimit || height > SharedLimit)
        {
            texture = new Texture2D(device, width, height, false, SurfaceFormat.Color);
            _singles.Add(texture);
            singlePixels += (long)width * height;
            place = new Rectangle(0, 0, width, height);
        }
        else
        {
            place = Place(width, height, out texture);
        }
        return new AtlasRegion(texture, new Rectangle(place.X + 1, place.Y + 1, place.Width - 2, place.Height - 2));
    }

    /// <summary>Fills <paramref name="rows"/> rows of a reserved region from <paramref name="firstRow"/> on (margin rows count) with <paramref name="pixels"/>.</summary>
    public static void Upload(AtlasRegion region, int firstRow, int rows, byte[] pixels)
    {
        var b = region.bounds;
        int width = b.Width + 2;
        region.texture.SetData(0, new Rectangle(b.X - 1, b.Y - 1 + firstRow, width, rows), pixels, 0, width * rows * 4);
    }

    private Rectangle Place(int width, int height, out Texture2D texture)
    {
        for (int i = 0; i < _pages.Count; i++)
        {
            if (_pages[i].TryPlace(width, height, out var place))
            {
                texture = _pages[i].texture;
                return place;
            }
        }
        // A scene's first page is small: its first frame seldom fills more (and the GPU's copy of a
        // page is all there even where it is empty); the pages after it are full size.
        var page = new AtlasPage(device, _pages.Count == 0 ? FirstPageSize : PageSize);
        _pages.Add(page);
        page.TryPlace(width, height, out var first);
        texture = page.texture;
        return first;
    }

    public void Clear()
    {
        foreach (var p in _pages) p.Dispose();
        foreach (var t in _singles) t.Dispose();
        _pages.Clear();
        _singles.Clear();
        singlePixels = 0;
        generation++;
    }

    public void Dispose() => Clear();
}
