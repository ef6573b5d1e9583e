using TreatTrucks.Platform;
using TreatTrucks.Platform.Synth;

namespace TreatTrucks.Dev.Mix;

/// <summary>
/// A clip measured at full volume: integrated loudness and the loudest 400 ms (LUFS), true peak
/// (dBTP), clipped samples and, for a looping effect, how far its level dips where it wraps.
/// <see cref="At"/> gives the figures as a source plays it at a volume.
/// </summary>
public sealed record ClipLevel(string path, double integrated, double maxMomentary, double truePeak, long clipped, double loopDip)
{
    /// <summary>Level windows for the wrap check, and how far after a wrap counts as "at" it.</summary>
    private const double WindowSeconds = 0.05, HopSeconds = 0.01, WrapSpan = 0.25;

    public static double Db(float volume) => 20 * Math.Log10(Math.Max(volume, 1e-6f));

    public double IntegratedAt(float volume) => integrated + Db(volume);

    public double MomentaryAt(float volume) => maxMomentary + Db(volume);

    public double TruePeakAt(float volume) => truePeak + Db(volume);

    /// <summary>Measures interleaved stereo: a tune's pass, or an effect played once. A looping
    /// effect also gives its pass (<paramref name="loopFrames"/>) and three passes of it looped,
    /// its loudness is that of the looped play.</summary>
    public static ClipLevel Of(string path, ReadOnlySpan<float> samples, float[]? looped = null, int loopFrames = 0)
    {
        var once = LoudnessMeter.Of(samples, SynthConstants.SampleRate, 2);
        if (looped is null)
            return new ClipLevel(path, once.integrated, once.maxMomentary, once.truePeakDb, once.clipped, 0);
        var run = LoudnessMeter.Of(looped, SynthConstants.SampleRate, 2);
        return new ClipLevel(path, run.integrated, Math.Max(once.maxMomentary, run.maxMomentary),
            Math.Max(once.truePeakDb, run.truePeakDb), once.clipped + run.clipped, WrapDip(looped, loopFrames));
    }

    /// <summary>
    /// How much quieter a loop is just after it wraps than anywhere else in its pass: the lowest
    /// 50 ms level in the quarter second after each wrap against the lowest level elsewhere.
    /// </summary>
    public static double WrapDip(float[] looped, int loopFrames)
    {
        int window = (int)(WindowSeconds * SynthConstants.SampleRate), hop = (int)(HopSeconds * SynthConstants.SampleRate);
        int frames = looped.Length / 2;
        double nearWrap = double.PositiveInfinity, elsewhere = double.PositiveInfinity;
        // From the start of the second pass: the first pass begins from silence.
        for (int start = loopFrames; start + window <= frames; start += hop)
        {
            double sum = 0;
            for (int i = start; i < start + window; i++) sum += looped[2 * i] * looped[2 * i] + looped[2 * i + 1] * looped[2 * i + 1];
            double level = 10 * Math.Log10(sum / window + 1e-12);
            int intoPass = (start + window / 2) % loopFrames;
            bool atWrap = intoPass < WrapSpan * SynthConstants.SampleRate || intoPass > loopFrames - window / 2;
            if (atWrap) nearWrap = Math.Min(nearWrap, level);
            else elsewhere = Math.Min(elsewhere, level);
        }
        return double.IsInfinity(nearWrap) || double.IsInfinity(elsewhere) ? 0 : Math.Max(0, elsewhere - nearWrap);
    }

    /// <summary>Renders a clip and measures it: a tune over one pass as it loops, an effect once
    /// and, if it loops, also three passes looped.</summary>
    public static ClipLevel Measure(AudioClip clip, bool loops)
    {
        int pass = (int)Math.Round(clip.length * SynthConstants.SampleRate);
        if (clip.name.StartsWith("Music/", StringComparison.Ordinal)) return Of(clip.name, Read(clip.Open(true), pass));
        var once = Read(clip.Open(false), 30 * SynthConstants.SampleRate);
        return loops ? Of(clip.name, once, Read(clip.Open(true), 3 * pass), pass) : Of(clip.name, once);
    }

    /// <summary>Up to <paramref name="frames"/> stereo frames of a reader.</summary>
    public static float[] Read(ISampleReader reader, int frames)
    {
        var data = new float[frames * 2];
        int at = 0;
        while (at < data.Length)
        {
            int n = reader.Read(data.AsSpan(at, Math.Min(4096, data.Length - at)));
            if (n == 0) break;
            at += n;
        }
        Array.Resize(ref data, at);
        return data;
    }

    /// <summary>The share of a sound's energy under 60 Hz (a fourth-order low-pass), the rumble
    /// that small speakers turn into mud.</summary>
    public static double LowShare(ReadOnlySpan<float> samples)
    {
        double total = 0, low = 0;
        var filters = new[] { new LowPass(60, 0.5411961), new LowPass(60, 1.306563), new LowPass(60, 0.5411961), new LowPass(60, 1.306563) };
        for (int i = 0; i + 1 < samples.Length; i += 2)
        {
            double l = filters[1].Next(filters[0].Next(samples[i])), r = filters[3].Next(filters[2].Next(samples[i + 1]));
            total += samples[i] * samples[i] + samples[i + 1] * samples[i + 1];
            low += l * l + r * r;
        }
        return total <= 0 ? 0 : low / total;
    }

    private sealed class LowPass
    {
        private readonly double _b0, _b1, _a1, _a2;
        private double _x1, _x2, _y1, _y2;

        public LowPass(double corner, double q)
        {
            double w = 2 * Math.PI * corner / SynthConstants.SampleRate, alpha = Math.Sin(w) / (2 * q), cos = Math.Cos(w), a0 = 1 + alpha;
            _b0 = (1 - cos) / 2 / a0;
            _b1 = (1 - cos) / a0;
            _a1 = -2 * cos / a0;
            _a2 = (1 - alpha) / a0;
        }

        public double Next(double x)
        {
            double y = _b0 * x + _b1 * _x1 + _b0 * _x2 - _a1 * _y1 - _a2 * _y2;
            _x2 = _x1;
            _x1 = x;
            _y2 = _y1;
            _y1 = y;
            return y;
        }
    }
}
