using TreatTrucks.Platform;

using TreatTrucks.Progress;

namespace TreatTrucks.Menus;

/// <summary>
/// What both trucks' start screens share: the settings window over its underlay, the button click,
/// and the buttons that lead to another scene with a click. Each truck's screen adds its own
/// scenes and windows.
/// </summary>
public abstract class StartScreenBase : Component
{
    public GameObject? Underlay;
    public AudioSource? BackgroundMusic;
    public GameObject? SettingsWindow;
    protected AudioSource? audiosrc;

    public void ClickCalendarButton() => ClickAndLoad(SceneNames.Calendar);

    public void ClickTrucksButton() => ClickAndLoad(SceneNames.Trucks);

    public void OnClickSettings()
    {
        SettingsWindow?.SetActive(true);
        Underlay?.SetActive(true);
        Click();
    }

    public void OnClickExitSettings()
    {
        SettingsWindow?.SetActive(false);
        Underlay?.SetActive(false);
        Click();
    }

    public void OnClickUISound() => Click();

    protected void ClickAndLoad(string scene)
    {
        Click();
        SceneManager.LoadScene(scene);
    }

    protected void Click() => audiosrc?.Play();
}
