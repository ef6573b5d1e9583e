using System.Diagnostics;
using TreatTrucks.Dev;
using TreatTrucks.Platform;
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
        var cpu = new List<double>();
        int served = 0;
        for (int d = 0; d < days + 3; d++)
        {
            var host = new HeadlessHost(GameSetup.Register, 100 + d);
            SaveState.ResetToDefaults();
            BusiestTruck();
            GlobalVariablesDonut.moneyEarned = 0;
            host.Load("DonutMain");
            var player = new DonutScriptedPlayer(host);
            var proc = Process.GetCurrentProcess();
            var t0 = proc.TotalProcessorTime;
            player.PlayDay();
            proc.Refresh();
            double ms = (proc.TotalProcessorTime - t0).TotalMilliseconds;
            if (d >= 3)
            {
                cpu.Add(ms);
                served += GlobalVariablesDonut.customerToday;
            }
        }
        cpu.Sort();
        double median = cpu[cpu.Count / 2];
        Console.WriteLine($"donutday popularity 3, whole kitchen, scripted player: median {median:0.0} ms CPU per 60 s day over {days} days " +
                          $"({60_000 / median:0}x real time); min {cpu[0]:0.0}, max {cpu[^1]:0.0}; served {served / (double)days:0.0} of 15 per day");
    }
}
