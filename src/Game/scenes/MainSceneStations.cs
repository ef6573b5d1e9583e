/*
 * Creates the ice cream truck's counter stations and connects them to one another. Build makes the
 * workstation first and the till second, since almost everything after them needs one or both,
 * then adds the bowls, tubs, toppings, cones and matcha equipment. Bowls, tubs, toppings and cone
 * shelf all hold the same workstation, while the matcha cup reports to the till directly. Fit runs
 * after Build and passes the finished objects, with the pictures for the upgrade levels, to the
 * day's Upgrade component. The food templates given to both calls must be the same set, because
 * the stations and the fit-out share those objects.
 */
using System.Numerics;
using TreatTrucks.IceCream;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;
using static TreatTrucks.Scenes.WorldParts;

namespace TreatTrucks.Scenes;

/// <summary>The ice cream truck's stations on the counter, wired together with the till.</summary>
internal sealed class MainSceneStations
{
    /// <summary>
    /// These fields stay null until Build fills them. The station and the till are also used by the
    /// scene builder, which connects them to the bin, the screen and the tip jar; the remaining
    /// fields are kept so that Fit can hand them on.
    /// </summary>
    public IceCreamInWork station = null!;
    public OrderActions till = null!;
    public GameObject bowlStack = null!;
    public SpriteRenderer tubs = null!;
    public SpriteRenderer toppingCounter = null!;
    public GameObject pocky = null!, cherry = null!, wafer = null!;
    public GameObject matchaMachine = null!, matchaCream = null!;

    /// <summary>
    /// One flag drives both directions: raising is_making_cone starts the shaking pictures and
    /// lowering it returns to idle. Both cone machines are given this one controller, so a change
    /// here affects the two of them.
    /// </summary>
    private static readonly AnimatorController s_coneMachine = new AnimatorController("idle")
        .State(new AnimatorState("idle", ["truck/cone_machine_idle"]))
        .State(new AnimatorState("making", ["truck/cone_machine_make1", "truck/cone_machine_make2"], 0.18f, motion: Motion.Shake))
        .Transition(new AnimatorTransition("idle", "making", flag: "is_making_cone"))
        .Transition(new AnimatorTransition("making", "idle", flag: "is_making_cone", flagValue: false));

    /// <summary>
    /// A plain serving goes empty, filling while is_making_matcha is set, full once it is cleared,
    /// then empty again when is_full is cleared. With cream it passes through creaming and
    /// full_cream before it empties. Because full and full_cream both leave on a false is_full,
    /// that flag has to be true by the time pouring ends, or the cup would show empty at once. The
    /// last creaming picture is also the full_cream picture, so the change of state does not jump.
    /// </summary>
    private static readonly AnimatorController s_cup = new AnimatorController("empty")
        .State(new AnimatorState("empty", ["truck/matcha_cup_empty"]))
        .State(new AnimatorState("filling", ["truck/matcha_cup_fill1", "truck/matcha_cup_fill2"], 0.25f, motion: Motion.Pulse))
        .State(new AnimatorState("full", ["truck/matcha_cup_full"]))
        .State(new AnimatorState("creaming", ["truck/matcha_cup_cream1", "truck/matcha_cup_full_cream"], 0.25f, motion: Motion.Pulse))
        .State(new AnimatorState("full_cream", ["truck/matcha_cup_full_cream"]))
        .Transition(new AnimatorTransition("*", "filling", flag: "is_making_matcha"))
        .Transition(new AnimatorTransition("*", "creaming", flag: "is_adding_cream"))
        .Transition(new AnimatorTransition("filling", "full", flag: "is_making_matcha", flagValue: false))
        .Transition(new AnimatorTransition("creaming", "full_cream", flag: "is_adding_cream", flagValue: false))
        .Transition(new AnimatorTransition("full", "empty", flag: "is_full", flagValue: false))
        .Transition(new AnimatorTransition("full_cream", "empty", flag: "is_full", flagValue: false));

