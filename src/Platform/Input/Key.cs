namespace TreatTrucks.Platform;

/// <summary>The keys the game itself reacts to (the window handles F11 on its own).</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
}
