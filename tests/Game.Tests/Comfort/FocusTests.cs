/*
 * Drives the keyboard and gamepad focus through queued key presses and reads the result from the
 * static FocusNavigator. The settings tests open the window from the start scene; the others open
 * a day and check the counter, the pause window and Time.timeScale, which is 0 while the day is
 * held. Each press builds on where the last one left the focus, so the order of presses within a
 * test matters.
 */
using TreatTrucks.Menus;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;

namespace TreatTrucks.Tests.Comfort;

/// <summary>The keyboard and gamepad focus: its order, that a window keeps it, and what the arrows and Enter do.</summary>
public class FocusTests
{
    /// <summary>
    /// A missing focus becomes a name of its own, so it shows up in a compared list instead of
    /// throwing.
    /// </summary>
    private static string Focused() => FocusNavigator.current?.gameObject.name ?? "(none)";

    private static HeadlessHost OpenSettings()
    {
        var host = DayHost.Start();
        host.Load("StartScene");
        host.Press(Key.Escape);
        host.Click("SettingsButton");
        return host;
    }

    [Fact]
    public void Tab_goes_through_the_settings_window_in_reading_order_and_never_reaches_the_screen_under_it()
    {
        var host = OpenSettings();
        var seen = new List<string>();
        for (int i = 0; i < 40; i++)
        {
            host.Press(Key.Tab);
            seen.Add(Focused());
        }
        Assert.Equal(["CloseButton", "BGMusicToggle", "TextSizeChoice0", "TextSizeChoice1", "TextSizeChoice2", "SoundEffectsToggle", "GameSpeedChoice0"], seen.Take(7));
        Assert.DoesNotContain("PlayButton", seen);
        Assert.DoesNotContain("SettingsButton", seen);
        Assert.Contains("KeysButton", seen);
        host.Press(Key.BackTab);
        // After the loop the focus is on the last name seen, so one step back has to give the one
        // before it.
        Assert.Equal(seen[^2], Focused());
    }

    [Fact]
    public void Arrows_move_to_the_nearest_control_that_way_and_change_a_slider_that_has_the_focus()
    {
        var host = OpenSettings();
        // By the reading order, the first Tab lands on CloseButton and the second on
        // BGMusicToggle.
        host.Press(Key.Tab);
        host.Press(Key.Tab);
        Assert.Equal("BGMusicToggle", Focused());
        host.Press(Key.Down);
        host.Press(Key.Down);
        host.Press(Key.Down);
        Assert.Equal("MusicSlider", Focused());
        // Each press moves the level by 10, so two take it from 100 to 80, which the gain below
        // shows as 0.8.
        host.Press(Key.Left);
        host.Press(Key.Left);
        Assert.Equal(80, GameSettings.current.musicVolume);
        // Enter on a slider leaves it as it is, wherever the mouse rests.
        Input.pointerPosition = new System.Numerics.Vector2(-960, 0);
        host.Press(Key.Enter);
        Assert.Equal(80, GameSettings.current.musicVolume);
        Assert.Equal(0.8f, Audio.GroupGain(SoundGroup.Music), 4);
        Assert.Equal("80 %", HeadlessHost.Find("MusicSlider").Find("Value")!.GetComponent<Label>()!.text);
        // At 100 % a step right has nowhere to go, so the focus moves right instead.
        host.Press(Key.Right);
        host.Press(Key.Right);
        Assert.Equal(100, GameSettings.current.musicVolume);
        host.Press(Key.Right);
        Assert.NotEqual("MusicSlider", Focused());
        // Going up from the new control and pressing Enter must not bring the level down from 100.
        host.Press(Key.Up);
        host.Press(Key.Enter);
        Assert.Equal(100, GameSettings.current.musicVolume);
    }

    [Fact]
    public void In_the_day_the_arrows_walk_the_counter_enter_taps_and_the_pause_window_takes_the_focus()
    {
        var host = DayHost.OpenDay();
        DayHost.UntilFirstOrder(host);
        // A key no station sits on: the keyboard is in use, the focus where the player put it.
        Input.QueueKey(Key.Z);
        FocusNavigator.Focus(HeadlessHost.Find("VanillaTub").GetComponent<TapArea>());
        host.Step();
        var walked = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            host.Press(Key.Right);
            walked.Add(Focused());
        }
        Assert.Equal(["StrawberryTub", "PeachTub", "Workstation", "ConeShelf"], walked);
        // The walk ended on ConeShelf, so Enter taps it and the station holds a cone.
        host.Press(Key.Enter);
        Assert.Equal("Cone-", DayHost.Station.HandOverCode());
        host.Press(Key.Left);
        Assert.Equal("Workstation", Focused());
        // A station's own key hides the ring; the next arrow shows it where it was, the one after moves it.
        host.Press(Key.D3);
        Assert.False(FocusNavigator.ringShown);
        host.Press(Key.Right);
        Assert.True(FocusNavigator.ringShown);
        Assert.Equal("Workstation", Focused());
        host.Press(Key.Right);
        Assert.Equal("ConeShelf", Focused());
        host.Press(Key.Escape);
        // One more frame lets the pause window take the focus before it is read.
        host.Step();
        Assert.Equal(0, Time.timeScale);
        Assert.Equal("ResumeButton", Focused());
        for (int i = 0; i < 30; i++)
        {
            host.Press(Key.Tab);
            // Stations take the focus as a TapArea, as VanillaTub does above, so anything but a
            // Button here, null included, means Tab has left the window.
            Assert.True(FocusNavigator.current is Button, $"{Focused()} is under the pause window");
        }
    }

    [Fact]
    public void A_gamepad_plugged_in_or_out_mid_day_pauses_it_as_a_focus_loss_does()
    {
        var host = DayHost.OpenDay();
        host.Advance(1);
        Application.NotifyGamepad(false);
        host.Step();
        Assert.Equal(0, Time.timeScale);
        Assert.NotNull(GameObject.FindByName("PauseMenu"));
        // Resuming between the two notices keeps the second 0 from being merely left over from the
        // first pause.
        host.Click("ResumeButton");
        Application.NotifyGamepad(true);
        host.Step();
        Assert.Equal(0, Time.timeScale);
    }

    [Fact]
    public void The_gamepads_B_backs_out_of_windows_but_never_pauses_the_day()
    {
        var host = DayHost.OpenDay();
        host.Advance(1);
        // No window is open yet, so Back has nothing to close and time must go on at 1. After
        // Escape has opened the pause window, the same key closes it.
        host.Press(Key.Back);
        Assert.Equal(1, Time.timeScale);
        host.Press(Key.Escape);
        Assert.Equal(0, Time.timeScale);
        host.Press(Key.Back);
        Assert.Equal(1, Time.timeScale);
        Assert.Null(GameObject.FindByName("PauseMenu"));

        host = OpenSettings();
        host.Press(Key.Back);
        Assert.Null(GameObject.FindByName("SettingsWindow"));
    }
}
