using TreatTrucks.Donut;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.Tests.Donut;

/// <summary>Starts the real game headless on a fresh progress with the donut truck, optionally changed before the donut day loads.</summary>
internal static class DonutHost
{
    public static HeadlessHost Start(int seed = 1, Action? progress = null)
    {
        var host = new HeadlessHost(GameSetup.Register, seed);
        SaveState.ResetToDefaults();
        SaveState.hasDonutTruck = true;
        SaveState.currentTruck = 1;
        GlobalVariablesDonut.moneyEarned = 0;
        GlobalVariablesDonut.customerToday = 0;
        // The ice cream truck's day counters too: tests check they stay untouched by a donut day.
        GlobalVariable.moneyEarned = 0;
        GlobalVariable.customerToday = 0;
        progress?.Invoke();
        return host;
    }

    /// <summary>A fresh game already in the donut day scene, its opening pages read and closed, its first frame run.</summary>
    public static HeadlessHost OpenDay(int seed = 1, Action? progress = null)
    {
        var host = Start(seed, progress);
        host.Load("DonutMain");
        TreatTrucks.Tests.Day.DayHost.ReadPages(host);
        host.Step();
        return host;
    }

    public static GlobalVariablesDonut Global => HeadlessHost.Find<GlobalVariablesDonut>();
    public static MidPlate Plate => HeadlessHost.Find<MidPlate>();
    public static Stack DonutShelf => HeadlessHost.Find("DonutShelf").GetComponent<Stack>()!;
    public static Stack MochiShelf => HeadlessHost.Find("MochiShelf").GetComponent<Stack>()!;
    public static Fryer ShownFryer => HeadlessHost.Find<Fryer>();
    public static FryerSlot Slot(int i) => ShownFryer.slots[i];
    public static OrderActionsDonut Till => HeadlessHost.Find<OrderActionsDonut>();
    public static CustomersSpawnerDonut Line => HeadlessHost.Find<CustomersSpawnerDonut>();

    public static MoveCustomerDonut Customer(int index) => Global.allCustomers[index].GetComponent<MoveCustomerDonut>()!;

    public static void Tap(HeadlessHost host, string name) => host.Tap(HeadlessHost.Find(name));

    public static void Tap(HeadlessHost host, Component c) => host.Tap(c.gameObject);

    /// <summary>Taps a board until its dough goes to the fryer (or the send is refused).</summary>
    public static void ShapeAndSend(HeadlessHost host, string board = "DonutDough")
    {
        var tap = HeadlessHost.Find(board).GetComponent<TapDough>()!;
        for (int i = 0; i < 12 && !tap.shaped; i++) Tap(host, board);
        Tap(host, board);
    }

    /// <summary>Puts fried doughs on a shelf as the fryer would.</summary>
    public static void Stock(Stack shelf, int n)
    {
        for (int i = 0; i < n; i++) shelf.AddOne();
    }

    /// <summary>Builds a donut on the plate by its code: the dough from its shelf (stocked here), the glaze, the toppings.</summary>
    public static void BuildDonut(HeadlessHost host, string code)
    {
        foreach (var part in code.Split('-', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (part)
            {
                case "donut": Stock(DonutShelf, 1); Tap(host, "DonutShelf"); break;
                case "mochi": Stock(MochiShelf, 1); Tap(host, "MochiShelf"); break;
                case "matcha": Tap(host, "MatchaGlaze"); break;
                case "strawberry": Tap(host, "StrawberryGlaze"); break;
                case "dressings": Tap(host, "Dressing"); break;
                case "sprinkles": Tap(host, "Sprinkles"); break;
                default: throw new ArgumentException(part);
            }
        }
    }

    /// <summary>Runs until the first customer has made its order.</summary>
    public static void UntilFirstOrder(HeadlessHost host) =>
        Assert.True(host.RunUntil(() => Global.allOrders.Count > 0, 10), "no order was made");
}
