using TreatTrucks.Platform;

namespace TreatTrucks.Language;

/// <summary>A text by key with the values of its placeholders, read in the language that is on when shown.</summary>
public sealed record Phrase(string key, params object?[] args)
{
    /// <summary>No text at all.</summary>
    public static readonly Phrase None = new("");

    public bool isEmpty => key.Length == 0;

    /// <summary>The text in the current language (empty for <see cref="None"/>).</summary>
    public string text => isEmpty ? "" : args.Length == 0 ? Texts.Get(key) : Texts.Format(key, args);

    public override string ToString() => text;
}
