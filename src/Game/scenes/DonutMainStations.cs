/*
 * Sets out the plate, shelf, fryers, dough boards, glazes, toppings and coffee corner of the donut
 * counter and links their scripts to one another. `Build` runs the steps in order of need: the
 * plate comes first because shelf, glazes and toppings point to it, the two shelf stacks come
 * before the fryer slots that hold them, and the fryers before the boards that feed them. Control
 * objects, pictures and templates that change with the truck's level are handed to the
 * `UpgradeDonutTruck` passed in, while plate and coffee cup also go to the till. The instance
 * itself carries only the fryer sounds back to the caller.
 */
using System.Numerics;
using TreatTrucks.Donut;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;
using static TreatTrucks.Scenes.WorldParts;

namespace TreatTrucks.Scenes;

/// <summary>The donut truck's stations on the counter, wired together with the till and the fit-out.</summary>
internal sealed class DonutMainStations
{
    /// <summary>Every fryer slot's own sound source, silenced when the day ends.</summary>
    public AudioSource?[] fryerSounds = [];

    /// <summary>Slot places (x) of the three fryers; every slot sits at y -9.</summary>
    private static readonly float[][] s_slotPlaces = [[10.9f, 13.5f], [9.6f, 12.2f, 14.8f], [8.3f, 10.9f, 13.5f, 16.1f]];

    /// <summary>
    /// One controller shared by all the fryer slots, with a donut chain and a mochi chain that part
    /// at Empty and never cross. Raw plays once and moves on to Frying by itself, so isReady has a
    /// way out of both; with only the Frying one, a flag raised early would find no transition from
    /// Raw. Burnt is reached only from Ready, and isTaken leads back to Empty from any state.
    /// State, trigger and flag names are plain strings, so a rename here must be matched wherever
    /// the slots' animators are driven.
    /// </summary>
    private static readonly AnimatorController s_slot = new AnimatorController("Empty")
        .State(new AnimatorState("Empty", ["donut/slot_empty"]))
        .State(new AnimatorState("RawDonut", ["donut/slot_donut_raw"], 0.25f, loop: false, next: "FryingDonut"))
        .State(new AnimatorState("FryingDonut", ["donut/slot_donut_fry1", "donut/slot_donut_fry2"], 0.2f))
        .State(new AnimatorState("ReadyDonut", ["donut/slot_donut_ready"], motion: Motion.Pulse))
        .State(new AnimatorState("BurntDonut", ["donut/slot_donut_burnt1", "donut/slot_donut_burnt2"], 0.3f))
        .State(new AnimatorState("RawMochi", ["donut/slot_mochi_raw"], 0.25f, loop: false, next: "FryingMochi"))
        .State(new AnimatorState("FryingMochi", ["donut/slot_mochi_fry1", "donut/slot_mochi_fry2"], 0.2f))
        .State(new AnimatorState("ReadyMochi", ["donut/slot_mochi_ready"], motion: Motion.Pulse))
        .State(new AnimatorState("BurntMochi", ["donut/slot_mochi_burnt1", "donut/slot_mochi_burnt2"], 0.3f))
        .Transition(new AnimatorTransition("*", "Empty", trigger: "isTaken"))
        .Transition(new AnimatorTransition("Empty", "RawDonut", trigger: "isFryingDonut"))
        .Transition(new AnimatorTransition("Empty", "RawMochi", trigger: "isFryingMochi"))
        .Transition(new AnimatorTransition("RawDonut", "ReadyDonut", flag: "isReady"))
        .Transition(new AnimatorTransition("FryingDonut", "ReadyDonut", flag: "isReady"))
        .Transition(new AnimatorTransition("RawMochi", "ReadyMochi", flag: "isReady"))
        .Transition(new AnimatorTransition("FryingMochi", "ReadyMochi", flag: "isReady"))
        .Transition(new AnimatorTransition("ReadyDonut", "BurntDonut", trigger: "isBurnt"))
        .Transition(new AnimatorTransition("ReadyMochi", "BurntMochi", trigger: "isBurnt"));

