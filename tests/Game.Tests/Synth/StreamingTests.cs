/*
 * Pulls sound block by block from TuneReader and BufferReader and checks what must hold for any
 * stream: the same output for any block size, no allocation, joins without clicks, a proper end
 * and a bounded level. Samples are interleaved stereo, so frame f sits at index 2 * f, and lengths
 * switch between frames and floats by that factor. Smoothness is judged against the largest step
 * found elsewhere in the same sound, not against a fixed figure. Readers keep their position, so
 * each reading starts with a new one.
 */
using TreatTrucks.Platform.Synth;

namespace TreatTrucks.Tests.Synth;

[Collection(PureCollection.Streams)]
public class StreamingTests
{
    // Two bars with everything that keeps state across blocks and across the loop point: a note
    // that rings past the end, a plucked string, echo, room and a texture.
    private const string Busy = """
        tempo 120
        echo 0.5 0.4 0.3
        reverb 0.5 0.3
        inst lead triangle vib=5 vibdepth=20 vibdelay=0
        inst pluck pluck
        inst keys epiano
        inst kick kick
        bed rain rain vol=-20
        section A 2
        chords C | G7
        groove pluck abcd abcd
        groove kick x...x...
        notes lead c5:1 e5 g5 c6 | b5:2 g5:1 d5:1
        notes keys @7 [b4,d5,f5]:1
        """;

    [Fact]
    public void Output_does_not_depend_on_how_the_stream_is_read()
    {
        var score = SynthFixtures.Build(Busy);
        // Past the loop point, where the most state carries over.
        int frames = (int)score.PassLength + SynthConstants.SampleRate / 2;
        var reference = SynthFixtures.Read(new TuneReader(score, loop: true), frames, 512);
        // Sizes are in floats, so 2 is a single stereo frame and 14 is seven, which puts block
        // edges at places the 512 reference doesn't have. The comparison is exact, with no
        // tolerance.
        foreach (int block in new[] { 2, 14, 600, 4096 })
        {
            var other = SynthFixtures.Read(new TuneReader(score, loop: true), frames, block);
            Assert.Equal(reference, other);
        }
    }

    [Fact]
    public void Reading_allocates_nothing()
    {
        var score = SynthFixtures.Build(Busy);
        var reader = new TuneReader(score, loop: true);
        var buffer = new float[1024];
        // Warm-up: one-time allocations on the first reads happen before the count starts.
        for (int i = 0; i < 50; i++)
        {
            reader.Read(buffer);
        }
        // The counter is for this thread alone, so tests running elsewhere don't disturb it;
        // allocations on another thread would not show either.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 400; i++)
        {
            reader.Read(buffer);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_looping_tune_plays_on_across_its_end_without_a_step()
    {
        var score = SynthFixtures.Build(Busy);
        int pass = (int)score.PassLength;
        var reader = new TuneReader(score, loop: true);
        var data = SynthFixtures.Read(reader, pass * 3);
        // Read shortens its array when a reader returns 0, so the full length proves that the
        // looping tune didn't end.
        Assert.Equal(pass * 3 * 2, data.Length);
        // The join is no rougher than the music around it, and the ringing note carries over.
        float typical = SynthFixtures.MaxStep(data, pass / 2, pass - 64);
        // 64 frames either side of the first join, against the largest step in the second half of
        // the pass.
        Assert.True(SynthFixtures.MaxStep(data, pass - 64, pass + 64) <= typical);
        // Index 2 * pass is the first frame of the second pass.
        Assert.True(SynthFixtures.Peak(data.AsSpan(2 * pass, 400)) > 0.01f);
        // Each later pass is the same music: the second and third passes start alike.
        float drift = 0f;
        for (int i = 0; i < 2000; i++)
        {
            // Compares the left channel of the third pass (from 4 * pass) with the second (from 2
            // * pass). The first is left out, since nothing rings into its start.
            drift = Math.Max(drift, Math.Abs(data[4 * pass + 2 * i] - data[2 * pass + 2 * i]));
        }
        Assert.True(drift < 0.2f, $"passes differ by {drift}");
    }

    [Fact]
    public void A_tune_played_once_ends_after_its_tail_and_fades_its_texture()
    {
        var score = SynthFixtures.Build(Busy);
        // Four passes are asked for, far more than the tune and its tail, so the length that comes
        // back is where the reader itself stopped.
        var data = SynthFixtures.Read(new TuneReader(score, loop: false), (int)score.PassLength * 4);
        int frames = data.Length / 2;
        Assert.InRange(frames, score.PassLength + SynthConstants.SampleRate / 2, score.PassLength + 6 * SynthConstants.SampleRate + 1024);
        Assert.True(SynthFixtures.Peak(data.AsSpan(data.Length - 2000)) < 1e-3f);
        // Once ended, a reader must go on returning 0. The pattern only gives the new reader a
        // name inside the expression.
        Assert.Equal(0, new TuneReader(score, loop: false) is { } r ? DrainThenRead(r) : -1);
    }

    /// <summary>
    /// Reads until the first 0, then returns the result of one read more.
    /// </summary>
    private static int DrainThenRead(TuneReader reader)
    {
        var buffer = new float[4096];
        while (reader.Read(buffer) > 0)
        {
        }
        return reader.Read(buffer);
    }

    [Fact]
    public void The_limiter_keeps_a_far_too_loud_tune_below_full_scale()
    {
        var score = SynthFixtures.Build("""
            tempo 100
            gain 12
            inst saw saw vol=6
            inst kick kick vol=6
            section A 1
            groove kick xxxxxxxx
            notes saw [c3,e3,g3,c4,e4,g4,c5]:4
            """);
        var data = SynthFixtures.Read(new TuneReader(score, loop: false), (int)score.PassLength);
        Assert.True(SynthFixtures.Peak(data) <= 0.95f);
        // The lower bound shows that the limiter holds the tune near the ceiling; simply turning
        // it far down would pass the check above.
        Assert.True(SynthFixtures.Peak(data) > 0.8f);
        Assert.DoesNotContain(data, float.IsNaN);
    }

    [Fact]
    public void A_looping_effect_folds_its_tail_onto_its_start()
    {
        // The note lasts the whole 0.5 s loop and its release rings 0.2 s longer; that tail is
        // what gets folded onto the start.
        var score = SynthFixtures.Build("""
            peak -6
            loop 0.5
            inst hum sine a=0.1 s=1 r=0.2
            notes hum a3:0.5
            """);
        var rendered = EffectRenderer.Render(score);
        Assert.NotNull(rendered.LoopBody);
        int body = rendered.LoopBody.Length / 2;
        // The 1.0 is a tolerance of one frame, for rounding of the loop length.
        Assert.Equal(0.5 * SynthConstants.SampleRate, body, 1.0);
        var data = SynthFixtures.Read(new BufferReader(rendered.Samples, rendered.LoopBody), body * 3);
        // The clean start fades in; each wrap is as smooth as the tone itself.
        Assert.True(Math.Abs(data[0]) < 1e-3f);
        float typical = SynthFixtures.MaxStep(data, body / 2, body - 16);
        // The first join leads from the clean start into LoopBody, the second from LoopBody back
        // into itself, so both need checking. The 5 % allows for where in the wave the join falls.
        Assert.True(SynthFixtures.MaxStep(data, body - 16, body + 16) <= typical * 1.05f);
        Assert.True(SynthFixtures.MaxStep(data, 2 * body - 16, 2 * body + 16) <= typical * 1.05f);
    }
}
