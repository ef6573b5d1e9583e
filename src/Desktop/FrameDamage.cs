using Microsoft.Xna.Framework;
using TreatTrucks.Platform;
using Color = TreatTrucks.Platform.Color;

namespace TreatTrucks.Desktop;

/// <summary>
/// What changed on screen since the frame last drawn: the window pixels of every item that moved,
/// changed, came or went (where it was and where it is). The window keeps its last picture and
/// redraws only those pixels, with the same items drawn the same way, so the picture is the one
/// a full redraw makes; a frame where nothing changed is not drawn at all. Anything that changes
/// the whole picture (the window's size, the colours behind it, the first frame) asks for a full
/// redraw. Comparing allocates nothing once the lists have grown.
/// </summary>
public sealed class FrameDamage(TextDrawer text)
{
    /// <summary>Above this share of the picture one full redraw is cheaper than many pieces.</summary>
    private const float FullShare = 0.9f;
    private const int MaxPieces = 12;

    /// <summary>A frame is split in two layers only when the layer under the split covers at most this share of the picture (one over it).</summary>
    private const int UnderShare = 4;

    private RenderItem[] _last = new RenderItem[256];
    private (int version, TextAlign alignment, VerticalAlign vertical, bool wrap, Color outline, int pixelSize)[] _lastLooks =
        new (int, TextAlign, VerticalAlign, bool, Color, int)[256];
    private Rectangle[] _lastBounds = new Rectangle[256];
    private Rectangle[] _bounds = new Rectangle[256];
    private int[] _after = new int[257];
    private int _lastCount;
    private bool _full = true;
    private (int w, int h, float left, float top, float scale) _lastFrame;
    private Color _lastSide, _lastBackground;
    private readonly List<Rectangle> _carried = [];
    private readonly List<Rectangle> _waiting = [];
    private readonly List<Rectangle> _under = [];

    /// <summary>
    /// The pieces to redraw, in window pixels, clipped to the window; empty when nothing changed.
    /// Frames compared but not drawn (a hidden window) add up until one is.
    /// </summary>
    public List<Rectangle> pieces { get; } = [];

    /// <summary>Whether the next picture is drawn whole.</summary>
    public bool full { get; private set; }

    /// <summary>
    /// Above 0, the frame is drawn in two layers: <see cref="pieces"/> with the items before this
    /// one only, then <see cref="over"/> with this one and every later one, over the picture as it
    /// then is. Chosen when a window opens over a screen that hardly changed: the screen under it
    /// is not drawn again, and the picture is the one a full redraw makes.
    /// </summary>
    public int split { get; private set; }

    /// <summary>Where the items from <see cref="split"/> on are drawn, over the rest (empty when there is no split).</summary>
    public List<Rectangle> over { get; } = [];

    /// <summary>Where each item of the frame compared last is drawn (window pixels).</summary>
    public ReadOnlySpan<Rectangle> bounds => _bounds.AsSpan(0, _lastCount);

    /// <summary>The next frame is drawn whole (a new drawing surface, pictures let go).</summary>
    public void Invalidate() => _full = true;

    /// <summary>
    /// The frame about to be drawn is drawn whole after all (its pictures were let go and made
    /// afresh, at other places in their textures, which filter a pixel's edge a level apart).
    /// </summary>
    public void RedrawWhole(int windowWidth, int windowHeight)
    {
        pieces.Clear();
        pieces.Add(new Rectangle(0, 0, windowWidth, windowHeight));
        full = true;
        Unsplit();
    }

    /// <summary>An item could not be drawn (its picture was not ready): its place is drawn again next frame.</summary>
    public void Missed(int item) => _carried.Add(_bounds[item]);

    /// <summary>The picture has been drawn as <see cref="pieces"/> say.</summary>
    public void Drawn()
    {
        pieces.Clear();
        full = false;
        Unsplit();
    }

    private void Unsplit()
    {
        over.Clear();
        split = 0;
    }

