using FontStashSharp;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>Loads the game's fonts into a FontStashSharp font system (on a worker while the window opens).</summary>
public static class GameFonts
{
    /// <summary>
    /// The font system with the main font and its fallbacks (<see cref="FontMetrics.Load"/>), and
    /// the metrics the text is laid out by; null (said once) when there is no font.
    /// </summary>
    public static (FontSystem system, ITextMeasure metrics)? Load(string contentRoot)
    {
        var metrics = GameContent.For(contentRoot).fonts;
        if (metrics == null)
        {
            Debug.Log($"no font in {Path.Combine(contentRoot, "fonts")}; text is not drawn");
            return null;
        }
        var fonts = new FontSystem(new FontSystemSettings { TextureWidth = 512, TextureHeight = 512 });
        // The same files the metrics were read from, those that could not be read left out.
        foreach (var bytes in metrics.fonts) fonts.AddFont(bytes);
        // Measuring reads the glyph tables now rather than in the first frame.
        fonts.GetFont(32).MeasureString("Treat Trucks 0123456789");
        metrics.Width("Treat Trucks 0123456789", 0, 23, 32);
        return (fonts, metrics);
    }
}
