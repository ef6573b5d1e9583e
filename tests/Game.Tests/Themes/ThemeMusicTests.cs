/*
 * Checks which music and ambience clips a day plays for a given number of days played and default
 * theme. Day opens a day on prepared progress, steps it once and returns the two audio sources
 * with the ambience control, and the tests then compare clip names, playing state and volume.
 */
using TreatTrucks.Calendar;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Themes;

public class ThemeMusicTests
{
    /// <summary>
    /// The progress action sets SaveState for the day being opened. The step comes before the
    /// look-up, so that the scene has run a frame when the sources are read.
    /// </summary>
    private static (AudioSource music, AudioSource ambience, BackgroundAmbienceControl control) Day(Action progress)
    {
        var host = DayHost.OpenDay(progress: progress);
        host.Step();
        return (HeadlessHost.Find("BackgroundMusic").GetComponent<AudioSource>()!,
                HeadlessHost.Find("AmbienceMusic").GetComponent<AudioSource>()!,
                HeadlessHost.Find<BackgroundAmbienceControl>());
    }

    /// <summary>
    /// With theme -1 the number of days decides: 84 gives the same music as 4, and 80 the same as
    /// 0. With days fixed at 2, theme 0 and theme 1 give different music.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "Music/IceCreamDay", null)]
    [InlineData(4, -1, "Music/JustSmile", null)]
    [InlineData(84, -1, "Music/JustSmile", null)]
    [InlineData(80, -1, "Music/IceCreamDay", null)]
    [InlineData(41, 3, "Music/HappySimplicity", "Music/rain")]
    [InlineData(2, 0, "Music/JustSmile", null)]
    [InlineData(2, 1, "Music/CG04_60s", "Music/AmbForest")]
    public void The_day_plays_the_event_or_theme_music_and_ambience(int days, int theme, string music, string? ambience)
    {
        var (m, a, control) = Day(() => { SaveState.daysPlayed = days; SaveState.defaultTheme = theme; });
        Assert.Equal(music, m.clip?.name);
        Assert.True(m.isPlaying);
        Assert.Equal(ambience, a.clip?.name);
        // The clip, the control and the playing state must agree on whether there is ambience; a
        // null name stands for none.
        Assert.Equal(ambience != null, control.HasAmbience());
        Assert.Equal(ambience != null, a.isPlaying);
        if (ambience == "Music/rain") Assert.Equal(0.1f, a.volume, 3);
    }

    [Fact]
    public void Music_switched_off_leaves_the_day_silent()
    {
        var (m, a, control) = Day(() => { SaveState.daysPlayed = 41; SaveState.backgroundMusic = false; });
        Assert.False(m.isPlaying);
        Assert.Equal(0, m.volume);
        Assert.Equal(0, a.volume);
        Assert.False(control.HasAmbience());
    }
}
