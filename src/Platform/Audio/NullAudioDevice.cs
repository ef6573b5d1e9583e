namespace TreatTrucks.Platform;

/// <summary>Silence: used by tests and when the machine has no audio device.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    public IAudioVoice Play(AudioClip clip, bool loop, float volume) => NullVoice.instance;

    public void Update() { }

    private sealed class NullVoice : IAudioVoice
    {
        public static readonly NullVoice instance = new();
        public float volume { set { } }
        public void Pause() { }
        public void Resume() { }
        public void Dispose() { }
    }
}
