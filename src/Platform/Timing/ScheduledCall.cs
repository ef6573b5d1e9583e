namespace TreatTrucks.Platform;

/// <summary>
/// A delayed or repeating call of a component's operation by name. A repeating call keeps its
/// leftover time (the next due time is the last due time plus the rate), so it never drifts.
/// Finished calls go back to a pool, so scheduling in a running day allocates nothing.
/// </summary>
internal sealed class ScheduledCall
{
    private static readonly Stack<ScheduledCall> s_pool = new();

    public Component owner { get; private set; } = null!;
    public string method { get; private set; } = "";
    public Action action { get; private set; } = null!;
    public double due { get; set; }

    /// <summary>Seconds between repeats; 0 or less for a single call.</summary>
    public double rate { get; private set; }
    public bool cancelled { get; set; }

    public static ScheduledCall Get(Component owner, string method, Action action, double due, double rate)
    {
        var c = s_pool.Count > 0 ? s_pool.Pop() : new ScheduledCall();
        c.owner = owner;
        c.method = method;
        c.action = action;
        c.due = due;
        c.rate = rate;
        c.cancelled = false;
        return c;
    }

    public static void Release(ScheduledCall c)
    {
        c.owner = null!;
        c.action = null!;
        s_pool.Push(c);
    }
}
