using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Scenes;

/// <summary>The scene that opens first: it places the progress keeper, which lives for the whole run, then opens the start screen.</summary>
internal static class BootScene
{
    public const string Name = SceneNames.Boot;

    public static void Build()
    {
        var keeper = new GameObject("SaveState");
        keeper.AddComponent<SaveState>();
        new GameObject("Boot").AddComponent<OpenStartScreen>();
    }
}
