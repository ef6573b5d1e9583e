using TreatTrucks.IceCream;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Dev;

/// <summary>
/// Plays an ice cream day like a quick, careful player: reads the waiting orders, builds the
/// earliest one it can at the stations, keeps the cone machines baking, makes drinks on the side,
/// and hands each item over. It taps through the host, so every tap takes the same path a
/// pointer does. Used by the end-to-end tests and the day benchmark.
/// </summary>
public sealed class ScriptedPlayer(HeadlessHost host)
{
    private readonly HeadlessHost _host = host;

    /// <summary>Taps made so far.</summary>
    public int taps { get; private set; }

    /// <summary>Plays until the end-of-day (or end-of-year) window shows, or the time runs out.</summary>
    public bool PlayDay(double maxSeconds = 75)
    {
        double t = 0;
        while (t < maxSeconds)
        {
            if (DayOver()) return true;
            if (!Act()) _host.Step();
            t += _host.frameSeconds;
        }
        return DayOver();
    }

    public static bool DayOver() =>
        GameObject.FindByName("PopMenu") != null || GameObject.FindByName("EndYearMenu") != null;

    /// <summary>Makes at most one tap; false when there was nothing worth tapping this frame.</summary>
    public bool Act()
    {
        var global = GameObject.FindObjectOfType<GlobalVariable>();
        var ws = GameObject.FindObjectOfType<IceCreamInWork>();
        if (global == null || ws == null || Time.timeScale == 0) return false;
        if (BakeCone()) return true;
        if (MakeDrink(global)) return true;
        if (ws.isShaking) return false;

        string made = ws.HandOverCode();
        if (made.Length > 0)
        {
            bool wanted = global.allOrders.Exists(o => o.code == made);
            var target = global.allOrders.Find(o => o.code.StartsWith(made, StringComparison.Ordinal) && !o.code.StartsWith("Matcha", StringComparison.Ordinal));
            if (wanted && (target == null || target.code == made || !Needs(target.code, ws))) return Tap("Workstation");
            if (target == null) return SaveState.hasGarbageBin && Tap("Workstation");
            return NextStep(target.code, ws);
        }
        foreach (var order in global.allOrders)
        {
            if (order.code.StartsWith("Matcha", StringComparison.Ordinal)) continue;
            if (order.code.StartsWith("Cone", StringComparison.Ordinal))
            {
                var shelf = GameObject.FindObjectOfType<ConeStack>();
                if (shelf == null || shelf.numOfCones <= 0) continue;
                return Tap("ConeShelf");
            }
            return Tap("BowlStack");
        }
        return false;
    }

    private static bool Needs(string code, IceCreamInWork ws) => code.Length > ws.HandOverCode().Length;

    private bool NextStep(string code, IceCreamInWork ws)
    {
        var parts = code.Split('-', StringSplitOptions.RemoveEmptyEntries);
        int next = 1 + ws.numOfBalls + ws.numOfToppings;
        if (next >= parts.Length) return Tap("Workstation");
        var part = parts[next];
        if (part is "Pocky" or "Cherry" or "Wafer") return Tap(part);
        return Tap(part.TrimEnd('2', '3') + "Tub");
    }

    private bool BakeCone()
    {
        var shelf = GameObject.FindObjectOfType<ConeStack>();
        if (shelf == null || shelf.numOfConesPreorder >= SaveState.maxConeCapacity) return false;
        foreach (var name in new[] { "ConeMachine", "ConeMachine2" })
        {
            var m = GameObject.FindByName(name)?.GetComponent<ConeMachine>();
            if (m == null || m.isProcessing) continue;
            if (m.isSecondMachine && SaveState.coneMachineLevel < 3) continue;
            return Tap(name);
        }
        return false;
    }

    private bool MakeDrink(GlobalVariable global)
    {
        var cup = GameObject.FindObjectOfType<MatchaInWork>();
        var machine = GameObject.FindObjectOfType<MatchaMachine>();
        if (cup == null || machine == null || cup.isShaking || cup.addingCream || machine.processing) return false;
        var drink = global.allOrders.Find(o => o.code.StartsWith("Matcha", StringComparison.Ordinal));
        if (drink == null) return false;
        if (!cup.hasMatcha) return Tap("MatchaMachine");
        string made = cup.hasCream ? "MatchaCream-" : "Matcha-";
        if (global.allOrders.Exists(o => o.code == made)) return Tap("MatchaInWork");
        if (!cup.hasCream && GameObject.FindByName("MatchaCream") != null) return Tap("MatchaCream");
        return SaveState.hasGarbageBin && Tap("MatchaInWork");
    }

    private bool Tap(string name)
    {
        var o = GameObject.FindByName(name);
        if (o == null || o.GetComponent<TapArea>() == null) return false;
        _host.Tap(o);
        taps++;
        return true;
    }
}
