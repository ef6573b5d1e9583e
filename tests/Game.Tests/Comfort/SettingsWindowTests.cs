/*
 * Drives the settings window of both start scenes, its key page, and the pause window of both day
 * scenes through a headless host, by taps, clicks and key presses. Results are read from what the
 * window shows and from the shared values in Audio, Presentation and Time. OpenSettings brings a
 * start scene to the open window; TapSliderAt turns a share of a slider's track into a screen
 * point. Overlaps measures captions against buttons and returns its findings as text, so a failing
 * test names both. Day scenes need their opening pages closed before Escape can be used to pause.
 */
using System.Numerics;
using TreatTrucks.Language;
using TreatTrucks.Menus;
using TreatTrucks.Platform;
using TreatTrucks.Tests.Day;
using TreatTrucks.Tests.Donut;

namespace TreatTrucks.Tests.Comfort;

/// <summary>The comfort settings as the player reaches them: the start screens' settings window, its key list, and the day's pause window.</summary>
public class SettingsWindowTests
{
    /// <summary>
    /// Reads the caption from the child called "Value" under the named control. A control without
    /// that child fails here with a null reference, not with an assertion.
    /// </summary>
    private static Label Text(string parent) => HeadlessHost.Find(parent).Find("Value")!.GetComponent<Label>()!;

    /// <summary>
    /// Counts from the left end of the track, taking the slider's position as its middle: 0.5 lands
    /// on the middle, and 1.08 lands 0.58 track lengths to the right of it, just past the end.
    /// Values outside 0 to 1 are allowed on purpose, to tap beyond either end.
    /// </summary>
    private static void TapSliderAt(HeadlessHost host, string name, float fraction)
    {
        var slider = HeadlessHost.Find(name).GetComponent<VolumeSlider>()!;
        var at = slider.gameObject.position;
        host.TapScreen(new Vector2(at.X - slider.trackLength / 2 + slider.trackLength * fraction, at.Y));
    }

    private static void OpenSettings(HeadlessHost host, string scene)
    {
        host.Load(scene);
        host.Press(Key.Escape);
        host.Click("SettingsButton");
    }

    [Theory]
    [InlineData("StartScene")]
    [InlineData("DonutStart")]
    public void The_settings_window_sets_levels_size_speed_and_switches_and_shows_them_again_after_a_restart(string scene)
    {
        // The store is the one object handed to both hosts, so it carries the choices from the
        // first run to the second.
        var store = new MemoryIntStore();
        var host = new HeadlessHost(GameSetup.Register, store: store);
        OpenSettings(host, scene);
        // A tap at 0.31 must give 30 % and a gain of 0.3, so the level itself is rounded and not
        // just its caption.
        TapSliderAt(host, "MusicSlider", 0.31f);
        TapSliderAt(host, "EffectsSlider", 0.3f);
        // The second tap on the same slider has to replace the 30 % of the first, and past the end
        // of the track it must stop at 100 %. The ambience tap below checks the other end, where
        // -0.08 becomes 0 %.
        TapSliderAt(host, "EffectsSlider", 1.08f);
        TapSliderAt(host, "AmbienceSlider", -0.08f);
        host.Click("TextSizeChoice2");
        host.Click("GameSpeedChoice1");
        host.Click("CalmMotionToggle");
        host.Click("ShowKeysToggle");
        Assert.Equal(("30 %", "100 %", "0 %"), (Text("MusicSlider").text, Text("EffectsSlider").text, Text("AmbienceSlider").text));
        Assert.Equal(0.3f, Audio.GroupGain(SoundGroup.Music), 4);
        Assert.Equal(0f, Audio.GroupGain(SoundGroup.Ambience));
        // Text size choice 2 stands for a scale of 1.5 and game speed choice 1 for 0.8.
        Assert.Equal((1.5f, true, 0.8f), (Presentation.textScale, Presentation.calmMotion, Time.gameSpeed));

        // The next run, on the same save: the window shows what the player chose.
        host = new HeadlessHost(GameSetup.Register, store: store);
        // The second run passes through the boot scene and one frame before the window is opened.
        host.Load(TreatTrucks.Scenes.BootScene.Name);
        host.Step();
        OpenSettings(host, scene);
        Assert.Equal("30 %", Text("MusicSlider").text);
        Assert.Equal(SettingChoice.Chosen, HeadlessHost.Find("TextSizeChoice2").Find("Face")!.GetComponent<Image>()!.color);
        Assert.Equal(SettingChoice.Chosen, HeadlessHost.Find("GameSpeedChoice1").Find("Face")!.GetComponent<Image>()!.color);
        Assert.True(HeadlessHost.Find("CalmMotionToggle").GetComponent<ToggleBtn>()!.on);
        Assert.Equal((1.5f, true, 0.8f), (Presentation.textScale, Presentation.calmMotion, Time.gameSpeed));
        // Looks at the names in the store, not at the values, and is case-sensitive. A name such
        // as "ShowKeys" would pass, because "Key" is refused only at the beginning.
        Assert.DoesNotContain(store.values.Keys, k => k.Contains("Volume", StringComparison.Ordinal) || k.StartsWith("Key", StringComparison.Ordinal));
    }

