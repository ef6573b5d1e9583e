using System.Text.Json;

namespace TreatTrucks.Platform;

/// <summary>
/// The art manifest: every picture's file, size and pivot, written down once. Read from all
/// JSON fragments in content/art/manifest/ (<c>{"sprites": {"key": {"file", "width", "height",
/// "pivotX", "pivotY", "ui"}}}</c>).
/// </summary>
public static class SpriteLibrary
{
    private static readonly Dictionary<string, Sprite> s_sprites = [];

    public static string artRoot { get; private set; } = "";

    public static int count => s_sprites.Count;

    public static IEnumerable<Sprite> all => s_sprites.Values;

    /// <summary>
    /// Takes the pictures of <paramref name="contentRoot"/>/art/manifest, read once per folder
    /// (<see cref="GameContent"/>); pictures defined by hand before are forgotten.
    /// </summary>
    public static void Load(string contentRoot)
    {
        s_sprites.Clear();
        artRoot = Path.Combine(contentRoot, "art");
        foreach (var (key, sprite) in GameContent.For(contentRoot).sprites) s_sprites[key] = sprite;
    }

    /// <summary>Reads every manifest fragment under <paramref name="contentRoot"/>/art/manifest.</summary>
    internal static Dictionary<string, Sprite> ReadManifest(string contentRoot)
    {
        var sprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        var dir = Path.Combine(contentRoot, "art", "manifest");
        if (!Directory.Exists(dir)) return sprites;
        foreach (var file in Directory.GetFiles(dir, "*.json").Order(StringComparer.Ordinal))
        {
            try
            {
                AddFragment(sprites, File.ReadAllText(file), Path.GetFileName(file));
            }
            catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
            {
                // Whatever the JSON reader stumbled on, the fault names the file it is in.
                throw new FormatException($"{Path.GetFileName(file)}: {e.Message}", e);
            }
        }
        return sprites;
    }

    internal static void AddFragment(string json, string source) => AddFragment(s_sprites, json, source);

    private static void AddFragment(Dictionary<string, Sprite> s_sprites, string json, string source)
    {
        using var doc = JsonDocument.Parse(json);
        if (!doc.RootElement.TryGetProperty("sprites", out var sprites))
            throw new FormatException($"{source}: no \"sprites\" object");
        foreach (var p in sprites.EnumerateObject())
        {
            var e = p.Value;
            float F(string n, float d) => e.TryGetProperty(n, out var v) ? v.GetSingle() : d;
            var sprite = new Sprite(p.Name,
                e.GetProperty("file").GetString() ?? throw new FormatException($"{source}: {p.Name} has no file"),
                F("width", 1), F("height", 1), F("pivotX", 0.5f), F("pivotY", 0.5f),
                e.TryGetProperty("ui", out var ui) && ui.GetBoolean());
            s_sprites[p.Name] = sprite;
        }
    }

    /// <summary>Adds or replaces one picture by hand (tests, generated pictures).</summary>
    public static Sprite Define(string key, float width, float height, float pivotX = 0.5f, float pivotY = 0.5f, bool ui = false, string file = "")
    {
        var s = new Sprite(key, file, width, height, pivotX, pivotY, ui);
        s_sprites[key] = s;
        return s;
    }

    public static bool Has(string key) => s_sprites.ContainsKey(key);

    /// <summary>The picture of that key; a missing key is a content fault and throws.</summary>
    public static Sprite Get(string key) =>
        s_sprites.TryGetValue(key, out var s) ? s : throw new KeyNotFoundException($"no picture \"{key}\" in the art manifest");

    public static string PathOf(Sprite s) => Path.Combine(artRoot, s.file);
}