    /// <summary>
    /// Gives a station the squash that answers a tap and the cue that answers a refused one; the
    /// picture may be another object's (the tubs share one), and then only the refusal's badge shows.
    /// </summary>
    private static void Squash(GameObject station, SpriteRenderer? picture = null)
    {
        // Without a picture argument the station's own renderer is used for both the squash and
        // the refusal. The tubs and topping jars are bare objects with no renderer of their own,
        // so their callers must pass the shared counter picture.
        station.AddComponent<TapSquash>().picture = picture ?? station.GetComponent<SpriteRenderer>();
        StationRefusal.Add(station, picture == null ? station.GetComponent<SpriteRenderer>() : null);
    }

    /// <summary>
    /// The order matters: the workstation and the till must be set on the result before the helpers
    /// run, because BuildCones reads the station and BuildMatcha both reads the till and stores the
    /// cup in it. The shared tub and topping pictures must likewise exist before the Squash calls
    /// that use them.
    /// </summary>
    public static MainSceneStations Build(GlobalVariable global, MainSceneBuilder.FoodTemplates food, GarbageBin bin)
    {
        var s = new MainSceneStations();

        // The workstation board, where the item in work is put together.
        var board = World("Workstation", "truck/workstation", 1.25f, -7.45f, 2, 19);
        // The whole stand, foot to the top of the tallest item on it (which stays under the ledge at -1.5),
        // and no wider than the plate, clear of the bowl stack on its left.
        Tappable(board, 5.2f, 7.75f, 0, 2.075f);
        Squash(board);
        s.station = board.AddComponent<IceCreamInWork>();
        // The workstation gets the bowl and the three toppings as templates, but no cone or
        // flavour; those reach the cone shelf and the tubs instead.
        s.station.global = global;
        s.station.BowlInWork = food.bowlInWork;
        s.station.Pocky = food.pocky;
        s.station.Cherry = food.cherry;
        s.station.Wafer = food.wafer;
        s.station.GarbageBin = bin;

        var tillObj = new GameObject("OrderActions");
        s.till = tillObj.AddComponent<OrderActions>();
        // No clip is set on this source, since the till holds three sounds of its own, one for
        // each outcome of an order.
        tillObj.AddComponent<AudioSource>();
        s.till.global = global;
        s.till.order_error = Resources.LoadClip("Sfx/OrderError");
        s.till.order_succeed = Resources.LoadClip("Sfx/OrderSucceed");
        s.till.order_partial_succeed = Resources.LoadClip("Sfx/OrderPartialSucceed");
        s.till.icecream = s.station;
        s.till.bin = bin;
        // The workstation and the till refer to each other, so the second half of the link can
        // only be made once both exist.
        s.station.OrderActions = s.till;

        // Bowls.
        s.bowlStack = World("BowlStack", "truck/bowlshelf1", -3f, -10.6f, 2, 20);
        Tappable(s.bowlStack);
        Squash(s.bowlStack);
        var bowls = s.bowlStack.AddComponent<BowlStack>();
        bowls.icecream = s.station;
        // Despite its name, coneObj holds the bowl template here; the cone shelf has a field of
        // the same name that holds the cone.
        bowls.coneObj = food.bowl;
        bowls.global = global;
        Sound(s.bowlStack, "Sfx/TapBowl");

        // The three flavour tubs under one counter picture.
        s.tubs = World("IceCreamTubs", "truck/icecream1", -8f, -7.2f, 4, 20).GetComponent<SpriteRenderer>()!;
        // The order must match the flavour order in which the scene builder fills each level's
        // list, because the tub's index also picks the template.
        string[] tubNames = ["Vanilla", "Strawberry", "Peach"];
        for (int i = 0; i < 3; i++)
        {
            // The centres fall at -11.6, -8 and -4.4. The spacing equals the 3.6 width of the tap
            // area, so neighbouring areas meet at -9.8 and -6.2 without overlapping; change both
            // numbers together.
            var tub = new GameObject(tubNames[i] + "Tub") { localPosition = new Vector3(-11.6f + 3.6f * i, -4.4f, 4) };
            // The tub and its front panel, side by side with its neighbours, above the bowl stack.
            Tappable(tub, 3.6f, 4.8f, 0, -0.2f);
            Squash(tub, s.tubs);
            var ball = tub.AddComponent<iceCreamBall>();
            ball.workstation = s.station;
            ball.global = global;
            // Flavors is filled in level order, so its index is the level minus one: the middle
            // tub gets Strawberry, Strawberry2 and Strawberry3.
            for (int level = 0; level < 3; level++) ball.Flavors.Add(food.flavours[level][i]);
            Sound(tub, "Sfx/TapTub");
        }

        // Toppings: the counter picture shows the jars that are bought; each jar is a station.
        s.toppingCounter = World("ToppingCounter", "truck/topping0", -9.5f, -12.7f, 2, 20).GetComponent<SpriteRenderer>()!;
        // The jars stand 3 apart and each tap area is 2.9 wide, which leaves a gap of 0.1 between
        // them. The name also selects the sound, so "Pocky" needs a clip at Sfx/TapPocky.
        s.pocky = ToppingStation("Pocky", -12.5f, global, s.station);
        s.cherry = ToppingStation("Cherry", -9.5f, global, s.station);
        s.wafer = ToppingStation("Wafer", -6.5f, global, s.station);
        foreach (var t in new[] { s.pocky, s.cherry, s.wafer }) Squash(t, s.toppingCounter);

        BuildCones(s, global, food);
        BuildMatcha(s, global, bin);
        return s;
    }

