/*
 * Follows a dough from its tapping board through the fryer to the shelf or the bin, in a donut day
 * run without a screen. Taps shape the dough and one more sends it to a free slot, passing time
 * makes it ready and then burnt, and a tap on the slot shelves it or throws it away. Each test
 * opens its own day, with the levels it needs set in SaveState through the progress callback, and
 * then alternates taps with host.Advance. Results are read from the components' flags and counts
 * and from the sprite keys on show, so the order of taps and time steps matters.
 */
using TreatTrucks.Donut;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Tests.Donut.DonutHost;

namespace TreatTrucks.Tests.Donut;

public class DoughAndFryerTests
{
    private static TapDough Board(string name) => HeadlessHost.Find(name).GetComponent<TapDough>()!;

    /// <summary>
    /// Gives null both when the renderer is switched off and when it has no sprite, so a null
    /// result means the board shows nothing.
    /// </summary>
    private static string? Shown(string name) => HeadlessHost.Find(name).GetComponent<SpriteRenderer>() is { enabled: true, sprite: { } s } ? s.key : null;

    /// <summary>
    /// The numbers are the pictures shown after each tap, so level 2 takes six taps to shape a
    /// dough and a seventh to send it. Levels below 1 act as level 1 on the donut board, and levels
    /// above 3 act as level 3.
    /// </summary>
    [Theory]
    [InlineData(1, "0 1 2 3 4 5 6 7 8 9")]
    [InlineData(2, "0 2 4 6 8 9")]
    [InlineData(3, "5 9")]
    [InlineData(0, "0 1 2 3 4 5 6 7 8 9")]
    [InlineData(4, "5 9")]
    [InlineData(-3, "0 1 2 3 4 5 6 7 8 9")]
    [InlineData(999, "5 9")]
    public void Each_board_level_shows_its_phases_and_the_next_tap_sends_the_dough(int level, string phases)
    {
        var host = OpenDay(progress: () => { SaveState.donutTappingBoardLevel = level; SaveState.mochiTappingBoardLevel = level; });
        foreach (var (dough, kind) in new[] { ("DonutDough", "donut"), ("MochiDough", "mochi") })
        {
            // At level 0 or below the mochi board is locked, so its round is skipped and slot 1 is
            // expected to stay empty further down.
            if (kind == "mochi" && level <= 0) continue;
            Assert.Null(Shown(dough));
            var shown = new List<string>();
            foreach (var _ in phases.Split(' '))
            {
                Tap(host, dough);
                // Cuts the key down to its phase number, so "donut/dough_donut4" becomes "4" and
                // can be compared with the row's list.
                shown.Add(Shown(dough)!.Replace($"donut/dough_{kind}", "", StringComparison.Ordinal));
            }
            Assert.Equal(phases, string.Join(' ', shown));
            Assert.True(Board(dough).shaped);
            Tap(host, dough);
            Assert.Null(Shown(dough));
            Assert.False(Board(dough).shaped);
        }
        // The donut is sent first and lands in slot 0, which leaves slot 1 for the mochi.
        Assert.True(Slot(0).occupied);
        Assert.Equal(level > 0, Slot(1).occupied);
        Assert.False(Slot(1).occupied && Slot(1).holdsDonut);
    }

    [Fact]
    public void The_locked_mochi_board_ignores_every_tap_and_stays_silent()
    {
        var host = OpenDay();
        var sound = HeadlessHost.Find("MochiDough").GetComponent<AudioSource>()!;
        // Fifteen taps are more than the eleven that a level 1 board needs to shape and send a
        // dough, so an unlocked board would have taken a fryer slot by now.
        for (int i = 0; i < 15; i++) Tap(host, "MochiDough");
        Assert.Null(Shown("MochiDough"));
        Assert.False(sound.isPlaying);
        Assert.Equal(2, ShownFryer.freeSlots);
    }

    [Fact]
    public void A_shaped_dough_waits_on_its_board_while_every_slot_is_busy()
    {
        var host = OpenDay(progress: () => { SaveState.donutTappingBoardLevel = 3; SaveState.customerPatienceDonut = 1000; });
        ShapeAndSend(host);
        ShapeAndSend(host);
        Assert.Equal(0, ShownFryer.freeSlots);
        ShapeAndSend(host);                              // refused: the error sound, the ring stays
        Assert.Equal("donut/dough_donut9", Shown("DonutDough"));
        Assert.True(Board("DonutDough").shaped);
        // At 3.1 s both doughs are past the 3 s ready time but short of burning, which takes 2 s
        // more.
        host.Advance(3.1);
        Tap(host, Slot(1));                              // the ready dough goes to the shelf and frees slot 1
        Tap(host, "DonutDough");                         // the waiting ring goes in
        Assert.Null(Shown("DonutDough"));
        // The new dough must start unready, with nothing carried over from the ready one that just
        // left this slot.
        Assert.True(Slot(1).occupied && !Slot(1).ready);
        Assert.Equal(1, DonutShelf.numOfDoughs);
    }

