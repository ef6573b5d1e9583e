using System.Runtime;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Remembers which methods the start-up compiled, in the user's cache folder, so that the next
/// start compiles them ahead on a spare core (.NET's multi-core JIT). The runtime stops recording
/// by itself once the start's burst of compiling is over; the recording is written when the game
/// quits. Without a writable cache folder the game simply starts without it.
/// </summary>
public static class StartupProfile
{
    private const string FileName = "startup.jitprofile";

    private static string? s_folder;

    public static void Begin()
    {
        try
        {
            if (UserFolders.Cache() is not { } dir) return;
            Directory.CreateDirectory(dir);
            ProfileOptimization.SetProfileRoot(dir);
            ProfileOptimization.StartProfile(FileName);
            s_folder = dir;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // No cache folder: nothing is remembered, the start is just slower.
        }
    }

    /// <summary>
    /// Stops the recording and writes it (the game quits); later calls do nothing. A start that
    /// had to rasterise its pictures compiled the rasteriser too, which the next start (reading
    /// them back from the art cache) does not need: <paramref name="keep"/> false drops that
    /// recording rather than have the next start compile it all again.
    /// </summary>
    public static void End(bool keep)
    {
        var folder = Interlocked.Exchange(ref s_folder, null);
        if (folder == null) return;
        try
        {
            ProfileOptimization.StartProfile(null);
            if (!keep) File.Delete(Path.Combine(folder, FileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next start records afresh.
        }
    }
}
