namespace TreatTrucks.Platform.Synth;

/// <summary>The instruments the synthesiser knows.</summary>
internal enum VoiceKind
{
    Sine, Triangle, Square, Saw, Pluck, Marimba, Bell, Glock, EPiano, Pad, Reed, Bass,
    Kick, Shaker, Hat, Snap, Clap, Sleigh, Noise, Bird, Tom,
}

/// <summary>
/// An instrument as a score defines it: its kind and the settings of its voices. Each kind has
/// its own defaults (<see cref="ForKind"/>); a score line overrides any of them by name.
/// </summary>
internal sealed class InstrumentDef
{
    public string Name { get; set; } = "";
    public VoiceKind Kind { get; set; }
    public float Volume { get; set; } = 1f;        // linear, from "vol" in dB
    public float Pan { get; set; }                 // -1 left .. 1 right
    public float Attack { get; set; } = 0.01f;
    public float Decay { get; set; } = 0.3f;
    public float Sustain { get; set; } = 0.7f;
    public float Release { get; set; } = 0.2f;
    public float Ring { get; set; } = 1f;           // natural decay time of struck or plucked kinds, s
    public float Bright { get; set; } = 0.5f;       // tone colour, 0 dark .. 1 bright
    public float Cutoff { get; set; } = 8000f;      // voice low-pass or noise band, Hz
    public float Q { get; set; } = 0.7f;
    public float Ratio { get; set; } = 3.5f;        // FM modulator ratio
    public float Index { get; set; } = 2f;          // FM depth
    public float Detune { get; set; }               // cents between the layers of layered kinds
    public float VibratoRate { get; set; } = 5f;
    public float VibratoDepth { get; set; }         // cents
    public float VibratoDelay { get; set; } = 0.25f;
    public float Glide { get; set; }                // seconds to slide between two pitches; 0 = the whole note
    public float EchoSend { get; set; } = 0.2f;
    public float ReverbSend { get; set; } = 0.2f;
    public int Octave { get; set; }
    public int Voices { get; set; } = 12;
    public float DefaultMidi { get; set; } = 60f;    // pitch of a drum hit
    public bool FollowPitch { get; set; } = true;    // noise: the note's pitch sets the band

    /// <summary>Drums and noises: a chord symbol in a groove triggers one hit, not a chord.</summary>
    public bool IsPercussive => Kind is VoiceKind.Kick or VoiceKind.Shaker or VoiceKind.Hat or VoiceKind.Snap
        or VoiceKind.Clap or VoiceKind.Sleigh or VoiceKind.Tom;

