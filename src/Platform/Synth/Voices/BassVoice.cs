using System.Runtime.CompilerServices;
using TreatTrucks.Platform.Synth.Dsp;

namespace TreatTrucks.Platform.Synth.Voices;

/// <summary>A round, soft bass: a sine with some triangle and second harmonic for definition on
/// small speakers, a short pitch "thump" on the attack, rounded by a low-pass.</summary>
internal sealed class BassVoice : Voice
{
    private float _phase;
    private Svf _filter;

    protected override void OnStart()
    {
        _phase = 0f;
        _filter.Reset();
        _filter.Set(Def.Cutoff * (0.6f + 0.8f * Def.Bright), 0.8f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override float NextSample()
    {
        float thump = 1f + 0.04f * MathF.Exp(-Age / (0.012f * SynthConstants.SampleRate));
        float p = _phase;
        float s = FastMath.SinTurns(p)
            + 0.25f * (4f * MathF.Abs(p - 0.5f) - 1f)
            + 0.2f * FastMath.SinTurns(2f * p);
        _phase = Wrap(p + Step(Freq * thump));
        _filter.Process(s * 0.75f);
        return _filter.Low;
    }
}
