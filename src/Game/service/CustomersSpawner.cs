using TreatTrucks.Progress;

namespace TreatTrucks.Service;

/// <summary>
/// The ice cream truck's customer line: its arrival schedules by popularity, its constants object
/// and its count of today's customers; the line itself works as every truck's does.
/// </summary>
public sealed class CustomersSpawner : CustomerLine
{
    /// <summary>Arrival times in seconds by popularity 0, 1, 2 and 3 (and any other value).</summary>
    public static readonly float[][] schedules =
    [
        [0, 7, 13, 19, 25, 31, 37, 43, 50],
        [0, 5, 10, 15, 20, 26, 30, 36, 40, 45, 52],
        [0, 4, 9, 13, 18, 22, 27, 31, 36, 40, 45, 49, 53],
        [0, 4, 8, 12, 16, 19, 22, 25, 28, 32, 36, 39, 42, 46, 52],
    ];

    public GlobalVariable? global;

    public static float[] ScheduleFor(int popularity) => popularity is >= 0 and <= 2 ? schedules[popularity] : schedules[3];

    protected override float[] schedule => ScheduleFor(SaveState.popularity);

    protected override List<Platform.GameObject>? line => global?.allCustomers;

    protected override List<PendingOrder>? orders => global?.allOrders;

    protected override int customerToday
    {
        get => GlobalVariable.customerToday;
        set => GlobalVariable.customerToday = value;
    }

    protected override void ClearLists()
    {
        if (global == null) return;
        global.allCustomers = [];
        global.allOrders = [];
    }
}
