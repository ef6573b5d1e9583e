using FontStashSharp;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>Loads the game's font into a FontStashSharp font system (on a worker while the window opens).</summary>
public static class GameFonts
{
    /// <summary>The font system, with its font's tables read; null (said once) when there is no font.</summary>
    public static FontSystem? Load(string contentRoot)
    {
        var file = FontFinder.Find(contentRoot);
        if (file == null)
        {
            Debug.Log($"no font in {Path.Combine(contentRoot, "fonts")}; text is not drawn");
            return null;
        }
        var fonts = new FontSystem(new FontSystemSettings { TextureWidth = 512, TextureHeight = 512 });
        fonts.AddFont(File.ReadAllBytes(file));
        // Measuring reads the glyph tables now rather than in the first frame.
        fonts.GetFont(32).MeasureString("Treat Trucks 0123456789");
        return fonts;
    }
}
