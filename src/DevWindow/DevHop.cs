using System.Numerics;
using TreatTrucks.Platform;

namespace TreatTrucks.Dev;

/// <summary>Test scene: a tapped picture turns round and hops, showing its second picture while in the air.</summary>
public sealed class DevHop : Component
{
    private SpriteRenderer? _renderer;
    private Sprite? _rest;
    private float _hop;

    /// <summary>The picture shown during the hop; null keeps the resting one.</summary>
    public Sprite? airborne { get; set; }

    public override void Start()
    {
        _renderer = GetComponent<SpriteRenderer>();
        _rest = _renderer?.sprite;
    }

    public override void OnTap() => Hop();

    public void Hop()
    {
        if (_renderer == null) return;
        _renderer.flipX = !_renderer.flipX;
        _hop = 1;
    }

    public override void Update()
    {
        if (_renderer == null) return;
        if (_hop > 0) _hop = Math.Max(0, _hop - Time.deltaTime * 2.5f);
        float h = MathF.Sin(_hop * MathF.PI);
        _renderer.drawOffset = new Vector2(0, 1.2f * h);
        _renderer.drawScale = new Vector2(1 + 0.05f * h, 1 - 0.05f * h);
        _renderer.sprite = _hop > 0 && airborne != null ? airborne : _rest;
    }
}
