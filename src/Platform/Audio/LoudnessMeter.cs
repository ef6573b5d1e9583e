namespace TreatTrucks.Platform;

/// <summary>
/// Loudness as broadcasters measure it (ITU-R BS.1770, EBU R 128): every channel is K-weighted
/// (a high shelf of +4 dB above about 1.7 kHz, then a high-pass at 38 Hz), its mean square taken
/// over 400 ms blocks that overlap by 75 %, and the blocks gated (absolute at -70 LUFS, then
/// relative at 10 LU under the loudness of the blocks that passed). The true peak is read from
/// the signal oversampled four times. Feed it interleaved samples, as many times as needed.
/// </summary>
public sealed class LoudnessMeter
{
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;
    private const int Oversample = 4;
    private const int TapsPerPhase = 12;

    private readonly int _channels;
    private readonly int _blockFrames, _hopFrames;
    private readonly KWeighting[] _weighting;
    private readonly double[] _hopSums;        // weighted energy of each 100 ms hop so far
    private readonly List<double> _blocks = [];
    private readonly float[][] _history;       // the last samples of each channel, twice over, for the oversampler
    private readonly int[] _sinceLoud;         // samples since one that could lift the true peak
    private readonly float[][] _phases;
    private readonly float _tapSum;            // the most a phase can gain over its loudest input
    private int _at;
    private int _hopsFilled;
    private int _inHop;
    private double _hopEnergy;
    private long _frames;
    private double _truePeak, _samplePeak;
    private long _clipped;

    public LoudnessMeter(int sampleRate, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        _channels = channels;
        this.sampleRate = sampleRate;
        _hopFrames = (int)Math.Round(sampleRate * 0.1);
        _blockFrames = _hopFrames * 4;
        _weighting = new KWeighting[channels];
        for (int c = 0; c < channels; c++) _weighting[c] = new KWeighting(sampleRate);
        _hopSums = new double[4];
        _history = new float[channels][];
        for (int c = 0; c < channels; c++) _history[c] = new float[2 * TapsPerPhase];
        _sinceLoud = new int[channels];
        Array.Fill(_sinceLoud, TapsPerPhase);
        _phases = InterpolationPhases();
        foreach (var phase in _phases) _tapSum = Math.Max(_tapSum, phase.Sum(Math.Abs));
    }

    public int sampleRate { get; }

    /// <summary>Seconds measured so far.</summary>
    public double seconds => _frames / (double)sampleRate;

    /// <summary>Adds interleaved samples (a whole number of frames).</summary>
    public void Add(ReadOnlySpan<float> interleaved)
    {
        int frames = interleaved.Length / _channels;
        for (int f = 0; f < frames; f++)
        {
            double energy = 0;
            for (int c = 0; c < _channels; c++)
            {
                float x = interleaved[f * _channels + c];
                if (Math.Abs(x) >= 1f) _clipped++;
                _samplePeak = Math.Max(_samplePeak, Math.Abs(x));
                PeakOf(c, x);
                double k = _weighting[c].Next(x);
                energy += k * k;
            }
            _at = (_at + 1) % TapsPerPhase;
            _hopEnergy += energy;
            if (++_inHop == _hopFrames) EndHop();
        }
        _frames += frames;
    }

    /// <summary>Integrated loudness in LUFS (gated); -infinity for silence.</summary>
    public double integrated
    {
        get
        {
            var blocks = BlocksWithTail();
            double Mean(double gate)
            {
                double sum = 0;
                int n = 0;
                foreach (double z in blocks)
                {
                    if (Lufs(z) <= gate) continue;
                    sum += z;
                    n++;
                }
                return n == 0 ? double.NegativeInfinity : Lufs(sum / n);
            }
            double ungated = Mean(AbsoluteGate);
            return double.IsNegativeInfinity(ungated) ? ungated : Mean(ungated + RelativeGate);
        }
    }

    /// <summary>The loudest 400 ms block in LUFS (momentary loudness at its maximum). A sound
    /// shorter than a block counts as one block padded with silence.</summary>
    public double maxMomentary
    {
        get
        {
            double best = double.NegativeInfinity;
            foreach (double z in BlocksWithTail()) best = Math.Max(best, Lufs(z));
            return best;
        }
    }

    /// <summary>The true peak in dBTP (the largest of the samples and the oversampled curve between them).</summary>
    public double truePeakDb => 20 * Math.Log10(Math.Max(Math.Max(_truePeak, _samplePeak), 1e-12));

    /// <summary>The largest sample, in dBFS.</summary>
    public double samplePeakDb => 20 * Math.Log10(Math.Max(_samplePeak, 1e-12));

    /// <summary>Samples at or beyond full scale.</summary>
    public long clipped => _clipped;

