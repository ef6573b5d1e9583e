/*
 * Opens whole headless days for chosen day counts and default themes, then checks the picture,
 * side colours, music, ambience and crowd they produce, and when sound may start. Most tests write
 * the static SaveState through a progress callback handed to DayHost, so the values are in place
 * for the opening. They then find scene objects by name and compare them with the entry of
 * SpecialEvents.all at the expected index. Lookups go through static finders and read whatever
 * scene is loaded now, so an object must be looked up again after another day is opened.
 */
using TreatTrucks.Service;
using TreatTrucks.Calendar;
using TreatTrucks.DayScreen;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Calendar;

/// <summary>The day's look and sound: the event over the default theme, the default theme, the plain look.</summary>
public class ThemeLookTests
{
    /// <summary>
    /// The expected side colour of rows whose sides is null; as bytes it is 251-231-181.
    /// </summary>
    private static readonly Color Plain = Color.FromHex("#fbe7b5");

    /// <summary>
    /// A theme of -1 stands for no default theme. All three values are written on each call, so a
    /// second day in one test takes nothing over from the first.
    /// </summary>
    private static HeadlessHost Day(int days, int theme, bool music = true) =>
        DayHost.OpenDay(progress: () => { SaveState.daysPlayed = days; SaveState.defaultTheme = theme; SaveState.backgroundMusic = music; });

    private static AudioSource Source(string name) => HeadlessHost.Find(name).GetComponent<AudioSource>()!;

    /// <summary>
    /// Three decimals are fine enough to tell neighbouring byte values apart, since one step is
    /// 1/255, about 0.0039. Alpha is held to 1 whatever the expected colour carries, so a
    /// see-through side fails.
    /// </summary>
    private static void AssertColour(Color expected, Color actual)
    {
        Assert.Equal(expected.r, actual.r, 3);
        Assert.Equal(expected.g, actual.g, 3);
        Assert.Equal(expected.b, actual.b, 3);
        Assert.Equal(1f, actual.a, 3);
    }

    // look: the event or theme index shown, -1 for the plain look; sides: its side colour.
    [Theory]
    [InlineData(4, -1, 0, "255-238-234")]       // Sakura Festival
    [InlineData(84, -1, 0, "255-238-234")]      // the same day of year 2
    [InlineData(80, -1, -1, null)]              // Spring 1 of year 2 is an ordinary day
    [InlineData(41, -1, 7, "188-165-161")]      // Walk in the Rain
    [InlineData(41, 3, 7, "188-165-161")]       // the event wins over the default theme
    [InlineData(2, 0, 0, "255-238-234")]        // default theme on an ordinary day
    [InlineData(2, 3, 3, "213-235-246")]
    [InlineData(2, 4, 4, "213-235-246")]        // theme 4 shares theme 3's sides, not its picture or tune
    [InlineData(2, 14, -1, null)]               // a default theme outside the table (hand-edited) is none
    [InlineData(2, 99, -1, null)]
    [InlineData(2, -7, -1, null)]
    [InlineData(-76, -1, 0, "255-238-234")]     // a negative day count still falls on a day of the year
    [InlineData(int.MaxValue, -1, -1, null)]    // day 47 of the year
    [InlineData(int.MaxValue, 12, 12, "123-131-141")]
    public void The_day_wears_the_event_else_the_default_theme_else_the_plain_look(int days, int theme, int look, string? sides)
    {
        // The rows rest on a year of 80 days: 84 - 80 and -76 + 80 both give day 4, and
        // int.MaxValue gives 47, since 80 * 26843545 is 2147483600.
        Day(days, theme);
        // Looked up with FindByName because the plain look has no such object and null is then the
        // right answer.
        var picture = GameObject.FindByName("BGEvent");
        var music = Source("BackgroundMusic");
        var ambience = Source("AmbienceMusic");
        var control = HeadlessHost.Find<BackgroundAmbienceControl>();
        // The expected text goes through the game's own converter, so this test relies on
        // Side_colours_are_read_from_decimal_r_g_b to prove that reading.
        var side = sides == null ? Plain : MainBackgroundControl.ConvertStringToColor(sides);
        AssertColour(side, HeadlessHost.Find("BGExtendLeft").GetComponent<SpriteRenderer>()!.color);
        AssertColour(side, HeadlessHost.Find("BGExtendRight").GetComponent<SpriteRenderer>()!.color);
        AssertColour(side, Camera.sideColor);
        // The ordinary street shows exactly when no event picture covers it.
        Assert.Equal(look < 0, GameObject.FindByName("Backdrop") != null);
        // The plain look has to leave here: its index of -1 would be out of range in the table
        // below.
        if (look < 0)
        {
            Assert.Null(picture);
            Assert.Equal("Music/IceCreamDay", music.clip?.name);
            Assert.Null(ambience.clip);
            Assert.False(control.HasAmbience());
            return;
        }
        Assert.NotNull(picture);
        Assert.Equal($"events/background{look}", picture.GetComponent<SpriteRenderer>()!.sprite?.key);
        // Events and default themes index the same table. Themes 3 and 4 have equal sides, so only
        // the picture key and the tune can show that the right entry was taken.
        var e = SpecialEvents.all[look];
        Assert.Equal(e.music, music.clip?.name);
        // Without this, a tune that is null in the table and a clip that never loaded would
        // compare as equal above.
        Assert.NotNull(music.clip);
        Assert.Equal(e.ambience.Length > 0, control.HasAmbience());
        // An entry without ambience holds an empty string, while a source without a clip gives
        // null, so the one is turned into the other before comparing.
        Assert.Equal(e.ambience.Length > 0 ? e.ambience : null, ambience.clip?.name);
    }

