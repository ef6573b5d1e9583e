namespace TreatTrucks.Platform;

/// <summary>
/// Marks the root of a screen layer: its descendants are placed in reference pixels of a
/// 1920 x 1080 screen (origin at the centre, y up) and drawn over the world, later siblings on top.
/// Canvases with a higher <see cref="sortingOrder"/> draw over lower ones.
/// </summary>
public sealed class Canvas : Component
{
    public int sortingOrder { get; set; }
}
