using System.Globalization;
using TreatTrucks.Language;
using TreatTrucks.Platform;
using TreatTrucks.Service;

namespace TreatTrucks.Calendar;

/// <summary>The six animals who join the line in the first year, on the day the customer line sends each of them first.</summary>
public static class NewAnimals
{
    /// <summary>One newcomer; its name is the text "animal." and its index, in the language that is on.</summary>
    public sealed record Animal(int index, int daysPlayed)
    {
        public string nameKey => "animal." + index.ToString(CultureInfo.InvariantCulture);

        public string name => Texts.Get(nameKey);
    }

    public static readonly Animal[] all =
    [
        new(0, CustomersSpawner.introductionDays[1]),
        new(1, CustomersSpawner.introductionDays[2]),
        new(2, CustomersSpawner.introductionDays[3]),
        new(3, CustomersSpawner.introductionDays[4]),
        new(4, CustomersSpawner.introductionDays[5]),
        new(5, CustomersSpawner.introductionDays[6]),
    ];
}
