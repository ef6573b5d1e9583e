using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Benchmarks;

/// <summary>Managed bytes allocated per frame in steady state: the start screen, and a day with waiting customers.</summary>
internal static class Allocations
{
    public static void Run()
    {
        Measure("StartScene", () => { SaveState.isVideoIntroPlayed = true; }, "StartScene", 10_000);
        // A day held by the pause window: the scene is full, nothing is created and no text changes.
        Measure("MainScene (paused, 5 customers)", () => SaveState.popularity = 3, "MainScene", 10_000, warm: host =>
        {
            host.Advance(20);
            Time.timeScale = 0;
        });
        RunningDay();
    }

    /// <summary>
    /// A running day at popularity 3 with the scripted player: every frame's allocation, split by
    /// whether the frame created an object or changed a text.
    /// </summary>
    public static void RunningDay()
    {
        var host = new HeadlessHost(GameSetup.Register, 5);
        SaveState.ResetToDefaults();
        SaveState.popularity = 3;
        SaveState.numOfDrinks = 2;
        SaveState.numOfToppings = 3;
        SaveState.hasTipJar = true;
        host.Load("MainScene");
        var player = new TreatTrucks.Dev.ScriptedPlayer(host);
        host.Advance(1);
        int quiet = 0, quietAllocating = 0, busy = 0;
        long quietBytes = 0;
        var labels = HeadlessHost.FindAll<Label>();
        while (!TreatTrucks.Dev.ScriptedPlayer.DayOver())
        {
            // The player's own thinking is not the game's: frames in which it taps are counted as busy.
            if (player.Act()) { busy++; labels = HeadlessHost.FindAll<Label>(); continue; }
            long objects = Engine.objectsCreated;
            int versions = Versions(labels);
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            labels = HeadlessHost.FindAll<Label>();
            if (Engine.objectsCreated != objects || Versions(labels) != versions) { busy++; continue; }
            quiet++;
            if (bytes > 0) { quietAllocating++; quietBytes += bytes; if (Environment.GetEnvironmentVariable("ALLOC_TRACE") == "1") Console.WriteLine($"  t={Time.time:0.000} {bytes} bytes"); }
        }
        Console.WriteLine($"alloc  running day (scripted player, popularity 3): {quiet} frames without new objects or text changes, " +
                          $"{quietAllocating} of them allocated ({quietBytes} bytes); {busy} frames tapped, created or changed something");
    }

    /// <summary>The sum of the labels' text versions: it changes when any text does.</summary>
    internal static int Versions(List<Label> labels)
    {
        int v = 0;
        foreach (var l in labels) v += l.version;
        return v;
    }

    private static void Measure(string title, Action progress, string scene, int frames, Action<HeadlessHost>? warm = null)
    {
        var store = new MemoryIntStore();
        var host = new HeadlessHost(GameSetup.Register, 1, store);
        SaveState.ResetToDefaults();
        progress();
        SaveState.Save();
        host.Load(scene);
        host.Advance(2);
        warm?.Invoke(host);
        // Long enough for the runtime to finish recompiling the hot code, which allocates on this thread.
        for (int i = 0; i < 3000; i++) host.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        bool trace = Environment.GetEnvironmentVariable("ALLOC_TRACE") == "1";
        for (int i = 0; i < frames; i++)
        {
            long f = trace ? GC.GetAllocatedBytesForCurrentThread() : 0;
            host.Step();
            if (trace && GC.GetAllocatedBytesForCurrentThread() - f is > 0 and var b) Console.WriteLine($"  frame {i} t={Time.time:0.00}: {b} bytes");
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"alloc  {title}: {bytes} bytes over {frames} frames ({(double)bytes / frames:0.##} per frame)");
    }
}
