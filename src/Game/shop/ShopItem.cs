namespace TreatTrucks.Shop;

/// <summary>
/// One entry of a shop's catalogue: everything the grid, the upgrade window and the purchase need
/// to know about an item. Its level is a field of the saved progress running from
/// <see cref="first"/> (a new player's) to <see cref="top"/>; buying raises it by one and applies
/// the bought step's effects. Position L − first of <see cref="salePrices"/> is the price of the
/// next step (an empty text at the top), and step L − first of <see cref="steps"/> is the window.
/// </summary>
public sealed class ShopItem
{
    /// <summary>The key of the open item ("icecream", "matchaSauce", "decoration", ...).</summary>
    public required string key { get; init; }

    /// <summary>Which decoration this is (0 to 11); -1 for the other items.</summary>
    public int decoration { get; init; } = -1;

    /// <summary>The name of the item's scene object in the grid.</summary>
    public required string tile { get; init; }

    /// <summary>The item's name written on its tile.</summary>
    public required string caption { get; init; }

    public required ShopField level { get; init; }

    public required int first { get; init; }

    public required int top { get; init; }

    public required IReadOnlyList<string> salePrices { get; init; }

    /// <summary>One window row per level from <see cref="first"/> to <see cref="top"/>.</summary>
    public required IReadOnlyList<ShopStep> steps { get; init; }

    /// <summary>The name of the shop's picture list the window takes its pictures from.</summary>
    public required string pictures { get; init; }

    /// <summary>The picture list of the tile's picture, or null when the tile keeps the picture the scene gave it.</summary>
    public string? tilePictures { get; init; }

    /// <summary>
    /// Which level's look the tile shows below the top: 0 is the next level's (at position L),
    /// -1 the current level's (the fryer). At the top the tile shows the last picture.
    /// </summary>
    public int tilePictureShift { get; init; }

    /// <summary>The ice cream shop's banner index; -1 where the tile carries its own banner.</summary>
    public int banner { get; init; } = -1;

    /// <summary>The wider ice cream pictures go on their own holders.</summary>
    public bool wide { get; init; }

    /// <summary>While true the item cannot be bought yet: its tile shows "-" and its window <see cref="lockedStep"/>.</summary>
    public Func<bool>? locked { get; init; }

    public ShopStep? lockedStep { get; init; }

    public bool isLocked => locked?.Invoke() == true;

    /// <summary>How many purchases the item holds from a new player's level to its top.</summary>
    public int purchases => top - first;

    /// <summary>The level as the shop treats it: a hand-edited level outside the item's range is held at its nearest end.</summary>
    public int currentLevel => Math.Clamp(level.Get(), first, top);

    /// <summary>The price of the next step, or an empty text when nothing is left to buy.</summary>
    public string nextPrice => salePrices[currentLevel - first];

    public ShopStep currentStep => isLocked && lockedStep != null ? lockedStep : steps[currentLevel - first];

    public bool atTop => currentLevel >= top;
}
