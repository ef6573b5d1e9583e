using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.DayScreen;

/// <summary>
/// The donut day's overlay: its counters and totals, the donut customer quota, one second from
/// "18:00" to the end of the day, the fryer's sounds silenced at closing, and its start screen,
/// day and shop scenes.
/// </summary>
public sealed class MainUIDonut : DayScreenBase
{
    public MainUIDonut() : base(DonutTutorial.book) { }

    public CustomersSpawnerDonut? spawner;
    public TipJarDonut? tipjar;

    /// <summary>The fryer slots' own sound sources, muted when the day ends.</summary>
    public AudioSource?[] FryerAudioSources = new AudioSource?[7];

    protected override float endDayDelay => 1f;

    protected override CustomerLine? line => spawner;

    protected override TipJarBase? jar => tipjar;

    protected override int moneyEarned
    {
        get => GlobalVariablesDonut.moneyEarned;
        set => GlobalVariablesDonut.moneyEarned = value;
    }

    protected override int customerToday
    {
        get => GlobalVariablesDonut.customerToday;
        set => GlobalVariablesDonut.customerToday = value;
    }

    protected override int truckTotal
    {
        get => SaveState.moneyEarnedTotalDonut;
        set => SaveState.moneyEarnedTotalDonut = value;
    }

    protected override int quota => SaveState.popularityDonut switch
    {
        1 => GlobalVariablesDonut.customer1,
        2 => GlobalVariablesDonut.customer2,
        3 => GlobalVariablesDonut.customer3,
        _ => GlobalVariablesDonut.customer0,
    };

    protected override string startScene => SceneNames.DonutStart;

    protected override string dayScene => SceneNames.DonutMain;

    protected override string shopScene => SceneNames.DonutShop;

    protected override void OnClosing()
    {
        foreach (var source in FryerAudioSources)
            if (source != null) source.mute = true;
    }
}
