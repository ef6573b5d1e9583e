using TreatTrucks.Platform;

namespace TreatTrucks.Progress;

/// <summary>How every sound-making station takes its own source when its scene starts.</summary>
public static class StationSound
{
    /// <summary>The component's own sound source, switched off when the sound-effects setting is off.</summary>
    public static AudioSource? OwnSource(this Component station)
    {
        var source = station.GetComponent<AudioSource>();
        if (!SaveState.soundEffects && source != null) source.enabled = false;
        return source;
    }
}
