using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.IceCream;

/// <summary>
/// The garbage bin as a station: a tap on it throws away the ice cream being made (a wrong scoop,
/// say) without handing it to anyone. Only a bought bin takes it; an item being shaken off after a
/// wrong hand-over is already on its way out.
/// </summary>
public sealed class BinDrop : Component
{
    public GarbageBin? bin;
    public IceCreamInWork? icecream;
    public GlobalVariable? global;

    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject() || !SaveState.hasGarbageBin) return;
        if (icecream == null || !icecream.hasConeReady || icecream.isShaking)
        {
            RefusalCue.Show(this);
            return;
        }
        bin?.Throw();
        icecream.DestroyIcecreamInWork();
    }
}
