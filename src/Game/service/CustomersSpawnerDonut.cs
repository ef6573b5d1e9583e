using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Service;

/// <summary>
/// The donut truck's customer line: the donut truck's arrival schedules (fewer arrivals at the two
/// lowest popularities), its constants object and its count of today's customers.
/// </summary>
public sealed class CustomersSpawnerDonut : CustomerLine
{
    /// <summary>Arrival times in seconds by donut popularity 0, 1, 2 and 3 (and any other value).</summary>
    public static readonly float[][] schedules =
    [
        [0, 7, 14, 21, 28, 35, 43, 50],
        [0, 5, 10, 15, 20, 26, 30, 36, 40, 45, 50],
        CustomersSpawner.schedules[2],
        CustomersSpawner.schedules[3],
    ];

    public GlobalVariablesDonut? global;

    public static float[] ScheduleFor(int popularity) => popularity is >= 0 and <= 2 ? schedules[popularity] : schedules[3];

    protected override float[] schedule => ScheduleFor(SaveState.popularityDonut);

    protected override List<GameObject>? line => global?.allCustomers;

    protected override List<PendingOrder>? orders => global?.allOrders;

    protected override int customerToday
    {
        get => GlobalVariablesDonut.customerToday;
        set => GlobalVariablesDonut.customerToday = value;
    }

    protected override void ClearLists()
    {
        if (global == null) return;
        global.allCustomers = [];
        global.allOrders = [];
    }
}
