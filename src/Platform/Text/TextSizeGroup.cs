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
    // The size found for each window scale and text size, with the members' state it was found for.
    private readonly Dictionary<(float scale, float textScale), (long versions, int shown, int size)> _sizes = [];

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
        var key = (windowScale, Presentation.textScale);
        if (_sizes.TryGetValue(key, out var found) && found.versions == versions && found.shown == shown) return found.size;
        int size = int.MaxValue;
        foreach (var m in _members)
        {
            if (!Shown(m)) continue;
            m.GetRect(out var min, out var max);
            float height = MathF.Abs(m.gameObject.lossyScale.Y);
            _scratch.Fit(m.plainText, m.wrap, (max.X - min.X) * windowScale, (max.Y - min.Y) * windowScale,
                TextSizes.Wanted(m.fontSize * height, windowScale), TextSizes.Floor(m.plainText, windowScale, measure), measure);
            size = Math.Min(size, _scratch.pixelSize);
        }
        _sizes[key] = (versions, shown, size);
        return size;
    }

    private static bool Shown(Label m) =>
        m.gameObject is { destroyed: false, activeInHierarchy: true } && m.enabled && m.plainText.Length > 0;
}
