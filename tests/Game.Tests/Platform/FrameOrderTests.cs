using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

/// <summary>When objects join the frame, in which order they update, and when destruction takes effect.</summary>
public sealed class FrameOrderTests
{
    private readonly HeadlessHost _host = new(() => { }) { frameSeconds = 0.1 };
    private readonly Trace _trace = new();

    private Probe Make(string name, GameObject? parent = null) => Probe.Make(_trace, name, parent);

    [Fact]
    public void Objects_created_during_a_frame_start_in_the_next_frame_after_all_of_them_are_registered()
    {
        Probe? cart = null, cone = null, late = null;
        bool cartSawCone = false, coneSawCart = false;
        var spawner = Make("spawner");
        spawner.onUpdate = _ =>
        {
            // The spawner updates in every frame but must spawn once, or later frames would add
            // more carts and cones.
            if (cart != null) return;
            cart = Make("cart");
            cone = Make("cone");
            cart.onStart = _ =>
            {
                cartSawCone = World.objects.Contains(cone.gameObject);
                // Made during the starts of frame 2, so its own start belongs to frame 3.
                late = Make("late");
            };
            cone.onStart = _ => coneSawCart = World.objects.Contains(cart.gameObject);
        };

        _host.Step();
        Assert.NotNull(cart);
        Assert.Equal(0, cart.starts);
        Assert.Equal(0, cart.updates);

        _host.Step();
        _host.Step();

        Assert.True(cartSawCone, "the first object to start must find its sibling already registered");
        Assert.True(coneSawCart);
        // Within a frame the starts come before the updates. Cart and cone, made in the update of
        // frame 1, start side by side in frame 2 before either updates.
        Assert.Equal(
            ["start spawner @1", "update spawner @1",
             "start cart @2", "start cone @2", "update spawner @2", "update cart @2", "update cone @2",
             "start late @3", "update spawner @3", "update cart @3", "update cone @3", "update late @3"],
            _trace.lines);
    }

    [Fact]
    public void A_component_added_to_a_live_object_during_the_starts_starts_that_frame_if_the_pass_has_not_passed_it_yet()
    {
        // Creation order decides the outcome: the pass over the starts has gone by early when
        // opener adds the probes, but has yet to reach late. So late starts in frame 1 and early
        // in frame 2, while hidden waits until it is shown.
        var early = new GameObject("early");
        var opener = Make("opener");
        var late = new GameObject("late");
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        opener.onStart = _ =>
        {
            // The trace is set after AddComponent returns, so a Start run inside that call would
            // write to the probe's own default trace and be missed here.
            foreach (var o in new[] { late, early, hidden }) o.AddComponent<Probe>().trace = _trace;
        };

        _host.Step();
        Assert.Equal(["start opener @1", "start late @1"], _trace.Starting("start"));
        Assert.Equal(["update opener @1", "update late @1"], _trace.Starting("update"));

        hidden.SetActive(true);
        _trace.lines.Clear();
        _host.Step();
        Assert.Equal(["start early @2", "start hidden @2"], _trace.Starting("start"));
        Assert.Equal(["update early @2", "update opener @2", "update late @2", "update hidden @2"], _trace.Starting("update"));
    }

    [Fact]
    public void Objects_update_in_creation_order_whatever_their_names_parents_or_pauses()
    {
        var waffle = Make("waffle");
        var apple = Make("apple");
        var mint = Make("mint");
        _host.Step();
        var sprinkle = Make("sprinkle", waffle.gameObject);
        // The clone writes to the same trace and is the newest object, so it updates last, after
        // sprinkle, though its model was second in line.
        GameObject.Instantiate(apple.gameObject);
        // Hiding and showing an object again must not move it to the back of the line.
        waffle.gameObject.SetActive(false);
        _host.Step();
        waffle.gameObject.SetActive(true);
        // Frame 2 ran with waffle hidden; only frame 3, with it shown again, is compared.
        _trace.lines.Clear();

        _host.Step();

        Assert.Equal(
            ["update waffle @3", "update apple @3", "update mint @3", "update sprinkle @3", "update apple(Clone) @3"],
            _trace.Starting("update"));
    }

    [Fact]
    public void Destruction_takes_effect_at_the_end_of_the_frame_children_first_and_stops_the_owners_calls_and_routines()
    {
        var killer = Make("killer");
        var truck = Make("truck");
        var wheel = Make("wheel", truck.gameObject);
        var bolt = Make("bolt", wheel.gameObject);
        var flag = Make("flag", truck.gameObject);
        var watcher = Make("watcher");
        _host.Step();

        // Set after frame 1, with frames of 0.1 s: the tick falls due in frame 2, the truck's
        // last, while the calls and the wait of 0.3 s and 0.5 s fall due only after the tree is
        // gone.
        truck.InvokeRepeating(nameof(Probe.Tick), 0.1f, 0.1f);
        truck.Invoke(nameof(Probe.Once), 0.5f);
        bolt.Invoke(nameof(Probe.Once), 0.3f);
        truck.StartCoroutine(truck.EveryFrame());
        bolt.StartCoroutine(bolt.After(0.3f, "bolt waited"));
        // The killer was made first and the watcher last, so the truck's update and the watcher's
        // look both come after the Destroy call in the same frame.
        killer.onUpdate = _ => { if (Time.frameCount == 2) GameObject.Destroy(truck.gameObject); };
        watcher.onUpdate = _ => { if (Time.frameCount == 2) _trace.Add($"mid-frame destroyed={truck.gameObject.destroyed}"); };
        // Runs while the truck itself is being destroyed, when its whole subtree must already be
        // marked destroyed.
        truck.onDestroy = _ => _trace.Add($"children gone={wheel.gameObject.destroyed && bolt.gameObject.destroyed && flag.gameObject.destroyed}");
        _trace.lines.Clear();

        _host.Step();

        // The rest of the frame still runs with the doomed tree in place.
        Assert.Contains("update truck @2", _trace.lines);
        Assert.Contains("update bolt @2", _trace.lines);
        Assert.Contains("mid-frame destroyed=False", _trace.lines);
        Assert.Contains("tick truck @2", _trace.lines);
        Assert.Contains("frame-routine truck @2", _trace.lines);
        // IndexOf fails the test if a line is missing, so a destroy that never happened cannot
        // pass as index -1. Bolt goes before wheel and wheel before truck; no order is asked
        // between flag and wheel.
        Assert.True(_trace.IndexOf("destroy bolt") < _trace.IndexOf("destroy wheel"));
        Assert.True(_trace.IndexOf("destroy wheel") < _trace.IndexOf("destroy truck"));
        Assert.True(_trace.IndexOf("destroy flag") < _trace.IndexOf("destroy truck"));
        Assert.Contains("children gone=True", _trace.lines);
        Assert.All([truck, wheel, bolt, flag], p => Assert.True(p.gameObject.destroyed));
        Assert.DoesNotContain(truck.gameObject, World.objects);
        Assert.DoesNotContain(bolt.gameObject, World.objects);
        Assert.Null(GameObject.FindByName("truck"));
        Assert.False(truck.IsInvoking(nameof(Probe.Tick)));

        _trace.lines.Clear();
        _host.Advance(2);

        // Any leftover tick, delayed call, routine step or "bolt waited" note would break this
        // pattern.
        Assert.All(_trace.lines, l => Assert.Matches("^update (killer|watcher) @", l));
        Assert.Equal(0, truck.onces);
        Assert.Equal(0, bolt.onces);
        Assert.Equal(1, truck.ticks);
    }
}
