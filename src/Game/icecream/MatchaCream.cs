/*
 * Works in two steps on a cup whose state lives in MatchaInWork: OnTap checks the flags and starts
 * sound, handle picture and animation, then a one-second Invoke runs instantiate, which ends them
 * and records the cream. MatchaMachine has to fill the cup first, and OrderActions clears both
 * flags when it empties it.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.IceCream;

/// <summary>The cream dispenser: a tap tops a full matcha cup with cream in one second.</summary>
public sealed class MatchaCream : Component
{
    public GameObject? MatchaInWork;
    public MatchaInWork? MatchaScript;
    public SpriteRenderer? Handle;
    public Sprite? HandleOn;
    public Sprite? HandleOff;
    public GlobalVariable? global;
    private bool isProcessing;
    private AudioSource? audiosrc;
    private Animator? animator;

    public override void Start()
    {
        audiosrc = this.OwnSource();
        animator = MatchaInWork?.GetComponent<Animator>();
    }

    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject() || MatchaScript == null) return;
        // hasCream stays false until instantiate runs, so isProcessing is what refuses a second
        // tap during that second.
        if (!MatchaScript.hasMatcha || MatchaScript.hasCream || isProcessing)
        {
            RefusalCue.Show(this);
            return;
        }
        audiosrc?.Play();
        if (Handle != null) Handle.sprite = HandleOn;
        isProcessing = true;
        MatchaScript.addingCream = true;
        animator?.SetBool("is_adding_cream", true);
        Invoke(nameof(instantiate), 1);
    }

    public void instantiate()
    {
        audiosrc?.Stop();
        if (Handle != null) Handle.sprite = HandleOff;
        isProcessing = false;
        if (MatchaScript != null)
        {
            MatchaScript.addingCream = false;
            MatchaScript.hasCream = true;
        }
        animator?.SetBool("is_adding_cream", false);
        animator?.SetBool("is_full", true);
    }
}
