using System.Runtime.InteropServices;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// The game's few command-line options: <c>--version</c> and <c>--help</c> print and exit; a start
/// with no option opens the game. Anything else is refused with the list of options.
/// </summary>
public static class CommandLine
{
    public const string Help =
        "Usage: TreatTrucks [option]\n" +
        "Starts Treat Trucks, a food-truck time-management game. With no option the game opens.\n" +
        "\n" +
        "  --version   print the game's version and exit\n" +
        "  --help      print this help and exit\n";

    /// <summary>
    /// Handles the options on the console the game was started from: the exit code when they say
    /// to print and stop, or null to open the game.
    /// </summary>
    public static int? Handle(IReadOnlyList<string> args)
    {
        if (args.Count == 0) return null;
        // On Windows the game is a windowed program with no console of its own: what it prints
        // goes to the console it was started from, if any.
        if (OperatingSystem.IsWindows()) AttachConsole(AttachParentProcess);
        return Handle(args, Console.Out, Console.Error);
    }

    /// <summary>The exit code when the options say to print and stop, or null to open the game.</summary>
    public static int? Handle(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        // A Finder start on older macOS adds a process serial number of its own; it is no option of ours.
        var options = args.Where(a => !a.StartsWith("-psn_", StringComparison.Ordinal)).ToList();
        if (options.Count == 0) return null;
        if (options is ["--version"] or ["-V"])
        {
            output.WriteLine("Treat Trucks " + GameVersion.text);
            return 0;
        }
        if (options is ["--help"] or ["-h"])
        {
            output.Write(Help);
            return 0;
        }
        errors.WriteLine($"Treat Trucks does not know the option \"{string.Join(' ', options)}\".");
        errors.Write(Help);
        return 2;
    }

    private const int AttachParentProcess = -1;

    [DllImport("kernel32.dll", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.System32)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool AttachConsole(int processId);
}
