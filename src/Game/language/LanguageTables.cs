using System.Reflection;
using TreatTrucks.Platform;

namespace TreatTrucks.Language;

/// <summary>
/// The string tables of one content folder (strings/en.json and strings/ja.json), read once per
/// process. English is complete by construction: where its file is missing or damaged the copy
/// built into the game stands in. A Japanese text that is missing takes the English one; each
/// shortfall is said once in the log when the tables are read.
/// </summary>
public sealed class LanguageTables
{
    public const string EnglishFile = "en.json";
    public const string JapaneseFile = "ja.json";

    private static readonly Dictionary<string, LanguageTables> s_byRoot = new(StringComparer.Ordinal);
    private static readonly Lock s_gate = new();

    private LanguageTables(StringTable english, StringTable japanese)
    {
        this.english = english;
        this.japanese = japanese;
    }

    public StringTable english { get; }

    public StringTable japanese { get; }

    public StringTable this[GameLanguage language] => language == GameLanguage.English ? english : japanese;

    /// <summary>The tables of the content folder <paramref name="contentRoot"/>, read on first use.</summary>
    public static LanguageTables For(string contentRoot)
    {
        var full = Path.GetFullPath(contentRoot);
        lock (s_gate)
        {
            if (!s_byRoot.TryGetValue(full, out var tables))
            {
                tables = Read(Path.Combine(full, "strings"));
                s_byRoot[full] = tables;
            }
            return tables;
        }
    }

    private static LanguageTables Read(string folder)
    {
        var english = StringTable.Read(Path.Combine(folder, EnglishFile));
        if (english.problem != null)
        {
            Debug.Log($"the English texts: {english.problem}; the game's built-in copy stands in");
            english = BuiltInEnglish();
        }
        var japanese = StringTable.Read(Path.Combine(folder, JapaneseFile));
        int missing = english.keys.Count(k => !japanese.TryGet(k, out _));
        if (japanese.problem != null)
            Debug.Log($"the Japanese texts: {japanese.problem}; {missing} of the game's {english.count} show in English");
        else if (missing > 0)
            Debug.Log($"the Japanese texts lack {missing} of the game's {english.count}; those show in English");
        return new LanguageTables(english, japanese);
    }

    /// <summary>The English table compiled into the game from the same file.</summary>
    public static StringTable BuiltInEnglish()
    {
        using var stream = typeof(LanguageTables).Assembly.GetManifestResourceStream("strings.en.json");
        if (stream == null) return StringTable.Parse("{}"u8, "the built-in English texts");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return StringTable.Parse(copy.ToArray(), "the built-in English texts");
    }
}
