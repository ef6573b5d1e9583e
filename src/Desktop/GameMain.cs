using Microsoft.Xna.Framework.Graphics;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Starts the game: checks that a window can open, that the content is whole and that no other
/// copy plays on this save, then runs the start-up work on the workers while the window opens,
/// then the window's loop. What stops the game from starting is said in one sentence on standard
/// error (and in a message box where there is a desktop), with exit code 1: never a stack trace.
/// Everything else the game has to say goes to its log file (see <see cref="LogFile"/>), so the
/// console stays quiet.
/// </summary>
public static class GameMain
{
    public static int Run(LaunchSettings settings)
    {
        // Is there a desktop to open the window on, and is the content whole? Asked at once, answered while the rest starts.
        var display = Task.Run(DisplayCheck.Problem);
        var content = Task.Run(() => ContentCheck.Problem(settings.contentRoot));
        var saveProblem = SaveGuard.Open(out var held);
        using (held)
        using (var log = LogFile.Open(UserFolders.State()))
        {
            bool echo = settings.echoLog;
            Debug.sink = line =>
            {
                log?.Write(line);
                if (echo) Console.Error.WriteLine(line);
            };
            var noDisplay = display.GetAwaiter().GetResult();
            if (noDisplay != null) return StartupRefusal.Say(noDisplay, desktop: false);
            if (saveProblem != null) return StartupRefusal.Say(saveProblem, desktop: true);
            if (content.GetAwaiter().GetResult() is { } badContent) return StartupRefusal.Say(badContent, desktop: true);
            var arts = new SvgArtLibrary();
            XErrorGuard.Install();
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
                return StartupRefusal.Say("Treat Trucks found no usable graphics device on this display (it needs OpenGL 2.1 or later); install or update the graphics driver.", desktop: true);
            }
            catch (ContentFaultException e)
            {
                StartupLog.Drop();
                return StartupRefusal.Say(e.Message, desktop: true);
            }
            catch (Exception e) when (startup.engine.IsFaulted && e is KeyNotFoundException or FormatException)
            {
                // The first scene names something the content does not have (a picture the list lacks).
                StartupLog.Drop();
                return StartupRefusal.Say($"Treat Trucks cannot build its first screen from its content ({e.Message}); reinstall the game to put it back.", desktop: true);
            }
            finally
            {
                StartupLog.Release();
            }
        }
        return 0;
    }
}
