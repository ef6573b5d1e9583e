using System.Runtime.InteropServices;

namespace TreatTrucks.Platform;

/// <summary>
/// The game's folders in the user's home, by the XDG rules: $XDG_DATA_HOME/treat-trucks for the
/// progress (else ~/.local/share/treat-trucks), $XDG_CACHE_HOME/treat-trucks for what can be
/// made again (else ~/.cache/treat-trucks) and $XDG_STATE_HOME/treat-trucks for the log (else
/// ~/.local/state/treat-trucks). A relative XDG setting is ignored, as the rules say.
/// The home folder is $HOME when that is an absolute path to a folder, else the one the system's
/// user database gives; without either there is no folder (null), never the current one.
/// </summary>
public static class UserFolders
{
    public const string GameFolder = "treat-trucks";

    /// <summary>Where the progress is kept; null when the user has no usable home folder.</summary>
    public static string? Data() => Under("XDG_DATA_HOME", ".local", "share");

    /// <summary>Where kept pictures and the like go; null when the user has no usable home folder.</summary>
    public static string? Cache() => Under("XDG_CACHE_HOME", ".cache");

    /// <summary>Where the log is written; null when the user has no usable home folder.</summary>
    public static string? State() => Under("XDG_STATE_HOME", ".local", "state");

    /// <summary>The user's home folder, or null when there is none to be found.</summary>
    public static string? Home()
    {
        var home = Environment.GetEnvironmentVariable("HOME");
        if (IsFolder(home)) return home;
        var listed = OperatingSystem.IsLinux() ? HomeFromUserDatabase() : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return IsFolder(listed) ? listed : null;
    }

    private static string? Under(string variable, params string[] defaultUnderHome)
    {
        var set = Environment.GetEnvironmentVariable(variable);
        if (!string.IsNullOrWhiteSpace(set) && Path.IsPathRooted(set)) return Path.Combine(set, GameFolder);
        return Home() is { } home ? Path.Combine([home, .. defaultUnderHome, GameFolder]) : null;
    }

    private static bool IsFolder(string? path) =>
        !string.IsNullOrWhiteSpace(path) && Path.IsPathRooted(path) && Directory.Exists(path);

    /// <summary>The home folder in the user database (getpwuid), which does not depend on the environment.</summary>
    private static string? HomeFromUserDatabase()
    {
        try
        {
            var entry = GetPasswordEntry(GetUserId());
            // struct passwd: pw_name, pw_passwd (pointers), pw_uid, pw_gid (u32 each), pw_gecos, pw_dir, pw_shell.
            return entry == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(entry, 2 * IntPtr.Size + 8 + IntPtr.Size));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "getuid")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern uint GetUserId();

    [DllImport("libc", EntryPoint = "getpwuid")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern IntPtr GetPasswordEntry(uint uid);
}
