using System.Runtime.CompilerServices;
using TreatTrucks.Platform.Synth.Dsp;

namespace TreatTrucks.Platform.Synth.Voices;

/// <summary>
/// Sustained kinds made of detuned layers through a low-pass: the pad (three soft saws, a slow
/// swell) and the accordion-like reed (three narrow pulses a few cents apart, the beating of a
/// musette, with a little bellows wobble in the level).
/// </summary>
internal sealed class LayeredVoice : Voice
{
    private readonly float[] _phase = new float[3];
    private readonly float[] _detune = new float[3];
    private Svf _filter;
    private float _wobble;

    protected override void OnStart()
    {
        float cents = Def.Detune;
        _detune[0] = MathF.Pow(2f, -cents / 1200f);
        _detune[1] = 1f;
        _detune[2] = MathF.Pow(2f, cents / 1200f);
        var noise = new Dsp.Noise(Seed + 5u);
        for (int i = 0; i < 3; i++)
        {
            _phase[i] = noise.Next01();
        }
        _filter.Reset();
        float cutoff = Def.Cutoff * (0.6f + 0.8f * Def.Bright) * (0.7f + 0.3f * Velocity);
        _filter.Set(Math.Max(cutoff, Freq * 1.5f), Def.Kind == VoiceKind.Reed ? 1.1f : Def.Q);
        _wobble = noise.Next01();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override float NextSample()
    {
        float s = 0f;
        bool reed = Def.Kind == VoiceKind.Reed;
        for (int i = 0; i < 3; i++)
        {
            float dt = Step(Freq * _detune[i]);
            float p = _phase[i];
            float saw = 2f * p - 1f - Blep(p, dt);
            if (reed)
            {
                // A pulse of 30% width: a saw minus a shifted saw.
                float q = Wrap(p + 0.3f);
                float saw2 = 2f * q - 1f - Blep(q, dt);
                s += (saw - saw2) * 0.5f;
            }
            else
            {
                s += saw;
            }
            _phase[i] = Wrap(p + dt);
        }
        _filter.Process(s * 0.3f);
        float output = _filter.Low;
        if (reed)
        {
            _wobble += 4.5f / SynthConstants.SampleRate;
            if (_wobble > 1f)
            {
                _wobble -= 1f;
            }
            output *= 1f + 0.06f * FastMath.SinTurns(_wobble);
        }
        return output;
    }
}
