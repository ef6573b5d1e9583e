using TreatTrucks.Platform;

namespace TreatTrucks.Scenes;

/// <summary>The game's palette, by the names the art uses: every drawing, panel and text takes its colours from here.</summary>
internal static class Palette
{
    /// <summary>The soft outline of every drawing, and the ink of text.</summary>
    public static readonly Color Outline = Color.FromHex("#5b3a29");

    public static readonly Color Cream = Color.FromHex("#fff4e0");

    public static readonly Color Vanilla = Color.FromHex("#fbe7b5");

    public static readonly Color Strawberry = Color.FromHex("#f7a1b5");

    public static readonly Color Peach = Color.FromHex("#ffc49b");

    public static readonly Color Matcha = Color.FromHex("#a8c97f");

    public static readonly Color Chocolate = Color.FromHex("#8b5a3c");

    public static readonly Color Waffle = Color.FromHex("#e3a857");

    public static readonly Color Sky = Color.FromHex("#bfe3f5");

    public static readonly Color Mint = Color.FromHex("#b9ead7");

    public static readonly Color Lavender = Color.FromHex("#d8c8ee");

    public static readonly Color Coral = Color.FromHex("#ff8a80");

    public static readonly Color Sunshine = Color.FromHex("#ffd66e");

    public static readonly Color Berry = Color.FromHex("#c2537a");

    public static readonly Color Leaf = Color.FromHex("#7fb069");

    public static readonly Color Steel = Color.FromHex("#b8c4cc");

    public static readonly Color Wood = Color.FromHex("#c98f5e");
}
