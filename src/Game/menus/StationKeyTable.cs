using TreatTrucks.Platform;

namespace TreatTrucks.Menus;

/// <summary>
/// Which key taps which station, laid out like each counter from left to right: the number row
/// for the stations on the back of the counter (tubs, machines, bottles, shelves), the letter row
/// under it for the front (cups, toppings, boards, where items are handed over, the fryer), J for
/// the tip jar. Both hands rest on the rows as on the counter.
/// </summary>
public static class StationKeyTable
{
    public static readonly StationKey[] IceCream =
    [
        new("IceMatchaMachine", Key.D1, "MatchaMachine"),
        new("IceMatchaCream", Key.D2, "MatchaCream"),
        new("IceVanilla", Key.D3, "VanillaTub"),
        new("IceStrawberry", Key.D4, "StrawberryTub"),
        new("IcePeach", Key.D5, "PeachTub"),
        new("IceConeShelf", Key.D6, "ConeShelf"),
        new("IceMatchaCup", Key.Q, "MatchaInWork"),
        new("IcePocky", Key.W, "Pocky"),
        new("IceCherry", Key.E, "Cherry"),
        new("IceWafer", Key.R, "Wafer"),
        new("IceBowls", Key.T, "BowlStack"),
        new("IceWorkstation", Key.Y, "Workstation"),
        new("IceConeMachine", Key.U, "ConeMachine"),
        new("IceConeMachine2", Key.I, "ConeMachine2"),
        new("IceBin", Key.P, "GarbageBin"),
        new("IceTipJar", Key.J, "Tipjar"),
    ];

    public static readonly StationKey[] Donut =
    [
        new("DonutCoffeeMachine", Key.D1, "CoffeeMachine"),
        new("DonutCream", Key.D2, "Cream"),
        new("DonutMatchaGlaze", Key.D3, "MatchaGlaze"),
        new("DonutStrawberryGlaze", Key.D4, "StrawberryGlaze"),
        new("DonutDressing", Key.D5, "Dressing"),
        new("DonutSprinkles", Key.D6, "Sprinkles"),
        new("DonutDonutShelf", Key.D7, "DonutShelf"),
        new("DonutMochiShelf", Key.D8, "MochiShelf"),
        new("DonutCup", Key.Q, "CoffeeInWork", "CoffeeInWorkLeft"),
        new("DonutCup2", Key.W, "CoffeeInWorkRight"),
        new("DonutDough", Key.E, "DonutDough"),
        new("DonutMochiDough", Key.R, "MochiDough"),
        new("DonutPlate", Key.T, "Plate"),
        new("DonutFryer1", Key.Y, "FryerSlot1_0", "FryerSlot2_0", "FryerSlot3_0"),
        new("DonutFryer2", Key.U, "FryerSlot1_1", "FryerSlot2_1", "FryerSlot3_1"),
        new("DonutFryer3", Key.I, "FryerSlot2_2", "FryerSlot3_2"),
        new("DonutFryer4", Key.O, "FryerSlot3_3"),
        new("DonutBin", Key.P, "GarbageBin"),
        new("DonutTipJar", Key.J, "TipJar"),
    ];
}
