/*
 * Checks the path from notation text to timed notes. Pitch and Chord are tested alone, ScoreParser
 * is tested for the errors it reports, and the remaining tests build a whole score through
 * SynthFixtures.Build and look at its Events. Event times are in samples, so those tests divide by
 * the length of a beat or an eighth, and the Midi helper turns frequencies back into note numbers.
 * Many scores start with Header, which fixes their tempo and instruments.
 */
using TreatTrucks.Platform.Synth;
using TreatTrucks.Platform.Synth.Notation;

namespace TreatTrucks.Tests.Synth;

[Collection(PureCollection.Notation)]
public class NotationTests
{
    /// <summary>
    /// The number is 12 * (octave + 1) plus the semitone above C: c4 is 60, and bb3 is 48 + 10 =
    /// 58, its first b the note and its second the flat. Capitals are accepted; a name without an
    /// octave, or with two digits for it, gives null.
    /// </summary>
    [Theory]
    [InlineData("a4", 69)]
    [InlineData("c4", 60)]
    [InlineData("c#5", 73)]
    [InlineData("bb3", 58)]
    [InlineData("b3", 59)]
    [InlineData("E2", 40)]
    [InlineData("h4", null)]
    [InlineData("c", null)]
    [InlineData("c10", null)]
    [InlineData("x4", null)]
    public void Note_names_give_midi_numbers(string name, int? midi) =>
        Assert.Equal(midi, Pitch.ParseMidi(name));

    /// <summary>
    /// Root and bass are semitones above C, but the tones are semitones above the root: Am7 is root
    /// 9 with 0, 3, 7, 10, that is a, c, e, g. The bass equals the root unless a slash names
    /// another, as C/E gives 4.
    /// </summary>
    [Theory]
    [InlineData("C", 0, new[] { 0, 4, 7 }, 0)]
    [InlineData("Am7", 9, new[] { 0, 3, 7, 10 }, 9)]
    [InlineData("F#m", 6, new[] { 0, 3, 7 }, 6)]
    [InlineData("Bb6", 10, new[] { 0, 4, 7, 9 }, 10)]
    [InlineData("Fmaj7", 5, new[] { 0, 4, 7, 11 }, 5)]
    [InlineData("G7", 7, new[] { 0, 4, 7, 10 }, 7)]
    [InlineData("C/E", 0, new[] { 0, 4, 7 }, 4)]
    [InlineData("Dsus4", 2, new[] { 0, 5, 7 }, 2)]
    public void Chord_symbols_give_root_tones_and_bass(string symbol, int root, int[] tones, int bass)
    {
        var chord = Chord.Parse(symbol);
        Assert.NotNull(chord);
        Assert.Equal(root, chord.Root);
        Assert.Equal(tones, chord.Tones);
        Assert.Equal(bass, chord.Bass);
    }

    /// <summary>
    /// A bad symbol gives null rather than an exception. Case counts in the root: "am" is refused
    /// though "Am7" parses.
    /// </summary>
    [Theory]
    [InlineData("am")]
    [InlineData("Cmaj8")]
    [InlineData("H7")]
    [InlineData("C/X")]
    public void Unknown_chord_symbols_are_refused(string symbol) => Assert.Null(Chord.Parse(symbol));

    /// <summary>
    /// Exactly three lines ending in a newline, so line n of a test's body is line n + 3 of the
    /// score. Adding a line here shifts every line number expected below. At tempo 120 a beat lasts
    /// half a second.
    /// </summary>
    private const string Header = "tempo 120\ninst lead sine\ninst bass bass\n";

