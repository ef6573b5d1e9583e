/*
 * Serving starts in FullfillOrder, which MidPlate.OnTap calls with the finished code; a coffee
 * comes the same way, along with its CoffeeInWork script. It searches the shared global.allOrders
 * list, and a match adds CalculateOrderPrice to the customer's running sum, drops the entry and
 * clears the item. The sum reaches the static moneyEarned total only with the customer's last
 * item. A miss leaves orders and customers alone and starts Resume, a coroutine that ends half a
 * second later, so taps can change the plate meanwhile.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.Donut;

/// <summary>
/// The donut truck's till: matches a handed-over donut or coffee against the waiting orders
/// (earliest first), prices it, pays when a customer's whole order is served and fills the tip jar.
/// A wrong item shakes for half a second and goes into the bin; nothing else is lost.
/// </summary>
public sealed class OrderActionsDonut : Component
{
    public GlobalVariablesDonut? global;
    public AudioClip? order_error;
    public AudioClip? order_succeed;
    public AudioClip? order_partial_succeed;
    public CustomersSpawnerDonut? customerScript;
    public Label? ScoreDisplay;
    public TipJarDonut? Tipjar;
    public GarbageBin? bin;
    public MidPlate? donut;
    public CoffeeInWork? coffee;
    private AudioSource? orderAudio;

    public override void Start() => orderAudio = this.OwnSource();

    /// <summary>
    /// Codes are compared as whole strings, so the order of the parts counts: the plate gives
    /// dough, glaze, dressings, sprinkles, each followed by a hyphen, as in
    /// "donut-matcha-sprinkles-". With no orders waiting nothing happens here; the plate bins its
    /// dough itself in that case.
    /// </summary>
    public void FullfillOrder(string code, CoffeeInWork? coffeeScript)
    {
        Debug.Log("FullfillOrder");
        if (global == null || global.allOrders.Count == 0) return;
        int at = -1;
        for (int i = 0; i < global.allOrders.Count; i++)
        {
            // The scan stops at the first equal code: with the same order at indexes 1 and 3,
            // index 1 is served and 3 keeps waiting.
            if (global.allOrders[i].code != code) continue;
            at = i;
            break;
        }
        if (at < 0)
        {
            StartCoroutine(Resume(code, coffeeScript));
            return;
        }
        var entry = global.allOrders[at];
        var customer = entry.customer.GetComponent<MoveCustomerDonut>();
        if (customer != null)
        {
            customer.ordersLeft--;
            // Added before ordersLeft is tested, so the payout below includes the last item too.
            customer.orderPriceSoFar += CalculateOrderPrice(code);
            if (customer.ordersLeft > 0)
            {
                Debug.Log("partial success");
                orderAudio?.PlayClip(order_partial_succeed);
                customer.TickOff(entry.slot);
            }
            else
            {
                Debug.Log("success");
                orderAudio?.PlayClip(order_succeed);
                customerScript?.fullfillOneCustomer(customer.index, true);
                GlobalVariablesDonut.moneyEarned += customer.orderPriceSoFar;
                if (ScoreDisplay != null) ScoreDisplay.text = GlobalVariablesDonut.moneyEarned.ToString(CultureInfo.InvariantCulture);
                var label = customer.ShowBill("CustomerCanvasCoinsDonut");
                Tipjar?.FillTipJar();
                if (label != null) StartCoroutine(RemoveCoinDisplay(label, 1));
            }
        }
        // Reached after partial and full service alike, and also when the entry has no customer
        // component; then the item is used up without pay.
        global.allOrders.RemoveAt(at);
        if (code.Contains("coffee", StringComparison.Ordinal)) coffeeScript?.DestroyCoffeeInWork();
        else donut?.DestroyDoughInWork();
    }

    /// <summary>The price of one item, from its parts at today's levels.</summary>
    public static int CalculateOrderPrice(string orderCode)
    {
        // The hyphen at the end of a code leaves an empty last part, which adds 0: "donut-matcha-"
        // at matcha level 2 costs DOUGH_PRICE + MATCHA_SAUCE_PRICE_2. A glaze at any level but 1
        // or 2 takes its third price, while toppings and coffee add 0 outside their listed levels.
        int price = 0;
        foreach (var part in orderCode.Split('-'))
        {
            price += part switch
            {
                "donut" => GlobalVariablesDonut.DOUGH_PRICE,
                "mochi" => GlobalVariablesDonut.MOCHI_DOUGH_PRICE,
                "matcha" => SaveState.matchaSauceLevel switch
                {
                    1 => GlobalVariablesDonut.MATCHA_SAUCE_PRICE_1,
                    2 => GlobalVariablesDonut.MATCHA_SAUCE_PRICE_2,
                    _ => GlobalVariablesDonut.MATCHA_SAUCE_PRICE_3,
                },
                "strawberry" => SaveState.strawberrySauceLevel switch
                {
                    1 => GlobalVariablesDonut.STRAWBERRY_SAUCE_PRICE_1,
                    2 => GlobalVariablesDonut.STRAWBERRY_SAUCE_PRICE_2,
                    _ => GlobalVariablesDonut.STRAWBERRY_SAUCE_PRICE_3,
                },
                "dressings" => SaveState.dressingLevel switch
                {
                    1 => GlobalVariablesDonut.DRESSINGS_PRICE,
                    2 => GlobalVariablesDonut.DRESSINGS_2_PRICE,
                    _ => 0,
                },
                "sprinkles" => SaveState.sprinklesLevel switch
                {
                    1 => GlobalVariablesDonut.SPRINKLES_PRICE,
                    2 => GlobalVariablesDonut.SPRINKLES_2_PRICE,
                    _ => 0,
                },
                "coffee" => SaveState.coffeeMugLevel switch
                {
                    1 => GlobalVariablesDonut.COFFEE_PRICE,
                    2 => GlobalVariablesDonut.COFFEE_2_PRICE,
                    3 => GlobalVariablesDonut.COFFEE_3_PRICE,
                    _ => 0,
                },
                "cream" => GlobalVariablesDonut.COFFEE_CREAM_PRICE,
                _ => 0,
            };
        }
        return price;
    }

    /// <summary>A wrong hand-over: the item shakes, the bin opens, and half a second later the item is gone.</summary>
    private IEnumerator Resume(string orderCode, CoffeeInWork? coffeeScript)
    {
        bool isCoffee = orderCode.Contains("coffee", StringComparison.Ordinal);
        // Kept from before the wait. AddDough makes a new holder for each dough, so comparing
        // references later tells whether the same one still lies there.
        var shaken = donut?.dough;
        if (isCoffee) coffeeScript?.Shake();
        else donut?.Shake();
        bin?.Throw();
        yield return new WaitForSeconds(0.5f);
        if (isCoffee)
        {
            if (coffeeScript == null) yield break;
            coffeeScript.StopShake();
            coffeeScript.DestroyCoffeeInWork();
        }
        else if (donut != null)
        {
            // The shake moves the plate itself, so it has to stop and return to rest even if the
            // dough has changed.
            donut.StopShake();
            // A second tap in the meantime may have served this donut and a new dough may lie on the plate: that one stays.
            if (donut.dough == shaken) donut.DestroyDoughInWork();
        }
    }

    private static IEnumerator RemoveCoinDisplay(Label coinDisplay, float delayTime)
    {
        yield return new WaitForSeconds(delayTime);
        // The label can be destroyed during the wait, so it is checked only now, just before the
        // write.
        if (!coinDisplay.gameObject.destroyed) coinDisplay.text = "";
    }
}
