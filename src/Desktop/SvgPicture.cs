using SkiaSharp;
using Svg.Skia;

namespace TreatTrucks.Desktop;

/// <summary>
/// One SVG file, parsed once into a Skia picture that can be rasterised at any size; the parsed
/// document itself is not kept. Playing a picture back is safe from several threads at once.
/// </summary>
public sealed class SvgPicture : IDisposable
{
    private readonly SKPicture _picture;
    private readonly SKRect _bounds;

    private SvgPicture(SKPicture picture)
    {
        _picture = picture;
        _bounds = picture.CullRect;
    }

    /// <summary>Parses the file; throws when it is missing or is no SVG the rasteriser can draw.</summary>
    public static SvgPicture Load(string path)
    {
        using var file = File.OpenRead(path);
        using var svg = SKSvg.CreateFromStream(file);
        var parsed = svg.Picture;
        if (parsed == null || parsed.CullRect.Width <= 0 || parsed.CullRect.Height <= 0)
            throw new InvalidDataException($"{path} holds no drawable picture");
        // Keep only Skia's own picture: the parsed document and its model are let go with the parser.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return new SvgPicture(recorder.EndRecording());
    }

    /// <summary>Width over height of the drawing's view box.</summary>
    public float aspect => _bounds.Width / _bounds.Height;

    /// <summary>
    /// Draws the whole view box stretched to <paramref name="width"/> x <paramref name="height"/>
    /// pixels, as premultiplied RGBA, inside a 1 px transparent margin, into <paramref name="into"/>
    /// (<see cref="PixelBuffers.BitmapBytes"/> long at least).
    /// A big bitmap is drawn as horizontal bands on several cores.
    /// </summary>
    public void Rasterise(int width, int height, byte[] into)
    {
        int w = width + 2, h = height + 2;
        Array.Clear(into, 0, w * h * 4);
        int bands = Math.Clamp((int)((long)w * h / BandPixels), 1, Math.Min(MaxBands, h));
        if (bands == 1)
        {
            RasteriseBand(width, height, into, 0, h);
            return;
        }
        int rows = (h + bands - 1) / bands;
        Parallel.For(0, bands, b => RasteriseBand(width, height, into, b * rows, Math.Min(h, (b + 1) * rows)));
    }

    /// <summary>Pixels per band when a bitmap is split across cores.</summary>
    private const long BandPixels = 128 * 1024;
    private const int MaxBands = 16;

    /// <summary>Draws rows [<paramref name="fromRow"/>, <paramref name="toRow"/>) of the bitmap (margin included).</summary>
    private unsafe void RasteriseBand(int width, int height, byte[] into, int fromRow, int toRow)
    {
        int w = width + 2;
        var info = new SKImageInfo(w, toRow - fromRow, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* p = into)
        {
            using var surface = SKSurface.Create(info, (IntPtr)(p + (long)fromRow * w * 4), w * 4)
                ?? throw new InvalidOperationException($"no raster surface of {info.Width} x {info.Height}");
            var canvas = surface.Canvas;
            canvas.Translate(1, 1 - fromRow);
            canvas.Scale(width / _bounds.Width, height / _bounds.Height);
            canvas.Translate(-_bounds.Left, -_bounds.Top);
            canvas.DrawPicture(_picture);
            canvas.Flush();
        }
    }

    public void Dispose() => _picture.Dispose();
}
