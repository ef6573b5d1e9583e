using TreatTrucks.Platform;

namespace TreatTrucks.Scenes;

/// <summary>Hides its object once it has been drawn in a few frames (frames, not game time: it also runs while the day is held).</summary>
internal sealed class HideAfterFrames : Component
{
    public int frames = 3;
    private int _seen;

    /// <summary>Runs every frame, after the frame's taps; the object was drawn after the previous one.</summary>
    public override void Update()
    {
        if (++_seen >= frames) gameObject.SetActive(false);
    }
}
