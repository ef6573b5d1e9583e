namespace TreatTrucks.Platform;

/// <summary>
/// The one rich-text form labels understand: a colour tag <c>&lt;#rrggbb&gt;</c> (or
/// <c>&lt;color=#rrggbb&gt;</c>) that colours the text up to <c>&lt;/color&gt;</c> or the end.
/// Anything else that looks like a tag is shown as written.
/// </summary>
public static class RichText
{
    /// <summary>Splits <paramref name="text"/> into its visible characters and coloured runs.</summary>
    public static string Parse(string text, List<TextRun> runs)
    {
        runs.Clear();
        if (text.IndexOf('<', StringComparison.Ordinal) < 0)
        {
            if (text.Length > 0) runs.Add(new TextRun(0, text.Length, null));
            return text;
        }
        var plain = new System.Text.StringBuilder(text.Length);
        Color? current = null;
        int runStart = 0;
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out int end, out var tagColor, out bool closes))
            {
                if (plain.Length > runStart) runs.Add(new TextRun(runStart, plain.Length - runStart, current));
                runStart = plain.Length;
                current = closes ? null : tagColor;
                i = end;
                continue;
            }
            plain.Append(text[i]);
            i++;
        }
        if (plain.Length > runStart) runs.Add(new TextRun(runStart, plain.Length - runStart, current));
        return plain.ToString();
    }

    private static bool TryTag(string text, int at, out int end, out Color? color, out bool closes)
    {
        color = null;
        closes = false;
        end = text.IndexOf('>', at);
        if (end < 0) return false;
        var body = text.AsSpan(at + 1, end - at - 1);
        end++;
        if (body.SequenceEqual("/color"))
        {
            closes = true;
            return true;
        }
        if (body.StartsWith("color=")) body = body[6..];
        if (body.Length > 0 && body[0] == '#' && Color.TryParseHex(body, out var c))
        {
            color = c;
            return true;
        }
        return false;
    }
}
