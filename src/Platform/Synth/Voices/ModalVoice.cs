/*
 * Sums up to four sine partials, each with its own phase, step, level and decay, held in parallel
 * arrays of which the first _count entries are live. OnStart fills them from the marimba or
 * glockenspiel tables, and NextSample advances them, adds the marimba's noise knock and sets
 * Finished once the fundamental has faded. Voice.Render then applies the envelope and deactivates
 * the voice.
 */
using System.Runtime.CompilerServices;
using TreatTrucks.Platform.Synth.Dsp;

namespace TreatTrucks.Platform.Synth.Voices;

/// <summary>
/// Struck bars as a sum of decaying partials: the marimba (partials near 1, 4 and 10 times the
/// note, a soft mallet knock) and the glockenspiel or music box (the free bar's 1, 2.76, 5.40,
/// 8.93). Low notes ring longer than high ones, as real bars do.
/// </summary>
internal sealed class ModalVoice : Voice
{
    /// <summary>
    /// The three tables of a set are read by the same index, so they must match in length, at most
    /// 4, with ratios ascending.
    /// </summary>
    private static readonly float[] MarimbaRatios = [1f, 3.98f, 9.9f];
    private static readonly float[] MarimbaAmps = [1f, 0.3f, 0.08f];
    private static readonly float[] MarimbaDecays = [1f, 0.22f, 0.07f];
    private static readonly float[] GlockRatios = [1f, 2.756f, 5.404f, 8.933f];
    private static readonly float[] GlockAmps = [1f, 0.35f, 0.14f, 0.06f];
    private static readonly float[] GlockDecays = [1f, 0.45f, 0.22f, 0.1f];

    private readonly float[] _phase = new float[4];
    private readonly float[] _step = new float[4];
    private readonly float[] _amp = new float[4];
    private readonly float[] _coef = new float[4];
    private int _count;
    private Noise _noise;
    private Svf _knock;
    private int _knockLength;
    private int _knockLeft;

    protected override void OnStart()
    {
        bool marimba = Def.Kind == VoiceKind.Marimba;
        float[] ratios = marimba ? MarimbaRatios : GlockRatios;
        float[] amps = marimba ? MarimbaAmps : GlockAmps;
        float[] decays = marimba ? MarimbaDecays : GlockDecays;
        // An octave up shortens the ring to about 0.78 of its length; the 40 Hz floor caps the
        // stretch near 1.9 times Def.Ring.
        float ring = Def.Ring * MathF.Pow(262f / Math.Max(Freq, 40f), 0.35f);
        float bright = 0.4f + 1.2f * Def.Bright * (0.6f + 0.4f * Velocity);
        _count = 0;
        for (int i = 0; i < ratios.Length; i++)
        {
            float f = Freq * ratios[i];
            // Partials this close to half the sample rate would risk aliasing. Stopping at the
            // first is enough because the later ratios are higher still.
            if (f > SynthConstants.SampleRate * 0.45f)
            {
                break;
            }
            _phase[i] = 0f;
            // Steps are fixed from the starting pitch, so glide and vibrato do not move the
            // partials.
            _step[i] = Step(f);
            _amp[i] = amps[i] * (i == 0 ? 1f : bright);
            _coef[i] = DecayCoef(ring * decays[i]);
            _count++;
        }
        _noise = new Noise(Seed + 99u);
        _knock.Reset();
        _knock.Set(Math.Min(Freq * 2f, 2500f), 0.9f);
        _knockLength = marimba ? (int)(0.006f * SynthConstants.SampleRate) : 0;
        _knockLeft = _knockLength;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override float NextSample()
    {
        float s = 0f;
        for (int i = 0; i < _count; i++)
        {
            s += _amp[i] * FastMath.SinTurns(_phase[i]);
            _phase[i] = Wrap(_phase[i] + _step[i]);
            _amp[i] *= _coef[i];
        }
        // The glockenspiel has a knock length of 0 and never enters here, which also keeps the
        // window's division from meeting zero.
        if (_knockLeft > 0)
        {
            // The mallet's soft knock, windowed so it has no edges of its own.
            float w = MathF.Sin(MathF.PI * (_knockLength - _knockLeft) / _knockLength);
            _knockLeft--;
            _knock.Process(_noise.White());
            s += _knock.Band * 0.3f * w * w;
        }
        // The fundamental has the longest decay of its set, so its level alone decides the end.
        if (Age > 512 && _amp[0] < 1e-4f)
        {
            Finished = true;
        }
        return s * 0.7f;
    }
}
