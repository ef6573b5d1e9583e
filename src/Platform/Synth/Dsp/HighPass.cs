/*
 * Filters a block in place through two second-order sections in series, each keeping its state
 * between calls, so one instance must receive a single channel's blocks in order.
 */
using System.Runtime.CompilerServices;

namespace TreatTrucks.Platform.Synth.Dsp;

/// <summary>
/// A fourth-order Butterworth high-pass (two biquads) for one channel: takes away the rumble
/// under a corner that small speakers only turn into mud, 24 dB an octave below it.
/// </summary>
internal sealed class HighPass
{
    private readonly Biquad _first, _second;

    public HighPass(float corner)
    {
        // The Q values are 1/(2cos(π/8)) and 1/(2cos(3π/8)); together they give the flat
        // Butterworth passband, which two equal Qs would not.
        _first = new Biquad(corner, 0.5411961f);
        _second = new Biquad(corner, 1.3065630f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(float[] samples, int count)
    {
        _first.Process(samples, count);
        _second.Process(samples, count);
    }

    private sealed class Biquad
    {
        private readonly float _b0, _b1, _b2, _a1, _a2;
        private float _z1, _z2;

        public Biquad(float corner, float q)
        {
            double w = 2 * Math.PI * corner / SynthConstants.SampleRate;
            double alpha = Math.Sin(w) / (2 * q), cos = Math.Cos(w), a0 = 1 + alpha;
            // With everything divided by a0, b0 + b1 + b2 comes to 0, so a constant offset decays
            // away.
            _b0 = (float)((1 + cos) / 2 / a0);
            _b1 = (float)(-(1 + cos) / a0);
            _b2 = _b0;
            _a1 = (float)(-2 * cos / a0);
            _a2 = (float)((1 - alpha) / a0);
        }

        public void Process(float[] x, int count)
        {
            float z1 = _z1, z2 = _z2;
            for (int i = 0; i < count; i++)
            {
                float input = x[i];
                float y = _b0 * input + z1;
                // Reads the previous sample's z2, so it must run before z2 is overwritten.
                z1 = _b1 * input - _a1 * y + z2;
                z2 = _b2 * input - _a2 * y;
                x[i] = y;
            }
            // Flushing once per block is enough to stop a silent tail from lingering in denormals.
            _z1 = Denormal.Flush(z1);
            _z2 = Denormal.Flush(z2);
        }
    }
}
