/*
 * Adds cream to a cup that has coffee but no cream yet, picking the cup and its animator by the
 * coffee machine's level. A tap with no such cup gets the refusal cue; otherwise the cup is
 * marked, the animation and sound start, and the bottle hops up briefly.
 */
using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Donut;

/// <summary>The cream bottle: tops a filled cup with cream (the two-cup machine: the left cup first).</summary>
public sealed class Cream : Component
{
    public CoffeeInWork? CoffeeScript;
    public GlobalVariablesDonut? global;
    public Animator? coffee_animator;
    private AudioSource? audiosrc;
    public Animator? coffee_animator_left;
    public Animator? coffee_animator_right;
    public CoffeeInWork? CoffeeScriptLeft;
    public CoffeeInWork? CoffeeScriptRight;
    private readonly Vector3 positionChange = new(0, 0.15f, 0);

    public override void Start() => audiosrc = this.OwnSource();

    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject()) return;
        CoffeeInWork? cup;
        Animator? animator;
        switch (DonutLevels.coffeeMachine)
        {
            case 1:
                (cup, animator) = (CoffeeScript, coffee_animator);
                if (cup is not { hasCoffee: true, hasCream: false })
                {
                    RefusalCue.Show(this);
                    return;
                }
                break;
            case 2:
                // With both cups ready, the first tap creams the left; that cup then fails this
                // test, so the next tap reaches the right.
                if (CoffeeScriptLeft is { hasCoffee: true, hasCream: false }) (cup, animator) = (CoffeeScriptLeft, coffee_animator_left);
                else if (CoffeeScriptRight is { hasCoffee: true, hasCream: false }) (cup, animator) = (CoffeeScriptRight, coffee_animator_right);
                else
                {
                    RefusalCue.Show(this);
                    return;
                }
                break;
            default:
                return;
        }
        cup.hasCream = true;
        animator?.SetTrigger("add_cream");
        audiosrc?.Play();
        // The lift is relative and AfterClick takes off the same 0.15 after 0.2 seconds, so the
        // two must stay paired or the bottle drifts from its place.
        gameObject.position += positionChange;
        Invoke(nameof(AfterClick), 0.2f);
    }

    public void AfterClick() => gameObject.position -= positionChange;
}
