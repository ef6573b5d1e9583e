using System.Diagnostics;
using TreatTrucks.Dev;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Benchmarks;

/// <summary>CPU time of a whole 60-second day at popularity 3 played by the scripted player, headless.</summary>
internal static class DayCost
{
    public static void Run(int days)
    {
        var cpu = new List<double>();
        int served = 0;
        for (int d = 0; d < days + 3; d++)
        {
            var host = new HeadlessHost(GameSetup.Register, 100 + d);
            SaveState.ResetToDefaults();
            SaveState.popularity = 3;
            GlobalVariable.moneyEarned = 0;
            host.Load("MainScene");
            var player = new ScriptedPlayer(host);
            var proc = Process.GetCurrentProcess();
            var t0 = proc.TotalProcessorTime;
            var wall = Stopwatch.StartNew();
            player.PlayDay();
            wall.Stop();
            proc.Refresh();
            double ms = (proc.TotalProcessorTime - t0).TotalMilliseconds;
            if (d >= 3)
            {
                cpu.Add(ms);
                served += GlobalVariable.customerToday;
            }
        }
        cpu.Sort();
        double median = cpu[cpu.Count / 2];
        Console.WriteLine($"day    popularity 3, scripted player: median {median:0.0} ms CPU per 60 s day over {days} days " +
                          $"({60_000 / median:0}x real time); min {cpu[0]:0.0}, max {cpu[^1]:0.0}; served {served / (double)days:0.0} of 15 per day");
    }
}
