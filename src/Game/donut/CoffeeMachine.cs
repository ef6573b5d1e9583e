/*
 * Runs the coffee machine's pour: a tap checks for an empty cup, starts the sound, the button
 * picture and the cup's animation, and a one-second coroutine then marks the cup as filled. The
 * level from DonutLevels picks between the single cup and the left and right pair. isProcessing is
 * set for the whole pour, and taps are refused until it ends.
 */
using System.Collections;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Donut;

/// <summary>The coffee machine: a tap fills its empty cup (the two-cup machine: each empty cup) with coffee in one second.</summary>
public sealed class CoffeeMachine : Component
{
    public GameObject? CoffeeInWork;
    public CoffeeInWork? CoffeeScript;
    public SpriteRenderer? Button;
    public Sprite? ButtonOn;
    public Sprite? ButtonOff;
    public GlobalVariablesDonut? global;
    public Animator? coffee_animator;
    private bool isProcessing;
    private AudioSource? coffee_audio;
    public Animator? coffee_animator_left;
    public Animator? coffee_animator_right;
    public CoffeeInWork? CoffeeScriptLeft;
    public CoffeeInWork? CoffeeScriptRight;

    public bool processing => isProcessing;

    public override void Start() => coffee_audio = this.OwnSource();

    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject()) return;
        int level = DonutLevels.coffeeMachine;
        // At level 2 a missing cup counts like a full one, so with no pour running the tap is
        // refused only when neither side has an empty cup: left full and right empty still pours
        // the right.
        if ((level == 1 && (CoffeeScript == null || CoffeeScript.hasCoffee || isProcessing))
            || (level == 2 && (isProcessing || (CoffeeScriptLeft is not { hasCoffee: false } && CoffeeScriptRight is not { hasCoffee: false }))))
        {
            RefusalCue.Show(this);
            return;
        }
        // Level 0 passes both tests above and ends here, with no cue and no pour.
        if (level is not (1 or 2)) return;
        coffee_audio?.Play();
        if (Button != null) Button.sprite = ButtonOn;
        isProcessing = true;
        if (level == 1) coffee_animator?.SetBool("is_making_coffee", true);
        else
        {
            if (CoffeeScriptLeft is { hasCoffee: false }) coffee_animator_left?.SetBool("is_making_coffee", true);
            if (CoffeeScriptRight is { hasCoffee: false }) coffee_animator_right?.SetBool("is_making_coffee", true);
        }
        StartCoroutine(instantiate(1));
    }

    private IEnumerator instantiate(float delayTime)
    {
        yield return new WaitForSeconds(delayTime);
        coffee_audio?.Stop();
        if (Button != null) Button.sprite = ButtonOff;
        isProcessing = false;
        if (DonutLevels.coffeeMachine == 1)
        {
            Fill(coffee_animator, CoffeeScript);
            yield break;
        }
        // The animator's flag, set at the tap, remembers which cups this pour began for, so a cup
        // that was already full is left alone.
        if (coffee_animator_left != null && coffee_animator_left.GetBool("is_making_coffee")) Fill(coffee_animator_left, CoffeeScriptLeft);
        if (coffee_animator_right != null && coffee_animator_right.GetBool("is_making_coffee")) Fill(coffee_animator_right, CoffeeScriptRight);
    }

    private static void Fill(Animator? animator, CoffeeInWork? cup)
    {
        animator?.SetBool("is_making_coffee", false);
        animator?.SetBool("is_full", true);
        if (cup != null) cup.hasCoffee = true;
    }
}
