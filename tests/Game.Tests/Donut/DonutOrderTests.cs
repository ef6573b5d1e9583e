/*
 * Checks what donut customers order and how the order is drawn in their bubble. Draws calls
 * GenerateOrder again and again on one switched-off customer and collects the pending orders of
 * each call, from which the tests read the menu and the odds. The bubble test instead makes a new
 * customer for each draw and measures where the pictures lie. Orders land in the shared list
 * Global.allOrders, so it has to be cleared before each draw.
 */
using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;
using static TreatTrucks.Tests.Donut.DonutHost;

namespace TreatTrucks.Tests.Donut;

public class DonutOrderTests
{
    /// <summary>A customer of the open day standing still, drawing <paramref name="n"/> orders one after another.</summary>
    private static List<List<PendingOrder>> Draws(HeadlessHost host, int n)
    {
        var template = Line.allCustomers[0];
        var c = Component.Instantiate(template, new Vector3(30, 1.5f, 0)).GetComponent<MoveCustomerDonut>()!;
        host.Step();
        // Switched off after its first frame, so the customer does nothing by itself in later
        // frames and the orders come from the direct calls below.
        c.enabled = false;
        var draws = new List<List<PendingOrder>>();
        for (int i = 0; i < n; i++)
        {
            Global.allOrders.Clear();
            c.GenerateOrder();
            // The list is copied because the shared one is emptied at the next draw, which would
            // empty the results already collected.
            draws.Add([.. Global.allOrders]);
            // Each GenerateOrder builds a new order object, so the old one is removed before the
            // next draw.
            Component.Destroy(c.Order);
        }
        Global.allOrders.Clear();
        return draws;
    }

    /// <summary>
    /// Positions come from float sums and scales, so they are compared by distance and not for
    /// exact equality.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, was {actual}");

    /// <summary>
    /// The lowest levels that open the whole menu: mochi board 1 unlocks mochi, and cream needs
    /// both a coffee machine and a second drink.
    /// </summary>
    private static void EverythingBought()
    {
        SaveState.mochiTappingBoardLevel = 1;
        SaveState.dressingLevel = 1;
        SaveState.sprinklesLevel = 2;
        SaveState.coffeeMachineLevel = 1;
        SaveState.numOfDrinksDonut = 2;
    }

    [Fact]
    public void A_new_donut_truck_orders_plain_glazed_donuts_alone_in_the_middle()
    {
        var host = OpenDay();
        var draws = Draws(host, 400);
        Assert.All(draws, d => Assert.Equal(PendingOrder.Center, Assert.Single(d).slot));
        var codes = draws.Select(d => d[0].code).ToList();
        Assert.Equal(["donut-matcha-", "donut-strawberry-"], codes.Distinct().Order());
        // Even odds give about 200 of 400. The standard deviation is 10, so the band reaches four
        // deviations to either side and still catches a lopsided draw.
        Assert.InRange(codes.Count(c => c == "donut-matcha-"), 160, 240);
    }

    [Fact]
    public void With_everything_bought_all_sixteen_donuts_and_both_drinks_are_ordered_toppings_in_menu_order()
    {
        var host = OpenDay(progress: EverythingBought);
        var draws = Draws(host, 3000);
        var codes = draws.SelectMany(d => d.Select(o => o.code)).ToHashSet();
        string[] kinds = ["donut", "mochi"], glazes = ["matcha", "strawberry"], tops = ["", "dressings-", "sprinkles-", "dressings-sprinkles-"];
        // Two kinds, two glazes and four topping sets make 16 donuts, and the two coffees bring
        // the menu to 18 codes. An empty topping set gives donut-matcha-, with no doubled dash.
        var all = kinds.SelectMany(k => glazes.SelectMany(g => tops.Select(t => $"{k}-{g}-{t}"))).Append("coffee-").Append("coffee-cream-");
        // Comparing the whole sorted sets fails on a code that is missing as well as on one that
        // should not exist, such as sprinkles written before dressings.
        Assert.Equal(all.Order(), codes.Order());

        var pairs = draws.Where(d => d.Count == 2).ToList();
        Assert.All(pairs, d =>
        {
            Assert.Equal(PendingOrder.Left, d[0].slot);
            Assert.Equal(PendingOrder.Right, d[1].slot);
            Assert.StartsWith("coffee", d[1].code, StringComparison.Ordinal);
        });
        // Two items a third of the time; a lone coffee a ninth; five coffees in six come with cream.
        Assert.InRange(pairs.Count / 3000.0, 0.30, 0.37);
        // One ninth of 3000 is about 333 draws; the band allows roughly 270 to 390.
        Assert.InRange(draws.Count(d => d.Count == 1 && d[0].code.StartsWith("coffee", StringComparison.Ordinal)) / 3000.0, 0.09, 0.13);
        var drinks = draws.SelectMany(d => d).Where(o => o.code.StartsWith("coffee", StringComparison.Ordinal)).ToList();
        Assert.InRange(drinks.Count(o => o.code == "coffee-cream-") / (double)drinks.Count, 0.79, 0.88);
    }

