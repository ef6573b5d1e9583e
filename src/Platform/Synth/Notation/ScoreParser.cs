/*
 * Reads a score line by line, with the first word of each line choosing what is set or added.
 * State carries over between lines: the current section, and a cursor that lets a '|' line
 * continue the notes before it. Names are looked up as they are read, so instruments and sections
 * must be defined above the lines that use them. A file is either a tune of named sections or an
 * effect with one unnamed span, and the two cannot be mixed. Finish then settles the playing
 * order, and the first error ends the parse with an exception.
 */
namespace TreatTrucks.Platform.Synth.Notation;

/// <summary>
/// Reads the text notation of tunes and effects (content/audio/README.md describes it) into a
/// <see cref="ParsedScore"/>. Errors name the file and line, so a slip in a recipe is found by
/// the content tests, not by a player's ears.
/// </summary>
internal sealed partial class ScoreParser
{
    private readonly ParsedScore _score = new();
    private readonly string _name;
    /// <summary>
    /// Counted up before a line is read, so the first is 1; errors raised in Finish carry the last
    /// line's number.
    /// </summary>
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
        // The bound includes the text's length, so empty text still passes through once and
        // reaches Finish, which rejects it.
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
            // Also removes the carriage return left by Windows line ends.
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
        // A null separator splits on any white space. The line is not empty after trimming, so
        // there is a first word.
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
        // Any other keyword ends the continuation. Blank and comment lines do not get this far, so
        // they may stand between a notes line and its '|' lines.
        _notes = null;
        string key = words[0];
        switch (key)
        {
            case "tempo": _score.Tempo = Number(words, 1, 20, 300); break;
            // The cast drops a fraction, so 3.5 is read as 3.
            case "meter": _score.Meter = (int)Number(words, 1, 1, 12); break;
            case "swing": _score.Swing = Number(words, 1, 0.5, 0.75); break;
            case "gain": _score.GainDb = (float)Number(words, 1, -40, 12); break;
            case "lowcut": _score.LowCutHz = (float)Number(words, 1, 20, 400); break;
            case "peak": _score.PeakDb = (float)Number(words, 1, -30, -1); break;
            case "transpose": _score.Transpose = (int)Number(words, 1, -12, 12); break;
            case "seed": _score.Seed = (uint)Number(words, 1, 0, int.MaxValue); break;
            case "loop":
                _score.Loop = true;
                // In beats, and used only for an effect; a tune loops at the end of its form.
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
                // A mute stops the grooves of these instruments in this section; notes written out
                // or scattered for them still play.
                for (int i = 1; i < words.Length; i++)
                {
                    CurrentSection("mute").Mutes.Add(Instrument(words[i]));
                }
                break;
            case "form": ReadForm(words); break;
            default: throw Error($"unknown keyword '{key}'");
        }
    }

    /// <summary>
    /// The keyword is word 0, so the index of a value is also the number of values the line needs
    /// up to that point.
    /// </summary>
    private double Number(string[] words, int index, double min, double max)
    {
        if (index >= words.Length)
        {
            throw Error($"'{words[0]}' needs {index} value(s)");
        }
        return Range(words[index], min, max, words[0]);
    }

    /// <summary>
    /// Both limits are allowed, and a fraction is read as well as a decimal: "3/4" gives 0.75.
    /// </summary>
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

    /// <summary>
    /// Gives the section that content lines add to. Without a named section, the first such line
    /// creates the effect's open span and later ones share it.
    /// </summary>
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

    private void ReadSection(string[] words)
    {
        // Content read before any section has already opened the span, so a section line after it
        // is refused.
        if (_open is not null)
        {
            throw Error("an effect's notes cannot be mixed with sections");
        }
        if (words.Length < 3)
        {
            throw Error("section needs a name and a number of bars");
        }
        // The form finds sections by name, so a second one with the same name would hide the
        // first.
        if (_score.SectionIndex.ContainsKey(words[1]))
        {
            throw Error($"section '{words[1]}' is defined twice");
        }
        _score.HasSections = true;
        _section = new SectionDef { Name = words[1], Bars = (int)Number(words, 2, 1, 64) };
        _score.Sections.Add(_section);
        _score.SectionIndex[_section.Name] = _section;
    }

    /// <summary>
    /// Lines add up, so a long form can be spread over several. A repeated name adds the same
    /// object again, not a copy, so whoever plays the form must leave it unchanged.
    /// </summary>
    private void ReadForm(string[] words)
    {
        for (int i = 1; i < words.Length; i++)
        {
            _score.Form.Add(_score.SectionIndex.TryGetValue(words[i], out var s) ? s : throw Error($"unknown section '{words[i]}'"));
        }
    }

    private void Finish()
    {
        if (_score.HasSections && _score.Form.Count == 0)
        {
            // Without a form, the sections play once each in the order they were defined.
            _score.Form.AddRange(_score.Sections);
        }
        if (!_score.HasSections && _open is not null)
        {
            _score.Form.Add(_open);
        }
        // Reached with an empty form only if no section was defined and no line opened the span.
        if (_score.Form.Count == 0)
        {
            throw Error("the file has no notes");
        }
    }

    /// <summary>
    /// Holds the state of a notes line between calls, so that a '|' line goes on at the same
    /// position. Section and instrument are fixed when it is made; position starts at beat 0 and
    /// length at one beat.
    /// </summary>
    private sealed class NoteCursor(SectionDef section, int instrument)
    {
        public SectionDef Section { get; } = section;
        public int Instrument { get; } = instrument;
        public double Position { get; set; }
        public double Length { get; set; } = 1;
        public int LastFirst { get; set; } = -1;
    }
}
