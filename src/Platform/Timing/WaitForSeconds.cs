namespace TreatTrucks.Platform;

/// <summary>Yielded from a coroutine: resume after this many seconds of game time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float seconds { get; } = seconds;
}
