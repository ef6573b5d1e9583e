using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TreatTrucks.Desktop;

/// <summary>
/// Keeps the sound library's complaints out of the console. On a machine without a sound card
/// ALSA prints a dozen lines of its configuration errors while OpenAL looks for a device; the
/// game says in one line of its own that it runs silent. Call before OpenAL is first used.
/// </summary>
public static unsafe class SoundLibraryNoise
{
    private static bool s_quiet;

    public static void Quiet()
    {
        if (s_quiet || !OperatingSystem.IsLinux()) return;
        s_quiet = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        // The library stays loaded: OpenAL opens the same one, and the handler must stay valid.
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set)) return;
        _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)set)(&Ignore);
    }

    /// <summary>ALSA's error handler (file, line, function, error, format, ...): says nothing.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format) { }
}