    /// <summary>Compares the frame with the one compared last and adds what changed to the pieces to redraw.</summary>
    public void Compare(RenderList list, PictureFrame frame, int windowWidth, int windowHeight)
    {
        var items = list.items;
        Grow(items.Length);
        for (int i = 0; i < items.Length; i++) _bounds[i] = Bounds(items[i], frame);
        var shape = (windowWidth, windowHeight, frame.left, frame.top, frame.scale);
        full = full || _full || shape != _lastFrame || Camera.sideColor != _lastSide || Camera.backgroundColor != _lastBackground;
        var window = new Rectangle(0, 0, windowWidth, windowHeight);
        // A frame of two layers that was not drawn is drawn again in one, over all it covers.
        foreach (var r in over) Add(pieces, r, window);
        Unsplit();
        if (!full)
        {
            _waiting.Clear();
            _waiting.AddRange(pieces);
            foreach (var r in _carried) Add(r, window);
            int n = items.Length, m = _lastCount, d = n - m;
            // Items that came or went form one run at the place where the two lists line up best:
            // every item before it is compared with the one at its own place, every item after it
            // with the one as many places back (or on) as items came (or went).
            int at = d == 0 ? n : BestGap(items, d);
            for (int i = 0; i < at; i++)
                if (!Same(items[i], _last[i], _lastLooks[i])) Changed(i, i, window);
            for (int i = at; i < at + Math.Max(d, 0); i++) Add(_bounds[i], window);
            for (int i = at; i < at - Math.Min(d, 0); i++) Add(_lastBounds[i], window);
            for (int i = at + Math.Max(d, 0); i < n; i++)
                if (!Same(items[i], _last[i - d], _lastLooks[i - d])) Changed(i, i - d, window);
            full = TooMuch(pieces, window);
            if (full && d > 0 && TrySplit(items, at, window))
            {
                full = false;
                pieces.Clear();
                pieces.AddRange(_under);
            }
        }
        if (full)
        {
            pieces.Clear();
            pieces.Add(window);
        }
        _carried.Clear();
        _full = false;
        _lastFrame = shape;
        _lastSide = Camera.sideColor;
        _lastBackground = Camera.backgroundColor;
        items.CopyTo(_last);
        for (int i = 0; i < items.Length; i++) _lastLooks[i] = Look(items[i].label);
        _bounds.AsSpan(0, items.Length).CopyTo(_lastBounds);
        _lastCount = items.Length;
    }

    private static bool TooMuch(List<Rectangle> list, Rectangle window) =>
        list.Count > MaxPieces || Area(list) > FullShare * window.Width * window.Height;

    /// <summary>
    /// Plans the frame in two layers split where items came (at <paramref name="at"/>): under it,
    /// the places of the earlier items that changed, of every earlier item's old counterpart from
    /// there on, and whatever was due already; over it, the places of every item from there on.
    /// False when the layer under is too big to be worth it (it is drawn with everything under it),
    /// or when the items came first in the list (nothing is under them).
    /// </summary>
    private bool TrySplit(ReadOnlySpan<RenderItem> items, int at, Rectangle window)
    {
        if (at <= 0) return false;
        _under.Clear();
        over.Clear();
        foreach (var r in _waiting) Add(_under, r, window);
        foreach (var r in _carried) Add(_under, r, window);
        for (int i = 0; i < at; i++)
        {
            if (Same(items[i], _last[i], _lastLooks[i])) continue;
            Add(_under, _lastBounds[i], window);
            Add(_under, _bounds[i], window);
        }
        for (int j = at; j < _lastCount; j++) Add(_under, _lastBounds[j], window);
        if (_under.Count > MaxPieces || Area(_under) * UnderShare > window.Width * window.Height) return false;
        for (int i = at; i < items.Length; i++) Add(over, _bounds[i], window);
        if (over.Count > MaxPieces) return false;
        split = at;
        return true;
    }

    private void Changed(int item, int last, Rectangle window)
    {
        Add(_lastBounds[last], window);
        Add(_bounds[item], window);
    }

