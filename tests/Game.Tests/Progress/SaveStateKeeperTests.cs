/*
 * Runs the SaveState component on a headless host with two tiny scenes and an in-memory store,
 * from its loading to the quit. The constructor resets the static SaveState before it fills the
 * store and builds the host, so the values the test reads after the first scene can only have come
 * from the store.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Tests.Progress;

/// <summary>The progress keeper on the first scene: it survives scene changes, loads when it starts and saves at quit.</summary>
public sealed class SaveStateKeeperTests
{
    private readonly MemoryIntStore _store = new();
    private readonly HeadlessHost _host;

    public SaveStateKeeperTests()
    {
        SaveState.ResetToDefaults();
        _store.SetInt("DaysPlayed", 42);
        _store.SetInt("MoneyEarnedTotal", 1234);
        _host = new HeadlessHost(() =>
        {
            SceneManager.Register("Boot", () => new GameObject("SaveState").AddComponent<SaveState>());
            SceneManager.Register("Calendar", () => _ = new GameObject("CalendarUI"));
        }, store: _store);
    }

    [Fact]
    public void The_keeper_loads_when_it_starts_survives_scene_changes_and_saves_at_quit()
    {
        _host.Load("Boot");
        var keeper = HeadlessHost.Find("SaveState");
        Assert.True(keeper.survivesSceneChange);
        Assert.Equal((42, 1234), (SaveState.daysPlayed, SaveState.moneyEarnedTotal));

        _host.Load("Calendar");
        Assert.False(keeper.destroyed);
        SaveState.daysPlayed = 43;
        Application.NotifyQuit();

        // Neither the loading nor the scene change saves; the quit makes the only save.
        Assert.Equal(1, _store.saves);
        Assert.Equal(43, _store.values["DaysPlayed"]);
        // A save writes the whole progress, not just the two seeded keys, so adding or removing a
        // saved key changes this count.
        Assert.Equal(73, _store.values.Count);
    }
}
