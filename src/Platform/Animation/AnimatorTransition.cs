namespace TreatTrucks.Platform;

/// <summary>
/// A way out of a state (<see cref="from"/>, or "*" for any state): taken when its trigger has
/// been fired, or when its flag has the wanted value. A transition with neither never fires.
/// </summary>
public sealed record AnimatorTransition(string from, string to, string? trigger = null, string? flag = null, bool flagValue = true);
