/*
 * Exercises the making and serving of items: pricing, the workstation, the cone shelf and machine,
 * drinks, wrong items and the tip jar. Tests drive the scene by tapping named objects, which
 * builds up a code such as Cone-Vanilla- on the workstation. Tapping the workstation compares that
 * code with the waiting entries in Global.allOrders, and then pays or penalises through
 * GlobalVariable. Timed effects need host.Advance before their outcome can be read.
 */
using TreatTrucks.IceCream;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;
using static TreatTrucks.Tests.Day.DayHost;

namespace TreatTrucks.Tests.Day;

public class KitchenTests
{
    [Theory]
    [InlineData("Cone-Vanilla-", 1, 1, 13)]
    [InlineData("Cone-Vanilla3-Peach3-Strawberry3-Pocky-", 2, 1, 59)]
    [InlineData("Bowl-Vanilla3-Peach3-Strawberry3-Pocky-", 1, 1, 54)]
    [InlineData("Bowl-Vanilla3-Vanilla3-Peach3-Pocky-Cherry-Wafer-", 1, 3, 78)]
    [InlineData("MatchaCream-", 1, 1, 20)]
    [InlineData("Matcha-", 1, 1, 10)]
    [InlineData("Cone-Strawberry2-", 7, 0, 26)]
    public void Items_are_priced_by_their_parts_and_the_base_level(string code, int coneLevel, int bowlLevel, int price)
    {
        // Pricing reads the base levels from the static SaveState, so no host or scene is needed.
        // With the same scoops and pocky, a level 2 cone comes to 59 and a level 1 bowl to 54, so
        // the base accounts for 5.
        SaveState.coneLevel = coneLevel;
        SaveState.bowlLevel = bowlLevel;
        Assert.Equal(price, OrderActions.CalculateOrderPrice(code));
    }

    [Fact]
    public void The_workstation_writes_toppings_in_menu_order_and_refuses_what_does_not_fit()
    {
        var host = OpenDay(progress: () => SaveState.numOfToppings = 3);
        host.Step();
        var ws = Station;
        Tap(host, "ConeShelf");
        Tap(host, "BowlStack");                    // a second base is refused
        Assert.Equal("Cone-", ws.currentCode);
        Tap(host, "VanillaTub");
        Tap(host, "Cherry");
        Tap(host, "PeachTub");                     // no scoop after a topping
        Tap(host, "Pocky");
        Tap(host, "Cherry");                       // the same topping once
        // Cherry was tapped before Pocky, yet Pocky is written first. With one fixed order, a
        // player's item matches an order whatever the tapping sequence.
        Assert.Equal("Cone-Vanilla-Pocky-Cherry-", ws.HandOverCode());
        Assert.Equal(2, ws.numOfToppings);
        Tap(host, "Workstation");                  // no order yet and no bin: nothing happens
        Assert.Equal("Cone-Vanilla-Pocky-Cherry-", ws.HandOverCode());
    }

    [Fact]
    public void A_bowl_fills_with_a_big_scoop_that_shrinks_when_the_second_comes()
    {
        var host = OpenDay(progress: () => SaveState.iceCreamLevel = 2);
        host.Step();
        Tap(host, "BowlStack");
        Tap(host, "VanillaTub");
        var ws = Station;
        // On the workstation the bowl has its own object, BowlInWork, and the plain Bowl must not
        // be there as well.
        Assert.Null(ws.currentIceCream!.Find("Bowl(Clone)"));
        Assert.NotNull(ws.currentIceCream.Find("BowlInWork(Clone)"));
        // A lone scoop is drawn at 0.85 and goes down to 0.6 once it has to share the bowl.
        Assert.Equal(0.85f, ws.ball1!.localScale.X);
        Tap(host, "StrawberryTub");
        Assert.Equal(0.6f, ws.ball1.localScale.X);
        // Moved to the left place (0.75 as laid out), drawn at the working size about the plate's middle (1.25).
        Assert.Equal(1.25f + (0.75f - 1.25f) * IceCreamShape.WorkScale, ws.ball1.position.X, 3);
        Assert.Equal("Bowl-Vanilla2-Strawberry2-", ws.currentCode);
    }

