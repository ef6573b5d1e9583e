/*
 * Feeds the donut day bad input and checks that it still runs to its end. One test loads a save
 * whose upgrade levels are out of range and lets a scripted player work the day; the other taps
 * stations from a seeded random source and balances the books after each step. Both go through
 * OpenDay, which resets the static save and day counters, applies the test's changes and only then
 * loads the scene.
 */
using System.Numerics;
using TreatTrucks.Dev;
using TreatTrucks.Donut;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Tests.Donut.DonutHost;

namespace TreatTrucks.Tests.Donut;

public class DonutBadInputTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(-3)]
    [InlineData(999)]
    public void A_hand_edited_save_with_every_donut_level_out_of_range_still_plays_a_whole_day(int level)
    {
        // The callback runs after the save is reset and before the scene loads, so the day is
        // built from these levels.
        var host = OpenDay(3, () =>
        {
            SaveState.fryerLevel = SaveState.donutTappingBoardLevel = SaveState.mochiTappingBoardLevel = level;
            SaveState.matchaSauceLevel = SaveState.strawberrySauceLevel = SaveState.coffeeMugLevel = level;
            SaveState.dressingLevel = SaveState.sprinklesLevel = SaveState.stackLevelDonut = level;
            SaveState.coffeeMachineLevel = SaveState.numOfDrinksDonut = level;
        });
        Assert.True(new DonutScriptedPlayer(host).PlayDay());
        Assert.Equal(8, GlobalVariablesDonut.customerToday);
    }

    [Fact]
    public void Random_taps_on_every_station_never_lose_a_dough_nor_change_money_but_by_prices_and_tips()
    {
        // Fixed seeds for taps and game make a failing run repeat frame by frame.
        var rng = new Random(7);
        var host = OpenDay(8, () =>
        {
            SaveState.mochiTappingBoardLevel = 3; SaveState.donutTappingBoardLevel = 3;
            SaveState.dressingLevel = 1; SaveState.sprinklesLevel = 1;
            SaveState.coffeeMachineLevel = 2; SaveState.numOfDrinksDonut = 2;
        });
        string[] targets = ["DonutDough", "MochiDough", "DonutShelf", "MochiShelf", "Plate", "MatchaGlaze", "StrawberryGlaze",
            "Dressing", "Sprinkles", "CoffeeMachine", "CoffeeInWorkLeft", "CoffeeInWorkRight", "Cream", "TipJar", "GarbageBin"];
        int last = 0, shelvedBySlots = 0;
        // Each slot's ready flag as the previous step left it; a slot not yet recorded counts as
        // not ready.
        var before = new Dictionary<FryerSlot, bool>();
        // A day is a minute; a day still running after two minutes of frames has hung.
        for (int frame = 0; !ScriptedPlayer.DayOver(); frame++)
        {
            Assert.True(frame < 120 * 60, "the day never ended");
            int onShelves = DonutShelf.numOfDoughs + MochiShelf.numOfDoughs;
            // About one frame in three aims at a fryer slot, the rest at a named station. A name
            // that finds nothing, or an object without a tap area, just lets a frame pass.
            var o = rng.Next(3) == 0 ? ShownFryer.slots[rng.Next(ShownFryer.slots.Count)].gameObject : GameObject.FindByName(targets[rng.Next(targets.Length)]);
            bool shelfTap = o?.GetComponent<Stack>() != null;
            if (o?.GetComponent<TapArea>() is { } area && area.TryGetBounds(out var min, out var max))
                host.TapWorld(new Vector2(min.X + (float)rng.NextDouble() * (max.X - min.X), min.Y + (float)rng.NextDouble() * (max.Y - min.Y)));
            else host.Step();
            if (ScriptedPlayer.DayOver()) break;
            int gained = DonutShelf.numOfDoughs + MochiShelf.numOfDoughs - onShelves;
            int freedReady = 0;
            foreach (var slot in ShownFryer.slots)
            {
                // A slot that was ready and is now empty has let its dough go during this step.
                if (before.TryGetValue(slot, out var wasReady) && wasReady && !slot.occupied) freedReady++;
                before[slot] = slot.ready;
            }
            // Doughs that left the fryer must equal doughs the shelves gained, allowing for one
            // taken by a shelf tap. With nothing freed and one taken, gained is -1 and the
            // correction makes it 0; with one freed and one taken, gained is 0 and becomes 1.
            Assert.Equal(freedReady, gained + (shelfTap && gained < freedReady ? 1 : 0));
            shelvedBySlots += freedReady;
            Assert.InRange(DonutShelf.numOfDoughs, 0, DonutShelf.capacity);
            Assert.InRange(MochiShelf.numOfDoughs, 0, MochiShelf.capacity);
            int delta = GlobalVariablesDonut.moneyEarned - last;
            Assert.True(delta >= 0 && delta <= 88, $"the day's money moved by {delta}");
            last = GlobalVariablesDonut.moneyEarned;
        }
        // Without this the balance above could pass as 0 = 0 in a day where no dough was ever
        // fried.
        Assert.True(shelvedBySlots > 0);
    }
}
