/*
 * Swaps the bin's picture on each throw: Throw shows the open one and schedules closeGarbage by
 * name, using the renderer and audio source that Start looks up; a missing one is skipped.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Service;

/// <summary>The garbage bin: thrown-away items make it open for half a second with a sound.</summary>
public sealed class GarbageBin : Component
{
    public Sprite? garbage_open;
    public Sprite? garbage_close;
    public bool hasGarbageBinInScene;
    public SpriteRenderer? sr;
    public AudioSource? audiosrc;

    public override void Start()
    {
        sr = GetComponent<SpriteRenderer>();
        audiosrc = this.OwnSource();
        // Either flag alone keeps the picture; it is blanked when both are false.
        if (!SaveState.hasGarbageBin && !hasGarbageBinInScene && sr != null) sr.sprite = null;
    }

    public void Throw()
    {
        if (sr != null) sr.sprite = garbage_open;
        Invoke(nameof(closeGarbage), 0.5f);
        audiosrc?.Play();
    }

    public void closeGarbage()
    {
        if (sr != null) sr.sprite = garbage_close;
    }
}