    private static GameObject ToppingStation(string name, float x, GlobalVariable global, IceCreamInWork station)
    {
        var o = new GameObject(name) { localPosition = new Vector3(x, -10.9f, 2) };
        // The jar from the tray to the tips of what sticks out of it, a hair narrower than the spacing of the jars.
        Tappable(o, 2.9f, 3.8f, 0, 0.1f);
        var t = o.AddComponent<Toppings>();
        t.iceCream = station;
        t.global = global;
        Sound(o, "Sfx/Tap" + name);
        // Jars start switched off; Fit passes each one to the fit-out, which can then turn them on
        // separately.
        o.SetActive(false);
        return o;
    }

    private static void BuildCones(MainSceneStations s, GlobalVariable global, MainSceneBuilder.FoodTemplates food)
    {
        // The rack stands low enough that a full shelf of six stays under the serving ledge.
        var shelf = World("ConeShelf", "truck/cone_rack", 6.95f, -7.25f, 3, 19);
        // The tap area is raised by half its height, so it starts at the rack's foot at -7.25 and
        // ends at -1.55, just under the serving ledge at -1.5.
        Tappable(shelf, 3.2f, 5.7f, 0, 2.85f);
        Squash(shelf);
        var stack = shelf.AddComponent<ConeStack>();
        stack.icecream = s.station;
        stack.coneObj = food.cone;
        stack.coneOnShelf = food.coneOnShelf;
        stack.global = global;
        stack.coneshelf2 = SpriteLibrary.Get("truck/coneshelf2");
        stack.coneshelf3 = SpriteLibrary.Get("truck/coneshelf3");
        stack.rackLarge = SpriteLibrary.Get("truck/cone_rack_large");
        stack.markFull = SpriteLibrary.Get("truck/cone_mark_full");
        stack.markEmpty = SpriteLibrary.Get("truck/cone_mark_empty");
        // Makes enough marks for the larger capacity up front. They all start at the same spot as
        // empty marks, and countMarks keeps them in creation order.
        for (int i = 0; i < GlobalVariable.CONE_CAPACITY_2; i++)
        {
            // On the front of the rack's foot; the shelf spreads them out for its capacity.
            var mark = new GameObject("ConeCount" + i, shelf) { localPosition = new Vector3(0, 0.32f, -0.5f) };
            var sr = mark.AddComponent<SpriteRenderer>();
            sr.sprite = stack.markEmpty;
            sr.sortingOrder = 20;
            stack.countMarks.Add(sr);
        }
        Sound(shelf, "Sfx/TapConeShelf");

        var m1 = ConeMachineAt("ConeMachine", 11.4f, false, stack, global);
        // The second machine starts hidden with the lock standing at the same x, 16.9. The lock
        // holds that machine and both handles, all three of them inactive at the start. Each
        // handle is 2.35 to the right of its machine (11.4 to 13.75, 16.9 to 19.25), so moving a
        // machine means moving its handle, and for the second one the lock as well.
        var m2 = ConeMachineAt("ConeMachine2", 16.9f, true, stack, global);
        m2.SetActive(false);
        var handler1 = World("Handler1", "truck/cone_machine_handle", 13.75f, -10.7f, 1.8f, 22);
        var handler2 = World("Handler2", "truck/cone_machine_handle", 19.25f, -10.7f, 1.8f, 22);
        handler1.SetActive(false);
        handler2.SetActive(false);
        var lockObj = World("Lock", "truck/cone_machine_lock", 16.9f, -12.4f, 1.5f, 23);
        var lk = lockObj.AddComponent<IceCream.Lock>();
        lk.ConeMachine2 = m2;
        lk.Handler1 = handler1;
        lk.Handler2 = handler2;
        _ = m1;
    }

