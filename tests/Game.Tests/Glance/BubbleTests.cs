/*
 * Checks order bubbles by the pictures the game really draws, not by its layout numbers. Each test
 * opens an ice cream day, freezes it with Time.timeScale, turns on collectDrawing and steps the
 * host, after which Drawn picks bubbles and food out of the last frame by their art keys. The
 * tests cover each order on one customer, a full line of large orders, and saves with levels out
 * of range. A picture changed by ShowOrder is visible to the checks only after another step.
 */
using System.Globalization;
using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;
using static TreatTrucks.Tests.Day.DayHost;

namespace TreatTrucks.Tests.Glance;

/// <summary>Every order the customers can make, drawn in its bubble as a player sees it.</summary>
public class BubbleTests
{
    /// <summary>A day of a fully bought truck held still, with one customer standing at the first place.</summary>
    private static (HeadlessHost host, MoveCustomer customer) OneCustomer(int level)
    {
        var host = OpenDay(progress: () => Drawn.FullTruck(level));
        // Time stops before the line is cleared, so customers do not walk or lose patience while
        // orders are swapped.
        Time.timeScale = 0;
        foreach (var c in HeadlessHost.FindAll<MoveCustomer>()) GameObject.Destroy(c.gameObject);
        var o = GameObject.Instantiate(Line.allCustomers[0], new Vector3(-8.81f, 1.5f, 0));
        // Must be on before the steps below, since the checks read the list the last step
        // collected.
        host.collectDrawing = true;
        host.Step();
        host.Step();
        return (host, o.GetComponent<MoveCustomer>()!);
    }

    private static Box Room(Box bubble) => Drawn.Room(bubble);

    private static Box UnionOf(IEnumerable<(string key, Box box)> parts) => Drawn.UnionOf(parts);

