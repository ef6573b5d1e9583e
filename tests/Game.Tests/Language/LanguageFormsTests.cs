/*
 * Checks how NumberForms writes amounts and how Utilities writes the game date in English and
 * Japanese. The amount tests pass the language as an argument, while the date tests set
 * SaveState.language, which Utilities reads when called. One test repeats a few cases under an
 * altered culture. Dispose puts the shared language back to 0 after each case.
 */
using System.Globalization;
using TreatTrucks.Language;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Language;

/// <summary>
/// Dates and amounts in each language, whatever the machine's locale: English counts in k, m and
/// b, Japanese in 万 and 億, and the game date reads "Spr. 4" or 「春 4日」.
/// </summary>
public sealed class LanguageFormsTests : IDisposable
{
    /// <summary>The tests after these ones read English, as a new game does.</summary>
    public void Dispose() => SaveState.language = 0;

    /// <summary>
    /// The end-of-day form rounds and the balance form cuts off: 19,999 gives "20.0k" but "19k".
    /// The unit is chosen before rounding, so 99,999,999 stays in 万 and reads "10000.0万". English
    /// balances stop at m ("2147m"), and Japanese ones drop the decimal at 25万 but keep it at
    /// 21.4億.
    /// </summary>
    [Theory]
    // value, end-of-day English, end-of-day Japanese, balance English, balance Japanese
    [InlineData(0, "0", "0", "0", "0")]
    [InlineData(9999, "9999", "9999", "9999", "9999")]
    [InlineData(10_000, "10.0k", "1.0万", "10k", "1.0万")]
    [InlineData(12_350, "12.4k", "1.2万", "12k", "1.2万")]
    [InlineData(19_999, "20.0k", "2.0万", "19k", "1.9万")]
    [InlineData(99_999, "100.0k", "10.0万", "99k", "9.9万")]
    [InlineData(250_000, "250.0k", "25.0万", "250k", "25万")]
    [InlineData(1_234_567, "1.23m", "123.5万", "1m", "123万")]
    [InlineData(99_999_999, "100.00m", "10000.0万", "99m", "9999万")]
    [InlineData(123_456_789, "123.46m", "1.23億", "123m", "1.2億")]
    [InlineData(int.MaxValue, "2.15b", "21.47億", "2147m", "21.4億")]
    [InlineData(-5, "-5", "-5", "-5", "-5")]
    public void Amounts_take_each_languages_units(int value, string endOfDayEn, string endOfDayJa, string balanceEn, string balanceJa)
    {
        Assert.Equal(endOfDayEn, NumberForms.Convert(value, GameLanguage.English));
        Assert.Equal(endOfDayJa, NumberForms.Convert(value, GameLanguage.Japanese));
        Assert.Equal(balanceEn, NumberForms.Balance(value, GameLanguage.English));
        Assert.Equal(balanceJa, NumberForms.Balance(value, GameLanguage.Japanese));
    }

    /// <summary>
    /// The rows fit seasons of 20 days and years of 80: day 105 is 25 days into year 2, so one full
    /// season and the sixth day of summer. A negative count stays in the first spring, with -3 + 1
    /// giving day -2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Spr. 1", "Year 1", "春 1日", "1年目")]
    [InlineData(23, 0, "Sum. 4", "Year 1", "夏 4日", "1年目")]
    [InlineData(79, 0, "Win. 20", "Year 1", "冬 20日", "1年目")]
    [InlineData(105, 1, "Sum. 6", "Year 2", "夏 6日", "2年目")]
    [InlineData(45, 2, "Aut. 6", "Year 1", "秋 6日", "1年目")]
    [InlineData(-3, int.MaxValue, "Spr. -2", "Year 1", "春 -2日", "1年目")]
    public void The_game_date_reads_in_the_language_that_is_on(int daysPlayed, int language, string dateEn, string yearEn, string dateJa, string yearJa)
    {
        DayHost.Start(progress: () => SaveState.daysPlayed = daysPlayed);
        SaveState.language = 0;
        Assert.Equal((dateEn, yearEn), (Utilities.GetShortDate(), Utilities.GetYearText()));
        // Language 0 would repeat the English check, so those rows use 1. The other values go in
        // unchanged, which shows that 2 and int.MaxValue also read as Japanese.
        SaveState.language = language == 0 ? 1 : language;
        Assert.Equal((dateJa, yearJa), (Utilities.GetShortDate(), Utilities.GetYearText()));
    }

    [Fact]
    public void A_locale_with_other_digits_and_separators_changes_nothing()
    {
        var kept = CultureInfo.CurrentCulture;
        try
        {
            // InvariantCulture is read-only, so its separators can only be changed on a clone.
            // Formatting with the current culture would then give "12,4k" and fail.
            CultureInfo.CurrentCulture = SetSeparators((CultureInfo)CultureInfo.InvariantCulture.Clone());
            Assert.Equal("12.4k", NumberForms.Convert(12_350, GameLanguage.English));
            Assert.Equal("123.5万", NumberForms.Convert(1_234_567, GameLanguage.Japanese));
            DayHost.Start(progress: () => SaveState.daysPlayed = 1234);
            SaveState.language = 1;
            // 1234 is 15 years of 80 days and 34 days more: one season of 20, then day 14 + 1.
            Assert.Equal("夏 15日", Utilities.GetShortDate());
        }
        finally
        {
            // Put back even when an assertion fails, or code run later on this thread could format
            // with the altered separators.
            CultureInfo.CurrentCulture = kept;
        }
    }

    /// <summary>A culture writing 1.234,5 the other way round, as several locales do.</summary>
    private static CultureInfo SetSeparators(CultureInfo c)
    {
        c.NumberFormat.NumberDecimalSeparator = ",";
        c.NumberFormat.NumberGroupSeparator = ".";
        c.NumberFormat.NegativeSign = "\u2212";
        return c;
    }
}
