/*
 * Makes a note by letting one sine shift the phase of another. Voice.Start calls OnStart, which
 * restarts the phases and sets the decays; Voice.Render then takes each sample from NextSample and
 * applies envelope and pan. Modulation depth and loudness decay separately, so the tone can mellow
 * while the note still sounds.
 */
using System.Runtime.CompilerServices;
using TreatTrucks.Platform.Synth.Dsp;

namespace TreatTrucks.Platform.Synth.Voices;

/// <summary>
/// Two-operator FM: a bell (modulator at a non-integer ratio, bright strike mellowing into a hum)
/// and an electric piano (ratio 1 for the body, with a short high "tine" on the attack).
/// </summary>
internal sealed class FmVoice : Voice
{
    private float _carrier, _modulator, _tine;
    private float _index, _indexCoef, _indexFloor;
    private float _amp, _ampCoef;
    private float _tineAmp, _tineCoef;

    protected override void OnStart()
    {
        _carrier = _modulator = _tine = 0f;
        float ring = Def.Ring * MathF.Pow(262f / Math.Max(Freq, 40f), 0.25f);
        _index = Def.Index * (0.6f + 0.4f * Velocity) * (0.5f + Def.Bright);
        _amp = 1f;
        _ampCoef = DecayCoef(ring);
        if (Def.Kind == VoiceKind.Bell)
        {
            _indexCoef = DecayCoef(ring * 0.5f);
            _indexFloor = 0f;
            _tineAmp = 0f;
        }
        else
        {
            _indexCoef = DecayCoef(0.9f);
            // Part of the depth never decays: the total starts at 1.15 times _index and settles at
            // 0.15 times it.
            _indexFloor = _index * 0.15f;
            _tineAmp = 0.18f * Velocity * (0.5f + Def.Bright);
            _tineCoef = DecayCoef(0.12f);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override float NextSample()
    {
        float mod = FastMath.SinTurns(_modulator);
        // The depth is in radians and SinTurns takes turns, hence the division by 2π: a depth of
        // 6.28 swings the carrier by one turn.
        float s = FastMath.SinTurns(_carrier + (_index + _indexFloor) * mod * (0.5f / MathF.PI));
        _carrier = Wrap(_carrier + Step(Freq));
        _modulator = Wrap(_modulator + Step(Freq * Def.Ratio));
        _index *= _indexCoef;
        if (_tineAmp > 1e-5f)
        {
            float tineFreq = Freq * 14f;
            if (tineFreq < SynthConstants.SampleRate * 0.45f)
            {
                s += _tineAmp * FastMath.SinTurns(_tine);
                _tine = Wrap(_tine + Step(tineFreq));
            }
            _tineAmp *= _tineCoef;
        }
        s *= _amp;
        _amp *= _ampCoef;
        // _amp loses 60 dB per ring time, so 1e-4 (80 dB down) comes after about 4/3 of it.
        if (Age > 512 && _amp < 1e-4f)
        {
            Finished = true;
        }
        return s * 0.8f;
    }
}
