using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Calendar;

/// <summary>Sits on the music source of a scene whose tune is fixed (the shop, the calendar): fades it in when the scene opens.</summary>
public sealed class SceneMusicControl : Component
{
    public const float FadeTime = 3.75f;

    private AudioSource? BackgroundMusic;

    /// <summary>Runs when the scene starts: with music on, the tune rises from silence to the source's volume.</summary>
    public override void Start()
    {
        BackgroundMusic = GetComponent<AudioSource>();
        if (BackgroundMusic == null || !SaveState.backgroundMusic) return;
        StartCoroutine(Utilities.FadeIn(BackgroundMusic, FadeTime));
    }
}
