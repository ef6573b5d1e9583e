using System.Collections;
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

/// <summary>What the probes of one test saw, in the order they saw it. Shared by reference, so copies of a probe write to the same trace.</summary>
internal sealed class Trace
{
    public List<string> lines { get; } = [];

    public void Add(string line) => lines.Add(line);

    /// <summary>The lines that start with <paramref name="prefix"/>, in order.</summary>
    public List<string> Starting(string prefix) => [.. lines.Where(l => l.StartsWith(prefix, StringComparison.Ordinal))];

    public int IndexOf(string line)
    {
        int i = lines.IndexOf(line);
        Assert.True(i >= 0, $"\"{line}\" was never traced; the trace holds: {string.Join(" | ", lines)}");
        return i;
    }
}

/// <summary>
/// A component that writes each step of its life to a trace, tagged with its name and the frame
/// ("update cart @3"); tests hang extra behaviour on the steps.
/// </summary>
internal sealed class Probe : Component
{
    public Trace trace = new();
    public Action<Probe>? onStart;
    public Action<Probe>? onUpdate;
    public Action<Probe>? onDestroy;
    public Action<Probe>? onOnce;
    public int starts;
    public int updates;
    public int taps;
    public int ticks;
    public int onces;

    public static Probe Make(Trace trace, string name, GameObject? parent = null)
    {
        var probe = new GameObject(name, parent).AddComponent<Probe>();
        probe.trace = trace;
        return probe;
    }

    public override void Start()
    {
        starts++;
        trace.Add($"start {name} @{Time.frameCount}");
        onStart?.Invoke(this);
    }

    public override void Update()
    {
        updates++;
        trace.Add($"update {name} @{Time.frameCount}");
        onUpdate?.Invoke(this);
    }

    public override void OnTap()
    {
        taps++;
        trace.Add($"tap {name} @{Time.frameCount}");
    }

    public override void OnDestroy()
    {
        trace.Add($"destroy {name}");
        onDestroy?.Invoke(this);
    }

    /// <summary>Target of the repeating calls.</summary>
    public void Tick()
    {
        ticks++;
        trace.Add($"tick {name} @{Time.frameCount}");
    }

    /// <summary>Target of the single delayed calls.</summary>
    public void Once()
    {
        onces++;
        trace.Add($"once {name} @{Time.frameCount}");
        onOnce?.Invoke(this);
    }

    /// <summary>A routine that notes every frame it runs in, for ever.</summary>
    public IEnumerator EveryFrame()
    {
        while (true)
        {
            trace.Add($"frame-routine {name} @{Time.frameCount}");
            yield return null;
        }
    }

    /// <summary>A routine that waits game seconds and then notes it.</summary>
    public IEnumerator After(float seconds, string note)
    {
        yield return new WaitForSeconds(seconds);
        trace.Add($"{note} @{Time.frameCount}");
    }
}
