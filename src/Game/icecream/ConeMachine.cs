/*
 * A tap reserves a place on the shelf, starts the looped sound and the animation, and schedules
 * instantiate, which ends both after machineSpeed seconds and delivers the cone. The reservation
 * lives in ConeStack's numOfConesPreorder, so cones still baking count against the capacity;
 * RemoveOneCone gives the place back.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.IceCream;

/// <summary>A cone machine: a tap bakes one cone onto the cone shelf, if the shelf has room.</summary>
public sealed class ConeMachine : Component
{
    public bool isSecondMachine;
    public Sprite? cone_machine_base;
    public ConeStack? ConeStack;
    public GlobalVariable? global;
    public AudioClip? orderError;
    public AudioClip? makingCone;
    public bool isProcessing;
    public float machineSpeed = 3;
    public float animationSpeed = 1;
    private Animator? animator;
    private AudioSource? audiosrc;
    private SpriteRenderer? sr;

    public override void Start()
    {
        animator = GetComponent<Animator>();
        audiosrc = this.OwnSource();
        sr = GetComponent<SpriteRenderer>();
        // Levels above 3 (a hand-edited save) work like level 3.
        if (SaveState.coneMachineLevel >= 2)
        {
            machineSpeed = 2;
            animationSpeed = 1.5f;
        }
        else
        {
            machineSpeed = 3;
            animationSpeed = 1;
        }
    }

    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject() || ConeStack == null) return;
        if (isSecondMachine && SaveState.coneMachineLevel < 3) return;
        // With a capacity of 3, two cones standing and one baking make the count 3, so the tap is
        // refused.
        if (ConeStack.numOfConesPreorder >= SaveState.maxConeCapacity)
        {
            Play(orderError, loop: false);
            RefusalCue.Show(this);
            return;
        }
        // The animator can still be in its making state after isProcessing is cleared, so both are
        // checked.
        if (isProcessing || (animator != null && animator.IsInState("making")))
        {
            RefusalCue.Show(this);
            return;
        }
        Play(makingCone, loop: true);
        isProcessing = true;
        if (animator != null)
        {
            animator.SetBool("is_making_cone", true);
            animator.speed = animationSpeed;
        }
        Invoke(nameof(instantiate), machineSpeed);
        // AddOneCone raises only numOfCones, so the place has to be counted here, once per cone.
        ConeStack.numOfConesPreorder++;
    }

    public void instantiate()
    {
        // The baking sound loops, so it would play on without this stop.
        audiosrc?.Stop();
        isProcessing = false;
        animator?.SetBool("is_making_cone", false);
        ConeStack?.AddOneCone(false);
    }

    private void Play(AudioClip? clip, bool loop)
    {
        if (audiosrc == null || clip == null) return;
        audiosrc.loop = loop;
        audiosrc.PlayClip(clip);
    }
}
