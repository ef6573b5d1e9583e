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
public sealed class ScriptedPlayer
{
    private readonly HeadlessHost? _host;
    private readonly Action<GameObject> _tap;
    private readonly Dictionary<string, GameObject?> _named = [];
    private GlobalVariable? _global;
    private IceCreamInWork? _ws;
    private ConeStack? _shelf;
    private MatchaInWork? _cup;
    private MatchaMachine? _matcha;
    private ConeMachine? _machine1, _machine2;

    /// <summary>Plays through the headless host: each tap runs the frame that delivers it.</summary>
    public ScriptedPlayer(HeadlessHost host)
    {
        _host = host;
        _tap = host.Tap;
    }

    /// <summary>Plays in a running window: taps are queued like the pointer's and land next frame.</summary>
    public ScriptedPlayer(Action<GameObject> tap) => _tap = tap;

    /// <summary>Taps made so far.</summary>
    public int taps { get; private set; }

    /// <summary>Plays until the end-of-day (or end-of-year) window shows, or the time runs out.</summary>
    public bool PlayDay(double maxSeconds = 75)
    {
        if (_host == null) throw new InvalidOperationException("a whole day needs the headless host");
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
        if (ReadPages()) return true;
        if (_global == null || _global.gameObject.destroyed) Refresh();
        var global = _global;
        var ws = _ws;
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
                var shelf = _shelf;
                if (shelf == null || shelf.numOfCones <= 0) continue;
                return Tap("ConeShelf");
            }
            return Tap("BowlStack");
        }
        return false;
    }

    /// <summary>The pages that open a day: turns to the next page, or closes the last one; false when none is open.</summary>
    public bool ReadPages()
    {
        if (!PageReader.ReadPage(_host)) return false;
        taps++;
        return true;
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
        var shelf = _shelf;
        if (shelf == null || shelf.numOfConesPreorder >= SaveState.maxConeCapacity) return false;
        if (_machine1 != null && !_machine1.isProcessing) return Tap("ConeMachine");
        if (_machine2 != null && !_machine2.isProcessing && SaveState.coneMachineLevel >= 3 && _machine2.gameObject.activeInHierarchy) return Tap("ConeMachine2");
        return false;
    }

    private bool MakeDrink(GlobalVariable global)
    {
        var cup = _cup;
        var machine = _matcha;
        if (cup == null || machine == null || !machine.gameObject.activeInHierarchy || cup.isShaking || cup.addingCream || machine.processing) return false;
        var drink = global.allOrders.Find(o => o.code.StartsWith("Matcha", StringComparison.Ordinal));
        if (drink == null) return false;
        if (!cup.hasMatcha) return Tap("MatchaMachine");
        string made = cup.hasCream ? "MatchaCream-" : "Matcha-";
        if (global.allOrders.Exists(o => o.code == made)) return Tap("MatchaInWork");
        if (!cup.hasCream && Named("MatchaCream") is { activeInHierarchy: true }) return Tap("MatchaCream");
        return SaveState.hasGarbageBin && Tap("MatchaInWork");
    }

    /// <summary>Finds this day's partners once; they live as long as the day scene.</summary>
    private void Refresh()
    {
        _named.Clear();
        _global = GameObject.FindObjectOfType<GlobalVariable>();
        _ws = GameObject.FindObjectOfType<IceCreamInWork>();
        _shelf = GameObject.FindObjectOfType<ConeStack>();
        _cup = GameObject.FindObjectOfType<MatchaInWork>();
        _matcha = GameObject.FindObjectOfType<MatchaMachine>();
        _machine1 = GameObject.FindByName("ConeMachine")?.GetComponent<ConeMachine>();
        _machine2 = null;
        foreach (var m in HeadlessHost.FindAll<ConeMachine>()) if (m.isSecondMachine) _machine2 = m;
    }

    private GameObject? Named(string name)
    {
        if (!_named.TryGetValue(name, out var o) || o == null || o.destroyed)
        {
            o = GameObject.FindByName(name);
            if (o != null) _named[name] = o;
        }
        return o is { activeInHierarchy: true } ? o : null;
    }

    private bool Tap(string name)
    {
        var o = Named(name);
        if (o == null || o.GetComponent<TapArea>() == null) return false;
        _tap(o);
        taps++;
        return true;
    }
}
