namespace TreatTrucks.Platform.Synth;

/// <summary>Streams a tune: each <see cref="Read"/> synthesises just the samples asked for.</summary>
internal sealed class TuneReader : ISampleReader
{
    private readonly Sequencer _sequencer;

    public TuneReader(Score score, bool loop) => _sequencer = new Sequencer(score, loop);

    public int Channels => SynthConstants.Channels;

    public int SampleRate => SynthConstants.SampleRate;

    public int Read(Span<float> dst) => _sequencer.Render(dst[..(dst.Length & ~1)]);
}

/// <summary>
/// Plays a rendered effect. A looping effect is rendered with its tail folded back onto its
/// start (<paramref name="loopBody"/>): the first pass plays the clean start, every later pass the
/// folded body, so the sound carries across the loop point without a seam.
/// </summary>
internal sealed class BufferReader(float[] samples, float[]? loopBody) : ISampleReader
{
    private int _index;
    private bool _wrapped;

    public int Channels => SynthConstants.Channels;

    public int SampleRate => SynthConstants.SampleRate;

    public int Read(Span<float> dst)
    {
        int count = dst.Length & ~1;
        if (loopBody is null)
        {
            int n = Math.Min(count, samples.Length - _index);
            samples.AsSpan(_index, n).CopyTo(dst);
            _index += n;
            return n;
        }
        int written = 0;
        while (written < count)
        {
            var source = _wrapped ? loopBody : samples;
            int n = Math.Min(count - written, loopBody.Length - _index);
            source.AsSpan(_index, n).CopyTo(dst[written..]);
            written += n;
            _index += n;
            if (_index >= loopBody.Length)
            {
                _index = 0;
                _wrapped = true;
            }
        }
        return written;
    }
}
