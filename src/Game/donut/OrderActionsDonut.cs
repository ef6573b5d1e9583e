using System.Collections;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.Donut;

/// <summary>
/// The donut truck's till: the hand-over of a donut from the plate or a coffee from its cup. The
/// tip jar fills one step per served customer, and a wrong item always goes into the bin: the
/// donut truck has no other penalty.
/// </summary>
public sealed class OrderActionsDonut : Till
{
    private static readonly TillRules s_rules = new("coffee", "CustomerCanvasCoinsDonut", waitsWhileNotZero: false, logsHandOvers: true);

    public GlobalVariablesDonut? global;
    public CustomersSpawnerDonut? customerScript;
    public TipJarDonut? Tipjar;
    public MidPlate? donut;
    public CoffeeInWork? coffee;

    /// <summary>Hands over a donut (<paramref name="coffeeScript"/> null) or the coffee of that cup.</summary>
    public void FullfillOrder(string code, CoffeeInWork? coffeeScript) => HandOver(code, coffeeScript);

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
    private IEnumerator Resume(string orderCode, CoffeeInWork? coffeeScript) => WrongItem(orderCode, coffeeScript);

    protected override IEnumerator Refuse(string code, Component? from) => Resume(code, from as CoffeeInWork);

    protected override int Price(string code) => CalculateOrderPrice(code);

    protected override GameObject? ItemPicture(bool isDrink, Component? from) =>
        isDrink ? (from as CoffeeInWork)?.gameObject : donut?.dough;

    protected override bool IsShaking(bool isDrink, Component? from) =>
        isDrink ? from is CoffeeInWork { shaking: true } : donut is { shaking: true };

    protected override void ClearStation(bool isDrink, Component? from)
    {
        if (isDrink) (from as CoffeeInWork)?.DestroyCoffeeInWork();
        else donut?.DestroyDoughInWork();
    }

    protected override object? StartShake(bool isDrink, Component? from)
    {
        var shaken = donut?.dough;
        if (isDrink) (from as CoffeeInWork)?.Shake();
        else donut?.Shake();
        return shaken;
    }

    protected override void EndShake(bool isDrink, Component? from, object? shaken)
    {
        if (isDrink)
        {
            if (from is not CoffeeInWork cup) return;
            cup.StopShake();
            cup.DestroyCoffeeInWork();
        }
        else if (donut != null)
        {
            donut.StopShake();
            // A second tap in the meantime may have served this donut and a new dough may lie on the plate: that one stays.
            if (donut.dough == shaken) donut.DestroyDoughInWork();
        }
    }

    protected override TillRules rules => s_rules;

    protected override List<PendingOrder>? waitingOrders => global?.allOrders;

    protected override CustomerLine? line => customerScript;

    protected override ref int dayMoney => ref GlobalVariablesDonut.moneyEarned;

    protected override TipJarBase? servedTipJar => Tipjar;
}
