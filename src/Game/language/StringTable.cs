using System.Text.Json;
using TreatTrucks.Platform;

namespace TreatTrucks.Language;

/// <summary>
/// One language's texts: a flat JSON object of key to text, read once. A file that is missing or
/// cannot be read as such an object gives an empty table and the reason, so the game shows the
/// fallback language in its place instead of failing.
/// </summary>
public sealed class StringTable
{
    private readonly Dictionary<string, string> _texts;

    private StringTable(Dictionary<string, string> texts, string? problem)
    {
        _texts = texts;
        this.problem = problem;
    }

    /// <summary>Why the table is empty or partial (said once in the log by its reader); null when it read whole.</summary>
    public string? problem { get; }

    public int count => _texts.Count;

    public IEnumerable<string> keys => _texts.Keys;

    public bool TryGet(string key, out string text) => _texts.TryGetValue(key, out text!);

    /// <summary>Reads a table file; never throws.</summary>
    public static StringTable Read(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new([], $"{path} cannot be read ({e.Message})");
        }
        return Parse(bytes, path);
    }

    /// <summary>Reads a table from its bytes; <paramref name="source"/> names it in the reason.</summary>
    public static StringTable Parse(ReadOnlySpan<byte> json, string source)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            var reader = new Utf8JsonReader(json, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return new(texts, $"{source} is not a JSON object of texts");
            int skipped = 0;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                reader.Read();
                if (reader.TokenType == JsonTokenType.String) texts[key] = reader.GetString()!;
                else
                {
                    reader.Skip();
                    skipped++;
                }
            }
            if (reader.TokenType != JsonTokenType.EndObject) return new(texts, $"{source} is cut short");
            return new(texts, skipped > 0 ? $"{source} has {skipped} values that are not texts" : null);
        }
        catch (JsonException e)
        {
            return new(texts, $"{source} is damaged ({e.Message})");
        }
    }
}
