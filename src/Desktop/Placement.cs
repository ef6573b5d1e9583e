namespace TreatTrucks.Desktop;

/// <summary>
/// An item's rectangle in window pixels (top-left corner, y down) and whether its picture is
/// mirrored (a flip, or a negative scale).
/// </summary>
public readonly record struct Placement(float x, float y, float width, float height, bool flipX, bool flipY)
{
    /// <summary>Whether any of it shows: at least half a pixel each way, and on the picture.</summary>
    public bool IsShownIn(PictureFrame frame) => width >= 0.5f && height >= 0.5f && Overlaps(frame);

    public bool Overlaps(PictureFrame frame) =>
        x < frame.left + frame.width && x + width > frame.left && y < frame.top + frame.height && y + height > frame.top;
}
