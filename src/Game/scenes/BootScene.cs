using TreatTrucks.Platform;
using TreatTrucks.Menus;
using TreatTrucks.Progress;

namespace TreatTrucks.Scenes;

/// <summary>The scene that opens first: it places the progress keeper, which lives for the whole run, then opens the start screen.</summary>
internal static class BootScene
{
    public const string Name = SceneNames.Boot;

    public static void Build()
    {
        // The engine starts every level and size at its default: the player's own come first.
        GameSettings.current.Apply();
        var keeper = new GameObject("SaveState");
        keeper.AddComponent<SaveState>();
        new GameObject("Boot").AddComponent<OpenStartScreen>();
    }
}
