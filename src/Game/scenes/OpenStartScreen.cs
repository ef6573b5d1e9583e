using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Scenes;

/// <summary>Opens the start screen of the truck played last, once the progress has been read.</summary>
internal sealed class OpenStartScreen : Component
{
    public override void Start()
    {
        // The keeper was created first, so it has already loaded the progress.
        var scene = SaveState.currentTruck == 1 && SceneManager.IsRegistered("DonutStart") ? "DonutStart" : "StartScene";
        if (Dev.AutoPlay.requested)
        {
            // Demo and benchmark runs go straight to the day and let the scripted player work it.
            scene = MainSceneBuilder.Name;
            SceneManager.sceneLoaded += name =>
            {
                if (name == MainSceneBuilder.Name) new GameObject("AutoPlay").AddComponent<Dev.AutoPlay>();
            };
        }
        SceneManager.LoadScene(scene);
    }
}
