using System.Globalization;

namespace TreatTrucks.Platform.Synth.Notation;

/// <summary>Note names ("c4", "f#5", "bb3"; c4 is middle C, a4 is 440 Hz) and beat lengths
/// ("1", ".5", "1.5", "1/3").</summary>
internal static class Pitch
{
    private static readonly int[] LetterSemitones = [9, 11, 0, 2, 4, 5, 7]; // a b c d e f g

    /// <summary>The MIDI number of a note name, or null if the text is not one.</summary>
    public static int? ParseMidi(ReadOnlySpan<char> text)
    {
        if (text.Length < 2)
        {
            return null;
        }
        char letter = char.ToLowerInvariant(text[0]);
        if (letter < 'a' || letter > 'g')
        {
            return null;
        }
        int semitone = LetterSemitones[letter - 'a'];
        int i = 1;
        if (text[i] == '#')
        {
            semitone++;
            i++;
        }
        else if (text[i] == 'b' && text.Length > 2)
        {
            semitone--;
            i++;
        }
        if (!int.TryParse(text[i..], NumberStyles.None, CultureInfo.InvariantCulture, out int octave) || octave > 9)
        {
            return null;
        }
        return 12 * (octave + 1) + semitone;
    }

    /// <summary>A pitch class from a chord root such as "C", "F#", "Bb"; returns the characters used.</summary>
    public static int ParseRoot(ReadOnlySpan<char> text, out int pitchClass)
    {
        pitchClass = -1;
        if (text.Length == 0)
        {
            return 0;
        }
        char letter = char.ToLowerInvariant(text[0]);
        if (letter < 'a' || letter > 'g')
        {
            return 0;
        }
        int semitone = LetterSemitones[letter - 'a'];
        int used = 1;
        if (text.Length > 1 && text[1] == '#')
        {
            semitone++;
            used++;
        }
        else if (text.Length > 1 && text[1] == 'b')
        {
            semitone--;
            used++;
        }
        pitchClass = (semitone + 12) % 12;
        return used;
    }

    /// <summary>A positive number of beats: a decimal or a fraction.</summary>
    public static double? ParseBeats(ReadOnlySpan<char> text)
    {
        int slash = text.IndexOf('/');
        if (slash > 0)
        {
            if (ParseNumber(text[..slash]) is double top && ParseNumber(text[(slash + 1)..]) is double bottom && bottom > 0)
            {
                return top / bottom;
            }
            return null;
        }
        return ParseNumber(text);
    }

    public static double? ParseNumber(ReadOnlySpan<char> text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && double.IsFinite(value)
            ? value
            : null;
}
