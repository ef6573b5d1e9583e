using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Scenes;

/// <summary>
/// A station's answer to a tap within the frame: its picture squashes by 5% and springs back.
/// A tap the station refuses shows its refusal cue instead, so the squash gives way to it.
/// </summary>
internal sealed class TapSquash : Component
{
    private const float Length = 0.16f;
    public SpriteRenderer? picture;
    private RefusalCue? _refusal;
    private float _left;

    public override void Start() => _refusal = GetComponent<RefusalCue>();

    public override void OnTap()
    {
        if (EventSystem.IsPointerOverUI()) return;
        _left = Length;
    }

    public override void Update()
    {
        if (picture == null || _left <= 0) return;
        _left = _refusal is { playing: true } || Presentation.calmMotion ? 0 : Math.Max(0, _left - Time.deltaTime);
        float k = MathF.Sin(_left / Length * MathF.PI) * 0.05f;
        picture.drawScale = new Vector2(1 + k, 1 - k);
    }
}
