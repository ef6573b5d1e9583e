using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.IceCream;

/// <summary>One flavour tub: a tap adds a scoop of its flavour at the truck's ice cream level.</summary>
public sealed class iceCreamBall : Component
{
    public IceCreamInWork? workstation;
    public List<GameObject> Flavors = [];
    public GlobalVariable? global;
    private GameObject? current;
    private AudioSource? audiosrc;

    public GameObject? currentFlavor => current;

    public override void Start()
    {
        // A level outside 1..3 (a hand-edited save) serves the nearest level's flavour.
        if (Flavors.Count > 0) current = Flavors[Math.Clamp(SaveState.iceCreamLevel - 1, 0, Flavors.Count - 1)];
        audiosrc = this.OwnSource();
    }

    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject() || workstation == null || current == null) return;
        if (!workstation.hasConeReady || workstation.numOfBalls >= 3 || workstation.numOfToppings > 0)
        {
            RefusalCue.Show(this);
            return;
        }
        workstation.addOneBall(current);
        audiosrc?.Play();
    }
}
