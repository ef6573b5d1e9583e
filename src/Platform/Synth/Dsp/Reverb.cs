namespace TreatTrucks.Platform.Synth.Dsp;

/// <summary>
/// A small room: eight damped comb filters and four all-passes per side, with the right side's
/// delays slightly longer for width. Used sparingly, it glues the instruments together.
/// </summary>
internal sealed class Reverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassLengths = [556, 441, 341, 225];
    private const int Spread = 23;

    private readonly Line[] _combsL = new Line[8];
    private readonly Line[] _combsR = new Line[8];
    private readonly Line[] _passL = new Line[4];
    private readonly Line[] _passR = new Line[4];
    private readonly float _roomFeedback;
    private readonly float _damp;

    public Reverb(float room)
    {
        _roomFeedback = 0.7f + 0.28f * Math.Clamp(room, 0f, 1f);
        _damp = 0.3f;
        for (int i = 0; i < 8; i++)
        {
            _combsL[i] = new Line(CombLengths[i]);
            _combsR[i] = new Line(CombLengths[i] + Spread);
        }
        for (int i = 0; i < 4; i++)
        {
            _passL[i] = new Line(AllPassLengths[i]);
            _passR[i] = new Line(AllPassLengths[i] + Spread);
        }
    }

    public void Process(float[] sendL, float[] sendR, float[] outL, float[] outR, int count)
    {
        for (int n = 0; n < count; n++)
        {
            float input = (sendL[n] + sendR[n]) * 0.015f;
            float l = 0f, r = 0f;
            for (int i = 0; i < 8; i++)
            {
                l += _combsL[i].Comb(input, _roomFeedback, _damp);
                r += _combsR[i].Comb(input, _roomFeedback, _damp);
            }
            for (int i = 0; i < 4; i++)
            {
                l = _passL[i].AllPass(l);
                r = _passR[i].AllPass(r);
            }
            outL[n] += l;
            outR[n] += r;
        }
    }

    private sealed class Line(int length)
    {
        private readonly float[] _buffer = new float[length];
        private int _index;
        private float _store;

        public float Comb(float input, float feedback, float damp)
        {
            float output = _buffer[_index];
            _store = output * (1f - damp) + _store * damp;
            _buffer[_index] = input + _store * feedback;
            if (++_index == _buffer.Length)
            {
                _index = 0;
            }
            return output;
        }

        public float AllPass(float input)
        {
            float delayed = _buffer[_index];
            float output = delayed - input;
            _buffer[_index] = input + delayed * 0.5f;
            if (++_index == _buffer.Length)
            {
                _index = 0;
            }
            return output;
        }
    }
}
