namespace TreatTrucks.Platform;

/// <summary>
/// One thing to draw this frame. Positions and sizes are in world units for world items and in
/// reference pixels (1920 x 1080, origin at the centre, y up) for screen items. (x, y) is the
/// pivot point; the item covers [x - width * pivotX, x + width * (1 - pivotX)] and likewise in y.
/// </summary>
public struct RenderItem
{
    public RenderKind kind;
    public bool screen;
    public Sprite? sprite;
    public Label? label;
    public float x, y, width, height, pivotX, pivotY;
    public Color color;
    public bool flipX;
    public FillMethod fillMethod;
    public float fillAmount;
    public float cornerRadius;
    public bool preserveAspect;

    /// <summary>Text size (reference pixels or world units, like the positions).</summary>
    public float fontSize;

    /// <summary>Reference pixels per unit of this item: the camera's for world items, 1 for screen items.</summary>
    public readonly float unitPixels => screen ? 1f : Camera.pixelsPerUnit;

    /// <summary>Sort keys: world items by sorting order, then far to near (higher z first), then creation;
    /// screen items by canvas order, then hierarchy order.</summary>
    internal int layerOrder;
    internal float depth;
    internal long order;
}
