using System.Numerics;

namespace TreatTrucks.Platform;

/// <summary>
/// An object of the scene: a name, an active flag, a place in the hierarchy, a local position
/// (x, y in world units, or reference pixels under a <see cref="Canvas"/>; z is depth, lower is nearer)
/// and a local scale, plus its components. Objects made with the constructor are live in the
/// current scene; objects made with <see cref="CreateTemplate"/> (and their children) are templates
/// that only serve to be copied by <see cref="Instantiate(GameObject, Vector3, GameObject?)"/>.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = [];
    private readonly List<Component> _components = [];
    private GameObject? _parent;
    private bool _activeSelf = true;

    /// <summary>Creates a live object, optionally under a parent (a child of a template is a template).</summary>
    public GameObject(string name, GameObject? parent = null)
    {
        this.name = name;
        isTemplate = parent?.isTemplate ?? false;
        id = World.NextId();
        if (parent != null) AttachTo(parent);
        if (!isTemplate) World.Register(this);
    }

    private GameObject(string name, bool template)
    {
        this.name = name;
        isTemplate = template;
        id = World.NextId();
        if (!template) World.Register(this);
    }

    /// <summary>Creates a template root: not in the scene, never updated or drawn.</summary>
    public static GameObject CreateTemplate(string name) => new(name, template: true);

    public string name
    {
        get => _name;
        set
        {
            if (value == _name) return;
            if (counted) World.Renamed(this, _name, value);
            _name = value;
        }
    }

    private string _name = "";

    /// <summary>Counted in the world's names: registered and not yet destroyed.</summary>
    internal bool counted { get; set; }

    /// <summary>Creation order; the tie-breaker of every ordering.</summary>
    public long id { get; }

    public bool isTemplate { get; }

    /// <summary>Set once <see cref="Destroy"/> has taken effect at the end of a frame.</summary>
    public bool destroyed { get; internal set; }

    /// <summary>Set from the call to Destroy until the end of the frame.</summary>
    public bool destroyPending { get; internal set; }

    /// <summary>Kept when another scene loads.</summary>
    public bool survivesSceneChange { get; internal set; }

    public Vector3 localPosition { get; set; }

    private Vector3 _drawShift;
    private long _drawShiftFrame = -1;

    /// <summary>
    /// Draws the object (with its children) at <paramref name="rest"/> in this frame's picture while
    /// its position moves on (a shake under calm motion): decoration only, forgotten next frame.
    /// </summary>
    public void DrawAtRestThisFrame(Vector3 rest)
    {
        _drawShift = rest - position;
        _drawShiftFrame = Time.frameCount;
    }

    /// <summary>The shift the picture of this frame adds to the object's place (zero but for a shake drawn at rest).</summary>
    internal Vector3 drawShift => _drawShiftFrame == Time.frameCount ? _drawShift : Vector3.Zero;

    public Vector3 localScale { get; set; } = Vector3.One;

    public GameObject? parent => _parent;

    public IReadOnlyList<GameObject> children => _children;

    public IReadOnlyList<Component> components => _components;

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o._parent)
                if (!o._activeSelf) return false;
            return !destroyed;
        }
    }

    /// <summary>Shows or hides the object with its children. Hiding stops its routines.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        if (!value && !isTemplate) World.StopRoutinesUnder(this);
    }

    /// <summary>World position: the parents' positions and scales applied to the local position.</summary>
    public Vector3 position
    {
        get
        {
            if (_parent == null) return localPosition;
            var p = _parent.position;
            var s = _parent.lossyScale;
            return p + localPosition * s;
        }
        set
        {
            if (_parent == null) { localPosition = value; return; }
            var p = _parent.position;
            var s = _parent.lossyScale;
            localPosition = new Vector3(
                s.X == 0 ? 0 : (value.X - p.X) / s.X,
                s.Y == 0 ? 0 : (value.Y - p.Y) / s.Y,
                s.Z == 0 ? 0 : (value.Z - p.Z) / s.Z);
        }
    }

    public Vector3 lossyScale => _parent == null ? localScale : _parent.lossyScale * localScale;

    /// <summary>Moves the object under another parent; by default it keeps its world position.</summary>
    public void SetParent(GameObject? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        for (var p = newParent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"{name} cannot be its own ancestor");
        var world = position;
        _parent?._children.Remove(this);
        _parent = null;
        if (newParent != null) AttachTo(newParent);
        if (worldPositionStays) position = world;
    }

    private void AttachTo(GameObject p)
    {
        _parent = p;
        p._children.Add(this);
    }

    internal void DetachFromParent()
    {
        _parent?._children.Remove(this);
        _parent = null;
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component c)
    {
        if (c.gameObject != null) throw new InvalidOperationException("component already attached");
        Attach(c);
        if (!isTemplate) c.Awake();
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var ch in _children)
        {
            var found = ch.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
            if (c is T t) into.Add(t);
        foreach (var ch in _children) ch.GetComponentsInChildren(into);
    }

    /// <summary>The direct child of that name, or a path of names joined by "/"; null if none.</summary>
    public GameObject? Find(string childName)
    {
        int slash = childName.IndexOf('/', StringComparison.Ordinal);
        if (slash >= 0)
            return Find(childName[..slash])?.Find(childName[(slash + 1)..]);
        foreach (var ch in _children)
            if (ch.name == childName) return ch;
        return null;
    }

    /// <summary>A descendant of that name at any depth, searched breadth first.</summary>
    public GameObject? FindDeep(string childName)
    {
        var direct = Find(childName);
        if (direct != null) return direct;
        foreach (var ch in _children)
        {
            var found = ch.FindDeep(childName);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The first active object of the scene with that name, in creation order.</summary>
    public static GameObject? FindByName(string name) => World.FindByName(name);

    /// <summary>The first active component of that type in the scene, in creation order.</summary>
    public static T? FindObjectOfType<T>() where T : Component => World.FindObjectOfType<T>();

    /// <summary>A live copy of a template or object, named after it plus "(Clone)".</summary>
    public static GameObject Instantiate(GameObject original, Vector3 worldPosition, GameObject? parent = null)
        => Cloner.Clone(original, worldPosition, parent);

    /// <summary>A live copy keeping the original's local position.</summary>
    public static GameObject Instantiate(GameObject original, GameObject? parent = null)
        => Cloner.Clone(original, null, parent);

    /// <summary>Destroys the object and its children at the end of this frame (or after a delay of game time).</summary>
    public static void Destroy(GameObject? obj, float delay = 0)
    {
        if (obj == null || obj.destroyed) return;
        World.Destroy(obj, delay);
    }

    /// <summary>Keeps the object (a root object) when another scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj)
    {
        obj.SetParent(null);
        obj.survivesSceneChange = true;
    }

    internal void AddClonedComponent(Component c) => Attach(c);

    private void Attach(Component c)
    {
        c.gameObject = this;
        _components.Add(c);
        if (!c.started && ++unstarted == 1 && live) World.Listed(this, updating: false);
        if (c.ownUpdate && ++updaters == 1 && live) World.Listed(this, updating: true);
    }

    /// <summary>Components not started yet: the frame's start pass passes over objects with none.</summary>
    internal int unstarted { get; set; }

    /// <summary>Components with an update of their own: the update pass passes over objects with none.</summary>
    internal int updaters { get; private set; }

    /// <summary>In the world's live list (registered at the end of the frame it was made in), until destroyed.</summary>
    internal bool live { get; set; }

    internal void SetActiveSilently(bool value) => _activeSelf = value;

    public override string ToString() => name;
}
