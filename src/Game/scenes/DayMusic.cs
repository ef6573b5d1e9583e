using TreatTrucks.Calendar;
using TreatTrucks.DayScreen;
using TreatTrucks.Menus;
using TreatTrucks.Platform;
using Timer = TreatTrucks.Service.Timer;

namespace TreatTrucks.Scenes;

/// <summary>A day scene's music and ambience, for either truck: the sources, their theme controls, and their wiring to the day screen, the clock and the pause window's music switch.</summary>
internal static class DayMusic
{
    public static void Build(string defaultMusic, DayScreenBase screen, Timer clock, ToggleBtn musicToggle)
    {
        var musicObj = new GameObject("BackgroundMusic");
        var music = musicObj.AddComponent<AudioSource>();
        music.loop = true;
        music.group = SoundGroup.Music;
        music.volume = 0.8f;
        // The pause window's switch fades this music; a day that opened with it off fades up to this volume.
        var musicSwitch = musicObj.AddComponent<Start_BackgroundMusicControl>();
        musicSwitch.musicVolume = music.volume;
        musicToggle.BGMusic = musicSwitch;
        var musicControl = musicObj.AddComponent<BackgroundMusicControl>();
        musicControl.DefaultMusic = Resources.LoadClip(defaultMusic);
        var ambObj = new GameObject("AmbienceMusic");
        var amb = ambObj.AddComponent<AudioSource>();
        amb.loop = true;
        amb.group = SoundGroup.Ambience;
        var ambControl = ambObj.AddComponent<BackgroundAmbienceControl>();
        if (screen is MainUI iceCream)
        {
            musicControl.MainUI = iceCream;
            ambControl.MainUI = iceCream;
        }
        else
        {
            musicControl.MainUIDonut = screen;
            ambControl.MainUIDonut = screen;
        }
        screen.BackgroundMusic = music;
        screen.AmbienceMusic = amb;
        screen.Ambience = ambControl;
        clock.BackgroundMusic = music;
    }
}
