using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Donut;

/// <summary>A glaze bottle ("matcha" or "strawberry"): glazes the plain dough on the plate, before any topping.</summary>
public sealed class Sauce : Component
{
    public MidPlate? plate;
    public string code = "";
    public GlobalVariablesDonut? global;
    private AudioSource? audioSource;
    private readonly Vector3 positionChange = new(0, 0.15f, 0);

    public override void Start() => audioSource = this.OwnSource();

    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject() || plate == null) return;
        if (plate.hasDressings || plate.hasSprinkles || (plate.currentCode != "donut-" && plate.currentCode != "mochi-"))
        {
            RefusalCue.Show(this);
            return;
        }
        plate.AddSauce(code);
        audioSource?.Play();
        // The bottle tips up and back as it pours.
        gameObject.position += positionChange;
        Invoke(nameof(AfterClick), 0.2f);
    }

    public void AfterClick() => gameObject.position -= positionChange;
}
