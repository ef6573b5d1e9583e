using FontStashSharp;
using TreatTrucks.Platform;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace TreatTrucks.Desktop;

/// <summary>
/// A label's text broken into lines at one font size and wrap width, kept in the label's
/// <see cref="Label.rendererData"/>. It is laid out again only when the text, the size or the wrap
/// width changes, and recoloured (in place) only when the label's colour does, so drawing an
/// unchanged label allocates nothing.
/// </summary>
public sealed class TextLayout
{
    private readonly List<TextLine> _lines = [];
    private int _version = -1;
    private int _glyphGeneration;
    private int _pixelSize;
    private int _wrapWidth;
    private Color _tint;
    private bool _colored;

    public IReadOnlyList<TextLine> lines => _lines;

    public DynamicSpriteFont? font { get; private set; }

    /// <summary>Height of one line in window pixels.</summary>
    public float lineHeight { get; private set; }

    /// <summary>
    /// Brings the layout up to date; <paramref name="wrapWidth"/> is 0 for no wrapping. A new
    /// <paramref name="glyphGeneration"/> (the font system's glyphs were let go) lays it out afresh.
    /// </summary>
    public void Update(Label label, FontSystem fonts, int glyphGeneration, int pixelSize, int wrapWidth, Color tint)
    {
        if (_version != label.version || _pixelSize != pixelSize || _wrapWidth != wrapWidth || font == null || _glyphGeneration != glyphGeneration)
        {
            _glyphGeneration = glyphGeneration;
            _version = label.version;
            _pixelSize = pixelSize;
            _wrapWidth = wrapWidth;
            font = fonts.GetFont(pixelSize);
            lineHeight = font.LineHeight;
            Break(label.plainText, font, wrapWidth);
            _colored = false;
        }
        if (!_colored || _tint != tint)
        {
            Recolor(label, tint);
            _tint = tint;
            _colored = true;
        }
    }

    private void Break(string text, DynamicSpriteFont f, int wrapWidth)
    {
        _lines.Clear();
        int paragraph = 0;
        while (paragraph <= text.Length)
        {
            int end = text.IndexOf('\n', paragraph);
            if (end < 0) end = text.Length;
            if (wrapWidth > 0) Wrap(text, paragraph, end, f, wrapWidth);
            else AddLine(text, paragraph, end, f);
            paragraph = end + 1;
        }
    }

    /// <summary>Greedy word wrap of text[from, to): as many words on a line as fit; a word too long alone is cut.</summary>
    private void Wrap(string text, int from, int to, DynamicSpriteFont f, int wrapWidth)
    {
        int lineStart = from;
        while (true)
        {
            while (lineStart < to && text[lineStart] == ' ') lineStart++;
            if (lineStart >= to)
            {
                if (lineStart == from) AddLine(text, from, from, f);
                return;
            }
            int fitEnd = -1;
            int i = lineStart;
            while (i < to)
            {
                int wordEnd = i;
                while (wordEnd < to && text[wordEnd] != ' ') wordEnd++;
                if (Measure(text, lineStart, wordEnd, f) > wrapWidth && fitEnd >= 0) break;
                fitEnd = wordEnd;
                i = wordEnd;
                while (i < to && text[i] == ' ') i++;
            }
            if (fitEnd < 0) fitEnd = to;
            if (Measure(text, lineStart, fitEnd, f) > wrapWidth)
            {
                // One word wider than the box: cut it where it stops fitting (at least one character).
                int cut = lineStart + 1;
                while (cut < fitEnd && Measure(text, lineStart, cut + 1, f) <= wrapWidth) cut++;
                fitEnd = cut;
            }
            AddLine(text, lineStart, fitEnd, f);
            lineStart = fitEnd;
        }
    }

    private void AddLine(string text, int from, int to, DynamicSpriteFont f)
    {
        while (to > from && text[to - 1] == ' ') to--;
        _lines.Add(new TextLine(text, from, to - from, Measure(text, from, to, f)));
    }

    private static float Measure(string text, int from, int to, DynamicSpriteFont f) =>
        to <= from ? 0 : f.MeasureString(text.Substring(from, to - from)).X;

    private void Recolor(Label label, Color tint)
    {
        var runs = label.runs;
        var text = label.plainText;
        foreach (var line in _lines)
        {
            int r = 0, glyph = 0;
            for (int at = line.start; at < line.start + line.length; at++)
            {
                if (!TextLine.DrawsGlyph(text, at)) continue;
                while (r < runs.Count && runs[r].start + runs[r].length <= at) r++;
                var c = r < runs.Count && runs[r].start <= at && runs[r].color is { } own ? own : tint.WithAlpha(1);
                line.colors[glyph++] = ColorConvert.Premultiplied(c, tint.a);
            }
        }
    }
}
