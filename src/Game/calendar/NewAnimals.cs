using TreatTrucks.Service;

namespace TreatTrucks.Calendar;

/// <summary>The six animals who join the line in the first year, on the day the customer line sends each of them first.</summary>
public static class NewAnimals
{
    public sealed record Animal(int index, int daysPlayed, string name);

    public static readonly Animal[] all =
    [
        new(0, CustomersSpawner.introductionDays[1], "Bunnie"),
        new(1, CustomersSpawner.introductionDays[2], "Kitten"),
        new(2, CustomersSpawner.introductionDays[3], "Teddy"),
        new(3, CustomersSpawner.introductionDays[4], "Chestnut"),
        new(4, CustomersSpawner.introductionDays[5], "Mr. Otter"),
        new(5, CustomersSpawner.introductionDays[6], "Chic chic"),
    ];
}
