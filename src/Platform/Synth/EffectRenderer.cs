namespace TreatTrucks.Platform.Synth;

/// <summary>
/// Renders a short effect once into interleaved stereo, scaled so that its loudest sample sits
/// at the score's peak level (-6 dBFS unless it says otherwise), a few dB under the music.
/// </summary>
internal static class EffectRenderer
{
    public sealed record Rendered(float[] Samples, float[]? LoopBody, double Seconds);

    public static Rendered Render(Score score)
    {
        var sequencer = new Sequencer(score, loop: false, useLimiter: false);
        var chunks = new List<float[]>();
        int total = 0;
        float loudest = 0f;
        while (!sequencer.Finished)
        {
            var chunk = new float[4096];
            int n = sequencer.Render(chunk);
            if (n == 0)
            {
                break;
            }
            if (n < chunk.Length)
            {
                Array.Resize(ref chunk, n);
            }
            chunks.Add(chunk);
            total += n;
            float chunkPeak = 0f;
            foreach (float x in chunk)
            {
                chunkPeak = Math.Max(chunkPeak, Math.Abs(x));
            }
            loudest = Math.Max(loudest, chunkPeak);
            // Once the notes are over, a tail 60 dB under the peak would be trimmed anyway.
            if (sequencer.PastEnd && chunkPeak < loudest * 1e-3f)
            {
                break;
            }
        }
        var samples = new float[total];
        int at = 0;
        foreach (var c in chunks)
        {
            c.CopyTo(samples, at);
            at += c.Length;
        }

        TrimSilence(ref samples);
        float peak = 0f;
        foreach (float s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }
        if (peak > 0f)
        {
            float scale = SynthConstants.DbToGain(score.Mix.PeakDb) / peak;
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] *= scale;
            }
        }

        float[]? body = null;
        double seconds = samples.Length / 2 / (double)SynthConstants.SampleRate;
        if (score.Mix.Loop)
        {
            // Fold everything after the loop length back onto the start, so the end of one pass
            // flows into the next.
            int length = (int)Math.Min(score.PassLength * 2, samples.Length);
            length &= ~1;
            body = new float[length];
            for (int i = 0; i < samples.Length; i++)
            {
                body[i % length] += samples[i];
            }
            if (samples.Length < length)
            {
                Array.Resize(ref samples, length);
            }
            seconds = length / 2 / (double)SynthConstants.SampleRate;
        }
        return new Rendered(samples, body, seconds);
    }

    /// <summary>Drops the tail once it has fallen 60 dB under the effect's peak (inaudible under
    /// the music) and fades the last 10 ms to zero.</summary>
    private static void TrimSilence(ref float[] samples)
    {
        float peak = 0f;
        foreach (float s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }
        float floor = Math.Max(peak * 1e-3f, 1e-6f);
        int end = samples.Length;
        while (end > 2 && Math.Abs(samples[end - 1]) < floor && Math.Abs(samples[end - 2]) < floor)
        {
            end -= 2;
        }
        if (end < samples.Length)
        {
            Array.Resize(ref samples, end);
        }
        int fade = Math.Min(end / 4, (int)(0.01 * SynthConstants.SampleRate));
        for (int f = 0; f < fade; f++)
        {
            float g = MathF.Cos(0.5f * MathF.PI * (f + 1) / fade);
            int i = end - 2 - 2 * (fade - 1 - f);
            samples[i] *= g * g;
            samples[i + 1] *= g * g;
        }
    }
}
