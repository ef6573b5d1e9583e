using System.Numerics;

namespace TreatTrucks.Platform;

/// <summary>
/// The keyboard and gamepad focus: one button or world tap area at a time, moved by the arrows
/// (to the nearest one that way), Tab and Shift+Tab (in reading order), and tapped by Enter or
/// Space. Only what a tap could reach takes the focus: a button or station under a window's
/// underlay is passed over, so an open window keeps the focus inside it, and a focus that a window
/// covers moves into the window by itself. A ring shows the focus while the keys are in use; a tap
/// hides it. Runs once a frame, after the taps and before the updates.
/// </summary>
public static class FocusNavigator
{
    /// <summary>Ring thickness (reference pixels) and colours: a sunshine band on a dark outline.</summary>
    private const float Band = 7, Edge = 4, Margin = 6;
    private static readonly Color s_band = Color.FromHex("#ffd66e");
    private static readonly Color s_edge = Color.FromHex("#5b3a29");

    private static readonly List<Component> s_candidates = [];
    private static Component? s_current;

    /// <summary>The focused button or tap area, or null.</summary>
    public static Component? current => Usable(s_current) ? s_current : null;

    /// <summary>Whether the ring is drawn now.</summary>
    public static bool ringShown => !Input.pointerLastUsed && !s_hidden && current != null;

    private static bool s_hidden;

    /// <summary>
    /// Hides the ring while the player works the stations by their own keys; the next arrow, Tab
    /// or Enter shows it again where it was, without moving it or tapping.
    /// </summary>
    public static void Hide() => s_hidden = true;

    /// <summary>Puts the focus on a control (a window that opens may choose its first control).</summary>
    public static void Focus(Component? target) => s_current = target;

