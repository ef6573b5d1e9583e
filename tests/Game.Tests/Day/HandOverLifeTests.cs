/*
 * Checks that handing over an item is settled at the tap, while the flying copy, the coins and the
 * customer's bounce are only shown afterwards. Each test opens a day, builds the order at the
 * stations and taps the workstation, then moves time on and compares the counters with what is in
 * the air. The flights must come to an end even while timeScale is 0, and calm motion must remove
 * them without changing what is counted. The last test takes the same path in the donut truck.
 */
using System.Numerics;
using TreatTrucks.DayScreen;
using TreatTrucks.IceCream;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;
using static TreatTrucks.Tests.Day.DayHost;

namespace TreatTrucks.Tests.Day;

public class HandOverLifeTests
{
    private static HandOverFlights Flights => HeadlessHost.Find<HandOverFlights>();

    /// <summary>
    /// Filters on activeInHierarchy as well as destroyed, because a body that has landed may be
    /// kept hidden for later use.
    /// </summary>
    private static List<GameObject> InAir(string name) => HeadlessHost.FindAll<SpriteRenderer>()
        .Select(r => r.gameObject).Where(o => o.name == name && !o.destroyed && o.activeInHierarchy).ToList();

    /// <summary>The first customer's order built and handed over; returns the customer.</summary>
    private static MoveCustomer ServeFirst(HeadlessHost host)
    {
        UntilFirstOrder(host);
        // The order is read before the tap, since handing it over takes it off allOrders.
        var order = Global.allOrders[0];
        Build(host, order.code);
        var customer = order.customer.GetComponent<MoveCustomer>()!;
        Tap(host, "Workstation");
        return customer;
    }

    [Fact]
    public void The_item_counts_at_the_tap_and_a_copy_flies_to_the_bubble_in_a_third_of_a_second()
    {
        var host = OpenDay(progress: () => SaveState.popularity = 0);
        UntilFirstOrder(host);
        var order = Global.allOrders[0];
        Build(host, order.code);
        // Picture count and target are noted before the tap, because the tap empties the station
        // and removes the order.
        int pictures = Station.currentIceCream!.children.Count;
        var customer = order.customer.GetComponent<MoveCustomer>()!;
        var target = customer.SlotPoint(order.slot);
        Tap(host, "Workstation");

        // Counted and paid in the frame of the tap, as ever.
        Assert.Empty(Global.allOrders);
        Assert.True(GlobalVariable.moneyEarned > 0);
        Assert.Equal(1, GlobalVariable.customerToday);
        Assert.Equal("", Station.HandOverCode());
        var flight = GameObject.FindByName("ItemFlight")!;
        Assert.Equal(pictures, flight.children.Count);
        Assert.True(flight.position.Y < target.Y);

        // Measures just before and just after landing: 0.05 seconds early the copy is still shown
        // and near the bubble, and 0.1 later, 0.05 past the end, it is hidden.
        host.Advance(HandOverFlights.ItemSeconds - 0.05);
        Assert.True(flight.activeSelf);
        Assert.True(Vector3.Distance(flight.position, target) < 1.2f, $"at {flight.position}, bound for {target}");
        host.Advance(0.1);
        Assert.False(flight.activeSelf);
        Assert.True(customer.GetComponent<CustomerCues>()!.bouncing);
        Assert.NotEmpty(InAir("CoinFlight"));
        host.Advance(1);
        Assert.Empty(InAir("CoinFlight"));
        Assert.Equal(0, Flights.inFlight);
        // The bounce has to finish with the picture exactly back in place, not merely near it.
        Assert.Equal(Vector2.Zero, customer.GetComponent<SpriteRenderer>()!.drawOffset);

        // The next served customer's item flies in the same body, with only its own pictures.
        UntilFirstOrder(host);
        var next = Global.allOrders[0];
        Build(host, next.code);
        int parts = Station.currentIceCream!.children.Count;
        Tap(host, "Workstation");
        Assert.Same(flight, GameObject.FindByName("ItemFlight"));
        // Only active children are counted, because the reused body may still hold pictures from a
        // larger item. If the first had four and this one has two, four children may remain with
        // two of them active.
        Assert.Equal(parts, flight.children.Count(c => c.activeSelf));
    }

