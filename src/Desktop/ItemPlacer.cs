using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Turns a render item's pivot, size and position into window pixels: world items go from world
/// units to reference pixels through the camera, then every item through the picture's frame.
/// </summary>
public static class ItemPlacer
{
    /// <summary>Reference pixels per item unit: the camera's for world items, 1 for screen items.</summary>
    public static float UnitPixels(in RenderItem item) => item.unitPixels;

    public static Placement Place(in RenderItem item, PictureFrame frame)
    {
        float ppu = UnitPixels(item);
        float cx = item.screen ? 0 : Camera.position.X, cy = item.screen ? 0 : Camera.position.Y;
        float w = item.width * ppu, h = item.height * ppu;
        bool mirrorX = w < 0, mirrorY = h < 0;
        w = MathF.Abs(w);
        h = MathF.Abs(h);
        // A negative scale mirrors the picture about its pivot.
        float left = (item.x - cx) * ppu - w * (mirrorX ? 1 - item.pivotX : item.pivotX);
        float bottom = (item.y - cy) * ppu - h * (mirrorY ? 1 - item.pivotY : item.pivotY);
        float s = frame.scale;
        return new Placement(
            frame.left + (left + frame.referenceWidth / 2) * s,
            frame.top + (Camera.ReferenceHeight / 2 - (bottom + h)) * s,
            w * s, h * s,
            item.flipX ^ mirrorX, mirrorY);
    }

    /// <summary>Where a picture is drawn: its rectangle, or the part of it that keeps the picture's shape.</summary>
    public static Placement PlaceSprite(in RenderItem item, PictureFrame frame)
    {
        var p = Place(item, frame);
        return item.preserveAspect && item.sprite is { width: > 0, height: > 0 } sp
            ? Fit(p, MathF.Abs(sp.width / sp.height))
            : p;
    }

    /// <summary>
    /// Where a picture is drawn (<see cref="PlaceSprite"/>) and the size of the bitmap it is drawn
    /// from (its size on the <see cref="SizeLadder"/>); false when none of it shows in the frame.
    /// </summary>
    public static bool PlaceShownSprite(in RenderItem item, PictureFrame frame, out Placement p, out int bitmapWidth, out int bitmapHeight)
    {
        p = PlaceSprite(item, frame);
        bitmapWidth = SizeLadder.RoundUp(p.width);
        bitmapHeight = SizeLadder.RoundUp(p.height);
        return p.IsShownIn(frame);
    }

    /// <summary>The largest rectangle of the picture's <paramref name="aspect"/> inside <paramref name="p"/>, centred.</summary>
    public static Placement Fit(Placement p, float aspect)
    {
        if (aspect <= 0 || p.height <= 0) return p;
        float w = p.width, h = p.height;
        if (w / h > aspect) w = h * aspect;
        else h = w / aspect;
        return p with { x = p.x + (p.width - w) / 2, y = p.y + (p.height - h) / 2, width = w, height = h };
    }
}