    /// <summary>
    /// Shared by the three cups. A plain coffee goes Empty, Filling, Full; add_cream is heeded only
    /// in Full, then Creaming plays once and settles in FullCream. Dropping is_full empties the cup
    /// from Full, Creaming or FullCream, so a cup taken halfway through the creaming does not stay
    /// stuck there.
    /// </summary>
    private static readonly AnimatorController s_cup = new AnimatorController("Empty")
        .State(new AnimatorState("Empty", ["donut/cup_empty"]))
        .State(new AnimatorState("Filling", ["donut/cup_fill1", "donut/cup_fill2"], 0.25f, motion: Motion.Pulse))
        .State(new AnimatorState("Full", ["donut/cup_full"]))
        .State(new AnimatorState("Creaming", ["donut/cup_cream1"], 0.25f, loop: false, next: "FullCream"))
        .State(new AnimatorState("FullCream", ["donut/cup_full_cream"]))
        .Transition(new AnimatorTransition("*", "Filling", flag: "is_making_coffee"))
        .Transition(new AnimatorTransition("Filling", "Full", flag: "is_full"))
        .Transition(new AnimatorTransition("Full", "Creaming", trigger: "add_cream"))
        .Transition(new AnimatorTransition("Full", "Empty", flag: "is_full", flagValue: false))
        .Transition(new AnimatorTransition("Creaming", "Empty", flag: "is_full", flagValue: false))
        .Transition(new AnimatorTransition("FullCream", "Empty", flag: "is_full", flagValue: false));

    public static DonutMainStations Build(GlobalVariablesDonut global, DonutMainTemplates food, GarbageBin bin, OrderActionsDonut till, UpgradeDonutTruck u)
    {
        // Made before the stations because `BuildFryers` fills in its sound list.
        var s = new DonutMainStations();
        var plate = BuildPlate(global, food, bin, till);
        // The scene builder reads `till.donut` right after this method returns, to give the bin
        // the plate it clears, so it has to be set by then.
        till.donut = plate;
        var (donutStack, mochiStack) = BuildShelf(global, food, bin, plate, u);
        var fryers = BuildFryers(global, donutStack, mochiStack, bin, s, u);
        BuildBoards(global, fryers, u);
        BuildGlazes(global, plate, u);
        // Both topping stations come back switched off; the fit-out holds the objects themselves
        // so that they can be switched on.
        u.Dressing = ToppingStation("Dressing", "dressings", "donut/dressing1", 0.6f, "Sfx/ToppingDressing", global, plate);
        u.Sprinkles = ToppingStation("Sprinkles", "sprinkles", "donut/sprinkles1", 3.8f, "Sfx/ToppingSprinkles", global, plate);
        u.UpgradeDressingSprite = SpriteLibrary.Get("donut/dressing2");
        u.UpgradeSprinklesSprite = SpriteLibrary.Get("donut/sprinkles2");
        BuildCoffee(global, bin, till, u);
        Fit(u, food);
        return s;
    }

    /// <summary>
    /// Makes the plate where a donut is finished and gives it twelve glazed pictures: two doughs,
    /// two glazes, three levels.
    /// </summary>
    private static MidPlate BuildPlate(GlobalVariablesDonut global, DonutMainTemplates food, GarbageBin bin, OrderActionsDonut till)
    {
        var o = World("Plate", "donut/plate", 2.4f, -11.2f, 3, 21);
        // The whole plate and the donut on it.
        Tappable(o, 5f, 4.2f, 0, 0.9f);
        var plate = o.AddComponent<MidPlate>();
        plate.global = global;
        plate.bin = bin;
        plate.OrderActions = till;
        plate.doughOffset = new Vector3(0, 0.7f, -2);
        string[] kinds = ["donut", "mochi"];
        // The picture keys are put together from kind and level: "mochi" at level 2 loads
        // donut/mochi_matcha2 and donut/mochi_strawberry2, which go to `mochiMatcha2` and
        // `mochiStrawberry2`.
        foreach (var kind in kinds)
        {
            for (int level = 1; level <= 3; level++)
            {
                var m = SpriteLibrary.Get($"donut/{kind}_matcha{level}");
                var st = SpriteLibrary.Get($"donut/{kind}_strawberry{level}");
                switch ((kind, level))
                {
                    case ("donut", 1): plate.donutMatcha1 = m; plate.donutStrawberry1 = st; break;
                    case ("donut", 2): plate.donutMatcha2 = m; plate.donutStrawberry2 = st; break;
                    case ("donut", 3): plate.donutMatcha3 = m; plate.donutStrawberry3 = st; break;
                    case ("mochi", 1): plate.mochiMatcha1 = m; plate.mochiStrawberry1 = st; break;
                    case ("mochi", 2): plate.mochiMatcha2 = m; plate.mochiStrawberry2 = st; break;
                    // With these loops only mochi at level 3 gets here. A new kind or a fourth
                    // level would land here too and overwrite those two pictures without any
                    // error, so give it a case of its own.
                    default: plate.mochiMatcha3 = m; plate.mochiStrawberry3 = st; break;
                }
            }
        }
        plate.dressings = food.dressings;
        plate.sprinkles = food.sprinkles;
        return plate;
    }

