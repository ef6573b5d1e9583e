using System.Collections;
using System.Numerics;
using System.Reflection;

namespace TreatTrucks.Platform;

/// <summary>
/// Behaviour attached to a <see cref="GameObject"/>.
///
/// Execution order within one frame (see <see cref="Engine.Frame"/>):
/// <list type="number">
/// <item><see cref="Awake"/> runs when the component is added to a live object (or copied from a template).</item>
/// <item><see cref="Start"/> runs once, before the first update: at the start of the first frame in which the
/// object is registered and active, or, for the objects a scene load builds, at the end of the frame that
/// loaded the scene, before it is first drawn.</item>
/// <item><see cref="OnTap"/> runs when a tap lands on the object's <see cref="TapArea"/> and on no UI element.</item>
/// <item><see cref="Update"/> runs every frame while the object is active and the component enabled,
/// in the order in which objects were created.</item>
/// <item>Delayed calls, then routines, are stepped after all updates.</item>
/// <item><see cref="OnDestroy"/> runs at the end of the frame in which the object was destroyed.</item>
/// </list>
/// </summary>
public abstract class Component
{
    private static readonly Dictionary<(Type, string), MethodInfo> s_methods = [];
    private Dictionary<string, Action>? _calls;

    public GameObject gameObject { get; internal set; } = null!;

    public bool enabled { get; set; } = true;

    internal bool started { get; set; }

    /// <summary>Whether this kind of component has an update of its own (the engine calls no empty one).</summary>
    internal bool ownUpdate { get; }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, bool> s_updates = new();

    protected Component() => ownUpdate = s_updates.GetOrAdd(GetType(), static t =>
        t.GetMethod(nameof(Update), BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)?.DeclaringType != typeof(Component));

    public string name => gameObject.name;

    public Vector3 position
    {
        get => gameObject.position;
        set => gameObject.position = value;
    }

    /// <summary>Runs when the component is attached to a live object; fields set by the scene are not wired yet.</summary>
    public virtual void Awake() { }

    /// <summary>Runs once before the first update, after every object of the scene has been created and wired.</summary>
    public virtual void Start() { }

    /// <summary>Runs every frame while active.</summary>
    public virtual void Update() { }

    /// <summary>Runs when the player taps this object.</summary>
    public virtual void OnTap() { }

    /// <summary>Runs when the object is destroyed, or its scene unloads.</summary>
    public virtual void OnDestroy() { }

    /// <summary>Runs when the application is about to quit.</summary>
    public virtual void OnApplicationQuit() { }

    /// <summary>Runs on a fresh copy made from a template, after its references have been remapped.</summary>
    protected internal virtual void OnCloned() { }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    /// <summary>Calls the named operation of this component after <paramref name="delay"/> seconds of game time.</summary>
    public void Invoke(string method, float delay) => World.Schedule(this, method, Resolve(method), delay, 0);

    /// <summary>Calls the named operation after <paramref name="delay"/> seconds, then every <paramref name="rate"/> seconds.</summary>
    public void InvokeRepeating(string method, float delay, float rate)
    {
        if (rate <= 0) throw new ArgumentOutOfRangeException(nameof(rate), "a repeating call needs a positive rate");
        World.Schedule(this, method, Resolve(method), delay, rate);
    }

    /// <summary>Cancels every pending call of this component.</summary>
    public void CancelInvoke() => World.CancelCalls(this, null);

    /// <summary>Cancels the pending calls of the named operation.</summary>
    public void CancelInvoke(string method) => World.CancelCalls(this, method);

    public bool IsInvoking(string method) => World.IsInvoking(this, method);

    /// <summary>Starts a routine; its first step runs at once.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => World.StartRoutine(this, routine);

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine != null && routine.owner == this) routine.Stop();
    }

    public void StopAllCoroutines() => World.StopRoutines(this);

    public static void Destroy(GameObject? obj, float delay = 0) => GameObject.Destroy(obj, delay);

    public static GameObject Instantiate(GameObject original, Vector3 worldPosition, GameObject? parent = null)
        => GameObject.Instantiate(original, worldPosition, parent);

    internal Component CloneShallow()
    {
        var copy = (Component)MemberwiseClone();
        copy.gameObject = null!;
        copy.started = false;
        copy._calls = null;
        return copy;
    }

    private Action Resolve(string method)
    {
        _calls ??= [];
        if (_calls.TryGetValue(method, out var action)) return action;
        var type = GetType();
        if (!s_methods.TryGetValue((type, method), out var info))
        {
            for (var t = type; t != null && info == null; t = t.BaseType)
                info = t.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (info == null) throw new MissingMethodException(type.Name, method);
            s_methods[(type, method)] = info;
        }
        action = (Action)Delegate.CreateDelegate(typeof(Action), this, info);
        _calls[method] = action;
        return action;
    }
}
