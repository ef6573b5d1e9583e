using System.Runtime.CompilerServices;
using TreatTrucks.Platform.Synth.Dsp;

namespace TreatTrucks.Platform.Synth.Voices;

/// <summary>
/// A shake of sleigh bells: a few quick rattles of noise ring four narrow high resonances, each
/// shake tuned a little differently, so a row of shakes jingles instead of repeating.
/// </summary>
internal sealed class SleighVoice : Voice
{
    private static readonly float[] Bands = [4200f, 5600f, 7100f, 8800f];
    private readonly Svf[] _bells = new Svf[4];
    private readonly int[] _hits = new int[10];
    private Noise _noise;
    private Svf _hiss;
    private float _rattle, _rattleCoef, _amp, _coef;

    protected override void OnStart()
    {
        _noise = new Noise(Seed * 2891336453u + 7u);
        float spread = 0.94f + 0.12f * _noise.Next01();
        for (int i = 0; i < 4; i++)
        {
            _bells[i].Reset();
            _bells[i].Set(Bands[i] * spread * (0.97f + 0.06f * _noise.Next01()), 8f);
        }
        float span = Def.Ring * 0.6f * SynthConstants.SampleRate;
        for (int i = 0; i < _hits.Length; i++)
        {
            _hits[i] = i == 0 ? 0 : (int)(span * (i / (float)_hits.Length) * (0.7f + 0.6f * _noise.Next01()));
        }
        _hiss.Reset();
        _hiss.Set(6500f, 0.7f);
        _rattle = 0f;
        _rattleCoef = DecayCoef(0.03f);
        _amp = 1f;
        _coef = DecayCoef(Def.Ring);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override float NextSample()
    {
        for (int i = 0; i < _hits.Length; i++)
        {
            if (_hits[i] == Age)
            {
                _rattle += i == 0 ? 1f : 0.35f + 0.35f * _noise.Next01();
            }
        }
        float excite = _noise.White() * _rattle;
        _rattle *= _rattleCoef;
        // The ring of the little bells, and the shake of the pellets inside them.
        _hiss.Process(excite);
        float s = 0.35f * _hiss.High;
        for (int i = 0; i < 4; i++)
        {
            _bells[i].Process(excite);
            s += _bells[i].Band * 0.25f;
        }
        s *= _amp;
        _amp *= _coef;
        if (_amp < 1e-4f)
        {
            Finished = true;
        }
        return s * 0.9f;
    }
}
