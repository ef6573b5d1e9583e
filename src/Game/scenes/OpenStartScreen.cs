using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Scenes;

/// <summary>Opens the start screen of the truck played last, once the progress has been read.</summary>
internal sealed class OpenStartScreen : Component
{
    public override void Start()
    {
        // The keeper was created first, so it has already loaded the progress. A save that names the
        // donut truck before it was unlocked (or no truck at all) opens on the ice cream truck.
        var scene = Menus.TrucksUI.currentTruck == 1 && SceneManager.IsRegistered(SceneNames.DonutStart) ? SceneNames.DonutStart : SceneNames.StartScene;
        SceneManager.LoadScene(scene);
    }
}