    [Fact]
    public void The_key_list_waits_for_a_key_esc_stops_waiting_and_the_new_key_drives_the_station()
    {
        var host = DayHost.Start();
        OpenSettings(host, "StartScene");
        host.Click("KeysButton");
        // The key page takes the place of the main page instead of lying over it.
        Assert.Null(GameObject.FindByName("MainPage"));
        host.Click("IceVanillaKey");
        Assert.Equal(TreatTrucks.Language.Texts.Get(KeyRemapPage.WaitingKey), HeadlessHost.Find("IceVanillaKey").Find("Text")!.GetComponent<Label>()!.text);
        // While a row waits, Escape ends only the waiting: the page stays open and the row shows
        // its old key, 3, again. With nothing waiting, the Escapes at the end of the test step
        // back one level each, from key page to main page and then out of the window.
        host.Press(Key.Escape);
        Assert.NotNull(GameObject.FindByName("KeysPage"));
        Assert.Equal("3", HeadlessHost.Find("IceVanillaKey").Find("Text")!.GetComponent<Label>()!.text);
        host.Click("IceVanillaKey");
        // Tab is pressed while the row waits, yet Q ends up in it, so Tab must neither be taken as
        // the new key nor end the waiting.
        host.Press(Key.Tab);
        host.Press(Key.Q);
        // Q was the matcha cup's: it takes the tub's old key.
        Assert.Equal(("Q", "3"), (HeadlessHost.Find("IceVanillaKey").Find("Text")!.GetComponent<Label>()!.text,
            HeadlessHost.Find("IceMatchaCupKey").Find("Text")!.GetComponent<Label>()!.text));
        host.Press(Key.Escape);
        Assert.NotNull(GameObject.FindByName("MainPage"));
        host.Press(Key.Escape);
        Assert.Null(GameObject.FindByName("SettingsWindow"));
    }

    [Theory]
    [InlineData("MainScene")]
    [InlineData("DonutMain")]
    public void Both_pause_windows_hold_every_control_and_a_row_for_leaving_the_day(string scene)
    {
        var host = scene == "MainScene" ? DayHost.Start() : DonutHost.Start();
        host.Load(scene);
        DayHost.ReadPages(host);
        host.Press(Key.Escape);
        // One list serves both scenes, so a control added to one pause window and named here has
        // to be in the other as well.
        foreach (var name in new[] { "BGMusicToggle", "MusicSlider", "EffectsSlider", "AmbienceSlider", "TextSizeChoice0", "GameSpeedChoice2", "CalmMotionToggle", "ShowKeysToggle", "ResumeButton", "HelpIcon", "DayExits" })
            Assert.NotNull(GameObject.FindByName(name));
        // Nothing of the window's controls sits in the row kept free, nor lies outside the panel.
        var panel = HeadlessHost.Find("PauseMenu").Find("Panel")!.GetComponent<Image>()!;
        panel.GetRect(out var pmin, out var pmax);
        foreach (var b in HeadlessHost.FindAll<Button>())
        {
            // The search covers the scene, not just the window, so an active button outside the
            // panel fails the test even if it belongs to something else. PauseButton is excepted
            // by name; hidden buttons and those without a graphic have no box worth measuring.
            if (!b.gameObject.activeInHierarchy || b.targetGraphic is not { } g || b.name == "PauseButton") continue;
            g.GetRect(out var min, out var max);
            Assert.True(min.X >= pmin.X && max.X <= pmax.X && min.Y >= pmin.Y && max.Y <= pmax.Y, $"{b.name} lies outside the pause window");
            // PauseExitsY is the middle of the free row, so the row reaches half its height to
            // either side. Both scenes are measured against the constants of this one MainSceneUi
            // type. With a middle of 100 and a half height of 20, the row is 80 to 120, and a
            // button ending exactly at 80 does not count as entering it.
            const float row = TreatTrucks.Scenes.MainSceneUi<TreatTrucks.DayScreen.MainUI>.PauseExitsY;
            const float half = TreatTrucks.Scenes.MainSceneUi<TreatTrucks.DayScreen.MainUI>.PauseExitsHeight / 2;
            // The row's own buttons (leave, restart) stay inside it; nothing else comes into it.
            if (b.gameObject.parent?.name == "DayExits") Assert.True(min.Y >= row - half && max.Y <= row + half, $"{b.name} spills out of its row");
            else Assert.False(min.Y < row + half && max.Y > row - half, $"{b.name} takes the free row");
        }
        // Game speed and pausing are separate values: choosing a speed while paused must leave
        // timeScale at 0, and resuming sets timeScale to 1 while the chosen 0.6 stays in
        // gameSpeed.
        host.Click("GameSpeedChoice2");
        Assert.Equal(0, Time.timeScale);
        host.Click("ResumeButton");
        Assert.Equal((1f, 0.6f), (Time.timeScale, Time.gameSpeed));
    }

