namespace TreatTrucks.Desktop;

/// <summary>Starts the game: the start-up work on the workers while the window opens, then the window's loop.</summary>
public static class GameMain
{
    public static void Run(LaunchSettings settings)
    {
        StartupProfile.Begin();
        _ = Task.Run(QuitSignals.Listen);
        var arts = new SvgArtLibrary();
        // The engine, the first scene and its pictures get ready while the window and its GPU context open.
        var startup = StartupWork.Begin(settings, arts, TreatTrucksWindow.StartWidth, TreatTrucksWindow.StartHeight);
        using var window = new TreatTrucksWindow(settings, startup, arts);
        window.Run();
    }
}
