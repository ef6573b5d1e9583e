using System.Numerics;
using TreatTrucks.Platform;

namespace TreatTrucks.Service;

/// <summary>
/// Where a customer's order goes, at every truck: the place in line, the speech bubble over the
/// customer and the slots inside it (the whole bubble for one item, left and right for two).
/// An ordered item is built at full size under a container of its own, then shrunk and centred
/// into its slot, so whatever the order holds (a tall three-scoop cone with a pocky, a wide bowl,
/// a drink) stays inside the bubble with a margin. The bubbles are drawn for these numbers
/// (content/art/ui/bubble*.svg); every number is in world units relative to the customer's feet.
/// </summary>
public static class BubbleLayout
{
    /// <summary>
    /// From one place in line to the next: wider than a two-item bubble, so neighbours' bubbles
    /// keep a clear gap even with a full line.
    /// </summary>
    public const float LineSpacing = 5.3f;

    /// <summary>The bubble pictures' centre above the customer: the tail tip just clears the patience bar.</summary>
    public static readonly Vector3 BubbleOffset = new(0, 5.7f, 0);

    /// <summary>Picture sizes (tail included) of the bubble for one item and of the wide one for two.</summary>
    public static readonly Vector2 SingleSize = new(4.2f, 4.6f);
    public static readonly Vector2 WideSize = new(4.7f, 4.6f);

    /// <summary>The rounded body inside the picture box, from the bubble's centre: the tail hangs below it.</summary>
    public const float BodyTop = 2.22f;
    public const float BodyBottom = -1.62f;
    public const float BodyInset = 0.08f;

    /// <summary>Clear space kept between an item and the body's edge (more than the corners' rounding takes).</summary>
    public const float Margin = 0.25f;

    /// <summary>In a two-item bubble: the gap between the two slots, and the left slot's share of the width.</summary>
    public const float SlotGap = 0.2f;
    public const float LeftShare = 0.58f;

    public const string Center = "center";
    public const string Left = "left";
    public const string Right = "right";

    /// <summary>The part of the bubble that items may fill, from the customer's feet.</summary>
    public static (Vector2 min, Vector2 max) Inner(bool wide)
    {
        float half = (wide ? WideSize.X : SingleSize.X) / 2 - BodyInset - Margin;
        var c = new Vector2(BubbleOffset.X, BubbleOffset.Y);
        return (c + new Vector2(-half, BodyBottom + Margin), c + new Vector2(half, BodyTop - BodyInset - Margin));
    }

    /// <summary>The box an item of that order slot fills; a single-item bubble has only the centre.</summary>
    public static (Vector2 min, Vector2 max) Slot(bool wide, string slot)
    {
        var (min, max) = Inner(wide);
        if (!wide || slot == Center) return (min, max);
        float split = min.X + (max.X - min.X - SlotGap) * LeftShare;
        return slot == Left
            ? (min, new Vector2(split, max.Y))
            : (new Vector2(split + SlotGap, min.Y), max);
    }

    /// <summary>The middle of a slot, from the customer's feet (where its checkmark goes).</summary>
    public static Vector3 SlotCentre(bool wide, string slot)
    {
        var (min, max) = Slot(wide, slot);
        var c = (min + max) / 2;
        return new Vector3(c.X, c.Y, 0);
    }

    /// <summary>
    /// Shrinks and centres <paramref name="group"/> (pictures laid out at full size under it) into
    /// the box, given in the group's parent's units; never larger than <paramref name="maxScale"/>.
    /// Returns the scale it took.
    /// </summary>
    public static float Fit(GameObject group, Vector2 min, Vector2 max, float maxScale)
    {
        if (!PictureBounds(group, out var bMin, out var bMax)) return 1;
        var size = bMax - bMin;
        var room = max - min;
        float s = maxScale;
        if (size.X > 0) s = MathF.Min(s, room.X / size.X);
        if (size.Y > 0) s = MathF.Min(s, room.Y / size.Y);
        var mid = (min + max) / 2 - (bMin + bMax) / 2 * s;
        group.localScale = new Vector3(s, s, 1);
        group.localPosition = new Vector3(mid.X, mid.Y, group.localPosition.Z);
        return s;
    }

    /// <summary>The box covered by every picture under <paramref name="root"/>, in the root's own units.</summary>
    public static bool PictureBounds(GameObject root, out Vector2 min, out Vector2 max)
    {
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        foreach (var child in root.children) Grow(child, Vector2.Zero, Vector2.One, ref min, ref max);
        return min.X <= max.X;
    }

    private static void Grow(GameObject o, Vector2 parentPos, Vector2 parentScale, ref Vector2 min, ref Vector2 max)
    {
        var pos = parentPos + new Vector2(o.localPosition.X, o.localPosition.Y) * parentScale;
        var scale = parentScale * new Vector2(o.localScale.X, o.localScale.Y);
        if (o.GetComponent<SpriteRenderer>()?.sprite is { } sp)
        {
            var w = sp.width * MathF.Abs(scale.X);
            var h = sp.height * MathF.Abs(scale.Y);
            var lo = new Vector2(pos.X - w * sp.pivotX, pos.Y - h * sp.pivotY);
            min = Vector2.Min(min, lo);
            max = Vector2.Max(max, lo + new Vector2(w, h));
        }
        foreach (var child in o.children) Grow(child, pos, scale, ref min, ref max);
    }
}
