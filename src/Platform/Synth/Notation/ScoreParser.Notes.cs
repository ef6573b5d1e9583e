/*
 * Fills a section with chords, notes and scatters, with times in beats from the section's start.
 * Chords need a named section, while notes and scatters may also go into the single span of an
 * effect. SplitBars serves both chords and notes, but a bar line ends a bar of chords and only
 * checks the position of notes. ReadNotes leaves its cursor in _notes, so a following '|' line
 * carries on through ReadNoteTokens with the same position and length.
 */
namespace TreatTrucks.Platform.Synth.Notation;

/// <summary>The chord, note and scatter lines of a score.</summary>
internal sealed partial class ScoreParser
{
    private void ReadChords(string[] words)
    {
        var section = _section ?? throw Error("chords belong inside a section");
        int meter = _score.Meter;
        // The chords of the bar being read; a null Beats means the chord shares what the others
        // leave.
        var bar = new List<(Chord? Chord, double? Beats)>();
        int bars = 0;
        // Gives the collected chords their times once the bar is complete, as shares depend on the
        // whole bar. An empty bar is ignored, so a leading, closing or doubled '|' does not count
        // as one.
        void CloseBar()
        {
            if (bar.Count == 0)
            {
                return;
            }
            double fixedBeats = 0;
            int open = 0;
            foreach (var (_, beats) in bar)
            {
                if (beats is double b)
                {
                    fixedBeats += b;
                }
                else
                {
                    open++;
                }
            }
            // In 4 beats, "C:1 F G" has one fixed beat and two open chords, which get (4 - 1) / 2
            // = 1.5 each.
            double share = open > 0 ? (meter - fixedBeats) / open : 0;
            // Without open chords the fixed lengths must add up to the meter. With them something
            // must be left to share, so "C:4 G" in a bar of 4 fails.
            if (share < 0 || (open == 0 && Math.Abs(fixedBeats - meter) > 1e-6) || (open > 0 && share <= 0))
            {
                throw Error($"the chords of bar {bars + 1} do not fill {meter} beats");
            }
            double at = bars * meter;
            foreach (var (chord, beats) in bar)
            {
                double length = beats ?? share;
                section.Chords.Add((at, length, chord));
                at += length;
            }
            bars++;
            bar.Clear();
        }
        for (int i = 1; i < words.Length; i++)
        {
            foreach (string part in SplitBars(words[i]))
            {
                if (part == "|")
                {
                    CloseBar();
                }
                else
                {
                    bar.Add(ChordToken(part));
                }
            }
        }
        // The last bar needs no bar line after it.
        CloseBar();
        if (section.Chords.Count > 0 && section.Chords[0].Start != 0)
        {
            throw Error("chords must start at the section's start");
        }
        // The zero test must come first, or the remainder would divide by zero. Two bars fit a
        // section of 8, three do not.
        if (bars == 0 || section.Bars % bars != 0)
        {
            throw Error($"{bars} bars of chords do not repeat evenly over a section of {section.Bars}");
        }
        // Repeat a short progression over the section.
        int count = section.Chords.Count;
        // Two bars of 4 beats in an 8-bar section are copied three times, moved by 8, 16 and 24
        // beats.
        for (int repeat = 1; repeat < section.Bars / bars; repeat++)
        {
            // Runs by index up to the count taken beforehand, because the list grows inside the
            // loop.
            for (int c = 0; c < count; c++)
            {
                var (start, length, chord) = section.Chords[c];
                section.Chords.Add((start + repeat * bars * meter, length, chord));
            }
        }
    }

    /// <summary>
    /// Splits "Am:2" into the symbol and its beats. Without a colon the beats are null and CloseBar
    /// works out the length.
    /// </summary>
    private (Chord?, double?) ChordToken(string token)
    {
        string symbol = token;
        double? beats = null;
        int colon = token.IndexOf(':', StringComparison.Ordinal);
        if (colon > 0)
        {
            symbol = token[..colon];
            beats = Range(token[(colon + 1)..], 0.01, 64, "chord length");
        }
        // "N" takes up time without a chord, so pitched grooves are silent there while percussive
        // ones go on.
        if (symbol == "N")
        {
            return (null, beats);
        }
        return (Chord.Parse(symbol) ?? throw Error($"'{symbol}' is not a chord symbol"), beats);
    }

