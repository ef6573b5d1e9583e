using System.Globalization;
using TreatTrucks.Platform;

namespace TreatTrucks.Menus;

/// <summary>
/// How the player likes to play, apart from the progress: the three sound levels, the text size,
/// calm motion, the station keys shown, the game speed, the station keys and the window's size and
/// place. Kept in "settings.json" beside the progress file by the same kind of store (atomic saves,
/// a bad file kept aside), never in the progress. Without a settings file every value is its
/// default and the game is as designed. A file with values the game cannot use starts with the
/// nearest usable ones (a level held to 0..100, keys that clash back to their defaults), says so
/// once in the log and keeps a copy of the file aside.
/// </summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>The three game speeds, in percent of the designed speed.</summary>
    public static readonly int[] Speeds = [100, 80, 60];

    /// <summary>The three text sizes' factors (normal, large, largest).</summary>
    public static readonly float[] TextScales = [1f, 1.25f, 1.5f];

    private static GameSettings? s_current;
    private static IIntStore? s_for;

    private readonly IIntStore _store;
    private readonly Dictionary<string, Key> _keys = new(StringComparer.Ordinal);
    private bool _saveFailureSaid;

    private GameSettings(IIntStore store) => _store = store;

    /// <summary>
    /// The settings that go with the progress store in use, read on first use: the file beside the
    /// progress file, or, where the progress is kept in memory (tests, no home folder), a store in
    /// memory that lives as long as that progress store.
    /// </summary>
    public static GameSettings current
    {
        get
        {
            var progress = PlayerPrefs.store;
            if (s_current == null || !ReferenceEquals(s_for, progress))
            {
                s_for = progress;
                s_current = Load(StoreBeside(progress));
            }
            return s_current;
        }
    }

    /// <summary>Music, sound effects and ambience levels, 0 to 100 in percent.</summary>
    public int musicVolume { get; private set; } = 100;

    public int effectsVolume { get; private set; } = 100;

    public int ambienceVolume { get; private set; } = 100;

    /// <summary>0 normal, 1 large, 2 largest.</summary>
    public int textSize { get; private set; }

    public bool calmMotion { get; private set; }

    /// <summary>Whether each station shows its key.</summary>
    public bool showKeys { get; private set; }

    /// <summary>100, 80 or 60 (percent).</summary>
    public int gameSpeed { get; private set; } = 100;

    /// <summary>The window as the player left it: 0 width when never kept.</summary>
    public int windowX { get; private set; }

    public int windowY { get; private set; }

    public int windowWidth { get; private set; }

    public int windowHeight { get; private set; }

    public bool fullscreen { get; private set; }

    /// <summary>The key a station sits on now.</summary>
    public Key KeyOf(StationKey station) => _keys.TryGetValue(station.action, out var k) ? k : station.defaultKey;

    /// <summary>The station of the truck's table on the key, or null.</summary>
    public StationKey? StationOn(StationKey[] table, Key key)
    {
        foreach (var s in table)
            if (KeyOf(s) == key) return s;
        return null;
    }

    public void SetVolume(SoundGroup group, int percent)
    {
        percent = Math.Clamp(percent, 0, 100);
        switch (group)
        {
            case SoundGroup.Music: musicVolume = percent; break;
            case SoundGroup.Effects: effectsVolume = percent; break;
            case SoundGroup.Ambience: ambienceVolume = percent; break;
        }
        ApplyVolumes();
        Save();
    }

    public int Volume(SoundGroup group) => group switch
    {
        SoundGroup.Music => musicVolume,
        SoundGroup.Ambience => ambienceVolume,
        _ => effectsVolume,
    };

    public void SetTextSize(int size)
    {
        textSize = Math.Clamp(size, 0, TextScales.Length - 1);
        Apply();
        Save();
    }

    public void SetCalmMotion(bool on)
    {
        calmMotion = on;
        Apply();
        Save();
    }

    public void SetShowKeys(bool on)
    {
        showKeys = on;
        Save();
    }

    public void SetGameSpeed(int percent)
    {
        gameSpeed = Nearest(Speeds, percent);
        Apply();
        Save();
    }

    /// <summary>Puts a station on a key; a station of the same truck that sat there takes the moved one's old key.</summary>
    public void Bind(StationKey[] table, StationKey station, Key key)
    {
        if (!KeyNames.IsStationKey(key)) return;
        var old = KeyOf(station);
        foreach (var other in table)
            if (other != station && KeyOf(other) == key) _keys[other.action] = old;
        _keys[station.action] = key;
        Save();
    }

    /// <summary>Every station of both trucks back on its default key.</summary>
    public void ResetKeys()
    {
        _keys.Clear();
        Save();
    }

    public void SetWindow(int x, int y, int width, int height, bool full)
    {
        windowX = x;
        windowY = y;
        windowWidth = Math.Max(0, width);
        windowHeight = Math.Max(0, height);
        fullscreen = full;
        Save();
    }

    /// <summary>Hands the levels, text size, calm motion and game speed to the engine (after every engine start; the engine starts them at the defaults).</summary>
    public void Apply()
    {
        ApplyVolumes();
        Presentation.textScale = TextScales[textSize];
        Presentation.calmMotion = calmMotion;
        Time.gameSpeed = gameSpeed / 100f;
    }

    private void ApplyVolumes()
    {
        Audio.SetGroupGain(SoundGroup.Music, musicVolume / 100f);
        Audio.SetGroupGain(SoundGroup.Effects, effectsVolume / 100f);
        Audio.SetGroupGain(SoundGroup.Ambience, ambienceVolume / 100f);
    }

    private static IIntStore StoreBeside(IIntStore progress)
    {
        if (progress is FileIntStore file && Path.GetDirectoryName(Path.GetFullPath(file.path)) is { } folder)
            return new FileIntStore(Path.Combine(folder, FileName));
        return new MemoryIntStore();
    }

    private static readonly string[] s_plainKeys =
        ["MusicVolume", "EffectsVolume", "AmbienceVolume", "TextSize", "CalmMotion", "ShowKeys", "GameSpeed",
         "WindowX", "WindowY", "WindowWidth", "WindowHeight", "Fullscreen"];

    private static string KeyName(StationKey s) => "Key" + s.action;

    private static GameSettings Load(IIntStore store)
    {
        var s = new GameSettings(store);
        var problems = new List<string>();
        s.musicVolume = s.Level(problems, "MusicVolume");
        s.effectsVolume = s.Level(problems, "EffectsVolume");
        s.ambienceVolume = s.Level(problems, "AmbienceVolume");
        s.textSize = s.Choice(problems, "TextSize", [0, 1, 2], 0);
        s.calmMotion = s.Choice(problems, "CalmMotion", [0, 1], 0) == 1;
        s.showKeys = s.Choice(problems, "ShowKeys", [0, 1], 0) == 1;
        s.gameSpeed = s.Choice(problems, "GameSpeed", Speeds, 100);
        s.windowX = store.GetInt("WindowX", 0);
        s.windowY = store.GetInt("WindowY", 0);
        s.windowWidth = Math.Max(0, store.GetInt("WindowWidth", 0));
        s.windowHeight = Math.Max(0, store.GetInt("WindowHeight", 0));
        s.fullscreen = s.Choice(problems, "Fullscreen", [0, 1], 0) == 1;
        s.ReadKeys(problems, StationKeyTable.IceCream);
        s.ReadKeys(problems, StationKeyTable.Donut);
        if (store is FileIntStore file) s.NoteUnknown(problems, file);
        if (problems.Count > 0)
        {
            var aside = (store as FileIntStore)?.KeepCopyAside();
            Debug.Log($"the settings file held values the game cannot use ({string.Join("; ", problems)}); it plays with the nearest usable ones"
                + (aside != null ? $", and kept the file as it was as {aside}" : ""));
        }
        s.Apply();
        return s;
    }

    /// <summary>A level: held to 0..100.</summary>
    private int Level(List<string> problems, string key)
    {
        int v = _store.GetInt(key, 100);
        if (v is >= 0 and <= 100) return v;
        int held = Math.Clamp(v, 0, 100);
        problems.Add($"{key} {v.ToString(CultureInfo.InvariantCulture)} is held to {held.ToString(CultureInfo.InvariantCulture)}");
        return held;
    }

    /// <summary>One of a few values: anything else takes the nearest of them.</summary>
    private int Choice(List<string> problems, string key, int[] allowed, int fallback)
    {
        if (!_store.HasKey(key)) return fallback;
        int v = _store.GetInt(key, fallback);
        if (Array.IndexOf(allowed, v) >= 0) return v;
        int near = Nearest(allowed, v);
        problems.Add($"{key} {v.ToString(CultureInfo.InvariantCulture)} reads as {near.ToString(CultureInfo.InvariantCulture)}");
        return near;
    }

    private static int Nearest(int[] allowed, int v)
    {
        int best = allowed[0];
        foreach (var a in allowed)
            if (Math.Abs((long)a - v) < Math.Abs((long)best - v)) best = a;
        return best;
    }

    /// <summary>A truck's station keys: a key that is no station key takes the default; stations that share a key go back to their defaults.</summary>
    private void ReadKeys(List<string> problems, StationKey[] table)
    {
        foreach (var s in table)
        {
            if (!_store.HasKey(KeyName(s))) continue;
            int v = _store.GetInt(KeyName(s), (int)s.defaultKey);
            if (Enum.IsDefined((Key)v) && KeyNames.IsStationKey((Key)v))
            {
                if ((Key)v != s.defaultKey) _keys[s.action] = (Key)v;
            }
            else problems.Add($"{KeyName(s)} {v.ToString(CultureInfo.InvariantCulture)} is no key, the station keeps {KeyNames.Name(s.defaultKey)}");
        }
        // Clashes go back to the defaults, as often as a default then clashes with a moved key; at
        // worst every station of the truck is on its default key, where none clash.
        for (int round = 0; round <= table.Length; round++)
        {
            bool clash = false;
            foreach (var a in table)
                foreach (var b in table)
                {
                    if (a == b || KeyOf(a) != KeyOf(b)) continue;
                    clash = true;
                    problems.Add($"{a.action} and {b.action} were both on {KeyNames.Name(KeyOf(a))}");
                    _keys.Remove(a.action);
                    _keys.Remove(b.action);
                }
            if (!clash) break;
        }
    }

    /// <summary>Keys the game does not know are said once; the next save leaves them out.</summary>
    private void NoteUnknown(List<string> problems, FileIntStore file)
    {
        var known = new HashSet<string>(s_plainKeys, StringComparer.Ordinal);
        foreach (var s in StationKeyTable.IceCream) known.Add(KeyName(s));
        foreach (var s in StationKeyTable.Donut) known.Add(KeyName(s));
        var unknown = file.Keys().Where(k => !known.Contains(k)).ToList();
        if (unknown.Count == 0) return;
        problems.Add("unknown " + string.Join(", ", unknown));
        foreach (var k in unknown) file.DeleteKey(k);
    }

    /// <summary>Writes every setting; a settings file that cannot be written leaves the game playing on, said once in the log.</summary>
    public void Save()
    {
        _store.SetInt("MusicVolume", musicVolume);
        _store.SetInt("EffectsVolume", effectsVolume);
        _store.SetInt("AmbienceVolume", ambienceVolume);
        _store.SetInt("TextSize", textSize);
        _store.SetInt("CalmMotion", calmMotion ? 1 : 0);
        _store.SetInt("ShowKeys", showKeys ? 1 : 0);
        _store.SetInt("GameSpeed", gameSpeed);
        _store.SetInt("WindowX", windowX);
        _store.SetInt("WindowY", windowY);
        _store.SetInt("WindowWidth", windowWidth);
        _store.SetInt("WindowHeight", windowHeight);
        _store.SetInt("Fullscreen", fullscreen ? 1 : 0);
        foreach (var table in new[] { StationKeyTable.IceCream, StationKeyTable.Donut })
            foreach (var s in table)
            {
                if (_keys.TryGetValue(s.action, out var k)) _store.SetInt(KeyName(s), (int)k);
                else _store.DeleteKey(KeyName(s));
            }
        try
        {
            _store.Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Said once a run: every slider step would say it again.
            if (_saveFailureSaid) return;
            _saveFailureSaid = true;
            Debug.Log($"could not save the settings: {e.Message}");
        }
    }
}