    /// <summary>
    /// Each row leaves something out. One drink gives coffee without cream, drinks without a
    /// machine give no coffee, and five drinks give no more than the two kinds. Expected codes must
    /// be written in sorted order, as they are compared in sequence.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, new[] { "donut-matcha-", "donut-matcha-sprinkles-", "donut-strawberry-", "donut-strawberry-sprinkles-" })]
    [InlineData(1, 0, 1, 1, new[] { "coffee-", "donut-matcha-", "donut-matcha-dressings-", "donut-strawberry-", "donut-strawberry-dressings-" })]
    [InlineData(0, 0, 0, 2, new[] { "donut-matcha-", "donut-strawberry-" })]
    [InlineData(0, 0, 1, 5, new[] { "coffee-", "coffee-cream-", "donut-matcha-", "donut-strawberry-" })]
    public void The_menu_follows_what_was_bought(int dressing, int sprinkles, int machine, int drinks, string[] expected)
    {
        var host = OpenDay(progress: () =>
        {
            SaveState.dressingLevel = dressing;
            SaveState.sprinklesLevel = sprinkles;
            SaveState.coffeeMachineLevel = machine;
            SaveState.numOfDrinksDonut = drinks;
        });
        var codes = Draws(host, 600).SelectMany(d => d.Select(o => o.code)).Distinct().Order();
        Assert.Equal(expected, codes);
    }

    /// <summary>The middle of the box round every picture under <paramref name="o"/>, from the customer's feet.</summary>
    private static Vector3 MiddleOf(GameObject o, Vector3 feet)
    {
        // The bounds are in the object's own unscaled units, so their middle is scaled before the
        // position is added. Bounds from (-1, 0) to (3, 2) at scale 0.5 put the middle (0.5, 0.5)
        // from the object's position.
        Assert.True(BubbleLayout.PictureBounds(o, out var min, out var max));
        var s = new Vector2(o.localScale.X, o.localScale.Y);
        var mid = new Vector2(o.position.X, o.position.Y) + (min + max) / 2 * s;
        return new Vector3(mid.X, mid.Y, 0) - feet with { Z = 0 };
    }

    [Fact]
    public void The_bubble_holds_the_donut_left_and_the_coffee_right_or_one_item_in_the_middle()
    {
        var host = OpenDay(progress: EverythingBought);
        var template = Line.allCustomers[0];
        var here = new Vector3(30, 1.5f, 0);
        bool sawPair = false, sawDrink = false, sawDonut = false;
        // Which layout comes up is random, so customers are drawn until a pair, a lone drink and a
        // lone donut have all been seen, for 200 tries at most.
        for (int i = 0; i < 200 && !(sawPair && sawDrink && sawDonut); i++)
        {
            Global.allOrders.Clear();
            var fresh = Component.Instantiate(template, here).GetComponent<MoveCustomerDonut>()!;
            host.Step();
            fresh.enabled = false;
            var at = fresh.gameObject.position;
            fresh.GenerateOrder();
            var order = fresh.Order!;
            var drink = order.Find("Drink");
            var donut = order.Find("Donut");
            var bar = order.Find("CustomerCanvas(Clone)")!;
            Near(at + BubbleLayout.BubbleOffset, order.children.First(o => o.name.StartsWith("Bubble", StringComparison.Ordinal)).position);
            if (drink != null && donut != null)
            {
                sawPair = true;
                Assert.Equal(2, fresh.ordersLeft);
                Assert.Equal([PendingOrder.Left, PendingOrder.Right], Global.allOrders.Select(o => o.slot));
                Near(BubbleLayout.SlotCentre(true, BubbleLayout.Left), MiddleOf(donut, at));
                Near(BubbleLayout.SlotCentre(true, BubbleLayout.Right), MiddleOf(drink, at));
                // With two items the bar is centred on the right slot; with one item it sits over
                // the middle of the customer.
                Near(at + new Vector3(BubbleLayout.SlotCentre(true, BubbleLayout.Right).X, 1.5f, 0), bar.position);
            }
            else
            {
                Assert.Equal(1, fresh.ordersLeft);
                Assert.Equal(PendingOrder.Center, Assert.Single(Global.allOrders).slot);
                // Exactly one of the two must be missing: this fails for an empty bubble as well
                // as for one holding both.
                Assert.True(drink == null != (donut == null));
                sawDrink |= drink != null;
                sawDonut |= donut != null;
                Near(BubbleLayout.SlotCentre(false, BubbleLayout.Center), MiddleOf(drink ?? donut!, at));
                Near(at + new Vector3(0, 1.5f, 0), bar.position);
            }
            Component.Destroy(fresh.gameObject);
        }
        // Without this check, a layout that never came up would leave its assertions unrun and the
        // test would still pass.
        Assert.True(sawPair && sawDrink && sawDonut);
    }
}
