using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Draws labels with the game's font, rasterised by FontStashSharp at the exact pixel size the
/// window needs. Lines are aligned inside the label's box and the block is centred vertically.
/// </summary>
public sealed class TextDrawer : IDisposable
{
    private static readonly Vector2[] s_outline =
    [
        new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1),
    ];

    private readonly FontSystem? _fonts;

    /// <param name="fonts">the game's font (<see cref="GameFonts.Load"/>); null draws no text</param>
    public TextDrawer(FontSystem? fonts) => _fonts = fonts;

    private int _glyphGeneration;

    /// <summary>
    /// Lets go of every glyph drawn so far (the window changed size, so the text is drawn at other
    /// sizes); each label lays itself out again and its glyphs are made afresh as it is drawn.
    /// </summary>
    public void ReleaseGlyphs()
    {
        if (_fonts == null) return;
        _fonts.Reset();
        _glyphGeneration++;
    }

    /// <summary>Draws the label of <paramref name="item"/> in its box <paramref name="box"/> (window pixels).</summary>
    public void Draw(SpriteBatch batch, in RenderItem item, Placement box, float pixelSize)
    {
        if (!Lay(item, box, pixelSize, out var layout, out int size)) return;
        var label = item.label!;
        var font = layout.font!;
        var lines = layout.lines;
        float top = Top(box, layout);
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
    public Rectangle Bounds(in RenderItem item, Placement box, float pixelSize)
    {
        if (!Lay(item, box, pixelSize, out var layout, out int size)) return Rectangle.Empty;
        var lines = layout.lines;
        float top = Top(box, layout);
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

    private bool Lay(in RenderItem item, Placement box, float pixelSize, out TextLayout layout, out int size)
    {
        layout = null!;
        size = (int)MathF.Round(pixelSize);
        var label = item.label;
        if (_fonts == null || label == null || size < 2) return false;
        if (label.rendererData is not TextLayout kept)
        {
            kept = new TextLayout();
            label.rendererData = kept;
        }
        layout = kept;
        int wrap = label.wrap ? Math.Max(1, (int)MathF.Floor(box.width)) : 0;
        layout.Update(label, _fonts, _glyphGeneration, size, wrap, item.color);
        return true;
    }

    private static float Top(Placement box, TextLayout layout) => MathF.Round(box.y + (box.height - layout.lines.Count * layout.lineHeight) / 2);

    private static float Reach(int size) => Math.Max(1f, size / 16f);

    private static float LineLeft(Label label, Placement box, TextLine line)
    {
        float align = label.alignment switch { TextAlign.Left => 0f, TextAlign.Right => 1f, _ => 0.5f };
        return MathF.Round(box.x + (box.width - line.width) * align);
    }

    public void Dispose() => _fonts?.Dispose();
}