    [Fact]
    public void The_day_ending_mid_flight_counts_nothing_twice_and_leaves_nothing_in_the_air()
    {
        var host = OpenDay();
        ServeFirst(host);
        // Taken after the tap, when the sale is already booked, so any change later would be a
        // second payment.
        int money = GlobalVariable.moneyEarned;
        Assert.True(Flights.inFlight > 0);
        var screen = HeadlessHost.Find<MainUI>();
        screen.TriggerEndDay();
        Assert.Equal(0, Time.timeScale);
        // The day's clock is stopped here, so waiting for inFlight to reach 0 shows that a flight
        // does not hang on timeScale.
        host.Advance(1.5);
        Assert.Equal(0, Flights.inFlight);
        Assert.Null(GameObject.FindByName("ItemFlight"));
        Assert.Equal(money, GlobalVariable.moneyEarned);
        Assert.Equal(1, GlobalVariable.customerToday);
    }

    [Fact]
    public void A_focus_loss_mid_flight_pauses_the_day_and_the_flight_still_lands()
    {
        var host = OpenDay();
        ServeFirst(host);
        // Losing focus pauses the day by itself; it goes on only when the player clicks
        // ResumeButton.
        Application.NotifyFocus(false);
        Assert.Equal(0, Time.timeScale);
        host.Advance(1.2);
        Assert.Equal(0, Flights.inFlight);
        Assert.Equal(1, GlobalVariable.customerToday);
        host.Click("ResumeButton");
        Assert.Equal(1, Time.timeScale);
    }

    [Fact]
    public void With_calm_motion_nothing_flies_and_the_day_is_served_the_same()
    {
        var host = OpenDay();
        // This is a static value that outlives the host, so the finally block must put it back or
        // later tests would run without motion.
        Presentation.calmMotion = true;
        try
        {
            var customer = ServeFirst(host);
            Assert.Equal(0, Flights.inFlight);
            Assert.Equal(1, GlobalVariable.customerToday);
            host.Step();
            Assert.Equal(Vector2.Zero, customer.GetComponent<SpriteRenderer>()!.drawOffset);
            // With no flight to wait for, the customer still leaves, and is gone a little over a
            // second after being served.
            host.Advance(1.05);
            Assert.True(customer.gameObject.destroyed);
        }
        finally { Presentation.calmMotion = false; }
    }

    /// <summary>
    /// Patience here is the share already used up, so a higher number means a less patient
    /// customer. The sweat begins somewhere between 0.3 and 0.55, and the steam between 0.55 and
    /// 0.85.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "")]
    [InlineData(0.55f, "sweat")]
    [InlineData(0.85f, "steam")]
    public void A_waiting_customer_shows_its_patience_beside_the_face_and_keeps_its_picture(float used, string cue)
    {
        var host = OpenDay();
        UntilFirstOrder(host);
        var customer = Customer(0);
        customer.patience = used;
        // The cue is worked out from the patience during a frame, so one has to run before it is
        // read.
        host.Step();
        Assert.Equal(cue, customer.GetComponent<CustomerCues>()!.showing);
        Assert.Equal(customer.Still, customer.GetComponent<SpriteRenderer>()!.sprite);
    }

    [Fact]
    public void The_donut_truck_flies_its_donut_and_coffee_too()
    {
        var host = TreatTrucks.Tests.Donut.DonutHost.OpenDay(progress: () => SaveState.coffeeMachineLevel = 1);
        Assert.True(host.RunUntil(() => TreatTrucks.Tests.Donut.DonutHost.Global.allOrders.Count > 0, 10));
        var order = TreatTrucks.Tests.Donut.DonutHost.Global.allOrders[0];
        // The first order may be a coffee or a donut, and each has its own way to the customer;
        // both must end in a flight.
        if (order.code.Contains("coffee", StringComparison.Ordinal))
        {
            TreatTrucks.Tests.Donut.DonutHost.Tap(host, "CoffeeMachine");
            // The coffee needs time in the machine before the cup can be tapped and handed over.
            host.Advance(1.1);
            TreatTrucks.Tests.Donut.DonutHost.Tap(host, "CoffeeInWork");
        }
        else
        {
            TreatTrucks.Tests.Donut.DonutHost.BuildDonut(host, order.code);
            TreatTrucks.Tests.Donut.DonutHost.Tap(host, "Plate");
        }
        // Asks only for this order to be gone, as other customers may have ordered in the
        // meantime.
        Assert.DoesNotContain(order, TreatTrucks.Tests.Donut.DonutHost.Global.allOrders);
        Assert.NotEmpty(GameObject.FindByName("ItemFlight")!.children);
    }
}
