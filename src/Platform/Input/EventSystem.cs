using System.Numerics;

namespace TreatTrucks.Platform;

/// <summary>
/// Decides where a tap goes: a UI element under the pointer takes it (a button clicks), and only a
/// tap on no UI element reaches the world, where the nearest <see cref="TapArea"/> gets it.
/// </summary>
public static class EventSystem
{
    private static readonly List<UIElement> s_hits = [];
    private static readonly List<Vector2> s_taps = [];

    private static bool s_direct;

    /// <summary>
    /// Whether any raycast-catching UI element lies under the current pointer position; false while a
    /// key or the gamepad taps a station directly (<see cref="TapDirect"/>), wherever the pointer rests.
    /// </summary>
    public static bool IsPointerOverUI() => !s_direct && IsOverUI(Input.pointerPosition);

    /// <summary>
    /// Taps a world object as a key or gamepad does: its tap handlers run at once, whatever lies
    /// under the mouse pointer. The caller decides whether the station may be tapped now.
    /// </summary>
    public static void TapDirect(GameObject o)
    {
        if (o.destroyPending || !o.activeInHierarchy) return;
        s_direct = true;
        try
        {
            var comps = o.components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i].enabled) comps[i].OnTap();
        }
        finally
        {
            s_direct = false;
        }
    }

    public static bool IsOverUI(Vector2 reference) => TopmostUI(reference) != null;

    /// <summary>The topmost UI element under the point that catches the pointer, or null.</summary>
    public static UIElement? TopmostUI(Vector2 reference)
    {
        s_hits.Clear();
        var objects = World.objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.parent == null && o.activeSelf && !o.destroyed) CollectHits(o, reference, false);
        }
        // Later in drawing order is on top; a higher canvas order is on top of a lower one.
        UIElement? top = null;
        int topCanvas = int.MinValue;
        for (int i = 0; i < s_hits.Count; i++)
        {
            int c = CanvasOrder(s_hits[i].gameObject);
            if (top == null || c >= topCanvas)
            {
                top = s_hits[i];
                topCanvas = c;
            }
        }
        return top;
    }

    private static int CanvasOrder(GameObject o)
    {
        for (var p = o; p != null; p = p.parent)
            if (p.GetComponent<Canvas>() is { } c) return c.sortingOrder;
        return 0;
    }

    private static void CollectHits(GameObject o, Vector2 point, bool screen)
    {
        if (!screen && o.GetComponent<Canvas>() != null) screen = true;
        if (screen)
        {
            var comps = o.components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is UIElement e && e.enabled && e.raycastTarget && e.Contains(point)) s_hits.Add(e);
        }
        var children = o.children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].activeSelf && !children[i].destroyed) CollectHits(children[i], point, screen);
    }

    /// <summary>The button a hit belongs to: on the element itself or on one of its parents.</summary>
    internal static Button? ButtonOf(GameObject o)
    {
        for (var p = o; p != null; p = p.parent)
        {
            if (p.GetComponent<Button>() is { } b) return b;
            if (p.GetComponent<Canvas>() != null) return null;
        }
        return null;
    }

    /// <summary>The nearest tap area under a world point, or null.</summary>
    public static TapArea? WorldHit(Vector2 world)
    {
        // The same order as drawing: the higher sorting order, then the nearer, then the newer wins.
        TapArea? best = null;
        int bestOrder = int.MinValue;
        float bestZ = float.MaxValue;
        var objects = World.objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (o.destroyPending || !o.activeInHierarchy) continue;
            var area = o.GetComponent<TapArea>();
            if (area == null || !area.enabled || !area.Contains(world)) continue;
            int order = o.GetComponent<SpriteRenderer>()?.sortingOrder ?? 0;
            float z = o.position.Z;
            bool better = best == null || order > bestOrder || (order == bestOrder && (z < bestZ || (z == bestZ && o.id > best.gameObject.id)));
            if (!better) continue;
            best = area;
            bestOrder = order;
            bestZ = z;
        }
        return best;
    }

    /// <summary>Delivers the taps queued since the last frame.</summary>
    internal static void DispatchTaps()
    {
        if (Input.TakeTaps(s_taps) == 0) return;
        foreach (var tap in s_taps)
        {
            Input.pointerPosition = tap;
            var ui = TopmostUI(tap);
            if (ui != null)
            {
                ButtonOf(ui.gameObject)?.Click();
                continue;
            }
            var area = WorldHit(Camera.ScreenToWorld(tap));
            if (area == null) continue;
            var comps = area.gameObject.components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i].enabled) comps[i].OnTap();
        }
    }

    /// <summary>Updates the pointer's hover state for the cursor shape.</summary>
    internal static void UpdateHover()
    {
        var p = Input.pointerPosition;
        var ui = TopmostUI(p);
        if (ui != null)
        {
            Input.pointerOverClickable = ButtonOf(ui.gameObject) is { interactable: true };
            return;
        }
        Input.pointerOverClickable = WorldHit(Camera.ScreenToWorld(p)) != null;
    }
}
