/*
 * Pins both money formats at the edges of their ranges, with the culture set to German so that a
 * culture-dependent decimal point would show as a comma. Dispose puts the culture back after each
 * case.
 */
using System.Globalization;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Tests.Progress;

/// <summary>The short money texts: Convert for the end-of-day window, GetTotalMoney for coin balances.</summary>
public sealed class MoneyTextTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public MoneyTextTests()
    {
        Engine.Initialize(new EngineOptions { store = new MemoryIntStore(), seed = 1 });
        // A player whose system writes decimals with a comma still sees 12.3k.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
    }

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// Convert rounds and GetTotalMoney cuts off: 999999 is 999.999 thousand, so one gives 1000.0k
    /// and the other 999k. Shortening starts at 10000, leaves the negative rows whole, and only
    /// Convert has a b step.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(950, "950", "950")]
    [InlineData(9999, "9999", "9999")]
    [InlineData(10000, "10.0k", "10k")]
    [InlineData(12345, "12.3k", "12k")]
    [InlineData(999999, "1000.0k", "999k")]
    [InlineData(1000000, "1.00m", "1m")]
    [InlineData(2500000, "2.50m", "2m")]
    [InlineData(12345678, "12.35m", "12m")]
    [InlineData(999999999, "1000.00m", "999m")]
    [InlineData(1000000000, "1.00b", "1000m")]
    [InlineData(int.MaxValue, "2.15b", "2147m")]
    [InlineData(-5, "-5", "-5")]
    [InlineData(-20000, "-20000", "-20000")]
    [InlineData(int.MinValue, "-2147483648", "-2147483648")]
    public void Large_amounts_are_shortened(int value, string converted, string total)
    {
        Assert.Equal(converted, Utilities.Convert(value));
        Assert.Equal(total, Utilities.GetTotalMoney(value));
    }
}
