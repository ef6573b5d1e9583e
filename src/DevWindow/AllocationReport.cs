using Microsoft.Xna.Framework;
using TreatTrucks.Desktop;
using TreatTrucks.Platform;

namespace TreatTrucks.Dev;

/// <summary>
/// Counts what the game thread allocates over <see cref="MeasuredFrames"/> frames once the first
/// <see cref="WarmupFrames"/> have settled, and writes the figure to the log once.
/// </summary>
public sealed class AllocationReport : IWindowWatcher
{
    public const int WarmupFrames = 120;
    public const int MeasuredFrames = 600;

    private int _frame;
    private long _startBytes;
    private int _startCollections;

    public void Attach(TreatTrucksWindow window, GraphicsDeviceManager graphics) { }

    public void Presented() { }

    /// <summary>Called at the start of every frame.</summary>
    public void Updating()
    {
        _frame++;
        if (_frame == WarmupFrames)
        {
            _startBytes = GC.GetAllocatedBytesForCurrentThread();
            _startCollections = GC.CollectionCount(0);
        }
        else if (_frame == WarmupFrames + MeasuredFrames)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread() - _startBytes;
            int collections = GC.CollectionCount(0) - _startCollections;
            Debug.Log($"allocations: {bytes} bytes in {MeasuredFrames} frames ({bytes / (double)MeasuredFrames:0.#} per frame), {collections} gen-0 collections, scene {SceneManager.activeSceneName}");
        }
    }
}
