using System.Runtime.CompilerServices;
using TreatTrucks.Platform.Synth.Dsp;

namespace TreatTrucks.Platform.Synth.Voices;

/// <summary>
/// Filtered noise: the shaker, hi-hat, finger snap and hand clap (short hits that fade on their
/// own), and a free "noise" kind held by its envelope whose band follows the note's pitch, glide
/// included: whooshes, pours, sprays and rain drops.
/// </summary>
internal sealed class NoiseVoice : Voice
{
    private Noise _noise;
    private Svf _filter;
    private Svf _second;
    private float _amp, _coef;
    private int _refresh;
    private bool _struck;
    private float _norm;

    protected override void OnStart()
    {
        _noise = new Noise(Seed * 747796405u + 1u);
        _filter.Reset();
        _second.Reset();
        _struck = Def.Kind != VoiceKind.Noise;
        _amp = 1f;
        _coef = DecayCoef(Def.Ring);
        _refresh = 0;
        SetBand();
    }

    /// <summary>Tunes the filter; a narrow band lets through less of the noise, so its level is
    /// raised to keep every setting about equally loud.</summary>
    private void SetBand()
    {
        float band = Def.Kind == VoiceKind.Noise && Def.FollowPitch ? Freq : Def.Cutoff;
        _filter.Set(band, Def.Q);
        _second.Set(band, Def.Q);
        _norm = Math.Clamp(MathF.Sqrt(Def.Q * SynthConstants.SampleRate * 0.5f / Math.Max(band, 20f)) * 0.5f, 1f, 8f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override float NextSample()
    {
        if (!_struck && ++_refresh >= 16)
        {
            _refresh = 0;
            SetBand();
        }
        _filter.Process(_noise.White());
        float s;
        switch (Def.Kind)
        {
            case VoiceKind.Hat:
                s = _filter.High;
                break;
            case VoiceKind.Clap:
                // Three quick claps, then the tail.
                float t = Age / (float)SynthConstants.SampleRate;
                float bursts = t < 0.03f ? (0.6f + 0.4f * MathF.Cos(2f * MathF.PI * t / 0.01f)) : 1f;
                s = _filter.Band * 2f * bursts * _norm;
                break;
            case VoiceKind.Noise:
                // Two band-passes in a row: a clear band with soft skirts. Below q 0.5 the
                // noise is simply darkened by two low-passes.
                if (Def.Q >= 0.5f)
                {
                    _second.Process(_filter.Band);
                    s = _second.Band * _norm * 1.5f;
                }
                else
                {
                    _second.Process(_filter.Low);
                    s = _second.Low;
                }
                break;
            default:
                s = _filter.Band * 1.5f * _norm;
                break;
        }
        if (_struck)
        {
            s *= _amp;
            _amp *= _coef;
            if (_amp < 1e-4f)
            {
                Finished = true;
            }
        }
        return s;
    }
}
