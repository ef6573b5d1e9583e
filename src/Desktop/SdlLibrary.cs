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
        bool arm = RuntimeInformation.OSArchitecture == Architecture.Arm64;
        var (name, rid) =
            OperatingSystem.IsWindows() ? ("SDL2.dll", arm ? "win-arm64" : "win-x64")
            : OperatingSystem.IsMacOS() ? ("libSDL2-2.0.0.dylib", "osx")
            : ("libSDL2-2.0.so.0", arm ? "linux-arm64" : "linux-x64");
        // A published game has its native libraries beside it; a development build keeps them under runtimes/.
        var dir = Path.GetDirectoryName(typeof(Microsoft.Xna.Framework.Game).Assembly.Location) is { Length: > 0 } d ? d : AppContext.BaseDirectory;
        foreach (var path in new[] { Path.Combine(dir, name), Path.Combine(dir, "runtimes", rid, "native", name) })
            if (File.Exists(path) && NativeLibrary.TryLoad(path, out var sdl)) return sdl;
        return NativeLibrary.TryLoad(name, out var found) ? found : IntPtr.Zero;
    }
}
