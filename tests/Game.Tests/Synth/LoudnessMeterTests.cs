using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Synth;

[Collection(PureCollection.Meter)]
public class LoudnessMeterTests
{
    private const int Rate = 48000;

    private static float[] Sine(double hz, double dbfs, double seconds, bool left, bool right, int rate = Rate)
    {
        int frames = (int)(seconds * rate);
        var data = new float[frames * 2];
        double amp = Math.Pow(10, dbfs / 20);
        for (int i = 0; i < frames; i++)
        {
            float x = (float)(amp * Math.Sin(2 * Math.PI * hz * i / rate));
            data[2 * i] = left ? x : 0;
            data[2 * i + 1] = right ? x : 0;
        }
        return data;
    }

    [Theory]
    [InlineData(true, false, Rate, -23.0)]
    [InlineData(true, true, Rate, -20.0)]
    [InlineData(true, false, 44100, -23.0)]
    [InlineData(true, true, 44100, -20.0)]
    public void A_1kHz_sine_at_minus_20_dBFS_reads_as_the_standard_says(bool left, bool right, int rate, double lufs)
    {
        var meter = LoudnessMeter.Of(Sine(1000, -20, 20, left, right, rate), rate, 2);
        Assert.Equal(lufs, meter.integrated, 1);
        Assert.Equal(lufs, meter.maxMomentary, 1);
        Assert.Equal(-20.0, meter.truePeakDb, 1);
        Assert.Equal(0, meter.clipped);
    }

    [Fact]
    public void Gating_leaves_out_silence_and_passages_far_under_the_rest()
    {
        // 10 s of tone, 10 s of silence, 10 s of the tone 30 dB down: only the first counts (and the
        // few blocks that straddle its end).
        var loud = Sine(1000, -20, 10, true, true);
        var quiet = Sine(1000, -50, 10, true, true);
        var all = new float[loud.Length * 3];
        loud.CopyTo(all, 0);
        quiet.CopyTo(all, loud.Length * 2);
        Assert.InRange(LoudnessMeter.Of(all, Rate, 2).integrated, -20.15, -19.95);
        Assert.True(double.IsNegativeInfinity(LoudnessMeter.Of(new float[Rate * 2], Rate, 2).integrated));
    }

    [Fact]
    public void A_sound_shorter_than_a_block_counts_as_one_block_padded_with_silence()
    {
        // 100 ms of tone in 400 ms: a quarter of the energy, 6 dB under the steady tone.
        var blip = Sine(1000, -20, 0.1, true, true);
        Assert.Equal(-26.0, LoudnessMeter.Of(blip, Rate, 2).maxMomentary, 1);
    }

    [Fact]
    public void The_true_peak_finds_the_crest_between_samples_and_clipped_samples_are_counted()
    {
        // A quarter of the sample rate, sampled 45 degrees off its crests: the samples stop 3 dB short.
        int frames = Rate;
        var data = new float[frames * 2];
        for (int i = 0; i < frames; i++) data[2 * i] = data[2 * i + 1] = (float)(0.5 * Math.Sin(Math.PI / 2 * i + Math.PI / 4));
        var meter = LoudnessMeter.Of(data, Rate, 2);
        Assert.Equal(-9.0, meter.samplePeakDb, 1);
        Assert.InRange(meter.truePeakDb, -6.5, -5.5);
        data[10] = 1f;
        data[11] = -1.2f;
        Assert.Equal(2, LoudnessMeter.Of(data, Rate, 2).clipped);
    }
}