    internal static void Step()
    {
        if (Input.pointerLastUsed)
        {
            // A tap: the next key starts from the first control again.
            s_hadFocus = false;
            return;
        }
        if (s_hidden)
        {
            if (!AnyNavigationKey()) return;
            s_hidden = false;
            foreach (var k in s_navigation) Input.UseKey(k);
        }
        if (s_current != null && (!Usable(s_current) || !Reachable(s_current))) s_current = null;
        // The focus went away (a window opened over it, its button hid, the page turned): the
        // nearest control to where it was takes it, so Enter pressed again goes on the same way.
        if (s_current == null && s_hadFocus) s_current = Nearest(s_lastCentre);
        if (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space))
        {
            if (s_current != null)
            {
                Input.UseKey(Key.Enter);
                Input.UseKey(Key.Space);
                Activate(s_current);
            }
            else if (Input.UseKey(Key.Enter) | Input.UseKey(Key.Space)) s_current = First();
        }
        if (Input.UseKey(Key.Tab)) Cycle(+1);
        if (Input.UseKey(Key.BackTab)) Cycle(-1);
        Move(Key.Up, new Vector2(0, 1));
        Move(Key.Down, new Vector2(0, -1));
        Move(Key.Left, new Vector2(-1, 0));
        Move(Key.Right, new Vector2(1, 0));
        // Kept while nothing can take the focus (a page turning): the focus comes back where it was.
        if (s_current == null) return;
        s_hadFocus = true;
        s_lastCentre = Centre(s_current);
    }

    private static bool s_hadFocus;

    private static readonly Key[] s_navigation = [Key.Enter, Key.Space, Key.Tab, Key.BackTab, Key.Up, Key.Down, Key.Left, Key.Right];

    private static bool AnyNavigationKey()
    {
        foreach (var k in s_navigation)
            if (Input.GetKeyDown(k)) return true;
        return false;
    }
    private static Vector2 s_lastCentre;

    private static Component? Nearest(Vector2 to)
    {
        Gather();
        Component? best = null;
        float bestDistance = float.MaxValue;
        foreach (var c in s_candidates)
        {
            float d = Vector2.DistanceSquared(Centre(c), to);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = c;
            }
        }
        return best;
    }

    private static void Move(Key key, Vector2 direction)
    {
        if (!Input.GetKeyDown(key)) return;
        Input.UseKey(key);
        if (s_current == null)
        {
            s_current = First();
            return;
        }
        if (direction.Y == 0 && Adjustable(s_current) is { } adjust && adjust.Adjust((int)direction.X)) return;
        var from = Centre(s_current);
        Component? best = null;
        float bestScore = float.MaxValue;
        Gather();
        foreach (var c in s_candidates)
        {
            if (c == s_current) continue;
            var d = Centre(c) - from;
            float along = Vector2.Dot(d, direction);
            if (along <= 1) continue;
            float across = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
            float score = along + 2.5f * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = c;
            }
        }
        if (best != null) s_current = best;
    }

    private static void Cycle(int step)
    {
        Gather();
        if (s_candidates.Count == 0) return;
        s_candidates.Sort(ReadingOrder);
        int at = s_current == null ? -1 : s_candidates.IndexOf(s_current);
        int next = at < 0 ? (step > 0 ? 0 : s_candidates.Count - 1) : (at + step + s_candidates.Count) % s_candidates.Count;
        s_current = s_candidates[next];
    }

    /// <summary>The first control in reading order (top row first, left to right).</summary>
    private static Component? First()
    {
        Gather();
        if (s_candidates.Count == 0) return null;
        s_candidates.Sort(ReadingOrder);
        return s_candidates[0];
    }

    /// <summary>Rows 80 reference pixels high, top to bottom, then left to right; creation order breaks ties.</summary>
    private static int ReadingOrder(Component a, Component b)
    {
        var pa = Centre(a);
        var pb = Centre(b);
        int ra = (int)MathF.Floor(-pa.Y / 80), rb = (int)MathF.Floor(-pb.Y / 80);
        if (ra != rb) return ra.CompareTo(rb);
        int x = pa.X.CompareTo(pb.X);
        return x != 0 ? x : a.gameObject.id.CompareTo(b.gameObject.id);
    }

    /// <summary>Every button and tap area a tap could reach now.</summary>
    private static void Gather()
    {
        s_candidates.Clear();
        var objects = World.objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var comps = objects[i].components;
            for (int j = 0; j < comps.Count; j++)
                if (comps[j] is Button or TapArea && Usable(comps[j]) && Reachable(comps[j])) s_candidates.Add(comps[j]);
        }
    }

    private static bool Usable(Component? c) => c switch
    {
        null => false,
        _ when c.gameObject.destroyPending || !c.gameObject.activeInHierarchy || !c.enabled => false,
        Button b => b.interactable && b.targetGraphic is { enabled: true },
        TapArea a => a.TryGetBounds(out _, out _),
        _ => false,
    };

    /// <summary>Whether a tap on the middle of the control would reach it (on the screen, no window's underlay on top).</summary>
    private static bool Reachable(Component c)
    {
        var at = Centre(c);
        // A station whose middle lies off the picture (a narrow window crops the truck's sides) cannot be tapped there.
        if (MathF.Abs(at.X) > Camera.ReferenceWidth / 2 || MathF.Abs(at.Y) > Camera.ReferenceHeight / 2) return false;
        var ui = EventSystem.TopmostUI(at);
        if (c is Button b) return ui != null && EventSystem.ButtonOf(ui.gameObject) == b;
        return ui == null && EventSystem.WorldHit(Camera.ScreenToWorld(at)) == c;
    }

    private static IFocusAdjustable? Adjustable(Component c)
    {
        foreach (var other in c.gameObject.components)
            if (other is IFocusAdjustable a) return a;
        return null;
    }

    private static void Activate(Component c)
    {
        // A slider's tap sets the level under the pointer: from the keys it moves by Left and Right only.
        if (Adjustable(c) != null) return;
        if (c is Button b) b.Click();
        else EventSystem.TapDirect(c.gameObject);
    }

    /// <summary>The control's rectangle on the reference screen.</summary>
    private static bool Rect(Component c, out Vector2 min, out Vector2 max)
    {
        if (c is Button { targetGraphic: { } g })
        {
            g.GetRect(out min, out max);
            return true;
        }
        if (c is TapArea a && a.TryGetBounds(out var wmin, out var wmax))
        {
            min = Camera.WorldToScreen(wmin);
            max = Camera.WorldToScreen(wmax);
            return true;
        }
        min = max = default;
        return false;
    }

    private static Vector2 Centre(Component c) => Rect(c, out var min, out var max) ? (min + max) / 2 : default;

    /// <summary>Adds the ring round the focus to the frame's drawing, over everything else.</summary>
    internal static void AddRing(RenderList list, long order)
    {
        if (!ringShown || !Rect(s_current!, out var min, out var max)) return;
        min -= new Vector2(Margin);
        max += new Vector2(Margin);
        Frame(list, min - new Vector2(Edge), max + new Vector2(Edge), Band + 2 * Edge, s_edge, order);
        Frame(list, min, max, Band, s_band, order + 1);
    }

    private static void Frame(RenderList list, Vector2 min, Vector2 max, float t, Color color, long order)
    {
        Bar(list, min.X, max.Y - t, max.X - min.X, t, color, order);
        Bar(list, min.X, min.Y, max.X - min.X, t, color, order);
        Bar(list, min.X, min.Y, t, max.Y - min.Y, color, order);
        Bar(list, max.X - t, min.Y, t, max.Y - min.Y, color, order);
    }

    private static void Bar(RenderList list, float x, float y, float w, float h, Color color, long order)
    {
        ref var it = ref list.Add();
        it.kind = RenderKind.Panel;
        it.screen = true;
        it.x = x;
        it.y = y;
        it.width = w;
        it.height = h;
        it.pivotX = 0;
        it.pivotY = 0;
        it.color = color;
        it.cornerRadius = Math.Min(w, h) / 2;
        it.fillAmount = 1;
        it.layerOrder = int.MaxValue;
        it.order = order;
    }

    internal static void Reset()
    {
        s_current = null;
        s_hadFocus = false;
        s_hidden = false;
        s_lastCentre = default;
        s_candidates.Clear();
    }
}
