using System.Diagnostics;
using TreatTrucks.Platform;
using Debug = TreatTrucks.Platform.Debug;

namespace TreatTrucks.Desktop;

/// <summary>Opens links with the desktop's handler through xdg-open, the link passed as one argument and never through a shell.</summary>
public sealed class XdgLinkOpener : ILinkOpener
{
    public void Open(Uri link)
    {
        try
        {
            var start = new ProcessStartInfo
            {
                FileName = "xdg-open",
                UseShellExecute = false,
                RedirectStandardOutput = false,
                RedirectStandardError = false,
            };
            start.ArgumentList.Add(link.AbsoluteUri);
            using var process = Process.Start(start);
            if (process == null) Debug.Log($"could not open {link.AbsoluteUri}: xdg-open did not start");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException or IOException)
        {
            Debug.Log($"could not open {link.AbsoluteUri}: {e.Message}");
        }
    }
}
