/*
 * Checks the start screens' new game button from its confirmation to its effect on SaveState and
 * on the store behind it. OpenSettings puts clearly non-default progress in place and stops at the
 * open confirmation; the tests then answer yes, Escape or no, or make the store refuse.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Menus;

public class NewGameTests
{
    private static bool Shown(string name) => GameObject.FindByName(name) != null;

    private static string Text(GameObject o) => o.GetComponent<Label>()!.text;

    private static HeadlessHost OpenSettings(string scene)
    {
        var host = DayHost.Start(progress: () =>
        {
            SaveState.moneyEarnedTotal = 90_000; SaveState.daysPlayed = 33; SaveState.hasDonutTruck = true;
            SaveState.isVideoIntroPlayed = true; SaveState.iceCreamLevel = 3;
            SaveState.currentTruck = scene == "DonutStart" ? 1 : 0;
            // Saves inside the progress callback, so the store holds the same values as memory and
            // the start screen can read them back. The refusal test relies on this when it expects
            // 33 in the store.
            SaveState.Save();
        });
        host.Load(scene);
        host.Click("SettingsButton");
        host.Click("NewGameButton");
        Assert.True(Shown("NewGameConfirmation"));
        return host;
    }

    [Theory]
    [InlineData("StartScene")]
    [InlineData("DonutStart")]
    public void New_game_after_its_confirmation_puts_every_key_back_to_its_default_and_opens_the_ice_cream_truck(string scene)
    {
        var host = OpenSettings(scene);
        Assert.Equal(TreatTrucks.Language.Texts.Get(TreatTrucks.Menus.StartScreenBase.NEW_GAME_LOSES), Text(HeadlessHost.Find("NewGameConfirmation").FindDeep("Line")!));
        host.Click(HeadlessHost.Find("NewGameConfirmation").FindDeep("YesButton")!.GetComponent<Button>()!);
        host.Step();
        Assert.Equal("StartScene", SceneManager.activeSceneName);
        Assert.Equal(0, SaveState.moneyEarnedTotal);
        Assert.Equal(0, SaveState.daysPlayed);
        Assert.False(SaveState.hasDonutTruck);
        Assert.Equal(1, SaveState.iceCreamLevel);
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, host.store.GetInt("DaysPlayed", -1));
        // Each key is written out with its default, not removed. Adding or dropping a saved key
        // changes this number.
        Assert.Equal(73, host.store.values.Count);
    }

    [Fact]
    public void Esc_or_keep_playing_changes_nothing_and_a_store_that_cannot_keep_the_old_progress_says_so()
    {
        var host = OpenSettings("StartScene");
        host.Press(Key.Escape);
        Assert.False(Shown("NewGameConfirmation"));
        Assert.True(Shown("SettingsWindow"));
        host.Click("NewGameButton");
        host.Click(HeadlessHost.Find("NewGameConfirmation").FindDeep("NoButton")!.GetComponent<Button>()!);
        Assert.False(Shown("NewGameConfirmation"));
        // Neither way out of the confirmation touched the progress.
        Assert.Equal(33, SaveState.daysPlayed);

        // From here the store turns down a fresh start, so a yes must leave memory, store and
        // scene as they were.
        host.store.refusesToStartAfresh = true;
        host.Click("NewGameButton");
        // Kept for the checks after the click, because the failure is shown in this same window:
        // the line changes, the yes button is hidden and the no button reads "Close".
        var confirmation = HeadlessHost.Find("NewGameConfirmation");
        host.Click(confirmation.FindDeep("YesButton")!.GetComponent<Button>()!);
        Assert.Equal(TreatTrucks.Language.Texts.Get(TreatTrucks.Menus.StartScreenBase.NEW_GAME_FAILED), Text(confirmation.FindDeep("Line")!));
        Assert.False(confirmation.FindDeep("YesButton")!.activeSelf);
        Assert.Equal("Close", Text(confirmation.FindDeep("NoButton")!.FindDeep("Text")!));
        Assert.Equal(33, SaveState.daysPlayed);
        Assert.Equal(33, host.store.GetInt("DaysPlayed", -1));
        Assert.Equal(90_000, SaveState.moneyEarnedTotal);
        Assert.Equal("StartScene", SceneManager.activeSceneName);
    }
}
