using System.Collections.Concurrent;

namespace TreatTrucks.Desktop;

/// <summary>
/// Makes pictures with Svg.Skia and SkiaSharp: each SVG file is parsed once, on its first picture,
/// into a Skia picture that is kept and played back at every size asked for.
/// </summary>
public sealed class SkiaArtRasteriser : IArtRasteriser
{
    private readonly ConcurrentDictionary<SvgArt, Lazy<SvgPicture?>> _pictures = new();

    public void WarmUp() => SvgWarmup.Run();

    public void ReleaseScratch() => SkiaSharp.SKGraphics.PurgeAllCaches();

    public byte[]? Rasterise(SvgArt art, int width, int height)
    {
        // Two sizes of one file may be asked for at once; the file is parsed by the first.
        var picture = _pictures.GetOrAdd(art, static a => new Lazy<SvgPicture?>(() => Parse(a))).Value;
        if (picture == null) return null;
        var pixels = PixelBuffers.Rent(PixelBuffers.BitmapBytes(width, height));
        picture.Rasterise(width, height, pixels);
        return pixels;
    }

    private static SvgPicture? Parse(SvgArt art)
    {
        try
        {
            return SvgPicture.Load(art.path);
        }
#pragma warning disable CA1031 // a picture file is outside input to the SVG library, which fails in its own ways; one broken picture must never stop the game
        catch (Exception e)
#pragma warning restore CA1031
        {
            art.Fail(e.Message);
            return null;
        }
    }
}
