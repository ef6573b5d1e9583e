using System.Runtime.InteropServices;

namespace TreatTrucks.Desktop;

/// <summary>
/// Turns SIGTERM and SIGINT (a session ending, Ctrl+C) into an ordinary quit at the next frame,
/// so the game saves as it does when the window is closed.
/// </summary>
public static class QuitSignals
{
    private static readonly List<PosixSignalRegistration> s_registrations = [];
    private static volatile bool s_requested;

    public static bool requested => s_requested;

    public static void Listen()
    {
        if (s_registrations.Count > 0) return;
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT })
        {
            s_registrations.Add(PosixSignalRegistration.Create(signal, ctx =>
            {
                // A second signal while the first is being handled ends the process at once.
                ctx.Cancel = !s_requested;
                s_requested = true;
            }));
        }
    }
}
