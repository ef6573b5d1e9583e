/*
 * Runs the settings against real files in a temporary folder and checks defaults, effects,
 * restarts, key swaps and damaged files. The constructor makes the folder and starts the engine
 * with its progress store there; GameSettings.current then reads and writes the settings file
 * beside it. The engine and settings are static, so Restart starts the engine again to force a
 * fresh read, and Dispose moves it off the folder before deleting it.
 */
using System.Text.Json;
using TreatTrucks.Menus;
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Comfort;

/// <summary>The player's settings file beside the progress: what each setting does, that it is kept, and that a bad file never stops the game.</summary>
public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so the Guid gives each case a
    /// folder of its own and no file carries over.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "treat-trucks-settings-" + Guid.NewGuid().ToString("N"));

    public SettingsFileTests()
    {
        Directory.CreateDirectory(_dir);
        Engine.Initialize(new EngineOptions { store = new FileIntStore(Path.Combine(_dir, "progress.json")), seed = 1 });
    }

    public void Dispose()
    {
        // The engine goes to a memory store first, so later tests do not inherit a store whose
        // folder is gone.
        Engine.Initialize(new EngineOptions { store = new MemoryIntStore(), seed = 1 });
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    private string SettingsPath => Path.Combine(_dir, GameSettings.FileName);

    private GameSettings Restart()
    {
        // A new run: the engine starts from its defaults, then the settings are read from the file again.
        Engine.Initialize(new EngineOptions { store = new FileIntStore(Path.Combine(_dir, "progress.json")), seed = 1 });
        return GameSettings.current;
    }

    [Fact]
    public void Without_a_file_everything_is_as_designed_and_no_file_is_written_until_a_setting_changes()
    {
        // Using the settings is enough to load them, so the missing file at the end shows that
        // reading alone writes nothing.
        var s = GameSettings.current;
        Assert.Equal((100, 100, 100, 0, false, false, 100), (s.musicVolume, s.effectsVolume, s.ambienceVolume, s.textSize, s.calmMotion, s.showKeys, s.gameSpeed));
        Assert.Equal((1f, 1f, 1f), (Audio.GroupGain(SoundGroup.Music), Audio.GroupGain(SoundGroup.Effects), Audio.GroupGain(SoundGroup.Ambience)));
        Assert.Equal((1f, false, 1f), (Presentation.textScale, Presentation.calmMotion, Time.gameSpeed));
        Assert.False(File.Exists(SettingsPath));
    }

    [Fact]
    public void Every_setting_takes_effect_at_once_and_comes_back_after_a_restart_never_touching_the_progress()
    {
        var s = GameSettings.current;
        s.SetVolume(SoundGroup.Music, 30);
        s.SetVolume(SoundGroup.Effects, 70);
        // Zero is a real level and must come back as 0, not as the default of 100.
        s.SetVolume(SoundGroup.Ambience, 0);
        s.SetTextSize(2);
        s.SetCalmMotion(true);
        s.SetShowKeys(true);
        s.SetGameSpeed(60);
        s.Bind(StationKeyTable.IceCream, StationKeyTable.IceCream[2], Key.K);
        s.SetWindow(40, 50, 1600, 900, full: true);
        Assert.Equal(0.3f, Audio.GroupGain(SoundGroup.Music), 4);
        // Text size 2 stands for a scale of 1.5 and speed 60 for a factor of 0.6; after the
        // restart the same values must come from the file alone.
        Assert.Equal((1.5f, true, 0.6f), (Presentation.textScale, Presentation.calmMotion, Time.gameSpeed));

        var again = Restart();
        Assert.Equal((30, 70, 0, 2, true, true, 60), (again.musicVolume, again.effectsVolume, again.ambienceVolume, again.textSize, again.calmMotion, again.showKeys, again.gameSpeed));
        Assert.Equal(Key.K, again.KeyOf(StationKeyTable.IceCream[2]));
        Assert.Equal((40, 50, 1600, 900, true), (again.windowX, again.windowY, again.windowWidth, again.windowHeight, again.fullscreen));
        Assert.Equal(0.7f, Audio.GroupGain(SoundGroup.Effects), 4);
        Assert.Equal(0f, Audio.GroupGain(SoundGroup.Ambience));
        Assert.Equal((1.5f, true, 0.6f), (Presentation.textScale, Presentation.calmMotion, Time.gameSpeed));
        // The test changes no progress, so a progress file here would mean that a setting had been
        // saved into the wrong store.
        Assert.False(File.Exists(Path.Combine(_dir, "progress.json")));
    }

    [Fact]
    public void Moving_a_station_onto_a_taken_key_gives_the_other_station_the_old_key()
    {
        var table = StationKeyTable.Donut;
        var s = GameSettings.current;
        var plate = Array.Find(table, k => k.action == "DonutPlate")!;
        var bin = Array.Find(table, k => k.action == "DonutBin")!;
        // The plate starts on T and the bin on P. Binding the plate to P hands T to the bin, so no
        // two stations share a key and none is left without one.
        s.Bind(table, plate, s.KeyOf(bin));
        Assert.Equal((Key.P, Key.T), (s.KeyOf(plate), s.KeyOf(bin)));
        Assert.Equal(table.Length, table.Select(s.KeyOf).Distinct().Count());
        s.ResetKeys();
        Assert.All(table, k => Assert.Equal(k.defaultKey, s.KeyOf(k)));
    }

    /// <summary>
    /// Keys are held as plain integers and cast back in the test. In the cut-off row the level
    /// stays 100 although 40 can be seen in the text, since an unreadable file is dropped whole. An
    /// unknown name costs only itself, so its 40 is kept. An empty log text marks a good file.
    /// </summary>
    public static TheoryData<string, string, int, int> BadFiles => new()
    {
        // file content, what the log names, music level, the key of the vanilla tub
        { "", "could not be read", 100, (int)Key.D3 },
        { "{\"MusicVolume\": 40, \"Effec", "could not be read", 100, (int)Key.D3 },
        { "not json at all", "could not be read", 100, (int)Key.D3 },
        { "{\"MusicVolume\": 150}", "MusicVolume 150 is held to 100", 100, (int)Key.D3 },
        { "{\"MusicVolume\": -20}", "MusicVolume -20 is held to 0", 0, (int)Key.D3 },
        { "{\"MusicVolume\": 40.5}", "not whole numbers", 100, (int)Key.D3 },
        { "{\"MusicVolume\": \"loud\"}", "not whole numbers", 100, (int)Key.D3 },
        { "{\"MusicVolume\": 40, \"Brightness\": 3}", "unknown Brightness", 40, (int)Key.D3 },
        { "{\"KeyIceVanilla\": 40, \"KeyIceStrawberry\": 40}", "were both on A", 100, (int)Key.D3 },
        { "{\"KeyIceVanilla\": 9999}", "is no key", 100, (int)Key.D3 },
        { "{\"KeyIceVanilla\": 40}", "", 100, (int)Key.A },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_starts_the_game_with_the_nearest_usable_settings_said_once_and_kept_aside(string content, string logged, int music, int vanillaKey)
    {
        // The constructor has already started the engine, so this works only because the file is
        // first read when GameSettings.current is used on the next line.
        File.WriteAllText(SettingsPath, content);
        var s = GameSettings.current;
        Assert.Equal(music, s.musicVolume);
        Assert.Equal((Key)vanillaKey, s.KeyOf(StationKeyTable.IceCream[2]));
        var table = StationKeyTable.IceCream;
        // Holds for the row with two stations on key 40 as well: vanilla goes back to D3 and the
        // table still has as many keys as stations.
        Assert.Equal(table.Length, table.Select(s.KeyOf).Distinct().Count());
        var aside = Directory.GetFiles(_dir, GameSettings.FileName + ".corrupt-*");
        if (logged.Length == 0)
        {
            Assert.Empty(aside);
            return;
        }
        // Single also fails on a repeated message, which holds the loading to one report and one
        // copy set aside.
        Assert.Single(Debug.recent, line => line.Contains(logged, StringComparison.Ordinal));
        Assert.Single(aside);
        // The next save writes a whole, readable file with only the game's own keys.
        s.SetShowKeys(true);
        using var doc = JsonDocument.Parse(File.ReadAllBytes(SettingsPath));
        Assert.DoesNotContain(doc.RootElement.EnumerateObject(), p => p.Name == "Brightness");
        // The file now carries the corrected level, so a MusicVolume of 150 is stored as 100 and
        // the next start has nothing to report about it.
        Assert.Equal(music, doc.RootElement.GetProperty("MusicVolume").GetInt32());
    }
}
