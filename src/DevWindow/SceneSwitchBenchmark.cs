using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using TreatTrucks.DayScreen;
using TreatTrucks.Menus;
using TreatTrucks.Platform;
using TreatTrucks.Shop;

using TreatTrucks.Progress;

namespace TreatTrucks.Dev;

/// <summary>
/// TREAT_TRUCKS_BENCH_SWITCH=ShopScene or MainScene (DonutShop or DonutMain for the donut truck):
/// how long the end-of-day window's shop button (or its next-day button) takes to bring the next
/// scene on screen. The window goes from the start screen to the day; a second into the day the
/// day is ended, and half a second after the end-of-day window shows, its button handler is
/// called. The time from that call to the present of the new scene's first frame (the frame that
/// loads it, runs its <c>Start</c> calls and draws it) is one switch. (A later present would
/// measure nothing of the switch on a still screen, which is shown again only a few times a second.) From the shop its play button leads back
/// to the day, and the round starts again.
/// TREAT_TRUCKS_BENCH_SWITCH=Trucks or StartScreen: half a second into the start screen the
/// window opens the trucks screen through the start screen's trucks button (or opens the start
/// screen it shows again); from the trucks screen its back button leads to the start screen.
/// The first switch (cold: code and pictures used for the first time) is reported apart from the
/// TREAT_TRUCKS_BENCH_SWITCHES (10 unless set) warm ones after it, whose median is the result.
/// </summary>
internal sealed class SceneSwitchBenchmark : WindowBenchmark
{
    private const string StartScene = SceneNames.StartScene, DayScene = SceneNames.MainScene, ShopScene = SceneNames.ShopScene;
    private const string DonutStart = SceneNames.DonutStart, DonutDay = SceneNames.DonutMain, DonutShop = SceneNames.DonutShop;
    private const string TrucksScene = SceneNames.Trucks, StartScreen = "StartScreen";

    /// <summary>Real time the day runs before it is ended, and the end-of-day window shows before its button is pressed.</summary>
    private static readonly TimeSpan DayTime = TimeSpan.FromSeconds(1), ReadingTime = TimeSpan.FromSeconds(0.5);

    private readonly string _target;
    private readonly int _warm;
    private readonly List<double> _ms = [];
    private readonly RenderList _seen = new();
    private readonly Stopwatch _inScene = new();
    private readonly Stopwatch _endShown = new();
    private bool _listening;
    private bool _sceneFresh = true;
    private bool _leaving;
    private long _loadedAtFrame = -1;
    private string _loaded = "";
    private long _endedAtFrame = -1;
    private long _pressed = -1;

    private SceneSwitchBenchmark(string target, int warm)
    {
        _target = target;
        _warm = warm;
    }

    public static SceneSwitchBenchmark For(string target, int warm)
    {
        if (target is not (ShopScene or DayScene or DonutShop or DonutDay or TrucksScene or StartScreen))
            throw new ArgumentException($"{DevSwitches.SwitchVariable} is \"{ShopScene}\", \"{DayScene}\", \"{DonutShop}\", \"{DonutDay}\", \"{TrucksScene}\" or \"{StartScreen}\", not \"{target}\"");
        return new SceneSwitchBenchmark(target, warm);
    }

