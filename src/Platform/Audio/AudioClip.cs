namespace TreatTrucks.Platform;

/// <summary>A named sound: effects are small rendered buffers, tunes are streams synthesised on demand.</summary>
public sealed class AudioClip
{
    private readonly Func<bool, ISampleReader> _open;

    public AudioClip(string name, int channels, int sampleRate, double length, Func<bool, ISampleReader> open)
    {
        this.name = name;
        this.channels = channels;
        frequency = sampleRate;
        this.length = length;
        _open = open;
    }

    public string name { get; }
    public int channels { get; }
    public int frequency { get; }

    /// <summary>Length of one pass in seconds.</summary>
    public double length { get; }

    /// <summary>Opens a fresh reader at the start of the clip.</summary>
    public ISampleReader Open(bool loop) => _open(loop);

    public override string ToString() => name;
}
