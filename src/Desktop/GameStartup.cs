using System.Reflection;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Brings the engine up and loads the first scene: the sound device, the synthesiser's clip
/// library, the link opener, then the game's scenes (or the test scene).
/// </summary>
public static class GameStartup
{
    public static void Run(LaunchSettings settings)
    {
        var audio = OpenAlAudioDevice.CreateOrSilent();
        Engine.Initialize(new EngineOptions
        {
            contentRoot = settings.contentRoot,
            audio = audio,
            clips = ClipLibrary(settings.contentRoot),
            links = new XdgLinkOpener(),
        });
        Camera.aspect = 16f / 9f;
        var first = RegisterScenes(settings);
        SceneManager.LoadScene(first);
        Engine.EndFrame();
    }

    /// <summary>The synthesiser's library when this build has one; without it the game is silent.</summary>
    private static IClipLibrary? ClipLibrary(string contentRoot)
    {
        var type = typeof(Engine).Assembly.GetType("TreatTrucks.Platform.Synth.SynthLibrary");
        if (type == null || !typeof(IClipLibrary).IsAssignableFrom(type)) return null;
        return (IClipLibrary?)Activator.CreateInstance(type, contentRoot);
    }

    /// <summary>Registers the game's scenes and returns the first one's name.</summary>
    private static string RegisterScenes(LaunchSettings settings)
    {
        var setup = settings.devScene ? null : Type.GetType("TreatTrucks.GameSetup, TreatTrucks.Game");
        var register = setup?.GetMethod("Register", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes);
        var first = setup?.GetProperty("FirstScene", BindingFlags.Public | BindingFlags.Static)?.GetValue(null)
            ?? setup?.GetField("FirstScene", BindingFlags.Public | BindingFlags.Static)?.GetValue(null);
        if (register == null || first is not string name)
        {
            if (!settings.devScene) Debug.Log("the game's scenes are not in this build; showing the test scene");
            DevScene.Register();
            return DevScene.Name;
        }
        register.Invoke(null, null);
        return name;
    }
}
