using System.Runtime.CompilerServices;
using TreatTrucks.Platform.Synth.Dsp;

namespace TreatTrucks.Platform.Synth.Voices;

/// <summary>
/// A small bird's chirp: a whistle that swoops over the note (up or down, by the note's seed)
/// with a fast trill, and fades in and out within the note.
/// </summary>
internal sealed class BirdVoice : Voice
{
    private float _phase, _trillPhase, _trillStep, _sweep, _trillDepth;
    private int _length;

    protected override void OnStart()
    {
        var noise = new Noise(Seed * 1664525u + 1013904223u);
        _phase = 0f;
        _trillPhase = 0f;
        _trillStep = (18f + 22f * noise.Next01()) / SynthConstants.SampleRate;
        _trillDepth = 0.02f + 0.06f * noise.Next01();
        _sweep = (noise.Next01() < 0.6f ? 1f : -1f) * (0.15f + 0.35f * noise.Next01());
        _length = Gate;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override float NextSample()
    {
        float x = Math.Min(1f, Age / (float)_length);
        float shape = FastMath.SinTurns(0.5f * x);
        float freq = Freq * (1f + _sweep * x) * (1f + _trillDepth * FastMath.SinTurns(_trillPhase));
        _trillPhase = Wrap(_trillPhase + _trillStep);
        float s = FastMath.SinTurns(_phase) + 0.15f * FastMath.SinTurns(2f * _phase);
        _phase = Wrap(_phase + Step(freq));
        if (Age >= _length)
        {
            Finished = true;
        }
        return s * shape * shape;
    }
}
