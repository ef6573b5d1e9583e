/*
 * Checks the way into the donut truck and its start screen: which scene a saved game opens, what
 * the screen loads and saves, and what its settings switches change. Start prepares progress in
 * memory only, so a test that needs it to survive a scene load calls SaveState.Save first. Results
 * are read from the store as well as from SaveState.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Tests.Donut.DonutHost;

namespace TreatTrucks.Tests.Donut;

public class DonutStartTests
{
    [Fact]
    public void A_saved_donut_game_opens_on_the_donut_start_screen_with_its_coins_and_music()
    {
        // The two trucks hold different sums, so a label showing the wrong truck's coins would
        // read 9 and not 2345.
        var host = Start(progress: () => { SaveState.isVideoIntroPlayed = true; SaveState.moneyEarnedTotalDonut = 2345; SaveState.moneyEarnedTotal = 9; });
        SaveState.Save();
        host.Load(GameSetup.FirstScene);
        // Two frames are run before the check, because the first scene has to hand over to the
        // donut start screen.
        host.Step();
        host.Step();
        Assert.Equal("DonutStart", SceneManager.activeSceneName);
        Assert.Equal("2345", HeadlessHost.Find("Amount").GetComponent<Label>()!.text);
        Assert.Equal(1, host.store.GetInt("CurrentTruck", 0));
        host.Click("PlayButton");
        host.Step();
        Assert.Equal("DonutMain", SceneManager.activeSceneName);
    }

    [Fact]
    public void Entering_the_donut_start_screen_reloads_the_progress_and_saves_the_donut_truck_as_current()
    {
        // Truck 0 is what gets saved, so the 1 found afterwards can only come from entering the
        // donut start screen.
        var host = Start(progress: () => SaveState.currentTruck = 0);
        SaveState.Save();
        SaveState.daysPlayed = 7;                          // changed in memory, never saved
        host.Load("DonutStart");
        host.Step();
        Assert.Equal(0, SaveState.daysPlayed);
        Assert.Equal(1, SaveState.currentTruck);
        Assert.Equal(1, host.store.GetInt("CurrentTruck", 0));
    }

    [Fact]
    public void The_settings_window_holds_the_three_switches()
    {
        var host = Start();
        host.Load("DonutStart");
        host.Step();
        host.Click("SettingsButton");
        host.Click("SoundEffectsToggle");
        Assert.False(SaveState.soundEffects);
        host.Click("LanguageToggle");
        // The fallback of 0 differs from the expected 1, so the check passes only if the switch
        // really wrote to the store. The music check below uses a fallback of 1 for the same
        // reason.
        Assert.Equal(1, host.store.GetInt("Language", 0));
        host.Click("BGMusicToggle");
        // The music fades out before it stops.
        host.Advance(TreatTrucks.Calendar.Start_BackgroundMusicControl.FadeSeconds + 0.05);
        Assert.False(HeadlessHost.Find("BackgroundMusic").GetComponent<AudioSource>()!.isPlaying);
        Assert.Equal(0, host.store.GetInt("BackgroundMusic", 1));
        host.Press(Key.Escape);
        Assert.Null(GameObject.FindByName("SettingsWindow"));
    }
}