    /// <summary>
    /// One shelf picture carries two pegs, which are separate objects without a picture, placed 1.4
    /// to either side of the shelf's middle at x 10.2.
    /// </summary>
    private static (Stack donuts, Stack mochis) BuildShelf(GlobalVariablesDonut global, DonutMainTemplates food, GarbageBin bin, MidPlate plate, UpgradeDonutTruck u)
    {
        var shelf = World("Shelf", "donut/shelf1", 10.2f, -7.6f, 5, 19);
        u.Shelf = shelf.GetComponent<SpriteRenderer>();
        u.Shelf2 = SpriteLibrary.Get("donut/shelf2");
        Stack Peg(string name, string kind, float x, GameObject toPlate, GameObject onShelf)
        {
            var o = new GameObject(name) { localPosition = new Vector3(x, -5.6f, 5) };
            // The size is spelled out because a peg has no picture to take it from. The width
            // equals the distance between the pegs (11.6 - 8.8 = 2.8), so the two areas meet at x
            // 10.2 without overlapping; a wider one would reach into its neighbour.
            Tappable(o, 2.8f, 4.4f);
            // No picture to pass on: the peg has none of its own.
            StationRefusal.Add(o, null);
            var stack = o.AddComponent<Stack>();
            stack.global = global;
            stack.bin = bin;
            stack.plate = plate;
            stack.stackName = kind;
            stack.doughToPlate = toPlate;
            stack.doughOnShelf = onShelf;
            stack.doughPos = new Vector3(x, -6.85f, 0);
            Sound(o, "Sfx/DonutPickup");
            return stack;
        }
        // Donuts first, mochis second. Both are of type `Stack`, so the compiler would not notice
        // a swap.
        return (Peg("DonutShelf", "donut", 8.8f, food.donutToPlate, food.donutOnShelf),
                Peg("MochiShelf", "mochi", 11.6f, food.mochiToPlate, food.mochiOnShelf));
    }

    /// <summary>
    /// Builds the fryers of all three levels on the same spot, with two, three and four slots, and
    /// leaves them switched off. Stacks and bin must exist already, since the slots keep references
    /// to them.
    /// </summary>
    private static Fryer[] BuildFryers(GlobalVariablesDonut global, Stack donuts, Stack mochis, GarbageBin bin, DonutMainStations s, UpgradeDonutTruck u)
    {
        var fryers = new Fryer[3];
        // Gathers the sources of all nine slots (2 + 3 + 4) across the levels, so the day screen
        // can be given them as one list whichever fryer is in use.
        var sounds = new List<AudioSource?>();
        for (int level = 1; level <= 3; level++)
        {
            var o = World("Fryer" + level, $"donut/fryer{level}", 12.2f, -12.9f, 4, 20);
            var fryer = o.AddComponent<Fryer>();
            // Levels count from 1 to match the picture names, the table from 0: level 3 reads row
            // 2, with four places. Each row is centred on the fryer's own x of 12.2, so moving the
            // fryer means moving the rows as well.
            var places = s_slotPlaces[level - 1];
            for (int i = 0; i < places.Length; i++)
            {
                var so = World($"FryerSlot{level}_{i}", "donut/slot_empty", places[i], -9.0f, 3.5f, 21);
                so.SetParent(o);
                // Neighbouring slots stand 2.6 apart, so a width of 2.5 leaves a gap of 0.1
                // between their tap areas.
                Tappable(so, 2.5f, 2.2f);
                StationRefusal.Add(so, null);
                so.AddComponent<Animator>().controller = s_slot;
                sounds.Add(so.AddComponent<AudioSource>());
                var slot = so.AddComponent<FryerSlot>();
                slot.fryer = fryer;
                // Matches the slot's position in `fryer.slots`, because slots are added in this
                // same order; keep the two in step.
                slot.slotIdx = i;
                // A slot gets both stacks because it can fry either dough.
                slot.donutStack = donuts;
                slot.mochiStack = mochis;
                slot.bin = bin;
                slot.global = global;
                slot.fryingSound = Resources.LoadClip("Sfx/Sizzle");
                slot.pickupSound = Resources.LoadClip("Sfx/DonutPickup");
                slot.readySound = Resources.LoadClip("Sfx/FryerReady");
                slot.burntSound = Resources.LoadClip("Sfx/FryerBurnt");
                slot.errorSound = Resources.LoadClip("Sfx/FryerFull");
                fryer.slots.Add(slot);
            }
            o.SetActive(false);
            fryers[level - 1] = fryer;
        }
        u.Fryer1 = fryers[0].gameObject;
        u.Fryer2 = fryers[1].gameObject;
        u.Fryer3 = fryers[2].gameObject;
        s.fryerSounds = [.. sounds];
        return fryers;
    }

