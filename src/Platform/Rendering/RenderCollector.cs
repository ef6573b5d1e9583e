/*
 * Turns the tree of scene objects into a flat list of things to draw: what is shown now, or what
 * hidden windows would show. Both entry points go through Walk, which starts at the shown root
 * objects. Visit and VisitShown then go down the tree, handing each child its parent's position,
 * scale and canvas, and the Add methods write one item per visible component. The mode flags and
 * the screen counter are static and set at the start of Walk, so one walk must end before the next
 * begins.
 */
using System.Numerics;

namespace TreatTrucks.Platform;

/// <summary>Walks the live scene once per frame and fills the <see cref="RenderList"/>.</summary>
internal static class RenderCollector
{
    /// <summary>
    /// Next number for a screen item; Walk restarts it at 0, so numbers compare only within one
    /// list.
    /// </summary>
    private static long s_screenIndex;

    /// <summary>While filling the list of the hidden windows to get ready: items are added only inside one of them.</summary>
    private static bool s_ahead;
    /// <summary>
    /// True only while an ahead walk is below a hidden window; Visit sets and clears it.
    /// </summary>
    private static bool s_insideAhead;

    public static void Collect(RenderList list) => Walk(list, ahead: false);

    /// <summary>
    /// Fills the list with what each hidden <see cref="DrawnAhead"/> window would draw if it were
    /// shown now, where its place in the scene would put it (the order of the items is not the screen's).
    /// </summary>
    public static void CollectAhead(RenderList list) => Walk(list, ahead: true);

    private static void Walk(RenderList list, bool ahead)
    {
        list.Clear();
        World.drawing = true;
        s_ahead = ahead;
        s_insideAhead = false;
        try
        {
            s_screenIndex = 0;
            var objects = World.objects;
            for (int i = 0; i < objects.Count; i++)
            {
                var o = objects[i];
                // Children are reached through their parent, so only roots start here. A hidden
                // root is skipped in both modes, with everything below it.
                if (o.parent != null || !o.activeSelf || o.destroyed) continue;
                Visit(list, o, Vector3.Zero, Vector3.One, screen: false, canvasOrder: 0);
            }
            // The ahead list stays in walk order and gets no focus ring; the finally block still
            // resets the flags.
            if (ahead) return;
            // Gets the number after the walk's last screen item, and comes before Sort so that the
            // ring is sorted in with the rest.
            FocusNavigator.AddRing(list, ScreenOrder());
            list.Sort();
        }
        finally
        {
            World.drawing = false;
            s_ahead = false;
        }
    }

    private static void Visit(RenderList list, GameObject o, Vector3 parentPos, Vector3 parentScale, bool screen, int canvasOrder)
    {
        // Collecting ahead, a hidden window met outside the others is walked as if it were shown
        // (only those are met hidden: see the children below).
        if (s_ahead && !s_insideAhead && !o.activeSelf)
        {
            s_insideAhead = true;
            try
            {
                VisitShown(list, o, parentPos, parentScale, screen, canvasOrder);
            }
            finally
            {
                // Without this, shown siblings visited next would be collected as part of the
                // hidden window.
                s_insideAhead = false;
            }
            return;
        }
        VisitShown(list, o, parentPos, parentScale, screen, canvasOrder);
    }

