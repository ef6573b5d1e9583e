using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Looks the content folder over: before the window opens, that the folder and its parts are there
/// and that the font can be handed to the text library; on the start-up worker, beside the window
/// opening, that the picture list and every sound recipe and tune read. A fault is one sentence for
/// the player naming the file and what to do; the picture list read here is the one the game uses.
/// </summary>
public static class ContentCheck
{
    private const string Reinstall = "reinstall the game to put it back";

    /// <summary>Why the game's content cannot be used, as one sentence; null when it can (the quick checks).</summary>
    public static string? Problem(string root)
    {
        if (!Directory.Exists(root)) return $"Treat Trucks cannot find its content folder {root}; {Reinstall}.";
        foreach (var part in new[] { Path.Combine("art", "manifest"), "audio", "fonts" })
        {
            var dir = Path.Combine(root, part);
            if (!Directory.Exists(dir)) return $"Treat Trucks cannot find the folder {dir} of its content; {Reinstall}.";
        }
        return FontProblem(root);
    }

    /// <summary>Reads the picture list; throws a <see cref="ContentFaultException"/> saying which file cannot be read.</summary>
    public static void EnsurePicturesListed(string root)
    {
        try
        {
            if (GameContent.For(root).sprites.Count == 0)
                throw new ContentFaultException($"Treat Trucks found no pictures listed in {Path.Combine(root, "art", "manifest")}; {Reinstall}.");
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new ContentFaultException($"Treat Trucks cannot read its list of pictures in {Path.Combine(root, "art", "manifest")} ({e.Message}); {Reinstall}.", e);
        }
    }

    /// <summary>Reads every sound recipe and tune without rendering any; throws a <see cref="ContentFaultException"/> saying which cannot be read.</summary>
    public static void EnsureRecipesReadable(string root)
    {
        try
        {
            GameContent.For(root).clips.CheckRecipes();
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new ContentFaultException($"Treat Trucks cannot read its sounds and tunes in {Path.Combine(root, "audio")} ({e.Message}); {Reinstall}.", e);
        }
    }

    private static string? FontProblem(string root)
    {
        var file = FontFinder.Find(root);
        if (file == null) return $"Treat Trucks cannot find its font in {Path.Combine(root, "fonts")}; {Reinstall}.";
        try
        {
            var info = new FileInfo(file);
            // A font of the game's kind is some hundred kilobytes; a huge file is not one.
            if (info.Length > 64L << 20) return $"Treat Trucks cannot use its font file {file}: it is far too large; {Reinstall}.";
            return FontCheck.Problem(File.ReadAllBytes(file)) is { } why ? $"Treat Trucks cannot use its font file {file}: {why}; {Reinstall}." : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"Treat Trucks cannot read its font file {file} ({e.Message}); {Reinstall}.";
        }
    }
}
