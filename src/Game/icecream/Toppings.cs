using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.IceCream;

/// <summary>A topping station (named "Pocky", "Cherry" or "Wafer"): a tap tops the scooped ice cream.</summary>
public sealed class Toppings : Component
{
    public IceCreamInWork? iceCream;
    public GlobalVariable? global;
    private AudioSource? audiosrc;

    public override void Start()
    {
        audiosrc = this.OwnSource();
    }

    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject() || iceCream == null) return;
        if (!iceCream.hasBallReady || iceCream.numOfToppings >= 3)
        {
            RefusalCue.Show(this);
            return;
        }
        switch (name)
        {
            case "Wafer" when !iceCream.hasWafer: iceCream.addToppingWafer(); break;
            case "Cherry" when !iceCream.hasCherry: iceCream.addToppingCherry(); break;
            case "Pocky" when !iceCream.hasPocky: iceCream.addToppingPocky(); break;
            // The same topping twice is not added again; the station still sounds, as for any tap it took.
            default: RefusalCue.Show(this); break;
        }
        audiosrc?.Play();
    }
}
