namespace TreatTrucks.Platform.Synth.Notation;

/// <summary>What a score file says, before it is turned into timed notes.</summary>
internal sealed class ParsedScore
{
    public string Name = "";
    public double Tempo = 60;
    public int Meter = 4;
    public double Swing = 0.5;
    public float GainDb;
    public float PeakDb = -6f;
    public float LowCutHz;
    public bool Loop;
    public double LoopLength;
    public double EchoBeats, EchoFeedback, EchoMix;
    public double ReverbRoom, ReverbMix;
    public int Transpose;
    public uint Seed = 1;
    public double HumanizeMs, HumanizeVelocity;
    public readonly List<InstrumentDef> Instruments = [];
    public readonly Dictionary<string, int> InstrumentIndex = new(StringComparer.Ordinal);
    public readonly List<BedDef> Beds = [];
    public readonly List<GrooveDef> Grooves = [];
    public readonly List<SectionDef> Sections = [];
    public readonly Dictionary<string, SectionDef> SectionIndex = new(StringComparer.Ordinal);
    public readonly List<SectionDef> Form = [];

    /// <summary>True when the file is a tune made of sections; an effect has one open span.</summary>
    public bool HasSections;
}

/// <summary>An accompaniment pattern: one symbol per step, following the section's chords.</summary>
internal sealed class GrooveDef
{
    public int Instrument;
    public string Pattern = "";
    public int Steps = 2;
    public int Low = 55;
    public float Velocity = 0.8f;
    public double Length = 1;
    public double Strum;
    public int Line;
}

internal sealed class SectionDef
{
    public string Name = "";
    public int Bars;
    public readonly List<(double Start, double Length, Chord? Chord)> Chords = [];
    public readonly List<RawNote> Notes = [];
    public readonly Dictionary<int, GrooveDef> Grooves = [];
    public readonly HashSet<int> Mutes = [];
    public readonly List<ScatterDef> Scatters = [];
}

/// <summary>A note in beats from the start of its section.</summary>
internal struct RawNote
{
    public double Start;
    public double Length;
    public int Instrument;
    public float Midi;
    public float Midi2;
    public float Velocity;
}

/// <summary>Notes strewn at random (seeded) over a section: rain drops, bird calls, crackles.</summary>
internal sealed class ScatterDef
{
    public int Instrument;
    public int Count;
    public float Low, High;
    public float[]? Pick;
    public double LengthMin = 0.1, LengthMax = 0.1;
    public float VelocityMin = 0.5f, VelocityMax = 0.8f;
    public float GlideMin, GlideMax;
    public double From, To = -1;
}
