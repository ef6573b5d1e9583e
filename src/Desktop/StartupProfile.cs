using System.Runtime;

namespace TreatTrucks.Desktop;

/// <summary>
/// Remembers which methods the start-up compiled, in the user's cache folder, so that the next
/// start compiles them ahead on a spare core (.NET's multi-core JIT). Without a writable cache
/// folder the game simply starts without it.
/// </summary>
public static class StartupProfile
{
    public static void Begin()
    {
        try
        {
            var dir = UserCache.Folder();
            Directory.CreateDirectory(dir);
            ProfileOptimization.SetProfileRoot(dir);
            ProfileOptimization.StartProfile("startup.jitprofile");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // No cache folder: nothing is remembered, the start is just slower.
        }
    }
}
