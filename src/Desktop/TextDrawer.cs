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

    /// <summary>Draws the label of <paramref name="item"/> in its box <paramref name="box"/> (window pixels).</summary>
    public void Draw(SpriteBatch batch, in RenderItem item, Placement box, float pixelSize)
    {
        var label = item.label;
        if (_fonts == null || label == null) return;
        int size = (int)MathF.Round(pixelSize);
        if (size < 2) return;
        if (label.rendererData is not TextLayout layout)
        {
            layout = new TextLayout();
            label.rendererData = layout;
        }
        int wrap = label.wrap ? Math.Max(1, (int)MathF.Floor(box.width)) : 0;
        layout.Update(label, _fonts, size, wrap, item.color);
        var font = layout.font!;
        var lines = layout.lines;
        float top = MathF.Round(box.y + (box.height - lines.Count * layout.lineHeight) / 2);
        float align = label.alignment switch { TextAlign.Left => 0f, TextAlign.Right => 1f, _ => 0.5f };
        bool outlined = label.outlineColor.a > 0;
        var outline = outlined ? ColorConvert.Premultiplied(label.outlineColor, item.color.a) : default;
        float reach = Math.Max(1f, size / 16f);
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.length == 0) continue;
            var segment = new StringSegment(label.plainText, line.start, line.length);
            var at = new Vector2(MathF.Round(box.x + (box.width - line.width) * align), top + i * layout.lineHeight);
            if (outlined)
            {
                for (int k = 0; k < s_outline.Length; k++)
                    font.DrawText(batch, segment, at + s_outline[k] * reach, outline);
            }
            font.DrawText(batch, segment, at, line.colors);
        }
    }

    public void Dispose() => _fonts?.Dispose();
}