    /// <summary>The loudness of a mean square (summed over channels) in LUFS.</summary>
    public static double Lufs(double meanSquare) => meanSquare <= 0 ? double.NegativeInfinity : -0.691 + 10 * Math.Log10(meanSquare);

    /// <summary>Measures a whole interleaved buffer at once.</summary>
    public static LoudnessMeter Of(ReadOnlySpan<float> interleaved, int sampleRate, int channels)
    {
        var meter = new LoudnessMeter(sampleRate, channels);
        meter.Add(interleaved);
        return meter;
    }

    private void EndHop()
    {
        _hopSums[_hopsFilled % 4] = _hopEnergy;
        _hopsFilled++;
        _hopEnergy = 0;
        _inHop = 0;
        if (_hopsFilled >= 4) _blocks.Add(BlockOf(_hopSums[0] + _hopSums[1] + _hopSums[2] + _hopSums[3]));
    }

    private double BlockOf(double energy) => energy / _blockFrames;

    /// <summary>The finished blocks, and for a sound shorter than one block that sound padded with silence to one.</summary>
    private List<double> BlocksWithTail()
    {
        if (_blocks.Count > 0 || _frames == 0) return _blocks;
        double energy = _hopEnergy;
        for (int i = 0; i < _hopsFilled; i++) energy += _hopSums[i];
        return [BlockOf(energy)];
    }

    private void PeakOf(int channel, float x)
    {
        var h = _history[channel];
        h[_at] = x;
        h[_at + TapsPerPhase] = x;
        // Between samples the curve can rise over its neighbours by at most the taps' sum: where no
        // sample near enough could pass the peak found so far, there is nothing to look for.
        if (Math.Abs(x) * _tapSum > _truePeak) _sinceLoud[channel] = 0;
        else if (++_sinceLoud[channel] >= TapsPerPhase) return;
        var window = h.AsSpan(_at + 1, TapsPerPhase);
        for (int p = 1; p < Oversample; p++)
        {
            var taps = _phases[p];
            double y = 0;
            for (int t = 0; t < taps.Length; t++) y += taps[t] * window[t];
            _truePeak = Math.Max(_truePeak, Math.Abs(y));
        }
    }

    /// <summary>A windowed-sinc interpolator split into its four phases: phase p estimates the
    /// signal p/4 of a sample after the middle of the history.</summary>
    private static float[][] InterpolationPhases()
    {
        var phases = new float[Oversample][];
        int mid = TapsPerPhase / 2 - 1;
        for (int p = 0; p < Oversample; p++)
        {
            var taps = new float[TapsPerPhase];
            double frac = p / (double)Oversample;
            for (int t = 0; t < TapsPerPhase; t++)
            {
                double x = t - mid - frac;
                double sinc = Math.Abs(x) < 1e-12 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);
                double w = 0.5 + 0.5 * Math.Cos(Math.PI * x / (TapsPerPhase / 2.0 + 1));
                taps[t] = (float)(sinc * w);
            }
            phases[p] = taps;
        }
        return phases;
    }

    /// <summary>The two filters of the K-weighting for one channel, made for the sample rate.</summary>
    private sealed class KWeighting
    {
        private readonly double _b0, _b1, _b2, _a1, _a2;   // the shelf
        private readonly double _c1, _c2;                  // the high-pass (numerator 1, -2, 1)
        private double _x1, _x2, _y1, _y2, _u1, _u2, _v1, _v2;

        public KWeighting(int sampleRate)
        {
            {
                const double f0 = 1681.974450955533, gain = 3.999843853973347, q = 0.7071752369554196;
                double k = Math.Tan(Math.PI * f0 / sampleRate);
                double vh = Math.Pow(10, gain / 20);
                double vb = Math.Pow(vh, 0.4996667741545416);
                double a0 = 1 + k / q + k * k;
                _b0 = (vh + vb * k / q + k * k) / a0;
                _b1 = 2 * (k * k - vh) / a0;
                _b2 = (vh - vb * k / q + k * k) / a0;
                _a1 = 2 * (k * k - 1) / a0;
                _a2 = (1 - k / q + k * k) / a0;
            }
            {
                const double f0 = 38.13547087602444, q = 0.5003270373238773;
                double k = Math.Tan(Math.PI * f0 / sampleRate);
                double a0 = 1 + k / q + k * k;
                _c1 = 2 * (k * k - 1) / a0;
                _c2 = (1 - k / q + k * k) / a0;
            }
        }

        public double Next(double x)
        {
            double y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
            _x2 = _x1;
            _x1 = x;
            _y2 = _y1;
            _y1 = y;
            double v = y - 2 * _u1 + _u2 - _c1 * _v1 - _c2 * _v2;
            _u2 = _u1;
            _u1 = y;
            _v2 = _v1;
            _v1 = v;
            return v;
        }
    }
}
