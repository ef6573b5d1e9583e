using TreatTrucks.Service;
using TreatTrucks.Platform;

namespace TreatTrucks.Calendar;

/// <summary>What the day's music and ambience controls share: whether they may start their source now.</summary>
internal static class ThemeSound
{
    /// <summary>
    /// The ice cream day screen is asked if set, else the donut one. While it shows tutorial or event
    /// pages it starts the sound itself when the last page closes (and stops anything already playing
    /// when it shows them), so either order of starting ends the same way.
    /// </summary>
    public static void StartUnlessPagesShown(AudioSource source, IDayScreen? iceCream, IDayScreen? donut)
    {
        var screen = iceCream ?? donut;
        if (screen != null && !screen.GetHasShownEventsOrTutorial()) source.Play();
    }
}
