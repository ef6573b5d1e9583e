namespace TreatTrucks.Platform;

/// <summary>
/// The sizes a text is drawn at in a window: the size its label asks for, times the player's text
/// size, and the floor no text goes below while it is fitted into its box. The floor is a share
/// of the picture's height, so a text reads alike at every window size: 9 pixels in the smallest
/// window (640 x 360), and Japanese glyphs of at least 12 pixels there.
/// </summary>
public static class TextSizes
{
    /// <summary>The smallest text, in reference pixels (1080 to the picture's height).</summary>
    public const float MinReferencePixels = 27;

    /// <summary>The smallest ink height of a kanji or kana, in reference pixels.</summary>
    public const float MinWideGlyphReferencePixels = 36;

    /// <summary>The size at which the tallest glyph of a text is measured for its share of the size.</summary>
    private const int ProbeSize = 64;

    /// <summary>The pixel size a label asks for: its size on the reference screen, the window's scale and the player's text size.</summary>
    public static int Wanted(float referencePixels, float windowScale) =>
        (int)MathF.Round(MathF.Abs(referencePixels) * windowScale * Presentation.textScale);

    /// <summary>The smallest pixel size the text may be drawn at in a window of that scale.</summary>
    public static int Floor(string text, float windowScale, ITextMeasure measure)
    {
        int floor = Math.Max(1, (int)MathF.Round(MinReferencePixels * windowScale));
        if (!LineBreaker.HasWide(text)) return floor;
        int tallest = TallestWideGlyph(text, measure);
        // Without a font for the script there is no glyph to size by.
        if (tallest < 0) return floor;
        int ink = (int)MathF.Round(MinWideGlyphReferencePixels * windowScale);
        int size = floor;
        while (measure.GlyphHeight(tallest, size) < ink) size++;
        return size;
    }

    /// <summary>The text's kanji or kana whose ink is tallest (the script's full height), or -1 when no font has one.</summary>
    public static int TallestWideGlyph(string text, ITextMeasure measure)
    {
        int tallest = -1, best = 0;
        foreach (char c in text)
        {
            if (!LineBreaker.IsWide(c)) continue;
            int h = measure.GlyphHeight(c, ProbeSize);
            if (h > best) (tallest, best) = (c, h);
        }
        return tallest;
    }
}
