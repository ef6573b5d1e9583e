using System.Globalization;
using Microsoft.Xna.Framework;
using TreatTrucks.Desktop;
using TreatTrucks.IceCream;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Dev;

/// <summary>
/// TREAT_TRUCKS_BENCH_FRAMES=N: the cost of a frame at the day's busiest. Run with
/// TREAT_TRUCKS_AUTOPLAY=1, so the window opens on the day and the scripted player works it; once
/// the day's clock passes TREAT_TRUCKS_BENCH_AFTER seconds (25 unless set) the next N frames are
/// timed, each from one present to the next, uncapped; the result is printed and the window
/// closes. What the day looked like when the timing started and ended goes to standard error.
/// <para>
/// The day is loaded once more as soon as the window shows it, with the random source seeded, and
/// runs at 60 frames a second (as on a 60 Hz display) up to the timed frames, so every run
/// reaches the same moment of the same day. The player plays like one who has fallen behind,
/// a tap every <see cref="SlowHandFrames"/> frames: on a fully fitted truck at popularity 3 the
/// line is full, with orders waiting, by 25 s. (At the quick pace it keeps up and the line
/// stays at two or three.) While the frames are timed its taps keep that pace in real time.
/// </para>
/// </summary>
internal sealed class FrameBenchmark : WindowBenchmark
{
    private const int Seed = 2024;
    private const int PacedRate = 60;

    /// <summary>Frames between the player's taps at <see cref="PacedRate"/> frames a second.</summary>
    public const int SlowHandFrames = 80;

    private readonly FrameTimes _times;
    private readonly double _after;
    private readonly RenderList _seen = new();
    private string _dayScene = "";
    private bool _restarted;
    private long _loadedAt = -1;
    private double _dayStart = -1;
    private bool _timing;
    private double _timedMs;

    public FrameBenchmark(int frames, double after)
    {
        _times = new FrameTimes(frames);
        _after = after;
    }

    public override void Attach(TreatTrucksWindow window, GraphicsDeviceManager graphics)
    {
        base.Attach(window, graphics);
        window.IsFixedTimeStep = true;
        window.TargetElapsedTime = TimeSpan.FromSeconds(1.0 / PacedRate);
    }

    public override void Presented()
    {
        if (_dayStart < 0)
        {
            // Either truck's day: the save says which truck the window opens on.
            if (SceneManager.activeSceneName is not (SceneNames.MainScene or SceneNames.DonutMain)) return;
            _dayScene = SceneManager.activeSceneName;
            if (!_restarted)
            {
                StartTheDayAgain();
                return;
            }
            if (_loadedAt < 0 || Time.frameCount <= _loadedAt) return;
            _dayStart = Time.time;
            if (GameObject.FindObjectOfType<AutoPlay>() is not { } player)
            {
                Finish("frames: none, nobody plays the day (set TREAT_TRUCKS_AUTOPLAY=1)");
                return;
            }
            player.everyFrames = SlowHandFrames;
        }
        if (!_timing)
        {
            if (ScriptedPlayer.DayOver())
            {
                Finish($"frames: none, the day was over before {_after} s");
                return;
            }
            if (Time.time - _dayStart < _after) return;
            _timing = true;
            window.IsFixedTimeStep = false;
            Note("timing from " + DescribeDay());
        }
        _times.Presented();
        KeepTapPace();
        if (!_times.done) return;
        Note("timing until " + DescribeDay());
        Finish(_times.Summary());
    }

    /// <summary>
    /// The day the window opened on began while the window was still coming up; it is loaded once
    /// more, with the random source seeded as it is built, so every run plays the same day, frame
    /// for frame, up to the timed frames.
    /// </summary>
    private void StartTheDayAgain()
    {
        _restarted = true;
        SceneManager.sceneLoaded += name =>
        {
            if (name != _dayScene || _loadedAt >= 0) return;
            Rng.Seed(Seed);
            _loadedAt = Time.frameCount;
        };
        // The first opening may have held the game for its pages; the day again runs, as the next-day button lets it.
        Time.timeScale = 1;
        SceneManager.LoadScene(_dayScene);
    }

    /// <summary>Spaces the player's taps, at the frame rate measured so far, to the real-time pace they had before.</summary>
    private void KeepTapPace()
    {
        var timed = _times.times;
        if (timed.Length == 0 || GameObject.FindObjectOfType<AutoPlay>() is not { } player) return;
        _timedMs += timed[^1];
        double frameSeconds = _timedMs / timed.Length / 1000;
        player.everyFrames = Math.Max(1, (int)Math.Round(SlowHandFrames / (double)PacedRate / frameSeconds));
    }

    /// <summary>How busy the day is right now: the line, the orders, the stations at work, the things drawn.</summary>
    private string DescribeDay()
    {
        if (_dayScene == SceneNames.DonutMain) return DescribeDonutDay();
        var global = GameObject.FindObjectOfType<GlobalVariable>();
        int baking = 0, machines = 0;
        foreach (var name in (ReadOnlySpan<string>)["ConeMachine", "ConeMachine2"])
        {
            if (GameObject.FindByName(name)?.GetComponent<ConeMachine>() is not { } m) continue;
            machines++;
            if (m.isProcessing) baking++;
        }
        var matcha = GameObject.FindObjectOfType<MatchaMachine>();
        var ws = GameObject.FindObjectOfType<IceCreamInWork>();
        Engine.Collect(_seen);
        return string.Create(CultureInfo.InvariantCulture,
            $"{Time.time - _dayStart:F1} s into the day: {global?.allCustomers.Count ?? 0} customers, {global?.allOrders.Count ?? 0} orders waiting, " +
            $"{baking}/{machines} cone machines baking, matcha machine {(matcha is { processing: true } ? "busy" : "idle")}, " +
            $"workstation holding \"{ws?.HandOverCode() ?? ""}\", {_seen.count} things drawn");
    }

    private string DescribeDonutDay()
    {
        var global = GameObject.FindObjectOfType<GlobalVariablesDonut>();
        var fryer = GameObject.FindObjectOfType<Donut.Fryer>();
        int frying = 0;
        if (fryer != null) foreach (var slot in fryer.slots) if (slot.occupied) frying++;
        var plate = GameObject.FindObjectOfType<Donut.MidPlate>();
        Engine.Collect(_seen);
        return string.Create(CultureInfo.InvariantCulture,
            $"{Time.time - _dayStart:F1} s into the day: {global?.allCustomers.Count ?? 0} customers, {global?.allOrders.Count ?? 0} orders waiting, " +
            $"{frying}/{fryer?.slots.Count ?? 0} fryer slots in use, plate holding \"{plate?.HandOverCode() ?? ""}\", {_seen.count} things drawn");
    }
}
