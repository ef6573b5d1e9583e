using System.Runtime.CompilerServices;
using TreatTrucks.Platform.Synth.Dsp;
using TreatTrucks.Platform.Synth.Voices;

namespace TreatTrucks.Platform.Synth;

/// <summary>
/// Plays a <see cref="Score"/> into interleaved stereo, a block at a time. All buffers and voices
/// are made in the constructor; <see cref="Render"/> allocates nothing.
///
/// A looping score starts its next pass the sample after the last one ends, while the notes of
/// the old pass ring on, the textures run on and the echo and room keep their tails: the loop
/// point is just another moment of the music. A score that does not loop stops starting notes
/// at the end of its pass and ends once everything has died away.
/// </summary>
internal sealed class Sequencer
{
    private const int Block = SynthConstants.BlockFrames;
    private const float SilenceFloor = 1e-4f;

    private readonly Score _score;
    private readonly bool _loop;
    private readonly Voice[][] _voices;
    private readonly float[][] _busL, _busR;
    private readonly BedSource[] _beds;
    private readonly Echo? _echo;
    private readonly Reverb? _reverb;
    private readonly Limiter _limiter = new();
    private readonly HighPass? _lowCutL, _lowCutR;
    private readonly float[] _mixL = new float[Block], _mixR = new float[Block];
    private readonly float[] _echoL = new float[Block], _echoR = new float[Block];
    private readonly float[] _verbL = new float[Block], _verbR = new float[Block];
    private readonly float[] _wetL = new float[Block], _wetR = new float[Block];
    private readonly float _gain, _echoMix, _verbMix;
    private readonly bool _useLimiter;

    private long _pos;          // samples into the current pass
    private long _played;       // samples since the start
    private int _cursor;        // next event to start
    private long _order;
    private bool _pastEnd;      // a score that does not loop has passed its last note
    private int _quietBlocks;
    private bool _finished;

    public Sequencer(Score score, bool loop, bool useLimiter = true)
    {
        _score = score;
        _loop = loop;
        _useLimiter = useLimiter;
        var instruments = score.Instruments;
        _voices = new Voice[instruments.Length][];
        _busL = new float[instruments.Length][];
        _busR = new float[instruments.Length][];
        for (int i = 0; i < instruments.Length; i++)
        {
            int count = Math.Max(1, instruments[i].Voices);
            _voices[i] = new Voice[count];
            for (int v = 0; v < count; v++)
            {
                _voices[i][v] = VoiceFactory.Create(instruments[i].Kind);
            }
            _busL[i] = new float[Block];
            _busR[i] = new float[Block];
        }
        _beds = new BedSource[score.Beds.Length];
        for (int i = 0; i < _beds.Length; i++)
        {
            _beds[i] = new BedSource(score.Beds[i], Math.Max(1, score.PassLength), (uint)(i + 1));
        }
        var mix = score.Mix;
        _gain = mix.Gain;
        if (mix.EchoMix > 0f && mix.EchoSeconds > 0f)
        {
            _echo = new Echo(mix.EchoSeconds, mix.EchoFeedback);
            _echoMix = mix.EchoMix;
        }
        if (mix.LowCut > 0f)
        {
            _lowCutL = new HighPass(mix.LowCut);
            _lowCutR = new HighPass(mix.LowCut);
        }
        if (mix.ReverbMix > 0f)
        {
            _reverb = new Reverb(mix.ReverbRoom);
            _verbMix = mix.ReverbMix;
        }
    }

    public bool Finished => _finished;

    /// <summary>Notes that found every voice of their instrument busy and took one over.</summary>
    public int Steals { get; private set; }

    /// <summary>True once a score that does not loop has started no more notes.</summary>
    public bool PastEnd => _pastEnd;

    /// <summary>Fills <paramref name="dst"/> (interleaved stereo) and returns the floats written;
    /// fewer than asked only at the end of a score that does not loop.</summary>
    public int Render(Span<float> dst)
    {
        int frames = dst.Length / 2;
        int done = 0;
        while (done < frames && !_finished)
        {
            StartDueNotes();
            int n = Math.Min(Block, frames - done);
            if (!_pastEnd)
            {
                if (_cursor < _score.Events.Length)
                {
                    n = (int)Math.Min(n, _score.Events[_cursor].Start - _pos);
                }
                n = (int)Math.Min(n, _score.PassLength - _pos);
            }
            if (n <= 0)
            {
                AdvancePass();
                continue;
            }
            RenderChunk(n);
            var outSpan = dst.Slice(done * 2, n * 2);
            for (int i = 0; i < n; i++)
            {
                outSpan[2 * i] = _mixL[i];
                outSpan[2 * i + 1] = _mixR[i];
            }
            done += n;
            _pos += n;
            _played += n;
            if (!_pastEnd && _pos >= _score.PassLength)
            {
                AdvancePass();
            }
            else if (_pastEnd)
            {
                CheckEnd(n);
            }
        }
        return done * 2;
    }

