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
        new("IceMatchaMachine", "Matcha machine", Key.D1, "MatchaMachine"),
        new("IceMatchaCream", "Cream", Key.D2, "MatchaCream"),
        new("IceVanilla", "Vanilla", Key.D3, "VanillaTub"),
        new("IceStrawberry", "Strawberry", Key.D4, "StrawberryTub"),
        new("IcePeach", "Peach", Key.D5, "PeachTub"),
        new("IceConeShelf", "Cone shelf", Key.D6, "ConeShelf"),
        new("IceMatchaCup", "Matcha cup", Key.Q, "MatchaInWork"),
        new("IcePocky", "Pocky", Key.W, "Pocky"),
        new("IceCherry", "Cherry", Key.E, "Cherry"),
        new("IceWafer", "Wafer", Key.R, "Wafer"),
        new("IceBowls", "Bowls", Key.T, "BowlStack"),
        new("IceWorkstation", "Workstation", Key.Y, "Workstation"),
        new("IceConeMachine", "Cone machine", Key.U, "ConeMachine"),
        new("IceConeMachine2", "Second cone machine", Key.I, "ConeMachine2"),
        new("IceBin", "Bin", Key.P, "GarbageBin"),
        new("IceTipJar", "Tip jar", Key.J, "Tipjar"),
    ];

    public static readonly StationKey[] Donut =
    [
        new("DonutCoffeeMachine", "Coffee machine", Key.D1, "CoffeeMachine"),
        new("DonutCream", "Cream", Key.D2, "Cream"),
        new("DonutMatchaGlaze", "Matcha glaze", Key.D3, "MatchaGlaze"),
        new("DonutStrawberryGlaze", "Strawberry glaze", Key.D4, "StrawberryGlaze"),
        new("DonutDressing", "Dressing", Key.D5, "Dressing"),
        new("DonutSprinkles", "Sprinkles", Key.D6, "Sprinkles"),
        new("DonutDonutShelf", "Donut shelf", Key.D7, "DonutShelf"),
        new("DonutMochiShelf", "Mochi shelf", Key.D8, "MochiShelf"),
        new("DonutCup", "Coffee cup", Key.Q, "CoffeeInWork", "CoffeeInWorkLeft"),
        new("DonutCup2", "Second coffee cup", Key.W, "CoffeeInWorkRight"),
        new("DonutDough", "Donut dough", Key.E, "DonutDough"),
        new("DonutMochiDough", "Mochi dough", Key.R, "MochiDough"),
        new("DonutPlate", "Plate", Key.T, "Plate"),
        new("DonutFryer1", "Fryer, first place", Key.Y, "FryerSlot1_0", "FryerSlot2_0", "FryerSlot3_0"),
        new("DonutFryer2", "Fryer, second place", Key.U, "FryerSlot1_1", "FryerSlot2_1", "FryerSlot3_1"),
        new("DonutFryer3", "Fryer, third place", Key.I, "FryerSlot2_2", "FryerSlot3_2"),
        new("DonutFryer4", "Fryer, fourth place", Key.O, "FryerSlot3_3"),
        new("DonutBin", "Bin", Key.P, "GarbageBin"),
        new("DonutTipJar", "Tip jar", Key.J, "TipJar"),
    ];
}
