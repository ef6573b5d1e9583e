/*
 * Checks what Instantiate copies, what it redirects and what it leaves shared. MakeTemplate builds
 * a small tree whose Holder refers to itself, to objects inside the tree and to one outside it;
 * the tests copy that tree and compare copy, template and a second copy. References into the tree
 * must follow the copy, references out of it must stay, and lists must be separate. Probes write
 * to one shared trace, which shows whose methods ran.
 */
using System.Numerics;
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

/// <summary>Copies made from templates, as customers, scoops and coin labels are.</summary>
public sealed class CloneTests
{
    private readonly HeadlessHost _host = new(() => { });
    private readonly Trace _trace = new();

    /// <summary>A component wired to its own tree, to the scene, and holding lists, as scene builders wire them.</summary>
    private sealed class Holder : Component
    {
        public GameObject? scoop;
        public Holder? self;
        public Probe? cherry;
        public GameObject? counter;
        /// <summary>
        /// The lists and the array are separate cases: objects to redirect, a fixed-size array, and
        /// plain numbers that only need copying.
        /// </summary>
        public List<GameObject> parts = [];
        public GameObject[] slots = [];
        public List<int> prices = [];
        /// <summary>
        /// Stays 0 on the template, so a 1 on a copy means Awake ran once on that copy.
        /// </summary>
        public int awakes;

        /// <summary>
        /// A property rather than a field, so copying must also reach the value stored behind it.
        /// </summary>
        public GameObject? topping { get; set; }

        public override void Awake() => awakes++;
    }

    /// <summary>
    /// Builds Bowl &gt; Scoop &gt; Cherry as a template, with Counter as an ordinary scene object
    /// outside it.
    /// </summary>
    private (GameObject bowl, Holder holder, GameObject counter) MakeTemplate()
    {
        var counter = new GameObject("Counter");
        var bowl = GameObject.CreateTemplate("Bowl");
        var holder = bowl.AddComponent<Holder>();
        var scoop = Probe.Make(_trace, "Scoop", bowl).gameObject;
        scoop.localPosition = new Vector3(0, 1, 0);
        var cherry = Probe.Make(_trace, "Cherry", scoop);
        holder.scoop = scoop;
        holder.self = holder;
        holder.cherry = cherry;
        holder.counter = counter;
        // Mixes objects inside and outside the tree, so one list needs both treatments, entry by
        // entry and in order.
        holder.parts = [scoop, cherry.gameObject, counter];
        holder.slots = [cherry.gameObject, scoop];
        holder.prices = [2, 6];
        holder.topping = cherry.gameObject;
        return (bowl, holder, counter);
    }

    [Fact]
    public void A_copy_is_named_after_its_template_and_its_references_point_into_the_copy()
    {
        var (bowl, template, counter) = MakeTemplate();

        var copy = GameObject.Instantiate(bowl, new Vector3(3, 4, 0));

        Assert.Equal("Bowl(Clone)", copy.name);
        var scoop = copy.Find("Scoop");
        var cherry = copy.Find("Scoop/Cherry");
        Assert.NotNull(scoop);
        Assert.NotNull(cherry);
        Assert.Equal(new Vector3(3, 4, 0), copy.position);
        // The scoop keeps its local offset: (3, 4, 0) plus (0, 1, 0).
        Assert.Equal(new Vector3(3, 5, 0), scoop.position);
        var h = copy.GetComponent<Holder>()!;
        Assert.NotSame(template, h);
        Assert.Same(scoop, h.scoop);
        Assert.Same(h, h.self);
        Assert.Same(cherry.GetComponent<Probe>(), h.cherry);
        Assert.Same(cherry, h.topping);
        // Counter lies outside the copied tree, so the copy points to the very same object.
        Assert.Same(counter, h.counter);
        Assert.Equal([scoop, cherry, counter], h.parts);
        Assert.Equal([cherry, scoop], h.slots);
        // The template keeps pointing at its own tree.
        Assert.Same(bowl.Find("Scoop"), template.scoop);
        Assert.Same(bowl.Find("Scoop"), template.slots[1]);
    }

    [Fact]
    public void A_copy_never_shares_a_list_with_its_template_or_with_another_copy()
    {
        var (bowl, template, _) = MakeTemplate();
        var first = GameObject.Instantiate(bowl).GetComponent<Holder>()!;
        var second = GameObject.Instantiate(bowl).GetComponent<Holder>()!;

        // Adds, clears and replaces an entry, since each would show through a shared collection in
        // its own way.
        first.prices.Add(12);
        first.parts.Clear();
        first.slots[0] = first.gameObject;

        Assert.Equal([2, 6], template.prices);
        Assert.Equal([2, 6], second.prices);
        Assert.Equal(3, template.parts.Count);
        Assert.Equal(3, second.parts.Count);
        Assert.Same(bowl.Find("Scoop/Cherry"), template.slots[0]);
        Assert.Same(second.gameObject.Find("Scoop/Cherry"), second.slots[0]);
    }

    [Fact]
    public void A_copy_is_live_and_starts_next_frame_while_the_template_never_runs()
    {
        var (bowl, template, _) = MakeTemplate();
        var tray = new GameObject("Tray") { localPosition = new Vector3(10, 0, 0), localScale = new Vector3(2, 2, 1) };

        var copy = GameObject.Instantiate(bowl, new Vector3(12, 2, 0), tray);
        Assert.Same(tray, copy.parent);
        Assert.Equal(new Vector3(12, 2, 0), copy.position);
        // The position given is in world space, so it is converted for the parent: (12 - 10) / 2 =
        // 1 and 2 / 2 = 1.
        Assert.Equal(new Vector3(1, 1, 0), copy.localPosition);
        Assert.Equal(0, template.awakes);
        // Awake has run inside Instantiate, before any frame; Start waits for the first step.
        Assert.Equal(1, copy.GetComponent<Holder>()!.awakes);

        _host.Step();
        _host.Step();

        Assert.Equal(0, bowl.Find("Scoop")!.GetComponent<Probe>()!.starts);
        // The trace is shared with the template's probes, so exactly these two lines also prove
        // that the template never started.
        Assert.Equal(["start Scoop @1", "start Cherry @1"], _trace.Starting("start"));
        // Two updates in two frames mean that the first Update comes in the same frame as Start.
        Assert.Equal(2, copy.Find("Scoop/Cherry")!.GetComponent<Probe>()!.updates);
        Assert.Same(copy, GameObject.FindByName("Bowl(Clone)"));
        Assert.Null(GameObject.FindByName("Bowl"));
    }
}
