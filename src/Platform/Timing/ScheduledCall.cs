namespace TreatTrucks.Platform;

/// <summary>
/// A delayed or repeating call of a component's operation by name. A repeating call keeps its
/// leftover time (the next due time is the last due time plus the rate), so it never drifts.
/// </summary>
internal sealed class ScheduledCall(Component owner, string method, Action action, double due, double rate)
{
    public Component owner { get; } = owner;
    public string method { get; } = method;
    public Action action { get; } = action;
    public double due { get; set; } = due;

    /// <summary>Seconds between repeats; 0 or less for a single call.</summary>
    public double rate { get; } = rate;
    public bool cancelled { get; set; }
}
