using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Draws labels with the game's fonts, rasterised by FontStashSharp at the pixel size the text is
/// fitted at (<see cref="TextLayout"/>). Lines are aligned inside the label's box and the block is
/// centred vertically.
/// </summary>
public sealed class TextDrawer : IDisposable
{
    private static readonly Vector2[] s_outline =
    [
        new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1),
    ];

    private readonly FontSystem? _fonts;
    private readonly ITextMeasure? _metrics;

    /// <param name="fonts">the game's fonts and their metrics (<see cref="GameFonts.Load"/>); null draws no text</param>
    public TextDrawer((FontSystem system, ITextMeasure metrics)? fonts)
    {
        _fonts = fonts?.system;
        _metrics = fonts?.metrics;
    }

    /// <summary>
    /// Lets go of every glyph drawn so far (the window changed size, so the text is drawn at other
    /// sizes); each glyph is made afresh as it is next drawn.
    /// </summary>
    public void ReleaseGlyphs() => _fonts?.Reset();

    /// <summary>Draws the label of <paramref name="item"/> in its box <paramref name="box"/> (window pixels) at the window's <paramref name="scale"/>.</summary>
    public void Draw(SpriteBatch batch, in RenderItem item, Placement box, float scale)
    {
        if (!Lay(item, scale, out var layout)) return;
        int size = layout.pixelSize;
        var label = item.label!;
        var font = _fonts!.GetFont(size);
        var lines = layout.lines;
        float top = Top(item.label!, box, layout);
        bool outlined = label.outlineColor.a > 0;
        var outline = outlined ? ColorConvert.Premultiplied(label.outlineColor, item.color.a) : default;
        float reach = Reach(size);
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.length == 0) continue;
            var segment = new StringSegment(label.plainText, line.start, line.length);
            var at = new Vector2(LineLeft(label, box, line), top + i * layout.lineHeight);
            if (outlined)
            {
                for (int k = 0; k < s_outline.Length; k++)
                    font.DrawText(batch, segment, at + s_outline[k] * reach, outline);
            }
            font.DrawText(batch, segment, at, line.colors);
        }
    }

    /// <summary>
    /// The window pixels the label's text may touch when drawn as <see cref="Draw"/> draws it: its
    /// lines, their outline, and room for glyphs that reach past a line (accents, tails, slants).
    /// Empty when it draws nothing.
    /// </summary>
    public Rectangle Bounds(in RenderItem item, Placement box, float scale)
    {
        if (!Lay(item, scale, out var layout)) return Rectangle.Empty;
        int size = layout.pixelSize;
        var lines = layout.lines;
        float top = Top(item.label!, box, layout);
        float left = float.MaxValue, right = float.MinValue;
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].length == 0) continue;
            float x = LineLeft(item.label!, box, lines[i]);
            left = Math.Min(left, x);
            right = Math.Max(right, x + lines[i].width);
        }
        if (left > right) return Rectangle.Empty;
        float room = Reach(size) + size / 3f + 2;
        int x0 = (int)MathF.Floor(left - room), y0 = (int)MathF.Floor(top - room);
        int x1 = (int)MathF.Ceiling(right + room), y1 = (int)MathF.Ceiling(top + lines.Count * layout.lineHeight + room);
        return new Rectangle(x0, y0, x1 - x0, y1 - y0);
    }

    private bool Lay(in RenderItem item, float scale, out TextLayout layout)
    {
        layout = null!;
        var label = item.label;
        if (_fonts == null || _metrics == null || label == null || item.fontSize == 0) return false;
        if (label.rendererData is not TextLayout kept)
        {
            kept = new TextLayout();
            label.rendererData = kept;
        }
        layout = kept;
        layout.Update(item, scale, _metrics);
        return true;
    }

    private static float Top(Label label, Placement box, TextLayout layout) =>
        label.verticalAlignment == VerticalAlign.Top ? MathF.Round(box.y) : MathF.Round(box.y + (box.height - layout.lines.Count * layout.lineHeight) / 2);

    private static float Reach(int size) => Math.Max(1f, size / 16f);

    private static float LineLeft(Label label, Placement box, TextLine line)
    {
        float align = label.alignment switch { TextAlign.Left => 0f, TextAlign.Right => 1f, _ => 0.5f };
        return MathF.Round(box.x + (box.width - line.width) * align);
    }

    public void Dispose() => _fonts?.Dispose();
}
