using System.Runtime.InteropServices;

namespace TreatTrucks.Desktop;

/// <summary>
/// Finds out, before anything else starts, whether there is a desktop to open a window on: an X
/// display that answers, or a Wayland one. Without it the window library would go on with a
/// stand-in that shows nothing, or give up with a stack trace; the game says so plainly instead.
/// </summary>
public static unsafe class DisplayCheck
{
    /// <summary>Why no window can open, as one sentence for the player; null when a display answers (or the check does not apply).</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var driver = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        switch (driver?.Trim().ToLowerInvariant())
        {
            case null or "":
                if (!string.IsNullOrEmpty(wayland) && WaylandAnswers(wayland)) return null;
                if (string.IsNullOrEmpty(display))
                    return string.IsNullOrEmpty(wayland)
                        ? "Treat Trucks needs a graphical desktop to run, and none was found (neither DISPLAY nor WAYLAND_DISPLAY is set); start it from a desktop session."
                        : $"Treat Trucks cannot reach the Wayland desktop \"{wayland}\", and no X display is set.";
                return XProblem(display);
            case "x11":
                return string.IsNullOrEmpty(display)
                    ? "Treat Trucks was asked to open its window on X11 (SDL_VIDEODRIVER=x11), but DISPLAY is not set."
                    : XProblem(display);
            case "wayland":
                return !string.IsNullOrEmpty(wayland) && WaylandAnswers(wayland)
                    ? null
                    : "Treat Trucks was asked to open its window on Wayland (SDL_VIDEODRIVER=wayland), but no Wayland desktop answers.";
            default:
                // Another window system asked for by name: the player knows what they are doing.
                return null;
        }
    }

    private const int Attempts = 3, RetryMilliseconds = 250;

    private static string? XProblem(string display)
    {
        // The library stays loaded: the window library opens the same one right after.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return null;
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close)) return null;
        var connection = IntPtr.Zero;
        // A busy display may refuse a connection for a moment; only one that keeps refusing is not there.
        for (int attempt = 0; attempt < Attempts && connection == IntPtr.Zero; attempt++)
        {
            if (attempt > 0) Thread.Sleep(RetryMilliseconds);
            connection = ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr>)open)(IntPtr.Zero);
        }
        if (connection == IntPtr.Zero)
            return $"Treat Trucks cannot open the display \"{display}\": no graphical desktop answers there; start it from a desktop session, or set DISPLAY to one that runs.";
        _ = ((delegate* unmanaged[Cdecl]<IntPtr, int>)close)(connection);
        return null;
    }

    private static bool WaylandAnswers(string wayland)
    {
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        var socket = Path.IsPathRooted(wayland) ? wayland : string.IsNullOrEmpty(runtime) ? null : Path.Combine(runtime, wayland);
        return socket != null && File.Exists(socket);
    }
}
