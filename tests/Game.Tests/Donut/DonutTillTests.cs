/*
 * Checks the donut truck's till: what an item costs, who gets it, when the money arrives and what
 * happens to a wrong item. Apart from the price table, which needs only the save, the tests open a
 * day, wait for real customers and mostly rewrite Global.allOrders to the order they need. Items
 * are then handed over by tapping the plate or the cup, and results are read from the static day
 * counters, the coin label and the customer.
 */
using TreatTrucks.Donut;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;
using static TreatTrucks.Tests.Donut.DonutHost;

namespace TreatTrucks.Tests.Donut;

public class DonutTillTests
{
    /// <summary>
    /// The amount as the player sees it, read afresh on each use, so that the label is checked as
    /// well as the counter behind it.
    /// </summary>
    private static string Coins => HeadlessHost.Find("Amount").GetComponent<Label>()!.text;

    /// <summary>
    /// A plain donut is 10, so 15 with matcha at level 1 puts that glaze at 5, and 27 at level 3
    /// puts it at 17. Level 999 also gives 27, the same as level 3. At level 0 a part adds nothing:
    /// the donut with both toppings stays at 10 and a coffee costs 0.
    /// </summary>
    [Theory]
    [InlineData("donut-matcha-", 1, 15)]
    [InlineData("mochi-strawberry-dressings-sprinkles-", 1, 27)]
    [InlineData("coffee-", 1, 18)]
    [InlineData("coffee-cream-", 1, 28)]
    [InlineData("mochi-matcha-dressings-sprinkles-", 2, 47)]
    [InlineData("coffee-cream-", 3, 40)]
    [InlineData("coffee-", 2, 24)]
    [InlineData("donut-matcha-", 3, 27)]
    [InlineData("donut-strawberry-", 2, 22)]
    [InlineData("donut-", 1, 10)]
    [InlineData("donut-dressings-sprinkles-", 0, 10)]
    [InlineData("coffee-", 0, 0)]
    [InlineData("donut-matcha-", 999, 27)]
    public void Items_are_priced_by_their_parts_at_todays_levels(string code, int level, int price)
    {
        SaveState.ResetToDefaults();
        SaveState.matchaSauceLevel = SaveState.strawberrySauceLevel = level;
        // Toppings are held to level 2 here, so rows with a higher level test only the glaze or
        // the mug beyond that.
        SaveState.dressingLevel = SaveState.sprinklesLevel = Math.Min(level, 2);
        SaveState.coffeeMugLevel = level;
        // The mochi row at level 2 mixes levels, matcha at 3 with toppings at 2, to show that each
        // part is priced by its own level.
        if (level == 2 && code.StartsWith("mochi", StringComparison.Ordinal)) SaveState.matchaSauceLevel = 3;
        Assert.Equal(price, OrderActionsDonut.CalculateOrderPrice(code));
    }

    /// <summary>The first customer, standing with its order drawn, re-ordered to what the test needs.</summary>
    private static MoveCustomerDonut Waiting(HeadlessHost host, params (string code, string slot)[] items)
    {
        UntilFirstOrder(host);
        var c = Customer(0);
        // Removes every customer's pending items, so only the ones added below can match a
        // hand-over.
        Global.allOrders.Clear();
        foreach (var (code, slot) in items) Global.allOrders.Add(new PendingOrder(code, c.gameObject, slot));
        // Must agree with the number of items listed, because the donut till keeps a customer
        // waiting while this is above 0.
        c.ordersLeft = items.Length;
        return c;
    }

