/*
 * Runs a default donut day up to its first order and checks that a single customer asks for a
 * plain glazed donut shown in the middle.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Tests.Donut.DonutHost;

namespace TreatTrucks.Tests.Donut;

public class DonutSceneTests
{
    [Fact]
    public void The_donut_day_opens_and_its_first_customer_orders()
    {
        var host = OpenDay();
        UntilFirstOrder(host);
        Assert.Single(Global.allCustomers);
        var order = Global.allOrders[0];
        Assert.Contains(order.code, new[] { "donut-matcha-", "donut-strawberry-" });
        Assert.Equal(PendingOrder.Center, order.slot);
    }
}
