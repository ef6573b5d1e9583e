/*
 * Works in two stages: it first lays the whole form out as a flat list of notes in beats, then
 * turns each note into an event timed in samples. Build walks the form with a running beat offset
 * and adds each section's written notes, expanded grooves and scattered notes. One seeded
 * generator serves the scattering and then the humanizing, so a change in the number or order of
 * draws alters what follows. The finished list is sorted by start, as the sequencer steps through
 * it with a single cursor.
 */
using TreatTrucks.Platform.Synth.Dsp;

namespace TreatTrucks.Platform.Synth.Notation;

/// <summary>
/// Turns a <see cref="ParsedScore"/> into a playable <see cref="Score"/>: plays the sections in
/// the order of the form, expands the grooves over each section's chords, strews the scattered
/// notes, applies swing and a touch of human timing, and converts beats to samples.
/// </summary>
internal static class ScoreBuilder
{
    public static Score Build(ParsedScore parsed)
    {
        var notes = new List<RawNote>();
        var rng = new Noise(parsed.Seed * 2654435761u + 1u);
        double at = 0;
        foreach (var section in parsed.Form)
        {
            // A section lasts bars times meter, so 8 bars in 4 make 32 beats. The open span of an
            // effect has no bars and is measured by its content instead.
            double length = section.Bars > 0 ? section.Bars * parsed.Meter : SpanOf(section);
            foreach (var n in section.Notes)
            {
                notes.Add(Shift(n, at));
            }
            foreach (var groove in ActiveGrooves(parsed, section))
            {
                ExpandGroove(parsed, section, groove, at, notes);
            }
            foreach (var scatter in section.Scatters)
            {
                Strew(scatter, at, length, ref rng, notes);
            }
            at += length;
        }

        double secondsPerBeat = 60.0 / parsed.Tempo;
        double samplesPerBeat = secondsPerBeat * SynthConstants.SampleRate;
        bool tune = parsed.HasSections;
        // A tune's pass is fixed by its form, while an effect starts at 0 here and grows with each
        // note below.
        long pass = tune ? (long)Math.Round(at * samplesPerBeat) : 0;
        var instruments = parsed.Instruments.ToArray();
        var events = new List<(NoteEvent Event, int Order)>(notes.Count);
        double jitter = parsed.HumanizeMs * 0.001 * SynthConstants.SampleRate;
        for (int i = 0; i < notes.Count; i++)
        {
            var n = notes[i];
            var def = instruments[n.Instrument];
            // Both ends are warped, so a swung note changes length as well as start. Sections last
            // whole beats in a tune, so adding the offset first leaves the place within the beat
            // unchanged.
            double startBeat = Swing(n.Start, parsed.Swing);
            double endBeat = Swing(n.Start + n.Length, parsed.Swing);
            long start = (long)Math.Round(startBeat * samplesPerBeat);
            // A note at sample 0 stays there, and a shifted one goes no lower than 1, so timing
            // noise cannot give a negative start.
            if (jitter > 0 && start > 0)
            {
                start = Math.Max(1, start + (long)Math.Round(rng.White() * jitter));
            }
            // The sequencer leaves the pass on reaching its end, so a note at or beyond it would
            // not be started; it is pulled back to the last sample.
            if (tune && start >= pass)
            {
                start = pass - 1;
            }
            int gate = (int)Math.Max(1, Math.Round((endBeat - startBeat) * samplesPerBeat));
            float velocity = n.Velocity;
            if (parsed.HumanizeVelocity > 0)
            {
                velocity *= 1f + (float)parsed.HumanizeVelocity * rng.White();
            }
            // Percussion keeps its written pitch whatever the transposition or octave.
            float shift = def.IsPercussive ? 0 : parsed.Transpose + 12 * def.Octave;
            var e = new NoteEvent(
                start,
                gate,
                n.Instrument,
                SynthConstants.MidiToHz(n.Midi + shift),
                SynthConstants.MidiToHz(n.Midi2 + shift),
                Math.Clamp(velocity, 0f, 1f),
                (uint)(i * 2654435761u + parsed.Seed));
            events.Add((e, i));
            if (!tune)
            {
                // The pass of an effect reaches one sample beyond the latest key release so far.
                pass = Math.Max(pass, start + gate + 1);
            }
        }
        // List.Sort is not stable, so the order of creation decides between notes on the same
        // sample and keeps the result repeatable.
        events.Sort((a, b) => a.Event.Start != b.Event.Start ? a.Event.Start.CompareTo(b.Event.Start) : a.Order.CompareTo(b.Order));
        var sorted = new NoteEvent[events.Count];
        for (int i = 0; i < sorted.Length; i++)
        {
            sorted[i] = events[i].Event;
        }

        int bars = tune ? (int)Math.Round(at / parsed.Meter) : 0;
        // The echo is written in beats and stored in seconds: 0.75 beats at tempo 120 become 0.375
        // s.
        var mix = new MixSettings(
            SynthConstants.DbToGain(parsed.GainDb),
            (float)(parsed.EchoBeats * secondsPerBeat),
            (float)parsed.EchoFeedback,
            (float)parsed.EchoMix,
            (float)parsed.ReverbRoom,
            (float)parsed.ReverbMix,
            parsed.PeakDb,
            parsed.Loop,
            bars,
            (float)parsed.Tempo,
            parsed.Meter,
            parsed.LowCutHz);
        if (!tune && parsed.Loop)
        {
            pass = (long)Math.Round(parsed.LoopLength * samplesPerBeat);
        }
        // At least one sample, because a looping sequencer would restart an empty pass forever
        // without rendering a frame.
        return new Score(parsed.Name, instruments, parsed.Beds.ToArray(), sorted, Math.Max(1, pass), mix);
    }

