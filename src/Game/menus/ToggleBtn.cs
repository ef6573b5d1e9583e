using TreatTrucks.Calendar;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Menus;

/// <summary>
/// One settings switch (background music, sound effects or language) on a start screen; the same
/// switch also stands for the player's comfort settings, "CalmMotion" and "ShowKeys", kept in the
/// settings file instead of the progress.
/// </summary>
public sealed class ToggleBtn : Component
{
    public Sprite? onSprite;
    public Sprite? offSprite;
    public StartUI? icecreamUI;
    public StartUIDonut? donutUI;
    public Start_BackgroundMusicControl? BGMusic;
    public string type = "";

    /// <summary>Plays the click where the toggle sits on neither start screen (the day's pause window).</summary>
    public AudioSource? clickSource;
    private bool isOn = true;
    private Image? rawImage;

    public bool on => isOn;

    /// <summary>Reads the setting it stands for when its screen opens.</summary>
    public override void Start()
    {
        isOn = type switch
        {
            "BGMusic" => SaveState.backgroundMusic,
            "SoundEffects" => SaveState.soundEffects,
            "Language" => SaveState.language == 0,
            "CalmMotion" => GameSettings.current.calmMotion,
            "ShowKeys" => GameSettings.current.showKeys,
            _ => true,
        };
        rawImage = GetComponent<Image>();
        ShowState();
    }

    public void OnClickToggle()
    {
        isOn = !isOn;
        ShowState();
        if (icecreamUI != null) icecreamUI.OnClickUISound();
        else if (donutUI != null) donutUI.OnClickUISound();
        else clickSource?.Play();
        switch (type)
        {
            case "BGMusic": ToggleBGMusic(); break;
            case "SoundEffects": ToggleSoundEffects(); break;
            case "Language": ToggleLanguage(); break;
            case "CalmMotion": GameSettings.current.SetCalmMotion(isOn); break;
            case "ShowKeys": GameSettings.current.SetShowKeys(isOn); break;
        }
    }

    public void ToggleBGMusic()
    {
        SaveState.backgroundMusic = isOn;
        if (isOn) BGMusic?.UnmuteBGMusic();
        else BGMusic?.MuteBGMusic();
        SaveState.Save();
    }

    public void ToggleSoundEffects()
    {
        SaveState.soundEffects = isOn;
        SaveState.Save();
    }

    public void ToggleLanguage()
    {
        // On means language 0, the same mapping Start uses to read it back.
        SaveState.language = isOn ? 0 : 1;
        SaveState.Save();
    }

    private void ShowState()
    {
        if (rawImage != null) rawImage.sprite = isOn ? onSprite : offSprite;
    }
}
