using System.Numerics;
using TreatTrucks.Platform;

namespace TreatTrucks.Scenes;

/// <summary>A station's answer to a tap within the frame: its picture squashes by 5% and springs back.</summary>
internal sealed class TapSquash : Component
{
    private const float Length = 0.16f;
    public SpriteRenderer? picture;
    private float _left;

    public override void OnTap()
    {
        if (EventSystem.IsPointerOverUI()) return;
        _left = Length;
    }

    public override void Update()
    {
        if (picture == null || _left <= 0) return;
        _left = Math.Max(0, _left - Time.deltaTime);
        float k = MathF.Sin(_left / Length * MathF.PI) * 0.05f;
        picture.drawScale = new Vector2(1 + k, 1 - k);
    }
}