    [Fact]
    public void The_rain_walk_plays_its_rain_softly()
    {
        Day(41, -1);
        var rain = Source("AmbienceMusic");
        Assert.Equal("Music/rain", rain.clip?.name);
        Assert.Equal(0.1f, rain.volume, 3);
        // A second day with a different ambience shows that 0.1 belongs to the rain alone: here
        // the volume is 1. The source is fetched anew because the earlier variable belongs to the
        // first day.
        Day(52, -1);
        Assert.Equal("Music/AmbCity2", Source("AmbienceMusic").clip?.name);
        Assert.Equal(1f, Source("AmbienceMusic").volume, 3);
    }

    [Theory]
    [InlineData(41, -1)]
    [InlineData(2, 1)]
    public void With_music_off_the_day_is_silent_but_still_dressed(int days, int theme)
    {
        var host = Day(days, theme, music: false);
        // A second of play gives a late start or a fade the chance to show itself before silence
        // is checked.
        host.Advance(1);
        var music = Source("BackgroundMusic");
        var ambience = Source("AmbienceMusic");
        Assert.False(music.isPlaying);
        Assert.False(ambience.isPlaying);
        Assert.Equal(0, music.volume);
        Assert.Equal(0, ambience.volume);
        Assert.False(HeadlessHost.Find<BackgroundAmbienceControl>().HasAmbience());
        // Day 41 has event 7; day 2 has no event, so there the default theme is itself the index.
        int look = days == 41 ? 7 : theme;
        Assert.Equal($"events/background{look}", HeadlessHost.Find("BGEvent").GetComponent<SpriteRenderer>()!.sprite?.key);
        // Joining the table's three numbers with dashes gives the text the converter reads, for
        // index 7 "188-165-161".
        AssertColour(MainBackgroundControl.ConvertStringToColor(string.Join('-', SpecialEvents.all[look].r, SpecialEvents.all[look].g, SpecialEvents.all[look].b)), Camera.sideColor);
    }

    /// <summary>
    /// A part above 255 is held to 255, but text that does not give three numbers turns white as a
    /// whole. "-5-0-0" belongs to the second kind: cut at its dashes it has four parts, the first
    /// of them empty.
    /// </summary>
    [Theory]
    [InlineData("255-238-234", 255, 238, 234)]
    [InlineData("0-0-0", 0, 0, 0)]
    [InlineData("123-131-141", 123, 131, 141)]
    [InlineData("300-0-0", 255, 0, 0)]
    [InlineData("", 255, 255, 255)]
    [InlineData("12-34", 255, 255, 255)]
    [InlineData("1-2-3-4", 255, 255, 255)]
    [InlineData("a-b-c", 255, 255, 255)]
    [InlineData("-5-0-0", 255, 255, 255)]
    public void Side_colours_are_read_from_decimal_r_g_b(string text, int r, int g, int b) =>
        AssertColour(Color.FromBytes(r, g, b), MainBackgroundControl.ConvertStringToColor(text));

    /// <summary>
    /// Day 139 is 59 + 80, the same day of the year as the first carnival, which is why it can tell
    /// the first year from later ones.
    /// </summary>
    [Theory]
    [InlineData(59, -1, true)]      // the first year's Halloween Carnival
    [InlineData(2, 10, true)]       // every day under the Halloween theme
    [InlineData(41, 10, true)]
    [InlineData(139, -1, false)]    // later Halloweens dress the day but send the usual crowd
    [InlineData(58, -1, false)]
    public void Ghosts_come_on_the_first_Halloween_and_under_its_theme(int days, int theme, bool ghosts)
    {
        var host = DayHost.OpenDay(seed: 4, () => { SaveState.daysPlayed = days; SaveState.defaultTheme = theme; SaveState.popularity = 3; });
        // Waiting for three customers matters because both checks below would pass on an empty
        // list.
        Assert.True(host.RunUntil(() => DayHost.Global.allCustomers.Count >= 3, 30));
        var names = DayHost.Global.allCustomers.Select(c => c.name).ToList();
        if (ghosts) Assert.All(names, n => Assert.Equal("ghost(Clone)", n));
        else Assert.DoesNotContain("ghost(Clone)", names);
    }

