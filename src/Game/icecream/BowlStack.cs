/*
 * A tap hands coneObj to the workstation's addCone, which takes it for a bowl only if its name is
 * "Bowl"; no stock is counted.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.IceCream;

/// <summary>The stack of empty bowls: a tap starts a bowl on the workstation.</summary>
public sealed class BowlStack : Component
{
    public IceCreamInWork? icecream;
    public GameObject? coneObj;
    public GlobalVariable? global;
    private AudioSource? audiosrc;

    public override void Start()
    {
        audiosrc = this.OwnSource();
    }

    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject() || icecream == null || coneObj == null) return;
        // addCone overwrites the current item without destroying it, so an occupied workstation
        // must refuse here.
        if (icecream.hasConeReady)
        {
            RefusalCue.Show(this);
            return;
        }
        icecream.addCone(coneObj);
        audiosrc?.Play();
    }
}
