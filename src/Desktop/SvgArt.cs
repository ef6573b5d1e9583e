namespace TreatTrucks.Desktop;

/// <summary>
/// The renderer's side of one SVG file (kept in each <see cref="Platform.Sprite.rendererData"/>
/// that shows it): the bitmaps made from it, one per size rung, and whether it can be drawn at all.
/// </summary>
public sealed class SvgArt(string path)
{
    private readonly List<(int width, int height, AtlasRegion region)> _bitmaps = [];
    private int _generation;

    public string path { get; } = path;

    private string? _failure;

    /// <summary>Why the file could not be drawn; null while it can.</summary>
    public string? failure => Volatile.Read(ref _failure);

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

    /// <summary>Marks the file as one that cannot be drawn, for the reason given (the first reason stays). Safe from any thread.</summary>
    public void Fail(string why) => Interlocked.CompareExchange(ref _failure, why, null);
}
