using TreatTrucks.Progress;

namespace TreatTrucks.Service;

/// <summary>The donut truck's tip jar: tips of <see cref="SaveState.tipPerOrderDonut"/> coins into the donut day's money.</summary>
public sealed class TipJarDonut : TipJarBase
{
    public GlobalVariablesDonut? global;

    protected override int tipPerOrder => SaveState.tipPerOrderDonut;

    protected override int PayIntoDay(int amount) => GlobalVariablesDonut.moneyEarned += amount;

    protected override bool PointerOverUI() => global != null && global.IsPointerOverUIObject();
}
