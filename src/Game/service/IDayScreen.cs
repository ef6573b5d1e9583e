namespace TreatTrucks.Service;

/// <summary>What the clock and the theme controls ask of either truck's day screen.</summary>
public interface IDayScreen
{
    /// <summary>Whether tutorial or event pages hold the day still right now.</summary>
    bool GetHasShownEventsOrTutorial();

    /// <summary>The clock has shown "18:00": end the day after the truck's delay.</summary>
    void TriggerEndDayDelay();

    /// <summary>Stops the day and its music and shows the pause window; the player resumes from it.</summary>
    void Pause();
}
