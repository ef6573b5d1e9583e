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

    /// <summary>The settings window's second page, the station keys.</summary>
    public KeyRemapPage? KeysPage;
    protected AudioSource? audiosrc;

    /// <summary>Esc on the key list: stops waiting for a key, else goes back to the settings' first page; false when the list is not open.</summary>
    protected bool EscapeKeysPage()
    {
        if (KeysPage is not { gameObject.activeInHierarchy: true } page) return false;
        if (!page.StopListening()) CloseKeysPage();
        return true;
    }

    /// <summary>Leaves the key list for the settings' first page (the window opens on it next time).</summary>
    public void CloseKeysPage()
    {
        if (KeysPage == null) return;
        KeysPage.StopListening();
        KeysPage.gameObject.SetActive(false);
        KeysPage.mainPage?.SetActive(true);
    }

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
