namespace TreatTrucks.Platform;

/// <summary>
/// Plays a short film of <see cref="length"/> seconds: the picture is whatever the scene animates
/// from <see cref="time"/>; at the end <see cref="loopPointReached"/> is raised once. Runs on real
/// time so a held game does not freeze it.
/// </summary>
public sealed class VideoPlayer : Component
{
    /// <summary>The most film time one frame may show.</summary>
    public const float MaxStep = 1f / 30f;

    public double length { get; set; } = 1;

    public double time { get; private set; }

    public bool isPlaying { get; private set; }

    public bool playOnAwake { get; set; }

    /// <summary>Raised when the film reaches its end.</summary>
    public event Action<VideoPlayer>? loopPointReached;

    public override void Start()
    {
        if (playOnAwake) Play();
    }

    public void Play()
    {
        time = 0;
        isPlaying = true;
    }

    public void Stop()
    {
        isPlaying = false;
        time = 0;
    }

    public override void Update()
    {
        if (!isPlaying) return;
        // A film never skips: a slow frame (pictures still loading) slows it down instead.
        time += Math.Min(Time.unscaledDeltaTime, MaxStep);
        if (time < length) return;
        time = length;
        isPlaying = false;
        loopPointReached?.Invoke(this);
    }
}
