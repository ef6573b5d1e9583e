/*
 * Mixes both sends down to one mono input, then runs it through two Side instances, which add
 * their wet signal to the outputs. In each Side, eight combs run in parallel and sum into _wet,
 * which four all-passes then rework in series. Delay lines, positions and damping stores carry
 * over between calls, so blocks must arrive in order, and count must not exceed
 * SynthConstants.BlockFrames, the size of the scratch buffers.
 */
using System.Runtime.CompilerServices;
namespace TreatTrucks.Platform.Synth.Dsp;

/// <summary>
/// A small room: eight damped comb filters and four all-passes per side, with the right side's
/// delays slightly longer for width. Used sparingly, it glues the instruments together.
/// Each filter runs over the whole block in one tight loop.
/// </summary>
internal sealed class Reverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassLengths = [556, 441, 341, 225];
    private const int Spread = 23;
    private const float Damp = 0.3f;

    private readonly Side _left = new(0);
    private readonly Side _right = new(Spread);
    private readonly float[] _input = new float[SynthConstants.BlockFrames];
    private readonly float _feedback;

    /// <summary>
    /// Feedback spans 0.7 to 0.98 (room 0.5 gives 0.84); staying below 1 is what makes the comb
    /// loops die away.
    /// </summary>
    public Reverb(float room) => _feedback = 0.7f + 0.28f * Math.Clamp(room, 0f, 1f);

    public void Process(float[] sendL, float[] sendR, float[] outL, float[] outR, int count)
    {
        for (int n = 0; n < count; n++)
        {
            // A steady input builds up by 1 / (1 - feedback) in each comb, 50 times at 0.98, hence
            // the small factor.
            _input[n] = (sendL[n] + sendR[n]) * 0.015f;
        }
        _left.Process(_input, outL, count, _feedback);
        _right.Process(_input, outR, count, _feedback);
    }

    private sealed class Side
    {
        private readonly float[][] _combs = new float[8][];
        private readonly int[] _combIndex = new int[8];
        private readonly float[] _combStore = new float[8];
        private readonly float[][] _passes = new float[4][];
        private readonly int[] _passIndex = new int[4];
        private readonly float[] _wet = new float[SynthConstants.BlockFrames];

        public Side(int spread)
        {
            for (int i = 0; i < 8; i++)
            {
                _combs[i] = new float[CombLengths[i] + spread];
            }
            for (int i = 0; i < 4; i++)
            {
                _passes[i] = new float[AllPassLengths[i] + spread];
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Process(float[] input, float[] output, int count, float feedback)
        {
            // The combs accumulate into _wet, so the previous block must be cleared first.
            Array.Clear(_wet, 0, count);
            for (int c = 0; c < 8; c++)
            {
                var line = _combs[c];
                int index = _combIndex[c];
                float store = _combStore[c];
                for (int n = 0; n < count; n++)
                {
                    float delayed = line[index];
                    // The two weights sum to 1, so lows keep the full feedback while highs fade
                    // faster on each trip.
                    store = Denormal.Flush(delayed * (1f - Damp) + store * Damp);
                    line[index] = input[n] + store * feedback;
                    _wet[n] += delayed;
                    if (++index == line.Length)
                    {
                        index = 0;
                    }
                }
                // Without this write-back the next block would resume at a stale position and
                // break the tail.
                _combIndex[c] = index;
                _combStore[c] = store;
            }
            for (int a = 0; a < 4; a++)
            {
                var line = _passes[a];
                int index = _passIndex[a];
                for (int n = 0; n < count; n++)
                {
                    float delayed = line[index];
                    float x = _wet[n];
                    // An impulse of 1 comes out as -1 at once, then 1, 0.5, 0.25 at successive
                    // multiples of the line length.
                    line[index] = Denormal.Flush(x + delayed * 0.5f);
                    _wet[n] = delayed - x;
                    if (++index == line.Length)
                    {
                        index = 0;
                    }
                }
                _passIndex[a] = index;
            }
            for (int n = 0; n < count; n++)
            {
                output[n] += _wet[n];
            }
        }
    }
}
