namespace TreatTrucks.Platform;

/// <summary>
/// Where a line may break. Latin text breaks at spaces only, as it always has. Japanese breaks
/// between any two characters, by the strict line-breaking rules of Japanese typesetting: never
/// before a closing bracket or mark, a small kana, the long vowel mark or an iteration mark, never
/// after an opening bracket, never inside a run of digits or a Latin word, and never between the
/// dots of an ellipsis.
/// </summary>
public static class LineBreaker
{
    // Closing brackets and marks that may not start a line (full-width and their ASCII forms).
    private const string NoStart =
        "、。，．」』）】〉》〕］｝〙〗〟’”！？・：；ー々ゝゞヽヾ" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ" +
        ")]},.!?:;%";

    // Opening brackets that may not end a line.
    private const string NoEnd = "「『（【〈《〔［｛〘〖〝‘“([{";

    /// <summary>Whether a character is a space a line may break at (and that a line's end drops).</summary>
    public static bool IsSpace(char c) => c is ' ' or '\u3000';

    /// <summary>Whether a character belongs to a script written without spaces (kana, kanji, full-width forms).</summary>
    public static bool IsWide(char c) =>
        c is >= '\u3000' and <= '\u30FF'   // CJK marks and brackets, hiragana, katakana
            or >= '\u31F0' and <= '\u31FF' // small katakana for Ainu
            or >= '\u3400' and <= '\u4DBF' // kanji, extension A
            or >= '\u4E00' and <= '\u9FFF' // kanji
            or >= '\uF900' and <= '\uFAFF' // compatibility kanji
            or >= '\uFF00' and <= '\uFF60' // full-width forms
            or >= '\uFFE0' and <= '\uFFE6';

    /// <summary>A digit or letter of a number or a Latin word, in its ASCII or full-width form.</summary>
    private static bool IsWordCharacter(char c) =>
        char.IsAsciiLetterOrDigit(c) || c is >= '０' and <= '９' or >= 'Ａ' and <= 'Ｚ' or >= 'ａ' and <= 'ｚ';

    /// <summary>Whether any character of the text is <see cref="IsWide"/>.</summary>
    public static bool HasWide(string text)
    {
        foreach (char c in text)
            if (IsWide(c)) return true;
        return false;
    }

    /// <summary>
    /// Whether a line may end just before text[index] (and the next start there): after a run of
    /// spaces, or between two characters of which one is wide, unless a rule forbids it.
    /// </summary>
    public static bool CanBreakBefore(string text, int index)
    {
        if (index <= 0 || index >= text.Length) return false;
        char before = text[index - 1], after = text[index];
        if (IsSpace(after)) return false;
        if (char.IsLowSurrogate(after)) return false;
        if (IsSpace(before)) return true;
        if (!IsWide(before) && !IsWide(after)) return false;
        // Full-width digits and letters make numbers and words too.
        if (IsWordCharacter(before) && IsWordCharacter(after)) return false;
        if (after is '…' or '‥' or '—' && before == after) return false;
        if (NoStart.Contains(after, StringComparison.Ordinal)) return false;
        if (NoEnd.Contains(before, StringComparison.Ordinal)) return false;
        // A wide neighbour of a Latin word or number keeps to it only through a bracket or mark, handled above.
        return true;
    }
}
