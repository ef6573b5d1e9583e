using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Service;

// The order draw: what the customer asks for, shown as pictures in its bubble.
public sealed partial class MoveCustomer
{
    /// <summary>
    /// The largest size an ordered item is drawn at in its bubble: a lone one-scoop cone or a drink
    /// would otherwise swell to fill it. Taller orders are shrunk further to fit.
    /// </summary>
    private const float IceCreamMaxScale = 0.6f;
    private const float DrinkMaxScale = 0.5f;

    /// <summary>The ordered ice cream's pictures, laid out as the workstation builds it, before it is fitted into its slot.</summary>
    private GameObject? _iceCream;

    /// <summary>How the truck's workstation arranges an ice cream; the bubble draws the order the same way.</summary>
    public IScoopLayout? shape;

    /// <summary>Draws and shows the order, and appends one or two pending orders.</summary>
    public void GenerateOrder(int numOfBalls, int numOfToppings)
    {
        int n = Draw(1, numOfBalls);
        int t = Draw(0, numOfToppings);
        if (SaveState.iceCreamLevel == 3 && n == 1 && SaveState.daysPlayed > 59 && Draw(1, 10) <= 7) n = Draw(2, 3);
        if (SaveState.numOfToppings == 3 && t == 0 && SaveState.daysPlayed > 59 && Draw(1, 10) < 8) t = Draw(2, 3);

        bool twoItems = allDrinks.Count > 0 && Draw(1, 6) > 4;
        bool hasIceCream = true;
        bool hasDrink = twoItems;
        GameObject? bubble;
        if (twoItems)
        {
            ordersLeft = 2;
            bubble = Pick(allBubbles_wide);
        }
        else
        {
            ordersLeft = 1;
            bubble = Pick(allBubbles);
            if (allDrinks.Count > 0 && Draw(1, 6) == 6)
            {
                hasIceCream = false;
                hasDrink = true;
            }
        }
        string? iceCream = hasIceCream ? DrawIceCream(n, t) : null;
        string? drink = hasDrink && allDrinks.Count > 0 ? allDrinks[Rng.Range(0, allDrinks.Count)].name + "-" : null;

        ShowOrder(iceCream, drink, bubble);
        if (iceCream != null)
            global!.allOrders.Add(new PendingOrder(iceCream, gameObject, twoItems ? PendingOrder.Left : PendingOrder.Center));
        if (drink != null)
            global!.allOrders.Add(new PendingOrder(drink, gameObject, twoItems ? PendingOrder.Right : PendingOrder.Center));
    }

    /// <summary>Draws the ice cream's base, scoops and toppings and returns its code.</summary>
    private string DrawIceCream(int n, int t)
    {
        int d = Rng.Range(0, allCones.Count);
        bool isBowl;
        if (SaveState.coneMachineLevel >= 2) isBowl = Draw(0, 9) > 6;
        else isBowl = d != 0;
        string code = isBowl ? "Bowl-" : (allCones.Count > 0 ? allCones[0].name : "Cone") + "-";
        for (int k = 0; k < n && allFlavors.Count > 0; k++) code += allFlavors[Rng.Range(0, allFlavors.Count)].name + "-";

        int T = allToppings.Count;
        if (t == 1 && T > 0)
        {
            code += allToppings[Rng.Range(0, T)].name + "-";
        }
        else if (t == T - 1 && T > 0)
        {
            int skipped = Rng.Range(0, T);
            for (int i = 0; i < T; i++)
                if (i != skipped) code += allToppings[i].name + "-";
        }
        else if (t == T)
        {
            for (int i = 0; i < T; i++) code += allToppings[i].name + "-";
        }
        return code;
    }

    /// <summary>
    /// Shows an order in a new order container: the bubble (the given one, else the first of its
    /// kind), the patience bar, and the pictures of the ice cream and the drink named by their
    /// codes, each fitted into its slot of the bubble. Both codes given make a two-item order.
    /// </summary>
    public void ShowOrder(string? iceCream, string? drink, GameObject? bubble = null)
    {
        bool twoItems = iceCream != null && drink != null;
        OpenOrder(bubble ?? (twoItems ? allBubbles_wide.FirstOrDefault() : allBubbles.FirstOrDefault()), twoItems);
        if (iceCream != null) ShowIceCream(iceCream, twoItems);
        if (drink != null && Find(allDrinks, drink.TrimEnd('-')) is { } cupTemplate)
        {
            var cup = Group("Drink");
            Place(cupTemplate, cup, Vector3.Zero, 1);
            FitIntoSlot(cup, twoItems, twoItems ? BubbleLayout.Right : BubbleLayout.Center, DrinkMaxScale);
        }
    }

    /// <summary>Builds the ice cream's pictures as the workstation lays them out, then fits them into the bubble.</summary>
    private void ShowIceCream(string code, bool twoItems)
    {
        var parts = code.Split('-', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0 || shape == null) return;
        bool isBowl = parts[0].StartsWith("Bowl", StringComparison.Ordinal);
        var baseTemplate = isBowl ? (allCones.Count > 1 ? allCones[1] : null) : allCones.FirstOrDefault();
        var basePlace = shape.BasePlace(isBowl);
        _iceCream = Group("IceCream");
        Base = baseTemplate != null ? Place(baseTemplate, _iceCream, Vector3.Zero, 1) : null;
        var flavours = parts.Skip(1).Select(FlavourByName).TakeWhile(f => f != null).ToList();
        int n = flavours.Count;
        var balls = new GameObject?[3];
        for (int k = 0; k < n && k < 3; k++)
        {
            var (place, scale) = shape.Scoop(isBowl, n, k);
            balls[k] = Place(flavours[k]!, _iceCream, place - basePlace, scale);
        }
        (Ball1, Ball2, Ball3) = (balls[0], balls[1], balls[2]);
        foreach (var name in parts.Skip(1 + n))
        {
            int index = allToppings.FindIndex(x => x.name == name);
            if (index >= 0) generateRandomTopping(index, isBowl, n, twoItems ? 2 : 1);
        }
        FitIntoSlot(_iceCream, twoItems, twoItems ? BubbleLayout.Left : BubbleLayout.Center, IceCreamMaxScale);
    }

    /// <summary>A flavour template of any ice cream level by its name; null for a name that is no flavour.</summary>
    private GameObject? FlavourByName(string name)
    {
        if (Find(allFlavors, name) is { } f) return f;
        if (global == null) return null;
        return Find(global.availableIceCreamFlavors1, name) ?? Find(global.availableIceCreamFlavors2, name) ?? Find(global.availableIceCreamFlavors3, name);
    }

    private static GameObject? Find(List<GameObject> list, string name) => list.Find(o => o.name == name);

    /// <summary>Shows the topping at that place of the list on the ice cream in the bubble and returns its name.</summary>
    public string generateRandomTopping(int index, bool isBowl, int numOfBalls, int numOfOrders)
    {
        var topping = allToppings[index];
        if (numOfOrders == 1) left_offset = Vector3.Zero;
        if (shape == null) return topping.name;
        _iceCream ??= Group("IceCream");
        var basePlace = shape.BasePlace(isBowl);
        // A topping the kitchen has no place for stands on the top scoop.
        if (!shape.Topping(topping.name, isBowl, numOfBalls, out var place))
            place = shape.Scoop(isBowl, numOfBalls, numOfBalls - 1).place - new Vector3(0, 0.5f, 0);
        Place(topping, _iceCream, place - basePlace, 1);
        return topping.name;
    }
}
