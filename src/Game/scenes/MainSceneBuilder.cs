using System.Numerics;
using TreatTrucks.Calendar;
using TreatTrucks.DayScreen;
using TreatTrucks.IceCream;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;
using static TreatTrucks.Scenes.WorldParts;

namespace TreatTrucks.Scenes;

/// <summary>
/// Builds "MainScene", the ice cream truck's day: the street behind the counter, the stations on
/// the counter, the customer line, the clock and the day screen, all wired as the rules expect.
/// Drawing layers: backdrop -20, customers 0, window frame 8, counter 10, stations 20-24, food 30.
/// </summary>
internal static class MainSceneBuilder
{
    public const string Name = SceneNames.MainScene;
    public const string DayMusicPath = "Music/IceCreamDay";

    private static readonly string[] s_flavours = ["Vanilla", "Strawberry", "Peach"];

    public static void Build()
    {
        Camera.backgroundColor = Palette.Sky;
        Camera.sideColor = Palette.Vanilla;
        MainSceneTemplates.RegisterResources();

        var backdrop = World("Backdrop", "truck/backdrop", 0, 0, 50, -20);
        ThemeLook.Build(backdrop, Palette.Vanilla);
        World("WindowFrame", "truck/window_frame", 0, 0, 8, 8);
        World("Counter", "truck/counter", 0, -1.5f, 6, 10);

        var globalObj = new GameObject("GlobalVariable");
        var global = globalObj.AddComponent<GlobalVariable>();
        var food = Food(global);

        var bin = BuildBin();
        var camera = new GameObject("Main Camera").AddComponent<CameraScript>();
        camera.Bin = bin.gameObject;

        var work = BuildWorkstation(global, food, bin);
        var drop = bin.GetComponent<BinDrop>()!;
        drop.icecream = work.station;
        drop.global = global;
        var ui = MainSceneUi<MainUI>.Build(work.till);
        work.till.ScoreDisplay = ui.coins;
        MainSceneUi<MainUI>.Flights(work.till);
        work.till.PenaltyDisplay = ui.penalty;

        var spawnerObj = new GameObject("CustomerSpawn");
        var spawner = spawnerObj.AddComponent<CustomersSpawner>();
        spawner.global = global;
        foreach (var c in MainSceneTemplates.Characters) spawner.allCustomers.Add(MainSceneTemplates.Customer(c));
        spawner.ghostCustomer = MainSceneTemplates.Customer("ghost");
        work.till.customerScript = spawner;

        var tipjar = BuildTipjar(global, ui.coins);
        work.till.Tipjar = tipjar;

        var upgrade = new GameObject("Upgrade").AddComponent<Upgrade>();
        upgrade.global = global;
        upgrade.Tipjar = tipjar.gameObject;
        work.Fit(upgrade, food);
        for (int i = 0; i < 12; i++)
        {
            var d = World("Decoration" + i, $"props/decoration{i}", s_decorationPlaces[i].X, s_decorationPlaces[i].Y, 4, 9);
            if (i == ConeSign) d.localScale = new Vector3(ConeSignScale, ConeSignScale, 1);
            d.SetActive(false);
            upgrade.DecorationBGs.Add(d);
        }

        // Music: the plain day tune, chosen by the theme's music control.
        DayMusic.Build(DayMusicPath, ui.screen, ui.clock, ui.musicToggle);

        ui.screen.spawner = spawner;
        ui.screen.tipjar = tipjar;
        ui.screen.icecreamInWork = work.station;
    }

    /// <summary>Where each decoration hangs or stands: wall pieces on the frame, garlands over the window, ornaments on the sill.</summary>
    private static readonly Vector2[] s_decorationPlaces =
    [
        new(-20.6f, 8.6f), new(-12f, 12.7f), new(-16.6f, -1.7f), new(16.8f, -1.7f),
        new(12f, 12.7f), new(21.7f, 2.6f), new(-6.4f, -1.7f), new(13.2f, -1.7f),
        new(20.6f, 8.6f), new(-13.4f, -1.7f), new(-21.7f, 1.8f), new(6.2f, 9.55f),
    ];

    /// <summary>The cone sign hangs from the awning beside the clock, small enough to clear the bubbles below it.</summary>
    private const int ConeSign = 11;
    private const float ConeSignScale = 0.62f;

    private static GarbageBin BuildBin()
    {
        var o = World("GarbageBin", "props/bin_closed", 21.2f, -9.6f, 2, 22);
        var bin = o.AddComponent<GarbageBin>();
        // A tap on the bin throws away what is being made.
        Tappable(o);
        StationRefusal.Add(o, o.GetComponent<SpriteRenderer>());
        o.AddComponent<BinDrop>().bin = bin;
        bin.garbage_open = SpriteLibrary.Get("props/bin_open");
        bin.garbage_close = SpriteLibrary.Get("props/bin_closed");
        Sound(o, "Sfx/BinThrow");
        return bin;
    }

