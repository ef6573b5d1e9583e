using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Lettering;

/// <summary>
/// Lays out every text of the last drawn frame as the window would (the same fitting, the same
/// font metrics) at the window sizes and text sizes a player can choose, and names each that does
/// not fit its box or is drawn smaller than the game's smallest text.
/// </summary>
internal static class TextFit
{
    /// <summary>Window pixels per reference pixel at full HD, at 1280 x 720 and at the smallest window, 640 x 360.</summary>
    public static readonly (string name, float scale)[] Windows = [("1920x1080", 1), ("1280x720", 1280f / 1920), ("640x360", 640f / 1920)];

    public static readonly float[] TextScales = [1, 1.25f, 1.5f];

    public static ITextMeasure Metrics =>
        GameContent.For(Path.Combine(AppContext.BaseDirectory, "content")).fonts ?? throw new InvalidOperationException("the game's font is missing");

    /// <summary>
    /// Every text of the frame that does not fit, one line each (none when all fit). A text already
    /// checked in <paramref name="checkedBefore"/> as it is now (same text, place and size group) is not checked again.
    /// </summary>
    public static List<string> Misfits(HeadlessHost host, HashSet<(Label, int, float, float, float, float, float, int)>? checkedBefore = null)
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
                int group = label.sizeGroup?.PixelSize(1, metrics) ?? 0;
                if (checkedBefore != null && !checkedBefore.Add((label, label.version, item.x, item.y, item.width, item.height, item.fontSize, group))) continue;
                foreach (var (window, scale) in Windows)
                    foreach (float textScale in TextScales)
                    {
                        Presentation.textScale = textScale;
                        fitted.Fit(item, scale, metrics);
                        string? fault = Fault(fitted, label.plainText, scale, FittedText.Squash(item), metrics) ?? OverFrame(item, fitted, scale);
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

    /// <summary>The window panel's frame, as a share of its size on each side (the art's inner edge: 28 of 600 by 28 of 450).</summary>
    private const float FrameShareX = 28f / 600, FrameShareY = 28f / 450;

    /// <summary>Room a text keeps from the frame's inner line, in reference pixels, so it never seems to touch it.</summary>
    private const float FrameClearance = 12;

    /// <summary>
    /// Whether the drawn lines reach into the side of the frame of the window they are on (screen
    /// texts only), or, for a text that wraps, into its top or bottom. A title may sit on a ribbon
    /// over the frame's top by design.
    /// </summary>
    private static string? OverFrame(in RenderItem item, FittedText fitted, float scale)
    {
        var label = item.label!;
        if (!item.screen || WindowPanel(label.gameObject) is not { } panel) return null;
        panel.GetRect(out var min, out var max);
        float insetX = (max.X - min.X) * FrameShareX + FrameClearance, insetY = (max.Y - min.Y) * FrameShareY + FrameClearance;
        // The lines as drawn, in reference pixels: aligned in the box, centred or from its top.
        float boxLeft = item.x - item.width * item.pivotX, boxBottom = item.y - item.height * item.pivotY;
        float align = label.alignment switch { TextAlign.Left => 0f, TextAlign.Right => 1f, _ => 0.5f };
        float width = fitted.width / scale, height = fitted.height / scale;
        float left = boxLeft + (item.width - width) * align;
        float top = label.verticalAlignment == VerticalAlign.Top ? boxBottom + item.height : boxBottom + (item.height + height) / 2;
        float slack = 1 / scale;
        bool inside = left >= min.X + insetX - slack && left + width <= max.X - insetX + slack &&
            (!label.wrap || (top <= max.Y - insetY + slack && top - height >= min.Y + insetY - slack));
        return inside ? null : $"its lines ({left:0}..{left + width:0}, {top - height:0}..{top:0}) run into the frame of {panel.gameObject.name}";
    }

    /// <summary>The nearest window panel the text lies on.</summary>
    private static Image? WindowPanel(GameObject? o)
    {
        for (; o != null; o = o.parent)
            if (o.GetComponent<Image>() is { sprite.key: "ui/window_panel" } panel && panel.gameObject.activeSelf) return panel;
        return null;
    }

    private const float MinSquash = 0.85f;

    /// <param name="squash">how much the text's objects scale it down for the moment (1 at rest)</param>
    private static string? Fault(FittedText fitted, string text, float scale, float squash, ITextMeasure metrics)
    {
        if (!fitted.fits) return $"{fitted.width}x{fitted.height} px in {fitted.lines.Count} lines at {fitted.pixelSize} px does not fit";
        // A press or a squash shrinks a text a little for a moment; more than that is a text drawn too small.
        if (squash < MinSquash) return $"its objects scale it down to {squash:0.00}";
        int smallest = (int)MathF.Floor(MathF.Round(TextSizes.MinReferencePixels * scale) * squash);
        if (fitted.pixelSize < smallest) return $"drawn at {fitted.pixelSize} px, under {smallest} px";
        if (TextSizes.TallestWideGlyph(text, metrics) is >= 0 and var tallest &&
            metrics.GlyphHeight(tallest, fitted.pixelSize) is var ink && ink < MathF.Floor(MathF.Round(TextSizes.MinWideGlyphReferencePixels * scale) * squash) - (squash < 1 ? 1 : 0))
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
