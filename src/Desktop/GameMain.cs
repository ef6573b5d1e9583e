using Microsoft.Xna.Framework.Graphics;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Starts the game: checks that a window can open and that no other copy plays on this save,
/// then runs the start-up work on the workers while the window opens, then the window's loop.
/// What stops the game from starting is said in one sentence on standard error, with exit code 1;
/// everything else the game has to say goes to its log file (see <see cref="LogFile"/>), so the
/// console stays quiet.
/// </summary>
public static class GameMain
{
    public static int Run(LaunchSettings settings)
    {
        // Is there a desktop to open the window on? Asked at once, answered while the rest starts.
        var display = Task.Run(DisplayCheck.Problem);
        SingleCopyLock? held = null;
        if (UserFolders.Data() is { } folder && !SingleCopyLock.TryTake(folder, out held))
            return Refuse($"Treat Trucks is already running on this save ({folder}); only one copy can play at a time.");
        using (held)
        using (var log = LogFile.Open(UserFolders.State()))
        {
            bool echo = settings.echoLog;
            Debug.sink = line =>
            {
                log?.Write(line);
                if (echo) Console.Error.WriteLine(line);
            };
            var arts = new SvgArtLibrary();
            if (display.GetAwaiter().GetResult() is { } noDisplay) return Refuse(noDisplay);
            StartupProfile.Begin();
            _ = Task.Run(QuitSignals.Listen);
            StartupLog.Hold();
            // The engine, the first scene and its pictures get ready while the window and its GPU context open.
            var startup = StartupWork.Begin(settings, arts, TreatTrucksWindow.StartWidth, TreatTrucksWindow.StartHeight);
            try
            {
                using var window = new TreatTrucksWindow(settings, startup, arts);
                window.Run();
            }
            catch (NoSuitableGraphicsDeviceException)
            {
                StartupLog.Drop();
                return Refuse("Treat Trucks found no usable graphics device on this display (it needs OpenGL 2.1 or later).");
            }
            finally
            {
                StartupLog.Release();
            }
        }
        return 0;
    }

    private static int Refuse(string why)
    {
        Console.Error.WriteLine(why);
        return 1;
    }
}
