using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.IceCream;

/// <summary>The lock over the second cone machine's place: lifted by the machine upgrades.</summary>
public sealed class Lock : Component
{
    public GameObject? ConeMachine2;
    public GameObject? Handler1;
    public GameObject? Handler2;

    public override void Start()
    {
        if (SaveState.coneMachineLevel == 2)
        {
            Handler1?.SetActive(true);
        }
        else if (SaveState.coneMachineLevel >= 3)
        {
            ConeMachine2?.SetActive(true);
            Handler1?.SetActive(true);
            Handler2?.SetActive(true);
            gameObject.SetActive(false);
        }
    }
}
