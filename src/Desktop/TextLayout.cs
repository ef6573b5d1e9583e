using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// A label's text fitted into its box (<see cref="FittedText"/>) at the window's scale and the
/// player's text size, with a colour for each glyph, kept in the label's
/// <see cref="Label.rendererData"/>. It is fitted again only when the text, its box, the window's
/// scale or the text size changes, and recoloured (in place) only when the label's colour does,
/// so drawing an unchanged label allocates nothing.
/// </summary>
public sealed class TextLayout
{
    private readonly FittedText _fitted = new();
    private readonly List<TextLine> _lines = [];
    private int _version = -1;
    private float _boxWidth, _boxHeight, _fontSize, _scale, _textScale;
    private int _groupSize;
    private bool _wrap;
    private Color _tint;
    private bool _colored;

    public IReadOnlyList<TextLine> lines => _lines;

    /// <summary>The pixel size the text is drawn at.</summary>
    public int pixelSize => _fitted.pixelSize;

    /// <summary>Height of one line in window pixels.</summary>
    public float lineHeight => _fitted.lineHeight;

    /// <summary>Brings the layout up to date for the label drawn as <paramref name="item"/> at the window's <paramref name="scale"/>.</summary>
    public void Update(in RenderItem item, float scale, ITextMeasure metrics)
    {
        var label = item.label!;
        // A member of a size group is laid out again when another member's text changes the group's size.
        int groupSize = label.sizeGroup?.PixelSize(scale, metrics) ?? 0;
        if (_version != label.version || _boxWidth != item.width || _boxHeight != item.height || _fontSize != item.fontSize ||
            _scale != scale || _textScale != Presentation.textScale || _wrap != label.wrap || _groupSize != groupSize)
        {
            _version = label.version;
            _groupSize = groupSize;
            (_boxWidth, _boxHeight, _fontSize, _scale, _textScale, _wrap) =
                (item.width, item.height, item.fontSize, scale, Presentation.textScale, label.wrap);
            _fitted.Fit(item, scale, metrics);
            _lines.Clear();
            foreach (var span in _fitted.lines) _lines.Add(new TextLine(label.plainText, span.start, span.length, span.width));
            _colored = false;
        }
        if (!_colored || _tint != item.color)
        {
            Recolor(label, item.color);
            _tint = item.color;
            _colored = true;
        }
    }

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
