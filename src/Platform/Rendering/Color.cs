/*
 * Holds a colour as four floats and builds it from bytes or from hex text. The hex path runs from
 * FromHex through TryParseHex to FromBytes, which maps 0 to 255 onto 0 to 1. Components are stored
 * as given, with no clamping. Multiplying two colours tints one by the other, alpha included.
 */
using System.Globalization;

namespace TreatTrucks.Platform;

/// <summary>A tint or text colour, components in [0, 1].</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    /// <summary>
    /// White with alpha 0, so raising the alpha with WithAlpha fades in white, not black.
    /// </summary>
    public static readonly Color clear = new(1, 1, 1, 0);
    public static readonly Color black = new(0, 0, 0);
    /// <summary>The outline brown of every picture; text uses it instead of black.</summary>
    public static readonly Color ink = FromHex("#5b3a29");

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#rgb", "#rrggbb" or "#rrggbbaa"; throws on anything else.</summary>
    public static Color FromHex(string hex)
    {
        if (!TryParseHex(hex, out var c)) throw new FormatException($"not a colour: {hex}");
        return c;
    }

    /// <summary>
    /// The leading '#' is optional. On false, color holds white or, if the digits parsed, never a
    /// half-read value.
    /// </summary>
    public static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = white;
        if (hex.Length > 0 && hex[0] == '#') hex = hex[1..];
        static bool Byte(ReadOnlySpan<char> s, out int v) => int.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out v);
        switch (hex.Length)
        {
            case 3:
                if (!Byte(hex[0..1], out var r1) || !Byte(hex[1..2], out var g1) || !Byte(hex[2..3], out var b1)) return false;
                // Times 17 doubles a hex digit: 'b' is 11, and 11 * 17 = 187 = 0xbb.
                color = FromBytes(r1 * 17, g1 * 17, b1 * 17);
                return true;
            case 6:
            case 8:
                if (!Byte(hex[0..2], out var r) || !Byte(hex[2..4], out var g) || !Byte(hex[4..6], out var b)) return false;
                int a = 255;
                if (hex.Length == 8 && !Byte(hex[6..8], out a)) return false;
                color = FromBytes(r, g, b, a);
                return true;
            default:
                return false;
        }
    }

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
}
