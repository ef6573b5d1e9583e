using TreatTrucks.Platform;

namespace TreatTrucks.Dev.Mix;

/// <summary>A tune or an ambience as a screen plays it: the clip and the volume its source gives it.</summary>
public sealed record MixEntry(string screen, SoundGroup group, string path, float volume);