    /// <summary>
    /// The walk begins at the object itself, so the root counts as being under itself.
    /// </summary>
    private static bool Under(GameObject o, GameObject root)
    {
        for (var p = o; p != null; p = p.parent) if (p == root) return true;
        return false;
    }

    /// <summary>
    /// Labels of the window whose box runs into a button of the window they are not part of (a
    /// caption over the control beside it). The window's title, a short centred word across the
    /// whole top, leaves room for the close button at its end.
    /// </summary>
    private static List<string> Overlaps(string window)
    {
        var root = HeadlessHost.Find(window);
        var faults = new List<string>();
        // Collected once, before the labels are walked. Buttons of a hidden page are left out, so
        // the same window can be checked page by page.
        var buttons = HeadlessHost.FindAll<Button>().Where(b => b.gameObject.activeInHierarchy && b.targetGraphic != null && Under(b.gameObject, root)).ToList();
        foreach (var label in HeadlessHost.FindAll<Label>())
        {
            if (!label.gameObject.activeInHierarchy || label.text.Length == 0 || !Under(label.gameObject, root) || label.gameObject.name == "Title") continue;
            label.GetRect(out var lmin, out var lmax);
            foreach (var b in buttons)
            {
                bool own = false;
                // Climbs from the label towards the root; meeting the button on the way means the
                // label is that button's own caption, which is expected to lie on it.
                for (var p = label.gameObject; p != null && !own; p = p.parent) own = p == b.gameObject;
                if (own) continue;
                b.targetGraphic!.GetRect(out var bmin, out var bmax);
                // Two boxes overlap only if they do so on both axes. A label from 0 to 5 and a
                // button from 4 to 8 overlap on that axis; a button starting at exactly 5 only
                // touches and is not reported.
                if (lmin.X < bmax.X && lmax.X > bmin.X && lmin.Y < bmax.Y && lmax.Y > bmin.Y)
                    faults.Add($"{label.gameObject.name} \"{label.text}\" runs into {b.gameObject.name}");
            }
        }
        return faults;
    }

    [Theory]
    [InlineData("StartScene")]
    [InlineData("DonutStart")]
    public void No_caption_of_the_settings_or_pause_window_runs_into_a_control(string scene)
    {
        var host = DayHost.Start();
        OpenSettings(host, scene);
        host.Step();
        Assert.Empty(Overlaps("SettingsWindow"));
        // The key page is measured under the same window name, since Overlaps sees only what is
        // active at that moment.
        host.Click("KeysButton");
        host.Step();
        Assert.Empty(Overlaps("SettingsWindow"));
        host.Load(scene == "StartScene" ? "MainScene" : "DonutMain");
        DayHost.ReadPages(host);
        host.Press(Key.Escape);
        Assert.Empty(Overlaps("PauseMenu"));
    }
}
