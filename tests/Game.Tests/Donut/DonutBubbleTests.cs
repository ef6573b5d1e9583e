/*
 * Checks the geometry of order bubbles by collecting what the host draws and comparing the boxes
 * of the pictures. One test shows each possible order in turn on a single customer, and the other
 * fills the line with five two-item orders. Both load a fully bought truck, wait for or create
 * their customers, set timeScale to 0 and then step a frame after ShowOrder, because the drawing
 * is gathered while a frame runs. Sprite keys tell food, drinks, bubbles and patience bars apart.
 */
using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;
using TreatTrucks.Tests.Glance;
using static TreatTrucks.Tests.Donut.DonutHost;

namespace TreatTrucks.Tests.Donut;

/// <summary>Every order a donut truck customer can make, drawn in its bubble as a player sees it.</summary>
public class DonutBubbleTests
{
    /// <summary>A donut truck with everything bought, glazes and cups at <paramref name="level"/>, and customers who wait all day.</summary>
    private static void FullTruck(int level)
    {
        // Has to run before the day scene loads, so it is handed to OpenDay as its progress step.
        SaveState.mochiTappingBoardLevel = 1; SaveState.dressingLevel = 1; SaveState.sprinklesLevel = 1;
        SaveState.coffeeMachineLevel = 2; SaveState.numOfDrinksDonut = 2;
        SaveState.matchaSauceLevel = level; SaveState.strawberrySauceLevel = level; SaveState.coffeeMugLevel = level;
        SaveState.popularityDonut = 3; SaveState.customerPatienceDonut = 1000; SaveState.daysPlayed = 30;
        for (int i = 0; i < 12; i++) SaveState.hasDecorationDonut[i] = true;
    }

    /// <summary>The ordered items' pictures: glazed rings, toppings, cups and their patterns, above the serving ledge.</summary>
    private static bool IsFood(string key) =>
        key.StartsWith("donut/donut_", StringComparison.Ordinal) || key.StartsWith("donut/mochi_", StringComparison.Ordinal)
        || key.StartsWith("donut/topping_", StringComparison.Ordinal) || IsDrink(key);

    /// <summary>
    /// Cup patterns count as part of the drink, which lets CheckOrder split a bubble's pictures
    /// into two items by key alone.
    /// </summary>
    private static bool IsDrink(string key) =>
        key is "donut/coffee" or "donut/coffee_cream" || key.StartsWith("donut/cup_pattern", StringComparison.Ordinal);

    /// <summary>
    /// IsFood knows only keys, so the same pictures drawn lower on the screen would pass it.
    /// Requiring the lower edge to be above -1.5 leaves those out.
    /// </summary>
    private static List<(string key, Box box)> Food(HeadlessHost host) =>
        Drawn.Pictures(host, IsFood).Where(p => p.box.min.Y > -1.5f).ToList();

    /// <summary>Every donut the menu holds: two doughs, two glazes, with or without each topping (dressing first).</summary>
    private static IEnumerable<string> Donuts()
    {
        // Gives 2 * 2 * 4 = 16 codes. With two drinks, that makes 2 orders of a drink alone, 16 of
        // a donut alone and 32 of both: 50 for each level.
        foreach (var kind in new[] { "donut", "mochi" })
            foreach (var glaze in new[] { "matcha", "strawberry" })
                foreach (var tops in new[] { "", "dressings-", "sprinkles-", "dressings-sprinkles-" })
                    yield return $"{kind}-{glaze}-{tops}";
    }

    private static readonly string[] Drinks = ["coffee-", "coffee-cream-"];

