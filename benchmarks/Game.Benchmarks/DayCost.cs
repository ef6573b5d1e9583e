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
        var (median, min, max, served) = Measure(days, "MainScene", () =>
        {
            SaveState.popularity = 3;
            GlobalVariable.moneyEarned = 0;
        }, host => new ScriptedPlayer(host).PlayDay(), () => GlobalVariable.customerToday);
        Console.WriteLine($"day    popularity 3, scripted player: median {median:0.0} ms CPU per 60 s day over {days} days " +
                          $"({60_000 / median:0}x real time); min {min:0.0}, max {max:0.0}; served {served:0.0} of 15 per day");
    }

    /// <summary>
    /// Plays <paramref name="days"/> days of a day scene (after three to warm up), each on a fresh
    /// progress set by <paramref name="progress"/>; the median, least and most CPU milliseconds
    /// per day and the customers served per day.
    /// </summary>
    public static (double median, double min, double max, double served) Measure(int days, string scene, Action progress, Action<HeadlessHost> play, Func<int> customersServed)
    {
        var cpu = new List<double>();
        int served = 0;
        for (int d = 0; d < days + 3; d++)
        {
            var host = new HeadlessHost(GameSetup.Register, 100 + d);
            SaveState.ResetToDefaults();
            progress();
            host.Load(scene);
            var proc = Process.GetCurrentProcess();
            var t0 = proc.TotalProcessorTime;
            play(host);
            proc.Refresh();
            double ms = (proc.TotalProcessorTime - t0).TotalMilliseconds;
            if (d < 3) continue;
            cpu.Add(ms);
            served += customersServed();
        }
        cpu.Sort();
        return (cpu[cpu.Count / 2], cpu[0], cpu[^1], served / (double)days);
    }
}