    /// <summary>
    /// RawNote is a struct, so this changes a copy. The section's own notes must stay as they are,
    /// since the form can play it again.
    /// </summary>
    private static RawNote Shift(RawNote n, double by)
    {
        n.Start += by;
        return n;
    }

    /// <summary>
    /// The later of the last note end and the last scatter end. A scatter without an end has To at
    /// -1 and so adds nothing.
    /// </summary>
    private static double SpanOf(SectionDef section)
    {
        double end = 0;
        foreach (var n in section.Notes)
        {
            end = Math.Max(end, n.Start + n.Length);
        }
        foreach (var s in section.Scatters)
        {
            end = Math.Max(end, s.To);
        }
        return end;
    }

    /// <summary>Swing moves each off-beat eighth later: the first half of a beat is stretched to
    /// <paramref name="ratio"/> of it and the second half squeezed into the rest.</summary>
    internal static double Swing(double beat, double ratio)
    {
        if (Math.Abs(ratio - 0.5) < 1e-9)
        {
            return beat;
        }
        double whole = Math.Floor(beat);
        double f = beat - whole;
        // The two halves meet at the ratio and whole beats stay put. With 0.6, 0.25 becomes 0.3,
        // 0.5 becomes 0.6 and 0.75 becomes 0.8.
        double warped = f < 0.5 ? f * (ratio / 0.5) : ratio + (f - 0.5) * ((1 - ratio) / 0.5);
        return whole + warped;
    }

    /// <summary>
    /// A section's own groove replaces the tune-wide one for the same instrument, and a mute
    /// silences both.
    /// </summary>
    private static IEnumerable<GrooveDef> ActiveGrooves(ParsedScore parsed, SectionDef section)
    {
        foreach (var g in parsed.Grooves)
        {
            if (!section.Mutes.Contains(g.Instrument) && !section.Grooves.ContainsKey(g.Instrument))
            {
                yield return g;
            }
        }
        foreach (var g in section.Grooves.Values)
        {
            if (!section.Mutes.Contains(g.Instrument))
            {
                yield return g;
            }
        }
    }

    /// <summary>
    /// The tolerance is there because a step such as 1/3 is inexact: a beat a hair below 4 still
    /// gets the chord that starts at 4. Null means silence for a pitched groove.
    /// </summary>
    private static Chord? ChordAt(SectionDef section, double beat)
    {
        foreach (var (start, length, chord) in section.Chords)
        {
            if (beat >= start - 1e-9 && beat < start + length - 1e-9)
            {
                return chord;
            }
        }
        return null;
    }

