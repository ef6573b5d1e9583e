using System.Numerics;
using TreatTrucks.DayScreen;
using TreatTrucks.Dev;
using TreatTrucks.IceCream;
using TreatTrucks.Menus;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;
using TreatTrucks.Tests.Donut;

namespace TreatTrucks.Tests.Comfort;

/// <summary>The day played from the keyboard: each station on its key, acting on the station itself wherever the mouse rests.</summary>
public class KeyboardPlayTests
{
    /// <summary>The key of the station that owns an object, as the player has them now.</summary>
    private static Key KeyOf(StationKey[] table, string objectName)
    {
        var station = Array.Find(table, s => s.objects.Contains(objectName)) ?? throw new InvalidOperationException($"{objectName} has no key");
        return GameSettings.current.KeyOf(station);
    }

    /// <summary>Pages by Enter alone: the focus ring goes to the page's button and Enter presses it.</summary>
    private static void ReadPagesByKeys(HeadlessHost host)
    {
        for (int guard = 0; guard < 60 && PageOpen(); guard++) host.Press(Key.Enter);
        Assert.False(PageOpen(), "the pages never closed from the keyboard");
    }

    private static bool PageOpen() =>
        GameObject.FindByName("TutorialNextBtn") != null || GameObject.FindByName("TutorialExitBtn") != null || GameObject.FindByName("RemoveEventButton") != null;

    /// <summary>Rests the mouse over the pause button: a tap there would never reach a station.</summary>
    private static void PointerOverTheBar() => Input.pointerPosition = new Vector2(880, 460);

    [Fact]
    public void A_remapped_key_taps_its_station_and_the_old_key_does_nothing()
    {
        var host = DayHost.Start();
        var vanilla = Array.Find(StationKeyTable.IceCream, s => s.action == "IceVanilla")!;
        GameSettings.current.Bind(StationKeyTable.IceCream, vanilla, Key.K);
        host.Load("MainScene");
        DayHost.ReadPages(host);
        DayHost.UntilFirstOrder(host);
        PointerOverTheBar();
        host.Press(KeyOf(StationKeyTable.IceCream, "ConeShelf"));
        host.Press(Key.D3);
        Assert.Equal("Cone-", DayHost.Station.HandOverCode());
        host.Press(Key.K);
        Assert.Equal("Cone-Vanilla-", DayHost.Station.HandOverCode());
    }

    [Fact]
    public void Station_keys_do_nothing_while_the_day_is_held_and_a_held_key_counts_once()
    {
        var host = DayHost.OpenDay();
        DayHost.UntilFirstOrder(host);
        host.Press(Key.Escape);
        host.Press(Key.D6);
        Assert.Equal("", DayHost.Station.HandOverCode());
        host.Click("ResumeButton");
        // The window queues a held key once; two presses in one frame still make one tap.
        Input.QueueKey(Key.D6);
        Input.QueueKey(Key.D6);
        host.Step();
        Assert.Equal("Cone-", DayHost.Station.HandOverCode());
        // A key and a click on the same station in one frame: two taps, as two presses are.
        Input.QueueKey(Key.D3);
        host.Tap(HeadlessHost.Find("VanillaTub"));
        Assert.Equal("Cone-Vanilla-Vanilla-", DayHost.Station.HandOverCode());
    }

    [Fact]
    public void A_whole_ice_cream_day_played_from_the_keyboard_alone_earns_like_one_played_with_the_mouse()
    {
        var mouse = DayHost.OpenDay(seed: 11, () => SaveState.numOfToppings = 3);
        Assert.True(new ScriptedPlayer(mouse).PlayDay());
        int mouseMoney = GlobalVariable.moneyEarned, mouseServed = GlobalVariable.customerToday;

        var host = DayHost.Start(seed: 11, () => SaveState.numOfToppings = 3);
        host.Load("MainScene");
        ReadPagesByKeys(host);
        var player = new ScriptedPlayer(o =>
        {
            PointerOverTheBar();
            host.Press(KeyOf(StationKeyTable.IceCream, o.name));
        });
        for (double t = 0; t < 80 && !ScriptedPlayer.DayOver(); t += host.frameSeconds)
            if (!player.Act()) host.Step();
        Assert.True(ScriptedPlayer.DayOver());
        Assert.True(mouseServed > 5);
        Assert.Equal((mouseMoney, mouseServed), (GlobalVariable.moneyEarned, GlobalVariable.customerToday));
    }

    [Fact]
    public void A_whole_donut_day_played_from_the_keyboard_alone_serves_its_customers()
    {
        var host = DonutHost.Start(seed: 5, () => SaveState.dressingLevel = 1);
        host.Load("DonutMain");
        ReadPagesByKeys(host);
        var player = new DonutScriptedPlayer(o =>
        {
            PointerOverTheBar();
            host.Press(KeyOf(StationKeyTable.Donut, o.name));
        });
        for (double t = 0; t < 80 && !ScriptedPlayer.DayOver(); t += host.frameSeconds)
            if (!player.Act()) host.Step();
        Assert.True(ScriptedPlayer.DayOver());
        Assert.True(GlobalVariablesDonut.customerToday >= 5, $"served {GlobalVariablesDonut.customerToday}");
        Assert.True(GlobalVariablesDonut.moneyEarned > 0);
    }

    private static List<string> Badges() =>
        [.. HeadlessHost.Find("StationKeyBadges").children.Where(b => b.activeSelf).Select(b => b.name + "=" + b.Find("Text")!.GetComponent<Label>()!.text)];

    [Fact]
    public void Show_keys_puts_each_station_in_use_on_its_key_and_the_pointer_shows_one_for_a_moment()
    {
        var host = DayHost.OpenDay(progress: () => SaveState.numOfToppings = 1);
        Input.pointerPosition = new Vector2(880, 460);
        host.Step();
        Assert.Empty(Badges());
        // The pointer comes onto the vanilla tub: its key shows, then goes.
        host.TapWorld(new Vector2(-11.6f, -4.6f));
        Assert.Equal(["KeyIceVanilla=3"], Badges());
        host.Advance(StationKeys.HoverSeconds + 0.1);
        Assert.Empty(Badges());

        GameSettings.current.SetShowKeys(true);
        host.Step();
        var shown = Badges();
        Assert.Contains("KeyIceVanilla=3", shown);
        Assert.Contains("KeyIcePocky=W", shown);
        Assert.Contains("KeyIceWorkstation=Y", shown);
        // Stations not bought (the second cone machine, the other toppings, the bin) wear no badge.
        Assert.DoesNotContain(shown, b => b.StartsWith("KeyIceConeMachine2", StringComparison.Ordinal) || b.StartsWith("KeyIceCherry", StringComparison.Ordinal) || b.StartsWith("KeyIceBin", StringComparison.Ordinal));
        host.Press(Key.Escape);
        Assert.Empty(Badges());
    }
}
