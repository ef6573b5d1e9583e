using TreatTrucks.Dev;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Benchmarks;

/// <summary>Managed bytes allocated per steady frame of a running donut day: frames with no arrivals, no new objects and no text changes.</summary>
internal static class DonutAllocations
{
    public static void Run()
    {
        // The till's diagnostic lines would only fill the console.
        Debug.sink = _ => { };
        var host = new HeadlessHost(GameSetup.Register, 5);
        SaveState.ResetToDefaults();
        DonutDayCost.BusiestTruck();
        host.Load("DonutMain");
        var player = new DonutScriptedPlayer(host);
        // The runtime's recompiling of hot code allocates on this thread at first; a first day warms it.
        player.PlayDay();
        // As the end-of-day window's next-day button does.
        GlobalVariablesDonut.moneyEarned = 0;
        Time.timeScale = 1;
        host.Load("DonutMain");
        player = new DonutScriptedPlayer(host);
        host.Advance(1);
        int quiet = 0, quietAllocating = 0, busy = 0;
        bool createdBefore = false;
        long quietBytes = 0;
        var labels = HeadlessHost.FindAll<Label>();
        bool trace = Environment.GetEnvironmentVariable("ALLOC_TRACE") == "1";
        while (!ScriptedPlayer.DayOver())
        {
            // The player's own thinking is not the game's: frames in which it taps are counted as busy.
            if (player.Act()) { busy++; labels = HeadlessHost.FindAll<Label>(); createdBefore = true; continue; }
            long objects = Engine.objectsCreated;
            int versions = Allocations.Versions(labels);
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            labels = HeadlessHost.FindAll<Label>();
            // An arrival is its frame and the next, in which the new customer starts.
            bool created = Engine.objectsCreated != objects;
            bool arrived = created || createdBefore;
            createdBefore = created;
            if (arrived || Allocations.Versions(labels) != versions) { busy++; continue; }
            quiet++;
            if (bytes <= 0) continue;
            quietAllocating++;
            quietBytes += bytes;
            if (trace) Console.WriteLine($"  t={Time.time:0.000} {bytes} bytes");
        }
        Console.WriteLine($"alloc  running donut day (scripted player, popularity 3, whole kitchen): {quiet} frames without new objects or text changes, " +
                          $"{quietAllocating} of them allocated ({quietBytes} bytes, {(quiet == 0 ? 0 : (double)quietBytes / quiet):0.##} per frame); {busy} frames tapped, created or changed something");
    }
}