    /// <summary>
    /// Each board is two objects: the board picture underneath, and the dough above it, which
    /// carries the tap area, the script and the sound.
    /// </summary>
    private static void BuildBoards(GlobalVariablesDonut global, Fryer[] fryers, UpgradeDonutTruck u)
    {
        TapDough Board(string name, bool isDonut, float x, string boardKey)
        {
            var board = World(name + "Board", boardKey, x, -10.9f, 4, 20);
            // The dough lies 0.2 above the board's middle, and the tap area's offset of -0.2 takes
            // that back: -10.7 - 0.2 = -10.9, the board's own y. Change one and the other must
            // follow.
            var o = World(name + "Dough", isDonut ? "donut/dough_donut0" : "donut/dough_mochi0", x, -10.7f, 3.5f, 22);
            // Only the picture is hidden. The object stays active, so the board can be tapped
            // while no dough is showing.
            o.GetComponent<SpriteRenderer>()!.enabled = false;
            // The whole board is the station, not only the dough on it.
            Tappable(o, 5.4f, 3.4f, 0, -0.2f);
            // Taps land on the dough object, but the squash and the refusal are given the board's
            // picture, since the dough's own starts hidden.
            o.AddComponent<TapSquash>().picture = board.GetComponent<SpriteRenderer>();
            StationRefusal.Add(o, board.GetComponent<SpriteRenderer>());
            var tap = o.AddComponent<TapDough>();
            tap.isDonut = isDonut;
            // Fills indexes 0 to 9, so both arrays in `TapDough` need room for at least ten
            // pictures. Each board gets both sets, and `isDonut` tells them apart.
            for (int i = 0; i < 10; i++)
            {
                tap.donuts[i] = SpriteLibrary.Get($"donut/dough_donut{i}");
                tap.mochis[i] = SpriteLibrary.Get($"donut/dough_mochi{i}");
            }
            // All three are passed because none is switched on yet at this point.
            tap.fryer1 = fryers[0];
            tap.fryer2 = fryers[1];
            tap.fryer3 = fryers[2];
            tap.success = Resources.LoadClip("Sfx/DoughTap");
            tap.error = Resources.LoadClip("Sfx/FryerFull");
            tap.global = global;
            o.AddComponent<AudioSource>();
            if (isDonut) u.DonutTap = board.GetComponent<SpriteRenderer>();
            else u.MochiTap = board.GetComponent<SpriteRenderer>();
            return tap;
        }
        Board("Donut", true, -9.4f, "donut/board_donut1");
        // The mochi board starts with the locked picture, the donut board with its level 1
        // picture.
        Board("Mochi", false, -3.8f, "donut/board_locked");
        u.DonutTap1 = SpriteLibrary.Get("donut/board_donut1");
        u.DonutTap2 = SpriteLibrary.Get("donut/board_donut2");
        u.DonutTap3 = SpriteLibrary.Get("donut/board_donut3");
        u.MochiTap1 = SpriteLibrary.Get("donut/board_mochi1");
        u.MochiTap2 = SpriteLibrary.Get("donut/board_mochi2");
        u.MochiTap3 = SpriteLibrary.Get("donut/board_mochi3");
        u.LockedBoard = SpriteLibrary.Get("donut/board_locked");
    }

