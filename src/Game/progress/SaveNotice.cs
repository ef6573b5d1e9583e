using TreatTrucks.Platform;

namespace TreatTrucks.Progress;

/// <summary>
/// A banner over every scene that tells the player about the progress: for a few seconds after a
/// save fails (leaving the shop, a settings switch, the calendar), and on the first start screen of a
/// run that does not save at all. It lives on the keeper's screen layer, which survives scene changes.
/// A screen that tells of a failed save in its own window (the end of the day) marks it as told.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>Seconds a failed save stays told, in real time (the game may be held still).</summary>
    public const float ShowSeconds = 6f;

    public GameObject? Banner;
    public Label? Line;

    private static int s_told;
    private static bool s_notSavingTold;
    private float _left;
    private string? _shownIn;

    /// <summary>The failed saves so far have been told by a screen of its own.</summary>
    public static void MarkTold() => s_told = PlayerPrefs.failedSaves;

    /// <summary>A new run: nothing told yet (the game starts once a process; tests start many).</summary>
    public static void Forget()
    {
        s_told = PlayerPrefs.failedSaves;
        s_notSavingTold = false;
    }

    public override void Awake() => GameObject.DontDestroyOnLoad(gameObject);

    public override void Start() => Banner?.SetActive(false);

    /// <summary>Every frame, whatever the time scale.</summary>
    public override void Update()
    {
        if (PlayerPrefs.failedSaves != s_told)
        {
            s_told = PlayerPrefs.failedSaves;
            if (PlayerPrefs.lastSaveProblem != StoreProblem.None) Show(SaveProblemText.Failed(PlayerPrefs.lastSaveProblem), ShowSeconds);
        }
        else if (!s_notSavingTold && IsStartScreen(SceneManager.activeSceneName) && PlayerPrefs.notSaving is var why && why != StoreProblem.None)
        {
            s_notSavingTold = true;
            // Told once, and kept up while the player is on that start screen.
            Show(SaveProblemText.NotSaving(why), float.PositiveInfinity);
            _shownIn = SceneManager.activeSceneName;
        }
        if (Banner is not { activeSelf: true }) return;
        _left -= Time.unscaledDeltaTime;
        if (_left <= 0 || (_shownIn != null && _shownIn != SceneManager.activeSceneName)) Hide();
    }

    private static bool IsStartScreen(string scene) => scene is SceneNames.StartScene or SceneNames.DonutStart;

    private void Show(string text, float seconds)
    {
        if (Line != null) Line.text = text;
        Banner?.SetActive(true);
        _left = seconds;
        _shownIn = null;
    }

    private void Hide()
    {
        Banner?.SetActive(false);
        _shownIn = null;
    }
}
