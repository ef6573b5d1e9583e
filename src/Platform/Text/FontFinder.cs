namespace TreatTrucks.Platform;

/// <summary>
/// Finds the game's fonts: the TrueType file shipped in content/fonts (its bold weight if there
/// are several), then the other fonts there and in content/fonts/fallback, in name order, for the
/// characters the main font lacks (another script's glyphs).
/// </summary>
public static class FontFinder
{
    /// <summary>Used while the game's own font is not in place yet.</summary>
    public const string SystemFallback = "/usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf";

    /// <summary>The game's own typeface, chosen before any other font lying beside it.</summary>
    public const string MainFamily = "Quicksand";

    public static string? Find(string contentRoot)
    {
        var all = FontFiles(Path.Combine(contentRoot, "fonts"));
        var own = all.Where(f => Path.GetFileName(f).StartsWith(MainFamily, StringComparison.OrdinalIgnoreCase)).ToList();
        var files = own.Count > 0 ? own : all;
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
        var fonts = Path.Combine(contentRoot, "fonts");
        return [main, .. FontFiles(fonts).Where(f => f != main), .. FontFiles(Path.Combine(fonts, "fallback"))];
    }

    private static List<string> FontFiles(string dir) =>
        Directory.Exists(dir)
            ? [.. Directory.GetFiles(dir, "*.ttf").Concat(Directory.GetFiles(dir, "*.otf")).Order(StringComparer.Ordinal)]
            : [];
}
