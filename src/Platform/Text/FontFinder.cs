namespace TreatTrucks.Platform;

/// <summary>
/// Finds the game's fonts: the TrueType file shipped in content/fonts (its bold weight if there
/// are several), then the fonts in content/fonts/fallback, in name order, for the characters the
/// main font lacks (another script's glyphs).
/// </summary>
public static class FontFinder
{
    /// <summary>Used while the game's own font is not in place yet.</summary>
    public const string SystemFallback = "/usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf";

    public static string? Find(string contentRoot)
    {
        var files = FontFiles(Path.Combine(contentRoot, "fonts"));
        var bold = files.FirstOrDefault(f => Path.GetFileNameWithoutExtension(f).EndsWith("-Bold", StringComparison.OrdinalIgnoreCase))
            ?? files.FirstOrDefault(f => Path.GetFileName(f).Contains("bold", StringComparison.OrdinalIgnoreCase));
        if (bold != null) return bold;
        if (files.Count > 0) return files[0];
        return File.Exists(SystemFallback) ? SystemFallback : null;
    }

    /// <summary>The main font first, then the fallback fonts; empty when there is no font at all.</summary>
    public static IReadOnlyList<string> FindAll(string contentRoot)
    {
        var main = Find(contentRoot);
        if (main == null) return [];
        return [main, .. FontFiles(Path.Combine(contentRoot, "fonts", "fallback"))];
    }

    private static List<string> FontFiles(string dir) =>
        Directory.Exists(dir)
            ? [.. Directory.GetFiles(dir, "*.ttf").Concat(Directory.GetFiles(dir, "*.otf")).Order(StringComparer.Ordinal)]
            : [];
}
