namespace TreatTrucks.Desktop;

/// <summary>
/// An item's rectangle in window pixels (top-left corner, y down) and whether its picture is
/// mirrored (a flip, or a negative scale).
/// </summary>
public readonly record struct Placement(float x, float y, float width, float height, bool flipX, bool flipY)
{
    public bool Overlaps(PictureFrame frame) =>
        x < frame.left + frame.width && x + width > frame.left && y < frame.top + frame.height && y + height > frame.top;
}
