namespace TreatTrucks.Platform;

/// <summary>
/// How the player likes the game shown, whatever the rules do: the size of every text and calm
/// motion (decoration drawn at rest). Set from the player's settings; the defaults are the game
/// as designed.
/// </summary>
public static class Presentation
{
    /// <summary>Every text's size factor: 1 (normal), 1.25 (large) or 1.5 (largest).</summary>
    public static float textScale { get; set; } = 1;

    /// <summary>Shakes, bounces, flights and fades are drawn at rest; their state and timing run as before.</summary>
    public static bool calmMotion { get; set; }

    internal static void Reset()
    {
        textScale = 1;
        calmMotion = false;
    }
}
