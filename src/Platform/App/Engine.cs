namespace TreatTrucks.Platform;

/// <summary>
/// Runs the frames. One frame, in this order:
/// <list type="number">
/// <item>the clock advances (<see cref="Time"/>); keys pressed since the last frame become visible;</item>
/// <item><c>Start</c> of every registered, active component that has not started;</item>
/// <item>taps are delivered: to the topmost UI element, else to the nearest world tap area; then
/// the focus moves or acts on the arrows, Tab, Enter and Space (<see cref="FocusNavigator"/>);</item>
/// <item><c>Update</c> of every active component, in creation order;</item>
/// <item>due delayed and repeating calls, then routines;</item>
/// <item>sound sources advance;</item>
/// <item>end of frame: destructions take effect, objects created this frame are registered, and a
/// scene asked for is loaded and its objects started (so it is never drawn unstarted).</item>
/// </list>
/// Drawing (<see cref="Collect"/>) happens after the frame; it must not create or destroy objects.
/// </summary>
public static class Engine
{
    private static readonly List<StepEntry> s_step = [];

    public static string contentRoot { get; private set; } = "";

    /// <summary>How many objects have been made since the start (for allocation checks).</summary>
    public static long objectsCreated => World.created;

    /// <summary>Sets the engine up from scratch (also between tests).</summary>
    public static void Initialize(EngineOptions options)
    {
        Shutdown();
        contentRoot = options.contentRoot;
        if (options.store != null) PlayerPrefs.store = options.store;
        if (options.seed is { } seed) Rng.Seed(seed);
        else Rng.Unseed();
        Audio.device = options.audio ?? new NullAudioDevice();
        trackHover = false;
        Audio.library = options.clips;
        Application.linkOpener = options.links;
        SpriteLibrary.Load(contentRoot);
    }

    /// <summary>Forgets every scene, object, call and setting.</summary>
    public static void Shutdown()
    {
        Audio.Reset();
        World.Reset();
        SceneManager.Reset();
        Resources.Reset();
        Time.Reset();
        Input.Reset();
        FocusNavigator.Reset();
        Camera.Reset();
        Application.Reset();
        Debug.Reset();
        Presentation.Reset();
    }

    /// <summary>Runs one frame of <paramref name="seconds"/> real time.</summary>
    public static void Frame(double seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        World.ApplyCreated();
        RunStarts();
        EventSystem.DispatchTaps();
        FocusNavigator.Step();
        RunUpdates();
        World.RunCalls();
        World.RunRoutines();
        Audio.Update();
        EndFrame();
        if (trackHover) EventSystem.UpdateHover();
    }

    /// <summary>Whether to work out each frame if the pointer is over something clickable (the window's cursor).</summary>
    public static bool trackHover { get; set; }

    /// <summary>The end-of-frame point where the object list changes.</summary>
    public static void EndFrame()
    {
        World.ApplyDestroyed();
        World.ApplyCreated();
        if (!SceneManager.ApplyPendingLoad()) return;
        // A new scene starts before it is first drawn, so its first picture is already set up
        // (labels filled, pictures chosen); what those starts create is drawn too and starts next frame.
        RunStarts();
        World.ApplyCreated();
    }

    /// <summary>Fills the list with what to draw now.</summary>
    public static void Collect(RenderList list) => RenderCollector.Collect(list);

    /// <summary>Fills the list with what the hidden windows marked <see cref="DrawnAhead"/> would draw if shown now.</summary>
    public static void CollectAhead(RenderList list) => RenderCollector.CollectAhead(list);

    private static void RunStarts()
    {
        // Starts may create objects; those are registered at the end of the frame and start next frame.
        // Only objects that may have something to start are listed; one that gets a component to
        // start during the pass joins the list at its place, as it would be met going through every object.
        if (!World.startable) return;
        // Anything a start does to make more components ready (showing, enabling) marks it again.
        World.startable = false;
        var objects = World.starting;
        try
        {
            for (World.startCursor = 0; World.startCursor < objects.Count; World.startCursor++)
            {
                var o = objects[World.startCursor];
                if (o.unstarted == 0 || o.destroyPending || !o.activeInHierarchy) continue;
                var comps = o.components;
                for (int j = 0; j < comps.Count; j++)
                {
                    var c = comps[j];
                    if (c.started || !c.enabled) continue;
                    c.started = true;
                    o.unstarted--;
                    c.Start();
                }
            }
        }
        finally
        {
            World.startCursor = -1;
        }
        World.PruneStarting();
    }

    private static void RunUpdates()
    {
        // A snapshot, so components added during updates wait for the next frame. Objects whose
        // components only inherit the empty update are not listed: they need no call.
        s_step.Clear();
        var objects = World.updating;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.destroyed || !o.activeInHierarchy) continue;
            var comps = o.components;
            for (int j = 0; j < comps.Count; j++)
                if (comps[j].started && comps[j].enabled && comps[j].ownUpdate) s_step.Add(new StepEntry(comps[j]));
        }
        for (int i = 0; i < s_step.Count; i++)
        {
            var c = s_step[i].component;
            if (c.enabled && !c.gameObject.destroyed && c.gameObject.activeInHierarchy) c.Update();
        }
        s_step.Clear();
    }

    // A struct around the component keeps the snapshot list free of the array store's type check.
    private readonly record struct StepEntry(Component component);
}
