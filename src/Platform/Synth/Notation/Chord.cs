namespace TreatTrucks.Platform.Synth.Notation;

/// <summary>
/// A chord from its symbol: a root, a quality and an optional bass note ("C", "Am", "G7",
/// "Fmaj7", "Dm7", "Bb6", "Csus4", "Bdim", "Eaug", "Cadd9", "C/E"). <see cref="Tones"/> are
/// semitones above the root, ascending.
/// </summary>
internal sealed record Chord(int Root, int[] Tones, int Bass)
{
    private static readonly (string Suffix, int[] Tones)[] Qualities =
    [
        ("maj7", [0, 4, 7, 11]),
        ("maj9", [0, 4, 7, 11, 14]),
        ("madd9", [0, 3, 7, 14]),
        ("add9", [0, 4, 7, 14]),
        ("sus2", [0, 2, 7]),
        ("sus4", [0, 5, 7]),
        ("dim7", [0, 3, 6, 9]),
        ("dim", [0, 3, 6]),
        ("aug", [0, 4, 8]),
        ("m7b5", [0, 3, 6, 10]),
        ("m7", [0, 3, 7, 10]),
        ("m6", [0, 3, 7, 9]),
        ("m9", [0, 3, 7, 10, 14]),
        ("m", [0, 3, 7]),
        ("69", [0, 4, 9, 14]),
        ("6", [0, 4, 7, 9]),
        ("7sus4", [0, 5, 7, 10]),
        ("9", [0, 4, 7, 10, 14]),
        ("7", [0, 4, 7, 10]),
        ("", [0, 4, 7]),
    ];

    /// <summary>Parses a chord symbol; null if it is not one.</summary>
    public static Chord? Parse(string symbol)
    {
        string main = symbol;
        int bass = -1;
        int slash = symbol.IndexOf('/', StringComparison.Ordinal);
        if (slash > 0)
        {
            main = symbol[..slash];
            var bassText = symbol.AsSpan(slash + 1);
            if (Pitch.ParseRoot(bassText, out bass) != bassText.Length || bass < 0)
            {
                return null;
            }
        }
        int used = Pitch.ParseRoot(main, out int root);
        if (used == 0 || root < 0 || !char.IsUpper(main[0]))
        {
            return null;
        }
        string quality = main[used..];
        foreach (var (suffix, tones) in Qualities)
        {
            if (quality == suffix)
            {
                return new Chord(root, tones, bass < 0 ? root : bass);
            }
        }
        return null;
    }

    /// <summary>The chord's tones placed in the octave window that starts at <paramref name="low"/>
    /// (a MIDI number), lowest first: neighbouring chords share a window and so lead smoothly.</summary>
    public int[] Voicing(int low)
    {
        var notes = new int[Tones.Length];
        for (int i = 0; i < Tones.Length; i++)
        {
            notes[i] = Above(low, (Root + Tones[i]) % 12);
        }
        Array.Sort(notes);
        return notes;
    }

    /// <summary>The lowest MIDI note at or above <paramref name="low"/> with the pitch class.</summary>
    public static int Above(int low, int pitchClass)
    {
        int n = low + ((pitchClass - low) % 12 + 12) % 12;
        return n;
    }
}
