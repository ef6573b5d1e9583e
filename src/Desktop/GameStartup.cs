using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Brings the engine up and loads the first scene: the sound device, the synthesiser's clip
/// library (its effects rendered ahead once asked, see <see cref="EffectsAhead"/>), the link
/// opener, then the scenes the launch asks for (the game's own).
/// </summary>
public static class GameStartup
{
    public static void Run(LaunchSettings settings, EffectsAhead effects)
    {
        Engine.Initialize(new EngineOptions
        {
            contentRoot = settings.contentRoot,
            audio = OpenAlAudioDevice.CreateOrSilent(),
            clips = effects,
            links = new XdgLinkOpener(),
        });
        Camera.aspect = 16f / 9f;
        // The window shows a hand over what can be clicked.
        Engine.trackHover = true;
        settings.registerScenes();
        SceneManager.LoadScene(settings.firstScene);
        Engine.EndFrame();
    }

    /// <summary>
    /// Runs the first frame, of no time, so that a scene which hands over to another as it starts
    /// (the boot scene opens the start screen) has done so: the picture the window will show first
    /// is the one that is built, and its scene's set-up (its starts read the save and start the
    /// music) is done here, on the worker, not in the window's first frame.
    /// </summary>
    public static void RunFirstFrame() => Engine.Frame(0);
}
