using TreatTrucks.Donut;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Dev;

/// <summary>
/// Plays a donut day like a quick, careful player: takes ready doughs off the fryer before they
/// burn, finishes the donut on the plate for the earliest order it fits, keeps the boards shaping
/// as many doughs as the waiting orders need, and brews and creams coffee on the side. It taps
/// through the host, so every tap takes the same path a pointer does. Used by the end-to-end
/// tests and the donut day benchmark.
/// </summary>
public sealed class DonutScriptedPlayer
{
    private readonly HeadlessHost? _host;
    private readonly Action<GameObject> _tap;
    private readonly List<CoffeeInWork> _cups = [];
    private readonly Dictionary<string, GameObject?> _named = [];
    private Fryer? _fryer;
    private GlobalVariablesDonut? _global;
    private MidPlate? _plate;
    private Stack? _donuts, _mochis;
    private TapDough? _donutBoard, _mochiBoard;
    private CoffeeMachine? _machine;
    private GameObject? _cream;

    /// <summary>Plays through the headless host: each tap runs the frame that delivers it.</summary>
    public DonutScriptedPlayer(HeadlessHost host)
    {
        _host = host;
        _tap = host.Tap;
    }

    /// <summary>Plays in a running window: taps are queued like the pointer's and land next frame.</summary>
    public DonutScriptedPlayer(Action<GameObject> tap) => _tap = tap;

    /// <summary>Taps made so far.</summary>
    public int taps { get; private set; }

    /// <summary>Plays until the end-of-day (or end-of-year) window shows, or the time runs out.</summary>
    public bool PlayDay(double maxSeconds = 75)
    {
        if (_host == null) throw new InvalidOperationException("a whole day needs the headless host");
        double t = 0;
        while (t < maxSeconds)
        {
            // The end of the day holds the game still too; the windows are looked for only then.
            if (Time.timeScale == 0 && ScriptedPlayer.DayOver()) return true;
            if (!Act()) _host.Step();
            t += _host.frameSeconds;
        }
        return ScriptedPlayer.DayOver();
    }

    /// <summary>Makes at most one tap; false when there was nothing worth tapping this frame.</summary>
    public bool Act()
    {
        // Pages hold the game still: only then is there a page to turn.
        if (Time.timeScale == 0 && PageReader.ReadPage(_host)) { taps++; return true; }
        if (_global == null || _global.gameObject.destroyed) Refresh();
        var global = _global;
        if (global == null || _plate == null || Time.timeScale == 0) return false;
        var fryer = _fryer;
        if (fryer != null && EmptyFryer(fryer)) return true;
        if (Coffee(global)) return true;
        if (Plate(global, _plate)) return true;
        return fryer != null && Shape(global, fryer);
    }

    /// <summary>Burnt doughs into the bin, ready ones onto their shelf (unless the chef does it).</summary>
    private bool EmptyFryer(Fryer fryer)
    {
        if (DonutLevels.hasChef) return false;
        foreach (var slot in fryer.slots)
        {
            if (slot.burnt) return Tap(slot.gameObject);
            var shelf = slot.holdsDonut ? _donuts : _mochis;
            if (slot.ready && shelf != null && shelf.HasCapacity()) return Tap(slot.gameObject);
        }
        return false;
    }

    private bool Coffee(GlobalVariablesDonut global)
    {
        if (_machine == null || !_machine.gameObject.activeInHierarchy) return false;
        bool plainWanted = false, creamWanted = false;
        foreach (var o in global.allOrders)
        {
            if (o.code == "coffee-") plainWanted = true;
            else if (o.code == "coffee-cream-") creamWanted = true;
        }
        if (!plainWanted && !creamWanted) return false;
        CoffeeInWork? plain = null;
        bool anyEmpty = false;
        foreach (var cup in _cups)
        {
            if (!cup.gameObject.activeInHierarchy || cup.shaking) continue;
            if (!cup.hasCoffee) { anyEmpty = true; continue; }
            if (cup.hasCream ? creamWanted : plainWanted) return Tap(cup.gameObject);
            if (!cup.hasCream) plain ??= cup;
        }
        if (plain != null && creamWanted && _cream is { activeInHierarchy: true }) return Tap(_cream);
        if (anyEmpty && !_machine.processing) return Tap(_machine.gameObject);
        return false;
    }

