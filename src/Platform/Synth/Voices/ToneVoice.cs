/*
 * Produces one periodic waveform from a single phase counted in turns from 0 to 1. OnStart resets
 * the phase and filter, since voices are reused, and NextSample picks the shape by Def.Kind. The
 * sound never ends itself: the note stops when the envelope in Voice.Render is done.
 */
using System.Runtime.CompilerServices;
using TreatTrucks.Platform.Synth.Dsp;

namespace TreatTrucks.Platform.Synth.Voices;

/// <summary>Simple leads: sine (with a touch of octave when bright), triangle, and band-limited
/// square and saw for deliberate retro cues, each through a gentle low-pass.</summary>
internal sealed class ToneVoice : Voice
{
    private float _phase;
    private Svf _filter;
    private bool _filtered;
    private float _octave;

    protected override void OnStart()
    {
        _phase = 0f;
        _filter.Reset();
        // A cutoff of 8000 Hz or more bypasses the filter entirely.
        _filtered = Def.Cutoff < 8000f;
        if (_filtered)
        {
            _filter.Set(Def.Cutoff, Def.Q);
        }
        // Zero up to a Bright of 0.5, then rising to 0.3 at 1.
        _octave = Math.Max(0f, Def.Bright - 0.5f) * 0.6f;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override float NextSample()
    {
        // Taken afresh for each sample because Freq moves with glide and vibrato.
        float dt = Step(Freq);
        float s;
        switch (Def.Kind)
        {
            case VoiceKind.Triangle:
                s = 4f * MathF.Abs(_phase - 0.5f) - 1f;
                break;
            case VoiceKind.Square:
                // The square jumps up at phase 0 and down at 0.5, so the second correction is
                // shifted half a turn and subtracted.
                s = (_phase < 0.5f ? 1f : -1f) + Blep(_phase, dt) - Blep(Wrap(_phase + 0.5f), dt);
                s *= 0.6f;
                break;
            case VoiceKind.Saw:
                s = (2f * _phase - 1f - Blep(_phase, dt)) * 0.6f;
                break;
            default:
                s = FastMath.SinTurns(_phase);
                if (_octave > 0f)
                {
                    s += _octave * FastMath.SinTurns(2f * _phase);
                }
                break;
        }
        _phase = Wrap(_phase + dt);
        if (_filtered)
        {
            _filter.Process(s);
            s = _filter.Low;
        }
        return s;
    }
}
