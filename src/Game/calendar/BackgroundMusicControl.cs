using TreatTrucks.Service;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Calendar;

/// <summary>Chooses the day scene's music: the event's on an event day, else the default theme's, else the plain tune.</summary>
public sealed class BackgroundMusicControl : Component
{
    public AudioClip? DefaultMusic;
    public IDayScreen? MainUI;
    public IDayScreen? MainUIDonut;
    private AudioSource? audiosrc;
    private readonly Dictionary<int, string> eventMap = SpecialEvents.all.ToDictionary(e => e.dayOfYear, e => e.music);
    private readonly string[] theme2music = [.. SpecialEvents.all.Select(e => e.music)];

    /// <summary>Runs when the day scene starts. With music off the source is silenced and nothing is chosen.</summary>
    public override void Start()
    {
        audiosrc = GetComponent<AudioSource>();
        if (audiosrc == null) return;
        if (!SaveState.backgroundMusic)
        {
            audiosrc.volume = 0;
            return;
        }
        ChooseMusic();
        ThemeSound.StartUnlessPagesShown(audiosrc, MainUI, MainUIDonut);
    }

    /// <summary>
    /// Puts today's tune on the source without starting it. Also asked by the pause window's music
    /// switch when a day that opened with the music off has it switched on, so that day gets its tune.
    /// </summary>
    public void ChooseMusic()
    {
        audiosrc ??= GetComponent<AudioSource>();
        if (audiosrc == null) return;
        audiosrc.clip = DefaultMusic;
        int d = SpecialEvents.DayOfYear(SaveState.daysPlayed);
        if (eventMap.TryGetValue(d, out var path)) audiosrc.clip = Resources.LoadClip(path);
        else if (SpecialEvents.IsTheme(SaveState.defaultTheme)) audiosrc.clip = Resources.LoadClip(theme2music[SaveState.defaultTheme]);
    }
}
