using TreatTrucks.Platform.Synth;

namespace TreatTrucks.Platform;

/// <summary>
/// What never changes once a content folder is loaded: its picture manifest, its synthesised
/// sound clips and its fonts' metrics. One per content folder for the whole process, so an engine reset (a new headless
/// host, every test) starts a fresh scene without reading the manifest or rendering the sounds
/// again. Scene state (objects, calls, playing sources) lives elsewhere and is reset as before.
/// </summary>
public sealed class GameContent
{
    private static readonly Dictionary<string, GameContent> s_byRoot = new(StringComparer.Ordinal);
    private static readonly Lock s_gate = new();

    private IReadOnlyDictionary<string, Sprite>? _sprites;
    private Lazy<FontMetrics?>? _fonts;

    private GameContent(string root)
    {
        this.root = root;
        clips = new SynthLibrary(root);
    }

    /// <summary>The content folder (holds art/, fonts/ and audio/).</summary>
    public string root { get; }

    /// <summary>The synthesiser's clips of this folder, each rendered once on its first load.</summary>
    public SynthLibrary clips { get; }

    /// <summary>The picture manifest of this folder, read on first use.</summary>
    public IReadOnlyDictionary<string, Sprite> sprites => _sprites ??= SpriteLibrary.ReadManifest(root);

    /// <summary>The metrics of this folder's fonts, read on first use; null when it has no font.</summary>
    public FontMetrics? fonts
    {
        get
        {
            lock (s_gate) _fonts ??= new Lazy<FontMetrics?>(() => FontMetrics.Load(root));
            return _fonts.Value;
        }
    }

    /// <summary>The one content of that folder (made on first use).</summary>
    public static GameContent For(string root)
    {
        var full = Path.GetFullPath(root);
        lock (s_gate)
        {
            if (!s_byRoot.TryGetValue(full, out var content))
            {
                content = new GameContent(full);
                s_byRoot[full] = content;
            }
            return content;
        }
    }
}
