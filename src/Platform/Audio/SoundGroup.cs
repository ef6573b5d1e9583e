namespace TreatTrucks.Platform;

/// <summary>The three groups a sound plays in, each with a level of its own (<see cref="Audio.SetGroupGain"/>).</summary>
public enum SoundGroup
{
    /// <summary>Taps, machines, rewards: what most sources play.</summary>
    Effects,

    /// <summary>The screens' tunes.</summary>
    Music,

    /// <summary>The beds under the music: city, park, beach, rain.</summary>
    Ambience,
}
