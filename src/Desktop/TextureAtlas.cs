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
        texture.SetData(0, place, pixels, 0, width * height * 4);
        return new AtlasRegion(texture, new Rectangle(place.X + 1, place.Y + 1, place.Width - 2, place.Height - 2));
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
        var page = new AtlasPage(device, PageSize);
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