    /// <summary>
    /// Where the run of items that came (<paramref name="d"/> &gt; 0) or went (&lt; 0) starts, in the
    /// new list: the place that leaves the fewest items unlike their counterparts, the earliest of equals.
    /// </summary>
    private int BestGap(ReadOnlySpan<RenderItem> items, int d)
    {
        int n = items.Length, m = _lastCount;
        int places = Math.Min(n, m);
        // _after[k]: how many of the items from place k on (new list) differ from the ones they face with the run before them.
        _after[places] = 0;
        for (int k = places - 1; k >= 0; k--)
        {
            int i = k + Math.Max(d, 0), j = k - Math.Min(d, 0);
            _after[k] = _after[k + 1] + (Same(items[i], _last[j], _lastLooks[j]) ? 0 : 1);
        }
        int best = 0, bestCount = int.MaxValue, before = 0;
        for (int k = 0; k <= places; k++)
        {
            if (before + _after[k] < bestCount)
            {
                bestCount = before + _after[k];
                best = k;
            }
            if (k < places && !Same(items[k], _last[k], _lastLooks[k])) before++;
        }
        return best;
    }

    /// <summary>The window pixels an item may touch, with a pixel more each way for the filtering at its edges.</summary>
    private Rectangle Bounds(in RenderItem it, PictureFrame frame)
    {
        switch (it.kind)
        {
            case RenderKind.Sprite when it.sprite != null:
                var p = ItemPlacer.PlaceSprite(it, frame);
                return p.IsShownIn(frame) ? Around(p) : Rectangle.Empty;
            case RenderKind.Panel:
                var panel = ItemPlacer.Place(it, frame);
                return panel.Overlaps(frame) ? Around(panel) : Rectangle.Empty;
            case RenderKind.Text when it.label != null:
                var box = ItemPlacer.Place(it, frame);
                return text.Bounds(it, box, frame.scale);
            default:
                return Rectangle.Empty;
        }
    }

    private static Rectangle Around(Placement p)
    {
        int x0 = (int)MathF.Floor(p.x) - 1, y0 = (int)MathF.Floor(p.y) - 1;
        int x1 = (int)MathF.Ceiling(p.x + p.width) + 1, y1 = (int)MathF.Ceiling(p.y + p.height) + 1;
        return new Rectangle(x0, y0, x1 - x0, y1 - y0);
    }

    private void Add(Rectangle r, Rectangle window) => Add(pieces, r, window);

    /// <summary>Adds a piece to a list, merged with any it touches (so the pieces never overlap and are drawn once each).</summary>
    private static void Add(List<Rectangle> list, Rectangle r, Rectangle window)
    {
        r = Rectangle.Intersect(r, window);
        if (r.Width <= 0 || r.Height <= 0) return;
        for (int i = 0; i < list.Count; i++)
        {
            var near = list[i];
            near.Inflate(8, 8);
            if (!near.Intersects(r)) continue;
            r = Rectangle.Union(r, list[i]);
            list.RemoveAt(i);
            i = -1;
        }
        list.Add(r);
    }

    private static long Area(List<Rectangle> list)
    {
        long a = 0;
        foreach (var r in list) a += (long)r.Width * r.Height;
        return a;
    }

    /// <summary>
    /// What a label's drawing depends on besides its item, including the size it was fitted at (which
    /// the player's text size or another label of its size group can change while the item stays).
    /// </summary>
    private static (int, TextAlign, VerticalAlign, bool, Color, int) Look(Label? label) =>
        label == null ? default :
        (label.version, label.alignment, label.verticalAlignment, label.wrap, label.outlineColor, (label.rendererData as TextLayout)?.pixelSize ?? 0);

    private static bool Same(in RenderItem a, in RenderItem b, (int, TextAlign, VerticalAlign, bool, Color, int) look) =>
        a.kind == b.kind && a.screen == b.screen && ReferenceEquals(a.sprite, b.sprite) && ReferenceEquals(a.label, b.label) &&
        a.x == b.x && a.y == b.y && a.width == b.width && a.height == b.height && a.pivotX == b.pivotX && a.pivotY == b.pivotY &&
        a.color == b.color && a.flipX == b.flipX && a.fillMethod == b.fillMethod && a.fillAmount == b.fillAmount &&
        a.cornerRadius == b.cornerRadius && a.preserveAspect == b.preserveAspect && a.fontSize == b.fontSize &&
        (a.label == null || Look(a.label) == look);

    private void Grow(int n)
    {
        if (n <= _last.Length) return;
        int size = Math.Max(n, _last.Length * 2);
        Array.Resize(ref _last, size);
        Array.Resize(ref _lastLooks, size);
        Array.Resize(ref _lastBounds, size);
        Array.Resize(ref _bounds, size);
        Array.Resize(ref _after, size + 1);
    }
}
