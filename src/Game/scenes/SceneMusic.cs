using TreatTrucks.Calendar;
using TreatTrucks.Platform;

namespace TreatTrucks.Scenes;

/// <summary>The music source of a scene with a fixed tune, faded in by its <see cref="SceneMusicControl"/>.</summary>
internal static class SceneMusic
{
    public const string ShopPath = "Music/ShopTheme";
    public const string CalendarPath = "Music/CalendarTheme";

    public static AudioSource Build(string path, float volume = 0.7f)
    {
        var o = new GameObject("BackgroundMusic");
        var source = o.AddComponent<AudioSource>();
        source.clip = Resources.LoadClip(path);
        source.loop = true;
        source.group = SoundGroup.Music;
        source.volume = volume;
        o.AddComponent<SceneMusicControl>();
        return source;
    }
}
