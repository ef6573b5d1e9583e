namespace TreatTrucks.Platform;

/// <summary>Templates and sound clips loaded by resource name ("CustomerCanvas", "Music/JustSmile").</summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<GameObject>> s_makers = [];
    private static readonly Dictionary<string, GameObject> s_templates = [];

    /// <summary>Registers how a named template is made; it is made on first load and then kept.</summary>
    public static void RegisterTemplate(string name, Func<GameObject> make)
    {
        s_makers[name] = make;
        s_templates.Remove(name);
    }

    public static GameObject Load(string name)
    {
        if (s_templates.TryGetValue(name, out var t)) return t;
        if (!s_makers.TryGetValue(name, out var make)) throw new KeyNotFoundException($"no template named \"{name}\"");
        t = make();
        if (!t.isTemplate) throw new InvalidOperationException($"\"{name}\" must be made with GameObject.CreateTemplate");
        s_templates[name] = t;
        return t;
    }

    public static AudioClip? LoadClip(string path) => Audio.LoadClip(path);

    internal static void Reset()
    {
        s_makers.Clear();
        s_templates.Clear();
    }
}
