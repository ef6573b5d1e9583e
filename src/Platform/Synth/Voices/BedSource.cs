using System.Runtime.CompilerServices;
using TreatTrucks.Platform.Synth.Dsp;

namespace TreatTrucks.Platform.Synth.Voices;

/// <summary>
/// A continuous texture under an ambience: rain, surf, a murmur of voices, wind in leaves or the
/// rumble of a street. Everything that moves in it (swells, waves, syllables, gusts) repeats a
/// whole number of times per pass, and the noise and filters run on across the loop point, so
/// a looping ambience has no seam.
/// </summary>
internal sealed class BedSource
{
    private readonly BedDef _def;
    private readonly double _swells, _flutter, _flutter2;
    private readonly float _gainL, _gainR;
    private Noise _noiseA, _noiseB;
    private Svf _hpA, _lpA, _hpB, _lpB, _formantA, _formantB;
    private int _refresh;

    public BedSource(BedDef def, long passLength, uint seed)
    {
        _def = def;
        double seconds = passLength / (double)SynthConstants.SampleRate;
        _swells = Math.Max(1.0, Math.Round(def.Swells));
        _flutter = Math.Max(1.0, Math.Round(def.Rate * seconds));
        _flutter2 = Math.Max(1.0, Math.Round(def.Rate * 0.77 * seconds));
        float angle = (Math.Clamp(def.Pan, -1f, 1f) + 1f) * MathF.PI * 0.25f;
        _gainL = MathF.Cos(angle) * MathF.Sqrt(2f) * def.Volume;
        _gainR = MathF.Sin(angle) * MathF.Sqrt(2f) * def.Volume;
        _noiseA = new Noise(seed * 2246822519u + 11u);
        _noiseB = new Noise(seed * 3266489917u + 13u);
        _hpA.Set(def.Low, 0.7f);
        _hpB.Set(def.Low, 0.7f);
        _lpA.Set(def.High, 0.7f);
        _lpB.Set(def.High, 0.7f);
        _formantA.Set(500f, 2f);
        _formantB.Set(500f, 2f);
    }

    /// <summary>Adds <paramref name="count"/> samples, the first at <paramref name="passPos"/>
    /// samples into the pass of <paramref name="passLength"/> and <paramref name="played"/>
    /// samples after the start. The texture fades in over its first 80 ms and, when
    /// <paramref name="ending"/>, out over the half second after the pass.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(float[] left, float[] right, float[] sendL, float[] sendR, int count, long passPos, long passLength, long played, bool ending)
    {
        const float fadeIn = 0.08f * SynthConstants.SampleRate;
        const float fadeOut = 0.5f * SynthConstants.SampleRate;
        float width = Math.Clamp(_def.Width, 0f, 1f);
        for (int i = 0; i < count; i++)
        {
            double x = (passPos + i) / (double)passLength;
            float slow = 0.6f * Turns(_swells * x) + 0.4f * Turns((2 * _swells + 1) * x + 0.207);
            float fast = Turns(_flutter * x) * Turns(_flutter2 * x + 0.111);
            float a, b;
            float level;
            switch (_def.Kind)
            {
                case BedKind.Surf:
                    {
                        // Each wave: a quick rise, a long wash back, brighter at its crest.
                        double w = _swells * x - Math.Floor(_swells * x);
                        float wave = (float)(w < 0.25 ? Math.Sin(w / 0.25 * Math.PI * 0.5) : Math.Pow(Math.Cos((w - 0.25) / 0.75 * Math.PI * 0.5), 1.6));
                        if (++_refresh >= 32)
                        {
                            _refresh = 0;
                            float cut = _def.Low + (_def.High - _def.Low) * (0.15f + 0.85f * wave);
                            _lpA.Set(cut, 0.6f);
                            _lpB.Set(cut * 1.07f, 0.6f);
                        }
                        a = Band(ref _hpA, ref _lpA, 0.7f * _noiseA.Brown() + 0.5f * _noiseA.Pink());
                        b = Band(ref _hpB, ref _lpB, 0.7f * _noiseB.Brown() + 0.5f * _noiseB.Pink());
                        level = (1f - _def.Depth) + _def.Depth * wave;
                        break;
                    }
                case BedKind.Murmur:
                    {
                        // Voices far off: formant-like bands that wander with the syllables.
                        if (++_refresh >= 32)
                        {
                            _refresh = 0;
                            _formantA.Set(450f + 350f * (0.5f + 0.5f * fast), 2.2f);
                            _formantB.Set(1300f + 500f * (0.5f - 0.5f * slow), 2.5f);
                        }
                        float n = _noiseA.Pink();
                        _formantA.Process(n);
                        _formantB.Process(_noiseB.Pink());
                        a = Band(ref _hpA, ref _lpA, _formantA.Band + 0.5f * _formantB.Band);
                        b = Band(ref _hpB, ref _lpB, _formantB.Band + 0.5f * _formantA.Band);
                        float syllables = 0.5f + 0.5f * fast;
                        level = (1f - _def.Depth) + _def.Depth * syllables * (0.75f + 0.25f * slow);
                        break;
                    }
                case BedKind.Wind:
                    {
                        if (++_refresh >= 32)
                        {
                            _refresh = 0;
                            float gust = 0.5f + 0.5f * slow;
                            _lpA.Set(_def.Low + (_def.High - _def.Low) * gust, 1.4f);
                            _lpB.Set(_def.Low + (_def.High - _def.Low) * (0.5f + 0.5f * fast * 0.3f + 0.5f * slow * 0.7f), 1.4f);
                        }
                        a = Band(ref _hpA, ref _lpA, _noiseA.Pink());
                        b = Band(ref _hpB, ref _lpB, _noiseB.Pink());
                        level = (1f - _def.Depth) + _def.Depth * (0.5f + 0.5f * slow);
                        break;
                    }
                case BedKind.Rumble:
                    a = Band(ref _hpA, ref _lpA, _noiseA.Brown());
                    b = Band(ref _hpB, ref _lpB, _noiseB.Brown());
                    level = (1f - _def.Depth) + _def.Depth * (0.5f + 0.5f * slow);
                    break;
                default: // rain
                    a = Band(ref _hpA, ref _lpA, _noiseA.Pink());
                    b = Band(ref _hpB, ref _lpB, _noiseB.Pink());
                    level = (1f - _def.Depth) + _def.Depth * (0.5f + 0.5f * slow);
                    break;
            }
            float l = a * (1f - 0.5f * width) + b * 0.5f * width;
            float r = b * (1f - 0.5f * width) + a * 0.5f * width;
            long at = played + i;
            float fade = ending ? Math.Max(0f, 1f - (at - passLength) / fadeOut) : Math.Min(1f, at / fadeIn);
            float g = level * fade;
            left[i] += l * g * _gainL;
            right[i] += r * g * _gainR;
            sendL[i] += l * g * _gainL * _def.ReverbSend;
            sendR[i] += r * g * _gainR * _def.ReverbSend;
        }
    }

    /// <summary>sin(2π·turns), reduced in double precision first so the phase is exact far into a pass.</summary>
    private static float Turns(double turns) => FastMath.SinTurns((float)(turns - Math.Floor(turns)));

    private static float Band(ref Svf highPass, ref Svf lowPass, float x)
    {
        highPass.Process(x);
        lowPass.Process(highPass.High);
        return lowPass.Low;
    }
}
