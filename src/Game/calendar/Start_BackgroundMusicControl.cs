using TreatTrucks.Platform;

namespace TreatTrucks.Calendar;

/// <summary>Sits on a start screen's music source: the music switch stops it and plays it again.</summary>
public sealed class Start_BackgroundMusicControl : Component
{
    public void MuteBGMusic() => GetComponent<AudioSource>()?.Stop();

    public void UnmuteBGMusic() => GetComponent<AudioSource>()?.Play();
}
