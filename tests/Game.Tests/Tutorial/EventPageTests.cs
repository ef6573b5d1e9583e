/*
 * Checks the window that announces an event or a new character at the start of a day in the ice
 * cream scene. SaveState.daysPlayed decides which window comes, if any, so the tests set it before
 * the scene loads and then read the window's labels. While the window is open, time stands at 0
 * and the music is silent; closing it starts both. Tutorial pages that are due come first, so the
 * tests other than Bunnie's mark them as seen to get straight to the event.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Tests.Tutorial.PageHost;

namespace TreatTrucks.Tests.Tutorial;

public class EventPageTests
{
    /// <summary>
    /// Events go by the day of an 80-day year: 84 - 80 = 4 and -76 + 80 = 4 give the same festival,
    /// and 239 - 160 = 79. A plain % would leave -76 negative, so that row guards the wrap below
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(1, "New character!", "Bunnie", "events/animal_icon0")]
    [InlineData(13, "New character!", "Kitten", "events/animal_icon1")]
    [InlineData(63, "New character!", "Chic chic", "events/animal_icon5")]
    [InlineData(84, "Special event:", "Sakura Festival", "events/icon0")]
    [InlineData(59, "Special event:", "Halloween Carnival", "events/icon10")]
    [InlineData(239, "Special event:", "New Year Fireworks", "events/icon13")]
    [InlineData(-76, "Special event:", "Sakura Festival", "events/icon0")]
    public void The_day_of_an_event_or_a_new_character_opens_with_its_window(int days, string type, string name, string icon)
    {
        var host = Open(() => { AllSeen(); SaveState.daysPlayed = days; });
        Assert.True(Shown("PopEventWindow"));
        Assert.False(Shown("PopTutorialWindow"));
        Assert.Equal(type, Text("EventType"));
        Assert.Equal(name, Text("EventName"));
        Assert.Equal(icon, HeadlessHost.Find("EventIcon").GetComponent<Image>()!.sprite?.key);
        Assert.Equal(0, Time.timeScale);
        Assert.False(Music.isPlaying);
        host.Click("RemoveEventButton");
        Assert.False(Shown("PopEventWindow"));
        Assert.Equal(1, Time.timeScale);
        Assert.True(Music.isPlaying);
    }

    /// <summary>
    /// 81 and 93 are days 1 and 13 of the second year. Bunnie and Kitten came on those days of the
    /// first, and a character is not announced again.
    /// </summary>
    [Theory]
    [InlineData(81)]
    [InlineData(93)]
    [InlineData(2)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_plain_day_or_a_new_characters_day_of_a_later_year_opens_straight_on_the_day(int days)
    {
        // int.MaxValue is day 47 of its year and int.MinValue day 32: no event on either.
        Open(() => { AllSeen(); SaveState.daysPlayed = days; });
        Assert.False(Shown("PopEventWindow"));
        Assert.Equal(1, Time.timeScale);
        Assert.True(Music.isPlaying);
    }

    [Fact]
    public void Bunnie_comes_after_the_tutorial_pages_and_the_music_starts_only_when_her_window_closes()
    {
        // Pages 0 and 7 are due on a new save, so one click on next reaches the exit button.
        var host = Open(() => SaveState.daysPlayed = 1);
        Assert.Equal("- How to make ice cream -", Text("TutorialHeader"));
        Assert.False(Shown("PopEventWindow"));
        host.Click("TutorialNextBtn");
        host.Click("TutorialExitBtn");
        Assert.False(Shown("PopTutorialWindow"));
        Assert.True(Shown("PopEventWindow"));
        Assert.Equal("Bunnie", Text("EventName"));
        Assert.Equal(0, Time.timeScale);
        Assert.False(Music.isPlaying);
        host.Click("RemoveEventButton");
        Assert.Equal(1, Time.timeScale);
        Assert.True(Music.isPlaying);
    }

    [Fact]
    public void An_event_day_with_ambience_starts_both_when_its_window_closes()
    {
        var host = Open(() => { AllSeen(); SaveState.daysPlayed = 41; });
        var ambience = HeadlessHost.Find("AmbienceMusic").GetComponent<AudioSource>()!;
        Assert.Equal("Walk in the Rain", Text("EventName"));
        Assert.False(ambience.isPlaying);
        // Esc closes an event window as its own button does, although it leaves a tutorial page
        // open.
        host.Press(Key.Escape);
        Assert.False(Shown("PopEventWindow"));
        Assert.True(ambience.isPlaying);
        Assert.True(Music.isPlaying);
    }
}
