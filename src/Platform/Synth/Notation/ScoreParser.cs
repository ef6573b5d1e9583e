namespace TreatTrucks.Platform.Synth.Notation;

/// <summary>
/// Reads the text notation of tunes and effects (content/audio/README.md describes it) into a
/// <see cref="ParsedScore"/>. Errors name the file and line, so a slip in a recipe is found by
/// the content tests, not by a player's ears.
/// </summary>
internal sealed class ScoreParser
{
    private readonly ParsedScore _score = new();
    private readonly string _name;
    private int _line;
    private SectionDef? _section;
    private SectionDef? _open;          // the single span of an effect
    private NoteCursor? _notes;         // the notes line that a "|" line continues

    private ScoreParser(string name) => _name = name;

    public static ParsedScore Parse(string text, string name)
    {
        var parser = new ScoreParser(name);
        parser._score.Name = name;
        parser.ReadAll(text);
        return parser._score;
    }

    private void ReadAll(string text)
    {
        int start = 0;
        while (start <= text.Length)
        {
            int end = text.IndexOf('\n', start);
            if (end < 0)
            {
                end = text.Length;
            }
            _line++;
            string line = text[start..end];
            line = StripComment(line);
            line = line.Trim();
            if (line.Length > 0)
            {
                ReadLine(line);
            }
            start = end + 1;
        }
        Finish();
    }

