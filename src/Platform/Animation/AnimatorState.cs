namespace TreatTrucks.Platform;

/// <summary>
/// One named state of an animation: its frames (art keys) shown <see cref="frameTime"/> apart,
/// looping or not, and the motion it gives the picture. A state that does not loop moves on to
/// <see cref="next"/> (if any) when its last frame has been shown.
/// </summary>
public sealed class AnimatorState(string name, string[] frames, float frameTime = 0.15f, bool loop = true, string? next = null, Motion motion = Motion.None)
{
    public string name { get; } = name;
    public string[] frames { get; } = frames;
    public float frameTime { get; } = frameTime;
    public bool loop { get; } = loop;
    public string? next { get; } = next;
    public Motion motion { get; } = motion;

    public float length => frames.Length * frameTime;
}
