using System.Numerics;
using TreatTrucks.Calendar;
using TreatTrucks.DayScreen;
using TreatTrucks.Donut;
using TreatTrucks.Language;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;
using static TreatTrucks.Scenes.WorldParts;

namespace TreatTrucks.Scenes;

/// <summary>
/// Builds "DonutMain", the donut truck's day: the café street behind the counter, the boards,
/// fryers, shelf, plate, glazes, toppings and coffee on the counter, the customer line, the clock
/// and the day screen, all wired as the rules expect. Places are the donut truck's layout table.
/// Drawing layers: backdrop -20, customers 0, window frame 8, decorations 9, counter 10,
/// stations 19-24, food 30-32.
/// </summary>
internal static class DonutMainBuilder
{
    public const string Name = SceneNames.DonutMain;
    public const string DayMusicPath = "Music/DonutDay";

    public static void Build()
    {
        Camera.backgroundColor = Palette.Vanilla;
        Camera.sideColor = Palette.Strawberry;
        MainSceneTemplates.RegisterResources();
        Resources.RegisterTemplate("CustomerCanvasCoinsDonut", () => MainSceneTemplates.CoinLabel("CustomerCanvasCoinsDonut"));

        var backdrop = World("Backdrop", "donut/backdrop", 0, 0, 50, -20);
        // An event day's (or the default theme's) picture over the café street, as at the ice cream truck.
        ThemeLook.Build(backdrop, Palette.Strawberry);
        World("WindowFrame", "donut/window_frame", 0, 0, 8, 8);
        World("Counter", "donut/counter", 0, -1.5f, 6, 10);

        var global = new GameObject("GlobalVariable").AddComponent<GlobalVariablesDonut>();
        var food = DonutMainTemplates.Build(global);
        var bin = BuildBin();

        var ui = MainSceneUi<MainUIDonut>.Build(null);
        var screen = ui.screen;
        // The end-of-day window offers the shop once the game has the donut shop.
        if (!SceneManager.IsRegistered(SceneNames.DonutShop)) screen.PopMenu?.FindDeep("ShopButton")?.SetActive(false);
        if (screen.EndYearText != null) TextKey.On(screen.EndYearText, "year.text.donut");

        var till = new GameObject("OrderActionsDonut").AddComponent<OrderActionsDonut>();
        till.gameObject.AddComponent<AudioSource>();
        till.global = global;
        till.order_error = Resources.LoadClip("Sfx/OrderError");
        till.order_succeed = Resources.LoadClip("Sfx/OrderSucceed");
        till.order_partial_succeed = Resources.LoadClip("Sfx/OrderPartialSucceed");
        till.ScoreDisplay = ui.coins;
        MainSceneUi<MainUIDonut>.Flights(till);
        till.bin = bin;
        screen.till = till;

        var spawner = new GameObject("CustomerSpawn").AddComponent<CustomersSpawnerDonut>();
        spawner.global = global;
        foreach (var c in MainSceneTemplates.Characters) spawner.allCustomers.Add(MainSceneTemplates.DonutCustomer(c));
        spawner.ghostCustomer = MainSceneTemplates.DonutCustomer("ghost");
        till.customerScript = spawner;

        var tipjar = BuildTipjar(global, ui.coins);
        till.Tipjar = tipjar;

        var upgrade = new GameObject("UpgradeDonutTruck").AddComponent<UpgradeDonutTruck>();
        upgrade.TipJar = tipjar.gameObject;
        // Apart from the jar, so they stay still when a full jar shakes.
        var low = UpgradeDonutTruck.TipJarLow;
        var high = UpgradeDonutTruck.TipJarHigh;
        upgrade.TipJarShelf = World("TipJarShelf", "donut/jar_shelf", low.X, low.Y + 0.03f, low.Z + 0.2f, 21);
        upgrade.TipJarStand = World("TipJarStand", "donut/jar_stand", high.X, high.Y + 0.04f, high.Z + 0.2f, 21);
        upgrade.TipJarStand.SetActive(false);
        var stations = DonutMainStations.Build(global, food, bin, till, upgrade);
        screen.FryerAudioSources = stations.fryerSounds;
        // A tap on the bin throws away the donut on the plate.
        Tappable(bin.gameObject);
        StationRefusal.Add(bin.gameObject, bin.GetComponent<SpriteRenderer>());
        var drop = bin.gameObject.AddComponent<BinDropDonut>();
        drop.bin = bin;
        drop.plate = till.donut;
        drop.global = global;
        BuildDecorations(upgrade);

        // Music: the donut day's own tune, unless an event or the default theme brings another.
        DayMusic.Build(DayMusicPath, screen, ui.clock, ui.musicToggle);

        screen.spawner = spawner;
        screen.tipjar = tipjar;
    }

    /// <summary>
    /// Where each decoration hangs or stands: wall pieces on the pillars, garlands from the awning,
    /// sill pieces on the ledge, the chef at the fryer. The pictures are drawn so that, at these
    /// places, the neon sign hangs under the date and the string lights between the coins and the clock.
    /// </summary>
    private static readonly Vector3[] s_decorationPlaces =
    [
        new(-20.6f, 8.6f, 4), new(-12f, 12.7f, 4), new(19.4f, -1.6f, 4), new(16.6f, -1.6f, 4),
        new(12f, 12.7f, 4), new(21.7f, 7.0f, 4), new(-6.4f, -1.6f, 4), new(13.2f, -1.6f, 4),
        new(20.6f, 8.6f, 4), new(-18.8f, -1.6f, 4), new(-21.6f, -1.6f, 4), new(16.6f, -7.6f, 5.2f),
    ];

    private static void BuildDecorations(UpgradeDonutTruck upgrade)
    {
        for (int i = 0; i < 12; i++)
        {
            var p = s_decorationPlaces[i];
            // The chef stands on the counter behind the fryer; the others belong to the truck's frame and sill.
            var d = World("DecorationDonut" + i, $"donut/decoration{i}", p.X, p.Y, p.Z, i == 11 ? 19 : 9);
            d.SetActive(false);
            upgrade.DecorationBGs.Add(d);
        }
    }

    private static GarbageBin BuildBin()
    {
        var o = World("GarbageBin", "props/bin_closed", 21.5f, -12.9f, 2, 22);
        var bin = o.AddComponent<GarbageBin>();
        bin.garbage_open = SpriteLibrary.Get("props/bin_open");
        bin.garbage_close = SpriteLibrary.Get("props/bin_closed");
        // The donut truck throws burnt doughs and wrong items away from its first day.
        bin.hasGarbageBinInScene = true;
        Sound(o, "Sfx/BinThrow");
        return bin;
    }

    private static TipJarDonut BuildTipjar(GlobalVariablesDonut global, Label coins)
    {
        var jar = TipJarParts.Build<TipJarDonut>("TipJar", UpgradeDonutTruck.TipJarLow, new Vector3(0, 3.4f, -1), coins);
        jar.global = global;
        return jar;
    }
}
