/*
 * Checks taps that a station turns down: the work in progress, the stocks and the money stay as
 * they were, and the tapped station answers with a badge and a wobble from its RefusalCue. Each
 * test first builds up a state in which the next tap is not allowed, then taps and looks at the
 * cue. Calm motion keeps the badge and drops the wobble.
 */
using TreatTrucks.IceCream;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Tests.Day.DayHost;

namespace TreatTrucks.Tests.Day;

public class RefusalTests
{
    /// <summary>
    /// Puts the state that a refused tap could disturb into one string, so a single comparison
    /// covers it. Anything left out of this line is not checked by the test.
    /// </summary>
    private static string Snapshot(ConeStack cones) =>
        $"{Station.HandOverCode()}|{Station.numOfBalls}|{Station.numOfToppings}|{cones.numOfCones}|{GlobalVariable.moneyEarned}|{Global.allOrders.Count}";

    /// <summary>
    /// The first value is built by accepted taps, the second is the tap to be refused.
    /// "Bowl-Vanilla-Cherry-" followed by "PeachTub", for example, has just one scoop, so it is the
    /// topping that closes the cone or bowl to more scoops.
    /// </summary>
    [Theory]
    [InlineData("Bowl-", "ConeShelf")]                                  // a second base, from either side
    [InlineData("Cone-", "BowlStack")]
    [InlineData("Cone-", "ConeShelf")]
    [InlineData("", "VanillaTub")]                                     // a scoop with no base
    [InlineData("Bowl-Vanilla-Vanilla-Vanilla-", "StrawberryTub")]      // a fourth scoop
    [InlineData("Bowl-Vanilla-Cherry-", "PeachTub")]                    // a scoop after a topping
    [InlineData("Bowl-", "Wafer")]                                     // a topping with no scoop
    [InlineData("Bowl-Vanilla-Cherry-", "Cherry")]                      // the same topping twice
    [InlineData("", "GarbageBin")]                                     // nothing to throw away
    public void A_refused_tap_changes_nothing_and_answers_on_the_station_tapped(string built, string tapped)
    {
        // Toppings and bin are unlocked so that they can be tapped at all, and the refusal comes
        // from the state of the item.
        var host = OpenDay(progress: () => { SaveState.numOfToppings = 3; SaveState.hasGarbageBin = true; });
        Build(host, built);
        var cones = HeadlessHost.Find<ConeStack>();
        // Taken after building, since building itself uses up stock.
        string before = Snapshot(cones);
        var cue = HeadlessHost.Find(tapped).GetComponent<RefusalCue>()!;

        Tap(host, tapped);

        Assert.Equal(before, Snapshot(cones));
        Assert.True(cue.playing);
        Assert.True(cue.mark is { enabled: true });
        host.Advance(RefusalCue.Length + 0.05);
        Assert.False(cue.playing);
        Assert.False(cue.mark!.enabled);
        // A cue without a picture has nothing to move and counts as being at rest.
        Assert.Equal(System.Numerics.Vector2.Zero, cue.picture?.drawOffset ?? System.Numerics.Vector2.Zero);
    }

    [Fact]
    public void An_accepted_tap_shows_no_refusal_and_a_refusal_draws_the_badge_over_the_station()
    {
        var host = OpenDay();
        // Has to be on before the taps, so that the frame showing the badge is recorded.
        host.collectDrawing = true;
        Tap(host, "BowlStack");
        Assert.False(HeadlessHost.Find("BowlStack").GetComponent<RefusalCue>()!.playing);
        Tap(host, "VanillaTub");
        Assert.False(HeadlessHost.Find("VanillaTub").GetComponent<RefusalCue>()!.playing);

        Tap(host, "BowlStack");
        var cue = HeadlessHost.Find("BowlStack").GetComponent<RefusalCue>()!;
        Assert.True(cue.playing);
        var badge = Assert.Single(TreatTrucks.Tests.Glance.Drawn.Pictures(host, k => k == "truck/refuse_mark"));
        // Over the stack of bowls, not somewhere else on the counter.
        Assert.True(HeadlessHost.Find("BowlStack").GetComponent<TapArea>()!.TryGetBounds(out var min, out var max));
        // Only the middle of the badge must lie within the stack's tap area; its edges may reach
        // beyond.
        var middle = (badge.box.min + badge.box.max) / 2;
        Assert.InRange(middle.X, min.X, max.X);
        Assert.InRange(middle.Y, min.Y, max.Y);
    }

    [Fact]
    public void With_calm_motion_the_badge_shows_without_the_wobble()
    {
        var host = OpenDay();
        Presentation.calmMotion = true;
        try
        {
            Tap(host, "BowlStack");
            // The first tap places the bowl, and this second one is refused because a base is
            // already there.
            Tap(host, "BowlStack");
            var cue = HeadlessHost.Find("BowlStack").GetComponent<RefusalCue>()!;
            // Looks at ten frames in a row, because a wobble could pass through zero in any single
            // one.
            for (int i = 0; i < 10; i++)
            {
                host.Step();
                Assert.Equal(System.Numerics.Vector2.Zero, cue.picture!.drawOffset);
            }
            Assert.True(cue.mark is { enabled: true });
        }
        finally { Presentation.calmMotion = false; }
    }
}
