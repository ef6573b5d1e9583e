using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// One <see cref="SvgArt"/> per SVG file, shared by every sprite that shows the file. Safe to use
/// from the start-up thread that prepares the first frame while the window opens.
/// </summary>
public sealed class SvgArtLibrary
{
    private readonly Dictionary<string, SvgArt> _arts = [];
    private readonly Lock _gate = new();

    /// <summary>The art of the sprite's file, remembered in <see cref="Sprite.rendererData"/>.</summary>
    public SvgArt ArtOf(Sprite sprite)
    {
        if (sprite.rendererData is SvgArt known) return known;
        var path = SpriteLibrary.PathOf(sprite);
        SvgArt? art;
        lock (_gate)
        {
            if (!_arts.TryGetValue(path, out art))
            {
                art = new SvgArt(path);
                _arts[path] = art;
            }
        }
        sprite.rendererData = art;
        return art;
    }

}
