using TreatTrucks.Platform;

namespace TreatTrucks.Dev;

/// <summary>
/// Lets the scripted player run the day in the real window (a demo, and the busy-frame
/// benchmark): one tap every few frames, queued exactly as a pointer's tap.
/// </summary>
public sealed class AutoPlay : Component
{
    /// <summary>Set by TREAT_TRUCKS_AUTOPLAY=1: the window opens on the day and plays it by itself.</summary>
    public static bool requested => Environment.GetEnvironmentVariable("TREAT_TRUCKS_AUTOPLAY") == "1";

    private ScriptedPlayer? _player;
    private int _frame;

    /// <summary>Frames between taps; a real player's quick hand is about 6 taps a second.</summary>
    public int everyFrames = 10;

    public override void Start() => _player = new ScriptedPlayer(Tap);

    public override void Update()
    {
        if (_player == null || ++_frame % everyFrames != 0) return;
        _player.Act();
    }

    private static void Tap(GameObject o)
    {
        var area = o.GetComponent<TapArea>();
        if (area == null || !area.TryGetBounds(out var min, out var max)) return;
        var screen = Camera.WorldToScreen((min + max) / 2);
        Input.pointerPosition = screen;
        Input.QueueTap(screen);
    }
}