    private static Tipjar BuildTipjar(GlobalVariable global, Label coins)
    {
        // The "+N" label stands 3.5 above the jar, in front of the counter.
        var jar = TipJarParts.Build<Tipjar>("Tipjar", new Vector3(-20.4f, -1.9f, 5), new Vector3(0, 3.5f, -5), coins);
        jar.global = global;
        return jar;
    }

    /// <summary>The food templates, named as the order codes name them.</summary>
    internal sealed class FoodTemplates
    {
        /// <summary>
        /// Indexed by level minus one. Each inner list follows the order of s_flavours, so one
        /// position means the same flavour at each level.
        /// </summary>
        public readonly List<GameObject>[] flavours = [[], [], []];
        public GameObject cone = null!, bowl = null!, bowlInWork = null!, coneOnShelf = null!;
        public GameObject pocky = null!, cherry = null!, wafer = null!, matcha = null!, matchaCream = null!;
    }

    /// <summary>
    /// Does two jobs: it returns the templates for the workstation and the upgrades, and fills the
    /// lists on global that orders are drawn from.
    /// </summary>
    private static FoodTemplates Food(GlobalVariable global)
    {
        var f = new FoodTemplates();
        for (int level = 1; level <= 3; level++)
        {
            foreach (var flavour in s_flavours)
            {
                // Level 1 has no number in its name: Peach at level 1 uses food/peach and goes
                // into flavours[0], while level 3 gives Peach3, food/peach3 and flavours[2].
                string name = level == 1 ? flavour : flavour + level;
                f.flavours[level - 1].Add(MainSceneTemplates.Picture(name, $"food/{name.ToLowerInvariant()}", MainSceneTemplates.FoodOrder));
            }
        }
        f.cone = MainSceneTemplates.Picture("Cone", "food/cone1", MainSceneTemplates.FoodOrder);
        f.bowl = MainSceneTemplates.Picture("Bowl", "food/bowl1", MainSceneTemplates.FoodOrder);
        f.bowlInWork = MainSceneTemplates.Picture("BowlInWork", "food/bowlinwork1", MainSceneTemplates.FoodOrder);
        // Drawn at 21, among the stations, because it is part of the shelf and not of the food
        // being made.
        f.coneOnShelf = MainSceneTemplates.Picture("ConeOnShelf", "truck/coneshelf1", 21);
        // Toppings go one layer above the cone, bowl and flavours so that they show on top of
        // them.
        f.pocky = MainSceneTemplates.Picture("Pocky", "food/pocky", MainSceneTemplates.FoodOrder + 1);
        f.cherry = MainSceneTemplates.Picture("Cherry", "food/cherry", MainSceneTemplates.FoodOrder + 1);
        f.wafer = MainSceneTemplates.Picture("Wafer", "food/wafer", MainSceneTemplates.FoodOrder + 1);
        f.matcha = MainSceneTemplates.Picture("Matcha", "food/matcha", MainSceneTemplates.FoodOrder);
        f.matchaCream = MainSceneTemplates.Picture("MatchaCream", "food/matcha_cream", MainSceneTemplates.FoodOrder);

        global.availableIceCreamFlavors1 = f.flavours[0];
        global.availableIceCreamFlavors2 = f.flavours[1];
        global.availableIceCreamFlavors3 = f.flavours[2];
        // The current flavours start as the level 1 list, the same list object given to
        // availableIceCreamFlavors1 above.
        global.availableIceCreamFlavors = f.flavours[0];
        // Bubbles show the bowl as the workstation fills it (named "BowlInWork", so its code is "Bowl-").
        global.availableCones = [f.cone, f.bowlInWork];
        global.availableToppings = [f.pocky, f.cherry, f.wafer];
        global.availableDrinks = [f.matcha, f.matchaCream];
        // Both bubble lists grow once per colour, so the narrow and wide bubbles are added in the
        // same colour order.
        foreach (var colour in new[] { "white", "pink", "mint" })
        {
            global.bubbles.Add(MainSceneTemplates.Picture("Bubble", $"ui/bubble_{colour}", MainSceneTemplates.BubbleOrder));
            global.bubbles_wide.Add(MainSceneTemplates.Picture("BubbleWide", $"ui/bubble_wide_{colour}", MainSceneTemplates.BubbleOrder));
        }
        return f;
    }

    private static MainSceneStations BuildWorkstation(GlobalVariable global, FoodTemplates food, GarbageBin bin) =>
        MainSceneStations.Build(global, food, bin);
}
