using System.Globalization;
using TreatTrucks.Platform;

namespace TreatTrucks.Language;

/// <summary>
/// The short amounts of each language, always with the invariant culture. English counts in
/// thousands (k), millions (m) and billions (b); Japanese in its own units of ten thousand (万) and
/// a hundred million (億), so 20000 coins read 2万 and never 20k.
/// </summary>
public static class NumberForms
{
    /// <summary>Amounts for the end-of-day window: 9999, 12.3k, 2.50m, 1.00b; 9999, 1.2万, 123.5万, 2.50億.</summary>
    public static string Convert(int value, GameLanguage language)
    {
        if (value <= 9999) return Whole(value);
        if (language == GameLanguage.Japanese)
        {
            if (value < 100_000_000) return Round(value / 10_000m, 1).ToString("0.0", CultureInfo.InvariantCulture) + "万";
            return Round(value / 100_000_000m, 2).ToString("0.00", CultureInfo.InvariantCulture) + "億";
        }
        if (value < 1_000_000) return Round(value / 1_000m, 1).ToString("0.0", CultureInfo.InvariantCulture) + "k";
        if (value < 1_000_000_000) return Round(value / 1_000_000m, 2).ToString("0.00", CultureInfo.InvariantCulture) + "m";
        return Round(value / 1_000_000_000m, 2).ToString("0.00", CultureInfo.InvariantCulture) + "b";
    }

    /// <summary>
    /// Coin balances, remainder dropped: 9999, 12k, 2m; 9999, then tenths of 万 below 10万 (1.9万),
    /// whole 万 below 1億 (25万) and tenths of 億 above (2.1億), so a balance never reads more than it holds.
    /// </summary>
    public static string Balance(int total, GameLanguage language)
    {
        if (total < 10_000) return Whole(total);
        if (language == GameLanguage.Japanese)
        {
            if (total < 100_000) return (total / 1_000 / 10m).ToString("0.0", CultureInfo.InvariantCulture) + "万";
            if (total < 100_000_000) return Whole(total / 10_000) + "万";
            return (total / 10_000_000 / 10m).ToString("0.0", CultureInfo.InvariantCulture) + "億";
        }
        if (total < 1_000_000) return Whole(total / 1_000) + "k";
        return Whole(total / 1_000_000) + "m";
    }

    public static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    // Halfway values round away from zero (12 350 shows as 12.4k).
    private static decimal Round(decimal v, int decimals) => Math.Round(v, decimals, MidpointRounding.AwayFromZero);
}
