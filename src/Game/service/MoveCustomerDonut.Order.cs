using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Service;

// The donut order draw: a donut with its glaze and toppings, a coffee, or both, shown in the bubble.
public sealed partial class MoveCustomerDonut
{
    private Vector3 bubble_offset = new(0, 5, 0);
    private Vector3 left_offset = new(-1.02f, 0, 0);
    private Vector3 right_offset = new(0.8f, 0, 0);
    private Vector3 donut_pos = new(0, 5.2f, 0);
    private Vector3 toppings_offset = new(0, 5.22f, 0);
    private Vector3 coffee_pos = new(0.14f, 0.16f, 0);
    private Vector3 coffee_pos_right = new(0.45f, 0.03f, 0);

    /// <summary>A uniform integer from a to b, both included.</summary>
    private static int Draw(int a, int b) => Rng.Range(a, b + 1);

    /// <summary>Draws and shows the order, and appends one pending order per item (the donut before the drink).</summary>
    public void GenerateOrder()
    {
        int a = Draw(0, numOfAvailableToppings);
        Order = new GameObject("Order", gameObject) { localPosition = Vector3.Zero };
        var here = gameObject.position;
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
            right_offset = Vector3.Zero;
        }
        if (bubble != null) Instantiate(bubble, here + bubble_offset, Order);
        var bar = Instantiate(Resources.Load("CustomerCanvas"), here + new Vector3(0, 1.5f, 0) + right_offset, Order);
        PatienceFill = bar.Find("TimerFg")?.GetComponent<Image>();

        int numOfOrders = twoItems ? 2 : 1;
        if (!drinkOnly && allFlavors.Count > 0)
        {
            if (!twoItems) left_offset = Vector3.Zero;
            var flavour = allFlavors[Rng.Range(0, allFlavors.Count)];
            Base = Instantiate(flavour, here + donut_pos + left_offset, Order);
            Base.localScale = new Vector3(0.5f, 0.5f, 0.5f);
            string code = flavour.name + "-";
            if (a == 1 && allToppings.Count > 0)
            {
                code += generateRandomTopping(Rng.Range(0, allToppings.Count), numOfOrders) + "-";
            }
            else if (a > 0 && a == allToppings.Count)
            {
                for (int i = 0; i < allToppings.Count; i++) code += generateRandomTopping(i, numOfOrders) + "-";
            }
            global?.allOrders.Add(new PendingOrder(code, gameObject, twoItems ? PendingOrder.Left : PendingOrder.Center));
            if (!twoItems) return;
        }
        if (allDrinks.Count == 0) return;
        var drink = allDrinks.Count == 1 ? allDrinks[0] : Draw(1, 6) <= 5 ? allDrinks[1] : allDrinks[0];
        if (!twoItems)
        {
            right_offset = Vector3.Zero;
            coffee_pos_right = Vector3.Zero;
        }
        var d = Instantiate(drink, here + new Vector3(0, 5.03f, 0) + right_offset + coffee_pos + coffee_pos_right, Order);
        d.localScale = new Vector3(0.7f, 0.7f, 1);
        global?.allOrders.Add(new PendingOrder(drink.name + "-", gameObject, twoItems ? PendingOrder.Right : PendingOrder.Center));
    }

    /// <summary>Shows the topping at that place of the list in the bubble and returns its name.</summary>
    public string generateRandomTopping(int index, int numOfOrders)
    {
        if (numOfOrders == 1) left_offset = Vector3.Zero;
        var topping = allToppings[index];
        var t = Instantiate(topping, gameObject.position + left_offset + toppings_offset, Order);
        t.localScale = new Vector3(0.5f, 0.5f, 1);
        return topping.name;
    }

    private static GameObject? Pick(List<GameObject> list) => list.Count == 0 ? null : list[Rng.Range(0, list.Count)];
}
