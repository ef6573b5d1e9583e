using System.Diagnostics;
using TreatTrucks.Platform;
using Debug = TreatTrucks.Platform.Debug;

namespace TreatTrucks.Desktop;

/// <summary>
/// Opens links with the desktop's handler through xdg-open, the link passed as one argument and
/// never through a shell. The program is started by its absolute path as found on PATH: started
/// by bare name, .NET would look in the game's folder and the current folder first, and a file
/// named xdg-open in the folder the player started from would run with the link.
/// </summary>
public sealed class XdgLinkOpener : ILinkOpener
{
    public const string Opener = "xdg-open";

    private readonly Func<string?> _searchPath;

    public XdgLinkOpener() : this(() => Environment.GetEnvironmentVariable("PATH")) { }

    /// <param name="searchPath">the PATH to look the opener up on (tests give their own)</param>
    public XdgLinkOpener(Func<string?> searchPath) => _searchPath = searchPath;

    public void Open(Uri link)
    {
        var program = ProgramOnPath.Find(Opener, _searchPath());
        if (program == null)
        {
            Debug.Log($"could not open {link.AbsoluteUri}: no {Opener} on PATH");
            return;
        }
        try
        {
            var start = new ProcessStartInfo
            {
                FileName = program,
                UseShellExecute = false,
                RedirectStandardOutput = false,
                RedirectStandardError = false,
            };
            start.ArgumentList.Add(link.AbsoluteUri);
            using var process = Process.Start(start);
            if (process == null) Debug.Log($"could not open {link.AbsoluteUri}: {program} did not start");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException or IOException)
        {
            Debug.Log($"could not open {link.AbsoluteUri}: {e.Message}");
        }
    }
}
