using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Lettering;

/// <summary>
/// Lays out every text of the last drawn frame as the window would (the same fitting, the same
/// font metrics) at the window sizes and text sizes a player can choose, and names each that does
/// not fit its box or is drawn smaller than the game's smallest text.
/// </summary>
internal static class TextFit
{
    /// <summary>Window pixels per reference pixel at 1280 x 720 and at the smallest window, 640 x 360.</summary>
    public static readonly (string name, float scale)[] Windows = [("1280x720", 1280f / 1920), ("640x360", 640f / 1920)];

    public static readonly float[] TextScales = [1, 1.25f, 1.5f];

    public static ITextMeasure Metrics =>
        GameContent.For(Path.Combine(AppContext.BaseDirectory, "content")).fonts ?? throw new InvalidOperationException("the game's font is missing");

    /// <summary>Every text of the frame that does not fit, one line each ("" when all fit).</summary>
    public static List<string> Misfits(HeadlessHost host)
    {
        var misfits = new List<string>();
        var fitted = new FittedText();
        var metrics = Metrics;
        float kept = Presentation.textScale;
        try
        {
            foreach (var item in host.lastRender.items)
            {
                if (item.label is not { } label || item.fontSize == 0) continue;
                foreach (var (window, scale) in Windows)
                    foreach (float textScale in TextScales)
                    {
                        Presentation.textScale = textScale;
                        fitted.Fit(item, scale, metrics);
                        string? fault = Fault(fitted, label.plainText, scale, metrics);
                        if (fault == null) continue;
                        misfits.Add($"\"{label.plainText.Replace('\n', '|')}\" ({label.gameObject.name}) at {window}, text x{textScale}: {fault}");
                        // The smallest size that fails says enough about the text.
                        goto next;
                    }
            next:;
            }
        }
        finally
        {
            Presentation.textScale = kept;
        }
        return misfits;
    }

    private static string? Fault(FittedText fitted, string text, float scale, ITextMeasure metrics)
    {
        if (!fitted.fits) return $"{fitted.width}x{fitted.height} px in {fitted.lines.Count} lines at {fitted.pixelSize} px does not fit";
        int smallest = (int)MathF.Round(TextSizes.MinReferencePixels * scale);
        if (fitted.pixelSize < smallest) return $"drawn at {fitted.pixelSize} px, under {smallest} px";
        if (LineBreaker.HasWide(text) && metrics.GlyphHeight('国', fitted.pixelSize) is > 0 and var ink &&
            ink < MathF.Round(TextSizes.MinWideGlyphReferencePixels * scale))
            return $"its glyphs are {ink} px tall";
        foreach (var line in fitted.lines)
        {
            int end = line.start + line.length;
            if (end < text.Length && text[end] != '\n' && !LineBreaker.IsSpace(text[end]) && !LineBreaker.CanBreakBefore(text, end))
                return $"a line ends inside \"{text.Substring(line.start, Math.Min(text.Length - line.start, line.length + 3))}\"";
        }
        return null;
    }
}
