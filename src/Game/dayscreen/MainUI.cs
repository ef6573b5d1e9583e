using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.DayScreen;

/// <summary>
/// The ice cream day's overlay: its counters and totals, the ice cream customer quota, half a
/// second from "18:00" to the end of the day, and its start screen, day and shop scenes.
/// </summary>
public sealed class MainUI : DayScreenBase
{
    public MainUI() : base(IceCreamTutorial.book) { }

    public CustomersSpawner? spawner;
    public Tipjar? tipjar;
    public Component? icecreamInWork;

    protected override float endDayDelay => 0.5f;

    protected override CustomerLine? line => spawner;

    protected override TipJarBase? jar => tipjar;

    protected override int moneyEarned
    {
        get => GlobalVariable.moneyEarned;
        set => GlobalVariable.moneyEarned = value;
    }

    protected override int customerToday
    {
        get => GlobalVariable.customerToday;
        set => GlobalVariable.customerToday = value;
    }

    protected override int truckTotal
    {
        get => SaveState.moneyEarnedTotal;
        set => SaveState.moneyEarnedTotal = value;
    }

    protected override int quota => SaveState.popularity switch
    {
        1 => GlobalVariable.customer1,
        2 => GlobalVariable.customer2,
        3 => GlobalVariable.customer3,
        _ => GlobalVariable.customer0,
    };

    protected override string startScene => SceneNames.StartScene;

    protected override string dayScene => SceneNames.MainScene;

    protected override string shopScene => SceneNames.ShopScene;
}
