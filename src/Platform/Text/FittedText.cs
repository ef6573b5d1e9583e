namespace TreatTrucks.Platform;

/// <summary>
/// A text laid out to fit a box: broken into lines (at its own line breaks, and where
/// <see cref="LineBreaker"/> allows when it is wider than the box) at the largest pixel size, from
/// the size asked for down to the floor, at which the lines fit the box's width and their height
/// the box's height. A word is never cut: what does not fit even at the floor is laid out at the
/// floor and reported by <see cref="fits"/>. A label that wraps breaks at its box's width at every
/// size; one that does not stays on its lines as long as they fit, and wraps only when they do not.
/// Kept and refilled in place, so laying a text out again allocates nothing once its list has grown.
/// </summary>
public sealed class FittedText
{
    private readonly List<LineSpan> _lines = [];

    public IReadOnlyList<LineSpan> lines => _lines;

    /// <summary>The pixel size the text is drawn at.</summary>
    public int pixelSize { get; private set; }

    /// <summary>Distance from one line to the next, in pixels.</summary>
    public int lineHeight { get; private set; }

    /// <summary>Whether the lines fit the box (false only when even the floor is too big).</summary>
    public bool fits { get; private set; }

    /// <summary>The widest line, in pixels.</summary>
    public int width { get; private set; }

    /// <summary>All the lines' height, in pixels.</summary>
    public int height => _lines.Count * lineHeight;

    /// <summary>Lays the text out in a box of <paramref name="boxWidth"/> x <paramref name="boxHeight"/> pixels.</summary>
    /// <param name="wanted">the pixel size asked for</param>
    /// <param name="floor">the smallest pixel size allowed; also raises a smaller <paramref name="wanted"/></param>
    public void Fit(string text, bool wrap, float boxWidth, float boxHeight, int wanted, int floor, ITextMeasure measure)
    {
        floor = Math.Max(1, floor);
        int size = Math.Max(wanted, floor);
        while (true)
        {
            if (Lay(text, wrap, boxWidth, boxHeight, size, measure) || size <= floor) return;
            size--;
        }
    }

    /// <summary>
    /// Lays a drawn label out in its box at a window's scale (window pixels per reference pixel);
    /// a label of a <see cref="TextSizeGroup"/> at most at the group's size.
    /// </summary>
    public void Fit(in RenderItem item, float windowScale, ITextMeasure measure)
    {
        var label = item.label ?? throw new ArgumentException("not a text", nameof(item));
        float unit = item.unitPixels * windowScale;
        int wanted = TextSizes.Wanted(item.fontSize * item.unitPixels, windowScale);
        if (label.sizeGroup != null) wanted = Math.Min(wanted, label.sizeGroup.PixelSize(windowScale, measure));
        // A text shrunk for a moment with its object (a pressed button, a squash, a pop) shrinks
        // floor and all, rather than wrapping anew; at rest every text is at scale 1.
        int floor = TextSizes.Floor(label.plainText, windowScale, measure);
        float squash = Squash(item);
        if (squash < 1) floor = Math.Max(1, (int)MathF.Floor(floor * squash));
        Fit(label.plainText, label.wrap, MathF.Abs(item.width) * unit, MathF.Abs(item.height) * unit, wanted, floor, measure);
    }

    /// <summary>How much the label's objects scale it down as drawn (1 at rest or larger).</summary>
    public static float Squash(in RenderItem item) =>
        item.label is { fontSize: not 0 } label ? Math.Min(1, MathF.Abs(item.fontSize / label.fontSize)) : 1;

    private bool Lay(string text, bool wrap, float boxWidth, float boxHeight, int size, ITextMeasure measure)
    {
        pixelSize = size;
        lineHeight = measure.LineHeight(size);
        Break(text, wrap ? boxWidth : 0, size, measure);
        if (!wrap && !Fits(boxWidth, boxHeight)) Break(text, boxWidth, size, measure);
        fits = Fits(boxWidth, boxHeight);
        return fits;
    }

    // Half a pixel of slack: a box's edges fall between pixels.
    private bool Fits(float boxWidth, float boxHeight) => width <= boxWidth + 0.5f && height <= boxHeight + 0.5f;

    /// <summary>Splits at line breaks; each paragraph wrapped at <paramref name="wrapWidth"/> (0: not wrapped).</summary>
    private void Break(string text, float wrapWidth, int size, ITextMeasure measure)
    {
        _lines.Clear();
        width = 0;
        int paragraph = 0;
        while (paragraph <= text.Length)
        {
            int end = text.IndexOf('\n', paragraph);
            if (end < 0) end = text.Length;
            if (wrapWidth > 0) Wrap(text, paragraph, end, wrapWidth, size, measure);
            else AddLine(text, paragraph, end, size, measure);
            paragraph = end + 1;
        }
    }

    /// <summary>Greedy wrap of text[from, to): as much on a line as fits, up to the last break that does.</summary>
    private void Wrap(string text, int from, int to, float wrapWidth, int size, ITextMeasure measure)
    {
        int lineStart = from;
        while (true)
        {
            while (lineStart < to && LineBreaker.IsSpace(text[lineStart])) lineStart++;
            if (lineStart >= to)
            {
                if (lineStart == from) AddLine(text, from, from, size, measure);
                return;
            }
            int fitEnd = -1;
            for (int at = lineStart + 1; at <= to; at++)
            {
                if (at < to && !LineBreaker.CanBreakBefore(text, at)) continue;
                bool over = measure.Width(text, lineStart, TrimEnd(text, lineStart, at) - lineStart, size) > wrapWidth;
                if (over && fitEnd >= 0) break;
                fitEnd = at;
                // The first piece alone is wider than the box: it stays whole on its line.
                if (over) break;
            }
            AddLine(text, lineStart, fitEnd, size, measure);
            lineStart = fitEnd;
        }
    }

    private void AddLine(string text, int from, int to, int size, ITextMeasure measure)
    {
        to = TrimEnd(text, from, to);
        int w = measure.Width(text, from, to - from, size);
        _lines.Add(new LineSpan(from, to - from, w));
        width = Math.Max(width, w);
    }

    private static int TrimEnd(string text, int from, int to)
    {
        while (to > from && LineBreaker.IsSpace(text[to - 1])) to--;
        return to;
    }
}
