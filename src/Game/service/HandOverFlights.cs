using System.Numerics;
using TreatTrucks.Platform;

namespace TreatTrucks.Service;

/// <summary>
/// The life of a hand-over, drawn only: a copy of the served item flies from the counter to the
/// customer's bubble, shrinking as it goes, and the coins of a payment rise from the customer and
/// fly to the day's coin counter. The item was already counted and paid at the tap; nothing here
/// changes the day. Flights run on real time, so a pause or the day's end never leaves one hanging
/// in the air, and with calm motion none is drawn.
/// </summary>
public sealed class HandOverFlights : Component
{
    /// <summary>How long an item flies to the bubble, and how small it arrives.</summary>
    public const float ItemSeconds = 0.3f;
    private const float ItemArrivalScale = 0.45f;
    private const float ItemArc = 1.6f;

    /// <summary>The coins: at most this many, rising for a moment, then flying to the counter one after another.</summary>
    public const int MaxCoins = 5;
    private const float CoinRise = 0.25f;
    private const float CoinFlight = 0.45f;
    private const float CoinStagger = 0.07f;
    private const float CoinRiseHeight = 1.2f;

    /// <summary>Flying things draw over the counter and the customers.</summary>
    private const int FlightOrder = 60;

    public Sprite? coin;

    /// <summary>Where the coins go: the day screen's coin counter, in reference pixels from the screen's middle.</summary>
    public Vector2 coinCounterOnScreen;

    private Vector3 coinCounter;

    private readonly List<Flight> _flights = [];
    private readonly List<SpriteRenderer> _pictures = [];

    // Flown bodies wait here for the next flight rather than being destroyed and made again.
    private readonly Stack<GameObject> _itemBodies = new();
    private readonly Stack<GameObject> _coinBodies = new();

    /// <summary>How many flights are in the air (for tests and benchmarks).</summary>
    public int inFlight => _flights.Count;

    private struct Flight
    {
        public GameObject body;
        public bool isCoin;
        public Vector3 from, to;
        public float delay, rise, travel, age, arc, endScale;
    }

    /// <summary>When the day scene starts: the world point under the coin counter.</summary>
    public override void Start() => coinCounter = new Vector3(Camera.ScreenToWorld(coinCounterOnScreen), -5);

    /// <summary>Sends a copy of the item's pictures from where it lies to <paramref name="to"/>; the item itself is left as it is.</summary>
    public void FlyItem(GameObject? item, Vector3 to)
    {
        if (item == null || item.destroyed || Presentation.calmMotion) return;
        var from = item.position;
        var body = _itemBodies.Count > 0 ? _itemBodies.Pop() : new GameObject("ItemFlight");
        body.localPosition = from;
        body.localScale = Vector3.One;
        _pictures.Clear();
        item.GetComponentsInChildren(_pictures);
        int used = 0;
        foreach (var sr in _pictures)
        {
            if (sr.sprite == null || !sr.enabled || !sr.gameObject.activeInHierarchy) continue;
            var part = used < body.children.Count ? body.children[used] : new GameObject("Part", body);
            used++;
            part.localPosition = sr.gameObject.position - from + new Vector3(sr.drawOffset, 0);
            part.localScale = sr.gameObject.lossyScale * new Vector3(sr.drawScale, 1);
            var copy = part.GetComponent<SpriteRenderer>() ?? part.AddComponent<SpriteRenderer>();
            copy.sprite = sr.sprite;
            copy.color = sr.color;
            copy.flipX = sr.flipX;
            copy.sortingOrder = FlightOrder + Math.Clamp(sr.sortingOrder - 15, 0, 20);
            part.SetActive(true);
        }
        _pictures.Clear();
        for (int i = used; i < body.children.Count; i++) body.children[i].SetActive(false);
        if (used == 0)
        {
            body.SetActive(false);
            _itemBodies.Push(body);
            return;
        }
        body.SetActive(true);
        _flights.Add(new Flight { body = body, from = from, to = to, travel = ItemSeconds, arc = ItemArc, endScale = ItemArrivalScale });
    }

    /// <summary>The coins of a payment of <paramref name="amount"/>: one coin per 10, at least one, at most <see cref="MaxCoins"/>.</summary>
    public void FlyCoins(Vector3 from, int amount)
    {
        if (coin == null || amount <= 0 || Presentation.calmMotion) return;
        int n = Math.Clamp(amount / 10, 1, MaxCoins);
        for (int i = 0; i < n; i++)
        {
            // Spread a little around the customer so the coins read as several.
            var start = from + new Vector3((i - (n - 1) / 2f) * 0.45f, 0, 0);
            GameObject body;
            if (_coinBodies.Count > 0) body = _coinBodies.Pop();
            else
            {
                body = new GameObject("CoinFlight");
                var sr = body.AddComponent<SpriteRenderer>();
                sr.sprite = coin;
                sr.sortingOrder = FlightOrder + 25;
            }
            body.localPosition = start;
            body.localScale = Vector3.One;
            body.SetActive(true);
            _flights.Add(new Flight
            {
                body = body,
                isCoin = true,
                from = start,
                to = coinCounter,
                delay = i * CoinStagger,
                rise = CoinRise,
                travel = CoinFlight,
                arc = 0,
                endScale = 0.7f,
            });
        }
    }

    /// <summary>Every frame: each flight a step further on real time; arrived ones are put away for the next.</summary>
    public override void Update()
    {
        float dt = Time.unscaledDeltaTime;
        for (int i = _flights.Count - 1; i >= 0; i--)
        {
            var f = _flights[i];
            f.age += dt;
            if (f.body.destroyed || f.age >= f.delay + f.rise + f.travel)
            {
                Land(f);
                _flights.RemoveAt(i);
                continue;
            }
            Place(f);
            _flights[i] = f;
        }
    }

    private void Land(Flight f)
    {
        if (f.body.destroyed) return;
        f.body.SetActive(false);
        (f.isCoin ? _coinBodies : _itemBodies).Push(f.body);
    }

    private static void Place(in Flight f)
    {
        float t = Math.Max(0, f.age - f.delay);
        var lifted = f.from + new Vector3(0, f.rise > 0 ? CoinRiseHeight : 0, 0);
        if (t < f.rise)
        {
            // Up from the customer, slowing at the top.
            float k = t / f.rise;
            f.body.localPosition = Vector3.Lerp(f.from, lifted, 1 - (1 - k) * (1 - k));
            return;
        }
        float s = Math.Clamp((t - f.rise) / f.travel, 0, 1);
        // Eased in and out, over a gentle arc.
        float e = s * s * (3 - 2 * s);
        var p = Vector3.Lerp(lifted, f.to, e);
        p.Y += MathF.Sin(s * MathF.PI) * f.arc;
        f.body.localPosition = p;
        float scale = 1 + (f.endScale - 1) * e;
        f.body.localScale = new Vector3(scale, scale, 1);
    }
}