    /// <summary>
    /// Sets up the two glaze bottles with their level 1 pictures. Unlike the toppings they are left
    /// switched on.
    /// </summary>
    private static void BuildGlazes(GlobalVariablesDonut global, MidPlate plate, UpgradeDonutTruck u)
    {
        SpriteRenderer Bottle(string name, string code, float x)
        {
            var o = World(name, $"donut/glaze_{code}1", x, -7.6f, 5, 20);
            // The offset is half the height, so the area starts at the bottle's own y and rises
            // from there: -7.6 to -3.2.
            Tappable(o, 2.4f, 4.4f, 0, 2.2f);
            StationRefusal.Add(o, o.GetComponent<SpriteRenderer>());
            var sauce = o.AddComponent<Sauce>();
            sauce.plate = plate;
            // The same code names the picture and the glaze, so "matcha" must stay valid for both.
            sauce.code = code;
            sauce.global = global;
            Sound(o, "Sfx/GlazePour");
            return o.GetComponent<SpriteRenderer>()!;
        }
        u.Matcha = Bottle("MatchaGlaze", "matcha", -6.8f);
        u.Strawberry = Bottle("StrawberryGlaze", "strawberry", -4.0f);
        u.Matcha2 = SpriteLibrary.Get("donut/glaze_matcha2");
        u.Matcha3 = SpriteLibrary.Get("donut/glaze_matcha3");
        u.Strawberry2 = SpriteLibrary.Get("donut/glaze_strawberry2");
        u.Strawberry3 = SpriteLibrary.Get("donut/glaze_strawberry3");
    }

