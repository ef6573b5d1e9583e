/*
 * Checks that a slower game speed stretches game time against real time without changing the rules
 * or the pace of the music. Time.gameSpeed carries the setting and Time.timeScale the pause, and
 * the tests read them separately. The speed is set after the host starts and before the scene
 * loads, so the whole day runs under it.
 */
using TreatTrucks.Dev;
using TreatTrucks.Menus;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Comfort;

/// <summary>The slower game speeds: the whole day runs slower together, by the same rules, while the sounds keep their pace.</summary>
public class GameSpeedTests
{
    [Fact]
    public void At_60_percent_the_day_closes_after_100_seconds_and_the_music_plays_on_real_time()
    {
        var host = DayHost.Start(progress: () => SaveState.customerPatience = 1000);
        GameSettings.current.SetGameSpeed(60);
        host.Load("MainScene");
        DayHost.ReadPages(host);
        var clock = HeadlessHost.Find<TreatTrucks.Service.Timer>();
        double start = Time.unscaledTime;
        host.Step();
        var music = HeadlessHost.Find<TreatTrucks.DayScreen.DayScreenBase>().BackgroundMusic;
        Assert.True(music is { isPlaying: true, clip: not null }, "the day's music plays");
        double musicAt = music!.time, gameAt = Time.time;
        host.Advance(1);
        // Adding the clip's length before the remainder keeps the result right when the tune
        // loops. With a 60 second clip going from 59.5 to 0.5, -59 + 60 gives 1.
        Assert.Equal(1, (music.time - musicAt + music.clip!.length) % music.clip.length, 2);
        Assert.Equal(0.6, Time.time - gameAt, 2);
        // The day lasts 60 game seconds, and 60 / 0.6 is 100 real ones; the limit of 110 leaves
        // room to see a late close.
        Assert.True(host.RunUntil(() => clock.triggered, 110));
        Assert.InRange(Time.unscaledTime - start, 99.9, 100.1);
        Assert.Equal(1, Time.timeScale);
        // The pause still holds the day at 0 and gives it back at 1; the speed stays under it.
        Assert.True(host.RunUntil(() => GameObject.FindByName("PopMenu") != null, 2));
        Assert.Equal(0, Time.timeScale);
        Assert.Equal(0.6f, Time.gameSpeed);
    }

    [Theory]
    [InlineData(80)]
    [InlineData(60)]
    public void A_slower_day_is_the_same_day_as_at_full_speed(int speed)
    {
        // Frames of the same game time at both speeds: every rule sees the same steps.
        var full = DayHost.OpenDay(seed: 11, () => SaveState.hasTipJar = true);
        Assert.True(new ScriptedPlayer(full).PlayDay());
        // Copied out now because these are static fields, which the second day overwrites.
        var fullDay = (GlobalVariable.moneyEarned, GlobalVariable.customerToday, SaveState.moneyEarnedTotal);

        var host = DayHost.Start(seed: 11, () => SaveState.hasTipJar = true);
        GameSettings.current.SetGameSpeed(speed);
        // A longer real frame cancels the slower speed: at 60 it is 100/60 as long, and times 0.6
        // that is the default frame again.
        host.frameSeconds = HeadlessHost.DefaultFrame * 100 / speed;
        host.Load("MainScene");
        DayHost.ReadPages(host);
        // The limit is 75 game seconds put into real time, 93.75 at 80 percent and 125 at 60.
        Assert.True(new ScriptedPlayer(host).PlayDay(maxSeconds: 75 * 100.0 / speed));
        Assert.Equal(fullDay, (GlobalVariable.moneyEarned, GlobalVariable.customerToday, SaveState.moneyEarnedTotal));
    }

    [Fact]
    public void At_full_speed_game_time_is_real_time_exactly()
    {
        _ = DayHost.Start();
        Assert.Equal(1f, Time.gameSpeed);
        Engine.Frame(0.0123);
        // Compared without a tolerance, so full speed may not add even a rounding error; at 60
        // percent below, 0.05 * 0.6 gives 0.03 within six places.
        Assert.Equal(0.0123f, Time.deltaTime);
        GameSettings.current.SetGameSpeed(60);
        Engine.Frame(0.05);
        Assert.Equal(0.03f, Time.deltaTime, 6);
        Assert.Equal(0.05f, Time.unscaledDeltaTime);
    }
}
