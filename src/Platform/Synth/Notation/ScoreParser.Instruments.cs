/*
 * Turns inst, bed and groove lines into definitions on the shared score. An instrument is known
 * elsewhere by its position in the score's list, so it must be defined before a groove, note or
 * scatter line names it. Settings are key=value words that Pair splits and Range checks, and an
 * unknown key stops the parse with an error. Grooves read before the first section apply to the
 * whole score, later ones to the section being read.
 */
namespace TreatTrucks.Platform.Synth.Notation;

/// <summary>The instrument, texture and groove lines of a score.</summary>
internal sealed partial class ScoreParser
{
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
        // Enum.TryParse also accepts plain numbers, so "3" would pass as a kind; the second test
        // turns such words away. Case is ignored.
        if (!Enum.TryParse(words[2], true, out VoiceKind kind) || int.TryParse(words[2], out _))
        {
            throw Error($"unknown instrument kind '{words[2]}'");
        }
        // The kind supplies the starting values and the settings after it override them, so a line
        // needs to give only what differs. If a key is repeated, the last one wins.
        var def = InstrumentDef.ForKind(kind);
        def.Name = words[1];
        for (int i = 3; i < words.Length; i++)
        {
            var (key, value) = Pair(words[i]);
            switch (key)
            {
                // Written in decibels but stored as a linear factor: 0 dB becomes 1.
                case "vol": def.Volume = SynthConstants.DbToGain((float)Range(value, -60, 12, key)); break;
                case "pan": def.Pan = (float)Range(value, -1, 1, key); break;
                case "a": def.Attack = (float)Range(value, 0, 10, key); break;
                case "d": def.Decay = (float)Range(value, 0, 10, key); break;
                case "s": def.Sustain = (float)Range(value, 0, 1, key); break;
                case "r": def.Release = (float)Range(value, 0, 10, key); break;
                case "ring": def.Ring = (float)Range(value, 0.005, 20, key); break;
                case "bright": def.Bright = (float)Range(value, 0, 1, key); break;
                case "cut": def.Cutoff = (float)Range(value, 20, 20000, key); break;
                case "q": def.Q = (float)Range(value, 0.1, 40, key); break;
                case "ratio": def.Ratio = (float)Range(value, 0.1, 20, key); break;
                case "index": def.Index = (float)Range(value, 0, 20, key); break;
                case "detune": def.Detune = (float)Range(value, 0, 100, key); break;
                case "vib": def.VibratoRate = (float)Range(value, 0, 20, key); break;
                case "vibdepth": def.VibratoDepth = (float)Range(value, 0, 200, key); break;
                case "vibdelay": def.VibratoDelay = (float)Range(value, 0, 5, key); break;
                case "glide": def.Glide = (float)Range(value, 0, 10, key); break;
                case "echo": def.EchoSend = (float)Range(value, 0, 1, key); break;
                case "verb": def.ReverbSend = (float)Range(value, 0, 1, key); break;
                // The cast drops any fraction, so 1.5 would count as 1; voices below works the
                // same way.
                case "oct": def.Octave = (int)Range(value, -4, 4, key); break;
                case "voices": def.Voices = (int)Range(value, 1, 64, key); break;
                case "pitch": def.DefaultMidi = PitchOf(value); break;
                // A number used as a switch: above 0.5 is on, 0.5 itself is off.
                case "follow": def.FollowPitch = Range(value, 0, 1, key) > 0.5; break;
                default: throw Error($"unknown instrument setting '{key}'");
            }
        }
        // The index must be taken before the Add, while Count is still the position the new
        // instrument will have.
        _score.InstrumentIndex[def.Name] = _score.Instruments.Count;
        _score.Instruments.Add(def);
    }

    /// <summary>
    /// A bed belongs to the whole score rather than to a section, and no other line refers to it by
    /// name, so it is simply appended.
    /// </summary>
    private void ReadBed(string[] words)
    {
        // The length test comes first because the other two read the third word.
        if (words.Length < 3 || !Enum.TryParse(words[2], true, out BedKind kind) || int.TryParse(words[2], out _))
        {
            throw Error("bed needs a name and a kind (rain, surf, murmur, wind, rumble)");
        }
        var bed = new BedDef { Name = words[1], Kind = kind };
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

    /// <summary>
    /// Splits at the first '=': "vol=-6" gives "vol" and "-6". Both sides must have text, so "=3"
    /// and "vol=" are errors, as is a word without '='.
    /// </summary>
    private (string Key, string Value) Pair(string word)
    {
        int eq = word.IndexOf('=', StringComparison.Ordinal);
        if (eq <= 0 || eq == word.Length - 1)
        {
            throw Error($"expected key=value, found '{word}'");
        }
        return (word[..eq], word[(eq + 1)..]);
    }

    /// <summary>
    /// Passes on the whole MIDI number as a float, the type pitches have in notes, and turns an
    /// unreadable name into an error with the line number.
    /// </summary>
    private float PitchOf(string text) =>
        Notation.Pitch.ParseMidi(text) is int midi ? midi : throw Error($"'{text}' is not a note name");

    private void ReadGroove(string[] words)
    {
        if (words.Length < 3)
        {
            throw Error("groove needs an instrument and a pattern");
        }
        int instrument = Instrument(words[1]);
        var def = _score.Instruments[instrument];
        // Low tells the chord voicing where to sit. Bass instruments start at 36 and the others at
        // 55 unless "low" says otherwise.
        var groove = new GrooveDef { Instrument = instrument, Line = _line, Low = def.Kind == VoiceKind.Bass ? 36 : 55 };
        var pattern = new System.Text.StringBuilder();
        for (int i = 2; i < words.Length; i++)
        {
            // Words without '=' are pieces of the pattern and are joined, so it can be spaced out
            // for reading, even with settings in between.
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
                // The share of its held steps that a note sounds. With 1 as the most, a note does
                // not run into the next step.
                case "len": groove.Length = Range(value, 0.05, 1, key); break;
                // Delay in beats between one chord tone and the next.
                case "strum": groove.Strum = Range(value, 0, 0.25, key); break;
                default: throw Error($"unknown groove setting '{key}'");
            }
        }
        groove.Pattern = pattern.ToString();
        // Checked here because the groove expansion has no case for other symbols and would leave
        // a silent gap without an error.
        foreach (char c in groove.Pattern)
        {
            if (!"-.xXaAbBcCdDeEfF13578v".Contains(c, StringComparison.Ordinal))
            {
                throw Error($"groove symbol '{c}' is not one of . - x a-f 1 3 5 7 8 v");
            }
        }
        // Worked out after all words are read, since "steps" may follow the pattern. It uses the
        // meter read so far, so the meter line must come before. With 4 steps and meter 4 a bar
        // has 16: a pattern of 32 passes and one of 12 fails.
        int stepsPerBar = groove.Steps * _score.Meter;
        if (groove.Pattern.Length == 0 || groove.Pattern.Length % stepsPerBar != 0)
        {
            throw Error($"groove pattern has {groove.Pattern.Length} steps; a bar has {stepsPerBar}");
        }
        // Score-wide grooves are appended, so one instrument may have several at once. A section
        // holds one for each instrument, and a second line replaces the first.
        if (_section is null)
        {
            _score.Grooves.Add(groove);
        }
        else
        {
            _section.Grooves[instrument] = groove;
        }
    }
}
