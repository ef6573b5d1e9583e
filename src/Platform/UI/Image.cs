namespace TreatTrucks.Platform;

/// <summary>A screen picture (or a flat rounded panel when it has no picture), with a fill amount.</summary>
public sealed class Image : UIElement
{
    private float _fillAmount = 1;

    public Sprite? sprite { get; set; }

    public FillMethod fillMethod { get; set; } = FillMethod.None;

    /// <summary>0 to 1: how much of the picture shows along the fill method.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0, 1);
    }

    /// <summary>Keeps the picture's own shape inside the rectangle.</summary>
    public bool preserveAspect { get; set; }

    /// <summary>Corner radius of a panel with no picture, in reference pixels.</summary>
    public float cornerRadius { get; set; }

    public void SetSprite(string? key) => sprite = key == null ? null : SpriteLibrary.Get(key);

    /// <summary>Sets the picture and sizes the rectangle to it (ui pictures are sized in reference pixels).</summary>
    public void SetNativeSize()
    {
        if (sprite != null) size = new(sprite.width, sprite.height);
    }
}
