/*
 * Checks that a tap the game cannot honour leaves plate, shelves, money and orders alone and plays
 * the RefusalCue on the object tapped. The general test builds a starting plate, takes a snapshot,
 * taps and compares; the others cover a busy coffee machine, a full fryer and the garbage bin.
 * Each opens its own day through DonutHost, whose helpers look objects up in the running scene, so
 * they work only after OpenDay.
 */
using TreatTrucks.Donut;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Tests.Donut.DonutHost;

namespace TreatTrucks.Tests.Donut;

public class DonutRefusalTests
{
    /// <summary>
    /// Joins the state into one string, so a single comparison covers it and a failure shows which
    /// part moved.
    /// </summary>
    private static string Snapshot() =>
        $"{Plate.HandOverCode()}|{DonutShelf.numOfDoughs}|{MochiShelf.numOfDoughs}|{GlobalVariablesDonut.moneyEarned}|{Global.allOrders.Count}";

    [Theory]
    [InlineData("", "MatchaGlaze")]                          // glaze with no dough
    [InlineData("donut-sprinkles-", "StrawberryGlaze")]      // glaze after sprinkles
    [InlineData("donut-matcha-", "StrawberryGlaze")]         // a second glaze
    [InlineData("", "Sprinkles")]                            // a topping with no dough
    [InlineData("donut-sprinkles-", "Sprinkles")]            // the same topping twice
    [InlineData("", "DonutShelf")]                           // an empty shelf
    [InlineData("donut-", "MochiShelf")]                     // the plate is taken
    [InlineData("", "MochiDough")]                           // the locked mochi board
    [InlineData("", "GarbageBin")]                           // nothing on the plate to throw away
    public void A_refused_tap_changes_nothing_and_answers_on_the_station_tapped(string built, string tapped)
    {
        var host = OpenDay(progress: () => { SaveState.dressingLevel = 1; SaveState.sprinklesLevel = 1; });
        // An empty code yields no parts, so those cases start with a bare plate.
        foreach (var part in built.Split('-', StringSplitOptions.RemoveEmptyEntries)) BuildDonut(host, part);
        // The shelf gets a dough so that the taken plate, not an empty shelf, is what causes the
        // refusal.
        if (tapped == "MochiShelf") Stock(MochiShelf, 1);
        string before = Snapshot();
        var cue = HeadlessHost.Find(tapped).GetComponent<RefusalCue>()!;

        Tap(host, tapped);

        Assert.Equal(before, Snapshot());
        Assert.True(cue.playing);
        // Goes just past the cue's length, to show that it ends by itself.
        host.Advance(RefusalCue.Length + 0.05);
        Assert.False(cue.playing);
    }

    [Fact]
    public void A_busy_coffee_machine_refuses_and_the_cup_fills_as_before()
    {
        var host = OpenDay(progress: () => SaveState.coffeeMachineLevel = 1);
        var machine = HeadlessHost.Find("CoffeeMachine");
        Tap(host, "CoffeeMachine");
        // No time is advanced between the two taps, so the second finds the first cup still
        // filling.
        Tap(host, "CoffeeMachine");
        Assert.True(machine.GetComponent<RefusalCue>()!.playing);
        host.Advance(1.1);
        Assert.True(HeadlessHost.Find("CoffeeInWork").GetComponent<CoffeeInWork>()!.hasCoffee);
    }

    [Fact]
    public void A_full_fryer_refuses_the_shaped_dough_which_waits_on_its_board()
    {
        var host = OpenDay();
        // One dough for each slot leaves the fryer with no room for the next.
        for (int i = 0; i < ShownFryer.slots.Count; i++) ShapeAndSend(host);
        var board = HeadlessHost.Find("DonutDough");
        // The helper stops shaping once the dough is shaped, then taps once more; that last tap is
        // the send that gets refused.
        ShapeAndSend(host);
        Assert.True(board.GetComponent<RefusalCue>()!.playing);
        Assert.True(board.GetComponent<TapDough>()!.shaped);
    }

    [Fact]
    public void The_bin_takes_the_donut_on_the_plate_but_not_one_being_shaken_off()
    {
        var host = OpenDay();
        BuildDonut(host, "donut-matcha-");
        int money = GlobalVariablesDonut.moneyEarned;
        Tap(host, "GarbageBin");
        Assert.Equal("", Plate.HandOverCode());
        Assert.True(Plate.isEmpty);
        Assert.Equal(money, GlobalVariablesDonut.moneyEarned);
        Assert.Equal("props/bin_open", HeadlessHost.Find("GarbageBin").GetComponent<SpriteRenderer>()!.sprite?.key);

        // The plate takes the next dough at once.
        BuildDonut(host, "donut-");
        Assert.Equal("donut-", Plate.HandOverCode());
        // Starts the shake directly, with no customer needed; the bin must then leave the donut's
        // code in place.
        Plate.Shake();
        Tap(host, "GarbageBin");
        Assert.Equal("donut-", Plate.HandOverCode());
    }
}
