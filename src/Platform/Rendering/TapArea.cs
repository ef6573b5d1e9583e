using System.Numerics;

namespace TreatTrucks.Platform;

/// <summary>
/// Where a world object can be tapped: a box in the object's local units around its position,
/// or, with no size given, the bounds of its picture. The nearest tapped area (lowest z) gets the tap.
/// </summary>
public sealed class TapArea : Component
{
    /// <summary>Box size at scale 1; zero means "the picture's bounds".</summary>
    public Vector2 size { get; set; }

    /// <summary>Centre of the box relative to the object's position, at scale 1.</summary>
    public Vector2 offset { get; set; }

    /// <summary>The box in world units (min corner, max corner); false when there is nothing to tap.</summary>
    public bool TryGetBounds(out Vector2 min, out Vector2 max)
    {
        var pos = gameObject.position;
        var scale = gameObject.lossyScale;
        var s = new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        if (size != Vector2.Zero)
        {
            var centre = new Vector2(pos.X, pos.Y) + offset * new Vector2(scale.X, scale.Y);
            var half = size * s / 2;
            min = centre - half;
            max = centre + half;
            return true;
        }
        var sr = gameObject.GetComponent<SpriteRenderer>();
        if (sr?.sprite is { } sp && sr.enabled)
        {
            var w = sp.width * s.X;
            var h = sp.height * s.Y;
            min = new Vector2(pos.X - w * sp.pivotX, pos.Y - h * sp.pivotY);
            max = min + new Vector2(w, h);
            return true;
        }
        min = max = default;
        return false;
    }

    public bool Contains(Vector2 world) =>
        TryGetBounds(out var min, out var max) && world.X >= min.X && world.X <= max.X && world.Y >= min.Y && world.Y <= max.Y;
}
