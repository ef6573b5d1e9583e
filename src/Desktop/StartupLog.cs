using System.Collections.Concurrent;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Holds back the game's log while the window is still opening, so that a start which fails for
/// want of a graphics device says that in one sentence, not after the notes of the start-up work
/// running beside it (no sound device, say). Once the window has its device the held lines are
/// written, in order, and later ones go straight out.
/// </summary>
public static class StartupLog
{
    private static readonly ConcurrentQueue<string> s_held = new();
    private static Action<string>? s_out;

    public static void Hold()
    {
        if (s_out != null) return;
        s_out = Debug.sink;
        Debug.sink = s_held.Enqueue;
    }

    /// <summary>Writes what was held and lets later lines through.</summary>
    public static void Release()
    {
        if (s_out is not { } output) return;
        s_out = null;
        Debug.sink = output;
        while (s_held.TryDequeue(out var line)) output(line);
    }

    /// <summary>Forgets what was held (the game did not start; the reason is said instead).</summary>
    public static void Drop()
    {
        s_held.Clear();
        Release();
    }
}
