/*
 * A tap checks what the plate already holds, passes this station's code to it and lifts the
 * station for 0.2 seconds; which toppings are on the dough is kept by the plate, not here.
 */
using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Donut;

/// <summary>A topping station ("dressings" or "sprinkles"): tops the dough on the plate once, before or after its glaze.</summary>
public sealed class ToppingsDonut : Component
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
        // An empty currentCode refuses any topping, while the repeat check knows just these two
        // codes.
        if (plate.currentCode.Length == 0 || (code == "dressings" ? plate.hasDressings : code == "sprinkles" && plate.hasSprinkles))
        {
            RefusalCue.Show(this);
            return;
        }
        audioSource?.Play();
        plate.AddToppings(code);
        // The move is relative, so AfterClick has to undo it once per tap.
        gameObject.position += positionChange;
        Invoke(nameof(AfterClick), 0.2f);
    }

    public void AfterClick() => gameObject.position -= positionChange;
}