    [Fact]
    public void The_cone_shelf_counts_cones_in_the_making()
    {
        var host = OpenDay();
        host.Step();
        // The shelf keeps two counts: numOfCones is what can be taken now, and numOfConesPreorder
        // also includes the cone being made. Starting from 1, a tap on the machine makes the
        // second count 2 at once, and the first follows about three seconds later.
        var shelf = HeadlessHost.Find<ConeStack>();
        Assert.Equal(1, shelf.numOfCones);
        Tap(host, "ConeMachine");
        Tap(host, "ConeMachine");                  // busy: silent, nothing changes
        Assert.Equal(2, shelf.numOfConesPreorder);
        host.Advance(3.1);
        Assert.Equal(2, shelf.numOfCones);
        Tap(host, "ConeMachine");
        Assert.Equal(3, shelf.numOfConesPreorder);
        // The machine must finish first, so that the next tap is refused for the full shelf of 3
        // and not for a busy machine.
        host.Advance(3.1);
        Tap(host, "ConeMachine");                  // full: the error sound, no cone
        Assert.Equal(3, shelf.numOfConesPreorder);
        Assert.False(HeadlessHost.Find("ConeMachine").GetComponent<ConeMachine>()!.isProcessing);
        Tap(host, "ConeShelf");
        Assert.Equal(2, shelf.numOfCones);
        // Taking a cone lowers both counts, which frees a place for the machine to fill.
        Assert.Equal(2, shelf.numOfConesPreorder);
        Tap(host, "ConeShelf");                    // a base is already on the workstation
        Assert.Equal(2, shelf.numOfCones);
    }

