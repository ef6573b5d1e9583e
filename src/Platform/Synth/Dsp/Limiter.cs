using System.Runtime.CompilerServices;
namespace TreatTrucks.Platform.Synth.Dsp;

/// <summary>
/// The master's safety: a peak limiter that pulls the gain down quickly when a sample would
/// pass the threshold and lets it recover slowly, followed by a soft knee that keeps every
/// sample below the ceiling. Nothing that leaves the synthesiser clips.
/// </summary>
internal sealed class Limiter
{
    private const float Threshold = 0.84f; // about -1.5 dBFS
    private const float Ceiling = 0.95f;
    private readonly float _attack = 1f - MathF.Exp(-1f / (0.0008f * SynthConstants.SampleRate));
    private readonly float _release = 1f - MathF.Exp(-1f / (0.25f * SynthConstants.SampleRate));
    private float _gain = 1f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(float[] left, float[] right, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float peak = Math.Max(Math.Abs(left[i]), Math.Abs(right[i]));
            float target = peak > Threshold ? Threshold / peak : 1f;
            _gain += (target - _gain) * (target < _gain ? _attack : _release);
            left[i] = Knee(left[i] * _gain);
            right[i] = Knee(right[i] * _gain);
        }
    }

    /// <summary>Linear up to the threshold, then a smooth curve that approaches the ceiling.</summary>
    internal static float Knee(float x)
    {
        if (float.IsNaN(x))
        {
            return 0f;
        }
        float a = Math.Abs(x);
        if (a <= Threshold)
        {
            return x;
        }
        const float room = Ceiling - Threshold;
        float over = (a - Threshold) / room;
        float shaped = Threshold + room * (over / (1f + over));
        return x < 0f ? -shaped : shaped;
    }
}
