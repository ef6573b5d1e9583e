using System.Numerics;

namespace TreatTrucks.Platform;

/// <summary>
/// Something with a rectangle, on a screen layer (or, outside any canvas, in the world): <see cref="size"/> in reference pixels around the
/// object's position, at <see cref="pivot"/> (fractions from the bottom-left). Scaled with its object.
/// </summary>
public abstract class UIElement : Component
{
    public Vector2 size { get; set; } = new(100, 100);

    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);

    public Color color { get; set; } = Color.white;

    /// <summary>Outside a canvas (in the world, sized in world units): the drawing layer, as for pictures.</summary>
    public int sortingOrder { get; set; }

    /// <summary>Whether the element catches the pointer (and so hides the world from a tap).</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>The rectangle on the reference screen (min corner, max corner).</summary>
    public void GetRect(out Vector2 min, out Vector2 max)
    {
        var p = gameObject.position;
        var s = gameObject.lossyScale;
        var w = size.X * MathF.Abs(s.X);
        var h = size.Y * MathF.Abs(s.Y);
        min = new Vector2(p.X - w * pivot.X, p.Y - h * pivot.Y);
        max = min + new Vector2(w, h);
    }

    public bool Contains(Vector2 reference)
    {
        GetRect(out var min, out var max);
        return reference.X >= min.X && reference.X <= max.X && reference.Y >= min.Y && reference.Y <= max.Y;
    }
}
