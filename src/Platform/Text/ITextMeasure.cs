namespace TreatTrucks.Platform;

/// <summary>
/// The font's metrics at a whole pixel size, as the window draws the text: the width of a stretch
/// of text, a line's height, a glyph's ink height. The window and the headless tests measure
/// through the same implementation (<see cref="FontMetrics"/>), so both lay text out alike.
/// </summary>
public interface ITextMeasure
{
    /// <summary>Width in pixels of text[start, start + length) drawn on one line.</summary>
    int Width(string text, int start, int length, int pixelSize);

    /// <summary>Distance in pixels from one line to the next.</summary>
    int LineHeight(int pixelSize);

    /// <summary>Height in pixels of the ink of one character (0 when no font has it).</summary>
    int GlyphHeight(int codepoint, int pixelSize);
}
