using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Service;

// The order draw: what the customer asks for, shown as pictures in its bubble.
public sealed partial class MoveCustomer
{
    private Vector3 bubble_offset = new(0, 5, 0);
    private Vector3 left_offset = new(-0.8f, 0, 0);
    private Vector3 right_offset = new(0.8f, 0, 0);
    private Vector3 oneball_cone_pos = new(0, 5.2f, 0);
    private Vector3 twoball_cone_pos = new(0, 4.6f, 0);
    private Vector3 threeball_cone_pos = new(0, 4.3f, 0);
    private Vector3 bowl_pos = new(0, 5.06f, 0);
    private Vector3 cone_scale_1 = new(0.4f, 0.4f, 1);
    private Vector3 cone_scale_23 = new(0.3f, 0.3f, 1);
    private Vector3 bowl_scale = new(0.4f, 0.4f, 1);
    private Vector3 cone_1_ball_offset = new(0, 0.04f, 0);
    private Vector3 cone_1_ball_scale = new(0.4f, 0.4f, 1);
    private Vector3 cone_23_ball_offset_initial = new(0, -0.67f, 0);
    private Vector3 cone_23_ball_offset = new(0, 0.68f, -1);
    private Vector3 cone_23_ball_scale = new(0.3f, 0.3f, 1);
    private Vector3 bowl_1ball_offset = new(0, 5.04f, 0);
    private Vector3 bowl_21ball_offset = new(-0.25f, 5.18f, 0);
    private Vector3 bowl_22ball_offset = new(0.25f, 5.18f, -1);
    private Vector3 bowl_31ball_offset = new(-0.2f, 5.07f, 0);
    private Vector3 bowl_32ball_offset = new(0.2f, 5.07f, -1);
    private Vector3 bowl_33ball_offset = new(0.04f, 5.59f, 1);
    private Vector3 bowl_ball_scale_1 = new(0.4f, 0.4f, 1);
    private Vector3 bowl_ball_scale_23 = new(0.3f, 0.3f, 1);
    private Vector3 topping_cone = new(-0.3f, 4.6f, 0);

    /// <summary>Topping positions in the bubble by name, base (bowl first) and scoops 1 to 3.</summary>
    private static readonly Dictionary<string, Vector2[][]> s_toppingPlaces = new()
    {
        ["Cherry"] = [[new(0.18f, 4.82f), new(0.08f, 4.82f), new(0.08f, 4.7f)], [new(0.1f, 5.01f), new(0.25f, 4.91f), new(0.25f, 5.31f)]],
        ["Pocky"] = [[new(-0.09f, 4.78f), new(-0.02f, 4.71f), new(-0.1f, 5.01f)], [new(-0.2f, 4.86f), new(-0.2f, 4.9f), new(-0.25f, 5.24f)]],
        ["Wafer"] = [[new(-0.18f, 4.69f), new(0.03f, 4.75f), new(-0.05f, 4.798f)], [new(-0.24f, 4.84f), new(-0.3f, 4.85f), new(-0.34f, 5.24f)]],
    };

    /// <summary>A uniform integer from a to b, both included.</summary>
    private static int Draw(int a, int b) => Rng.Range(a, b + 1);

    /// <summary>Draws and shows the order, and appends one or two pending orders.</summary>
    public void GenerateOrder(int numOfBalls, int numOfToppings)
    {
        int n = Draw(1, numOfBalls);
        int t = Draw(0, numOfToppings);
        if (SaveState.iceCreamLevel == 3 && n == 1 && SaveState.daysPlayed > 59 && Draw(1, 10) <= 7) n = Draw(2, 3);
        if (SaveState.numOfToppings == 3 && t == 0 && SaveState.daysPlayed > 59 && Draw(1, 10) < 8) t = Draw(2, 3);

        Order = new GameObject("Order", gameObject) { localPosition = Vector3.Zero };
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
            right_offset = Vector3.Zero;
        }
        var here = gameObject.position;
        if (bubble != null) Instantiate(bubble, here + bubble_offset, Order);
        var bar = Instantiate(Resources.Load("CustomerCanvas"), here + new Vector3(0, 1.5f, 0) + right_offset, Order);
        PatienceFill = bar.Find("TimerFg")?.GetComponent<Image>();

