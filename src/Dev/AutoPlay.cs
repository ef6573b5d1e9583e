using TreatTrucks.Platform;

using TreatTrucks.Progress;

namespace TreatTrucks.Dev;

/// <summary>
/// Lets the scripted player run the day in the real window (a demo, and the busy-frame
/// benchmark): one tap every few frames, queued exactly as a pointer's tap.
/// </summary>
public sealed class AutoPlay : Component
{
    private Func<bool>? _act;
    private int _frame;

    /// <summary>Frames between taps; a real player's quick hand is about 6 taps a second.</summary>
    public int everyFrames = 10;

    /// <summary>
    /// Call once the game's scenes are registered: the start screen, as the game opens it, hands
    /// over at once to the day, and every day loaded gets a player. (The start screen is built
    /// and replaced in the same frame, so it never starts nor shows.)
    /// </summary>
    public static void Arrange()
    {
        bool opened = false;
        SceneManager.sceneLoaded += name =>
        {
            if (!opened && name is SceneNames.StartScene or SceneNames.DonutStart)
            {
                // The day of the truck the start screen belongs to: a save on the donut truck plays a donut day.
                opened = true;
                SceneManager.LoadScene(name == SceneNames.DonutStart ? SceneNames.DonutMain : SceneNames.MainScene);
            }
            else if (name is SceneNames.MainScene or SceneNames.DonutMain) new GameObject("AutoPlay").AddComponent<AutoPlay>();
        };
    }

    public override void Start() =>
        _act = GameObject.FindObjectOfType<Donut.MidPlate>() != null ? new DonutScriptedPlayer(Tap).Act : new ScriptedPlayer(Tap).Act;

    public override void Update()
    {
        if (_act == null || ++_frame % everyFrames != 0) return;
        _act();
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
