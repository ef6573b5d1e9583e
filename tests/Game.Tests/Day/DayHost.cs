using TreatTrucks.IceCream;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.Tests.Day;

/// <summary>Starts the real game headless on a fresh progress, optionally changed before the day scene loads.</summary>
internal static class DayHost
{
    public static HeadlessHost Start(int seed = 1, Action? progress = null)
    {
        var host = new HeadlessHost(GameSetup.Register, seed);
        SaveState.ResetToDefaults();
        GlobalVariable.moneyEarned = 0;
        GlobalVariable.customerToday = 0;
        progress?.Invoke();
        return host;
    }

    /// <summary>A fresh game already in the ice cream day scene, its opening pages read and closed, the day running.</summary>
    public static HeadlessHost OpenDay(int seed = 1, Action? progress = null)
    {
        var host = Start(seed, progress);
        host.Load("MainScene");
        ReadPages(host);
        return host;
    }

    /// <summary>Turns through the day's tutorial pages and closes them and the event window, as a reader would.</summary>
    public static void ReadPages(HeadlessHost host)
    {
        for (int guard = 0; guard < 20; guard++)
        {
            var button = GameObject.FindByName("TutorialNextBtn") ?? GameObject.FindByName("TutorialExitBtn") ?? GameObject.FindByName("RemoveEventButton");
            if (button == null) return;
            host.Click(button.GetComponent<Button>()!);
        }
        throw new InvalidOperationException("the opening pages never closed");
    }

    public static GlobalVariable Global => HeadlessHost.Find<GlobalVariable>();
    public static IceCreamInWork Station => HeadlessHost.Find<IceCreamInWork>();
    public static CustomersSpawner Line => HeadlessHost.Find<CustomersSpawner>();

    public static MoveCustomer Customer(int index) => Global.allCustomers[index].GetComponent<MoveCustomer>()!;

    /// <summary>Runs until the first customer has made its order.</summary>
    public static void UntilFirstOrder(HeadlessHost host) =>
        Assert.True(host.RunUntil(() => Global.allOrders.Count > 0, 10), "no order was made");

    public static void Tap(HeadlessHost host, string name) => host.Tap(HeadlessHost.Find(name));

    /// <summary>Builds an ice cream by its code at the stations (the base must be available).</summary>
    public static void Build(HeadlessHost host, string code)
    {
        foreach (var part in code.Split('-', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (part)
            {
                case "Cone": Tap(host, "ConeShelf"); break;
                case "Bowl": Tap(host, "BowlStack"); break;
                case "Pocky" or "Cherry" or "Wafer": Tap(host, part); break;
                default: Tap(host, part.TrimEnd('2', '3') + "Tub"); break;
            }
        }
    }
}
