using XnaColor = Microsoft.Xna.Framework.Color;

namespace TreatTrucks.Desktop;

/// <summary>
/// One laid-out line of a label: a stretch of its visible text, its width, and a colour for each
/// glyph the font draws (the font takes one colour per visible glyph and none for spaces).
/// </summary>
public sealed class TextLine
{
    public TextLine(string text, int start, int length, int width)
    {
        this.start = start;
        this.length = length;
        this.width = width;
        int glyphs = 0;
        for (int i = start; i < start + length; i++)
            if (DrawsGlyph(text, i)) glyphs++;
        colors = new XnaColor[Math.Max(1, glyphs)];
    }

    public int start { get; }
    public int length { get; }

    /// <summary>Width in window pixels at the layout's font size.</summary>
    public float width { get; }

    public XnaColor[] colors { get; }

    /// <summary>Whether the character at <paramref name="i"/> starts a visible glyph (not a space, not the second half of a pair).</summary>
    public static bool DrawsGlyph(string text, int i) => !char.IsWhiteSpace(text[i]) && !char.IsLowSurrogate(text[i]);
}