    private void AdvancePass()
    {
        if (_loop)
        {
            _pos = 0;
            _cursor = 0;
        }
        else
        {
            _pastEnd = true;
            _cursor = _score.Events.Length;
        }
    }

    private void StartDueNotes()
    {
        var events = _score.Events;
        while (!_pastEnd && _cursor < events.Length && events[_cursor].Start <= _pos)
        {
            ref readonly var e = ref events[_cursor];
            var pool = _voices[e.Instrument];
            Voice? chosen = null;
            for (int v = 0; v < pool.Length; v++)
            {
                if (!pool[v].Active)
                {
                    chosen = pool[v];
                    break;
                }
            }
            if (chosen is null)
            {
                // Every voice is busy: take over the quietest, oldest one.
                Steals++;
                chosen = pool[0];
                for (int v = 1; v < pool.Length; v++)
                {
                    var candidate = pool[v];
                    if (candidate.Level < chosen.Level * 0.5f || (candidate.Level <= chosen.Level && candidate.Order < chosen.Order))
                    {
                        chosen = candidate;
                    }
                }
            }
            chosen.Start(e, _score.Instruments[e.Instrument], _order++);
            _cursor++;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RenderChunk(int n)
    {
        Array.Clear(_mixL, 0, n);
        Array.Clear(_mixR, 0, n);
        Array.Clear(_echoL, 0, n);
        Array.Clear(_echoR, 0, n);
        Array.Clear(_verbL, 0, n);
        Array.Clear(_verbR, 0, n);
        var instruments = _score.Instruments;
        for (int i = 0; i < _voices.Length; i++)
        {
            var pool = _voices[i];
            var bl = _busL[i];
            var br = _busR[i];
            bool any = false;
            for (int v = 0; v < pool.Length; v++)
            {
                if (pool[v].Active)
                {
                    if (!any)
                    {
                        Array.Clear(bl, 0, n);
                        Array.Clear(br, 0, n);
                        any = true;
                    }
                    pool[v].Render(bl, br, n);
                }
            }
            if (!any)
            {
                continue;
            }
            float echoSend = instruments[i].EchoSend;
            float verbSend = instruments[i].ReverbSend;
            for (int s = 0; s < n; s++)
            {
                _mixL[s] += bl[s];
                _mixR[s] += br[s];
                _echoL[s] += bl[s] * echoSend;
                _echoR[s] += br[s] * echoSend;
                _verbL[s] += bl[s] * verbSend;
                _verbR[s] += br[s] * verbSend;
            }
        }

        if (_beds.Length > 0)
        {
            long pass = Math.Max(1, _score.PassLength);
            for (int b = 0; b < _beds.Length; b++)
            {
                _beds[b].Render(_mixL, _mixR, _verbL, _verbR, n, _pos % pass, pass, _played, _pastEnd);
            }
        }

        if (_echo is not null)
        {
            Array.Clear(_wetL, 0, n);
            Array.Clear(_wetR, 0, n);
            _echo.Process(_echoL, _echoR, _wetL, _wetR, n);
            for (int s = 0; s < n; s++)
            {
                _mixL[s] += _wetL[s] * _echoMix;
                _mixR[s] += _wetR[s] * _echoMix;
            }
        }
        if (_reverb is not null)
        {
            Array.Clear(_wetL, 0, n);
            Array.Clear(_wetR, 0, n);
            _reverb.Process(_verbL, _verbR, _wetL, _wetR, n);
            for (int s = 0; s < n; s++)
            {
                _mixL[s] += _wetL[s] * _verbMix;
                _mixR[s] += _wetR[s] * _verbMix;
            }
        }
        _lowCutL?.Process(_mixL, n);
        _lowCutR?.Process(_mixR, n);
        for (int s = 0; s < n; s++)
        {
            _mixL[s] *= _gain;
            _mixR[s] *= _gain;
        }
        if (_useLimiter)
        {
            _limiter.Process(_mixL, _mixR, n);
        }
    }

    /// <summary>After the last note: end once every voice is done and the output has stayed
    /// below -80 dB for a tenth of a second (echo and room tails included), or after 6 s.</summary>
    private void CheckEnd(int n)
    {
        bool voicesDone = true;
        for (int i = 0; i < _voices.Length && voicesDone; i++)
        {
            foreach (var v in _voices[i])
            {
                if (v.Active)
                {
                    voicesDone = false;
                    break;
                }
            }
        }
        float peak = 0f;
        for (int s = 0; s < n; s++)
        {
            peak = Math.Max(peak, Math.Max(Math.Abs(_mixL[s]), Math.Abs(_mixR[s])));
        }
        bool bedsDone = _beds.Length == 0 || _played - _score.PassLength > 0.5f * SynthConstants.SampleRate;
        _quietBlocks = voicesDone && bedsDone && peak < SilenceFloor ? _quietBlocks + n : 0;
        if (_quietBlocks > SynthConstants.SampleRate / 10 || _played - _score.PassLength > 6 * SynthConstants.SampleRate)
        {
            _finished = true;
        }
    }
}
