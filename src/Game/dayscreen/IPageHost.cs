using TreatTrucks.Platform;

namespace TreatTrucks.DayScreen;

/// <summary>What the tutorial, help and event pages need of the day screen they belong to.</summary>
public interface IPageHost
{
    void PlayMusic();

    void StopMusic();

    /// <summary>The button click on the day screen's own sound source.</summary>
    void PlayClick();

    /// <summary>The pause window, which help is opened from and returns to.</summary>
    GameObject? GetPauseMenu();
}
