/*
 * Checks the year, season and day that the date helpers derive from the number of days played. The
 * helpers take no arguments and read SaveState, which is static, so the constructor sets up the
 * engine with a memory store and resets the state before each case.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Tests.Progress;

/// <summary>The game date: 80-day years of four 20-day seasons, counted from day 0 of Spring of year 1.</summary>
public sealed class GameDateTests
{
    public GameDateTests()
    {
        Engine.Initialize(new EngineOptions { store = new MemoryIntStore(), seed = 1 });
        SaveState.ResetToDefaults();
    }

    [Theory]
    [InlineData(0, 1, 0, "Spring", "Spr.", 0)]
    [InlineData(19, 1, 0, "Spring", "Spr.", 19)]
    [InlineData(20, 1, 1, "Summer", "Sum.", 0)]
    [InlineData(79, 1, 3, "Winter", "Win.", 19)]
    [InlineData(80, 2, 0, "Spring", "Spr.", 0)]
    [InlineData(123, 2, 2, "Autumn", "Aut.", 3)]
    [InlineData(159, 2, 3, "Winter", "Win.", 19)]
    [InlineData(79839, 998, 3, "Winter", "Win.", 19)]
    [InlineData(79840, 999, 0, "Spring", "Spr.", 0)]
    [InlineData(int.MaxValue, 999, 2, "Autumn", "Aut.", 7)]
    public void The_date_follows_from_the_days_played(int daysPlayed, int year, int seasonIndex, string season, string seasonShort, int day)
    {
        // Day 123 is 80 + 43, so year 2; 43 is 2 × 20 + 3, so Autumn, day 3 counted from 0. The
        // year stops at 999 while season and day keep cycling: int.MaxValue leaves 47 after whole
        // years, giving Autumn, day 7.
        SaveState.daysPlayed = daysPlayed;

        Assert.Equal(year, Utilities.GetTargetDateYear());
        Assert.Equal(seasonIndex, Utilities.GetTargetDateSeasonIndex());
        Assert.Equal(season, Utilities.GetTargetDateSeason());
        Assert.Equal(seasonShort, Utilities.GetTargetDateSeasonShort());
        Assert.Equal(day, Utilities.GetTargetDateDay());
    }
}
