/*
 * Runs FileIntStore.StartAfresh against a real progress.json in a temporary folder and checks
 * three things together: the keys in the store, the file, and the copy named by keptForNewGame.
 * True means that the store is now empty; false means that the old file could not be kept and the
 * progress stays as it was.
 */
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

/// <summary>A new game keeps the old progress file aside before the store empties, or changes nothing.</summary>
public sealed class NewGameStoreTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "treat-trucks-tests-" + Guid.NewGuid().ToString("N"));
    private readonly string _file;

    public NewGameStoreTests()
    {
        // The engine's own store stays in memory; each test builds its file store itself.
        Engine.Initialize(new EngineOptions { store = new MemoryIntStore(), seed = 1 });
        Directory.CreateDirectory(_dir);
        _file = Path.Combine(_dir, "progress.json");
    }

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void The_old_file_is_kept_beside_the_new_game_and_a_second_new_game_keeps_a_second_copy()
    {
        var store = new FileIntStore(_file);
        store.SetInt("DaysPlayed", 42);
        store.Save();
        string old = File.ReadAllText(_file);

        Assert.True(store.StartAfresh());
        Assert.False(store.HasKey("DaysPlayed"));
        var kept = store.keptForNewGame!;
        Assert.StartsWith(_file + ".old-", kept, StringComparison.Ordinal);
        Assert.Equal(old, File.ReadAllText(kept));
        store.SetInt("DaysPlayed", 0);
        store.Save();
        // A second store has to read the value from disk, and the default of -1 tells a saved 0
        // from a missing key.
        Assert.Equal(0, new FileIntStore(_file).GetInt("DaysPlayed", -1));

        // The second copy needs a name of its own, or it would overwrite the first.
        Assert.True(store.StartAfresh());
        Assert.NotEqual(kept, store.keptForNewGame);
        Assert.Equal(old, File.ReadAllText(kept));
    }

    [Fact]
    public void A_file_that_cannot_be_read_is_not_given_up_and_nothing_changes()
    {
        File.WriteAllText(_file, "{\"DaysPlayed\": 42}");
        int reads = 0;
        // The first read loads the 42; the next one, made by StartAfresh, throws.
        var store = new FileIntStore(_file, p => reads++ == 0 ? File.ReadAllBytes(p) : throw new UnauthorizedAccessException("no"));
        Assert.Equal(42, store.GetInt("DaysPlayed", 0));
        Assert.False(store.StartAfresh());
        Assert.Equal(42, store.GetInt("DaysPlayed", 0));
        Assert.Equal(["progress.json"], Directory.GetFiles(_dir).Select(Path.GetFileName));
    }

    [Fact]
    public void With_no_file_yet_a_new_game_just_starts()
    {
        var store = new FileIntStore(_file);
        // Never saved, so the 3 exists only in memory and there is no file to keep.
        store.SetInt("DaysPlayed", 3);
        Assert.True(store.StartAfresh());
        Assert.False(store.HasKey("DaysPlayed"));
        Assert.Empty(Directory.GetFiles(_dir));
    }
}
