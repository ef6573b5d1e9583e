using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vector2 = System.Numerics.Vector2;

namespace TreatTrucks.Desktop;

/// <summary>
/// Catches every left mouse press as SDL queues it, so a click shorter than a frame (a quick tap
/// of a touchpad, a scripted click) is not lost between two polls of the mouse state. Presses
/// that SDL makes up from a touch are left out: the touch panel reports those.
/// </summary>
public static unsafe class SdlMousePresses
{
    private const uint MouseButtonDown = 0x401;
    private const uint TouchMouseId = uint.MaxValue;
    private const byte LeftButton = 1;

    private static readonly object s_gate = new();
    private static readonly List<Vector2> s_presses = [];

    /// <summary>Whether presses are being caught (false when SDL could not be reached; then the window polls).</summary>
    public static bool installed { get; private set; }

    /// <summary>Starts watching SDL's event queue; call once the window exists.</summary>
    public static bool Install()
    {
        if (installed) return true;
        var add = SdlLibrary.Export("SDL_AddEventWatch");
        if (add == IntPtr.Zero) return false;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void>)add)(&Watch, IntPtr.Zero);
        installed = true;
        return true;
    }

    /// <summary>Moves the presses seen since the last call (window points) into <paramref name="into"/>.</summary>
    public static void Take(List<Vector2> into)
    {
        into.Clear();
        lock (s_gate)
        {
            into.AddRange(s_presses);
            s_presses.Clear();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(IntPtr userData, IntPtr sdlEvent)
    {
        // SDL_MouseButtonEvent: type, timestamp, windowID, which (u32 each), button, state, clicks, padding (u8), x, y (s32).
        var e = (byte*)sdlEvent;
        if (*(uint*)e == MouseButtonDown && *(uint*)(e + 12) != TouchMouseId && e[16] == LeftButton)
        {
            var at = new Vector2(*(int*)(e + 20), *(int*)(e + 24));
            lock (s_gate) s_presses.Add(at);
        }
        return 1;
    }
}
