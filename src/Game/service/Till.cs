using System.Collections;
using System.Globalization;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Service;

/// <summary>
/// The hand-over, once for both trucks: an item's code is matched against the waiting orders
/// (the earliest drawn first); a match is priced and ticked off, and pays when the customer's
/// whole order is served; an item nobody waits for shakes for half a second and is gone. Each
/// truck says what is its own through <see cref="rules"/> and a few hooks.
/// </summary>
public abstract class Till : Component
{
    /// <summary>How long a wrong item shakes before it is gone.</summary>
    public const float WrongItemSeconds = 0.5f;

    /// <summary>How long the coins stay over a served customer.</summary>
    public const float CoinDisplaySeconds = 1f;

    private static readonly WaitForSeconds s_wrongItemWait = new(WrongItemSeconds);

    public AudioClip? order_error;
    public AudioClip? order_succeed;
    public AudioClip? order_partial_succeed;
    public Label? ScoreDisplay;
    public GarbageBin? bin;

    /// <summary>The flights of served items and of coins (drawn only; none in a scene without them).</summary>
    public HandOverFlights? flights;

    /// <summary>
    /// Wrong items handed over today: one per item, however often it is tapped again while it
    /// shakes. Kept for the day only (the till lives with its day scene), for the day's stars.
    /// </summary>
    public int wrongItemsToday { get; private set; }

    /// <summary>The till's own sound source, taken when the scene starts.</summary>
    protected AudioSource? tillAudio;

    protected abstract TillRules rules { get; }

    /// <summary>The day's waiting orders, in the order they were drawn.</summary>
    protected abstract List<PendingOrder>? waitingOrders { get; }

    /// <summary>The line that sends a served customer away.</summary>
    protected abstract CustomerLine? line { get; }

    /// <summary>The day's coins at this truck.</summary>
    protected abstract ref int dayMoney { get; }

    /// <summary>The jar that gains a tip per served customer, or null where the truck has none.</summary>
    protected abstract TipJarBase? servedTipJar { get; }

    /// <summary>Whether the bin takes a wrong item (else the player is penalised, <see cref="Penalise"/>).</summary>
    protected virtual bool binTakesWrongItems => true;

    /// <summary>The price of one item at today's levels.</summary>
    protected abstract int Price(string code);

    /// <summary>A served item leaves the station it came from.</summary>
    protected abstract void ClearStation(bool isDrink, Component? from);

    /// <summary>A wrong item's station starts shaking; returns what lies there now, to know it later.</summary>
    protected abstract object? StartShake(bool isDrink, Component? from);

    /// <summary>Half a second after a wrong hand-over: the shake ends and the item is gone (<paramref name="shaken"/> is what lay there then).</summary>
    protected abstract void EndShake(bool isDrink, Component? from, object? shaken);

    /// <summary>Starts the truck's wrong-hand-over routine (<see cref="WrongItem"/>) for an item nobody waits for.</summary>
    protected abstract IEnumerator Refuse(string code, Component? from);

    /// <summary>The pictures of the item at that station, for its flight to the customer (none: no flight).</summary>
    protected virtual GameObject? ItemPicture(bool isDrink, Component? from) => null;

    /// <summary>Whether the item at that station is shaking after a wrong hand-over already.</summary>
    protected virtual bool IsShaking(bool isDrink, Component? from) => false;

    /// <summary>A wrong item where the bin does not take it.</summary>
    protected virtual void Penalise(bool isDrink) { }

    public override void Start() => tillAudio = this.OwnSource();

    /// <summary>Hands over the item of that code from a station (the cup for a coffee, else null).</summary>
    protected void HandOver(string code, Component? from)
    {
        if (rules.logsHandOvers) Debug.Log("FullfillOrder");
        var orders = waitingOrders;
        if (orders == null || orders.Count == 0) return;
        int at = IndexOf(orders, code);
        if (at < 0)
        {
            if (!IsShaking(IsDrink(code), from)) wrongItemsToday++;
            StartCoroutine(Refuse(code, from));
            return;
        }
        var entry = orders[at];
        var customer = entry.customer.GetComponent<CustomerBase>();
        bool isDrink = IsDrink(code);
        if (customer != null)
        {
            flights?.FlyItem(ItemPicture(isDrink, from), customer.SlotPoint(entry.slot));
            Serve(customer, entry.slot, code);
        }
        orders.RemoveAt(at);
        ClearStation(isDrink, from);
    }

    /// <summary>The wrong-hand-over routine: shake, bin or penalty, and half a second later the item is gone.</summary>
    protected IEnumerator WrongItem(string code, Component? from)
    {
        bool isDrink = IsDrink(code);
        var shaken = StartShake(isDrink, from);
        if (binTakesWrongItems) bin?.Throw();
        else Penalise(isDrink);
        yield return s_wrongItemWait;
        EndShake(isDrink, from, shaken);
    }

    /// <summary>After <paramref name="delayTime"/> seconds the coins over a served customer are gone.</summary>
    public static IEnumerator RemoveCoinDisplay(Label coinDisplay, float delayTime)
    {
        yield return new WaitForSeconds(delayTime);
        if (!coinDisplay.gameObject.destroyed) coinDisplay.text = "";
    }

    /// <summary>Shows the day's coins on the counter.</summary>
    protected void ShowScore()
    {
        if (ScoreDisplay != null) ScoreDisplay.text = dayMoney.ToString(CultureInfo.InvariantCulture);
    }

    private void Serve(CustomerBase customer, string slot, string code)
    {
        customer.ordersLeft--;
        customer.orderPriceSoFar += Price(code);
        if (rules.StillWaits(customer.ordersLeft))
        {
            if (rules.logsHandOvers) Debug.Log("partial success");
            tillAudio?.PlayClip(order_partial_succeed);
            customer.TickOff(slot);
            return;
        }
        if (rules.logsHandOvers) Debug.Log("success");
        tillAudio?.PlayClip(order_succeed);
        line?.fullfillOneCustomer(customer.index, true);
        dayMoney += customer.orderPriceSoFar;
        ShowScore();
        var label = customer.ShowBill(rules.coinLabel);
        flights?.FlyCoins(customer.gameObject.position + new System.Numerics.Vector3(0, 1.5f, 0), customer.orderPriceSoFar);
        customer.GetComponent<CustomerCues>()?.Bounce();
        servedTipJar?.FillTipJar();
        if (label != null) StartCoroutine(RemoveCoinDisplay(label, CoinDisplaySeconds));
    }

    private bool IsDrink(string code) => code.Contains(rules.drinkMark, StringComparison.Ordinal);

    // The first entry of exactly that code: the customer whose order was drawn earliest.
    private static int IndexOf(List<PendingOrder> orders, string code)
    {
        for (int i = 0; i < orders.Count; i++)
            if (orders[i].code == code) return i;
        return -1;
    }
}
