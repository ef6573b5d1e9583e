using System.Runtime.InteropServices;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// The window's icon (title bar, task bar, window switcher), drawn from the game's own icon
/// picture in the content folder and handed to SDL. The picture is rasterised on a worker while
/// the window opens; without SDL or the picture the window keeps the system's default icon.
/// </summary>
public static unsafe class WindowIcon
{
    /// <summary>The icon picture, relative to the content folder (the packages' icons are drawn from it too).</summary>
    public const string Picture = "art/icon/treat_trucks.svg";

    /// <summary>The size SDL gets; window managers scale it down for the title bar.</summary>
    public const int Size = 128;

    // SDL_PIXELFORMAT_ABGR8888: bytes R, G, B, A in memory on little-endian machines.
    private const uint RgbaBytes = 0x16762004;

    /// <summary>Starts drawing the icon; its pixels (straight RGBA) or null when the picture cannot be drawn.</summary>
    public static Task<byte[]?> Draw(string contentRoot) => Task.Run(() => Rasterise(Path.Combine(contentRoot, Picture), Size));

    /// <summary>The picture at <paramref name="size"/> x <paramref name="size"/> pixels as straight (not premultiplied) RGBA.</summary>
    public static byte[]? Rasterise(string file, int size)
    {
        try
        {
            using var picture = SvgPicture.Load(file);
            var premultiplied = new byte[PixelBuffers.BitmapBytes(size, size)];
            picture.Rasterise(size, size, premultiplied);
            // Drop the 1 px margin and undo the premultiplication SDL does not expect.
            var pixels = new byte[size * size * 4];
            int stride = (size + 2) * 4;
            for (int y = 0; y < size; y++)
            {
                for (int x = 0; x < size; x++)
                {
                    int from = (y + 1) * stride + (x + 1) * 4, to = (y * size + x) * 4;
                    byte a = premultiplied[from + 3];
                    pixels[to + 3] = a;
                    if (a == 0) continue;
                    for (int c = 0; c < 3; c++) pixels[to + c] = (byte)Math.Min(255, (premultiplied[from + c] * 255 + a / 2) / a);
                }
            }
            return pixels;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or InvalidOperationException)
        {
            Debug.Log($"The window icon could not be drawn from {file}: {e.Message}");
            return null;
        }
    }

    /// <summary>Gives the drawn icon to the window (SDL copies the pixels).</summary>
    public static void Apply(IntPtr window, byte[]? pixels)
    {
        if (window == IntPtr.Zero || pixels == null || pixels.Length < Size * Size * 4) return;
        var create = SdlLibrary.Export("SDL_CreateRGBSurfaceWithFormatFrom");
        var set = SdlLibrary.Export("SDL_SetWindowIcon");
        var free = SdlLibrary.Export("SDL_FreeSurface");
        if (create == IntPtr.Zero || set == IntPtr.Zero || free == IntPtr.Zero) return;
        fixed (byte* p = pixels)
        {
            var surface = ((delegate* unmanaged[Cdecl]<byte*, int, int, int, int, uint, IntPtr>)create)(p, Size, Size, 32, Size * 4, RgbaBytes);
            if (surface == IntPtr.Zero) return;
            ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)set)(window, surface);
            ((delegate* unmanaged[Cdecl]<IntPtr, void>)free)(surface);
        }
    }
}
