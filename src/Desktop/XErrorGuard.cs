using System.Runtime.InteropServices;

namespace TreatTrucks.Desktop;

/// <summary>
/// Keeps an error the X server reports from ending the game on the spot. Xlib's own handler
/// prints the request that failed and exits the process, which is what a broken OpenGL driver
/// brings about while the window's GL context is made (a failed glXCreateContext); with this
/// handler the error is noted instead, the window library sees its call fail, and the game says
/// in its one sentence that it found no usable graphics device. Window libraries that set a
/// handler of their own for a call put this one back after it.
/// </summary>
public static unsafe class XErrorGuard
{
    private static int s_errors;

    /// <summary>X errors noted so far.</summary>
    public static int errors => Volatile.Read(ref s_errors);

    /// <summary>Installs the handler (once; nothing where there is no Xlib).</summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var set)) return;
        _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr>)set)(&OnError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static int OnError(IntPtr display, IntPtr error)
    {
        Interlocked.Increment(ref s_errors);
        return 0;
    }
}
