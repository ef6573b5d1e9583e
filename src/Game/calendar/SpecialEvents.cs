using System.Globalization;
using TreatTrucks.Language;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Calendar;

/// <summary>The year's fourteen special-event days; an event's index is also its theme index.</summary>
public static class SpecialEvents
{
    /// <summary>One event day; its name is the text "event." and its index, in the language that is on.</summary>
    public sealed record Event(int index, int dayOfYear, int r, int g, int b, string music, string ambience)
    {
        public string nameKey => "event." + index.ToString(CultureInfo.InvariantCulture);

        public string name => Texts.Get(nameKey);
    }

    public static readonly Event[] all =
    [
        new(0, 4, 255, 238, 234, "Music/JustSmile", ""),
        new(1, 7, 208, 222, 195, "Music/CG04_60s", "Music/AmbForest"),
        new(2, 10, 227, 222, 236, "Music/CG08_60s", "Music/AmbCity1"),
        new(3, 17, 213, 235, 246, "Music/SweetPositiveFun", ""),
        new(4, 21, 213, 235, 246, "Music/CatchyCommercialJoyQuieter", "Music/AmbPark2"),
        new(5, 27, 242, 254, 254, "Music/CG19_60s", "Music/AmbBeach1"),
        new(6, 36, 196, 184, 196, "Music/CheerfulAcousticAdvert", ""),
        new(7, 41, 188, 165, 161, "Music/HappySimplicity", "Music/rain"),
        new(8, 52, 255, 228, 203, "Music/HappyFunQuieter", "Music/AmbCity2"),
        new(9, 55, 237, 223, 195, "Music/CG02_60s", ""),
        new(10, 59, 170, 166, 191, "Music/CG14_60s", ""),
        new(11, 66, 247, 240, 227, "Music/HappyLittleTuneQuieter", ""),
        new(12, 72, 123, 131, 141, "Music/JingleBellRock", ""),
        new(13, 79, 135, 130, 154, "Music/SimpleAndBrightAdvertising", "Music/Fireworks"),
    ];

    /// <summary>The event on that day of the year (daysPlayed modulo 80), or null.</summary>
    public static Event? OnDay(int dayOfYear)
    {
        foreach (var e in all) if (e.dayOfYear == dayOfYear) return e;
        return null;
    }

    /// <summary>Whether a default theme names an event of the table (-1 is none; a hand-edited value outside it counts as none).</summary>
    public static bool IsTheme(int theme) => theme >= 0 && theme < all.Length;

    /// <summary>Day of the year of a day count; a negative hand-edited count wraps into the year.</summary>
    public static int DayOfYear(int daysPlayed) => ((daysPlayed % GlobalVariable.DAYS_PER_YEAR) + GlobalVariable.DAYS_PER_YEAR) % GlobalVariable.DAYS_PER_YEAR;
}
