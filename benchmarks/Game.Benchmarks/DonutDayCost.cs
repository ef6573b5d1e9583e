using TreatTrucks.Dev;
using TreatTrucks.Progress;

namespace TreatTrucks.Benchmarks;

/// <summary>
/// CPU time of a whole 60-second donut day at popularity 3, with the whole kitchen bought (the
/// busiest donut day there is), played by the donut scripted player, headless.
/// </summary>
internal static class DonutDayCost
{
    /// <summary>Every donut level at its top: four fryer slots, two cups and cream, both toppings, both boards.</summary>
    public static void BusiestTruck()
    {
        SaveState.popularityDonut = 3;
        SaveState.fryerLevel = 3;
        SaveState.donutTappingBoardLevel = 3;
        SaveState.mochiTappingBoardLevel = 3;
        SaveState.dressingLevel = 2;
        SaveState.sprinklesLevel = 2;
        SaveState.coffeeMachineLevel = 2;
        SaveState.numOfDrinksDonut = 2;
        SaveState.coffeeMugLevel = 3;
        SaveState.matchaSauceLevel = 3;
        SaveState.strawberrySauceLevel = 3;
        SaveState.stackLevelDonut = 2;
        SaveState.hasDonutTruck = true;
        SaveState.currentTruck = 1;
    }

    public static void Run(int days)
    {
        // The till's diagnostic lines would only fill the console.
        TreatTrucks.Platform.Debug.sink = _ => { };
        var (median, min, max, served) = DayCost.Measure(days, "DonutMain", () =>
        {
            BusiestTruck();
            GlobalVariablesDonut.moneyEarned = 0;
        }, host => new DonutScriptedPlayer(host).PlayDay(), () => GlobalVariablesDonut.customerToday);
        Console.WriteLine($"donutday popularity 3, whole kitchen, scripted player: median {median:0.0} ms CPU per 60 s day over {days} days " +
                          $"({60_000 / median:0}x real time); min {min:0.0}, max {max:0.0}; served {served:0.0} of 15 per day");
    }
}
