using SkiaSharp;
using Svg.Skia;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// The first SVG a process draws is slow: the parser, the picture builder and Skia's native
/// library are all compiled and set up on first use. Parsing and rasterising one small drawing,
/// with the kinds of shapes and paints our art uses, gets that done on a worker while the window
/// opens, before the first scene's pictures are even known.
/// </summary>
public static class SvgWarmup
{
    /// <summary>A scoop on a cone: paths, circles, ellipses, a rounded rectangle, both gradients, transforms, opacity and strokes.</summary>
    private const string Drawing =
        """
        <svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="64" height="64" viewBox="0 0 64 64">
          <defs>
            <radialGradient id="scoop" cx="0.35" cy="0.3" r="0.8" fx="0.35" fy="0.3">
              <stop offset="0" stop-color="#fbd3dd"/><stop offset="1" stop-color="#f7a1b5"/>
            </radialGradient>
            <linearGradient id="cone" x1="0" y1="0" x2="0" y2="1">
              <stop offset="0" stop-color="#f0c27a"/><stop offset="1" stop-color="#e3a857"/>
            </linearGradient>
          </defs>
          <g transform="translate(2 1) scale(0.95)">
            <path d="M18,34 L32,60 Q33,62 34,60 L46,34 Z" fill="url(#cone)" stroke="#5b3a29" stroke-width="1.5" stroke-linejoin="round"/>
            <circle cx="32" cy="24" r="15" fill="url(#scoop)" stroke="#5b3a29" stroke-width="1.5"/>
            <ellipse cx="26" cy="18" rx="4" ry="2.5" fill="#ffffff" opacity="0.6" transform="rotate(-30 26 18)"/>
            <rect x="22" y="33" width="20" height="4" rx="2" fill="#c2537a" stroke="none"/>
            <path d="M20,30 C24,36 40,36 44,30 A4,4 0 0 1 40,34" fill="none" stroke="#5b3a29" stroke-width="1" stroke-linecap="round"/>
          </g>
        </svg>
        """;

    public static void Run()
    {
        try
        {
            // Through a stream, as the art files are read.
            using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(Drawing));
            using var svg = SKSvg.CreateFromStream(stream);
            Rasterise(svg.Picture ?? throw new InvalidDataException("the warm-up drawing produced no picture"));
        }
#pragma warning disable CA1031 // the warm-up only saves time later; whatever the native rasteriser throws, the game goes on
        catch (Exception e)
#pragma warning restore CA1031
        {
            Debug.Log($"the picture rasteriser did not start cleanly: {e.Message}");
        }
    }

    private static void Rasterise(SKPicture picture)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(48, 48, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(48 / picture.CullRect.Width, 48 / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Flush();
    }
}