    /// <summary>
    /// A mistake on the body's second line is expected at 3 + 2 = 5. The last row expects 6,
    /// because a fault in a continued melody is reported on the continuation line, not on the line
    /// where the notes began.
    /// </summary>
    [Theory]
    [InlineData("section A 1\nnotes lead c5:3 |", 5, "not at the end of a bar")]
    [InlineData("section A 1\nnotes lead c5:4 d5", 5, "past the end of section")]
    [InlineData("section A 1\nnotes piano c5:4", 5, "unknown instrument 'piano'")]
    [InlineData("section A 1\nnotes lead q5:4", 5, "'q5' is not a note name")]
    [InlineData("section A 2\nchords C | F:2 G:3", 5, "do not fill 4 beats")]
    [InlineData("section A 3\nchords C | F", 5, "do not repeat evenly")]
    [InlineData("groove bass 1-5-", 4, "a bar has 8")]
    [InlineData("groove bass 1-5-1-5z", 4, "'z'")]
    [InlineData("inst pad pad colour=4", 4, "unknown instrument setting 'colour'")]
    [InlineData("tempo 900", 4, "tempo")]
    [InlineData("play lead c5", 4, "unknown keyword 'play'")]
    [InlineData("section A 1\nnotes lead c5:4\n| d5:1", 6, "past the end")]
    public void Mistakes_are_reported_with_file_and_line(string body, int line, string message)
    {
        // Assert.Throws wants exactly FormatException, not a derived type. The name given to Parse
        // is what the message must open with.
        var error = Assert.Throws<FormatException>(() => ScoreParser.Parse(Header + body, "test.tune"));
        Assert.StartsWith($"test.tune:{line}: ", error.Message);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_groove_follows_the_chords_and_holds_its_notes()
    {
        var score = SynthFixtures.Build(Header + """
            section A 2
            chords C | G7
            groove bass 1-5-8.7. low=c2
            """);
        // Only the bass has anything to play, so all events of the score belong to it.
        var bass = score.Events;
        // Root held two eighths, fifth held two, octave and seventh one eighth each; a triad has
        // no seventh, so "7" plays the octave there.
        Assert.Equal(new[] { 36f, 43f, 48f, 48f, 43f, 50f, 55f, 53f }, bass.Select(e => Midi(e.Freq)).ToArray());
        // Half a beat at tempo 120, a quarter of a second, in samples; starts and gates below are
        // counted in it.
        double eighth = 0.25 * SynthConstants.SampleRate;
        Assert.Equal(new long[] { 0, 2, 4, 6, 8, 10, 12, 14 }, bass.Select(e => (long)Math.Round(e.Start / eighth)).ToArray());
        // A dash lengthens the note before it and a dot is silence, so "1-" lasts two eighths
        // while "8." lasts one, though the next note still starts two later.
        Assert.Equal(new long[] { 2, 2, 1, 1, 2, 2, 1, 1 }, bass.Select(e => (long)Math.Round(e.Gate / eighth)).ToArray());
        Assert.Equal(2 * 4 * 0.5 * SynthConstants.SampleRate, score.PassLength);
    }

    [Fact]
    public void Chord_symbols_in_a_groove_are_voiced_inside_one_octave_window()
    {
        var score = SynthFixtures.Build(Header + """
            inst keys epiano
            section A 2
            chords F | G
            groove keys x-------
            """);
        // Events carry an index into Instruments, not a name, so the name is looked up to pick out
        // the keys.
        var keys = score.Events.Where(e => score.Instruments[e.Instrument].Name == "keys").ToArray();
        // From g3 (55): F major as a3 c4 f4, G major as g3 b3 d4.
        Assert.Equal(new[] { 57f, 60f, 65f, 55f, 59f, 62f }, keys.Select(e => Midi(e.Freq)).ToArray());
    }

    [Fact]
    public void Melody_lines_chords_ties_rests_and_continuations_place_notes_in_beats()
    {
        // The first bar adds up as 0.5 + 0.5 + 1 + 1 + 1 = 4 beats. The tie adds its beat to both
        // chord notes, making them 1.5 long, and the rest moves d5 to beat 3. The bar line that
        // ends one line and the one that opens the next mark the same place, so b4 starts at beat
        // 4.
        var score = SynthFixtures.Build(Header + """
            section A 2
            notes lead c5:.5 [e5,g5]:1/2 ~:1 r:1 d5>f5:1@0.5 |
            | b4:4
            """);
        var notes = score.Events;
        double beat = 0.5 * SynthConstants.SampleRate;
        Assert.Equal(new[] { 72f, 76f, 79f, 74f, 71f }, notes.Select(e => Midi(e.Freq)).ToArray());
        Assert.Equal(new[] { 0, 0.5, 0.5, 3, 4 }, notes.Select(e => e.Start / beat).ToArray());
        Assert.Equal(new[] { 0.5, 1.5, 1.5, 1, 4 }, notes.Select(e => e.Gate / beat).ToArray());
        // d5>f5 is one event that slides: Freq holds d5 and Freq2 the target f5, 77.
        Assert.Equal(77f, Midi(notes[3].Freq2), 3);
        Assert.Equal(0.5f, notes[3].Velocity);
    }

    [Fact]
    public void Swing_delays_the_off_beat_eighths_only()
    {
        // At tempo 60 a beat is a second, so 0.625 is directly the place of the off-beat within
        // its beat, instead of 0.5. Notes without a length keep the last one given, here half a
        // beat.
        var score = SynthFixtures.Build("tempo 60\nswing 0.625\ninst lead sine\nsection A 1\nnotes lead c5:.5 d5 e5 f5 g5:2");
        double[] starts = score.Events.Select(e => e.Start / (double)SynthConstants.SampleRate).ToArray();
        Assert.Equal(new[] { 0, 0.625, 1, 1.625, 2 }, starts.Select(s => Math.Round(s, 4)).ToArray());
    }

    [Fact]
    public void The_form_orders_and_repeats_sections()
    {
        var score = SynthFixtures.Build(Header + """
            section A 1
            notes lead c5:4
            section B 1
            notes lead g5:4
            form A B A
            """);
        Assert.Equal(new[] { 72f, 79f, 72f }, score.Events.Select(e => Midi(e.Freq)).ToArray());
        // Bars counts the bars as played through the form, so the repeated A counts twice.
        Assert.Equal(3, score.Mix.Bars);
    }

    /// <summary>
    /// The inverse of equal temperament with a4 = 440 Hz = 69; 880 Hz gives 81. Rounding to three
    /// decimals removes float error, so whole notes compare exactly while a detuned one would still
    /// show.
    /// </summary>
    private static float Midi(float hz) => MathF.Round(69f + 12f * MathF.Log2(hz / 440f), 3);
}