    /// <summary>
    /// The burn time counts from the moment the dough is ready, not from when it enters the slot:
    /// at level 1 it is ready at 3 s and burnt at 5 s, at level 3 at 1 s and 7 s.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(2, 2, 4)]
    [InlineData(3, 1, 6)]
    [InlineData(0, 3, 2)]
    [InlineData(999, 1, 6)]
    public void A_dough_is_ready_after_the_fryers_ready_time_and_burns_after_its_burn_time(int fryerLevel, double ready, double burn)
    {
        var host = OpenDay(progress: () => { SaveState.fryerLevel = fryerLevel; SaveState.donutTappingBoardLevel = 3; });
        ShapeAndSend(host);
        var slot = Slot(0);
        // The steps land 0.05 s before and after each change. For level 1 the checks fall at 2.95,
        // 3.05, 4.95 and 5.05 s.
        host.Advance(ready - 0.05);
        Assert.False(slot.ready);
        host.Advance(0.1);
        Assert.True(slot.ready);
        host.Advance(burn - 0.1);
        Assert.True(slot.ready && !slot.burnt);
        host.Advance(0.1);
        Assert.True(slot.burnt && slot.occupied);
        Assert.Equal("donut/slot_donut_burnt1", slot.GetComponent<SpriteRenderer>()!.sprite!.key);
        var bin = HeadlessHost.Find("GarbageBin").GetComponent<SpriteRenderer>()!;
        Tap(host, slot);                                 // thrown away: the slot is free at once, the bin opens 0.3 s later
        Assert.False(slot.occupied || slot.burnt);
        // Compared with the slot count because the number of slots depends on the fryer level.
        Assert.Equal(ShownFryer.slots.Count, ShownFryer.freeSlots);
        host.Advance(0.25);
        Assert.Equal("props/bin_closed", bin.sprite!.key);
        host.Advance(0.1);
        Assert.Equal("props/bin_open", bin.sprite!.key);
        Assert.Equal(0, DonutShelf.numOfDoughs);
    }

    [Fact]
    public void Doughs_take_the_lowest_free_slot()
    {
        var host = OpenDay(progress: () => { SaveState.fryerLevel = 3; SaveState.donutTappingBoardLevel = 3; });
        for (int i = 0; i < 3; i++) ShapeAndSend(host);
        Assert.Equal([true, true, true, false], ShownFryer.slots.Select(s => s.occupied));
        // Level 3 doughs are ready after 1 s and burn only at 7 s, so slot 1 can be emptied onto
        // the shelf here.
        host.Advance(1.1);
        Tap(host, Slot(1));
        Assert.Equal([true, false, true, false], ShownFryer.slots.Select(s => s.occupied));
        ShapeAndSend(host);
        // Slots 1 and 3 were both free, and the dough went into 1, so gaps are filled before the
        // end of the row.
        Assert.Equal([true, true, true, false], ShownFryer.slots.Select(s => s.occupied));
    }

    [Fact]
    public void A_full_shelf_refuses_its_kind_only_and_the_dough_burns_in_the_slot()
    {
        var host = OpenDay(progress: () => { SaveState.donutTappingBoardLevel = 3; SaveState.mochiTappingBoardLevel = 3; });
        // Three doughs fill the shelf at the starting stack level.
        Stock(DonutShelf, 3);
        ShapeAndSend(host);
        ShapeAndSend(host, "MochiDough");
        host.Advance(3.05);
        Tap(host, Slot(0));                              // the donut shelf is full
        Assert.True(Slot(0).ready);
        Tap(host, Slot(1));                              // the mochi shelf has room
        Assert.False(Slot(1).occupied);
        Assert.Equal(1, MochiShelf.numOfDoughs);
        Assert.Equal(3, DonutShelf.numOfDoughs);
        // This brings the total to 5.1 s, past the 5 s burn point, so the refused tap did not
        // restart the dough's clock.
        host.Advance(2.05);
        Assert.True(Slot(0).burnt);
    }

    [Fact]
    public void The_chef_shelves_ready_doughs_at_once_throws_burnt_ones_away_and_taps_do_nothing()
    {
        // Decoration 11 brings in the chef, who empties the slots without any tap.
        var host = OpenDay(progress: () => { SaveState.donutTappingBoardLevel = 3; SaveState.hasDecorationDonut[11] = true; });
        // Two of three places are taken, which leaves room for exactly one of the two doughs fried
        // below.
        Stock(DonutShelf, 2);
        ShapeAndSend(host);
        ShapeAndSend(host);
        host.Advance(3.02);
        // The first ready dough fills the shelf; the second finds it full and stays.
        Assert.Equal(3, DonutShelf.numOfDoughs);
        Assert.Equal(1, ShownFryer.freeSlots);
        // Either slot may have been emptied first, so the test picks the one that still holds a
        // dough.
        var waiting = Slot(0).occupied ? Slot(0) : Slot(1);
        Assert.True(waiting.ready);
        Tap(host, waiting);
        Assert.True(waiting.ready);
        host.Advance(2);
        Assert.True(waiting.burnt);
        // The burnt dough is still in its slot when checked above and gone 0.12 s later without a
        // tap. The shelf count stays at 3, which shows that it was thrown away.
        host.Advance(0.12);
        Assert.False(waiting.occupied);
        Assert.Equal(2, ShownFryer.freeSlots);
        Assert.Equal(3, DonutShelf.numOfDoughs);
    }
}