    private static void ExpandGroove(ParsedScore parsed, SectionDef section, GrooveDef groove, double offset, List<RawNote> output)
    {
        var def = parsed.Instruments[groove.Instrument];
        // With 2 steps per beat, a meter of 4 and 2 bars there are 16 steps of half a beat. The
        // pattern repeats from the start of the section, not of each bar, and needs at least one
        // symbol.
        int stepsPerBar = groove.Steps * parsed.Meter;
        int total = section.Bars * stepsPerBar;
        double step = 1.0 / groove.Steps;
        // A group is the notes of one symbol plus the '-' steps that hold it. It runs from
        // groupFirst to the end of the output, and -1 means none is open.
        int groupFirst = -1, groupSteps = 0;
        double groupStart = 0;
        void Close()
        {
            for (int i = groupFirst; groupFirst >= 0 && i < output.Count; i++)
            {
                // A strummed tone starts a little late and ends with the others.
                var n = output[i];
                // "x--" at 2 steps per beat holds for 1.5 beats when the groove's length is 1, so
                // a tone strummed 0.1 late gets 1.4.
                n.Length = Math.Max(0.01, groupSteps * step * groove.Length - (n.Start - groupStart));
                output[i] = n;
            }
            groupFirst = -1;
            groupSteps = 0;
        }
        for (int k = 0; k < total; k++)
        {
            char symbol = groove.Pattern[k % groove.Pattern.Length];
            if (symbol == '-')
            {
                // A hold with nothing sounding, as after a rest, is ignored.
                if (groupFirst >= 0)
                {
                    groupSteps++;
                }
                continue;
            }
            Close();
            if (symbol == '.')
            {
                continue;
            }
            double beat = k * step;
            // Upper case accents a step and the first step of a bar gets a little more. At 0.8
            // both together give 1.05, which is capped at 1.
            float velocity = groove.Velocity * (char.IsUpper(symbol) ? 1.25f : 1f) * (k % stepsPerBar == 0 ? 1.05f : 1f);
            velocity = Math.Min(1f, velocity);
            groupFirst = output.Count;
            groupSteps = 1;
            groupStart = offset + beat;
            // On percussion any symbol but '-' and '.' is a hit, with no chord needed.
            if (def.IsPercussive)
            {
                output.Add(Note(groove.Instrument, offset + beat, def.DefaultMidi, velocity));
                continue;
            }
            var chord = ChordAt(section, beat);
            if (chord is null)
            {
                // Forgetting the group keeps later '-' steps from extending a note that was not
                // added.
                groupFirst = -1;
                continue;
            }
            // With Low at 55 and a root of C this is 60.
            int root = Chord.Above(groove.Low, chord.Root);
            switch (char.ToLowerInvariant(symbol))
            {
                case 'x':
                    var voicing = chord.Voicing(groove.Low);
                    for (int t = 0; t < voicing.Length; t++)
                    {
                        output.Add(Note(groove.Instrument, offset + beat + t * groove.Strum, voicing[t], velocity * (t == 0 ? 1f : 0.9f)));
                    }
                    break;
                case >= 'a' and <= 'f':
                    var tones = chord.Voicing(groove.Low);
                    int index = char.ToLowerInvariant(symbol) - 'a';
                    // Letters climb the sorted voicing and go on an octave higher. For C above 55
                    // the voicing is 55, 60, 64, so 'a' is 55 and 'd' is 67.
                    output.Add(Note(groove.Instrument, offset + beat, tones[index % tones.Length] + 12 * (index / tones.Length), velocity));
                    break;
                // Follows the slash bass, so C/E plays an E.
                case '1': output.Add(Note(groove.Instrument, offset + beat, Chord.Above(groove.Low, chord.Bass), velocity)); break;
                case '3': output.Add(Note(groove.Instrument, offset + beat, root + chord.Tones[1], velocity)); break;
                case '5': output.Add(Note(groove.Instrument, offset + beat, root + Fifth(chord), velocity)); break;
                // Takes the fourth tone whatever it is (the sixth in C6), or the octave for a
                // triad.
                case '7': output.Add(Note(groove.Instrument, offset + beat, root + (chord.Tones.Length > 3 ? chord.Tones[3] : 12), velocity)); break;
                case '8': output.Add(Note(groove.Instrument, offset + beat, root + 12, velocity)); break;
                case 'v': output.Add(Note(groove.Instrument, offset + beat, root + Fifth(chord) - 12, velocity)); break;
            }
        }
        // Ends the last group, so a hold does not carry into the next section.
        Close();
    }

    /// <summary>
    /// The third tone of the chord, so 6 for dim and 8 for aug.
    /// </summary>
    private static int Fifth(Chord chord) => chord.Tones.Length > 2 ? chord.Tones[2] : 7;

    /// <summary>
    /// The length of 1 is provisional until the group closes; equal pitches mean no glide.
    /// </summary>
    private static RawNote Note(int instrument, double start, float midi, float velocity) => new()
    {
        Start = start,
        Length = 1,
        Instrument = instrument,
        Midi = midi,
        Midi2 = midi,
        Velocity = velocity,
    };

    /// <summary>
    /// Each note takes five draws in a fixed order, and the generator comes by reference so that
    /// later draws carry on from here.
    /// </summary>
    private static void Strew(ScatterDef scatter, double offset, double length, ref Noise rng, List<RawNote> output)
    {
        double from = scatter.From;
        // A negative end means the whole section, and a later one is cut to the section's length.
        double to = scatter.To >= 0 ? Math.Min(scatter.To, length) : length;
        for (int i = 0; i < scatter.Count; i++)
        {
            double start = from + (to - from) * rng.Next01();
            double len = scatter.LengthMin + (scatter.LengthMax - scatter.LengthMin) * rng.Next01();
            // The remainder keeps the index inside the list should the product round up to its
            // length.
            float midi = scatter.Pick is { Length: > 0 } pick
                ? pick[(int)(rng.Next01() * pick.Length) % pick.Length]
                : scatter.Low + (scatter.High - scatter.Low) * rng.Next01();
            float glide = scatter.GlideMin + (scatter.GlideMax - scatter.GlideMin) * rng.Next01();
            float velocity = scatter.VelocityMin + (scatter.VelocityMax - scatter.VelocityMin) * rng.Next01();
            output.Add(new RawNote
            {
                Start = offset + start,
                Length = len,
                Instrument = scatter.Instrument,
                Midi = midi,
                Midi2 = midi + glide,
                Velocity = velocity,
            });
        }
    }
}
