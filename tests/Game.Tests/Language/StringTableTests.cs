/*
 * Checks the string tables in the content folder beside the test assembly, and how loading copes
 * with damaged ones. Shipped reads a real table, whose keys and texts are then compared, searched
 * for Latin words or matched against the characters FontCmap finds in the fonts. The damage tests
 * parse broken JSON directly or build a temporary content folder for LanguageTables.For. What was
 * reported is read from a table's problem or from the shared Debug.recent log.
 */
using System.Text.RegularExpressions;
using TreatTrucks.Language;
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Language;

/// <summary>
/// The shipped string tables: both languages hold the same keys with the same placeholders, the
/// Japanese one leaves nothing in English, the fonts draw every character of both, and a table
/// that is missing or damaged gives English in its place instead of a crash.
/// </summary>
public sealed partial class StringTableTests
{
    private static readonly string s_content = Path.Combine(AppContext.BaseDirectory, "content");

    private static StringTable Shipped(string file) => StringTable.Read(Path.Combine(s_content, "strings", file));

    [Fact]
    public void Both_languages_have_every_key_with_the_same_placeholders()
    {
        var english = Shipped(LanguageTables.EnglishFile);
        var japanese = Shipped(LanguageTables.JapaneseFile);
        Assert.Null(english.problem);
        Assert.Null(japanese.problem);
        // Except works one way only, so both directions are needed to find a key missing from
        // either table.
        Assert.Empty(english.keys.Except(japanese.keys));
        Assert.Empty(japanese.keys.Except(english.keys));
        // Only the set of placeholders is compared, since the two languages may order or repeat
        // them differently.
        var differing = english.keys
            .Where(k => japanese.TryGet(k, out var ja) && english.TryGet(k, out var en) && Placeholders(en) != Placeholders(ja))
            .ToList();
        Assert.True(differing.Count == 0, "placeholders differ: " + string.Join(", ", differing));
    }

