namespace TreatTrucks.Platform.Synth;

/// <summary>One note to play: when (in samples from the start of a pass), how long the key is held,
/// on which instrument, at which pitch (gliding to a second pitch if it differs), how hard.</summary>
internal readonly record struct NoteEvent(long Start, int Gate, int Instrument, float Freq, float Freq2, float Velocity, uint Seed);

/// <summary>
/// A parsed tune or effect: its instruments, its continuous textures and its notes sorted by start.
/// Immutable once built, so several readers may play it at the same time.
/// </summary>
internal sealed class Score
{
    public Score(string name, InstrumentDef[] instruments, BedDef[] beds, NoteEvent[] events, long passLength, MixSettings mix)
    {
        Name = name;
        Instruments = instruments;
        Beds = beds;
        Events = events;
        PassLength = passLength;
        Mix = mix;
    }

    public string Name { get; }
    public InstrumentDef[] Instruments { get; }
    public BedDef[] Beds { get; }
    public NoteEvent[] Events { get; }

    /// <summary>Samples in one pass: the loop length of a tune, the last key release of an effect.</summary>
    public long PassLength { get; }

    public MixSettings Mix { get; }

    public double Seconds => PassLength / (double)SynthConstants.SampleRate;
}

/// <summary>Master settings of a score.</summary>
internal sealed record MixSettings(
    float Gain,
    float EchoSeconds,
    float EchoFeedback,
    float EchoMix,
    float ReverbRoom,
    float ReverbMix,
    float PeakDb,
    bool Loop,
    int Bars,
    float Tempo,
    int Meter,
    float LowCut = 0);