    private static GameObject ConeMachineAt(string name, float x, bool second, ConeStack stack, GlobalVariable global)
    {
        var o = World(name, "truck/cone_machine_idle", x, -12.4f, 2, 21);
        Tappable(o);
        // The machine's animator moves its picture; the badge alone answers a refusal.
        StationRefusal.Add(o, null);
        o.AddComponent<Animator>().controller = s_coneMachine;
        // The source is left without a clip because the machine has two sounds, one for making a
        // cone and one for a refusal.
        o.AddComponent<AudioSource>();
        var m = o.AddComponent<ConeMachine>();
        m.isSecondMachine = second;
        // Both machines feed the same cone shelf, so they share its stock and its capacity.
        m.ConeStack = stack;
        m.global = global;
        m.cone_machine_base = SpriteLibrary.Get("truck/cone_machine_idle");
        m.orderError = Resources.LoadClip("Sfx/OrderError");
        m.makingCone = Resources.LoadClip("Sfx/ConeMaking");
        return o;
    }

    private static void BuildMatcha(MainSceneStations s, GlobalVariable global, GarbageBin bin)
    {
        s.matchaMachine = World("MatchaMachine", "truck/matcha_machine", -20.2f, -10f, 4, 21);
        // The machine up to its spout; the cup in front of both machines takes its own taps.
        Tappable(s.matchaMachine, 4.2f, 7.4f, -0.5f, 3.7f);
        Squash(s.matchaMachine);
        // The button and the cup are given scene coordinates, like the machine itself, and are
        // attached to it only afterwards; their numbers are not offsets from the machine.
        var button = World("Button", "truck/matcha_button_off", -21.02f, -8.6f, 3.5f, 22);
        button.SetParent(s.matchaMachine);
        var cup = World("MatchaInWork", "truck/matcha_cup_empty", -18.6f, -9.6f, 3, 23);
        cup.SetParent(s.matchaMachine);
        Tappable(cup);
        cup.AddComponent<Animator>().controller = s_cup;
        var cupScript = cup.AddComponent<MatchaInWork>();
        cupScript.MatchaEmpty = SpriteLibrary.Get("truck/matcha_cup_empty");
        cupScript.global = global;
        cupScript.OrderActions = s.till;
        cupScript.GarbageBin = bin;
        // The till needs the cup as well as the workstation, as drinks do not pass through the
        // workstation. This line is why the till must be built first.
        s.till.matcha = cupScript;
        var machine = s.matchaMachine.AddComponent<MatchaMachine>();
        // The machine and the cream dispenser below both work on this one cup object and its
        // script, so a pour and a helping of cream change the same drink.
        machine.MatchaInWork = cup;
        machine.MatchaScript = cupScript;
        machine.MatchaFull = SpriteLibrary.Get("truck/matcha_cup_full");
        machine.Button = button.GetComponent<SpriteRenderer>();
        machine.ButtonOn = SpriteLibrary.Get("truck/matcha_button_on");
        machine.ButtonOff = SpriteLibrary.Get("truck/matcha_button_off");
        machine.global = global;
        Sound(s.matchaMachine, "Sfx/MatchaPour");
        s.matchaMachine.SetActive(false);

        // The dispenser's tap area runs from x -18.5 to -15.3 and the matcha machine's from -22.8
        // to -18.6, so only 0.1 separates them; moving or widening either one can make them
        // overlap. It is not a child of the machine, so it is switched on and off separately.
        s.matchaCream = World("MatchaCream", "truck/cream_dispenser", -17.2f, -10f, 4, 20);
        // The dispenser from its nozzle to its right side.
        Tappable(s.matchaCream, 3.2f, 6.8f, 0.3f, 3.4f);
        Squash(s.matchaCream);
        var handle = World("Handle", "truck/cream_handle_off", -16.4f, -4.52f, 3.5f, 21);
        handle.SetParent(s.matchaCream);
        var cream = s.matchaCream.AddComponent<MatchaCream>();
        cream.MatchaInWork = cup;
        cream.MatchaScript = cupScript;
        cream.Handle = handle.GetComponent<SpriteRenderer>();
        cream.HandleOn = SpriteLibrary.Get("truck/cream_handle_on");
        cream.HandleOff = SpriteLibrary.Get("truck/cream_handle_off");
        cream.global = global;
        Sound(s.matchaCream, "Sfx/CreamDispense");
        s.matchaCream.SetActive(false);
    }

