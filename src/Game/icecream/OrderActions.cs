using System.Collections;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.IceCream;

/// <summary>
/// The ice cream truck's till: the hand-over of an ice cream or a matcha drink. Without the bin a
/// wrong item costs: the error sound, a little patience and a sad face for the first customer in
/// line, and for a wrong ice cream (not a drink) coins and the penalty sign.
/// </summary>
public sealed class OrderActions : Till
{
    private static readonly TillRules s_rules = new("Matcha", "CustomerCanvasCoins", waitsWhileNotZero: true, logsHandOvers: false);

    public GlobalVariable? global;
    public CustomersSpawner? customerScript;
    public Tipjar? Tipjar;
    public GameObject? PenaltyDisplay;
    public IceCreamInWork? icecream;
    public MatchaInWork? matcha;

    /// <summary>Hands over an ice cream or a matcha drink by its order code.</summary>
    public void FullfillOrder(string code) => HandOver(code, null);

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
    public IEnumerator Resume(string orderCode) => WrongItem(orderCode, null);

    public void RemovePenaltyDisplay() => PenaltyDisplay?.SetActive(false);

    protected override IEnumerator Refuse(string code, Component? from) => Resume(code);

    protected override int Price(string code) => CalculateOrderPrice(code);

    protected override void ClearStation(bool isDrink, Component? from)
    {
        if (isDrink) EmptyCup();
        else icecream?.DestroyIcecreamInWork();
    }

    protected override object? StartShake(bool isDrink, Component? from)
    {
        if (isDrink) matcha?.Shake();
        else icecream?.Shake();
        return null;
    }

    protected override void EndShake(bool isDrink, Component? from, object? shaken)
    {
        if (isDrink)
        {
            matcha?.StopShake();
            EmptyCup();
        }
        else if (icecream != null)
        {
            icecream.StopShake();
            icecream.DestroyIcecreamInWork();
        }
    }

    protected override GameObject? ItemPicture(bool isDrink, Component? from) =>
        isDrink ? matcha?.gameObject : icecream?.currentIceCream;

    protected override bool IsShaking(bool isDrink, Component? from) =>
        isDrink ? matcha is { isShaking: true } : icecream is { isShaking: true };

    protected override void Penalise(bool isDrink)
    {
        tillAudio?.PlayClip(order_error);
        if (global != null && global.allCustomers.Count > 0 && global.allCustomers[0].GetComponent<MoveCustomer>() is { } first)
        {
            first.patience += GlobalVariable.WRONG_ITEM_PATIENCE;
            first.showSadCustomer();
        }
        if (isDrink) return;
        GlobalVariable.moneyEarned -= GlobalVariable.WRONG_ITEM_PENALTY;
        PenaltyDisplay?.SetActive(true);
        Invoke(nameof(RemovePenaltyDisplay), GlobalVariable.PENALTY_DISPLAY_SECONDS);
        ShowScore();
    }

    private void EmptyCup()
    {
        if (matcha == null) return;
        matcha.hasMatcha = false;
        matcha.hasCream = false;
    }

    protected override TillRules rules => s_rules;

    protected override List<PendingOrder>? waitingOrders => global?.allOrders;

    protected override CustomerLine? line => customerScript;

    protected override ref int dayMoney => ref GlobalVariable.moneyEarned;

    protected override TipJarBase? servedTipJar => SaveState.hasTipJar ? Tipjar : null;

    protected override bool binTakesWrongItems => SaveState.hasGarbageBin;
}
