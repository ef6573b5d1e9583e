/*
 * Settles every item handed over by IceCreamInWork or MatchaInWork, which call FullfillOrder with
 * the item's code. A match is priced and added to its customer's running sum, which reaches
 * GlobalVariable.moneyEarned only when that customer has no orders left; the order entry and the
 * item are then cleared. A code that matches nothing goes to the coroutine Resume, which shakes
 * the station, applies the bin or the penalty, and clears the item after a wait.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.IceCream;

/// <summary>
/// The ice cream truck's till: matches a handed-over item against the waiting orders (earliest
/// first), prices it, pays when a customer's whole order is served, and handles a wrong item.
/// </summary>
public sealed class OrderActions : Component
{
    public GlobalVariable? global;
    public AudioClip? order_error;
    public AudioClip? order_succeed;
    public AudioClip? order_partial_succeed;
    public CustomersSpawner? customerScript;
    public Label? ScoreDisplay;
    public Tipjar? Tipjar;
    public GarbageBin? bin;
    public GameObject? PenaltyDisplay;
    public IceCreamInWork? icecream;
    public MatchaInWork? matcha;
    private AudioSource? audiosrc;

    public override void Start()
    {
        audiosrc = this.OwnSource();
    }

    public void FullfillOrder(string code)
    {
        if (global == null || global.allOrders.Count == 0) return;
        // The whole code must be equal, so the order of scoops counts. The order in which toppings
        // were tapped does not, as HandOverCode appends them in a fixed sequence. Among equal
        // codes the lowest index wins.
        int at = global.allOrders.FindIndex(o => o.code == code);
        if (at < 0)
        {
            StartCoroutine(Resume(code));
            return;
        }
        var entry = global.allOrders[at];
        var customer = entry.customer.GetComponent<MoveCustomer>();
        if (customer != null)
        {
            customer.ordersLeft--;
            // The sum is kept on the customer and paid out below with the last item, so a partly
            // served customer has brought in nothing yet.
            customer.orderPriceSoFar += CalculateOrderPrice(code);
            if (customer.ordersLeft != 0)
            {
                audiosrc?.PlayClip(order_partial_succeed);
                customer.TickOff(entry.slot);
            }
            else
            {
                audiosrc?.PlayClip(order_succeed);
                customerScript?.fullfillOneCustomer(customer.index, true);
                GlobalVariable.moneyEarned += customer.orderPriceSoFar;
                ShowScore();
                var label = customer.ShowBill("CustomerCanvasCoins");
                if (SaveState.hasTipJar) Tipjar?.FillTipJar();
                if (label != null) StartCoroutine(RemoveCoinDisplay(label, 1));
            }
        }
        // The entry is removed even when its customer has no MoveCustomer, so the same order
        // cannot match again.
        global.allOrders.RemoveAt(at);
        // This test also catches "MatchaCream-"; both drinks share the one cup.
        if (code.Contains("Matcha", StringComparison.Ordinal))
        {
            if (matcha != null)
            {
                matcha.hasMatcha = false;
                matcha.hasCream = false;
            }
        }
        else
        {
            icecream?.DestroyIcecreamInWork();
        }
    }

    /// <summary>The price of one item: its base, scoops, toppings or drink.</summary>
    public static int CalculateOrderPrice(string orderCode)
    {
        // Adds up the parts between hyphens: "Cone-Vanilla-Vanilla2-Cherry-" gives the cone price,
        // iceCreamPrice1, iceCreamPrice2 and toppingsPrice, and the empty part after the last
        // hyphen adds 0. "MatchaCream" is a single part, so it costs matchaCreamPrice alone,
        // without matchaPrice on top. An unknown part also adds 0.
        int price = 0;
        foreach (var part in orderCode.Split('-'))
        {
            price += part switch
            {
                "Vanilla" or "Strawberry" or "Peach" => GlobalVariable.iceCreamPrice1,
                "Vanilla2" or "Strawberry2" or "Peach2" => GlobalVariable.iceCreamPrice2,
                "Vanilla3" or "Strawberry3" or "Peach3" => GlobalVariable.iceCreamPrice3,
                "Bowl" => SaveState.bowlLevel == 1 ? GlobalVariable.bowlPrice1 : SaveState.bowlLevel == 2 ? GlobalVariable.bowlPrice2 : GlobalVariable.bowlPrice3,
                "Cone" => SaveState.coneLevel == 1 ? GlobalVariable.conePrice1 : SaveState.coneLevel == 2 ? GlobalVariable.conePrice2 : GlobalVariable.conePrice3,
                "Pocky" or "Cherry" or "Wafer" => GlobalVariable.toppingsPrice,
                "Matcha" => GlobalVariable.matchaPrice,
                "MatchaCream" => GlobalVariable.matchaCreamPrice,
                _ => 0,
            };
        }
        return price;
    }

    /// <summary>A wrong hand-over: the station shakes; the bin takes the item, or the player is penalised; half a second later the item is gone.</summary>
    public IEnumerator Resume(string orderCode)
    {
        bool isDrink = orderCode.Contains("Matcha", StringComparison.Ordinal);
        if (isDrink) matcha?.Shake();
        else icecream?.Shake();
        if (SaveState.hasGarbageBin)
        {
            bin?.Throw();
        }
        else
        {
            audiosrc?.PlayClip(order_error);
            if (global != null && global.allCustomers.Count > 0)
            {
                // Nobody ordered this item, so the customer at the front of the list takes the
                // reaction.
                var first = global.allCustomers[0].GetComponent<MoveCustomer>();
                if (first != null)
                {
                    first.patience += 0.2f;
                    first.showSadCustomer();
                }
            }
            // A wrong drink costs no money; only an ice cream takes 3 off the earnings and shows
            // the penalty for half a second.
            if (!isDrink)
            {
                GlobalVariable.moneyEarned -= 3;
                PenaltyDisplay?.SetActive(true);
                Invoke(nameof(RemovePenaltyDisplay), 0.5f);
                ShowScore();
            }
        }
        yield return new WaitForSeconds(0.5f);
        if (isDrink)
        {
            if (matcha != null)
            {
                matcha.StopShake();
                matcha.hasMatcha = false;
                matcha.hasCream = false;
            }
        }
        else if (icecream != null)
        {
            // StopShake returns the station to its resting place; without it Update would go on
            // shaking an empty station.
            icecream.StopShake();
            icecream.DestroyIcecreamInWork();
        }
    }

    public IEnumerator RemoveCoinDisplay(Label coinDisplay, float delayTime)
    {
        yield return new WaitForSeconds(delayTime);
        // The label may have been destroyed during the wait, so this is checked afterwards, not
        // before.
        if (!coinDisplay.gameObject.destroyed) coinDisplay.text = "";
    }

    public void RemovePenaltyDisplay() => PenaltyDisplay?.SetActive(false);

    private void ShowScore()
    {
        if (ScoreDisplay != null) ScoreDisplay.text = GlobalVariable.moneyEarned.ToString(CultureInfo.InvariantCulture);
    }
}