    /// <summary>A comment starts with '#' at the start of a line or after a space (a sharp
    /// follows its letter: "c#5").</summary>
    private static string StripComment(string line)
    {
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1])))
            {
                return line[..i];
            }
        }
        return line;
    }

    private FormatException Error(string message) => new($"{_name}:{_line}: {message}");

    private void ReadLine(string line)
    {
        string[] words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (words[0].StartsWith('|'))
        {
            if (_notes is null)
            {
                throw Error("a '|' line must continue a notes line");
            }
            ReadNoteTokens(_notes, words, 0);
            return;
        }
        _notes = null;
        string key = words[0];
        switch (key)
        {
            case "tempo": _score.Tempo = Number(words, 1, 20, 300); break;
            case "meter": _score.Meter = (int)Number(words, 1, 1, 12); break;
            case "swing": _score.Swing = Number(words, 1, 0.5, 0.75); break;
            case "gain": _score.GainDb = (float)Number(words, 1, -40, 12); break;
            case "peak": _score.PeakDb = (float)Number(words, 1, -30, -1); break;
            case "transpose": _score.Transpose = (int)Number(words, 1, -12, 12); break;
            case "seed": _score.Seed = (uint)Number(words, 1, 0, int.MaxValue); break;
            case "loop":
                _score.Loop = true;
                _score.LoopLength = words.Length > 1 ? Number(words, 1, 0.05, 60) : 0;
                break;
            case "echo":
                _score.EchoBeats = Number(words, 1, 0.01, 4);
                _score.EchoFeedback = Number(words, 2, 0, 0.85);
                _score.EchoMix = Number(words, 3, 0, 1);
                break;
            case "reverb":
                _score.ReverbRoom = Number(words, 1, 0, 1);
                _score.ReverbMix = Number(words, 2, 0, 1);
                break;
            case "humanize":
                _score.HumanizeMs = Number(words, 1, 0, 30);
                _score.HumanizeVelocity = Number(words, 2, 0, 0.5);
                break;
            case "inst": ReadInstrument(words); break;
            case "bed": ReadBed(words); break;
            case "groove": ReadGroove(words); break;
            case "section": ReadSection(words); break;
            case "chords": ReadChords(words); break;
            case "notes": ReadNotes(words); break;
            case "scatter": ReadScatter(words); break;
            case "mute":
                for (int i = 1; i < words.Length; i++)
                {
                    CurrentSection("mute").Mutes.Add(Instrument(words[i]));
                }
                break;
            case "form": ReadForm(words); break;
            default: throw Error($"unknown keyword '{key}'");
        }
    }

    private double Number(string[] words, int index, double min, double max)
    {
        if (index >= words.Length)
        {
            throw Error($"'{words[0]}' needs {index} value(s)");
        }
        return Range(words[index], min, max, words[0]);
    }

    private double Range(string text, double min, double max, string what)
    {
        var value = Notation.Pitch.ParseBeats(text);
        if (value is not double v || v < min || v > max)
        {
            throw Error($"{what}: '{text}' is not a number from {min} to {max}");
        }
        return v;
    }

    private int Instrument(string name) =>
        _score.InstrumentIndex.TryGetValue(name, out int index) ? index : throw Error($"unknown instrument '{name}'");

    private SectionDef CurrentSection(string what)
    {
        if (_section is not null)
        {
            return _section;
        }
        if (_score.HasSections)
        {
            throw Error($"'{what}' belongs inside a section");
        }
        if (_open is null)
        {
            _open = new SectionDef { Name = "" };
            _score.Sections.Add(_open);
        }
        return _open;
    }

    private void ReadInstrument(string[] words)
    {
        if (words.Length < 3)
        {
            throw Error("inst needs a name and a kind");
        }
        if (_score.InstrumentIndex.ContainsKey(words[1]))
        {
            throw Error($"instrument '{words[1]}' is defined twice");
        }
        if (!Enum.TryParse(words[2], true, out VoiceKind kind) || int.TryParse(words[2], out _))
        {
            throw Error($"unknown instrument kind '{words[2]}'");
        }
        var spec = InstrumentSpec.ForKind(kind);
        spec.Name = words[1];
        for (int i = 3; i < words.Length; i++)
        {
            var (key, value) = Pair(words[i]);
            switch (key)
            {
                case "vol": spec.Volume = SynthConstants.DbToGain((float)Range(value, -60, 12, key)); break;
                case "pan": spec.Pan = (float)Range(value, -1, 1, key); break;
                case "a": spec.Attack = (float)Range(value, 0, 10, key); break;
                case "d": spec.Decay = (float)Range(value, 0, 10, key); break;
                case "s": spec.Sustain = (float)Range(value, 0, 1, key); break;
                case "r": spec.Release = (float)Range(value, 0, 10, key); break;
                case "ring": spec.Ring = (float)Range(value, 0.005, 20, key); break;
                case "bright": spec.Bright = (float)Range(value, 0, 1, key); break;
                case "cut": spec.Cutoff = (float)Range(value, 20, 20000, key); break;
                case "q": spec.Q = (float)Range(value, 0.1, 40, key); break;
                case "ratio": spec.Ratio = (float)Range(value, 0.1, 20, key); break;
                case "index": spec.Index = (float)Range(value, 0, 20, key); break;
                case "detune": spec.Detune = (float)Range(value, 0, 100, key); break;
                case "vib": spec.VibratoRate = (float)Range(value, 0, 20, key); break;
                case "vibdepth": spec.VibratoDepth = (float)Range(value, 0, 200, key); break;
                case "vibdelay": spec.VibratoDelay = (float)Range(value, 0, 5, key); break;
                case "glide": spec.Glide = (float)Range(value, 0, 10, key); break;
                case "echo": spec.EchoSend = (float)Range(value, 0, 1, key); break;
                case "verb": spec.ReverbSend = (float)Range(value, 0, 1, key); break;
                case "oct": spec.Octave = (int)Range(value, -4, 4, key); break;
                case "voices": spec.Voices = (int)Range(value, 1, 64, key); break;
                case "pitch": spec.DefaultMidi = PitchOf(value); break;
                case "follow": spec.FollowPitch = Range(value, 0, 1, key) > 0.5; break;
                default: throw Error($"unknown instrument setting '{key}'");
            }
        }
        _score.InstrumentIndex[spec.Name] = _score.Instruments.Count;
        _score.Instruments.Add(spec);
    }

    private void ReadBed(string[] words)
    {
        if (words.Length < 3 || !Enum.TryParse(words[2], true, out BedKind kind) || int.TryParse(words[2], out _))
        {
            throw Error("bed needs a name and a kind (rain, surf, murmur, wind, rumble)");
        }
        var bed = new BedSpec { Name = words[1], Kind = kind };
        for (int i = 3; i < words.Length; i++)
        {
            var (key, value) = Pair(words[i]);
            switch (key)
            {
                case "vol": bed.Volume = SynthConstants.DbToGain((float)Range(value, -60, 6, key)); break;
                case "lo": bed.Low = (float)Range(value, 10, 20000, key); break;
                case "hi": bed.High = (float)Range(value, 10, 20000, key); break;
                case "depth": bed.Depth = (float)Range(value, 0, 1, key); break;
                case "swells": bed.Swells = (float)Range(value, 1, 64, key); break;
                case "rate": bed.Rate = (float)Range(value, 0.05, 20, key); break;
                case "pan": bed.Pan = (float)Range(value, -1, 1, key); break;
                case "width": bed.Width = (float)Range(value, 0, 1, key); break;
                case "verb": bed.ReverbSend = (float)Range(value, 0, 1, key); break;
                default: throw Error($"unknown bed setting '{key}'");
            }
        }
        _score.Beds.Add(bed);
    }

    private (string Key, string Value) Pair(string word)
    {
        int eq = word.IndexOf('=', StringComparison.Ordinal);
        if (eq <= 0 || eq == word.Length - 1)
        {
            throw Error($"expected key=value, found '{word}'");
        }
        return (word[..eq], word[(eq + 1)..]);
    }

    private float PitchOf(string text) =>
        Notation.Pitch.ParseMidi(text) is int midi ? midi : throw Error($"'{text}' is not a note name");

    private void ReadGroove(string[] words)
    {
        if (words.Length < 3)
        {
            throw Error("groove needs an instrument and a pattern");
        }
        int instrument = Instrument(words[1]);
        var spec = _score.Instruments[instrument];
        var groove = new GrooveDef { Instrument = instrument, Line = _line, Low = spec.Kind == VoiceKind.Bass ? 36 : 55 };
        var pattern = new System.Text.StringBuilder();
        for (int i = 2; i < words.Length; i++)
        {
            if (!words[i].Contains('=', StringComparison.Ordinal))
            {
                pattern.Append(words[i]);
                continue;
            }
            var (key, value) = Pair(words[i]);
            switch (key)
            {
                case "steps": groove.Steps = (int)Range(value, 1, 8, key); break;
                case "low": groove.Low = (int)PitchOf(value); break;
                case "vel": groove.Velocity = (float)Range(value, 0, 1, key); break;
                case "len": groove.Length = Range(value, 0.05, 1, key); break;
                case "strum": groove.Strum = Range(value, 0, 0.25, key); break;
                default: throw Error($"unknown groove setting '{key}'");
            }
        }
        groove.Pattern = pattern.ToString();
        foreach (char c in groove.Pattern)
        {
            if (!"-.xXaAbBcCdDeEfF13578v".Contains(c, StringComparison.Ordinal))
            {
                throw Error($"groove symbol '{c}' is not one of . - x a-f 1 3 5 7 8 v");
            }
        }
        int stepsPerBar = groove.Steps * _score.Meter;
        if (groove.Pattern.Length == 0 || groove.Pattern.Length % stepsPerBar != 0)
        {
            throw Error($"groove pattern has {groove.Pattern.Length} steps; a bar has {stepsPerBar}");
        }
        if (_section is null)
        {
            _score.Grooves.Add(groove);
        }
        else
        {
            _section.Grooves[instrument] = groove;
        }
    }

    private void ReadSection(string[] words)
    {
        if (_open is not null)
        {
            throw Error("an effect's notes cannot be mixed with sections");
        }
        if (words.Length < 3)
        {
            throw Error("section needs a name and a number of bars");
        }
        if (_score.SectionIndex.ContainsKey(words[1]))
        {
            throw Error($"section '{words[1]}' is defined twice");
        }
        _score.HasSections = true;
        _section = new SectionDef { Name = words[1], Bars = (int)Number(words, 2, 1, 64) };
        _score.Sections.Add(_section);
        _score.SectionIndex[_section.Name] = _section;
    }

    private void ReadChords(string[] words)
    {
        var section = _section ?? throw Error("chords belong inside a section");
        int meter = _score.Meter;
        var bar = new List<(Chord? Chord, double? Beats)>();
        int bars = 0;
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
            double share = open > 0 ? (meter - fixedBeats) / open : 0;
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
        CloseBar();
        if (section.Chords.Count > 0 && section.Chords[0].Start != 0)
        {
            throw Error("chords must start at the section's start");
        }
        if (bars == 0 || section.Bars % bars != 0)
        {
            throw Error($"{bars} bars of chords do not repeat evenly over a section of {section.Bars}");
        }
        // Repeat a short progression over the section.
        int count = section.Chords.Count;
        for (int repeat = 1; repeat < section.Bars / bars; repeat++)
        {
            for (int c = 0; c < count; c++)
            {
                var (start, length, chord) = section.Chords[c];
                section.Chords.Add((start + repeat * bars * meter, length, chord));
            }
        }
    }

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
        if (symbol == "N")
        {
            return (null, beats);
        }
        return (Chord.Parse(symbol) ?? throw Error($"'{symbol}' is not a chord symbol"), beats);
    }

    private void ReadForm(string[] words)
    {
        for (int i = 1; i < words.Length; i++)
        {
            _score.Form.Add(_score.SectionIndex.TryGetValue(words[i], out var s) ? s : throw Error($"unknown section '{words[i]}'"));
        }
    }

    private void ReadScatter(string[] words)
    {
        var section = CurrentSection("scatter");
        if (words.Length < 4)
        {
            throw Error("scatter needs an instrument, a count and a pitch range low..high");
        }
        var scatter = new ScatterDef { Instrument = Instrument(words[1]), Count = (int)Number(words, 2, 1, 2000) };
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
                case "span": (scatter.From, scatter.To) = NumberRange(value, 0, 10000, key); break;
                case "pick": scatter.Pick = Array.ConvertAll(value.Split(','), PitchOf); break;
                default: throw Error($"unknown scatter setting '{key}'");
            }
        }
        section.Scatters.Add(scatter);
    }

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
        if (cursor.Section.Bars > 0 && cursor.Position > cursor.Section.Bars * _score.Meter + 1e-6)
        {
            throw Error($"notes run past the end of section '{cursor.Section.Name}'");
        }
    }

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
                cursor.LastFirst = -1;
                return;
            case "~":
                if (cursor.LastFirst < 0)
                {
                    throw Error("'~' must follow a note");
                }
                for (int n = cursor.LastFirst; n < notes.Count; n++)
                {
                    var tied = notes[n];
                    tied.Length += length;
                    notes[n] = tied;
                }
                cursor.Position += length;
                return;
        }
        cursor.LastFirst = notes.Count;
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

    private void AddNote(NoteCursor cursor, string text, double length, float velocity)
    {
        var spec = _score.Instruments[cursor.Instrument];
        float midi, midi2;
        if (text == "x")
        {
            midi = midi2 = spec.DefaultMidi;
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

    private void Finish()
    {
        if (_score.HasSections && _score.Form.Count == 0)
        {
            _score.Form.AddRange(_score.Sections);
        }
        if (!_score.HasSections && _open is not null)
        {
            _score.Form.Add(_open);
        }
        if (_score.Form.Count == 0)
        {
            throw Error("the file has no notes");
        }
    }

    private sealed class NoteCursor(SectionDef section, int instrument)
    {
        public SectionDef Section { get; } = section;
        public int Instrument { get; } = instrument;
        public double Position { get; set; }
        public double Length { get; set; } = 1;
        public int LastFirst { get; set; } = -1;
    }
}
