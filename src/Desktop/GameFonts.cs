using FontStashSharp;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>Loads the game's fonts into a FontStashSharp font system (on a worker while the window opens).</summary>
public static class GameFonts
{
    /// <summary>
    /// The font system with the main font and its fallbacks (<see cref="FontFinder.FindAll"/>), and
    /// the metrics the text is laid out by; null (said once) when there is no font.
    /// </summary>
    public static (FontSystem system, ITextMeasure metrics)? Load(string contentRoot)
    {
        var files = FontFinder.FindAll(contentRoot);
        var metrics = GameContent.For(contentRoot).fonts;
        if (files.Count == 0 || metrics == null)
        {
            Debug.Log($"no font in {Path.Combine(contentRoot, "fonts")}; text is not drawn");
            return null;
        }
        var fonts = new FontSystem(new FontSystemSettings { TextureWidth = 512, TextureHeight = 512 });
        foreach (var file in files) fonts.AddFont(File.ReadAllBytes(file));
        // Measuring reads the glyph tables now rather than in the first frame.
        fonts.GetFont(32).MeasureString("Treat Trucks 0123456789");
        metrics.Width("Treat Trucks 0123456789", 0, 23, 32);
        return (fonts, metrics);
    }
}
