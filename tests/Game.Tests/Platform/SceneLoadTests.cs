/*
 * Follows two small registered scenes through loading, to check what a scene change destroys, what
 * it keeps and when it happens. The constructor registers the builders and loads StartScene, which
 * takes up frame 1, so a test's first Step is frame 2. Each builder counts its runs and stores its
 * probes in fields, which therefore point at the latest build. Tests ask for a scene through
 * SceneManager and then step the host, since the swap comes only at the end of a frame.
 */
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

/// <summary>Scenes load by name at the end of the frame that asks; objects marked to survive are kept.</summary>
public sealed class SceneLoadTests
{
    private readonly HeadlessHost _host;
    private readonly Trace _trace = new();
    private Probe _keeper = null!, _loader = null!, _stall = null!, _shop = null!;
    private int _startBuilds, _shopBuilds;

    public SceneLoadTests()
    {
        _host = new HeadlessHost(() =>
        {
            SceneManager.Register("StartScene", () =>
            {
                _startBuilds++;
                _keeper = Probe.Make(_trace, "keeper");
                GameObject.DontDestroyOnLoad(_keeper.gameObject);
                // Only the parent is marked to survive; the hat has to be kept along with it.
                Probe.Make(_trace, "keeper-hat", _keeper.gameObject);
                _loader = Probe.Make(_trace, "loader");
                _stall = Probe.Make(_trace, "stall");
                Probe.Make(_trace, "stall-awning", _stall.gameObject);
            });
            SceneManager.Register("ShopScene", () =>
            {
                _shopBuilds++;
                _shop = Probe.Make(_trace, "shop");
            });
        });
        _host.frameSeconds = 0.1;
        _host.Load("StartScene");
    }

    [Fact]
    public void A_scene_asked_for_during_a_frame_replaces_the_old_one_at_its_end_and_starts_before_it_is_drawn()
    {
        // The loader was created before the stall, so in frame 3 the request is already made when
        // the stall updates and notes the active scene.
        _loader.onUpdate = _ => { if (Time.frameCount == 3) SceneManager.LoadScene("ShopScene"); };
        _stall.onUpdate = _ => { if (Time.frameCount == 3) _trace.Add($"scene during the frame: {SceneManager.activeSceneName}"); };
        // Still pending when the scene goes in frame 3; the later Advance(1) passes its due time,
        // so onces staying 0 shows that it was dropped.
        _stall.Invoke(nameof(Probe.Once), 0.5f);
        _stall.StartCoroutine(_stall.EveryFrame());
        _keeper.InvokeRepeating(nameof(Probe.Tick), 0.1f, 0.1f);
        _host.Step();
        _trace.lines.Clear();

        _host.Step();

        Assert.Contains("update stall @3", _trace.lines);
        Assert.Contains("scene during the frame: StartScene", _trace.lines);
        Assert.Equal("ShopScene", SceneManager.activeSceneName);
        Assert.Equal(1, _shopBuilds);
        Assert.Contains("destroy stall", _trace.lines);
        Assert.Contains("destroy stall-awning", _trace.lines);
        Assert.Contains("destroy loader", _trace.lines);
        // The new scene's objects start within the same Step that loaded them, unlike objects
        // created in the middle of a frame.
        Assert.Equal(1, _shop.starts);
        Assert.Contains(_shop.gameObject, World.objects);

        _trace.lines.Clear();
        _host.Advance(1);

        Assert.Equal(1, _shop.starts);
        Assert.Equal(1, _keeper.starts);
        Assert.False(_keeper.gameObject.destroyed);
        Assert.NotNull(GameObject.FindByName("keeper-hat"));
        Assert.Contains("update keeper @4", _trace.lines);
        // Ten frames of 0.1 s, 4 to 13, give one tick each: the kept object's repeating call runs
        // through the load without a gap or a restart.
        Assert.Equal(10, _trace.Starting("tick keeper").Count);
        Assert.Equal(0, _stall.onces);
        Assert.Empty(_trace.Starting("frame-routine"));
        Assert.Null(GameObject.FindByName("stall"));
    }

    [Fact]
    public void Loading_the_same_scene_again_builds_it_afresh()
    {
        var oldStall = _stall;
        SceneManager.LoadScene("StartScene");
        // Asked for between frames, the load still waits: the old stall is found until the next
        // Step.
        Assert.Same(oldStall, GameObject.FindByName("stall")?.GetComponent<Probe>());

        _host.Step();

        // One build from the constructor and one from the reload.
        Assert.Equal(2, _startBuilds);
        Assert.True(oldStall.gameObject.destroyed);
        Assert.NotSame(oldStall, _stall);
        Assert.Same(_stall.gameObject, GameObject.FindByName("stall"));
    }
}