    [Fact]
    public void Serving_the_order_pays_the_customer_and_sends_it_away_happy()
    {
        var host = OpenDay(seed: 5);
        UntilFirstOrder(host);
        // Kept in a local because serving removes the entry from the list, while the code and the
        // customer are still needed below.
        var order = Global.allOrders[0];
        Build(host, order.code);
        Tap(host, "Workstation");
        var c = order.customer.GetComponent<MoveCustomer>()!;
        Assert.Equal(OrderActions.CalculateOrderPrice(order.code), GlobalVariable.moneyEarned);
        Assert.Equal(1, GlobalVariable.customerToday);
        Assert.False(order.customer.Find("Order")!.activeSelf);
        Assert.Equal(c.happyCustomer, c.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Equal(GlobalVariable.moneyEarned.ToString(System.Globalization.CultureInfo.InvariantCulture),
            HeadlessHost.Find("Amount").GetComponent<Label>()!.text);
        Assert.Empty(Global.allOrders);
        Assert.Equal("", Station.currentCode);
        // The served customer stays for about a second with its happy picture before it is
        // destroyed.
        host.Advance(1.05);
        Assert.True(order.customer.destroyed);
    }

    [Fact]
    public void The_earliest_drawn_order_wins_when_two_want_the_same()
    {
        var host = OpenDay(progress: () => { SaveState.popularity = 3; SaveState.customerPatience = 60; });
        Assert.True(host.RunUntil(() => Global.allOrders.Count >= 2, 15));
        // Make both wait for the same thing; the one who ordered first stands at the back.
        var first = Global.allOrders[0];
        var second = Global.allOrders[1];
        // The with expression makes a copy, so it has to be written back into the list. The copy
        // still points to the same customer, which lets the old locals be used for the checks.
        Global.allOrders[0] = first with { code = "Bowl-Vanilla-" };
        Global.allOrders[1] = second with { code = "Bowl-Vanilla-" };
        Build(host, "Bowl-Vanilla-");
        Tap(host, "Workstation");
        Assert.True(first.customer.GetComponent<MoveCustomer>()!.fullfilled);
        Assert.False(second.customer.GetComponent<MoveCustomer>()!.fullfilled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wrong_item_shakes_and_goes_and_costs_only_without_a_bin(bool hasBin)
    {
        var host = OpenDay(progress: () => SaveState.hasGarbageBin = hasBin);
        UntilFirstOrder(host);
        var c = Customer(0);
        float patience = c.patience;
        // Choosing the other base makes the item wrong whatever the seed has ordered.
        Build(host, Global.allOrders[0].code.StartsWith("Bowl", StringComparison.Ordinal) ? "Cone-Peach-" : "Bowl-Peach-");
        Tap(host, "Workstation");
        Assert.True(Station.isShaking);
        // The day starts at 0, so a penalty of 3 shows that the day's money may go negative.
        Assert.Equal(hasBin ? 0 : -3, GlobalVariable.moneyEarned);
        Assert.Equal(!hasBin, HeadlessHost.FindAll<Label>().Exists(l => l.gameObject.name == "Text" && l.text == "-3" && l.gameObject.activeInHierarchy));
        if (!hasBin)
        {
            // The penalty raises patience instead of lowering it: the value counts up, and a
            // higher one goes with the sad picture. The upper bound leaves room for the little
            // that waiting adds.
            Assert.InRange(c.patience - patience, 0.2f, 0.25f);
            Assert.Equal(c.sadCustomer, c.GetComponent<SpriteRenderer>()!.sprite);
        }
        host.Advance(0.55);
        Assert.False(Station.isShaking);
        Assert.Equal("", Station.HandOverCode());
        Assert.Null(GameObject.FindByName("PenaltyDisplay"));
    }

    [Fact]
    public void A_two_item_order_ticks_off_the_drink_then_pays_both_together()
    {
        // Find a day whose first customer asks for an ice cream and a drink.
        HeadlessHost? host = null;
        // Each seed starts a fresh game, and the search stops at the first whose opening customer
        // wants two items. If none of the 199 does, the check after the loop fails.
        for (int seed = 1; seed < 200; seed++)
        {
            host = OpenDay(seed, () => SaveState.numOfDrinks = 1);
            UntilFirstOrder(host);
            if (Customer(0).ordersLeft == 2) break;
        }
        var c = Customer(0);
        Assert.Equal(2, c.ordersLeft);
        // A customer with two items has two entries in the list, the ice cream in the left slot
        // first and the drink in the right one after it.
        var ice = Global.allOrders[0];
        Assert.Equal(PendingOrder.Left, ice.slot);
        Assert.Equal(("Matcha-", PendingOrder.Right), (Global.allOrders[1].code, Global.allOrders[1].slot));
        Tap(host!, "MatchaMachine");
        // The drink needs about a second in the machine before MatchaInWork can be tapped to serve
        // it.
        host!.Advance(1.05);
        Tap(host, "MatchaInWork");
        Assert.Equal(1, c.ordersLeft);
        // The finished drink only lowers ordersLeft and gets a checkmark. Its 10 is paid together
        // with the ice cream once nothing is left.
        Assert.Equal(0, GlobalVariable.moneyEarned);
        Assert.NotNull(c.Order!.Find("Checkmark(Clone)"));
        Assert.False(c.fullfilled);
        Build(host, ice.code);
        Tap(host, "Workstation");
        Assert.True(c.fullfilled);
        Assert.Equal(10 + OrderActions.CalculateOrderPrice(ice.code), GlobalVariable.moneyEarned);
    }

    [Fact]
    public void The_tip_jar_fills_with_served_customers_and_pays_on_a_tap()
    {
        var host = OpenDay(progress: () => SaveState.hasTipJar = true);
        host.Step();
        var jar = HeadlessHost.Find<Tipjar>();
        // One call more than the jar holds: the level stops at 5, and that full jar later pays 20.
        for (int i = 0; i < 6; i++) jar.FillTipJar();
        Assert.Equal(5, jar.tipjar_level);
        Assert.True(jar.shaking);
        host.Advance(0.6);
        Assert.False(jar.shaking);
        Tap(host, "Tipjar");
        Assert.Equal(20, GlobalVariable.moneyEarned);
        Assert.Equal("+20", jar.TipjarCoinDisplay!.text);
        Assert.Equal(0, jar.tipjar_level);
        host.Advance(0.6);
        Assert.Equal("", jar.TipjarCoinDisplay.text);
    }
}