    /// <summary>Hands the fit-out the pictures of every level and the objects it shows.</summary>
    public void Fit(Upgrade u, MainSceneBuilder.FoodTemplates food)
    {
        // Reads fields that Build has filled, so calling this on an instance made any other way
        // would pass nulls on.
        u.iceCreamBG = tubs;
        // Only levels 2 and 3 are handed over for the tubs, whose renderer already starts with the
        // level 1 picture.
        u.icecream2 = SpriteLibrary.Get("truck/icecream2");
        u.icecream3 = SpriteLibrary.Get("truck/icecream3");
        u.bowlinwork1 = SpriteLibrary.Get("food/bowlinwork1");
        u.bowlinwork2 = SpriteLibrary.Get("food/bowlinwork2");
        u.bowlinwork3 = SpriteLibrary.Get("food/bowlinwork3");
        u.bowl1 = SpriteLibrary.Get("food/bowl1");
        u.bowl2 = SpriteLibrary.Get("food/bowl2");
        u.bowl3 = SpriteLibrary.Get("food/bowl3");
        u.bowlshelf1 = SpriteLibrary.Get("truck/bowlshelf1");
        u.bowlshelf2 = SpriteLibrary.Get("truck/bowlshelf2");
        u.bowlshelf3 = SpriteLibrary.Get("truck/bowlshelf3");
        u.cone1 = SpriteLibrary.Get("food/cone1");
        u.cone2 = SpriteLibrary.Get("food/cone2");
        u.cone3 = SpriteLibrary.Get("food/cone3");
        u.coneshelf1 = SpriteLibrary.Get("truck/coneshelf1");
        u.coneshelf2 = SpriteLibrary.Get("truck/coneshelf2");
        u.coneshelf3 = SpriteLibrary.Get("truck/coneshelf3");
        // The topping counter starts with truck/topping0, which is not among these three, so the
        // starting picture is the one with no jar bought.
        u.topping1 = SpriteLibrary.Get("truck/topping1");
        u.topping2 = SpriteLibrary.Get("truck/topping2");
        u.topping3 = SpriteLibrary.Get("truck/topping3");
        u.toppingBG = toppingCounter;
        u.PockyCollider = pocky;
        u.CherryCollider = cherry;
        u.WaferCollider = wafer;
        u.MatchaMachine = matchaMachine;
        u.MatchaCream = matchaCream;
        u.BowlOnShelf = bowlStack;
        // These are the very templates the stations and order lists already hold, not new ones, so
        // a picture the fit-out changes on them also shows in what is made from them afterwards.
        u.BowlPrefab = food.bowl;
        u.BowlInWorkPrefab = food.bowlInWork;
        u.ConeShelfPrefab = food.coneOnShelf;
        u.ConePrefab = food.cone;
    }
}
