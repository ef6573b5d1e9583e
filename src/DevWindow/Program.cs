using TreatTrucks;
using TreatTrucks.Desktop;
using TreatTrucks.Dev;

// The game's window with what the development switches ask for (see DevSwitches).
var watchers = new List<IWindowWatcher>();
if (DevSwitches.exitAfterFirstFrame) watchers.Add(new ExitAfterFirstFrame());
if (DevSwitches.allocationReport) watchers.Add(new AllocationReport());
if (DevSwitches.runSeconds is { } seconds) watchers.Add(new RunFor(seconds));
if (DevSwitches.checkDrawing is { } every) watchers.Add(new DrawingCheck(every));
if (DevSwitches.memoryReport) watchers.Add(new MemoryReport());
if (DevSwitches.keyLatency) watchers.Add(new KeyLatency());
if (WindowBenchmark.FromSwitches() is { } benchmark) watchers.Add(benchmark);

bool devScene = DevSwitches.devScene;
bool autoPlay = DevSwitches.autoPlay;
float? textScale = DevSwitches.textScale;
return GameMain.Run(new LaunchSettings
{
    registerScenes = () =>
    {
        // Set once the engine is up (starting it resets how the game is shown), and again after the
        // first scene, which hands the engine the player's own settings.
        if (textScale is { } scale)
        {
            TreatTrucks.Platform.Presentation.textScale = scale;
            TreatTrucks.Platform.SceneManager.sceneLoaded += _ => TreatTrucks.Platform.Presentation.textScale = scale;
        }
        if (devScene)
        {
            DevScene.Register();
            return;
        }
        GameSetup.Register();
        if (autoPlay) AutoPlay.Arrange();
    },
    firstScene = devScene ? DevScene.Name : GameSetup.FirstScene,
    watchers = watchers,
    echoLog = true,
});
