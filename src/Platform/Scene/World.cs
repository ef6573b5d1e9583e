using System.Collections;

namespace TreatTrucks.Platform;

/// <summary>
/// Everything live in the running scene: objects in creation order, delayed calls and routines,
/// and the buffered changes of the current frame. Objects created during a frame are registered at
/// the end of that frame (before any of them starts); destruction also takes effect there.
/// </summary>
internal static class World
{
    private static long s_nextId;
    private static readonly List<GameObject> s_objects = [];
    private static readonly List<GameObject> s_created = [];
    private static readonly List<GameObject> s_starting = [];
    private static readonly List<GameObject> s_updating = [];
    private static readonly List<GameObject> s_toDestroy = [];
    private static readonly List<(GameObject obj, double due)> s_delayedDestroy = [];
    private static readonly List<ScheduledCall> s_calls = [];
    private static readonly List<ScheduledCall> s_newCalls = [];
    private static readonly List<Coroutine> s_routines = [];
    private static readonly List<Coroutine> s_newRoutines = [];
    // The live objects of each name in creation order, so that a search by name looks at those only.
    private static readonly Dictionary<string, List<GameObject>> s_names = new(StringComparer.Ordinal);

    /// <summary>True while the renderer collects the frame; changing the object list then is an error.</summary>
    public static bool drawing { get; set; }

    public static IReadOnlyList<GameObject> objects => s_objects;

    public static long NextId() => ++s_nextId;

    /// <summary>Objects made so far (live ones and templates): a frame that made none created nothing.</summary>
    public static long created => s_nextId;

    public static void Register(GameObject obj)
    {
        if (drawing) throw new InvalidOperationException("objects cannot be created while drawing");
        s_created.Add(obj);
        obj.counted = true;
        AddName(obj, obj.name);
    }

    public static void Renamed(GameObject obj, string from, string to)
    {
        RemoveName(obj, from);
        AddName(obj, to);
    }

    private static void AddName(GameObject obj, string name)
    {
        if (!s_names.TryGetValue(name, out var list)) s_names[name] = list = [];
        // Nearly always the newest object; a renamed older one goes to its place by creation order.
        int at = list.Count;
        while (at > 0 && list[at - 1].id > obj.id) at--;
        list.Insert(at, obj);
    }

    private static void RemoveName(GameObject obj, string name)
    {
        if (!s_names.TryGetValue(name, out var list)) return;
        list.Remove(obj);
        if (list.Count == 0) s_names.Remove(name);
    }

    private static void Forget(GameObject obj)
    {
        if (!obj.counted) return;
        obj.counted = false;
        RemoveName(obj, obj.name);
    }

    /// <summary>Moves the objects created since the last call into the live list.</summary>
    public static void ApplyCreated()
    {
        if (s_created.Count == 0) return;
        foreach (var o in s_created)
        {
            if (o.destroyed) continue;
            s_objects.Add(o);
            o.live = true;
            // Newer than every listed object, so appending keeps the lists in creation order.
            if (o.unstarted > 0) s_starting.Add(o);
            if (o.updaters > 0) s_updating.Add(o);
        }
        s_created.Clear();
    }

    /// <summary>Live objects that may have components to start, in creation order (a superset: also hidden ones and those with disabled components).</summary>
    public static List<GameObject> starting => s_starting;

    /// <summary>Live objects with components that have an update of their own, in creation order.</summary>
    public static List<GameObject> updating => s_updating;

    /// <summary>The place the start pass has reached in <see cref="starting"/>, or -1 outside the pass.</summary>
    public static int startCursor { get; set; } = -1;

