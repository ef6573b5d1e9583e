/*
 * Drives the start screen on a headless host and checks what the player would see, hear and have
 * stored. Boot puts chosen progress in place, saves it and loads the first scene; a test then
 * clicks objects by name, lets game time pass and reads labels, music and stored integers.
 * Progress, scenes and opened links are static state, so a test calls Boot before it looks at
 * them.
 */
using TreatTrucks.Menus;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Menus;

public class StartScreenTests
{
    private static HeadlessHost Boot(Action? progress = null)
    {
        var host = DayHost.Start(progress: progress);
        // The start screen reads progress back from the store, so values set only in memory would
        // be lost on loading; the last test shows 999 coins falling back to 0.
        SaveState.Save();
        host.Load(GameSetup.FirstScene);
        host.Step();
        host.Step();
        return host;
    }

    /// <summary>
    /// Looked up afresh at each use, so a test does not hold on to a component of a scene that has
    /// been replaced.
    /// </summary>
    private static AudioSource Music => HeadlessHost.Find("BackgroundMusic").GetComponent<AudioSource>()!;

    [Fact]
    public void The_first_start_plays_the_intro_film_then_fades_the_music_in()
    {
        var host = Boot();
        Assert.Equal("StartScene", SceneManager.activeSceneName);
        Assert.NotNull(GameObject.FindByName("VideoScreen"));
        Assert.False(Music.isPlaying);
        // The flag is already stored while the film is still on screen, not only once it has
        // ended.
        Assert.Equal(1, host.store.GetInt("IsVideoIntroPlayed", 0));
        // The fallback of -1 differs from the expected 0, so a missing key fails here.
        Assert.Equal(0, host.store.GetInt("CurrentTruck", -1));
        // Ends 0.1 s after the film, when the fade has barely begun; the 3.8 s further on must be
        // enough to reach full volume, 0.8.
        host.Advance(IntroFilm.Length + 0.1);
        Assert.Null(GameObject.FindByName("VideoScreen"));
        Assert.True(Music.isPlaying);
        Assert.InRange(Music.volume, 0.0f, 0.1f);
        host.Advance(3.8);
        Assert.Equal(0.8f, Music.volume, 3);
    }

    [Fact]
    public void A_later_start_skips_the_film_and_shows_the_date_and_coins()
    {
        Boot(() => { SaveState.isVideoIntroPlayed = true; SaveState.daysPlayed = 123; SaveState.moneyEarnedTotal = 12345; });
        Assert.Null(GameObject.FindByName("VideoScreen"));
        Assert.True(Music.isPlaying);
        Assert.Equal("Aut. 4", HeadlessHost.Find("Date").GetComponent<Label>()!.text);
        // 12345 coins are shortened to whole thousands, so the last 345 do not show.
        Assert.Equal("12k", HeadlessHost.Find("Amount").GetComponent<Label>()!.text);
    }

    [Fact]
    public void The_skip_button_closes_the_film()
    {
        var host = Boot();
        host.Click("SkipBtn");
        Assert.Null(GameObject.FindByName("VideoScreen"));
        // The film goes within the click itself, but the music needs one more frame to start.
        host.Step();
        Assert.True(Music.isPlaying);
    }

    [Fact]
    public void Settings_toggles_store_each_setting_and_the_music_switch_stops_and_restarts_the_music()
    {
        var host = Boot(() => SaveState.isVideoIntroPlayed = true);
        host.Click("SettingsButton");
        Assert.NotNull(GameObject.FindByName("SettingsWindow"));
        host.Click("BGMusicToggle");
        Assert.False(SaveState.backgroundMusic);
        // The music fades out before it stops.
        host.Advance(TreatTrucks.Calendar.Start_BackgroundMusicControl.FadeSeconds + 0.05);
        Assert.False(Music.isPlaying);
        Assert.Equal(0, host.store.GetInt("BackgroundMusic", 1));
        host.Click("BGMusicToggle");
        // Switching on takes effect within the click, while switching off had to wait for the
        // fade.
        Assert.True(Music.isPlaying);
        host.Click("SoundEffectsToggle");
        Assert.Equal(0, host.store.GetInt("SoundEffects", 1));
        host.Click("LanguageToggle");
        Assert.Equal(1, host.store.GetInt("Language", 0));
        host.Click("CloseButton");
        Assert.Null(GameObject.FindByName("SettingsWindow"));
    }

    [Fact]
    public void Music_switched_off_keeps_the_start_screen_silent()
    {
        Boot(() => { SaveState.isVideoIntroPlayed = true; SaveState.backgroundMusic = false; });
        Assert.False(Music.isPlaying);
    }

    [Fact]
    public void The_info_window_opens_the_contact_mail_and_the_social_page_only_as_links()
    {
        var host = Boot(() => SaveState.isVideoIntroPlayed = true);
        host.Click("InfoButton");
        host.Click("ContactButton");
        host.Click("SocialButton");
        // Compares the whole list in click order, so opening the info window must not add a link
        // of its own.
        Assert.Equal([StartUI.ContactAddress, StartUI.SocialPage], Application.openedLinks);
        Assert.False(Application.OpenURL("file:///etc/passwd"));
        Assert.False(Application.OpenURL("$(reboot)"));
    }

    [Fact]
    public void Play_opens_the_day_and_the_start_screen_reloads_unsaved_progress()
    {
        var host = Boot(() => SaveState.isVideoIntroPlayed = true);
        SaveState.moneyEarnedTotal = 999;     // changed in memory, never saved
        host.Click("PlayButton");
        host.Step();
        Assert.Equal("MainScene", SceneManager.activeSceneName);
        SceneManager.LoadScene("StartScene");
        host.Step();
        host.Step();
        // Boot saved no earnings, so 0 is the stored value winning over the 999 in memory.
        Assert.Equal(0, SaveState.moneyEarnedTotal);
    }
}
