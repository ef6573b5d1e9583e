using TreatTrucks.Language;
using TreatTrucks.Platform;


namespace TreatTrucks.Shop;

/// <summary>
/// What the upgrade window shows for an item at one level: its description, its gain line and
/// its pictures (positions in the item's picture list: the current and the next level's look with
/// the arrow between them, or one picture), and what buying from this level changes besides the
/// item's own level (a decoration's tips, the coffee that joins the menu with the first machine).
/// </summary>
public sealed class ShopStep
{
    public const string MaximumKey = "shop.maximum";

    /// <summary>What the window of an item with nothing left to buy says, in the current language.</summary>
    public static string MAXIMUM_TEXT => Texts.Get(MaximumKey);

    private ShopStep(Phrase description, Phrase gain, int left, int right, (ShopField field, int change)[] effects)
    {
        this.description = description;
        this.gain = gain;
        this.left = left;
        this.right = right;
        this.effects = effects;
    }

    public Phrase description { get; }

    public Phrase gain { get; }

    /// <summary>The left picture's position, or the single picture's.</summary>
    public int left { get; }

    /// <summary>The right picture's position; -1 when the window shows one picture.</summary>
    public int right { get; }

    public bool onePicture => right < 0;

    public IReadOnlyList<(ShopField field, int change)> effects { get; }

    /// <summary>Two pictures with the arrow between them.</summary>
    public static ShopStep Pair(Phrase description, Phrase gain, int left, int right, params (ShopField, int)[] effects) =>
        new(description, gain, left, right, effects);

    /// <summary>One centred picture.</summary>
    public static ShopStep Centred(Phrase description, Phrase gain, int picture, params (ShopField, int)[] effects) =>
        new(description, gain, picture, -1, effects);

    /// <summary>One centred picture, with texts by key and no placeholders.</summary>
    public static ShopStep Centred(string description, string gain, int picture, params (ShopField, int)[] effects) =>
        new(new Phrase(description), new Phrase(gain), picture, -1, effects);

    /// <summary>Two pictures with the arrow between them, with texts by key and no placeholders.</summary>
    public static ShopStep Pair(string description, string gain, int left, int right, params (ShopField, int)[] effects) =>
        new(new Phrase(description), new Phrase(gain), left, right, effects);

    /// <summary>The window of an item with nothing left to buy.</summary>
    public static ShopStep Maximum(int picture) => Centred(MaximumKey, "", picture);

    /// <summary>
    /// The steps of an item with three levels priced by an earnings list: below the top the gain to
    /// the next level (the text of <paramref name="gainKey"/> with the difference) with both pictures,
    /// at the top the maximum with the last picture.
    /// </summary>
    public static ShopStep[] ThreeLevels(string description, IReadOnlyList<int> earnings, string gainKey) =>
    [
        Pair(new Phrase(description), Gain(earnings, 0, gainKey), 0, 1),
        Pair(new Phrase(description), Gain(earnings, 1, gainKey), 1, 2),
        Maximum(2),
    ];

    private static Phrase Gain(IReadOnlyList<int> earnings, int from, string gainKey) => new(gainKey, earnings[from + 1] - earnings[from]);
}
