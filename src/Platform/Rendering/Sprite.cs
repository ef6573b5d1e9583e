namespace TreatTrucks.Platform;

/// <summary>
/// A picture as the scene knows it: its art key (an SVG of the art manifest), its size at scale 1
/// (world units, or reference pixels for screen pictures) and its pivot as fractions from the
/// bottom-left corner. Immutable; shared by every holder that shows it.
/// </summary>
public sealed class Sprite(string key, string file, float width, float height, float pivotX, float pivotY, bool ui)
{
    public string key { get; } = key;
    public string file { get; } = file;
    public float width { get; } = width;
    public float height { get; } = height;
    public float pivotX { get; } = pivotX;
    public float pivotY { get; } = pivotY;
    public bool ui { get; } = ui;

    /// <summary>A texture slot the renderer may cache here; the engine never reads it.</summary>
    public object? rendererData { get; set; }

    public override string ToString() => key;
}
