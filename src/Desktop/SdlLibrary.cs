using System.Runtime.InteropServices;

namespace TreatTrucks.Desktop;

/// <summary>The SDL library MonoGame runs on, found the way MonoGame finds it, and its exports.</summary>
internal static class SdlLibrary
{
    private static readonly Lazy<IntPtr> s_handle = new(Load);

    /// <summary>An export of SDL, or zero when SDL or the function cannot be found.</summary>
    public static IntPtr Export(string name) =>
        s_handle.Value != IntPtr.Zero && NativeLibrary.TryGetExport(s_handle.Value, name, out var f) ? f : IntPtr.Zero;

    private static IntPtr Load()
    {
        const string name = "libSDL2-2.0.so.0";
        var dir = Path.GetDirectoryName(typeof(Microsoft.Xna.Framework.Game).Assembly.Location) ?? AppContext.BaseDirectory;
        var rid = RuntimeInformation.OSArchitecture == Architecture.Arm64 ? "linux-arm64" : "linux-x64";
        foreach (var path in new[] { Path.Combine(dir, "runtimes", rid, "native", name), Path.Combine(dir, name) })
            if (File.Exists(path) && NativeLibrary.TryLoad(path, out var sdl)) return sdl;
        return NativeLibrary.TryLoad(name, out var found) ? found : IntPtr.Zero;
    }
}