    private static void CheckOrder(HeadlessHost host, string? iceCream, string? drink)
    {
        // Names the order in failure messages only.
        string order = $"{iceCream}{(iceCream != null && drink != null ? " + " : "")}{drink}";
        var bubbles = Drawn.Pictures(host, Drawn.IsBubble);
        Assert.Single(bubbles);
        var bubble = bubbles[0].box;
        var room = Room(bubble);
        // Food is taken from the whole frame, so this check relies on the truck having none in
        // work or on show.
        var food = Drawn.Pictures(host, Drawn.IsFood);
        foreach (var (key, box) in food)
            Assert.True(room.Holds(box), $"{order}: {key} at {box} leaves the bubble's room {room}");

        var iceParts = food.Where(p => !Drawn.IsDrink(p.key)).ToList();
        var drinkParts = food.Where(p => Drawn.IsDrink(p.key)).ToList();
        // Holds both ways: an ordered item must be drawn, and one not ordered must leave no
        // picture behind from the previous order.
        Assert.Equal(iceCream != null, iceParts.Count > 0);
        Assert.Equal(drink != null, drinkParts.Count > 0);
        // The item itself (without its toppings) is at least a third of the bubble's height.
        if (iceCream != null)
            Assert.True(UnionOf(iceParts.Where(p => !Drawn.IsTopping(p.key))).height >= bubble.height / 3, $"{order}: the ice cream is too small to read");
        if (drink != null)
            Assert.True(UnionOf(drinkParts).height >= bubble.height / 3, $"{order}: the drink is too small to read");
        // Two items stand side by side, the ice cream on the left, never over each other.
        if (iceCream != null && drink != null)
            Assert.True(UnionOf(iceParts).max.X <= UnionOf(drinkParts).min.X, $"{order}: the two items overlap");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_order_fits_its_bubble_and_reads(int level)
    {
        // One customer serves the whole loop, so each ShowOrder also has to clear away what the
        // last one drew.
        var (host, customer) = OneCustomer(level);
        foreach (var drink in Drawn.Drinks)
        {
            customer.ShowOrder(null, drink);
            host.Step();
            CheckOrder(host, null, drink);
        }
        // There are 39 scoop stacks (3 + 9 + 27), on 2 bases with 8 topping choices: 624 ice
        // creams. Each is drawn alone and with both drinks, 1872 frames for a level besides the
        // two lone drinks.
        foreach (var iceCream in Drawn.IceCreams(level))
        {
            customer.ShowOrder(iceCream, null);
            host.Step();
            CheckOrder(host, iceCream, null);
            foreach (var drink in Drawn.Drinks)
            {
                customer.ShowOrder(iceCream, drink);
                host.Step();
                CheckOrder(host, iceCream, drink);
            }
        }
    }

    [Fact]
    public void A_full_line_of_two_item_orders_keeps_every_bubble_apart()
    {
        var host = OpenDay(progress: () => Drawn.FullTruck(3));
        // Waits for all five to have ordered, as a customer still walking in would have no bubble
        // to compare.
        Assert.True(host.RunUntil(() => Global.allCustomers.Count == 5 && Global.allCustomers.All(c => c.GetComponent<MoveCustomer>()!.orderMade), 60),
            "the line did not fill");
        Time.timeScale = 0;
        host.collectDrawing = true;
        var line = Global.allCustomers.Select(c => c.GetComponent<MoveCustomer>()!).ToList();
        // Everyone gets the same crowded order, three scoops with all three toppings beside a
        // drink, so that the bubbles are tested at their fullest.
        foreach (var c in line) c.ShowOrder("Cone-Vanilla3-Strawberry3-Peach3-Pocky-Cherry-Wafer-", "MatchaCream-");
        host.Step();

        // Sorted from left to right, so that comparing each bubble with the one before it covers
        // all neighbours.
        var bubbles = Drawn.Pictures(host, Drawn.IsBubble).Select(b => b.box).OrderBy(b => b.min.X).ToList();
        Assert.Equal(5, bubbles.Count);
        for (int i = 1; i < bubbles.Count; i++)
            Assert.True(bubbles[i].min.X - bubbles[i - 1].max.X >= 0.3f, $"bubbles {i - 1} and {i} touch: {bubbles[i - 1]} {bubbles[i]}");
        // Each item stays in the bubble over its own customer.
        foreach (var (key, box) in Drawn.Pictures(host, Drawn.IsFood).Where(p => p.box.min.Y > 0))
            Assert.Single(bubbles, b => Room(b).Holds(box));
        // And each bubble sits over its customer.
        for (int i = 0; i < 5; i++)
        {
            // The line is sorted by position too, since list order need not be the order on
            // screen; the customer at place i then belongs to bubble i.
            float x = line.OrderBy(c => c.gameObject.position.X).ElementAt(i).gameObject.position.X;
            Assert.InRange(x, bubbles[i].min.X, bubbles[i].max.X);
        }
    }

    [Theory]
    [InlineData(7, 0, 9, 5, 4)]
    [InlineData(0, -3, 0, -1, 0)]
    [InlineData(-2, 12, -5, 0, 3)]
    public void Levels_out_of_range_draw_the_nearest_levels_pictures_inside_the_bubbles(int iceCream, int bowl, int cone, int toppings, int drinks)
    {
        var host = OpenDay(progress: () =>
        {
            // Has to come first, because it writes the same level fields that the lines below
            // override.
            Drawn.FullTruck(1);
            SaveState.iceCreamLevel = iceCream; SaveState.bowlLevel = bowl; SaveState.coneLevel = cone;
            SaveState.numOfToppings = toppings; SaveState.numOfDrinks = drinks;
        });
        // Real orders are needed here, since the customers must choose their items from the
        // out-of-range levels themselves.
        Assert.True(host.RunUntil(() => Global.allCustomers.Count(c => c.GetComponent<MoveCustomer>()!.orderMade) >= 3, 40), "nobody ordered");
        Time.timeScale = 0;
        host.collectDrawing = true;
        host.Step();
        // Level 1 flavours carry no digit in their key, so 7 is clamped to 3 and gives "3", while
        // 0 is clamped to 1 and gives an empty ending.
        string flavourLevel = Math.Clamp(iceCream, 1, 3) == 1 ? "" : Math.Clamp(iceCream, 1, 3).ToString(CultureInfo.InvariantCulture);
        // Cones and bowls carry their digit at level 1 too: cone 9 expects "food/cone3" and bowl
        // -3 expects "food/bowlinwork1".
        string baseLevel(int l) => Math.Clamp(l, 1, 3).ToString(CultureInfo.InvariantCulture);
        var bubbles = Drawn.Pictures(host, Drawn.IsBubble).Select(b => b.box).ToList();
        // Only food drawn above the world's zero height is checked, which is where the bubbles
        // are.
        foreach (var (key, box) in Drawn.Pictures(host, Drawn.IsFood).Where(p => p.box.min.Y > 0))
        {
            Assert.Single(bubbles, b => Room(b).Holds(box));
            if (key.StartsWith("food/cone", StringComparison.Ordinal)) Assert.Equal("food/cone" + baseLevel(cone), key);
            else if (key.StartsWith("food/bowl", StringComparison.Ordinal)) Assert.Equal("food/bowlinwork" + baseLevel(bowl), key);
            else if (!Drawn.IsDrink(key) && !Drawn.IsTopping(key)) Assert.EndsWith(flavourLevel, key);
        }
        // Every drink and topping the customers may ask for has its station.
        Assert.Equal(drinks >= 1, GameObject.FindByName("MatchaMachine") != null);
        // The raw counts are compared without clamping: 3 or 4 drinks still bring both stations,
        // and 0 brings neither.
        Assert.Equal(drinks >= 2, GameObject.FindByName("MatchaCream") != null);
        Assert.Equal(toppings >= 3, GameObject.FindByName("Wafer") != null);
    }
}
