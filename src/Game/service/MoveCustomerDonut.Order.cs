using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Service;

// The donut order draw: a donut with its glaze and toppings, a coffee, or both, shown in the bubble.
public sealed partial class MoveCustomerDonut
{
    /// <summary>
    /// The largest size an ordered item is drawn at in its bubble (the pictures are drawn for the
    /// plate and the coffee machine, larger than a bubble): a lone donut or coffee fills most of the
    /// bubble; a two-item order's narrower slots shrink them further.
    /// </summary>
    private const float DonutMaxScale = 0.75f;
    private const float DrinkMaxScale = 0.9f;

    /// <summary>Draws and shows the order, and appends one pending order per item (the donut before the drink).</summary>
    public void GenerateOrder()
    {
        int a = Draw(0, numOfAvailableToppings);
        bool twoItems = false;
        bool drinkOnly = false;
        GameObject? bubble;
        if (allDrinks.Count > 0 && Draw(1, 6) >= 5)
        {
            twoItems = true;
            ordersLeft = 2;
            bubble = Pick(allBubbles_wide);
        }
        else
        {
            ordersLeft = 1;
            bubble = Pick(allBubbles);
            if (allDrinks.Count > 0 && Draw(1, 6) == 6) drinkOnly = true;
        }

        string? donut = null;
        if (!drinkOnly && allFlavors.Count > 0)
        {
            donut = allFlavors[Rng.Range(0, allFlavors.Count)].name + "-";
            if (a == 1 && allToppings.Count > 0)
            {
                donut += allToppings[Rng.Range(0, allToppings.Count)].name + "-";
            }
            else if (a > 0 && a == allToppings.Count)
            {
                foreach (var topping in allToppings) donut += topping.name + "-";
            }
        }
        string? drink = null;
        if ((twoItems || donut == null) && allDrinks.Count > 0)
        {
            var cup = allDrinks.Count == 1 ? allDrinks[0] : Draw(1, 6) <= 5 ? allDrinks[1] : allDrinks[0];
            drink = cup.name + "-";
        }

        ShowOrder(donut, drink, bubble);
        if (donut != null)
            global?.allOrders.Add(new PendingOrder(donut, gameObject, twoItems ? PendingOrder.Left : PendingOrder.Center));
        if (drink != null)
            global?.allOrders.Add(new PendingOrder(drink, gameObject, twoItems ? PendingOrder.Right : PendingOrder.Center));
    }

    /// <summary>
    /// Shows an order in a new order container: the bubble (the given one, else the first of its
    /// kind), the patience bar, and the pictures of the donut and the drink named by their codes,
    /// each fitted into its slot of the bubble. Both codes given make a two-item order.
    /// </summary>
    public void ShowOrder(string? donut, string? drink, GameObject? bubble = null)
    {
        bool twoItems = donut != null && drink != null;
        OpenOrder(bubble ?? (twoItems ? allBubbles_wide.FirstOrDefault() : allBubbles.FirstOrDefault()), twoItems);
        if (donut != null) ShowDonut(donut, twoItems);
        if (drink != null && allDrinks.Find(o => o.name == drink.TrimEnd('-')) is { } cupTemplate)
        {
            var cup = Group("Drink");
            Place(cupTemplate, cup, Vector3.Zero, 1);
            FitIntoSlot(cup, twoItems, twoItems ? BubbleLayout.Right : BubbleLayout.Center, DrinkMaxScale);
        }
    }

    /// <summary>The glazed ring with its toppings lying over it, as on the plate, fitted into the bubble.</summary>
    private void ShowDonut(string code, bool twoItems)
    {
        var parts = code.Split('-', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length < 2) return;
        var flavour = allFlavors.Find(o => o.name == parts[0] + "-" + parts[1]);
        if (flavour == null) return;
        _donut = Group("Donut");
        Base = Place(flavour, _donut, Vector3.Zero, 1);
        foreach (var name in parts.Skip(2))
        {
            int index = allToppings.FindIndex(x => x.name == name);
            if (index >= 0) generateRandomTopping(index, twoItems ? 2 : 1);
        }
        FitIntoSlot(_donut, twoItems, twoItems ? BubbleLayout.Left : BubbleLayout.Center, DonutMaxScale);
    }

    /// <summary>The ordered donut's pictures at full size, before they are fitted into their slot.</summary>
    private GameObject? _donut;

    /// <summary>Shows the topping at that place of the list on the donut in the bubble and returns its name.</summary>
    public string generateRandomTopping(int index, int numOfOrders)
    {
        if (numOfOrders == 1) left_offset = Vector3.Zero;
        var topping = allToppings[index];
        _donut ??= Group("Donut");
        Place(topping, _donut, Vector3.Zero, 1);
        return topping.name;
    }
}
