using System.Runtime.InteropServices;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// The window's icon (title bar, task bar, window switcher), drawn from the game's own icon
/// picture in the content folder and handed to SDL. The picture is made ready on a worker while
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

    /// <summary>
    /// Gets the icon ready while the window opens: read back from the picture cache like every
    /// other picture (so a returning player's start still never loads the rasteriser), else drawn
    /// and kept. Its pixels as straight (not premultiplied) RGBA, or null when the picture cannot be drawn.
    /// </summary>
    public static Task<byte[]?> Draw(string contentRoot, Task<ArtPixels> pixels) =>
        pixels.ContinueWith(t => t.IsCompletedSuccessfully ? Pixels(new SvgArt(Path.Combine(contentRoot, Picture)), t.Result) : null,
            CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

    private static byte[]? Pixels(SvgArt art, ArtPixels source)
    {
        if (Kept(art, source) is { } kept) return Straight(kept);
        var made = source.Make(art, Size, Size);
        if (made == null)
        {
            Debug.Log($"the window icon could not be drawn from {art.path}");
            return null;
        }
        var straight = Straight(made);
        PixelBuffers.Return(made);
        return straight;
    }

    private static byte[]? Kept(SvgArt art, ArtPixels source)
    {
        using var kept = source.OpenKept(art, Size, Size);
        if (kept == null) return null;
        var pixels = new byte[PixelBuffers.BitmapBytes(Size, Size)];
        kept.ReadRows(pixels);
        return kept.intact ? pixels : null;
    }

    /// <summary>Drops the 1 px margin of a premultiplied picture and undoes the premultiplication, which SDL does not expect.</summary>
    private static byte[] Straight(byte[] premultiplied)
    {
        var pixels = new byte[Size * Size * 4];
        int stride = (Size + 2) * 4;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                int from = (y + 1) * stride + (x + 1) * 4, to = (y * Size + x) * 4;
                byte a = premultiplied[from + 3];
                pixels[to + 3] = a;
                if (a == 0) continue;
                for (int c = 0; c < 3; c++) pixels[to + c] = (byte)Math.Min(255, (premultiplied[from + c] * 255 + a / 2) / a);
            }
        }
        return pixels;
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
