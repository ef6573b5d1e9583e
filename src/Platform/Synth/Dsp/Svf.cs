using System.Runtime.CompilerServices;

namespace TreatTrucks.Platform.Synth.Dsp;

/// <summary>
/// A state-variable filter (trapezoidal, stable under modulation) giving low, band and high
/// outputs at once. Set the cutoff before processing and whenever it moves.
/// </summary>
internal struct Svf
{
    private float _a1, _a2, _a3, _k;
    private float _ic1, _ic2;

    public float Low, Band, High;

    public void Set(float cutoff, float q)
    {
        float fc = Math.Clamp(cutoff, 10f, SynthConstants.SampleRate * 0.45f);
        float g = MathF.Tan(MathF.PI * fc / SynthConstants.SampleRate);
        _k = 1f / Math.Max(q, 0.05f);
        _a1 = 1f / (1f + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public void Reset()
    {
        _ic1 = _ic2 = 0f;
        Low = Band = High = 0f;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Process(float x)
    {
        float v3 = x - _ic2;
        float v1 = _a1 * _ic1 + _a2 * v3;
        float v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = Denormal.Flush(2f * v1 - _ic1);
        _ic2 = Denormal.Flush(2f * v2 - _ic2);
        Low = v2;
        Band = v1;
        High = x - _k * v1 - v2;
    }
}

/// <summary>A one-pole low-pass smoother.</summary>
internal struct OnePole
{
    private float _z;
    private float _a;

    public void Set(float cutoff) =>
        _a = 1f - MathF.Exp(-2f * MathF.PI * Math.Clamp(cutoff, 1f, SynthConstants.SampleRate * 0.49f) / SynthConstants.SampleRate);

    public void Reset() => _z = 0f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float x)
    {
        _z = Denormal.Flush(_z + _a * (x - _z));
        return _z;
    }
}

/// <summary>
/// Decaying feedback drifts into denormal floats, which the processor handles very slowly;
/// values far below hearing are set to zero.
/// </summary>
internal static class Denormal
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Flush(float x) => x is > -1e-20f and < 1e-20f ? 0f : x;
}
