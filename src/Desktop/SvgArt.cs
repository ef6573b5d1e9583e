namespace TreatTrucks.Desktop;

/// <summary>
/// The renderer's side of one SVG file (kept in each <see cref="Platform.Sprite.rendererData"/>
/// that shows it): the parsed picture, loaded on first use, and the bitmaps rasterised from it,
/// one per size rung.
/// </summary>
public sealed class SvgArt(string path)
{
    private readonly List<(int width, int height, AtlasRegion region)> _bitmaps = [];
    private int _generation;

    public string path { get; } = path;

    /// <summary>The parsed file; null until loaded, or when loading failed.</summary>
    public SvgPicture? picture { get; private set; }

    /// <summary>Why the file could not be drawn; null while it can.</summary>
    public string? failure { get; private set; }

    public bool broken => failure != null;

    /// <summary>Whether the failure has been written to the log.</summary>
    public bool failureLogged { get; set; }

    /// <summary>The bitmap of exactly that size from the atlas's current generation, if there is one.</summary>
    public bool TryFind(int width, int height, int generation, out AtlasRegion region)
    {
        if (_generation != generation)
        {
            _bitmaps.Clear();
            _generation = generation;
        }
        for (int i = 0; i < _bitmaps.Count; i++)
        {
            var b = _bitmaps[i];
            if (b.width == width && b.height == height)
            {
                region = b.region;
                return true;
            }
        }
        region = default;
        return false;
    }

    public void Remember(int width, int height, AtlasRegion region) => _bitmaps.Add((width, height, region));

    /// <summary>Parses the file if that has not been tried yet. Called from one thread per art at a time.</summary>
    public void EnsureLoaded()
    {
        if (picture != null || failure != null) return;
        try
        {
            picture = SvgPicture.Load(path);
        }
        catch (Exception e)
        {
            failure = e.Message;
        }
    }
}
