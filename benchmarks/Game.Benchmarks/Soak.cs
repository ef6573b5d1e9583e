using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.Benchmarks;

/// <summary>
/// Random taps on every station and button for many days at random levels. Checks the line never
/// holds more than five customers, never more than eleven orders wait, and the day's money moves
/// only by prices, tips and penalties.
/// </summary>
internal static class Soak
{
    private static readonly string[] s_targets =
    [
        "ConeShelf", "BowlStack", "VanillaTub", "StrawberryTub", "PeachTub", "Pocky", "Cherry", "Wafer",
        "Workstation", "ConeMachine", "ConeMachine2", "MatchaMachine", "MatchaCream", "MatchaInWork", "Tipjar", "GarbageBin",
    ];

    public static void Run(int days)
    {
        var rng = new Random(1234);
        int maxLine = 0, maxOrders = 0, taps = 0, oddMoney = 0, exceptions = 0;
        long frames = 0;
        for (int d = 0; d < days; d++)
        {
            try
            {
                var host = new HeadlessHost(GameSetup.Register, d);
                SaveState.ResetToDefaults();
                SaveState.iceCreamLevel = rng.Next(-3, 8);
                SaveState.bowlLevel = rng.Next(-3, 8);
                SaveState.coneLevel = rng.Next(-3, 8);
                SaveState.numOfToppings = rng.Next(-3, 8);
                SaveState.numOfDrinks = rng.Next(-3, 8);
                SaveState.coneMachineLevel = rng.Next(-3, 8);
                SaveState.hasGarbageBin = rng.Next(2) == 0;
                SaveState.hasTipJar = rng.Next(2) == 0;
                SaveState.popularity = rng.Next(-1, 5);
                SaveState.daysPlayed = rng.Next(0, 200);
                SaveState.customerPatience = rng.Next(4, 20);
                SaveState.maxConeCapacity = rng.Next(0, 2) == 0 ? 3 : 6;
                for (int i = 0; i < 12; i++) SaveState.hasDecoration[i] = rng.Next(3) == 0;
                GlobalVariable.moneyEarned = 0;
                host.Load("MainScene");
                var reader = new TreatTrucks.Dev.ScriptedPlayer(host);
                int lastMoney = 0;
                while (GameObject.FindByName("PopMenu") == null && GameObject.FindByName("EndYearMenu") == null && frames < long.MaxValue)
                {
                    // The day's opening pages hold it still until they are read.
                    if (Time.timeScale == 0 && reader.ReadPages())
                    {
                        frames++;
                        continue;
                    }
                    if (rng.Next(4) == 0)
                    {
                        var name = s_targets[rng.Next(s_targets.Length)];
                        if (TapSomewhereOn(host, rng, GameObject.FindByName(name))) taps++;
                    }
                    else if (rng.Next(200) == 0)
                    {
                        host.TapScreen(new Vector2(rng.Next(-960, 960), rng.Next(-540, 540)));
                        taps++;
                    }
                    else host.Step();
                    frames++;
                    var g = GameObject.FindObjectOfType<GlobalVariable>();
                    if (g != null)
                    {
                        maxLine = Math.Max(maxLine, g.allCustomers.Count);
                        maxOrders = Math.Max(maxOrders, g.allOrders.Count);
                    }
                    int delta = GlobalVariable.moneyEarned - lastMoney;
                    if (delta != 0 && !Plausible(delta)) oddMoney++;
                    lastMoney = GlobalVariable.moneyEarned;
                    if (Time.time > 120) break;
                }
            }
#pragma warning disable CA1031 // a soak counts every failure of any kind and plays on
            catch (Exception e)
#pragma warning restore CA1031
            {
                exceptions++;
                Console.WriteLine($"soak   day {d}: {e}");
            }
        }
        Console.WriteLine($"soak   {days} days, {frames} frames, {taps} random taps: {exceptions} exceptions, " +
                          $"longest line {maxLine}, most waiting orders {maxOrders}, implausible money changes {oddMoney}");
    }

    /// <summary>A change of the day's money: a penalty of 3, a tip payout, or a customer's bill.</summary>
    private static bool Plausible(int delta)
    {
        if (delta == -3) return true;
        if (delta <= 0) return false;
        // Tips are tipPerOrder times 1..5; a bill is made of prices (at most two items of 78 + 20).
        for (int n = 1; n <= 5; n++) if (delta == n * SaveState.tipPerOrder) return true;
        return delta <= 78 + 20 + 2 * 14;
    }

    /// <summary>Taps a random point of the object's tap area (one frame); just a frame when it has none.</summary>
    internal static bool TapSomewhereOn(HeadlessHost host, Random rng, GameObject? o)
    {
        if (o?.GetComponent<TapArea>() is not { } area || !area.TryGetBounds(out var min, out var max))
        {
            host.Step();
            return false;
        }
        host.TapWorld(new Vector2(min.X + (float)rng.NextDouble() * (max.X - min.X), min.Y + (float)rng.NextDouble() * (max.Y - min.Y)));
        return true;
    }
}
