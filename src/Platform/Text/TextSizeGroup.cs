namespace TreatTrucks.Platform;

/// <summary>
/// Screen labels that read as one set (the names on a grid of tiles) and so are drawn at one size:
/// the largest at which every shown member fits its own box. Without it each would shrink by
/// itself and a long name would look smaller than its neighbours. Members join through
/// <see cref="Label.sizeGroup"/>; hidden and destroyed ones do not count.
/// </summary>
public sealed class TextSizeGroup
{
    private readonly List<Label> _members = [];
    private readonly FittedText _scratch = new();
    private (float scale, float textScale, long versions, int shown) _key = (-1, -1, -1, -1);
    private int _size;

    internal void Add(Label label)
    {
        if (!_members.Contains(label)) _members.Add(label);
    }

    internal void Remove(Label label) => _members.Remove(label);

    /// <summary>The pixel size every member is drawn at in a window of that scale (at most each one's own fitted size).</summary>
    public int PixelSize(float windowScale, ITextMeasure measure)
    {
        long versions = 0;
        int shown = 0;
        foreach (var m in _members)
        {
            if (!Shown(m)) continue;
            versions += m.version;
            shown++;
        }
        var key = (windowScale, Presentation.textScale, versions, shown);
        if (key == _key) return _size;
        _key = key;
        _size = int.MaxValue;
        foreach (var m in _members)
        {
            if (!Shown(m)) continue;
            m.GetRect(out var min, out var max);
            float height = MathF.Abs(m.gameObject.lossyScale.Y);
            _scratch.Fit(m.plainText, m.wrap, (max.X - min.X) * windowScale, (max.Y - min.Y) * windowScale,
                TextSizes.Wanted(m.fontSize * height, windowScale), TextSizes.Floor(m.plainText, windowScale, measure), measure);
            _size = Math.Min(_size, _scratch.pixelSize);
        }
        return _size;
    }

    private static bool Shown(Label m) =>
        m.gameObject is { destroyed: false, activeInHierarchy: true } && m.enabled && m.plainText.Length > 0;
}
