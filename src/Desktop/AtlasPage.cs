using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace TreatTrucks.Desktop;

/// <summary>
/// One atlas texture filled shelf by shelf: a bitmap goes on the first shelf that is tall enough
/// (and not much taller), else on a new shelf under the last one; when there is no room left for
/// a new shelf, on any shelf tall enough, before the page counts as full.
/// </summary>
public sealed class AtlasPage : IDisposable
{
    private readonly List<(int top, int height, int used)> _shelves = [];
    private int _nextShelfTop;

    public AtlasPage(GraphicsDevice device, int size)
    {
        this.size = size;
        texture = new Texture2D(device, size, size, false, SurfaceFormat.Color);
    }

    public int size { get; }

    public Texture2D texture { get; }

    /// <summary>Finds room for a block of that size; false when the page is full.</summary>
    public bool TryPlace(int width, int height, out Rectangle place)
    {
        place = default;
        if (width > size || height > size) return false;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            if (height > s.height || height < s.height * 3 / 4 || s.used + width > size) continue;
            place = new Rectangle(s.used, s.top, width, height);
            s.used += width;
            _shelves[i] = s;
            return true;
        }
        if (_nextShelfTop + height <= size)
        {
            _shelves.Add((_nextShelfTop, height, width));
            place = new Rectangle(0, _nextShelfTop, width, height);
            _nextShelfTop += height;
            return true;
        }
        for (int i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            if (height > s.height || s.used + width > size) continue;
            place = new Rectangle(s.used, s.top, width, height);
            s.used += width;
            _shelves[i] = s;
            return true;
        }
        return false;
    }

    public void Dispose() => texture.Dispose();
}