    [Fact]
    public void A_two_item_order_ticks_the_donut_off_then_pays_both_and_fills_the_tip_jar()
    {
        // A day whose first customer orders a donut and a coffee of its own accord.
        HeadlessHost host;
        // Seeds are tried upwards from 1, each with a fresh game, until the first order made has
        // two items. The limit keeps a change in how orders are drawn from looping forever.
        int seed = 0;
        do
        {
            host = OpenDay(++seed, () => { SaveState.coffeeMachineLevel = 1; SaveState.numOfDrinksDonut = 1; SaveState.coffeeMugLevel = 2; });
            UntilFirstOrder(host);
            Assert.True(seed < 200, "no seed of 200 gave a first customer a donut and a coffee");
        }
        while (Global.allOrders.Count < 2);
        var c = Customer(0);
        // The donut is expected first in the list; BuildDonut throws on a coffee code.
        string donut = Global.allOrders[0].code;
        BuildDonut(host, donut);
        Tap(host, "Plate");
        // The first item only lowers the count; nothing is paid until the order is complete.
        Assert.Equal(1, c.ordersLeft);
        Assert.Equal(0, GlobalVariablesDonut.moneyEarned);
        Assert.True(Plate.isEmpty);
        var tick = c.Order!.Find("Checkmark(Clone)")!;
        // The donut's checkmark sits on the middle of the donut's slot.
        var left = BubbleLayout.SlotCentre(true, BubbleLayout.Left);
        // SlotCentre is measured from the customer, so the customer's position is taken off before
        // comparing.
        Assert.Equal(left.X, tick.position.X - c.gameObject.position.X, 3);
        Assert.Equal(left.Y, tick.position.Y - c.gameObject.position.Y, 3);
        Assert.Equal(["FullfillOrder", "partial success"], Debug.recent.TakeLast(2));

        Tap(host, "CoffeeMachine");
        host.Advance(1.05);
        Tap(host, "CoffeeInWork");
        // 24 is a plain coffee at mug level 2, as in the price table above.
        int price = OrderActionsDonut.CalculateOrderPrice(donut) + 24;
        Assert.Equal(price, GlobalVariablesDonut.moneyEarned);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), Coins);
        Assert.True(c.fullfilled);
        Assert.False(c.Order.activeSelf);
        Assert.Equal(Coins, c.gameObject.FindDeep("Coins")!.GetComponent<Label>()!.text);
        // One tip for the whole customer, though two items were handed over.
        Assert.Equal(1, HeadlessHost.Find<TipJarDonut>().tipjar_level);
        Assert.Empty(Global.allOrders);
        host.Advance(1.05);
        Assert.Empty(Global.allCustomers);
    }

    [Fact]
    public void The_customer_who_ordered_first_is_served_first()
    {
        // High patience keeps the first customer in line while the second arrives and orders.
        var host = OpenDay(progress: () => SaveState.customerPatienceDonut = 1000);
        Assert.True(host.RunUntil(() => Global.allOrders.Count >= 2, 15));
        var first = Customer(0);
        var second = Customer(1);
        Global.allOrders.Clear();
        // Both want the same donut, so only their order in the list can decide who gets it.
        Global.allOrders.Add(new PendingOrder("donut-strawberry-", first.gameObject, PendingOrder.Center));
        Global.allOrders.Add(new PendingOrder("donut-strawberry-", second.gameObject, PendingOrder.Center));
        BuildDonut(host, "donut-strawberry-");
        Tap(host, "Plate");
        Assert.True(first.fullfilled);
        Assert.False(second.fullfilled);
        Assert.Equal(second.gameObject, Assert.Single(Global.allOrders).customer);
    }

    /// <summary>
    /// The wrong donuts are one with an extra topping, one with the glaze missing and one with a
    /// topping in place of the glaze.
    /// </summary>
    [Theory]
    [InlineData("donut-matcha-sprinkles-")]
    [InlineData("donut-")]
    [InlineData("donut-dressings-")]
    public void A_wrong_donut_shakes_for_half_a_second_and_goes_into_the_bin_without_a_penalty(string made)
    {
        var host = OpenDay(progress: () => { SaveState.dressingLevel = 1; SaveState.sprinklesLevel = 1; });
        var c = Waiting(host, ("donut-matcha-", PendingOrder.Center));
        float patience = c.patience;
        BuildDonut(host, made);
        var plate = Plate;
        var rest = plate.gameObject.position;
        Tap(host, "Plate");
        Assert.True(plate.shaking);
        Assert.Equal("props/bin_open", HeadlessHost.Find("GarbageBin").GetComponent<SpriteRenderer>()!.sprite!.key);
        // Part way through the shake the plate must be off its resting place and still hold the
        // donut.
        host.Advance(0.2);
        Assert.NotEqual(rest, plate.gameObject.position);
        Assert.False(plate.isEmpty);
        // Brings the total to 0.55 seconds, just past the half second the shake lasts.
        host.Advance(0.35);
        Assert.True(plate.isEmpty && !plate.shaking);
        Assert.Equal(rest, plate.gameObject.position);
        Assert.Equal(0, GlobalVariablesDonut.moneyEarned);
        Assert.Equal("0", Coins);
        Assert.False(c.fullfilled);
        // Patience may move only by the little that passing time accounts for; a penalty would
        // show as a larger jump or a drop.
        Assert.InRange(c.patience - patience, 0, 0.1f);
        Assert.Single(Global.allOrders);
    }

    [Fact]
    public void A_wrong_coffee_is_poured_away_after_its_shake()
    {
        var host = OpenDay(progress: () => { SaveState.coffeeMachineLevel = 1; SaveState.numOfDrinksDonut = 2; });
        Waiting(host, ("coffee-cream-", PendingOrder.Center));
        var cup = HeadlessHost.Find("CoffeeInWork").GetComponent<CoffeeInWork>()!;
        Tap(host, "CoffeeMachine");
        host.Advance(1.05);
        // The cup holds plain coffee while the order wants cream, so it matches nothing and keeps
        // its coffee until the shake ends.
        Tap(host, "CoffeeInWork");
        Assert.True(cup.shaking && cup.hasCoffee);
        host.Advance(0.55);
        Assert.False(cup.shaking || cup.hasCoffee);
        Assert.Equal(0, GlobalVariablesDonut.moneyEarned);
        Assert.Single(Global.allOrders);
    }

    [Fact]
    public void The_donut_tip_jar_pays_three_coins_a_tip_into_the_donut_days_money()
    {
        var host = OpenDay(progress: () => SaveState.tipPerOrderDonut = 3);
        var jar = HeadlessHost.Find<TipJarDonut>();
        // One more fill than the jar holds: the sixth is ignored, and 5 tips at 3 coins make the
        // 15 below.
        for (int i = 0; i < 6; i++) jar.FillTipJar();
        Assert.Equal(5, jar.tipjar_level);
        Tap(host, "TipJar");
        Assert.Equal(15, GlobalVariablesDonut.moneyEarned);
        // The ice cream truck keeps its own counter, which a donut tip must not touch.
        Assert.Equal(0, GlobalVariable.moneyEarned);
        Assert.Equal("15", Coins);
        Assert.Equal("+15", HeadlessHost.Find("TipjarCoinDisplay").GetComponent<Label>()!.text);
    }
}
