using XnaColor = Microsoft.Xna.Framework.Color;

namespace TreatTrucks.Desktop;

/// <summary>One laid-out line of a label: a stretch of its visible text, its width and a colour per character.</summary>
public sealed class TextLine(int start, int length, float width)
{
    public int start { get; } = start;
    public int length { get; } = length;

    /// <summary>Width in window pixels at the layout's font size.</summary>
    public float width { get; } = width;

    public XnaColor[] colors { get; } = new XnaColor[Math.Max(1, length)];
}