    private bool Plate(GlobalVariablesDonut global, MidPlate plate)
    {
        if (plate.shaking) return false;
        if (plate.isEmpty)
        {
            foreach (var o in global.allOrders)
            {
                if (o.code.StartsWith("donut-", StringComparison.Ordinal) && _donuts is { numOfDoughs: > 0 }) return Tap(_donuts.gameObject);
                if (o.code.StartsWith("mochi-", StringComparison.Ordinal) && _mochis is { numOfDoughs: > 0 }) return Tap(_mochis.gameObject);
            }
            return false;
        }
        string made = plate.HandOverCode();
        string? target = null;
        foreach (var o in global.allOrders)
        {
            if (o.code == made) return Tap(plate.gameObject);
            if (target == null && Fits(o.code, plate)) target = o.code;
        }
        // Nobody wants what is on the plate any more: it goes into the bin.
        if (target == null) return Tap(plate.gameObject);
        if (!Glazed(plate)) return Tap(Has(target, "-matcha-") ? "MatchaGlaze" : "StrawberryGlaze");
        if (!plate.hasDressings && Has(target, "dressings-")) return Tap("Dressing");
        if (!plate.hasSprinkles && Has(target, "sprinkles-")) return Tap("Sprinkles");
        return Tap(plate.gameObject);
    }

    private static bool Has(string code, string part) => code.Contains(part, StringComparison.Ordinal);

    /// <summary>The plate's code holds its dough and, once glazed, the glaze ("donut-" is six letters).</summary>
    private static bool Glazed(MidPlate plate) => plate.currentCode.Length > 6;

    /// <summary>Whether the donut on the plate can still become this order.</summary>
    private static bool Fits(string code, MidPlate plate)
    {
        string made = plate.currentCode;
        if (made.Length < 6 || string.CompareOrdinal(code, 0, made, 0, 6) != 0) return false;
        if (Glazed(plate) && !code.StartsWith(made, StringComparison.Ordinal)) return false;
        if (plate.hasDressings && !Has(code, "dressings-")) return false;
        if (plate.hasSprinkles && !Has(code, "sprinkles-")) return false;
        return true;
    }

    /// <summary>Shapes the dough the waiting orders still lack, donuts or mochi donuts, and sends it to a free slot.</summary>
    private bool Shape(GlobalVariablesDonut global, Fryer fryer)
    {
        int wantDonuts = 0, wantMochis = 0;
        foreach (var o in global.allOrders)
        {
            if (o.code.StartsWith("donut-", StringComparison.Ordinal)) wantDonuts++;
            else if (o.code.StartsWith("mochi-", StringComparison.Ordinal)) wantMochis++;
        }
        if (_plate is { isEmpty: false } plate)
        {
            if (plate.currentCode.StartsWith("donut-", StringComparison.Ordinal)) wantDonuts--;
            else wantMochis--;
        }
        foreach (var slot in fryer.slots)
        {
            if (!slot.occupied || slot.burnt) continue;
            if (slot.holdsDonut) wantDonuts--;
            else wantMochis--;
        }
        wantDonuts -= _donuts?.numOfDoughs ?? 0;
        wantMochis -= _mochis?.numOfDoughs ?? 0;
        // One dough ahead of the orders on the donut board, while the shelf has room for it.
        if (_donuts != null && wantDonuts >= 0 && _donuts.numOfDoughs < _donuts.capacity - 1) wantDonuts++;
        var board = wantMochis > 0 && _mochiBoard is { gameObject.activeInHierarchy: true } && DonutLevels.mochiBoard > 0 ? _mochiBoard
            : wantDonuts > 0 ? _donutBoard : null;
        if (board == null) return false;
        if (board.shaped && fryer.freeSlots == 0) return false;
        return Tap(board.gameObject);
    }

    /// <summary>Finds this day's partners once; they live as long as the day scene.</summary>
    private void Refresh()
    {
        _global = GameObject.FindObjectOfType<GlobalVariablesDonut>();
        _plate = GameObject.FindObjectOfType<MidPlate>();
        _donuts = GameObject.FindByName("DonutShelf")?.GetComponent<Stack>();
        _mochis = GameObject.FindByName("MochiShelf")?.GetComponent<Stack>();
        _donutBoard = GameObject.FindByName("DonutDough")?.GetComponent<TapDough>();
        _mochiBoard = GameObject.FindByName("MochiDough")?.GetComponent<TapDough>();
        _machine = GameObject.FindByName("CoffeeMachine")?.GetComponent<CoffeeMachine>();
        _cream = GameObject.FindByName("Cream");
        _fryer = GameObject.FindObjectOfType<Fryer>();
        _named.Clear();
        _cups.Clear();
        foreach (var name in new[] { "CoffeeInWork", "CoffeeInWorkLeft", "CoffeeInWorkRight" })
            if (GameObject.FindByName(name)?.GetComponent<CoffeeInWork>() is { } cup) _cups.Add(cup);
    }

    private bool Tap(string name)
    {
        if (!_named.TryGetValue(name, out var o) || o == null || o.destroyed)
        {
            o = GameObject.FindByName(name);
            _named[name] = o;
        }
        return o != null && Tap(o);
    }

    private bool Tap(GameObject o)
    {
        if (!o.activeInHierarchy || o.GetComponent<TapArea>() == null) return false;
        _tap(o);
        taps++;
        return true;
    }
}
