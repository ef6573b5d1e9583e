using System.Runtime.CompilerServices;
namespace TreatTrucks.Platform.Synth.Dsp;

/// <summary>
/// A gentle ping-pong echo: the mono sum enters the left line, each repeat crosses to the
/// other side and loses its top end, so the echoes sound soft and far.
/// </summary>
internal sealed class Echo
{
    private readonly float[] _left;
    private readonly float[] _right;
    private readonly int _length;
    private readonly float _feedback;
    private OnePole _dampL, _dampR;
    private int _index;

    public Echo(float delaySeconds, float feedback)
    {
        _length = Math.Clamp((int)(delaySeconds * SynthConstants.SampleRate), 1, SynthConstants.SampleRate * 2);
        _left = new float[_length];
        _right = new float[_length];
        _feedback = Math.Clamp(feedback, 0f, 0.85f);
        _dampL.Set(3500f);
        _dampR.Set(3500f);
    }

    /// <summary>Adds the echo of the send buses into the output buses.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(float[] sendL, float[] sendR, float[] outL, float[] outR, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float yl = _left[_index];
            float yr = _right[_index];
            float input = 0.5f * (sendL[i] + sendR[i]);
            _left[_index] = Denormal.Flush(input + _feedback * _dampL.Process(yr));
            _right[_index] = Denormal.Flush(_feedback * _dampR.Process(yl));
            outL[i] += yl;
            outR[i] += yr;
            if (++_index == _length)
            {
                _index = 0;
            }
        }
    }
}