    /// <summary>A live object got its first component to start or to update: it joins that list at its place by creation order.</summary>
    public static void Listed(GameObject obj, bool updating)
    {
        var list = updating ? s_updating : s_starting;
        int lo = 0, hi = list.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (list[mid].id < obj.id) lo = mid + 1;
            else hi = mid;
        }
        if (lo < list.Count && ReferenceEquals(list[lo], obj)) return;
        list.Insert(lo, obj);
        // Joined before the place the start pass has reached: that place moves on with it, as an
        // object the pass has gone by waits for the next frame.
        if (!updating && startCursor >= 0 && lo <= startCursor) startCursor++;
    }

    /// <summary>Drops the objects whose components have all started (after the start pass).</summary>
    public static void PruneStarting() => s_starting.RemoveAll(o => o.unstarted == 0 || o.destroyed);

    public static void Destroy(GameObject obj, float delay)
    {
        if (drawing) throw new InvalidOperationException("objects cannot be destroyed while drawing");
        if (delay > 0)
        {
            s_delayedDestroy.Add((obj, Time.time + Time.Seconds(delay)));
            return;
        }
        if (obj.destroyPending) return;
        obj.destroyPending = true;
        s_toDestroy.Add(obj);
    }

    /// <summary>End of frame: due delayed destructions, then every pending destruction with its children.</summary>
    public static void ApplyDestroyed()
    {
        for (int i = s_delayedDestroy.Count - 1; i >= 0; i--)
        {
            var (obj, due) = s_delayedDestroy[i];
            if (obj.destroyed) { s_delayedDestroy.RemoveAt(i); continue; }
            if (Time.time + 1e-9 >= due)
            {
                s_delayedDestroy.RemoveAt(i);
                Destroy(obj, 0);
            }
        }
        if (s_toDestroy.Count == 0) return;
        // Destroying may destroy more (OnDestroy handlers); loop until settled.
        for (int i = 0; i < s_toDestroy.Count; i++)
        {
            var obj = s_toDestroy[i];
            if (obj.destroyed) continue;
            obj.DetachFromParent();
            DestroyTree(obj);
        }
        s_toDestroy.Clear();
        s_objects.RemoveAll(o => o.destroyed);
        s_starting.RemoveAll(o => o.destroyed);
        s_updating.RemoveAll(o => o.destroyed);
        s_calls.RemoveAll(c => c.cancelled || c.owner.gameObject.destroyed);
        s_routines.RemoveAll(r => r.finished);
    }

    private static void DestroyTree(GameObject obj)
    {
        // Children first, so a parent's OnDestroy still sees a whole tree gone.
        for (int i = obj.children.Count - 1; i >= 0; i--) DestroyTree(obj.children[i]);
        obj.destroyed = true;
        obj.live = false;
        Forget(obj);
        foreach (var c in obj.components)
        {
            CancelCalls(c, null);
            StopRoutines(c);
            c.OnDestroy();
        }
    }

    public static void Schedule(Component owner, string method, Action action, float delay, float rate)
    {
        var call = ScheduledCall.Get(owner, method, action, Time.time + Math.Max(0, Time.Seconds(delay)), Time.Seconds(rate));
        s_newCalls.Add(call);
    }

    public static void CancelCalls(Component owner, string? method)
    {
        foreach (var c in s_calls)
            if (c.owner == owner && (method == null || c.method == method)) c.cancelled = true;
        foreach (var c in s_newCalls)
            if (c.owner == owner && (method == null || c.method == method)) c.cancelled = true;
    }

    public static bool IsInvoking(Component owner, string method)
    {
        foreach (var c in s_calls)
            if (!c.cancelled && c.owner == owner && c.method == method) return true;
        foreach (var c in s_newCalls)
            if (!c.cancelled && c.owner == owner && c.method == method) return true;
        return false;
    }

    /// <summary>Fires every call that is due, in due order; repeating calls catch up without drift.</summary>
    public static void RunCalls()
    {
        if (s_newCalls.Count > 0)
        {
            s_calls.AddRange(s_newCalls);
            s_newCalls.Clear();
        }
        bool any = true;
        while (any)
        {
            any = false;
            ScheduledCall? next = null;
            foreach (var c in s_calls)
            {
                if (c.cancelled || c.owner.gameObject.destroyed) continue;
                if (Time.time + 1e-9 < c.due) continue;
                if (next == null || c.due < next.due) next = c;
            }
            if (next == null) break;
            any = true;
            if (next.rate > 0) next.due += next.rate;
            else next.cancelled = true;
            next.action();
            if (s_newCalls.Count > 0)
            {
                s_calls.AddRange(s_newCalls);
                s_newCalls.Clear();
            }
        }
        for (int i = s_calls.Count - 1; i >= 0; i--)
        {
            if (!s_calls[i].cancelled) continue;
            ScheduledCall.Release(s_calls[i]);
            s_calls.RemoveAt(i);
        }
    }

    public static Coroutine StartRoutine(Component owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        // Listed before its first step, so that a first step stopping its owner's routines stops it too.
        s_newRoutines.Add(co);
        co.Step();
        return co;
    }

    public static void StopRoutines(Component owner)
    {
        foreach (var r in s_routines) if (r.owner == owner) r.Stop();
        foreach (var r in s_newRoutines) if (r.owner == owner) r.Stop();
    }

    public static void StopRoutinesUnder(GameObject obj)
    {
        foreach (var r in s_routines) if (IsUnder(r.owner.gameObject, obj)) r.Stop();
        foreach (var r in s_newRoutines) if (IsUnder(r.owner.gameObject, obj)) r.Stop();
    }

    private static bool IsUnder(GameObject o, GameObject root)
    {
        for (var p = o; p != null; p = p.parent) if (p == root) return true;
        return false;
    }

    /// <summary>Steps every routine that did not take its first step in this frame.</summary>
    public static void RunRoutines()
    {
        if (s_newRoutines.Count > 0)
        {
            s_routines.AddRange(s_newRoutines);
            s_newRoutines.Clear();
        }
        int n = s_routines.Count;
        for (int i = 0; i < n; i++)
        {
            var r = s_routines[i];
            if (r.finished) continue;
            if (r.owner.gameObject.destroyed) { r.Stop(); continue; }
            // Started by a Start, tap, update or call of this frame: its `yield return null` means next frame.
            if (r.startFrame == Time.frameCount) continue;
            r.Step();
        }
        for (int i = s_routines.Count - 1; i >= 0; i--)
            if (s_routines[i].finished) s_routines.RemoveAt(i);
    }

    public static GameObject? FindByName(string name)
    {
        if (!s_names.TryGetValue(name, out var list)) return null;
        foreach (var o in list)
            if (!o.destroyPending && o.activeInHierarchy) return o;
        return null;
    }

    public static T? FindObjectOfType<T>() where T : Component
    {
        foreach (var o in s_objects)
            if (!o.destroyPending && o.activeInHierarchy && o.GetComponent<T>() is { } t) return t;
        foreach (var o in s_created)
            if (!o.destroyPending && o.activeInHierarchy && o.GetComponent<T>() is { } t) return t;
        return null;
    }

    public static void FindObjectsOfType<T>(List<T> into) where T : class
    {
        foreach (var o in s_objects)
            if (!o.destroyPending && o.activeInHierarchy)
                foreach (var c in o.components) if (c is T t) into.Add(t);
        foreach (var o in s_created)
            if (!o.destroyPending && o.activeInHierarchy)
                foreach (var c in o.components) if (c is T t) into.Add(t);
    }

    /// <summary>Destroys every object that does not survive scene changes, at once (used between scenes).</summary>
    public static void UnloadScene()
    {
        ApplyCreated();
        foreach (var o in s_objects)
            if (o.parent == null && !o.survivesSceneChange && !o.destroyed) Destroy(o, 0);
        s_delayedDestroy.RemoveAll(d => !Root(d.obj).survivesSceneChange);
        ApplyDestroyed();
    }

    private static GameObject Root(GameObject o)
    {
        while (o.parent != null) o = o.parent;
        return o;
    }

    public static void Reset()
    {
        foreach (var o in s_objects) { o.destroyed = true; o.counted = false; }
        foreach (var o in s_created) { o.destroyed = true; o.counted = false; }
        s_names.Clear();
        foreach (var o in s_objects) o.live = false;
        s_objects.Clear();
        s_starting.Clear();
        s_updating.Clear();
        startCursor = -1;
        s_created.Clear();
        s_toDestroy.Clear();
        s_delayedDestroy.Clear();
        s_calls.Clear();
        s_newCalls.Clear();
        s_routines.Clear();
        s_newRoutines.Clear();
        drawing = false;
    }
}
