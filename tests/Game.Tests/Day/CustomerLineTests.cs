/*
 * Plays days at the truck in a headless host and checks the line of customers: arrival, quota, the
 * limit of five, patience and which characters come. Each test sets progress such as popularity or
 * patience before the day opens, then steps or advances the engine's clock and reads the shared
 * state in Global, Line and GlobalVariable. Some tests pass a seed for the day to DayHost.
 */
using System.Numerics;
using TreatTrucks.Dev;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Tests.Day.DayHost;

namespace TreatTrucks.Tests.Day;

public class CustomerLineTests
{
    [Fact]
    public void First_customer_walks_to_the_front_in_4_2_seconds_and_then_orders()
    {
        var host = OpenDay();
        host.Step();
        var c = Customer(0);
        // The customer has already walked for one step, so the start is compared with a tolerance
        // of 0.2. From 16.42 to -8.81 is 25.23 units, about 6 units a second over 4.2 seconds.
        Assert.Equal(new Vector3(16.42f, 1.5f, 0), c.gameObject.position, new Vec3Tolerance(0.2f));
        Assert.True(host.RunUntil(() => c.stopped, 5));
        Assert.InRange(Time.time, 4.15, 4.3);
        Assert.Equal(-8.81f, c.gameObject.position.X);
        Assert.True(c.orderMade);
        Assert.NotEmpty(Global.allOrders);
    }

    /// <summary>
    /// The quota is 9 plus 2 for each level of popularity.
    /// </summary>
    [Theory]
    [InlineData(0, 9)]
    [InlineData(1, 11)]
    [InlineData(2, 13)]
    [InlineData(3, 15)]
    public void A_served_day_brings_the_quota_of_customers(int popularity, int quota)
    {
        var host = OpenDay(seed: 7, () => SaveState.popularity = popularity);
        var player = new ScriptedPlayer(host);
        Assert.True(player.PlayDay());
        Assert.Equal(quota, GlobalVariable.customerToday);
        // The label's text keeps its colour tag, so popularity 0 reads 9<#d5ad8f>/9</color>.
        Assert.Equal(quota + "<#d5ad8f>/" + quota + "</color>", HeadlessHost.Find("Happy customersValue").GetComponent<Label>()!.text);
    }

    [Fact]
    public void An_arrival_while_five_wait_is_lost()
    {
        // Nobody is served and nobody runs out of patience: the line fills to five and stays there.
        var host = OpenDay(progress: () => { SaveState.popularity = 3; SaveState.customerPatience = 1000; });
        int created = 0;
        // The set remembers customers already seen, so each is counted once however many steps
        // they wait.
        var seen = new HashSet<GameObject>();
        for (int i = 0; i < 59 * 60; i++)
        {
            host.Step();
            foreach (var c in Global.allCustomers) if (seen.Add(c)) created++;
            Assert.True(Global.allCustomers.Count <= 5);
        }
        Assert.Equal(5, created);
        Assert.Equal(5, Line.numOfCustomers);
    }

    [Fact]
    public void Patience_runs_out_after_8_seconds_of_waiting_and_the_customer_leaves_sad()
    {
        var host = OpenDay();
        UntilFirstOrder(host);
        var c = Customer(0);
        double ordered = Time.time;
        Assert.True(host.RunUntil(() => c.fullfilled, 10));
        // The upper bound leaves room for time moving in whole steps.
        Assert.InRange(Time.time - ordered, 7.95, 8.1);
        Assert.Empty(Global.allOrders.FindAll(o => o.customer == c.gameObject));
        Assert.Equal(c.sadCustomer, c.GetComponent<SpriteRenderer>()!.sprite);
        host.Advance(1.05);
        Assert.True(c.gameObject.destroyed);
        // A customer who leaves unserved does not count towards the day's total.
        Assert.Equal(0, GlobalVariable.customerToday);
    }

    [Fact]
    public void Walking_forward_pauses_patience_and_keeps_the_fraction()
    {
        var host = OpenDay(progress: () => { SaveState.popularity = 3; SaveState.customerPatience = 18; });
        Assert.True(host.RunUntil(() => Global.allCustomers.Count >= 2 && Customer(1).orderMade, 12));
        var second = Customer(1);
        // Serving the front customer frees that place, so the second one moves up to index 0 and
        // has to walk.
        Line.fullfillOneCustomer(0, true);
        host.Advance(1.0);
        Assert.True(host.RunUntil(() => second.index == 0, 1));
        float before = second.patience;
        host.Step();
        Assert.True(second.isMoving);
        host.Advance(0.5);
        // Half a second of walking must not use up patience, which therefore matches the value
        // read before it.
        Assert.Equal(before, second.patience, 3);
        Assert.True(host.RunUntil(() => second.stopped, 2));
        Assert.Equal(-8.81f, second.gameObject.position.X);
    }

    /// <summary>
    /// The numbers are indices into the names listed at the end of the class. An empty list stands
    /// for day count 59, when ghosts replace the whole crowd.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(13, new[] { 0, 1, 2 })]
    [InlineData(59, new int[0])]
    public void Characters_come_by_the_day_and_the_new_one_comes_first(int day, int[] allowed)
    {
        var host = OpenDay(seed: 3, () => { SaveState.daysPlayed = day; SaveState.popularity = 3; });
        var names = new List<string>();
        var seen = new HashSet<GameObject>();
        for (int i = 0; i < 30 * 60; i++)
        {
            host.Step();
            foreach (var c in Global.allCustomers) if (seen.Add(c)) names.Add(c.name);
        }
        Assert.NotEmpty(names);
        if (allowed.Length == 0)
        {
            Assert.All(names, n => Assert.Equal("ghost(Clone)", n));
            return;
        }
        var allowedNames = allowed.Select(i => Scenes_Characters(i) + "(Clone)").ToHashSet();
        Assert.All(names, n => Assert.Contains(n, allowedNames));
        // The last index allowed is the newest character: on day count 13 that is kitten, who must
        // lead the line.
        Assert.Equal(Scenes_Characters(allowed[^1]) + "(Clone)", names[0]);
    }

    private static string Scenes_Characters(int i) => new[] { "puppy", "bunnie", "kitten", "teddy", "chestnut", "mr_otter", "chic_chic" }[i];
}

internal sealed class Vec3Tolerance(float tol) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tol;
    /// <summary>
    /// Vectors within the tolerance count as equal and must not differ in hash, so all of them
    /// share one.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