    private static void VisitShown(RenderList list, GameObject o, Vector3 parentPos, Vector3 parentScale, bool screen, int canvasOrder)
    {
        // The parent's scale stretches the local position but not drawShift: a parent at x 100
        // with scale 2, local x 10 and shift 3 give 123.
        var pos = parentPos + o.localPosition * parentScale + o.drawShift;
        var scale = parentScale * o.localScale;
        bool calm = Presentation.calmMotion;
        var comps = o.components;
        // A pass of its own before anything is added, because a Canvas or Button may follow the
        // picture it affects in the component list. Both changes also reach the children; a nested
        // Canvas replaces the outer order.
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Canvas canvas:
                    screen = true;
                    canvasOrder = canvas.sortingOrder;
                    break;
                case Button button when !calm:
                    scale *= button.pressScale;
                    break;
            }
        }
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            // Outside a hidden window the ahead walk adds nothing, but still goes on to the
            // children to find one.
            if (!c.enabled || (s_ahead && !s_insideAhead)) continue;
            switch (c)
            {
                case SpriteRenderer sr when sr.sprite != null && sr.color.a > 0:
                    AddSprite(list, sr, pos, scale, screen, canvasOrder);
                    break;
                case Image img when img.color.a > 0:
                    AddImage(list, img, pos, scale, screen, canvasOrder);
                    break;
                case Label label when label.plainText.Length > 0 && label.color.a > 0:
                    AddLabel(list, label, pos, scale, screen, canvasOrder);
                    break;
            }
        }
        var children = o.children;
        for (int i = 0; i < children.Count; i++)
        {
            var ch = children[i];
            if (ch.destroyed) continue;
            // While inside one hidden window, another hidden one nested in it is left out.
            if (ch.activeSelf || (s_ahead && !s_insideAhead && ch.GetComponent<DrawnAhead>() != null))
                Visit(list, ch, pos, scale, screen, canvasOrder);
        }
    }

    private static long ScreenOrder() => s_screenIndex++;

    private static void AddSprite(RenderList list, SpriteRenderer sr, Vector3 pos, Vector3 scale, bool screen, int canvasOrder)
    {
        var sp = sr.sprite!;
        ref var it = ref list.Add();
        it.kind = RenderKind.Sprite;
        it.screen = screen;
        it.sprite = sp;
        // Calm motion draws the bounces, pulses and squashes at rest.
        var offset = Presentation.calmMotion ? Vector2.Zero : sr.drawOffset;
        var stretch = Presentation.calmMotion ? Vector2.One : sr.drawScale;
        // The offset is added unscaled, and the stretch below changes this sprite only, not the
        // children.
        it.x = pos.X + offset.X;
        it.y = pos.Y + offset.Y;
        it.width = sp.width * scale.X * stretch.X;
        it.height = sp.height * scale.Y * stretch.Y;
        it.pivotX = sp.pivotX;
        it.pivotY = sp.pivotY;
        it.color = sr.color;
        it.flipX = sr.flipX;
        it.fillAmount = 1;
        it.depth = pos.Z;
        // On a canvas, the canvas's order and the walk number rank the item and the sprite's own
        // sortingOrder is ignored; in the world, sortingOrder and the object's id do.
        it.layerOrder = screen ? canvasOrder : sr.sortingOrder;
        it.order = screen ? ScreenOrder() : sr.gameObject.id;
    }

    private static void AddImage(RenderList list, Image img, Vector3 pos, Vector3 scale, bool screen, int canvasOrder)
    {
        ref var it = ref list.Add();
        it.kind = img.sprite != null ? RenderKind.Sprite : RenderKind.Panel;
        it.screen = screen;
        it.sprite = img.sprite;
        it.x = pos.X;
        it.y = pos.Y;
        it.width = img.size.X * scale.X;
        it.height = img.size.Y * scale.Y;
        it.pivotX = img.pivot.X;
        it.pivotY = img.pivot.Y;
        it.color = img.color;
        it.fillMethod = img.fillMethod;
        it.fillAmount = img.fillAmount;
        // The smaller scale keeps corners round under uneven stretching: radius 20 at scale 2 by
        // 0.5 becomes 10.
        it.cornerRadius = img.cornerRadius * Math.Min(scale.X, scale.Y);
        it.preserveAspect = img.preserveAspect;
        it.depth = pos.Z;
        it.layerOrder = screen ? canvasOrder : img.sortingOrder;
        it.order = screen ? ScreenOrder() : img.gameObject.id;
    }

    private static void AddLabel(RenderList list, Label label, Vector3 pos, Vector3 scale, bool screen, int canvasOrder)
    {
        ref var it = ref list.Add();
        it.kind = RenderKind.Text;
        it.screen = screen;
        it.label = label;
        it.x = pos.X;
        it.y = pos.Y;
        it.width = label.size.X * scale.X;
        it.height = label.size.Y * scale.Y;
        it.pivotX = label.pivot.X;
        it.pivotY = label.pivot.Y;
        it.color = label.color;
        // Follows the vertical scale alone: size 40 at scale 2 by 0.5 becomes 20, in a box twice
        // as wide.
        it.fontSize = label.fontSize * scale.Y;
        it.depth = pos.Z;
        it.layerOrder = screen ? canvasOrder : label.sortingOrder;
        it.order = screen ? ScreenOrder() : label.gameObject.id;
    }
}