    private void ReadScatter(string[] words)
    {
        var section = CurrentSection("scatter");
        if (words.Length < 4)
        {
            throw Error("scatter needs an instrument, a count and a pitch range low..high");
        }
        var scatter = new ScatterDef { Instrument = Instrument(words[1]), Count = (int)Number(words, 2, 1, 2000) };
        // "x" stands for the instrument's default pitch, as it does in a notes line.
        if (words[3] == "x")
        {
            scatter.Low = scatter.High = _score.Instruments[scatter.Instrument].DefaultMidi;
        }
        else
        {
            (scatter.Low, scatter.High) = PitchRange(words[3]);
        }
        for (int i = 4; i < words.Length; i++)
        {
            var (key, value) = Pair(words[i]);
            switch (key)
            {
                case "len": (scatter.LengthMin, scatter.LengthMax) = NumberRange(value, 0.001, 60, key); break;
                case "vel":
                    var (v0, v1) = NumberRange(value, 0, 1, key);
                    (scatter.VelocityMin, scatter.VelocityMax) = ((float)v0, (float)v1);
                    break;
                case "glide":
                    var (g0, g1) = NumberRange(value, -48, 48, key);
                    (scatter.GlideMin, scatter.GlideMax) = ((float)g0, (float)g1);
                    break;
                // Beats from the section's start. A single value makes both ends equal, so
                // "span=2" puts all the notes on beat 2.
                case "span": (scatter.From, scatter.To) = NumberRange(value, 0, 10000, key); break;
                // A pick list takes the place of the low..high range when the notes are strewn,
                // though the range must still be written.
                case "pick": scatter.Pick = Array.ConvertAll(value.Split(','), PitchOf); break;
                default: throw Error($"unknown scatter setting '{key}'");
            }
        }
        section.Scatters.Add(scatter);
    }

    /// <summary>
    /// A lone pitch serves as both ends. The ends may come in either order, since the scatter only
    /// interpolates between them.
    /// </summary>
    private (float, float) PitchRange(string text)
    {
        int dots = text.IndexOf("..", StringComparison.Ordinal);
        if (dots < 0)
        {
            float p = PitchOf(text);
            return (p, p);
        }
        return (PitchOf(text[..dots]), PitchOf(text[(dots + 2)..]));
    }

    /// <summary>
    /// Looks for two dots together, so decimal points do no harm: "0.5..2" gives 0.5 and 2. Each
    /// end is checked against the limits.
    /// </summary>
    private (double, double) NumberRange(string text, double min, double max, string what)
    {
        int dots = text.IndexOf("..", StringComparison.Ordinal);
        if (dots < 0)
        {
            double v = Range(text, min, max, what);
            return (v, v);
        }
        return (Range(text[..dots], min, max, what), Range(text[(dots + 2)..], min, max, what));
    }

    private void ReadNotes(string[] words)
    {
        var section = CurrentSection("notes");
        if (words.Length < 2)
        {
            throw Error("notes needs an instrument");
        }
        var cursor = new NoteCursor(section, Instrument(words[1]));
        int first = 2;
        if (words.Length > 2 && words[2].StartsWith('@'))
        {
            cursor.Position = Range(words[2][1..], 0, 10000, "start");
            first = 3;
        }
        _notes = cursor;
        ReadNoteTokens(cursor, words, first);
    }

    private void ReadNoteTokens(NoteCursor cursor, string[] words, int first)
    {
        for (int i = first; i < words.Length; i++)
        {
            foreach (string part in SplitBars(words[i]))
            {
                if (part == "|")
                {
                    CheckBarLine(cursor);
                }
                else
                {
                    ReadNoteToken(cursor, part);
                }
            }
        }
        // Checked once the line is read, and only where the section has a bar count. The tolerance
        // allows for rounding when fractions such as thirds are added up.
        if (cursor.Section.Bars > 0 && cursor.Position > cursor.Section.Bars * _score.Meter + 1e-6)
        {
            throw Error($"notes run past the end of section '{cursor.Section.Name}'");
        }
    }

