using TreatTrucks.Progress;

namespace TreatTrucks.Service;

/// <summary>The ice cream truck's tip jar: tips of <see cref="SaveState.tipPerOrder"/> coins into the ice cream day's money.</summary>
public sealed class Tipjar : TipJarBase
{
    public GlobalVariable? global;

    protected override int tipPerOrder => SaveState.tipPerOrder;

    protected override int PayIntoDay(int amount) => GlobalVariable.moneyEarned += amount;

    protected override bool PointerOverUI() => global != null && global.IsPointerOverUIObject();
}
