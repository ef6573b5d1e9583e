using System.Globalization;

namespace TreatTrucks.DayScreen;

/// <summary>
/// The six animals that join the customers during the first year, keyed by the day count itself
/// (so they arrive once): each row is the animal's index and name joined by "-".
/// </summary>
public static class NewCharacters
{
    public static readonly IReadOnlyDictionary<int, string> byDaysPlayed = new Dictionary<int, string>
    {
        [1] = "0-Bunnie",
        [13] = "1-Kitten",
        [24] = "2-Teddy",
        [33] = "3-Chestnut",
        [46] = "4-Mr. Otter",
        [63] = "5-Chic chic",
    };

    /// <summary>Splits a "index-name" row.</summary>
    public static (int index, string name) Split(string row)
    {
        int dash = row.IndexOf('-', StringComparison.Ordinal);
        return (int.Parse(row[..dash], CultureInfo.InvariantCulture), row[(dash + 1)..]);
    }
}
