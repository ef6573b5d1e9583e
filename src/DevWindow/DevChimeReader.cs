using TreatTrucks.Platform;

namespace TreatTrucks.Dev;

/// <summary>
/// The test scene's click sound: a soft rising chime of three bell-like notes (C6, E6, G6), each a
/// sine with a quiet octave partial and a gentle attack and decay, in stereo at 44.1 kHz.
/// </summary>
public sealed class DevChimeReader : ISampleReader
{
    public const int Rate = 44100;
    public const double Seconds = 0.7;

    private static readonly double[] s_notes = [1046.50, 1318.51, 1567.98];
    private const double NoteGap = 0.09;
    private int _frame;

    public int Channels => 2;
    public int SampleRate => Rate;

    public static AudioClip Clip() => new("DevChime", 2, Rate, Seconds, _ => new DevChimeReader());

    public int Read(Span<float> dst)
    {
        int total = (int)(Seconds * Rate);
        int frames = Math.Min(dst.Length / 2, total - _frame);
        for (int i = 0; i < frames; i++, _frame++)
        {
            double t = _frame / (double)Rate;
            double v = 0;
            for (int n = 0; n < s_notes.Length; n++)
            {
                double local = t - n * NoteGap;
                if (local < 0) continue;
                double envelope = Math.Min(1, local / 0.004) * Math.Exp(-local * 7);
                double phase = 2 * Math.PI * s_notes[n] * local;
                v += envelope * (Math.Sin(phase) + 0.2 * Math.Sin(2 * phase));
            }
            // Fade the tail out so the last sample is silent.
            double tail = Math.Clamp((Seconds - t) / 0.05, 0, 1);
            float s = (float)(v * 0.18 * tail);
            // The later notes lean a little to the right.
            dst[2 * i] = s * 0.9f;
            dst[2 * i + 1] = s;
        }
        return Math.Max(0, frames) * 2;
    }
}
