using System.Numerics;

namespace TreatTrucks.Platform;

/// <summary>
/// Runs the real scenes without a window: null renderer and audio, an in-memory progress store,
/// a seeded random source and fixed frames. Taps go through the same UI-over test as a pointer.
/// </summary>
public sealed class HeadlessHost
{
    public const double DefaultFrame = 1.0 / 60.0;

    private readonly RenderList _render = new();

    /// <param name="register">registers the game's scenes and templates</param>
    public HeadlessHost(Action register, int seed = 1, MemoryIntStore? store = null, string? contentRoot = null, IClipLibrary? clips = null)
    {
        this.store = store ?? new MemoryIntStore();
        var root = contentRoot ?? Path.Combine(AppContext.BaseDirectory, "content");
        Engine.Initialize(new EngineOptions
        {
            store = this.store,
            seed = seed,
            contentRoot = root,
            clips = clips ?? GameContent.For(root).clips,
            links = new RecordingLinks(),
        });
        register();
    }

    public MemoryIntStore store { get; }

    public double frameSeconds { get; set; } = DefaultFrame;

    /// <summary>The drawing of the last frame, when <see cref="collectDrawing"/> is on.</summary>
    public RenderList lastRender => _render;

    /// <summary>Also collect each frame's drawing, as the window would (off: rules only).</summary>
    public bool collectDrawing { get; set; }

    /// <summary>Loads a scene by name and runs the frame in which its objects start.</summary>
    public void Load(string scene)
    {
        SceneManager.LoadScene(scene);
        Engine.EndFrame();
        Step();
    }

    /// <summary>Runs one frame and collects its drawing.</summary>
    public void Step()
    {
        Engine.Frame(frameSeconds);
        if (collectDrawing) Engine.Collect(_render);
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void Advance(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds / frameSeconds - 1e-9);
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Runs frames until the condition holds; false if it did not within the limit.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        double t = 0;
        while (!condition())
        {
            if (t >= maxSeconds) return false;
            Step();
            t += frameSeconds;
        }
        return true;
    }

    /// <summary>Taps the middle of the object's tap area (or picture) and runs the frame that delivers it.</summary>
    public void Tap(GameObject obj)
    {
        var area = obj.GetComponent<TapArea>() ?? throw new InvalidOperationException($"{obj.name} has no tap area");
        if (!area.TryGetBounds(out var min, out var max)) throw new InvalidOperationException($"{obj.name} has nothing to tap");
        TapWorld((min + max) / 2);
    }

    public void TapWorld(Vector2 world) => TapScreen(Camera.WorldToScreen(world));

    /// <summary>Taps a reference-screen point (origin at the centre, y up) and runs one frame.</summary>
    public void TapScreen(Vector2 reference)
    {
        Input.pointerPosition = reference;
        Input.QueueTap(reference);
        Step();
    }

    /// <summary>Clicks the middle of a button's rectangle, through the same hit test as the pointer.</summary>
    public void Click(Button button)
    {
        var target = button.targetGraphic ?? throw new InvalidOperationException($"{button.name} has no rectangle");
        target.GetRect(out var min, out var max);
        TapScreen((min + max) / 2);
    }

    public void Click(string buttonName) =>
        Click(Find(buttonName).GetComponent<Button>() ?? throw new InvalidOperationException($"{buttonName} is not a button"));

    public void Press(Key key)
    {
        Input.QueueKey(key);
        Step();
    }

    public static GameObject Find(string name) =>
        GameObject.FindByName(name) ?? throw new InvalidOperationException($"no active object named \"{name}\"");

    public static T Find<T>() where T : Component =>
        GameObject.FindObjectOfType<T>() ?? throw new InvalidOperationException($"no active {typeof(T).Name}");

    public static List<T> FindAll<T>() where T : class
    {
        var list = new List<T>();
        World.FindObjectsOfType(list);
        return list;
    }

    private sealed class RecordingLinks : ILinkOpener
    {
        public void Open(Uri link) { }
    }
}
