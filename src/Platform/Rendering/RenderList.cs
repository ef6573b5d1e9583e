namespace TreatTrucks.Platform;

/// <summary>
/// The frame's drawing, in drawing order: world items from far to near, then screen items from
/// bottom to top. Reused every frame; filling it allocates nothing once it has grown.
/// </summary>
public sealed class RenderList
{
    private RenderItem[] _items = new RenderItem[256];
    // A cached delegate: sorting with a comparer object would allocate a new delegate every frame.
    private static readonly Comparison<RenderItem> s_order = Compare;

    public int count { get; private set; }

    /// <summary>Index of the first screen item (all before it are world items).</summary>
    public int firstScreenItem { get; private set; }

    public ref RenderItem this[int index] => ref _items[index];

    public ReadOnlySpan<RenderItem> items => _items.AsSpan(0, count);

    internal void Clear()
    {
        Array.Clear(_items, 0, count);
        count = 0;
        firstScreenItem = 0;
    }

    internal ref RenderItem Add()
    {
        if (count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        return ref _items[count++];
    }

    internal void Sort()
    {
        _items.AsSpan(0, count).Sort(s_order);
        firstScreenItem = count;
        for (int i = 0; i < count; i++)
            if (_items[i].screen) { firstScreenItem = i; break; }
    }

    private static int Compare(RenderItem a, RenderItem b)
    {
        if (a.screen != b.screen) return a.screen ? 1 : -1;
        if (a.layerOrder != b.layerOrder) return a.layerOrder.CompareTo(b.layerOrder);
        if (!a.screen && a.depth != b.depth) return b.depth.CompareTo(a.depth);
        return a.order.CompareTo(b.order);
    }
}
