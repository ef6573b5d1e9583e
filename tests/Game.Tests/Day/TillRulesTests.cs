using TreatTrucks.Service;

namespace TreatTrucks.Tests.Day;

/// <summary>
/// The two trucks' tills differ in one reading of a customer's items left: the ice cream till
/// waits while it "is not 0", the donut till while it "is still above 0". A till that read both
/// the same way would pay an over-served ice cream customer, or keep a donut customer waiting.
/// </summary>
public sealed class TillRulesTests
{
    [Theory]
    [InlineData(true, 2, true)]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    [InlineData(true, -1, true)]
    [InlineData(false, 2, true)]
    [InlineData(false, 1, true)]
    [InlineData(false, 0, false)]
    [InlineData(false, -1, false)]
    public void A_customer_still_waits_by_the_trucks_own_reading(bool waitsWhileNotZero, int ordersLeft, bool waits)
    {
        var rules = new TillRules("x", "coins", waitsWhileNotZero, logsHandOvers: false);
        Assert.Equal(waits, rules.StillWaits(ordersLeft));
    }
}
