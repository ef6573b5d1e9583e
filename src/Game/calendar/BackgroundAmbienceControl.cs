using TreatTrucks.Service;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Calendar;

/// <summary>Chooses the day scene's ambience (rain, forest, city...) for the event or default theme, if it has one.</summary>
public sealed class BackgroundAmbienceControl : Component
{
    public const string RainPath = "Music/rain";
    public const float RainVolume = 0.1f;

    public IDayScreen? MainUI;
    public IDayScreen? MainUIDonut;
    private AudioSource? audiosrc;
    private readonly Dictionary<int, string> eventMap = SpecialEvents.all.Where(e => e.ambience.Length > 0).ToDictionary(e => e.dayOfYear, e => e.ambience);
    private readonly string[] theme2ambience = [.. SpecialEvents.all.Select(e => e.ambience)];
    private bool hasAmbience;

    /// <summary>Whether this day has an ambience; the day screen leaves the source alone without one.</summary>
    public bool HasAmbience() => hasAmbience;

    /// <summary>Runs when the day scene starts. With music off the source is silenced and no ambience is chosen.</summary>
    public override void Start()
    {
        audiosrc = GetComponent<AudioSource>();
        if (audiosrc == null) return;
        if (!SaveState.backgroundMusic)
        {
            audiosrc.volume = 0;
            return;
        }
        audiosrc.clip = null;
        string? path = null;
        int d = SpecialEvents.DayOfYear(SaveState.daysPlayed);
        if (eventMap.TryGetValue(d, out var p)) path = p;
        else if (SpecialEvents.IsTheme(SaveState.defaultTheme) && theme2ambience[SaveState.defaultTheme].Length > 0)
            path = theme2ambience[SaveState.defaultTheme];
        if (path == null) return;
        hasAmbience = true;
        audiosrc.clip = Resources.LoadClip(path);
        // The rain is a wide texture that would cover the music at full level.
        if (path == RainPath) audiosrc.volume = RainVolume;
        ThemeSound.StartUnlessPagesShown(audiosrc, MainUI, MainUIDonut);
    }
}