    public static InstrumentDef ForKind(VoiceKind kind)
    {
        var s = new InstrumentDef { Kind = kind };
        switch (kind)
        {
            case VoiceKind.Sine:
            case VoiceKind.Triangle:
                s.Attack = 0.015f; s.Decay = 0.3f; s.Sustain = 0.7f; s.Release = 0.2f;
                break;
            case VoiceKind.Square:
            case VoiceKind.Saw:
                s.Attack = 0.01f; s.Decay = 0.2f; s.Sustain = 0.6f; s.Release = 0.12f; s.Cutoff = 3000f;
                break;
            case VoiceKind.Pluck:
                s.Attack = 0.002f; s.Sustain = 1f; s.Release = 0.15f; s.Ring = 1.6f; s.Bright = 0.55f; s.Voices = 16;
                break;
            case VoiceKind.Marimba:
                s.Attack = 0.002f; s.Sustain = 1f; s.Release = 0.25f; s.Ring = 0.9f; s.Bright = 0.5f;
                break;
            case VoiceKind.Bell:
                s.Attack = 0.002f; s.Sustain = 1f; s.Release = 0.6f; s.Ring = 1.8f; s.Ratio = 3.5f; s.Index = 2.2f;
                break;
            case VoiceKind.Glock:
                s.Attack = 0.002f; s.Sustain = 1f; s.Release = 0.4f; s.Ring = 1.2f; s.Bright = 0.5f;
                break;
            case VoiceKind.EPiano:
                s.Attack = 0.003f; s.Sustain = 1f; s.Release = 0.3f; s.Ring = 2.5f; s.Ratio = 1f; s.Index = 1.3f;
                break;
            case VoiceKind.Pad:
                s.Attack = 0.35f; s.Decay = 0.6f; s.Sustain = 0.8f; s.Release = 0.7f; s.Detune = 7f; s.Cutoff = 2200f;
                break;
            case VoiceKind.Reed:
                s.Attack = 0.04f; s.Decay = 0.2f; s.Sustain = 0.85f; s.Release = 0.12f; s.Detune = 9f; s.Cutoff = 2600f;
                break;
            case VoiceKind.Bass:
                s.Attack = 0.006f; s.Decay = 0.4f; s.Sustain = 0.55f; s.Release = 0.08f; s.Cutoff = 900f; s.EchoSend = 0f; s.ReverbSend = 0.05f;
                break;
            case VoiceKind.Kick:
                s.Attack = 0.002f; s.Sustain = 1f; s.Release = 0.05f; s.Ring = 0.28f; s.EchoSend = 0f; s.ReverbSend = 0.05f;
                break;
            case VoiceKind.Tom:
                s.Attack = 0.002f; s.Sustain = 1f; s.Release = 0.05f; s.Ring = 0.35f; s.DefaultMidi = 50f;
                break;
            case VoiceKind.Shaker:
                s.Attack = 0.008f; s.Sustain = 1f; s.Release = 0.03f; s.Ring = 0.07f; s.Cutoff = 7000f; s.Q = 1.2f; s.EchoSend = 0f;
                break;
            case VoiceKind.Hat:
                s.Attack = 0.001f; s.Sustain = 1f; s.Release = 0.02f; s.Ring = 0.045f; s.Cutoff = 9000f; s.Q = 0.8f; s.EchoSend = 0f;
                break;
            case VoiceKind.Snap:
                s.Attack = 0.001f; s.Sustain = 1f; s.Release = 0.03f; s.Ring = 0.09f; s.Cutoff = 1900f; s.Q = 1.5f;
                break;
            case VoiceKind.Clap:
                s.Attack = 0.001f; s.Sustain = 1f; s.Release = 0.04f; s.Ring = 0.16f; s.Cutoff = 1300f; s.Q = 1.1f;
                break;
            case VoiceKind.Sleigh:
                s.Attack = 0.002f; s.Sustain = 1f; s.Release = 0.05f; s.Ring = 0.2f; s.EchoSend = 0.1f;
                break;
            case VoiceKind.Noise:
                s.Attack = 0.02f; s.Decay = 0.1f; s.Sustain = 0.8f; s.Release = 0.1f; s.Q = 1f;
                break;
            case VoiceKind.Bird:
                s.Attack = 0.005f; s.Sustain = 1f; s.Release = 0.03f; s.Ring = 0.12f; s.EchoSend = 0.3f;
                break;
        }
        return s;
    }
}

/// <summary>The continuous textures of ambience.</summary>
internal enum BedKind { Rain, Surf, Murmur, Wind, Rumble }

/// <summary>A continuous noise texture that runs under a score's notes; its slow movements repeat
/// a whole number of times per pass, so a looping pass joins without a seam.</summary>
internal sealed class BedDef
{
    public string Name { get; set; } = "";
    public BedKind Kind { get; set; }
    public float Volume { get; set; } = 0.3f;
    public float Low { get; set; } = 200f;       // high-pass corner, Hz
    public float High { get; set; } = 4000f;     // low-pass corner, Hz
    public float Depth { get; set; } = 0.3f;     // how much the level moves, 0..1
    public float Swells { get; set; } = 4f;      // slow movements per pass
    public float Rate { get; set; } = 4f;        // fast flutter (syllables, gusts) per second
    public float Pan { get; set; }
    public float Width { get; set; } = 0.6f;     // 0 mono .. 1 two independent sides
    public float ReverbSend { get; set; } = 0.1f;
}
