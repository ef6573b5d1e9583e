using System.Runtime.CompilerServices;
using TreatTrucks.Platform.Synth.Dsp;

namespace TreatTrucks.Platform.Synth.Voices;

/// <summary>
/// One sounding note. The base class owns what every instrument shares: the envelope, the key
/// being held for the note's gate, pitch glide and vibrato, loudness and pan. A kind supplies one
/// raw sample at a time from <see cref="NextSample"/>, reading <see cref="Freq"/> for its pitch.
/// Voices are made once per instrument and reused, so starting a note allocates nothing.
/// </summary>
internal abstract class Voice
{
    private int _gateLeft;
    private int _glideLeft;
    private float _glideMul;
    private float _baseFreq;
    private float _gainL, _gainR;
    private float _vibPhase, _vibStep, _vibDepth;
    private int _vibDelay;

    protected InstrumentDef Def { get; private set; } = null!;
    protected Adsr Env;

    /// <summary>The pitch of the current sample, glide and vibrato included, in Hz.</summary>
    protected float Freq { get; private set; }

    /// <summary>The note's target pitch when it glides, else its pitch.</summary>
    protected float TargetFreq { get; private set; }

    protected float Velocity { get; private set; }
    protected uint Seed { get; private set; }

    /// <summary>Samples the key is held.</summary>
    protected int Gate { get; private set; }

    /// <summary>Samples since the note started.</summary>
    protected int Age { get; private set; }

    /// <summary>Set by a kind whose sound has died away by itself (struck and plucked kinds).</summary>
    protected bool Finished { get; set; }

    public bool Active { get; private set; }

    /// <summary>Start order, used to steal the oldest voice when an instrument runs out.</summary>
    public long Order { get; private set; }

    /// <summary>How loud the voice is now, to choose which one to steal.</summary>
    public float Level => Env.Level;

    public void Start(in NoteEvent note, InstrumentDef def, long order)
    {
        Def = def;
        Order = order;
        Velocity = note.Velocity;
        Seed = note.Seed;
        Age = 0;
        Finished = false;
        _gateLeft = Math.Max(1, note.Gate);
        Gate = _gateLeft;
        _baseFreq = note.Freq;
        TargetFreq = note.Freq2;
        if (Math.Abs(note.Freq2 - note.Freq) > 0.01f)
        {
            float seconds = def.Glide > 0f ? def.Glide : note.Gate / (float)SynthConstants.SampleRate;
            _glideLeft = Math.Max(1, (int)(seconds * SynthConstants.SampleRate));
            _glideMul = MathF.Pow(note.Freq2 / note.Freq, 1f / _glideLeft);
        }
        else
        {
            _glideLeft = 0;
            _glideMul = 1f;
        }
        Freq = _baseFreq;

        _vibDepth = def.VibratoDepth * (MathF.Log(2f) / 1200f);
        _vibStep = def.VibratoRate / SynthConstants.SampleRate;
        _vibPhase = 0f;
        _vibDelay = (int)(def.VibratoDelay * SynthConstants.SampleRate);

        float pan = Math.Clamp(def.Pan, -1f, 1f);
        float angle = (pan + 1f) * MathF.PI * 0.25f;
        float amp = def.Volume * Velocity;
        _gainL = MathF.Cos(angle) * amp * MathF.Sqrt(2f) * 0.5f;
        _gainR = MathF.Sin(angle) * amp * MathF.Sqrt(2f) * 0.5f;

        Env.Stop();
        Env.Start(def.Attack, def.Decay, def.Sustain, def.Release);
        Active = true;
        OnStart();
    }

    /// <summary>Adds <paramref name="count"/> samples of this voice into the two buses.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(float[] left, float[] right, int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (_glideLeft > 0)
            {
                _baseFreq *= _glideMul;
                _glideLeft--;
            }
            if (_vibDepth > 0f && Age >= _vibDelay)
            {
                float ramp = Math.Min(1f, (Age - _vibDelay) / (0.3f * SynthConstants.SampleRate));
                Freq = _baseFreq * (1f + _vibDepth * ramp * FastMath.SinTurns(_vibPhase));
                _vibPhase += _vibStep;
                if (_vibPhase > 1f)
                {
                    _vibPhase -= 1f;
                }
            }
            else
            {
                Freq = _baseFreq;
            }

            if (_gateLeft > 0 && --_gateLeft == 0)
            {
                Env.Release();
            }
            float env = Env.Next();
            float s = NextSample() * env;
            left[i] += s * _gainL;
            right[i] += s * _gainR;
            Age++;
            if (Env.Done || Finished)
            {
                Active = false;
                return;
            }
        }
    }

    /// <summary>Called when a note starts, after the shared state is set.</summary>
    protected abstract void OnStart();

    /// <summary>One raw sample of the kind's sound, before envelope, loudness and pan.</summary>
    protected abstract float NextSample();

    protected static float Step(float freq) => freq / SynthConstants.SampleRate;

    /// <summary>Per-sample factor of a decay that falls by 60 dB in <paramref name="seconds"/>.</summary>
    protected static float DecayCoef(float seconds) =>
        MathF.Exp(-6.9078f / (Math.Max(seconds, 0.001f) * SynthConstants.SampleRate));

    /// <summary>The band-limiting correction at a saw or square edge (polyBLEP).</summary>
    protected static float Blep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }

    protected static float Wrap(float phase) => phase >= 1f ? phase - 1f : phase;
}
