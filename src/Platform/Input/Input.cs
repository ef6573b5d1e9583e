using System.Numerics;

namespace TreatTrucks.Platform;

/// <summary>
/// Pointer and keys, read once per frame. The window (or the headless host) queues taps and key
/// presses in reference-screen pixels; the engine hands them out at the start of the next frame.
/// </summary>
public static class Input
{
    private static readonly List<Vector2> s_queuedTaps = [];
    private static readonly List<Key> s_queuedKeys = [];
    private static readonly HashSet<Key> s_keysThisFrame = [];

    /// <summary>Where the pointer is (or last touched), in reference pixels, origin at the centre, y up.</summary>
    public static Vector2 pointerPosition { get; set; }

    /// <summary>Whether the pointer is over something that reacts to a click (for the window's cursor).</summary>
    public static bool pointerOverClickable { get; internal set; }

    public static void QueueTap(Vector2 reference)
    {
        s_queuedTaps.Add(reference);
        pointerLastUsed = true;
    }

    public static void QueueKey(Key key)
    {
        s_queuedKeys.Add(key);
        pointerLastUsed = false;
    }

    /// <summary>Whether the key was pressed since the last frame (and not yet taken by another reader).</summary>
    public static bool GetKeyDown(Key key) => s_keysThisFrame.Contains(key);

    /// <summary>The keys pressed since the last frame that no reader has taken yet.</summary>
    public static IReadOnlyCollection<Key> keysDown => s_keysThisFrame;

    /// <summary>Takes a key press, so no later reader in this frame acts on it too; false when it was not pressed.</summary>
    public static bool UseKey(Key key) => s_keysThisFrame.Remove(key);

    /// <summary>Whether the last thing the player did was a tap (not a key): the focus ring then hides.</summary>
    public static bool pointerLastUsed { get; private set; } = true;

    internal static int TakeTaps(List<Vector2> into)
    {
        into.Clear();
        into.AddRange(s_queuedTaps);
        s_queuedTaps.Clear();
        return into.Count;
    }

    internal static void BeginFrame()
    {
        s_keysThisFrame.Clear();
        foreach (var k in s_queuedKeys)
        {
            s_keysThisFrame.Add(k);
            // Back does what Esc does, but where the game tells them apart (a day pauses on Esc only).
            if (k == Key.Back) s_keysThisFrame.Add(Key.Escape);
        }
        s_queuedKeys.Clear();
    }

    internal static void Reset()
    {
        s_queuedTaps.Clear();
        s_queuedKeys.Clear();
        s_keysThisFrame.Clear();
        pointerPosition = default;
        pointerOverClickable = false;
        pointerLastUsed = true;
    }
}
