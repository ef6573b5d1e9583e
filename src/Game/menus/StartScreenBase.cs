using TreatTrucks.Language;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Menus;

/// <summary>
/// What both trucks' start screens share: the settings window over its underlay, the button click,
/// and the buttons that lead to another scene with a click, and "New game" in the settings behind
/// a confirmation that names what is lost. Each truck's screen adds its own scenes and windows.
/// </summary>
public abstract class StartScreenBase : Component
{
    public GameObject? Underlay;
    public AudioSource? BackgroundMusic;
    public GameObject? SettingsWindow;

    /// <summary>The settings window's second page, the station keys.</summary>
    public KeyRemapPage? KeysPage;
    protected AudioSource? audiosrc;

    /// <summary>The text keys of the new game's confirmation: what is lost, the failure, and the captions of the button that stays.</summary>
    public const string NEW_GAME_LOSES = "newgame.loses";
    public const string NEW_GAME_FAILED = "newgame.failed";
    public const string NEW_GAME_KEEP = "newgame.keep";
    public const string NEW_GAME_CLOSE = "newgame.close";

    /// <summary>The new game's confirmation: its line, its go-ahead button and the caption of the other.</summary>
    public GameObject? NewGameConfirmation;
    public Label? NewGameLine;
    public GameObject? NewGameYes;
    public Label? NewGameNoCaption;
    private bool _startingNewGame;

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

    /// <summary>"New game" in the settings: asks first.</summary>
    public void OnClickNewGame()
    {
        if (NewGameConfirmation == null || NewGameConfirmation.activeSelf) return;
        Click();
        if (NewGameLine != null) TextKey.On(NewGameLine, NEW_GAME_LOSES);
        NewGameYes?.SetActive(true);
        if (NewGameNoCaption != null) TextKey.On(NewGameNoCaption, NEW_GAME_KEEP);
        NewGameConfirmation.SetActive(true);
    }

    /// <summary>
    /// The go-ahead: the progress goes back to a new game, its old file kept aside, and the ice
    /// cream truck's start screen opens on it. When the old file cannot be kept aside the window
    /// says so and nothing changes.
    /// </summary>
    public void OnConfirmNewGame()
    {
        if (_startingNewGame || NewGameConfirmation is not { activeSelf: true } || NewGameYes is { activeSelf: false }) return;
        Click();
        if (SaveState.NewGame())
        {
            _startingNewGame = true;
            SceneManager.LoadScene(SceneNames.StartScene);
            return;
        }
        if (NewGameLine != null) TextKey.On(NewGameLine, NEW_GAME_FAILED);
        NewGameYes?.SetActive(false);
        if (NewGameNoCaption != null) TextKey.On(NewGameNoCaption, NEW_GAME_CLOSE);
    }

    public void OnCloseNewGame()
    {
        Click();
        NewGameConfirmation?.SetActive(false);
    }

    /// <summary>Esc while the new game's confirmation is open closes it (true); false when it is not open.</summary>
    protected bool EscapeNewGame()
    {
        if (NewGameConfirmation is not { activeSelf: true }) return false;
        OnCloseNewGame();
        return true;
    }

    protected void ClickAndLoad(string scene)
    {
        Click();
        SceneManager.LoadScene(scene);
    }

    protected void Click() => audiosrc?.Play();
}