    /// <summary>
    /// Builds one topping station, switched off, and returns the whole object rather than its
    /// picture.
    /// </summary>
    private static GameObject ToppingStation(string name, string code, string key, float x, string sound, GlobalVariablesDonut global, MidPlate plate)
    {
        var o = World(name, key, x, -7.6f, 5, 20);
        Tappable(o);
        StationRefusal.Add(o, o.GetComponent<SpriteRenderer>());
        var t = o.AddComponent<ToppingsDonut>();
        t.plate = plate;
        t.code = code;
        t.global = global;
        Sound(o, sound);
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// Builds the machine with three cups, one in the middle for the single machine and a pair for
    /// the double one, plus the cream bottle. Machine and cream are wired after the cups because
    /// they hold the scripts and animators of all three.
    /// </summary>
    private static void BuildCoffee(GlobalVariablesDonut global, GarbageBin bin, OrderActionsDonut till, UpgradeDonutTruck u)
    {
        // An empty parent for machine and cups, so the fit-out can switch them together.
        var station = new GameObject("CoffeeStation") { localPosition = new Vector3(-19.4f, -12.9f, 4) };
        var machineObj = World("CoffeeMachine", "donut/coffee_machine", -19.4f, -12.9f, 4, 20);
        machineObj.SetParent(station);
        // The machine's head above the cups (the cups are stations of their own), as wide as the two-cup machine.
        Tappable(machineObj, 7.2f, 3.6f, 0, 5.9f);
        machineObj.AddComponent<TapSquash>().picture = machineObj.GetComponent<SpriteRenderer>();
        StationRefusal.Add(machineObj, machineObj.GetComponent<SpriteRenderer>());
        Sound(machineObj, "Sfx/CoffeeBrew");
        var button = World("CoffeeButton", "donut/coffee_button_off", -19.4f, -6.3f, 3.5f, 21);
        button.SetParent(machineObj);

        (GameObject cup, CoffeeInWork script, Animator animator, SpriteRenderer pattern) Cup(string name, float x, bool left)
        {
            var o = World(name, "donut/cup_empty", x, -10.4f, 3, 22);
            o.SetParent(station);
            Tappable(o);
            var animator = o.AddComponent<Animator>();
            animator.controller = s_cup;
            var cup = o.AddComponent<CoffeeInWork>();
            cup.CoffeeEmpty = SpriteLibrary.Get("donut/cup_empty");
            cup.global = global;
            cup.OrderActions = till;
            cup.GarbageBin = bin;
            // False for the single cup as well as the right one, so this flag alone does not tell
            // those two apart.
            cup.isLeft = left;
            // A child of the cup, drawn one layer above it (23 over 22). It gets no picture here;
            // the fit-out receives its renderer along with the pattern pictures.
            var p = new GameObject("upgrade", o) { localPosition = new Vector3(0, 0, -0.1f) };
            var pattern = p.AddComponent<SpriteRenderer>();
            pattern.sortingOrder = 23;
            return (o, cup, animator, pattern);
        }
        var single = Cup("CoffeeInWork", -19.4f, false);
        // The pair stands 1.4 to either side of the single cup: -19.4 - 1.4 = -20.8 and -19.4 +
        // 1.4 = -18.0.
        var leftCup = Cup("CoffeeInWorkLeft", -20.8f, true);
        var rightCup = Cup("CoffeeInWorkRight", -18.0f, false);
        leftCup.cup.SetActive(false);
        rightCup.cup.SetActive(false);
        // The till starts with the single cup, the only one of the three not switched off by
        // itself.
        till.coffee = single.script;

        var machine = machineObj.AddComponent<CoffeeMachine>();
        machine.CoffeeInWork = single.cup;
        machine.CoffeeScript = single.script;
        machine.coffee_animator = single.animator;
        machine.CoffeeScriptLeft = leftCup.script;
        machine.coffee_animator_left = leftCup.animator;
        machine.CoffeeScriptRight = rightCup.script;
        machine.coffee_animator_right = rightCup.animator;
        machine.Button = button.GetComponent<SpriteRenderer>();
        machine.ButtonOn = SpriteLibrary.Get("donut/coffee_button_on");
        machine.ButtonOff = SpriteLibrary.Get("donut/coffee_button_off");
        machine.global = global;

        // Not attached to the station, so switching the station on does not bring the cream along.
        // That is why it is switched off separately and has its own place in the fit-out.
        var creamObj = World("Cream", "donut/cream_bottle", -14.4f, -12.9f, 3.5f, 21);
        Tappable(creamObj);
        StationRefusal.Add(creamObj, creamObj.GetComponent<SpriteRenderer>());
        var cream = creamObj.AddComponent<Cream>();
        cream.global = global;
        cream.CoffeeScript = single.script;
        cream.coffee_animator = single.animator;
        cream.CoffeeScriptLeft = leftCup.script;
        cream.coffee_animator_left = leftCup.animator;
        cream.CoffeeScriptRight = rightCup.script;
        cream.coffee_animator_right = rightCup.animator;
        Sound(creamObj, "Sfx/CoffeeCream");
        creamObj.SetActive(false);
        station.SetActive(false);

        u.CoffeeMachineParent = station;
        u.CoffeeMachine = machineObj.GetComponent<SpriteRenderer>();
        u.CoffeeMachineDouble = SpriteLibrary.Get("donut/coffee_machine_double");
        u.CoffeeCup = single.cup;
        u.CoffeeCupLeft = leftCup.cup;
        u.CoffeeCupRight = rightCup.cup;
        u.CoffeeCream = creamObj;
        u.CoffeeInWorkUpgrade = single.pattern;
        u.CoffeeInWorkLeftUpgrade = leftCup.pattern;
        u.CoffeeInWorkRightUpgrade = rightCup.pattern;
        u.coffeeUpgrade2 = SpriteLibrary.Get("donut/cup_pattern2");
        u.coffeeUpgrade3 = SpriteLibrary.Get("donut/cup_pattern3");
    }

    /// <summary>Hands the fit-out the flavour and drink templates and the glazed pictures of every level.</summary>
    private static void Fit(UpgradeDonutTruck u, DonutMainTemplates food)
    {
        u.MochiMatchaPrefab = food.mochiMatcha;
        u.MochiStrawberryPrefab = food.mochiStrawberry;
        u.DonutMatchaPrefab = food.donutMatcha;
        u.DonutStrawberryPrefab = food.donutStrawberry;
        // The same twelve picture keys that `BuildPlate` loads for the plate; a renamed or added
        // picture has to be changed in both places.
        u.mochiMatcha1 = SpriteLibrary.Get("donut/mochi_matcha1");
        u.mochiMatcha2 = SpriteLibrary.Get("donut/mochi_matcha2");
        u.mochiMatcha3 = SpriteLibrary.Get("donut/mochi_matcha3");
        u.mochiStrawberry1 = SpriteLibrary.Get("donut/mochi_strawberry1");
        u.mochiStrawberry2 = SpriteLibrary.Get("donut/mochi_strawberry2");
        u.mochiStrawberry3 = SpriteLibrary.Get("donut/mochi_strawberry3");
        u.donutMatcha1 = SpriteLibrary.Get("donut/donut_matcha1");
        u.donutMatcha2 = SpriteLibrary.Get("donut/donut_matcha2");
        u.donutMatcha3 = SpriteLibrary.Get("donut/donut_matcha3");
        u.donutStrawberry1 = SpriteLibrary.Get("donut/donut_strawberry1");
        u.donutStrawberry2 = SpriteLibrary.Get("donut/donut_strawberry2");
        u.donutStrawberry3 = SpriteLibrary.Get("donut/donut_strawberry3");
        u.CoffeePrefab = food.coffee;
        u.CoffeeCreamPrefab = food.coffeeCream;
    }
}
