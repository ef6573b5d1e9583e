/*
 * Fills the cup in two steps: OnTap starts sound, button picture and animation, and a one-second
 * Invoke runs instantiate, which ends them and sets hasMatcha on the shared MatchaInWork. That
 * flag opens the cup to MatchaCream and closes it to this machine until OrderActions empties it.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.IceCream;

/// <summary>The matcha machine: a tap fills the empty cup with iced matcha in one second.</summary>
public sealed class MatchaMachine : Component
{
    public GameObject? MatchaInWork;
    public MatchaInWork? MatchaScript;
    public Sprite? MatchaFull;
    public SpriteRenderer? Button;
    public Sprite? ButtonOn;
    public Sprite? ButtonOff;
    public GlobalVariable? global;
    private bool isProcessing;
    private AudioSource? audiosrc;
    private Animator? animator;

    public bool processing => isProcessing;

    public override void Start()
    {
        audiosrc = this.OwnSource();
        animator = MatchaInWork?.GetComponent<Animator>();
    }

    public override void OnTap()
    {
        // A tap over the UI is dropped here without the refusal cue.
        if (global == null || global.IsPointerOverUIObject() || MatchaScript == null) return;
        if (MatchaScript.hasMatcha || isProcessing)
        {
            RefusalCue.Show(this);
            return;
        }
        audiosrc?.Play();
        if (Button != null) Button.sprite = ButtonOn;
        // Covers the second before hasMatcha turns true, so another tap cannot schedule a second
        // instantiate.
        isProcessing = true;
        animator?.SetBool("is_making_matcha", true);
        Invoke(nameof(instantiate), 1);
    }

    public void instantiate()
    {
        audiosrc?.Stop();
        if (Button != null) Button.sprite = ButtonOff;
        isProcessing = false;
        animator?.SetBool("is_making_matcha", false);
        animator?.SetBool("is_full", true);
        if (MatchaScript != null) MatchaScript.hasMatcha = true;
    }
}
