using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.Donut;

/// <summary>
/// The donut truck's bin as a station: a tap on it throws away the donut on the plate (a wrong
/// glaze, say) without handing it to anyone. A donut being shaken off after a wrong hand-over is
/// already on its way out; with the plate empty the tap is refused.
/// </summary>
public sealed class BinDropDonut : Component
{
    public GarbageBin? bin;
    public MidPlate? plate;
    public GlobalVariablesDonut? global;

    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject() || plate == null) return;
        if (plate.currentCode.Length == 0 || plate.shaking)
        {
            RefusalCue.Show(this);
            return;
        }
        bin?.Throw();
        plate.DestroyDoughInWork();
    }
}