    /// <summary>
    /// A null donut or drink means that item was not ordered, and then none of its pictures may be
    /// drawn.
    /// </summary>
    private static void CheckOrder(HeadlessHost host, string? donut, string? drink)
    {
        string order = $"{donut}{(donut != null && drink != null ? " + " : "")}{drink}";
        // Exactly one bubble may be on screen, so the caller has to remove the other customers
        // first.
        var bubble = Assert.Single(Drawn.Pictures(host, Drawn.IsBubble)).box;
        var room = Drawn.Room(bubble);
        var food = Food(host);
        foreach (var (key, box) in food)
            Assert.True(room.Holds(box), $"{order}: {key} at {box} leaves the bubble's room {room}");

        var donutParts = food.Where(p => !IsDrink(p.key)).ToList();
        var drinkParts = food.Where(p => IsDrink(p.key)).ToList();
        // Compared both ways: an ordered item must show, and one left over from the previous order
        // must be gone.
        Assert.Equal(donut != null, donutParts.Count > 0);
        Assert.Equal(drink != null, drinkParts.Count > 0);
        if (donut != null)
        {
            // The glazed ring itself reads at a glance, and every topping ordered lies on it.
            var ring = Drawn.UnionOf(donutParts.Where(p => !p.key.StartsWith("donut/topping_", StringComparison.Ordinal)));
            // Toppings are left out of the measured ring so that they cannot make a small donut
            // seem tall enough.
            Assert.True(ring.height >= bubble.height / 3, $"{order}: the donut is too small to read");
            foreach (var top in new[] { "dressings", "sprinkles" })
                Assert.Equal(donut.Contains(top), donutParts.Any(p => p.key == "donut/topping_" + top && ring.Holds(p.box)));
        }
        if (drink != null)
            Assert.True(Drawn.UnionOf(drinkParts).height >= bubble.height / 3, $"{order}: the coffee is too small to read");
        // Two items stand side by side, the donut on the left.
        if (donut != null && drink != null)
            Assert.True(Drawn.UnionOf(donutParts).max.X <= Drawn.UnionOf(drinkParts).min.X, $"{order}: the two items overlap");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Every_donut_order_fits_its_bubble_and_reads(int level)
    {
        var host = OpenDay(progress: () => FullTruck(level));
        Time.timeScale = 0;
        // Customers who came with the opening day would draw bubbles of their own, so they go
        // before the test places one at a known spot.
        foreach (var c in HeadlessHost.FindAll<MoveCustomerDonut>()) GameObject.Destroy(c.gameObject);
        var customer = GameObject.Instantiate(Line.allCustomers[0], new Vector3(-8.81f, 1.5f, 0)).GetComponent<MoveCustomerDonut>()!;
        host.collectDrawing = true;
        host.Step();
        host.Step();
        foreach (var drink in Drinks)
        {
            // The same customer is used for all the orders, so each call must also clear away the
            // pictures of the one before.
            customer.ShowOrder(null, drink);
            host.Step();
            CheckOrder(host, null, drink);
        }
        foreach (var donut in Donuts())
        {
            customer.ShowOrder(donut, null);
            host.Step();
            CheckOrder(host, donut, null);
            foreach (var drink in Drinks)
            {
                customer.ShowOrder(donut, drink);
                host.Step();
                CheckOrder(host, donut, drink);
            }
        }
    }

    [Fact]
    public void A_full_line_of_two_item_orders_keeps_every_bubble_apart_and_each_item_over_its_customer()
    {
        var host = OpenDay(progress: () => FullTruck(3));
        // The count is needed beside All, which is already true for a shorter line, even an empty
        // one.
        Assert.True(host.RunUntil(() => Global.allCustomers.Count == 5 && Global.allCustomers.All(c => c.GetComponent<MoveCustomerDonut>()!.orderMade), 60),
            "the line did not fill");
        Time.timeScale = 0;
        host.collectDrawing = true;
        // Sorted from left to right, like the bubbles below, so that index i means the same
        // customer in both lists.
        var line = Global.allCustomers.Select(c => c.GetComponent<MoveCustomerDonut>()!).OrderBy(c => c.gameObject.position.X).ToList();
        // Overrides what the customers chose with a donut carrying both toppings and a coffee with
        // cream, the fullest order on the menu.
        foreach (var c in line) c.ShowOrder("mochi-strawberry-dressings-sprinkles-", "coffee-cream-");
        host.Step();

        var bubbles = Drawn.Pictures(host, Drawn.IsBubble).Select(b => b.box).OrderBy(b => b.min.X).ToList();
        Assert.Equal(5, bubbles.Count);
        // Neighbours need a gap of at least 0.3 between one bubble's right edge and the next one's
        // left edge.
        for (int i = 1; i < bubbles.Count; i++)
            Assert.True(bubbles[i].min.X - bubbles[i - 1].max.X >= 0.3f, $"bubbles {i - 1} and {i} touch: {bubbles[i - 1]} {bubbles[i]}");
        for (int i = 0; i < 5; i++)
        {
            float x = line[i].gameObject.position.X;
            Assert.InRange(x, bubbles[i].min.X, bubbles[i].max.X);
        }
        var food = Food(host);
        Assert.Equal(5, food.Count(p => p.key == "donut/coffee_cream"));
        foreach (var (key, box) in food)
        {
            // The one bubble whose room holds the picture is the one over the nearest customer.
            int i = Assert.Single(Enumerable.Range(0, 5), k => Drawn.Room(bubbles[k]).Holds(box));
            float mid = (box.min.X + box.max.X) / 2;
            // MinBy picks the customer whose x is closest to the picture's middle; its index must
            // be that of the bubble holding the picture, or the item would seem to belong to a
            // neighbour.
            Assert.Equal(i, line.Select((c, k) => (k, d: MathF.Abs(c.gameObject.position.X - mid))).MinBy(t => t.d).k);
        }
        // The patience bars stay clear under the bubbles' tails.
        var bars = Drawn.Pictures(host, k => k == "ui/patience_bg");
        Assert.Equal(5, bars.Count);
        foreach (var (_, bar) in bars)
            Assert.All(bubbles, b => Assert.False(b.Overlaps(bar), $"the patience bar {bar} is under the bubble {b}"));
    }
}