    public override void Presented()
    {
        if (!_listening)
        {
            // The engine is up once frames are presented; its scene notices are not reset after this.
            SceneManager.sceneLoaded += Loaded;
            _listening = true;
        }
        if (_pressed >= 0)
        {
            if (_loadedAtFrame < 0 || Time.frameCount < _loadedAtFrame) return;
            if (_loaded != _target && !(_target == StartScreen && _loaded is StartScene or DonutStart))
            {
                Finish($"switch to {_target}: the button led to {_loaded}");
                return;
            }
            _ms.Add(Stopwatch.GetElapsedTime(_pressed).TotalMilliseconds);
            _pressed = -1;
            Engine.Collect(_seen);
            Note(string.Create(CultureInfo.InvariantCulture, $"switch {_ms.Count} to {_target}: {_ms[^1]:F1} ms, {_seen.count} things drawn"));
            if (_ms.Count > _warm)
            {
                Finish(Summary());
                return;
            }
        }
        if (_leaving) return;
        if (_sceneFresh)
        {
            _sceneFresh = false;
            _inScene.Restart();
        }
        bool menus = _target is TrucksScene or StartScreen;
        switch (SceneManager.activeSceneName)
        {
            case StartScene or DonutStart when menus && _inScene.Elapsed >= ReadingTime:
                FromStartScreen();
                break;
            case TrucksScene when _inScene.Elapsed >= ReadingTime:
                Leave(GameObject.FindObjectOfType<TrucksUI>(), trucks => trucks.onClickBack());
                break;
            case StartScene when _inScene.Elapsed >= ReadingTime:
                Leave(GameObject.FindObjectOfType<StartUI>(), ui => ui.ClickPlayButton());
                break;
            case DonutStart when _inScene.Elapsed >= ReadingTime:
                Leave(GameObject.FindObjectOfType<StartUIDonut>(), ui => ui.ClickPlayButton());
                break;
            case ShopScene or DonutShop when _inScene.Elapsed >= ReadingTime:
                Leave(GameObject.FindObjectOfType<UpgradeShop>(), shop => shop.onClickPlay());
                break;
            case DayScene or DonutDay:
                OnTheDay();
                break;
        }
    }

    /// <summary>The measured press on a start screen: its trucks button, or the same start screen opened again.</summary>
    private void FromStartScreen()
    {
        var scene = SceneManager.activeSceneName;
        _pressed = Stopwatch.GetTimestamp();
        _loadedAtFrame = -1;
        _leaving = true;
        if (_target == StartScreen) SceneManager.LoadScene(scene);
        else if (scene == DonutStart) GameObject.FindObjectOfType<StartUIDonut>()?.ClickTrucksButton();
        else GameObject.FindObjectOfType<StartUI>()?.ClickTrucksButton();
    }

    private void OnTheDay()
    {
        var ui = GameObject.FindObjectOfType<DayScreenBase>();
        if (ui == null) return;
        if (_endedAtFrame < 0)
        {
            if (_inScene.Elapsed < DayTime) return;
            ui.TriggerEndDay();
            _endedAtFrame = Time.frameCount;
            return;
        }
        if (Time.frameCount <= _endedAtFrame) return;
        if (ui.EndYearMenu is { activeInHierarchy: true })
        {
            // The 80th day: the year's window comes first and leads on to the end-of-day window.
            ui.OnEndYearUIExit();
            _endedAtFrame = Time.frameCount;
            return;
        }
        if (ui.PopMenu is not { activeInHierarchy: true }) return;
        // This present was the first to show the end-of-day window (or a later one).
        if (!_endShown.IsRunning) _endShown.Restart();
        if (_endShown.Elapsed < ReadingTime) return;
        _endShown.Reset();
        _pressed = Stopwatch.GetTimestamp();
        _loadedAtFrame = -1;
        _leaving = true;
        if (_target is ShopScene or DonutShop) ui.onClickUpgrade();
        else ui.onClickNextDay();
    }

    private void Leave<T>(T? from, Action<T> press) where T : class
    {
        if (from == null) return;
        _leaving = true;
        press(from);
    }

    private void Loaded(string name)
    {
        _loaded = name;
        _loadedAtFrame = Time.frameCount;
        _leaving = false;
        _sceneFresh = true;
        _endedAtFrame = -1;
    }

    private string Summary()
    {
        var warm = _ms.Skip(1).Order().ToArray();
        return string.Create(CultureInfo.InvariantCulture,
            $"switch to {_target}: median {FrameTimes.Quantile(warm, 0.5):F1} ms over {warm.Length} warm (min {warm[0]:F1}, max {warm[^1]:F1}), first (cold) {_ms[0]:F1} ms");
    }
}
