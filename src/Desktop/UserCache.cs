namespace TreatTrucks.Desktop;

/// <summary>The game's folder in the user's cache: $XDG_CACHE_HOME/treat-trucks, else ~/.cache/treat-trucks.</summary>
public static class UserCache
{
    /// <summary>The folder (not created here); a relative $XDG_CACHE_HOME is ignored, as the XDG rules say.</summary>
    public static string Folder()
    {
        var cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (string.IsNullOrWhiteSpace(cache) || !Path.IsPathRooted(cache))
            cache = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(cache, "treat-trucks");
    }
}
