namespace TreatTrucks.Desktop;

/// <summary>Finds the game's font: the TrueType file shipped in content/fonts (its bold weight if there are several).</summary>
public static class FontFinder
{
    /// <summary>Used while the game's own font is not in place yet.</summary>
    public const string SystemFallback = "/usr/share/fonts/truetype/quicksand/Quicksand-Bold.ttf";

    public static string? Find(string contentRoot)
    {
        var dir = Path.Combine(contentRoot, "fonts");
        if (Directory.Exists(dir))
        {
            var files = Directory.GetFiles(dir, "*.ttf").Concat(Directory.GetFiles(dir, "*.otf")).Order(StringComparer.Ordinal).ToList();
            var bold = files.FirstOrDefault(f => Path.GetFileNameWithoutExtension(f).EndsWith("-Bold", StringComparison.OrdinalIgnoreCase))
                ?? files.FirstOrDefault(f => Path.GetFileName(f).Contains("bold", StringComparison.OrdinalIgnoreCase));
            if (bold != null) return bold;
            if (files.Count > 0) return files[0];
        }
        return File.Exists(SystemFallback) ? SystemFallback : null;
    }
}
