using System.Runtime.InteropServices;

namespace TreatTrucks.Platform;

/// <summary>
/// What a path is once its links are followed, asked of the system without opening it: opening a
/// named pipe for reading waits for a writer, and a device may never end, so the progress file is
/// looked at before it is read. Where the system cannot say (not Linux), every file counts as a
/// plain one and the bounded read stands guard alone.
/// </summary>
public static class FileKind
{
    public enum Kind { Missing, Regular, Folder, Other, Unknown }

    // statx(2): AT_FDCWD, the type and size fields, the mode at byte 28 and the size at byte 40.
    private const int AtCurrentFolder = -100;
    private const uint WantTypeAndSize = 0x1 | 0x200;
    private const int ModeFormat = 0xF000, RegularFile = 0x8000, Folder = 0x4000;

    /// <summary>What <paramref name="path"/> is (following links) and, for a plain file, its size in bytes.</summary>
    public static Kind Of(string path, out long size)
    {
        size = 0;
        if (!OperatingSystem.IsLinux()) return Kind.Unknown;
        var buffer = new byte[256];
        int result;
        try
        {
            result = Statx(AtCurrentFolder, System.Text.Encoding.UTF8.GetBytes(path + "\0"), 0, WantTypeAndSize, buffer);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return Kind.Unknown;
        }
        if (result != 0)
        {
            // ENOENT, ENOTDIR: nothing there. Anything else (no permission to look) is for the read to find out.
            int errno = Marshal.GetLastPInvokeError();
            return errno is 2 or 20 ? Kind.Missing : Kind.Unknown;
        }
        int mode = BitConverter.ToUInt16(buffer, 28) & ModeFormat;
        size = BitConverter.ToInt64(buffer, 40);
        return mode switch
        {
            RegularFile => Kind.Regular,
            Folder => Kind.Folder,
            _ => Kind.Other,
        };
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Statx(int folder, byte[] path, int flags, uint mask, [Out] byte[] buffer);
}
