/*
 * Watches the background music while its switch is clicked, on the start screen's settings and in
 * a day's pause window. The checks read the volume, position and playing or paused state of the
 * one BackgroundMusic source between clicks and time steps. Waits are written in terms of
 * Start_BackgroundMusicControl.FadeSeconds, so they follow the fade if its length changes.
 */
using TreatTrucks.Calendar;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Glance;

/// <summary>The start screen's music switch fades the music each way and picks it up where it stopped.</summary>
public class MusicSwitchTests
{
    /// <summary>
    /// Looked up again on each use, so it gives the source of the scene that is loaded now.
    /// </summary>
    private static AudioSource Music => HeadlessHost.Find("BackgroundMusic").GetComponent<AudioSource>()!;

    [Fact]
    public void Switching_the_music_off_and_on_fades_and_resumes_where_it_was()
    {
        var host = DayHost.Start(progress: () => SaveState.isVideoIntroPlayed = true);
        SaveState.Save();
        host.Load(GameSetup.FirstScene);
        host.Advance(5);
        float full = Music.volume;
        Assert.Equal(0.8f, full, 3);
        host.Click("SettingsButton");

        host.Click("BGMusicToggle");
        // Halfway through the fade the music must still play, at roughly half its volume. It
        // pauses only once the fade has ended.
        host.Advance(Start_BackgroundMusicControl.FadeSeconds / 2);
        Assert.True(Music.isPlaying);
        Assert.InRange(Music.volume, full * 0.3f, full * 0.7f);
        host.Advance(Start_BackgroundMusicControl.FadeSeconds / 2 + 0.05);
        Assert.True(Music.isPaused);
        double stoppedAt = Music.time;
        Assert.True(stoppedAt > 4.5, "the music had been playing");

        // The two seconds of silence must not move the position: the check below allows only 0.1 s
        // beyond where it stopped.
        host.Advance(2);
        host.Click("BGMusicToggle");
        Assert.True(Music.isPlaying);
        Assert.InRange(Music.time, stoppedAt, stoppedAt + 0.1);
        // Playback resumes close to silence and climbs back to full over the fade.
        Assert.InRange(Music.volume, 0, full * 0.2f);
        host.Advance(Start_BackgroundMusicControl.FadeSeconds + 0.05);
        Assert.Equal(full, Music.volume, 3);
    }

    [Fact]
    public void Music_off_from_the_start_begins_from_the_top_with_a_fade_when_switched_on()
    {
        var host = DayHost.Start(progress: () => { SaveState.isVideoIntroPlayed = true; SaveState.backgroundMusic = false; });
        SaveState.Save();
        host.Load(GameSetup.FirstScene);
        host.Advance(1);
        Assert.False(Music.isPlaying);
        host.Click("SettingsButton");
        host.Click("BGMusicToggle");
        Assert.True(Music.isPlaying);
        Assert.InRange(Music.time, 0, 0.1);
        Assert.InRange(Music.volume, 0, 0.2f);
        host.Advance(Start_BackgroundMusicControl.FadeSeconds + 0.05);
        Assert.Equal(0.8f, Music.volume, 3);
    }

    [Fact]
    public void The_pause_windows_music_switch_fades_the_days_music_and_brings_it_back_where_it_was()
    {
        var host = DayHost.OpenDay(progress: () => Drawn.FullTruck(1));
        host.Advance(3);
        Assert.True(Music.isPlaying);
        host.Click("PauseButton");
        Assert.True(Music.isPaused);
        // The pause window has already paused the music, so this position must hold until the
        // switch is turned on again.
        double at = Music.time;

        host.Click("BGMusicToggle");
        Assert.False(SaveState.backgroundMusic);
        // The music is paused here anyway, so the volume is what shows the fade, which runs even
        // while the day is paused.
        host.Advance(Start_BackgroundMusicControl.FadeSeconds + 0.05);
        Assert.Equal(0, Music.volume, 3);

        host.Click("BGMusicToggle");
        Assert.True(SaveState.backgroundMusic);
        // Switching on starts the music at once, with the pause window still open.
        Assert.True(Music.isPlaying);
        Assert.InRange(Music.time, at, at + 0.1);
        host.Advance(Start_BackgroundMusicControl.FadeSeconds + 0.05);
        Assert.Equal(0.8f, Music.volume, 3);
        host.Click("ResumeButton");
        Assert.True(Music.isPlaying);
    }
}
