/*
 * Hands the engine a name and a build method for each scene of the game; the launch callback calls
 * it unless the development scene is asked for.
 */
using TreatTrucks.Language;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Scenes;

namespace TreatTrucks;

/// <summary>Registers every scene and template of the game with the engine.</summary>
public static class GameSetup
{
    /// <summary>The scene the window opens on.</summary>
    public const string FirstScene = BootScene.Name;

    public static void Register()
    {
        // Passed as a delegate, not a value, so each call reads the language held at that moment
        // and a later change needs no second registration.
        Texts.setting = static () => SaveState.language;
        // FirstScene is this same constant, so the scene the window opens on stays registered even
        // if its name changes.
        SceneManager.Register(BootScene.Name, BootScene.Build);
        SceneManager.Register(StartSceneBuilder.Name, StartSceneBuilder.Build);
        SceneManager.Register(MainSceneBuilder.Name, MainSceneBuilder.Build);
        SceneManager.Register(ShopSceneBuilder.Name, ShopSceneBuilder.Build);
        SceneManager.Register(DonutStartBuilder.Name, DonutStartBuilder.Build);
        SceneManager.Register(DonutMainBuilder.Name, DonutMainBuilder.Build);
        SceneManager.Register(TrucksSceneBuilder.Name, TrucksSceneBuilder.Build);
        SceneManager.Register(DonutShopSceneBuilder.Name, DonutShopSceneBuilder.Build);
        SceneManager.Register(CalendarSceneBuilder.Name, CalendarSceneBuilder.Build);
    }
}
