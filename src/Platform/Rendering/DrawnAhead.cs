namespace TreatTrucks.Platform;

/// <summary>
/// Marks a window that is hidden most of the time and opens at a tap (the pause window, the day's
/// end): while it is hidden, the window's pictures and words are got ready at the sizes it will be
/// drawn at, a few a frame, so that the frame that opens it only draws.
/// </summary>
public sealed class DrawnAhead : Component
{
}
