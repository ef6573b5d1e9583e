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

    /// <summary>A kanji as tall as the script's glyphs are, to measure that floor by.</summary>
    private const char TallWideGlyph = '国';

    /// <summary>The pixel size a label asks for: its size on the reference screen, the window's scale and the player's text size.</summary>
    public static int Wanted(float referencePixels, float windowScale) =>
        (int)MathF.Round(MathF.Abs(referencePixels) * windowScale * Presentation.textScale);

    /// <summary>The smallest pixel size the text may be drawn at in a window of that scale.</summary>
    public static int Floor(string text, float windowScale, ITextMeasure measure)
    {
        int floor = Math.Max(1, (int)MathF.Round(MinReferencePixels * windowScale));
        if (!LineBreaker.HasWide(text)) return floor;
        int ink = (int)MathF.Round(MinWideGlyphReferencePixels * windowScale);
        // Without a font for the script there is no glyph to size by.
        if (measure.GlyphHeight(TallWideGlyph, floor * 4) == 0) return floor;
        int size = floor;
        while (measure.GlyphHeight(TallWideGlyph, size) < ink) size++;
        return size;
    }
}
