namespace TreatTrucks.Platform;

/// <summary>Where sound goes: the window's audio output, or nowhere in tests.</summary>
public interface IAudioDevice
{
    /// <summary>Starts playing a fresh reader of the clip.</summary>
    IAudioVoice Play(AudioClip clip, bool loop, float volume);

    /// <summary>Called once per frame to keep streams fed.</summary>
    void Update();
}
