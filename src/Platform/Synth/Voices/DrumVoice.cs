using System.Runtime.CompilerServices;
using TreatTrucks.Platform.Synth.Dsp;

namespace TreatTrucks.Platform.Synth.Voices;

/// <summary>
/// Tuned drums: a light kick (a sine falling from a soft punch to a low hum) and a tom or "boing"
/// (the note's pitch, falling a little). Both fade on their own within their ring time.
/// </summary>
internal sealed class DrumVoice : Voice
{
    private float _phase, _amp, _coef;
    private Noise _noise;
    private Svf _click;

    protected override void OnStart()
    {
        _phase = 0f;
        _amp = 1f;
        _coef = DecayCoef(Def.Ring);
        _noise = new Noise(Seed + 3u);
        _click.Reset();
        _click.Set(1200f, 0.7f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override float NextSample()
    {
        float t = Age / (float)SynthConstants.SampleRate;
        float freq;
        float s;
        if (Def.Kind == VoiceKind.Kick)
        {
            freq = 48f + 110f * MathF.Exp(-t / 0.028f);
            s = FastMath.SinTurns(_phase);
            if (t < 0.004f)
            {
                // The beater: a soft, windowed knock.
                float w = MathF.Sin(MathF.PI * t / 0.004f);
                _click.Process(_noise.White());
                s += 0.3f * _click.Low * w;
            }
        }
        else
        {
            freq = Freq * (0.8f + 0.2f * MathF.Exp(-t / 0.06f));
            s = FastMath.SinTurns(_phase) + 0.1f * FastMath.SinTurns(2f * _phase);
        }
        _phase = Wrap(_phase + Step(freq));
        s *= _amp;
        _amp *= _coef;
        if (_amp < 1e-4f)
        {
            Finished = true;
        }
        return s;
    }
}
