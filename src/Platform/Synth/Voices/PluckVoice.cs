using System.Runtime.CompilerServices;
using TreatTrucks.Platform.Synth.Dsp;

namespace TreatTrucks.Platform.Synth.Voices;

/// <summary>
/// A plucked string (Karplus-Strong): a burst of filtered noise circulates in a delay line one
/// period long, losing its top end on every trip. An all-pass tunes the fractional part of the
/// period so high notes stay in tune.
/// </summary>
internal sealed class PluckVoice : Voice
{
    private const int MaxLength = 2048; // down to about 21.5 Hz
    private readonly float[] _line = new float[MaxLength];
    private int _length, _index;
    private float _prev, _apIn, _apOut, _apCoef, _loopGain;
    private OnePole _body;
    private float _level;

    protected override void OnStart()
    {
        float period = SynthConstants.SampleRate / Math.Max(Freq, 22f);
        _length = Math.Clamp((int)(period - 0.6f), 2, MaxLength);
        float frac = period - 0.5f - _length;
        _apCoef = (1f - frac) / (1f + frac);
        _loopGain = MathF.Pow(DecayCoef(Def.Ring), period);
        _index = 0;
        _prev = _apIn = _apOut = 0f;

        // The pluck: noise, softened more for gentle notes and dark settings.
        var noise = new Noise(Seed * 2654435761u + 17u);
        float smooth = Math.Clamp(0.15f + 0.8f * Def.Bright * (0.5f + 0.5f * Velocity), 0.05f, 1f);
        float y = 0f, mean = 0f;
        for (int i = 0; i < _length; i++)
        {
            y += smooth * (noise.White() - y);
            _line[i] = y;
            mean += y;
        }
        mean /= _length;
        float peak = 1e-6f;
        for (int i = 0; i < _length; i++)
        {
            _line[i] -= mean;
            peak = Math.Max(peak, Math.Abs(_line[i]));
        }
        float scale = 0.9f / peak;
        for (int i = 0; i < _length; i++)
        {
            _line[i] *= scale;
        }
        _body.Reset();
        _body.Set(Math.Min(Def.Cutoff, 7000f));
        _level = 1f;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override float NextSample()
    {
        float output = _line[_index];
        float averaged = 0.5f * (output + _prev);
        _prev = output;
        float tuned = _apCoef * averaged + _apIn - _apCoef * _apOut;
        _apIn = averaged;
        _apOut = tuned;
        _line[_index] = tuned * _loopGain;
        if (++_index >= _length)
        {
            _index = 0;
        }
        // A slow follower of the string's loudness tells when the note has died away.
        _level = Math.Max(Math.Abs(output), _level * 0.9995f);
        if (Age > 2000 && _level < 2e-4f)
        {
            Finished = true;
        }
        return _body.Process(output);
    }
}
