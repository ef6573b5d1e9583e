using System.Numerics;
using TreatTrucks.Donut;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Benchmarks;

/// <summary>
/// Random taps on every donut station and button for many days at random donut levels (in and
/// out of their ranges). Checks the line never holds more than five customers, never more than
/// eleven orders wait, the day's money moves only by prices and tips, no shelf holds more than
/// its capacity, and no dough leaves a fryer slot except onto its shelf or, burnt, into the bin.
/// </summary>
internal static class DonutSoak
{
    private static readonly string[] s_targets =
    [
        "DonutDough", "MochiDough", "DonutShelf", "MochiShelf", "Plate", "MatchaGlaze", "StrawberryGlaze",
        "Dressing", "Sprinkles", "CoffeeMachine", "CoffeeInWork", "CoffeeInWorkLeft", "CoffeeInWorkRight",
        "Cream", "TipJar", "GarbageBin", "Shelf", "DonutBoard", "MochiBoard",
    ];

    public static void Run(int days)
    {
        // The till's diagnostic lines would only fill the console.
        Debug.sink = _ => { };
        var rng = new Random(4321);
        int maxLine = 0, maxOrders = 0, taps = 0, oddMoney = 0, exceptions = 0, overfull = 0, lost = 0, shelved = 0;
        long frames = 0;
        for (int d = 0; d < days; d++)
        {
            try
            {
                var host = new HeadlessHost(GameSetup.Register, d);
                SaveState.ResetToDefaults();
                int Level() => rng.Next(4) == 0 ? new[] { 0, 4, -3, 999 }[rng.Next(4)] : rng.Next(0, 4);
                SaveState.fryerLevel = Level();
                SaveState.donutTappingBoardLevel = Level();
                SaveState.mochiTappingBoardLevel = Level();
                SaveState.matchaSauceLevel = Level();
                SaveState.strawberrySauceLevel = Level();
                SaveState.dressingLevel = Level();
                SaveState.sprinklesLevel = Level();
                SaveState.coffeeMachineLevel = Level();
                SaveState.numOfDrinksDonut = Level();
                SaveState.coffeeMugLevel = Level();
                SaveState.stackLevelDonut = Level();
                SaveState.popularityDonut = rng.Next(-1, 5);
                SaveState.daysPlayed = rng.Next(0, 200);
                SaveState.customerPatienceDonut = rng.Next(4, 30);
                SaveState.tipPerOrderDonut = rng.Next(1, 12);
                for (int i = 0; i < 12; i++) SaveState.hasDecorationDonut[i] = rng.Next(3) == 0;
                GlobalVariablesDonut.moneyEarned = 0;
                host.Load("DonutMain");
                int lastMoney = 0;
                var seen = new Dictionary<FryerSlot, (bool occupied, bool burnt)>();
                while (GameObject.FindByName("PopMenu") == null && GameObject.FindByName("EndYearMenu") == null)
                {
                    var donuts = GameObject.FindByName("DonutShelf")?.GetComponent<Stack>();
                    var mochis = GameObject.FindByName("MochiShelf")?.GetComponent<Stack>();
                    int shelfBefore = (donuts?.numOfDoughs ?? 0) + (mochis?.numOfDoughs ?? 0);
                    if (rng.Next(3) == 0)
                    {
                        var o = rng.Next(3) == 0 ? Slot() : GameObject.FindByName(s_targets[rng.Next(s_targets.Length)]);
                        if (Soak.TapSomewhereOn(host, rng, o)) taps++;
                    }
                    else if (rng.Next(200) == 0)
                    {
                        host.TapScreen(new Vector2(rng.Next(-960, 960), rng.Next(-540, 540)));
                        taps++;
                    }
                    else host.Step();
                    frames++;

                    var g = GameObject.FindObjectOfType<GlobalVariablesDonut>();
                    if (g != null)
                    {
                        maxLine = Math.Max(maxLine, g.allCustomers.Count);
                        maxOrders = Math.Max(maxOrders, g.allOrders.Count);
                    }
                    int delta = GlobalVariablesDonut.moneyEarned - lastMoney;
                    if (delta != 0 && !Plausible(delta)) oddMoney++;
                    lastMoney = GlobalVariablesDonut.moneyEarned;
                    if (donuts != null && donuts.numOfDoughs > donuts.capacity) overfull++;
                    if (mochis != null && mochis.numOfDoughs > mochis.capacity) overfull++;
                    int shelfGain = (donuts?.numOfDoughs ?? 0) + (mochis?.numOfDoughs ?? 0) - shelfBefore;
                    // Every slot that gave up an unburnt dough this frame must have put it on a shelf.
                    int gaveUp = 0;
                    var fryer = GameObject.FindObjectOfType<Fryer>();
                    if (fryer != null)
                    {
                        foreach (var slot in fryer.slots)
                        {
                            if (seen.TryGetValue(slot, out var was) && was.occupied && !slot.occupied && !was.burnt && !slot.burnt) gaveUp++;
                            seen[slot] = (slot.occupied, slot.burnt);
                        }
                    }
                    // A shelf tap in the same frame can take one dough off while a slot puts one on; it is one tap a frame at most.
                    if (gaveUp > shelfGain + 1) lost += gaveUp - shelfGain - 1;
                    shelved += gaveUp;
                    if (Time.time > 120) break;
                }
            }
#pragma warning disable CA1031 // a soak counts every failure of any kind and plays on
            catch (Exception e)
#pragma warning restore CA1031
            {
                exceptions++;
                Console.WriteLine($"donutsoak day {d}: {e}");
            }
        }
        Console.WriteLine($"donutsoak {days} days, {frames} frames, {taps} random taps: {exceptions} exceptions, " +
                          $"longest line {maxLine}, most waiting orders {maxOrders}, implausible money changes {oddMoney}, " +
                          $"overfull shelves {overfull}, doughs shelved {shelved}, doughs lost from a slot {lost}");

        GameObject? Slot()
        {
            var fryer = GameObject.FindObjectOfType<Fryer>();
            return fryer == null || fryer.slots.Count == 0 ? null : fryer.slots[rng.Next(fryer.slots.Count)].gameObject;
        }
    }

    /// <summary>A change of the day's money: a tip payout or a customer's bill (a donut and a coffee at most).</summary>
    private static bool Plausible(int delta)
    {
        if (delta <= 0) return false;
        for (int n = 1; n <= 5; n++) if (delta == n * SaveState.tipPerOrderDonut) return true;
        return delta <= (12 + 18 + 8 + 10) + (30 + 10);
    }
}
