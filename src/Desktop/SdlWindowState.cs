using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TreatTrucks.Desktop;

/// <summary>
/// What SDL knows of the window that MonoGame does not pass on: whether it is minimised or hidden,
/// the refresh rate of the display it is on, and whether the desktop asked for its picture again
/// (uncovered, shown, restored, resized). Reading these allocates nothing.
/// </summary>
public static unsafe class SdlWindowState
{
    private const uint WindowEvent = 0x200;
    private const byte Shown = 1, Exposed = 3, Moved = 4, SizeChanged = 6, Restored = 9, DisplayChanged = 18;
    private const uint HiddenFlag = 0x8, MinimisedFlag = 0x40;

    private static int s_exposed;
    private static int s_displayChanged = 1;
    private static bool s_installed;

    /// <summary>Starts watching SDL's window events; call once the window exists.</summary>
    public static void Install()
    {
        if (s_installed) return;
        var add = SdlLibrary.Export("SDL_AddEventWatch");
        if (add == IntPtr.Zero) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void>)add)(&Watch, IntPtr.Zero);
        s_installed = true;
    }

    /// <summary>Whether the desktop asked for the window's picture since the last call (true once at the start).</summary>
    public static bool TakeExposed() => Interlocked.Exchange(ref s_exposed, 0) != 0;

    /// <summary>Whether the window may have moved to another display since the last call (true once at the start).</summary>
    public static bool TakeDisplayChanged() => Interlocked.Exchange(ref s_displayChanged, 0) != 0;

    /// <summary>False while the window is minimised or hidden: nothing it draws can be seen.</summary>
    public static bool IsVisible(IntPtr window)
    {
        var flags = SdlLibrary.Export("SDL_GetWindowFlags");
        if (flags == IntPtr.Zero || window == IntPtr.Zero) return true;
        uint f = ((delegate* unmanaged[Cdecl]<IntPtr, uint>)flags)(window);
        return (f & (HiddenFlag | MinimisedFlag)) == 0;
    }

    /// <summary>Keeps the window from being made smaller than the size at which the game still reads.</summary>
    public static void SetMinimumSize(IntPtr window, int width, int height)
    {
        var set = SdlLibrary.Export("SDL_SetWindowMinimumSize");
        if (set == IntPtr.Zero || window == IntPtr.Zero) return;
        ((delegate* unmanaged[Cdecl]<IntPtr, int, int, void>)set)(window, width, height);
    }

    /// <summary>The refresh rate of the window's display in hertz; 0 when the display does not say.</summary>
    public static int RefreshRate(IntPtr window)
    {
        var index = SdlLibrary.Export("SDL_GetWindowDisplayIndex");
        var mode = SdlLibrary.Export("SDL_GetCurrentDisplayMode");
        if (index == IntPtr.Zero || mode == IntPtr.Zero || window == IntPtr.Zero) return 0;
        int display = ((delegate* unmanaged[Cdecl]<IntPtr, int>)index)(window);
        if (display < 0) return 0;
        // SDL_DisplayMode: format (u32), w, h, refresh_rate (s32 each), driverdata (pointer).
        var m = stackalloc byte[32];
        if (((delegate* unmanaged[Cdecl]<int, byte*, int>)mode)(display, m) != 0) return 0;
        return *(int*)(m + 12);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(IntPtr userData, IntPtr sdlEvent)
    {
        // SDL_WindowEvent: type, timestamp, windowID (u32 each), event (u8), ...
        var e = (byte*)sdlEvent;
        if (*(uint*)e != WindowEvent) return 1;
        switch (e[12])
        {
            case Shown or Exposed or SizeChanged or Restored:
                Volatile.Write(ref s_exposed, 1);
                break;
            case Moved or DisplayChanged:
                Volatile.Write(ref s_displayChanged, 1);
                break;
        }
        return 1;
    }
}
