using Microsoft.Xna.Framework;

namespace TreatTrucks.Desktop;

/// <summary>
/// Finds a large rectangle of a bitmap where every pixel is fully opaque: the biggest one that
/// holds the bitmap's middle column, from a scan of its rows (which may come a band at a time).
/// What a picture draws there hides whatever lies beneath, so the frame need not draw that.
/// </summary>
public sealed class OpaqueArea
{
    /// <summary>Bitmaps smaller than this many pixels are not scanned: they hide too little to be worth it.</summary>
    public const int MinPixels = 48 * 48;

    private readonly int _width, _height, _middle;
    private readonly int[] _left, _right;
    private int _rows;

    /// <param name="width">the bitmap's width in pixels (4 bytes each, alpha last)</param>
    public OpaqueArea(int width, int height)
    {
        _width = width;
        _height = height;
        _middle = width / 2;
        _left = new int[height];
        _right = new int[height];
    }

    /// <summary>Whether a bitmap of this size is worth scanning.</summary>
    public static bool Worth(int width, int height) => (long)width * height >= MinPixels;

    /// <summary>The opaque rectangle of a whole bitmap (empty when there is none worth having).</summary>
    public static Rectangle Of(ReadOnlySpan<byte> pixels, int width, int height)
    {
        if (!Worth(width, height)) return Rectangle.Empty;
        var area = new OpaqueArea(width, height);
        area.Add(pixels, height);
        return area.Result();
    }

    /// <summary>Takes the next <paramref name="rows"/> rows of the bitmap.</summary>
    public void Add(ReadOnlySpan<byte> pixels, int rows)
    {
        int stride = _width * 4;
        for (int r = 0; r < rows && _rows < _height; r++, _rows++)
        {
            var row = pixels.Slice(r * stride, stride);
            int left = _middle, right = _middle;
            if (row[_middle * 4 + 3] == 255)
            {
                while (left > 0 && row[(left - 1) * 4 + 3] == 255) left--;
                right = _middle + 1;
                while (right < _width && row[right * 4 + 3] == 255) right++;
            }
            _left[_rows] = left;
            _right[_rows] = right;
        }
    }

    /// <summary>The largest rectangle of opaque pixels through the middle column, in bitmap pixels.</summary>
    public Rectangle Result()
    {
        var best = Rectangle.Empty;
        long bestArea = 0;
        for (int top = 0; top < _rows; top++)
        {
            int left = int.MinValue, right = int.MaxValue;
            for (int bottom = top; bottom < _rows && _right[bottom] > _left[bottom]; bottom++)
            {
                left = Math.Max(left, _left[bottom]);
                right = Math.Min(right, _right[bottom]);
                long area = (long)(right - left) * (bottom - top + 1);
                // Each further row can only narrow it: once even the full height left cannot beat the best, stop.
                if ((long)(right - left) * (_rows - top) <= bestArea) break;
                if (area > bestArea)
                {
                    bestArea = area;
                    best = new Rectangle(left, top, right - left, bottom - top + 1);
                }
            }
        }
        return best;
    }
}
