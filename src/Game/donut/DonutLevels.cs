using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Donut;

/// <summary>
/// The donut truck's equipment levels as the kitchen uses them. A hand-edited save may hold any
/// number; each level is read here, held to the range the truck has equipment for, so that the
/// station shown, the station that works and what customers may order always agree.
/// </summary>
public static class DonutLevels
{
    /// <summary>Fryer 1 to 3.</summary>
    public static int fryer => Math.Clamp(SaveState.fryerLevel, 1, 3);

    /// <summary>Tapping boards 1 to 3; the mochi board is locked (0) at 0 and below.</summary>
    public static int donutBoard => Math.Clamp(SaveState.donutTappingBoardLevel, 1, 3);

    public static int mochiBoard => Math.Clamp(SaveState.mochiTappingBoardLevel, 0, 3);

    /// <summary>Coffee machine: 0 none, 1 one cup, 2 two cups.</summary>
    public static int coffeeMachine => Math.Clamp(SaveState.coffeeMachineLevel, 0, 2);

    /// <summary>Drinks on the menu: none without a machine, else coffee (1) and coffee with cream (2).</summary>
    public static int drinks => coffeeMachine == 0 ? 0 : Math.Clamp(SaveState.numOfDrinksDonut, 0, 2);

    /// <summary>Shelf 1 or 2.</summary>
    public static int shelf => Math.Clamp(SaveState.stackLevelDonut, 1, 2);

    /// <summary>Topping stations: 0 not bought, 1, 2 upgraded.</summary>
    public static int dressing => Math.Clamp(SaveState.dressingLevel, 0, 2);

    public static int sprinkles => Math.Clamp(SaveState.sprinklesLevel, 0, 2);

    /// <summary>
    /// A glaze's or the cup's look, 1 to 3: levels 1 and 2 as they are, any other as the top level,
    /// which is also the level whose price the till charges for them.
    /// </summary>
    public static int Look(int level) => level is 1 or 2 ? level : 3;

    /// <summary>The chef decoration runs the fryer by itself.</summary>
    public static bool hasChef => SaveState.hasDecorationDonut.Length > 11 && SaveState.hasDecorationDonut[11];

    // The fryer's waits, made once: a frying routine yields them without allocating.
    private static readonly WaitForSeconds[] s_readyWaits = [new(GlobalVariablesDonut.FRYER_PROCESSING_TIME), new(GlobalVariablesDonut.FRYER_PROCESSING_TIME_2), new(GlobalVariablesDonut.FRYER_PROCESSING_TIME_3)];
    private static readonly WaitForSeconds[] s_burnWaits = [new(GlobalVariablesDonut.FRYER_BURNT_TIME), new(GlobalVariablesDonut.FRYER_BURNT_TIME_2), new(GlobalVariablesDonut.FRYER_BURNT_TIME_3)];

    /// <summary>The current fryer's ready and burn times as waits of a routine.</summary>
    public static WaitForSeconds readyWait => s_readyWaits[fryer - 1];

    public static WaitForSeconds burnWait => s_burnWaits[fryer - 1];

    /// <summary>Doughs each shelf holds.</summary>
    public static int shelfCapacity => shelf == 2 ? GlobalVariablesDonut.DONUT_STACK_CAPACITY_2 : GlobalVariablesDonut.DONUT_STACK_CAPACITY_1;
}
