using System.Globalization;
using TreatTrucks.Platform;

namespace TreatTrucks.Language;

/// <summary>
/// Every text the player reads, asked for by key in the language the game's setting holds: 0 is
/// English, any other value (also one a hand-edited save holds) Japanese. Placeholders ({0}) are
/// filled with the invariant culture, so the machine's locale never changes a number.
/// </summary>
public static class Texts
{
    private static readonly HashSet<string> s_unknownSaid = new(StringComparer.Ordinal);
    private static GameLanguage s_seen;
    private static int s_version;
    private static LanguageTables? s_tables;
    private static string? s_tablesRoot;

    /// <summary>
    /// Reads the saved language setting. The game points it at its progress when it registers its
    /// scenes, so the texts sit below the progress and never reach up into it.
    /// </summary>
    public static Func<int> setting { get; set; } = static () => 0;

    /// <summary>The language the saved setting stands for.</summary>
    public static GameLanguage language => setting() == 0 ? GameLanguage.English : GameLanguage.Japanese;

    /// <summary>Changes whenever the language does; a text that shows a key re-reads it when this moves.</summary>
    public static int version
    {
        get
        {
            var now = language;
            if (now != s_seen)
            {
                s_seen = now;
                s_version++;
            }
            return s_version;
        }
    }

    /// <summary>Every key asked for that no table has (each said once in the log).</summary>
    public static IReadOnlyCollection<string> unknownKeys
    {
        get
        {
            lock (s_unknownSaid) return [.. s_unknownSaid];
        }
    }

    /// <summary>The tables of the running content folder.</summary>
    public static LanguageTables tables
    {
        get
        {
            var root = string.IsNullOrEmpty(Engine.contentRoot) ? Path.Combine(AppContext.BaseDirectory, "content") : Engine.contentRoot;
            if (s_tables == null || s_tablesRoot != root)
            {
                s_tables = LanguageTables.For(root);
                s_tablesRoot = root;
            }
            return s_tables;
        }
    }

    /// <summary>The text of <paramref name="key"/> in the current language.</summary>
    public static string Get(string key) => Get(key, language);

    /// <summary>The text of <paramref name="key"/> in <paramref name="lang"/>; English where that language lacks it.</summary>
    public static string Get(string key, GameLanguage lang)
    {
        var t = tables;
        if (t[lang].TryGet(key, out var text)) return text;
        if (t.english.TryGet(key, out text)) return text;
        lock (s_unknownSaid)
        {
            if (s_unknownSaid.Add(key)) Debug.Log($"no text has the key \"{key}\"; the key shows instead");
        }
        return key;
    }

    /// <summary>
    /// The text of <paramref name="key"/> with its placeholders filled; a placeholder given a
    /// <see cref="Phrase"/> (a season's name) takes that phrase's text in the same language.
    /// </summary>
    public static string Format(string key, params object?[] args)
    {
        var lang = language;
        if (Array.Exists(args, a => a is Phrase)) args = Array.ConvertAll(args, a => a is Phrase p ? p.text : a);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, Get(key, lang), args);
        }
        catch (FormatException) when (lang != GameLanguage.English)
        {
            // A damaged translation falls back to the English wording.
            return string.Format(CultureInfo.InvariantCulture, Get(key, GameLanguage.English), args);
        }
        catch (FormatException)
        {
            return Get(key, lang);
        }
    }
}
