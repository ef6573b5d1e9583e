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
        for (int i = 0; i < 600; i++) host.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++) host.Step();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"alloc  {title}: {bytes} bytes over {frames} frames ({(double)bytes / frames:0.##} per frame)");
    }
}
