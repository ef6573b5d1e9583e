namespace TreatTrucks.Platform;

/// <summary>A picture holder in the world: its picture can be set or cleared, tinted, enabled and disabled.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? sprite { get; set; }

    public Color color { get; set; } = Color.white;

    public bool flipX { get; set; }

    /// <summary>Drawing layer: a higher order draws over a lower one whatever their depths; depth decides within an order.</summary>
    public int sortingOrder { get; set; }

    /// <summary>A drawing-only shift in world units (animation wobble); the object's position is untouched.</summary>
    public System.Numerics.Vector2 drawOffset { get; set; }

    /// <summary>A drawing-only scale (animation squash); 1 at rest.</summary>
    public System.Numerics.Vector2 drawScale { get; set; } = System.Numerics.Vector2.One;

    /// <summary>Sets the picture by art key, or clears it with null.</summary>
    public void SetSprite(string? key) => sprite = key == null ? null : SpriteLibrary.Get(key);
}
