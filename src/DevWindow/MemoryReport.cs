using System.Globalization;
using Microsoft.Xna.Framework;
using TreatTrucks.Desktop;
using TreatTrucks.Platform;

namespace TreatTrucks.Dev;

/// <summary>
/// Writes to the log, once the first frame is on screen, where the process's memory is: its peak
/// and resident size by kind (from /proc/self/status), the mappings holding the most of it (from
/// /proc/self/smaps, grouped by file) and the managed heap. Linux only; elsewhere it says nothing.
/// </summary>
public sealed class MemoryReport : IWindowWatcher
{
    private const int Shown = 60;
    private bool _done;

    public void Attach(TreatTrucksWindow window, GraphicsDeviceManager graphics) { }

    public void Updating() { }

    public void Presented()
    {
        if (_done || !OperatingSystem.IsLinux()) return;
        _done = true;
        var status = File.ReadAllLines("/proc/self/status")
            .Where(l => l.StartsWith("Vm", StringComparison.Ordinal) || l.StartsWith("Rss", StringComparison.Ordinal))
            .Select(l => string.Join(' ', l.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)));
        Debug.Log("memory at the first frame: " + string.Join(", ", status));
        foreach (var (name, kb) in Mappings().OrderByDescending(m => m.Value).Take(Shown))
            Debug.Log(string.Create(CultureInfo.InvariantCulture, $"  {kb,8} kB resident  {name}"));
        foreach (var (range, kb) in Anonymous().OrderByDescending(m => m.kb).Take(Shown))
            Debug.Log(string.Create(CultureInfo.InvariantCulture, $"  {kb,8} kB resident  anonymous {range}"));
        Debug.Log(string.Create(CultureInfo.InvariantCulture, $"  threads {System.Diagnostics.Process.GetCurrentProcess().Threads.Count}"));
        var gc = GC.GetGCMemoryInfo();
        Debug.Log(string.Create(CultureInfo.InvariantCulture,
            $"  managed heap {gc.HeapSizeBytes >> 10} kB, committed {gc.TotalCommittedBytes >> 10} kB, fragmented {gc.FragmentedBytes >> 10} kB, allocated so far {GC.GetTotalAllocatedBytes() >> 10} kB, collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}"));
    }

    /// <summary>Resident kilobytes of each anonymous mapping, by its address range.</summary>
    private static List<(string range, long kb)> Anonymous()
    {
        var found = new List<(string range, long kb)>();
        string? current = null;
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 0) continue;
            if (parts[0].Contains('-', StringComparison.Ordinal) && !parts[0].EndsWith(':'))
            {
                current = parts.Length < 6 ? parts[0] + " " + parts[1] : null;
                continue;
            }
            if (current != null && parts[0] == "Rss:" && long.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out long kb) && kb > 0)
                found.Add((current, kb));
        }
        return found;
    }

    /// <summary>Resident kilobytes per mapped file (anonymous mappings as one, the heap and stacks by their names).</summary>
    private static Dictionary<string, long> Mappings()
    {
        var sums = new Dictionary<string, long>(StringComparer.Ordinal);
        string current = "?";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            var parts = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 0) continue;
            if (parts[0].Contains('-', StringComparison.Ordinal) && !parts[0].EndsWith(':'))
            {
                current = parts.Length >= 6 ? string.Join(' ', parts[5..]) : "[anonymous]";
                continue;
            }
            if (parts[0] == "Rss:" && parts.Length >= 2 && long.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out long kb))
                sums[current] = sums.GetValueOrDefault(current) + kb;
        }
        return sums;
    }
}