        if (hasIceCream) DrawIceCream(n, t, twoItems);
        if (hasDrink && allDrinks.Count > 0)
        {
            var drink = allDrinks[Rng.Range(0, allDrinks.Count)];
            if (!twoItems) right_offset = Vector3.Zero;
            var d = Instantiate(drink, here + new Vector3(0, 5.03f, 0) + right_offset, Order);
            d.localScale = new Vector3(0.3f, 0.3f, 1);
            global!.allOrders.Add(new PendingOrder(drink.name + "-", gameObject, twoItems ? PendingOrder.Right : PendingOrder.Center));
        }
    }

    private void DrawIceCream(int n, int t, bool twoItems)
    {
        if (!twoItems) left_offset = Vector3.Zero;
        var here = gameObject.position + left_offset;
        int d = Rng.Range(0, allCones.Count);
        bool isBowl;
        if (SaveState.coneMachineLevel >= 2) isBowl = Draw(0, 9) > 6;
        else isBowl = d != 0;
        string code;
        if (!isBowl)
        {
            var cone = allCones[0];
            var pos = n == 1 ? oneball_cone_pos : n == 2 ? twoball_cone_pos : threeball_cone_pos;
            Base = Place(cone, here + pos, n == 1 ? cone_scale_1 : cone_scale_23);
            code = cone.name + "-";
        }
        else
        {
            var bowl = allCones.Count > 1 ? allCones[d == 0 ? 1 : d] : allCones[0];
            if (SaveState.coneMachineLevel >= 2 && allCones.Count > 1) bowl = allCones[1];
            Base = Place(bowl, here + bowl_pos, bowl_scale);
            code = bowl.name[..Math.Min(4, bowl.name.Length)] + "-";
        }

        var balls = new GameObject?[3];
        for (int k = 0; k < n && allFlavors.Count > 0; k++)
        {
            var flavour = allFlavors[Rng.Range(0, allFlavors.Count)];
            var (pos, scale) = ScoopPlace(isBowl, n, k);
            balls[k] = Place(flavour, here + pos, scale);
            code += flavour.name + "-";
        }
        Ball1 = balls[0];
        Ball2 = balls[1];
        Ball3 = balls[2];

        int T = allToppings.Count;
        int orders = twoItems ? 2 : 1;
        if (t == 1 && T > 0)
        {
            code += generateRandomTopping(Rng.Range(0, T), isBowl, n, orders) + "-";
        }
        else if (t == T - 1 && T > 0)
        {
            int skipped = Rng.Range(0, T);
            for (int i = 0; i < T; i++)
                if (i != skipped) code += generateRandomTopping(i, isBowl, n, orders) + "-";
        }
        else if (t == T)
        {
            for (int i = 0; i < T; i++) code += generateRandomTopping(i, isBowl, n, orders) + "-";
        }
        global!.allOrders.Add(new PendingOrder(code, gameObject, twoItems ? PendingOrder.Left : PendingOrder.Center));
    }

    /// <summary>Where scoop k (0-based) of an n-scoop ice cream sits, relative to the customer.</summary>
    private (Vector3 pos, Vector3 scale) ScoopPlace(bool isBowl, int n, int k)
    {
        if (isBowl)
        {
            return n switch
            {
                1 => (bowl_1ball_offset, bowl_ball_scale_1),
                2 => (k == 0 ? bowl_21ball_offset : bowl_22ball_offset, bowl_ball_scale_23),
                _ => (k == 0 ? bowl_31ball_offset : k == 1 ? bowl_32ball_offset : bowl_33ball_offset, bowl_ball_scale_23),
            };
        }
        if (n == 1) return (oneball_cone_pos + cone_1_ball_offset, cone_1_ball_scale);
        var conePos = n == 2 ? twoball_cone_pos : threeball_cone_pos;
        return (conePos + cone_23_ball_offset_initial + (k + 1) * cone_23_ball_offset, cone_23_ball_scale);
    }

    /// <summary>Shows the topping at that place of the list in the bubble and returns its name.</summary>
    public string generateRandomTopping(int index, bool isBowl, int numOfBalls, int numOfOrders)
    {
        var topping = allToppings[index];
        var pos = topping_cone;
        if (numOfOrders == 1) left_offset = Vector3.Zero;
        if (s_toppingPlaces.TryGetValue(topping.name, out var places) && numOfBalls is >= 1 and <= 3)
        {
            var p = places[isBowl ? 0 : 1][numOfBalls - 1];
            pos = new Vector3(p.X, p.Y, 0);
        }
        Place(topping, gameObject.position + pos + left_offset, new Vector3(0.5f, 0.5f, 1));
        return topping.name;
    }

    private GameObject Place(GameObject template, Vector3 worldPos, Vector3 scale)
    {
        var o = Instantiate(template, worldPos, Order);
        o.localScale = scale;
        return o;
    }

    private static GameObject? Pick(List<GameObject> list) => list.Count == 0 ? null : list[Rng.Range(0, list.Count)];
}
