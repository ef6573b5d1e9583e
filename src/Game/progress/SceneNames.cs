namespace TreatTrucks.Progress;

/// <summary>
/// The game's scenes by the names they are loaded by. Each scene's builder takes its name from
/// here, and the screens that move between scenes name them through it, so a scene is named once.
/// </summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string StartScene = "StartScene";
    public const string MainScene = "MainScene";
    public const string ShopScene = "ShopScene";
    public const string DonutStart = "DonutStart";
    public const string DonutMain = "DonutMain";
    public const string DonutShop = "DonutShop";
    public const string Trucks = "Trucks";
    public const string Calendar = "Calendar";
}