    /// <summary>A day screen whose pages are or are not up when the sound controls start.</summary>
    private sealed class FakeDayScreen : Component, IDayScreen
    {
        /// <summary>
        /// Set by the scene builder after the component is added, and given to the controls as
        /// their answer through GetHasShownEventsOrTutorial.
        /// </summary>
        public bool pages;

        public bool GetHasShownEventsOrTutorial() => pages;

        public void TriggerEndDayDelay() { }

        public void Pause() { }
    }

    // slot: which of the controls' two day-screen fields is set ("ice", "donut", "both", "none").
    [Theory]
    [InlineData("ice", false, true)]
    [InlineData("ice", true, false)]
    [InlineData("donut", false, true)]
    [InlineData("donut", true, false)]
    [InlineData("both", false, true)]
    [InlineData("none", false, false)]
    public void The_sound_starts_only_when_the_day_screen_shows_no_pages(string slot, bool pages, bool plays)
    {
        var host = DayHost.Start(progress: () => SaveState.daysPlayed = 7);
        // Either order of starting: a screen created after the controls and one created before give the same answer.
        foreach (bool screenFirst in new[] { true, false })
        {
            SceneManager.Register("ThemeRace", () =>
            {
                FakeDayScreen? screen = null;
                if (screenFirst) screen = new GameObject("Screen").AddComponent<FakeDayScreen>();
                var music = new GameObject("BackgroundMusic");
                music.AddComponent<AudioSource>();
                var m = music.AddComponent<BackgroundMusicControl>();
                m.DefaultMusic = Resources.LoadClip("Music/IceCreamDay");
                var amb = new GameObject("AmbienceMusic");
                amb.AddComponent<AudioSource>();
                var a = amb.AddComponent<BackgroundAmbienceControl>();
                // Makes the screen only if the first branch did not, so each scene has one screen,
                // created either before or after both controls.
                screen ??= new GameObject("Screen").AddComponent<FakeDayScreen>();
                screen.pages = pages;
                // These fields are filled after AddComponent has returned, so the controls can
                // rely on them only once the scene is built. With "none" they stay null, and the
                // sound must then stay off.
                if (slot is "ice" or "both") { m.MainUI = screen; a.MainUI = screen; }
                if (slot is "donut" or "both") { m.MainUIDonut = screen; a.MainUIDonut = screen; }
            });
            host.Load("ThemeRace");
            Assert.Equal(plays, Source("BackgroundMusic").isPlaying);
            Assert.Equal(plays, Source("AmbienceMusic").isPlaying);
            // The clip is the tune of day 7, not the DefaultMusic given above, and it is in place
            // even in the rows where nothing plays.
            Assert.Equal("Music/CG04_60s", Source("BackgroundMusic").clip?.name);
        }
    }

    [Theory]
    [InlineData("ShopScene", true)]
    [InlineData("Calendar", true)]
    [InlineData("ShopScene", false)]
    [InlineData("Calendar", false)]
    public void Scenes_with_a_fixed_tune_fade_it_in_over_three_and_three_quarter_seconds(string scene, bool music)
    {
        var host = DayHost.Start(progress: () => SaveState.backgroundMusic = music);
        host.Load(scene);
        var source = Source("BackgroundMusic");
        Assert.Equal(music, source.isPlaying);
        // With music off nothing plays, so there is no fade to measure.
        if (!music) return;
        Assert.NotNull(source.clip);
        Assert.InRange(source.volume, 0f, 0.05f);
        // Half of 3.75 seconds, where an even rise to 0.7 stands at 0.35.
        host.Advance(1.875);
        Assert.InRange(source.volume, 0.3f, 0.4f);
        // This makes 3.875 seconds in all, just past the end of the fade, so the volume must have
        // stopped at 0.7.
        host.Advance(2);
        Assert.Equal(0.7f, source.volume, 3);
    }

    [Fact]
    public void Every_picture_of_the_themes_and_the_calendar_has_its_drawing()
    {
        DayHost.Start();
        var keys = SpriteLibrary.all.Where(s => s.key.StartsWith("events/", StringComparison.Ordinal) || s.key.StartsWith("calendar", StringComparison.Ordinal)).ToList();
        // The covered sprites are named by CalendarUI, so they are asked for by its constants; a
        // renamed key then fails here.
        Assert.Contains(keys, s => s.key == CalendarUI.CoveredEventSprite);
        Assert.Contains(keys, s => s.key == CalendarUI.CoveredAnimalSprite);
        for (int i = 0; i < SpecialEvents.all.Length; i++) Assert.Contains(keys, s => s.key == $"events/background{i}");
        // A library entry can exist without its file, so the disk is checked as well, and the
        // message names the key and file that are missing.
        Assert.All(keys, s => Assert.True(File.Exists(SpriteLibrary.PathOf(s)), $"{s.key}: no file {s.file}"));
    }
}
