/*
 * Drives the start and shop scenes in a headless host and compares label texts before and after
 * the language changes. Each test prepares SaveState, loads a scene, clicks objects by name, and
 * steps a frame before reading labels through Text. The language is changed by the settings toggle
 * in some tests and directly in SaveState in another. Since SaveState is shared, Dispose returns
 * the language to 0.
 */
using TreatTrucks.Menus;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Language;

/// <summary>
/// The settings window's language switch: on (English) only at 0, every text on screen changes in
/// the frame after a tap, and a hand-edited value stays as it is until the player switches.
/// </summary>
public sealed class LanguageSwitchTests : IDisposable
{
    /// <summary>The tests after these ones read English, as a new game does.</summary>
    public void Dispose() => SaveState.language = 0;

    /// <summary>
    /// Looks up the first name through the host and each further name under the object before it,
    /// so "Info/Date" is Date below Info. A missing child throws with the name of its parent.
    /// </summary>
    private static string Text(string path)
    {
        var names = path.Split('/');
        var o = HeadlessHost.Find(names[0]);
        foreach (var child in names.Skip(1)) o = o.Find(child) ?? throw new InvalidOperationException($"no {child} under {o.name}");
        return o.GetComponent<Label>()!.text;
    }

    [Theory]
    [InlineData("StartScene")]
    [InlineData("DonutStart")]
    public void Switching_changes_every_text_on_screen_at_once_and_is_saved(string scene)
    {
        var host = DayHost.Start(progress: () =>
        {
            SaveState.isVideoIntroPlayed = true;
            (SaveState.hasDonutTruck, SaveState.currentTruck) = (true, scene == "DonutStart" ? 1 : 0);
            SaveState.daysPlayed = 23;
            // Both totals get the same amount so that one list of expected texts serves both
            // scenes: "25k" in English, "2.5万" in Japanese.
            SaveState.moneyEarnedTotal = SaveState.moneyEarnedTotalDonut = 25_000;
        });
        // A start screen reads the progress from the store.
        SaveState.Save();
        host.Load(scene);
        host.Click("SettingsButton");
        host.Step();
        // The order must match that of Shown. Day 23 is what makes the date "Sum. 4".
        var english = new[] { "Open the truck", "Shop", "Settings", "English", "Sum. 4", "Year 1", "25k" };
        Assert.Equal(english, Shown());

        // Turned on before the step below, so that the frame drawn there leaves its items in
        // lastRender.
        host.collectDrawing = true;
        host.Click("LanguageToggle");
        Assert.Equal(1, SaveState.language);
        // Checked before the next step: the tap itself must write the store, without waiting for a
        // frame or a scene change.
        Assert.Equal(1, host.store.GetInt("Language", -1));
        host.Step();
        Assert.Equal(["お店をひらく", "お店", "せってい", "日本語", "夏 4日", "1年目", "2.5万"], Shown());
        // The very next frame draws them: no English left in its drawing.
        var drawn = new List<string>();
        foreach (var item in host.lastRender.items)
            if (item.label != null) drawn.Add(item.label.plainText);
        Assert.Contains("お店をひらく", drawn);
        Assert.DoesNotContain("Open the truck", drawn);
        // The toggle is on for English, so choosing Japanese turns it off.
        Assert.False(HeadlessHost.Find("LanguageToggle").GetComponent<ToggleBtn>()!.on);

        host.Click("LanguageToggle");
        host.Step();
        Assert.Equal(0, SaveState.language);
        Assert.Equal(english, Shown());
    }

    /// <summary>
    /// The upgrade caption has a different object name in some scenes, so the name is chosen by
    /// what the Canvas holds. The other paths are the same in both start scenes.
    /// </summary>
    private static string[] Shown() =>
        [Text("PlayCaption"), Text(HeadlessHost.Find("Canvas").Find("UpgradeCaption") != null ? "UpgradeCaption" : "UpgradeButtonCaption"), Text("SettingsWindow/Title"), Text("LanguageLabel"), Text("Info/Date"), Text("Info/Year"), Text("Coins/Amount")];

    /// <summary>
    /// None of these values is 0 or 1. They must read as Japanese and survive scene loads and
    /// opening the settings, so the saved number is not to be normalised on the way.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_hand_edited_language_is_japanese_and_kept_until_the_player_switches(int saved)
    {
        var host = DayHost.Start(progress: () => (SaveState.isVideoIntroPlayed, SaveState.language) = (true, saved));
        SaveState.Save();
        host.Load("StartScene");
        host.Click("SettingsButton");
        host.Step();
        Assert.Equal("日本語", Text("LanguageLabel"));
        Assert.False(HeadlessHost.Find("LanguageToggle").GetComponent<ToggleBtn>()!.on);
        host.Click("CloseButton");
        host.Load("ShopScene");
        host.Step();
        Assert.Equal("ショップ", Text("Title"));
        Assert.Equal(saved, SaveState.language);

        host.Load("StartScene");
        host.Click("SettingsButton");
        host.Click("LanguageToggle");
        host.Step();
        // The switch goes by which language is showing, not by arithmetic on the number: from 2,
        // -1 or int.MaxValue, one tap gives 0.
        Assert.Equal(0, SaveState.language);
        Assert.Equal("English", Text("LanguageLabel"));
    }

    [Fact]
    public void An_open_shop_window_and_the_owners_tip_follow_a_switch()
    {
        var host = DayHost.Start();
        host.Load("ShopScene");
        host.Click("ShopOwner");
        host.Click("ShopOwner");
        host.Click("ShelfTile");
        host.Step();
        Assert.Equal(("Expand the cone shelf to store more cones.", "Capacity increases from 3 to 6."), (Text("TextDescription"), Text("NumberDescription")));
        string englishTip = Text("OwnerTipText");
        Assert.StartsWith("Trash-can", englishTip);

        // Set directly, without the toggle, so the open texts have to follow SaveState.language
        // itself. One step must be enough, also for the description with the numbers 3 and 6
        // already filled in.
        SaveState.language = 1;
        host.Step();
        Assert.Equal(("コーンだなを広げて、コーンをもっと置けます。", "置ける数が 3 から 6 に増えます。"), (Text("TextDescription"), Text("NumberDescription")));
        Assert.StartsWith("ゴミばこ", Text("OwnerTipText"));
    }
}
