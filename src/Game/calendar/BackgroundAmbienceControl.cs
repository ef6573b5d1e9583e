using TreatTrucks.DayScreen;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Calendar;

/// <summary>Chooses the day scene's ambience (rain, forest, city...) for the event or default theme, if it has one.</summary>
public sealed class BackgroundAmbienceControl : Component
{
    public MainUI? MainUI;
    public IDayScreen? MainUIDonut;
    private AudioSource? audiosrc;
    private readonly Dictionary<int, string> eventMap = SpecialEvents.all.Where(e => e.ambience.Length > 0).ToDictionary(e => e.dayOfYear, e => e.ambience);
    private readonly string[] theme2ambience = [.. SpecialEvents.all.Select(e => e.ambience)];
    private bool hasAmbience;

    public bool HasAmbience() => hasAmbience;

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
        else if (SaveState.defaultTheme >= 0 && SaveState.defaultTheme < theme2ambience.Length && theme2ambience[SaveState.defaultTheme].Length > 0)
            path = theme2ambience[SaveState.defaultTheme];
        if (path == null) return;
        hasAmbience = true;
        audiosrc.clip = Resources.LoadClip(path);
        if (path == "Music/rain") audiosrc.volume = 0.1f;
        bool showing = MainUI != null ? MainUI.GetHasShownEventsOrTutorial() : MainUIDonut?.GetHasShownEventsOrTutorial() ?? false;
        if ((MainUI != null || MainUIDonut != null) && !showing) audiosrc.Play();
    }
}
