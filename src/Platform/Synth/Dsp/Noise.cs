namespace TreatTrucks.Platform.Synth.Dsp;

/// <summary>A tiny xorshift noise source: repeatable from its seed, no allocation.</summary>
internal struct Noise
{
    private uint _state;
    private float _pink0, _pink1, _pink2, _brown;

    public Noise(uint seed)
    {
        _state = seed == 0 ? 0x9E3779B9u : seed;
        _pink0 = _pink1 = _pink2 = _brown = 0f;
    }

    public uint NextUInt()
    {
        uint x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Next01() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>White noise in [-1, 1).</summary>
    public float White() => Next01() * 2f - 1f;

    /// <summary>Pink-ish noise (three leaky integrators), roughly unit level.</summary>
    public float Pink()
    {
        float w = White();
        _pink0 = 0.99765f * _pink0 + w * 0.0990460f;
        _pink1 = 0.96300f * _pink1 + w * 0.2965164f;
        _pink2 = 0.57000f * _pink2 + w * 1.0526913f;
        return (_pink0 + _pink1 + _pink2 + w * 0.1848f) * 0.25f;
    }

    /// <summary>Brown noise: a leaky random walk, roughly unit level.</summary>
    public float Brown()
    {
        _brown = 0.995f * _brown + White() * 0.1f;
        return _brown * 3f;
    }
}
