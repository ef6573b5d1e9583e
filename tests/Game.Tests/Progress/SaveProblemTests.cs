/*
 * Plays whole days, flips a settings switch and opens the start screen on stores that refuse to
 * save, and checks both what the player is told and that the progress held in memory stays right;
 * one more test takes the day count to its limit. The tests start a headless game through DayHost
 * and drive it by clicks and steps. SaveState, PlayerPrefs.store and SaveNotice are static, so the
 * order matters: the host starts first, and a test's own store is put in afterwards.
 */
using TreatTrucks.Dev;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Progress;

/// <summary>A save that does not reach the disk is told in the game, and the next save point tries again.</summary>
public class SaveProblemTests
{
    /// <summary>
    /// Gives null both for an object that does not exist and for one hidden by itself or by a
    /// parent, so Assert.Null passes in either case.
    /// </summary>
    private static GameObject? Active(string name) => GameObject.FindByName(name) is { activeInHierarchy: true } o ? o : null;

    private static string Text(string name) => HeadlessHost.Find(name).GetComponent<Label>()!.text;

    [Fact]
    public void A_day_whose_save_fails_says_so_in_its_window_and_nothing_else_of_the_day_changes()
    {
        var store = new FailingStore();
        var host = DayHost.OpenDay(seed: 11, () => SaveState.moneyEarnedTotal = 100);
        // Swapped in after the day has opened, so the opening runs on the host's own store and the
        // failures begin with the saves made from here on.
        PlayerPrefs.store = store;
        Assert.True(new ScriptedPlayer(host).PlayDay());

        Assert.NotNull(Active("PopMenu"));
        Assert.NotNull(Active("SaveProblem"));
        Assert.Equal("Your progress could not be saved: the disk is full. It will be tried again at the next save.", Text("SaveProblemText"));
        Assert.Equal(100 + GlobalVariable.moneyEarned, SaveState.moneyEarnedTotal);
        Assert.Equal(1, SaveState.daysPlayed);
        Assert.NotNull(Active("NextDayButton"));

        // The disk has room again: the next day's end saves, and its window has no such line.
        store.failing = false;
        host.Click("NextDayButton");
        host.Step();
        DayHost.ReadPages(host);
        Assert.True(new ScriptedPlayer(host).PlayDay());
        Assert.Null(Active("SaveProblem"));
        // 2 and not 1: the first day stayed counted in SaveState although its save failed, so the
        // second day's end writes both.
        Assert.Equal(2, store.GetInt("DaysPlayed", 0));
    }

    [Fact]
    public void The_day_count_stops_at_the_largest_number_instead_of_wrapping()
    {
        // One more day added to int.MaxValue would wrap to a negative count, in the game and in
        // the store.
        var host = DayHost.OpenDay(seed: 4, () => { SaveState.daysPlayed = int.MaxValue; SaveState.customerPatience = 1000; });
        Assert.True(host.RunUntil(() => ScriptedPlayer.DayOver(), 62));
        Assert.Equal(int.MaxValue, SaveState.daysPlayed);
        Assert.Equal(int.MaxValue, host.store.GetInt("DaysPlayed", 0));
    }

    /// <summary>
    /// Starts the game on the given store. The current progress is written into that store before
    /// the first scene loads, so the scene finds the intro video already played.
    /// </summary>
    private static HeadlessHost Boot(IIntStore store)
    {
        var host = DayHost.Start(progress: () => SaveState.isVideoIntroPlayed = true);
        PlayerPrefs.store = store;
        SaveState.Save();
        // Clears what the save above or an earlier test left behind, so a banner seen later comes
        // from this boot or from what follows it.
        SaveNotice.Forget();
        host.Load(GameSetup.FirstScene);
        host.Step();
        host.Step();
        return host;
    }

    [Fact]
    public void A_settings_switch_whose_save_fails_shows_a_banner_for_a_few_seconds()
    {
        var store = new FailingStore { failing = false };
        var host = Boot(store);
        Assert.Null(Active("SaveNoticeBanner"));

        // Saves work during the boot and fail only from here, which ties the banner to the
        // switch's own save.
        store.failing = true;
        host.Click("SettingsButton");
        host.Click("SoundEffectsToggle");
        host.Step();
        Assert.NotNull(Active("SaveNoticeBanner"));
        Assert.StartsWith("Your progress could not be saved: the disk is full.", Text("SaveNoticeLine"), StringComparison.Ordinal);

        host.Advance(SaveNotice.ShowSeconds + 0.5);
        Assert.Null(Active("SaveNoticeBanner"));
    }

    [Fact]
    public void A_run_that_cannot_save_says_so_once_on_the_first_start_screen()
    {
        var dir = Path.Combine(Path.GetTempPath(), "treat-trucks-notsaving-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var file = new FileIntStore(Path.Combine(dir, "progress.json"));
            // Set before Boot, so that even the save inside Boot is refused.
            file.RefuseSaves(StoreProblem.NoLock);
            var host = Boot(file);

            Assert.NotNull(Active("SaveNoticeBanner"));
            Assert.Equal("This run's progress will not be saved: the save folder cannot be written.", Text("SaveNoticeLine"));
            // Far longer than the settings banner lasts: this one stays for as long as the start
            // screen does.
            host.Advance(30);
            Assert.NotNull(Active("SaveNoticeBanner"));

            // Gone with the start screen, and not told again when the player comes back to it.
            host.Click("PlayButton");
            host.Step();
            Assert.Null(Active("SaveNoticeBanner"));
            SceneManager.LoadScene(SceneNames.StartScene);
            host.Step();
            host.Step();
            Assert.Null(Active("SaveNoticeBanner"));
            Assert.Empty(Directory.GetFiles(dir));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
