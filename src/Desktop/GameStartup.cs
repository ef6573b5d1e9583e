using TreatTrucks.Platform;
using TreatTrucks.Platform.Synth;

namespace TreatTrucks.Desktop;

/// <summary>
/// Brings the engine up and loads the first scene: the sound device, the synthesiser's clip
/// library, the link opener, then the game's scenes (or the renderer's test scene).
/// </summary>
public static class GameStartup
{
    public static void Run(LaunchSettings settings)
    {
        Engine.Initialize(new EngineOptions
        {
            contentRoot = settings.contentRoot,
            audio = OpenAlAudioDevice.CreateOrSilent(),
            clips = new SynthLibrary(settings.contentRoot),
            links = new XdgLinkOpener(),
        });
        Camera.aspect = 16f / 9f;
        // The window shows a hand over what can be clicked.
        Engine.trackHover = true;
        string first;
        if (settings.devScene)
        {
            DevScene.Register();
            first = DevScene.Name;
        }
        else
        {
            GameSetup.Register();
            first = GameSetup.FirstScene;
        }
        SceneManager.LoadScene(first);
        Engine.EndFrame();
    }

    /// <summary>
    /// Runs the first two frames, of no time: in the first a scene which hands over to another as
    /// it starts (the boot scene opens the start screen) has done so, in the second the scene shown
    /// first has run its <c>Start</c> calls. So the picture the window will show first is the one
    /// that is built, and the window's first frame finds the scene's set-up (reading the save,
    /// starting the music) already done.
    /// </summary>
    public static void RunFirstFrames()
    {
        Engine.Frame(0);
        Engine.Frame(0);
    }
}