    /// <summary>The placeholder numbers a text uses, in order of number: "{1}年目 {0}" and "{0} - Year {1}" agree.</summary>
    private static string Placeholders(string text) =>
        string.Join(",", PlaceholderPattern().Matches(text).Select(m => m.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// The match includes any format after the colon, so "{0:0.0}" in one language and "{0}" in the
    /// other count as different.
    /// </summary>
    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex PlaceholderPattern();

    [Fact]
    public void The_japanese_texts_leave_no_english_word()
    {
        var japanese = Shipped(LanguageTables.JapaneseFile);
        var english = japanese.keys.Where(k => japanese.TryGet(k, out var t) && LatinWord().IsMatch(t)).ToList();
        Assert.True(english.Count == 0, "still in English: " + string.Join(", ", english));
    }

    /// <summary>
    /// Two Latin letters in a row count as a word: "OK" is reported, while a single letter, as in
    /// "Lサイズ", passes.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex LatinWord();

    [Fact]
    public void The_shipped_fonts_draw_every_character_of_both_languages()
    {
        var fonts = FontFinder.FindAll(s_content);
        // One font is the game's own, so a count below two means there is no fallback beside it.
        Assert.True(fonts.Count >= 2, "the Japanese fallback font is missing from content/fonts/fallback");
        // The union of all fonts: a character is covered when any one of them maps it.
        var drawn = new HashSet<int>(fonts.SelectMany(FontCmap.Read));
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in new[] { LanguageTables.EnglishFile, LanguageTables.JapaneseFile })
        {
            var table = Shipped(file);
            foreach (var key in table.keys)
            {
                table.TryGet(key, out var text);
                // Going by runes keeps a surrogate pair together, so 🍩 is looked up as U+1F369,
                // the form in which FontCmap stores it. A line break needs no glyph and is
                // skipped.
                foreach (var rune in text.EnumerateRunes())
                    if (rune.Value != '\n' && !drawn.Contains(rune.Value)) missing.Add($"{rune} (U+{rune.Value:X4}) in {key}");
            }
        }
        Assert.True(missing.Count == 0, "no glyph (run tools/fonts/subset-japanese.py): " + string.Join("; ", missing));
    }

    /// <summary>
    /// The rows are text that is no JSON, JSON of the wrong kind, an object cut off after its
    /// second key, and an object whose value is a number. Each must be reported with its own
    /// reason.
    /// </summary>
    [Theory]
    [InlineData("not json at all", "damaged")]
    [InlineData("[\"a list\"]", "not a JSON object")]
    [InlineData("{\"start.play\": \"お店をひらく\", \"start.shop\": ", "damaged")]
    [InlineData("{\"start.play\": 3}", "not texts")]
    public void A_damaged_table_reads_as_what_it_can_and_says_why(string json, string reason)
    {
        var table = StringTable.Parse(System.Text.Encoding.UTF8.GetBytes(json), "ja.json");
        Assert.Contains(reason, table.problem);
    }

    [Fact]
    public void A_missing_or_damaged_japanese_table_shows_english_and_says_so_once()
    {
        var root = Directory.CreateTempSubdirectory("treat-trucks-strings");
        try
        {
            Directory.CreateDirectory(Path.Combine(root.FullName, "strings"));
            File.Copy(Path.Combine(s_content, "strings", LanguageTables.EnglishFile), Path.Combine(root.FullName, "strings", LanguageTables.EnglishFile));
            // Cut off inside the second key: start.play is complete and must be kept, while
            // start.shop must be absent.
            File.WriteAllText(Path.Combine(root.FullName, "strings", LanguageTables.JapaneseFile), "{\"start.play\": \"お店をひらく\", \"start.sh");
            // Debug.recent may already hold such lines from other tests, so the checks below count
            // from here instead of expecting exactly one.
            int before = Debug.recent.Count(l => l.Contains("Japanese texts", StringComparison.Ordinal));
            var tables = LanguageTables.For(root.FullName);
            Assert.Equal(before + 1, Debug.recent.Count(l => l.Contains("Japanese texts", StringComparison.Ordinal)));
            Assert.True(tables.japanese.TryGet("start.play", out var kept));
            Assert.Equal("お店をひらく", kept);
            // The Japanese table does not fill its own gaps. The missing text has to come from the
            // English table, which is checked next.
            Assert.False(tables.japanese.TryGet("start.shop", out _));
            Assert.True(tables.english.TryGet("start.shop", out var english));
            Assert.Equal("Shop", english);
            // Asking again for the same folder must not log the problem a second time.
            LanguageTables.For(root.FullName);
            Assert.Equal(before + 1, Debug.recent.Count(l => l.Contains("Japanese texts", StringComparison.Ordinal)));
        }
        finally
        {
            root.Delete(true);
        }
    }

    [Fact]
    public void Without_its_file_english_comes_from_the_copy_built_into_the_game()
    {
        var builtIn = LanguageTables.BuiltInEnglish();
        var shipped = Shipped(LanguageTables.EnglishFile);
        Assert.Null(builtIn.problem);
        // Sorted on both sides, so only the keys themselves matter and not their order in either
        // table.
        Assert.Equal(shipped.keys.Order(StringComparer.Ordinal), builtIn.keys.Order(StringComparer.Ordinal));

        var root = Directory.CreateTempSubdirectory("treat-trucks-strings");
        try
        {
            Directory.CreateDirectory(Path.Combine(root.FullName, "strings"));
            // The file exists but breaks off before its first value, so "Open the truck" can only
            // come from the built-in copy.
            File.WriteAllText(Path.Combine(root.FullName, "strings", LanguageTables.EnglishFile), "{\"start.play\": ");
            var tables = LanguageTables.For(root.FullName);
            Assert.True(tables.english.TryGet("start.play", out var play));
            Assert.Equal("Open the truck", play);
            Assert.Contains(Debug.recent, l => l.Contains("built-in copy", StringComparison.Ordinal));
        }
        finally
        {
            root.Delete(true);
        }
    }
}
