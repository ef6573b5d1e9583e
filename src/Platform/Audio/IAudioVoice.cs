namespace TreatTrucks.Platform;

/// <summary>One playing sound on the audio device.</summary>
public interface IAudioVoice : IDisposable
{
    /// <summary>0 to 1, already including mute.</summary>
    float volume { set; }

    void Pause();

    void Resume();
}
