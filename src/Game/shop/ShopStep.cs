using System.Globalization;

namespace TreatTrucks.Shop;

/// <summary>
/// What the upgrade window shows for an item at one level: its description, its gain line and
/// its pictures (positions in the item's picture list: the current and the next level's look with
/// the arrow between them, or one picture), and what buying from this level changes besides the
/// item's own level (a decoration's tips, the coffee that joins the menu with the first machine).
/// </summary>
public sealed class ShopStep
{
    public const string MAXIMUM_TEXT = "Maximum level.";

    private ShopStep(string description, string gain, int left, int right, (ShopField field, int change)[] effects)
    {
        this.description = description;
        this.gain = gain;
        this.left = left;
        this.right = right;
        this.effects = effects;
    }

    public string description { get; }

    public string gain { get; }

    /// <summary>The left picture's position, or the single picture's.</summary>
    public int left { get; }

    /// <summary>The right picture's position; -1 when the window shows one picture.</summary>
    public int right { get; }

    public bool onePicture => right < 0;

    public IReadOnlyList<(ShopField field, int change)> effects { get; }

    /// <summary>Two pictures with the arrow between them.</summary>
    public static ShopStep Pair(string description, string gain, int left, int right, params (ShopField, int)[] effects) =>
        new(description, gain, left, right, effects);

    /// <summary>One centred picture.</summary>
    public static ShopStep Single(string description, string gain, int picture, params (ShopField, int)[] effects) =>
        new(description, gain, picture, -1, effects);

    /// <summary>The window of an item with nothing left to buy.</summary>
    public static ShopStep Maximum(int picture) => Single(MAXIMUM_TEXT, "", picture);

    /// <summary>
    /// The steps of an item with three levels priced by an earnings list: below the top the gain to
    /// the next level ("+ $" and the difference, then the unit) with both pictures, at the top the
    /// maximum with the last picture.
    /// </summary>
    public static ShopStep[] ThreeLevels(string description, IReadOnlyList<int> earnings, string unitText) =>
    [
        Pair(description, Gain(earnings, 0, unitText), 0, 1),
        Pair(description, Gain(earnings, 1, unitText), 1, 2),
        Maximum(2),
    ];

    private static string Gain(IReadOnlyList<int> earnings, int from, string unitText) =>
        "+ $" + (earnings[from + 1] - earnings[from]).ToString(CultureInfo.InvariantCulture) + unitText;
}
