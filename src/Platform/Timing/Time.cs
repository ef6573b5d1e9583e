namespace TreatTrucks.Platform;

/// <summary>
/// The one game clock. Every frame the engine advances it once, before any tap or update runs.
/// Scaled time drives updates, delayed calls and waits; at <see cref="timeScale"/> 0 nothing timed advances.
/// </summary>
public static class Time
{
    /// <summary>A frame longer than this (a window drag, a debugger stop) counts as this long.</summary>
    public const double MaxFrame = 0.1;

    private static double _timeScale = 1;
    private static double _gameSpeed = 1;

    /// <summary>Scaled seconds of the current frame.</summary>
    public static float deltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, capped at <see cref="MaxFrame"/>.</summary>
    public static float unscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the engine started, kept in double so long sessions do not drift.</summary>
    public static double time { get; private set; }

    public static double unscaledTime { get; private set; }

    public static long frameCount { get; private set; }

    public static float timeScale
    {
        get => (float)_timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }

    /// <summary>
    /// The player's game speed (1, or slower for those who need more time), a factor of its own
    /// under <see cref="timeScale"/>: the rules keep setting the time scale to 0 and back to 1,
    /// and game time runs at the time scale times this. Sounds play on real time, at their own pace.
    /// </summary>
    public static float gameSpeed
    {
        get => (float)_gameSpeed;
        set => _gameSpeed = float.IsFinite(value) ? Math.Clamp(Seconds(value), 0.1, 1) : 1;
    }

    /// <summary>
    /// A duration written as a float (0.1f) in the seconds it stands for (0.1): the float's nearest
    /// binary value lies a little above or below, which would move a due call to the next frame.
    /// </summary>
    internal static double Seconds(float seconds) =>
        float.IsFinite(seconds) && Math.Abs(seconds) < 1e9f ? (double)(decimal)seconds : seconds;

    internal static void Advance(double realSeconds)
    {
        double real = Math.Clamp(realSeconds, 0, MaxFrame);
        double scaled = real * _timeScale * _gameSpeed;
        unscaledDeltaTime = (float)real;
        deltaTime = (float)scaled;
        time += scaled;
        unscaledTime += real;
        frameCount++;
    }

    internal static void Reset()
    {
        _timeScale = 1;
        _gameSpeed = 1;
        deltaTime = 0;
        unscaledDeltaTime = 0;
        time = 0;
        unscaledTime = 0;
        frameCount = 0;
    }
}
