using System.Reflection;

namespace TreatTrucks.Platform;

/// <summary>The game's version, as the build stamped it on the game's assemblies (one setting for all of them).</summary>
public static class GameVersion
{
    /// <summary>The version as players see it, such as "1.0.0".</summary>
    public static string text { get; } = Read();

    private static string Read()
    {
        var assembly = typeof(GameVersion).Assembly;
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrWhiteSpace(informational))
        {
            // A build that adds its source revision ("1.0.0+abc123") still shows the version alone.
            int plus = informational.IndexOf('+', StringComparison.Ordinal);
            return plus > 0 ? informational[..plus] : informational;
        }
        return assembly.GetName().Version?.ToString(3) ?? "0.0.0";
    }
}
