using System.Collections;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.Donut;

/// <summary>
/// One slot of a fryer: fries a dough for the fryer's ready time; a ready dough is tapped onto the
/// shelf of its kind (if that shelf has room), and burns if left for the burn time; a burnt dough
/// is tapped into the bin. With the chef decoration the slot does both by itself and ignores taps.
/// </summary>
public sealed class FryerSlot : Component
{
    public Fryer? fryer;
    public int slotIdx;
    public Stack? donutStack;
    public Stack? mochiStack;
    public GarbageBin? bin;
    public AudioClip? fryingSound;
    public AudioClip? pickupSound;
    public AudioClip? readySound;
    public AudioClip? burntSound;
    public AudioClip? errorSound;
    public GlobalVariablesDonut? global;
    private Animator? animator;
    private bool isReady;
    private bool isBurnt;
    private bool isOccupied;
    private bool _isDonut = true;
    private AudioSource? audioSrc;
    private static readonly WaitForSeconds s_chefDelay = new(0.1f);

    public bool ready => isReady;

    public bool burnt => isBurnt;

    public bool occupied => isOccupied;

    public bool holdsDonut => _isDonut;

    /// <summary>Runs when the day scene starts.</summary>
    public override void Start()
    {
        animator = GetComponent<Animator>();
        audioSrc = this.OwnSource();
    }

    /// <summary>Starts frying a dough of that kind in this slot.</summary>
    public void PlayFryingAnim(bool isDonut)
    {
        animator ??= GetComponent<Animator>();
        audioSrc ??= this.OwnSource();
        if (animator != null)
        {
            animator.Play("Empty");
            // A trigger of the dough before (fired in the frame it left) must not carry over.
            animator.ResetTrigger("isTaken");
            animator.ResetTrigger("isBurnt");
            animator.SetTrigger(isDonut ? "isFryingDonut" : "isFryingMochi");
        }
        isOccupied = true;
        _isDonut = isDonut;
        isReady = false;
        isBurnt = false;
        animator?.SetBool("isReady", false);
        StartCoroutine(FryingFlow());
    }

    private IEnumerator FryingFlow()
    {
        PlayFryingSound();
        yield return DonutLevels.readyWait;
        isReady = true;
        animator?.SetBool("isReady", true);
        StopFryingSound();
        PlayReadySound();
        if (DonutLevels.hasChef && StackHasCapacity())
        {
            ReadyActions();
            yield break;
        }
        yield return DonutLevels.burnWait;
        if (!isReady || !isOccupied) yield break;
        isReady = false;
        PlayBurntSound();
        isBurnt = true;
        animator?.SetTrigger("isBurnt");
        if (DonutLevels.hasChef)
        {
            yield return s_chefDelay;
            BurntActions();
        }
    }

    /// <summary>The ready dough leaves the slot for its shelf; the slot is free and can no longer burn it.</summary>
    private void ReadyActions()
    {
        isReady = false;
        isOccupied = false;
        fryer?.AddEmptySlot(slotIdx);
        animator?.SetTrigger("isTaken");
        StopAllCoroutines();
        if (_isDonut) donutStack?.AddOne();
        else mochiStack?.AddOne();
    }

    /// <summary>The burnt dough goes into the bin; the slot is free at once.</summary>
    private void BurntActions()
    {
        isBurnt = false;
        Invoke(nameof(ThrowAwayDough), 0.3f);
        animator?.ResetTrigger("isBurnt");
        animator?.SetTrigger("isTaken");
        isOccupied = false;
        fryer?.AddEmptySlot(slotIdx);
    }

    private void ThrowAwayDough() => bin?.Throw();

    private bool StackHasCapacity()
    {
        var stack = _isDonut ? donutStack : mochiStack;
        return stack != null && stack.HasCapacity();
    }

    public override void OnTap()
    {
        if (global != null && global.IsPointerOverUIObject()) return;
        if (DonutLevels.hasChef) return;
        if (isBurnt)
        {
            BurntActions();
            PlayPickupSound();
        }
        else if (isReady)
        {
            if (StackHasCapacity())
            {
                ReadyActions();
                PlayPickupSound();
            }
            else
            {
                PlayErrorSound();
                RefusalCue.Show(this);
            }
        }
    }

    private void Play(AudioClip? clip, bool loop)
    {
        if (audioSrc == null || clip == null) return;
        audioSrc.loop = loop;
        audioSrc.PlayClip(clip);
    }

    private void PlayFryingSound() => Play(fryingSound, loop: true);

    private void PlayPickupSound() => Play(pickupSound, loop: false);

    private void PlayReadySound() => Play(readySound, loop: false);

    private void PlayBurntSound() => Play(burntSound, loop: false);

    private void PlayErrorSound() => Play(errorSound, loop: false);

    private void StopFryingSound() => audioSrc?.Stop();
}
