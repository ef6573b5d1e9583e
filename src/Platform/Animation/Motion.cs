namespace TreatTrucks.Platform;

/// <summary>A movement an animation state gives its picture while it plays (drawing only).</summary>
public enum Motion
{
    None,
    /// <summary>A quick side-to-side rattle (a machine at work).</summary>
    Shake,
    /// <summary>A gentle up-and-down bob.</summary>
    Bob,
    /// <summary>A soft swelling squash (bubbling, pouring).</summary>
    Pulse,
}
