using XnaColor = Microsoft.Xna.Framework.Color;

namespace TreatTrucks.Desktop;

/// <summary>The engine's colours as the sprite batch wants them: premultiplied by their alpha.</summary>
public static class ColorConvert
{
    public static XnaColor Premultiplied(Platform.Color c) => new(c.r * c.a, c.g * c.a, c.b * c.a, c.a);

    /// <summary>Premultiplied, with the alpha scaled by <paramref name="fade"/> (a label fading out).</summary>
    public static XnaColor Premultiplied(Platform.Color c, float fade)
    {
        float a = c.a * fade;
        return new XnaColor(c.r * a, c.g * a, c.b * a, a);
    }

    /// <summary>Opaque, for clearing the window.</summary>
    public static XnaColor Opaque(Platform.Color c) => new(c.r, c.g, c.b, 1f);
}
