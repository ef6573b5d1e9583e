using System.Numerics;
using TreatTrucks.Platform;

namespace TreatTrucks.Service;

/// <summary>
/// What a waiting customer shows beside its face, drawn only: a small sweat drop once half its
/// patience is gone, a puff of steam near the end; and a small happy bounce when it is served. The
/// mood pictures stay the events' own. With calm motion the drop and the puff stand still and the
/// bounce is left out. Sits on every customer, beside its behaviour.
/// </summary>
public sealed class CustomerCues : Component
{
    /// <summary>Patience used up (0 to 1) from which the drop shows, and from which the puff takes its place.</summary>
    public const float SweatFrom = 0.5f;
    public const float SteamFrom = 0.8f;

    private const float BounceSeconds = 0.45f;
    private const float BounceHeight = 0.45f;

    private CustomerBase? _customer;
    private SpriteRenderer? _sweat;
    private SpriteRenderer? _steam;
    private SpriteRenderer? _body;
    private Vector3 _sweatRest, _steamRest;
    private float _bounceLeft;

    /// <summary>Which cue shows now: none, the drop or the puff (for tests).</summary>
    public string showing => _steam is { enabled: true } ? "steam" : _sweat is { enabled: true } ? "sweat" : "";

    public bool bouncing => _bounceLeft > 0;

    public override void Start()
    {
        _customer = GetComponent<CustomerBase>();
        _body = GetComponent<SpriteRenderer>();
        _sweat = gameObject.Find("SweatDrop")?.GetComponent<SpriteRenderer>();
        _steam = gameObject.Find("SteamPuff")?.GetComponent<SpriteRenderer>();
        if (_sweat != null) _sweatRest = _sweat.gameObject.localPosition;
        if (_steam != null) _steamRest = _steam.gameObject.localPosition;
    }

    /// <summary>The served customer's hop of joy.</summary>
    public void Bounce() => _bounceLeft = BounceSeconds;

    /// <summary>Every frame, after the customer's own step: the cue its patience calls for, and the bounce.</summary>
    public override void Update()
    {
        var c = _customer;
        if (c == null) return;
        bool waiting = c.orderMade && !c.fullfilled && c.PatienceFill != null;
        bool steam = waiting && c.patience >= SteamFrom;
        bool sweat = waiting && !steam && c.patience >= SweatFrom;
        bool calm = Presentation.calmMotion;
        float t = (float)Time.time;
        if (_sweat != null)
        {
            _sweat.enabled = sweat;
            // The drop runs down the cheek and starts again.
            float run = calm ? 0 : (t * 0.9f) % 1f;
            if (sweat) _sweat.gameObject.localPosition = _sweatRest - new Vector3(0, run * 0.35f, 0);
            _sweat.color = Color.white.WithAlpha(calm ? 1 : Math.Min(1, (1 - run) * 3));
        }
        if (_steam != null)
        {
            _steam.enabled = steam;
            float puff = calm ? 1 : 1 + MathF.Sin(t * 9f) * 0.12f;
            _steam.drawScale = new Vector2(puff, puff);
            if (steam) _steam.gameObject.localPosition = _steamRest + new Vector3(0, calm ? 0 : MathF.Abs(MathF.Sin(t * 4.5f)) * 0.12f, 0);
        }
        if (_body == null || _bounceLeft <= 0) return;
        _bounceLeft = Math.Max(0, _bounceLeft - Time.unscaledDeltaTime);
        float k = 1 - _bounceLeft / BounceSeconds;
        float hop = calm || _bounceLeft <= 0 ? 0 : MathF.Abs(MathF.Sin(k * 2 * MathF.PI)) * BounceHeight * (1 - k * 0.5f);
        _body.drawOffset = new Vector2(0, hop);
    }
}