    /// <summary>
    /// Separates bar lines from the text they touch: "c4|d4" gives "c4", "|" and "d4". Empty pieces
    /// are not returned.
    /// </summary>
    private static IEnumerable<string> SplitBars(string word)
    {
        int start = 0;
        for (int i = 0; i < word.Length; i++)
        {
            if (word[i] == '|')
            {
                if (i > start)
                {
                    yield return word[start..i];
                }
                yield return "|";
                start = i + 1;
            }
        }
        if (start < word.Length)
        {
            yield return word[start..];
        }
    }

    /// <summary>
    /// Catches miscounted rhythms without moving the cursor. In meter 4, position 8 is bar 2 and
    /// passes, while 7.5 is 1.875 and fails. An effect has no bars, so there the sign is only for
    /// the eye.
    /// </summary>
    private void CheckBarLine(NoteCursor cursor)
    {
        if (cursor.Section.Bars == 0)
        {
            return;
        }
        double bars = cursor.Position / _score.Meter;
        if (Math.Abs(bars - Math.Round(bars)) > 1e-6)
        {
            throw Error($"bar line at beat {cursor.Position:0.###} of section '{cursor.Section.Name}' is not at the end of a bar");
        }
    }

    private void ReadNoteToken(NoteCursor cursor, string token)
    {
        string head = token;
        float velocity = 0.8f;
        int at = head.LastIndexOf('@');
        if (at > 0)
        {
            velocity = (float)Range(head[(at + 1)..], 0, 1, "velocity");
            head = head[..at];
        }
        int colon = head.IndexOf(':', StringComparison.Ordinal);
        if (colon >= 0)
        {
            cursor.Length = Range(head[(colon + 1)..], 1e-3, 64, "length");
            head = head[..colon];
        }
        double length = cursor.Length;
        var notes = cursor.Section.Notes;
        switch (head)
        {
            case "r":
                cursor.Position += length;
                // Forgets the last note, so that a '~' after a rest is an error.
                cursor.LastFirst = -1;
                return;
            case "~":
                if (cursor.LastFirst < 0)
                {
                    throw Error("'~' must follow a note");
                }
                // Lengthens all notes of the last token, so a chord is held as a whole: "[c4,e4]:2
                // ~:1" lasts 3 beats.
                for (int n = cursor.LastFirst; n < notes.Count; n++)
                {
                    var tied = notes[n];
                    tied.Length += length;
                    notes[n] = tied;
                }
                cursor.Position += length;
                return;
        }
        // Taken before anything is added, so it is the index of the first new note.
        cursor.LastFirst = notes.Count;
        // The tones share one start, and the position moves on once, after them. No spaces may
        // stand inside the brackets, as the line has already been split at white space.
        if (head.StartsWith('[') && head.EndsWith(']'))
        {
            foreach (string p in head[1..^1].Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                AddNote(cursor, p, length, velocity);
            }
        }
        else
        {
            AddNote(cursor, head, length, velocity);
        }
        cursor.Position += length;
    }

    /// <summary>
    /// Adds one tone at the cursor and leaves the position alone, which lets chords stack.
    /// "c4&gt;g4" sets a different end pitch for a glide; without '&gt;' both pitches are equal.
    /// </summary>
    private void AddNote(NoteCursor cursor, string text, double length, float velocity)
    {
        var def = _score.Instruments[cursor.Instrument];
        float midi, midi2;
        if (text == "x")
        {
            midi = midi2 = def.DefaultMidi;
        }
        else
        {
            int glide = text.IndexOf('>', StringComparison.Ordinal);
            midi = PitchOf(glide > 0 ? text[..glide] : text);
            midi2 = glide > 0 ? PitchOf(text[(glide + 1)..]) : midi;
        }
        cursor.Section.Notes.Add(new RawNote
        {
            Start = cursor.Position,
            Length = length,
            Instrument = cursor.Instrument,
            Midi = midi,
            Midi2 = midi2,
            Velocity = velocity,
        });
    }
}
