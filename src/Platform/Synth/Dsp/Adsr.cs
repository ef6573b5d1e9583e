namespace TreatTrucks.Platform.Synth.Dsp;

/// <summary>
/// Attack-decay-sustain-release envelope. The attack is a raised-cosine rise (no corner at the
/// start, so no click); decay and release fall exponentially and the envelope reports
/// <see cref="Done"/> once the release is below -80 dB.
/// </summary>
internal struct Adsr
{
    private const float Floor = 1e-4f;

    private enum Stage : byte { Idle, Attack, Decay, Sustain, Release }

    private Stage _stage;
    private float _level;
    private float _attackStep;
    private float _attackPhase;
    private float _attackFrom;
    private float _decayCoef;
    private float _releaseCoef;
    private float _sustain;

    public readonly bool Done => _stage == Stage.Idle;

    public readonly float Level => _level;

    /// <summary>Starts the envelope; times in seconds, sustain as a level in [0, 1].</summary>
    public void Start(float attack, float decay, float sustain, float release)
    {
        const float sr = SynthConstants.SampleRate;
        _attackStep = 1f / (Math.Max(attack, 0.002f) * sr);
        _attackPhase = 0f;
        _attackFrom = _level;
        // Time constants chosen so that the stage is ~98% complete after the given time.
        _decayCoef = MathF.Exp(-4f / (Math.Max(decay, 0.001f) * sr));
        _releaseCoef = MathF.Exp(-5f / (Math.Max(release, 0.005f) * sr));
        _sustain = Math.Clamp(sustain, 0f, 1f);
        _stage = Stage.Attack;
    }

    public void Release()
    {
        if (_stage != Stage.Idle)
        {
            _stage = Stage.Release;
        }
    }

    public void Stop()
    {
        _stage = Stage.Idle;
        _level = 0f;
    }

    public float Next()
    {
        switch (_stage)
        {
            case Stage.Attack:
                _attackPhase += _attackStep;
                if (_attackPhase >= 1f)
                {
                    _level = 1f;
                    _stage = Stage.Decay;
                }
                else
                {
                    float shape = 0.5f - 0.5f * MathF.Cos(MathF.PI * _attackPhase);
                    _level = _attackFrom + (1f - _attackFrom) * shape;
                }
                break;
            case Stage.Decay:
                _level = _sustain + (_level - _sustain) * _decayCoef;
                if (_level - _sustain < 1e-5f)
                {
                    _level = _sustain;
                    _stage = Stage.Sustain;
                }
                break;
            case Stage.Sustain:
                if (_sustain <= Floor)
                {
                    _stage = Stage.Idle;
                    _level = 0f;
                }
                break;
            case Stage.Release:
                _level *= _releaseCoef;
                if (_level < Floor)
                {
                    _level = 0f;
                    _stage = Stage.Idle;
                }
                break;
        }
        return _level;
    }
}
