using System.Globalization;
using TreatTrucks.Calendar;
using TreatTrucks.Language;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.DayScreen;

/// <summary>
/// What the day screen of either truck does: date and coin counter, pause and resume, the music
/// operations, and the end of the day with its summary window (after the 80th day the end-of-year
/// window first), and the tutorial, help and event pages. The truck's screen says whose counters,
/// totals, quota, scenes and tutorial pages are its own and how long the day takes to close.
/// </summary>
public abstract class DayScreenBase : Component, IDayScreen, IPageHost
{
    public Label? coins;
    public Service.Timer? timer;
    public Label? day;
    public AudioSource? BackgroundMusic;
    public AudioSource? AmbienceMusic;
    public BackgroundAmbienceControl? Ambience;
    public AudioClip? click;
    public AudioClip? congratulations;
    public Label? amount;
    public Label? amount_total;
    public Label? customer;
    public Label? customer_total;
    public Label? subtitle;
    public GameObject? PopMenu;
    public Label? EndYearText;
    public GameObject? EndYearMenu;
    public GameObject? PauseMenu;

    /// <summary>The pause window's Resume: the keyboard's and gamepad's focus goes to it when the window opens.</summary>
    public Button? ResumeButton;

    /// <summary>The truck's till, whose count of wrong items today goes into the day's stars.</summary>
    public Till? till;

    /// <summary>The end-of-day window's three stars, their two pictures and the line of a perfect day.</summary>
    public Image?[] stars = [];
    public Sprite? starFull;
    public Sprite? starEmpty;
    public Label? perfectDay;

    /// <summary>The pause window's way out of the day (leave or restart, each behind its confirmation).</summary>
    public DayExit? exit;


    /// <summary>The end-of-day window's line for a save that failed (its parent is shown only then).</summary>
    public Label? saveProblem;
    protected AudioSource? audiosrc;
    private bool _leaving;

    protected DayScreenBase(TutorialBook tutorial) => pages = new DayPages(tutorial, this);

    /// <summary>The tutorial, help and event pages with their windows (wired by the scene).</summary>
    public DayPages pages { get; }

    private int _shownLanguage = -1;
    private bool _amountsShown;
    private int _endedSeason;
    private int _endedDay;

    /// <summary>Seconds from the clock's "18:00" to the end of the day.</summary>
    protected abstract float endDayDelay { get; }

    /// <summary>The truck's customer line and tip jar, emptied at closing.</summary>
    protected abstract CustomerLine? line { get; }

    protected abstract TipJarBase? jar { get; }

    /// <summary>The truck's day's money and day's customers.</summary>
    protected abstract int moneyEarned { get; set; }

    protected abstract int customerToday { get; set; }

    /// <summary>The truck's total of coins.</summary>
    protected abstract int truckTotal { get; set; }

    /// <summary>Customers scheduled in a day at the truck's popularity.</summary>
    protected abstract int quota { get; }

    /// <summary>The truck's start screen, day scene and shop.</summary>
    protected abstract string startScene { get; }

    protected abstract string dayScene { get; }

    protected abstract string shopScene { get; }

    /// <summary>Runs when the day scene starts: date, empty counter, and the pages due today.</summary>
    public override void Start()
    {
        _shownLanguage = Texts.version;
        if (day != null) day.text = Utilities.GetShortDate();
        if (coins != null) coins.text = "0";
        audiosrc = GetComponent<AudioSource>();
        if (audiosrc != null) audiosrc.clip = click;
        pages.ShowDayPages();
    }

    public override void Update()
    {
        if (Texts.version != _shownLanguage) Relabel();
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (pages.OnEscape()) return;
        if (exit != null && exit.OnEscape()) return;
        if (PauseMenu is { activeSelf: true }) Resume();
        // A gamepad's B backs out of windows; the day pauses on Start (Esc) only.
        else if (Input.GetKeyDown(Key.Back)) return;
        else if (Time.timeScale > 0 && PopMenu is not { activeSelf: true } && EndYearMenu is not { activeSelf: true }) Pause();
    }

    public bool GetHasShownEventsOrTutorial() => pages.GetHasShownEventsOrTutorial();

    public GameObject? GetPauseMenu() => PauseMenu;

    public void TriggerEndDayDelay() => Invoke(nameof(TriggerEndDay), endDayDelay);

    public void TriggerEndDay()
    {
        Time.timeScale = 0;
        StopMusic();
        OnClosing();
        audiosrc?.PlayClip(congratulations);
        jar?.EmptyTipJar();
        line?.resetCustomers();
        setAmountDisplay();
        ShowStars();
        SaveState.daysPlayed = AddWithoutWrapping(SaveState.daysPlayed, 1);
        SaveState.Save();
        TellSaveProblem();
        if (SaveState.daysPlayed == GlobalVariable.DAYS_PER_YEAR) RenderEndYearUI();
        else RenderEndDayUI();
    }

    /// <summary>Says in the end-of-day window whether the day's save failed, and why; the next save point tries again.</summary>
    private void TellSaveProblem()
    {
        var why = PlayerPrefs.lastSaveProblem;
        if (saveProblem == null) return;
        saveProblem.text = why == StoreProblem.None ? "" : SaveProblemText.Failed(why);
        saveProblem.gameObject.parent?.SetActive(why != StoreProblem.None);
        SaveNotice.MarkTold();
    }

    /// <summary>At closing, after the music stops and before the fanfare: what the truck silences of its own.</summary>
    protected virtual void OnClosing() { }

    public void setAmountDisplay()
    {
        int m = moneyEarned;
        truckTotal = AddWithoutWrapping(truckTotal, m);
        SaveState.customerTotal = AddWithoutWrapping(SaveState.customerTotal, customerToday);
        _endedSeason = Utilities.GetTargetDateSeasonIndex();
        _endedDay = Utilities.GetTargetDateDay();
        _amountsShown = true;
        ShowAmounts();
    }

    /// <summary>The end-of-day window's texts in the current language, from the totals the day ended with.</summary>
    private void ShowAmounts()
    {
        if (amount != null) amount.text = Utilities.Convert(moneyEarned);
        if (amount_total != null) amount_total.text = Utilities.Convert(truckTotal);
        if (customer != null)
            customer.text = customerToday.ToString(CultureInfo.InvariantCulture) + "<#d5ad8f>/" + quota.ToString(CultureInfo.InvariantCulture) + "</color>";
        if (customer_total != null) customer_total.text = Utilities.Convert(SaveState.customerTotal);
        if (subtitle != null) subtitle.text = Texts.Format("eod.subtitle", Utilities.SeasonName(_endedSeason), _endedDay + 1);
    }

    /// <summary>After a language switch: the date and, once the day has ended, its window's texts.</summary>
    private void Relabel()
    {
        _shownLanguage = Texts.version;
        if (day != null && !_amountsShown) day.text = Utilities.GetShortDate();
        if (_amountsShown) ShowAmounts();
    }

    /// <summary>The day's stars on the end-of-day window, from the customers served against the quota and the wrong items.</summary>
    public int ShowStars()
    {
        int n = DayStars.For(customerToday, quota, till?.wrongItemsToday ?? 0);
        for (int i = 0; i < stars.Length; i++)
            if (stars[i] is { } star) star.sprite = i < n ? starFull : starEmpty;
        if (perfectDay != null) TextKey.On(perfectDay, n == 3 ? "eod.perfect" : "");
        return n;
    }

    /// <summary>A total near the largest integer (a hand-edited save) stops there instead of wrapping round to a negative number.</summary>
    internal static int AddWithoutWrapping(int total, int add) => (int)Math.Clamp((long)total + add, int.MinValue, int.MaxValue);

    public void RenderEndDayUI() => PopMenu?.SetActive(true);

    public void RenderEndYearUI() => EndYearMenu?.SetActive(true);

    public void OnEndYearUIExit()
    {
        PlayClick();
        EndYearMenu?.SetActive(false);
        PopMenu?.SetActive(true);
        // The desktop has no store page to rate the game on; the window's own buttons carry on.
    }

    public void onClickMainMenu() => Leave(startScene);

    public void onClickNextDay() => Leave(dayScene);

    public void onClickUpgrade() => Leave(shopScene);

    private void Leave(string scene)
    {
        PlayClick();
        moneyEarned = 0;
        Time.timeScale = 1;
        SceneManager.LoadScene(SceneManager.IsRegistered(scene) ? scene : startScene);
    }

    /// <summary>
    /// Leaves the day from the pause window, for the start screen or for the same day afresh: the
    /// day's coins and customers go back to 0 and the progress is read again from what is saved,
    /// so nothing of the unfinished day is kept. A second tap before the scene changes does nothing.
    /// </summary>
    public void LeaveDay(bool restart)
    {
        if (_leaving) return;
        _leaving = true;
        PlayClick();
        StopMusic();
        moneyEarned = 0;
        customerToday = 0;
        SaveState.Load();
        Time.timeScale = 1;
        string scene = restart ? dayScene : startScene;
        SceneManager.LoadScene(SceneManager.IsRegistered(scene) ? scene : startScene);
    }

    public void Pause()
    {
        Time.timeScale = 0;
        PauseMusic();
        PauseMenu?.SetActive(true);
        // Enter (or A) right after pausing resumes, never one of the ways out of the day.
        if (ResumeButton != null) FocusNavigator.Focus(ResumeButton);
        exit?.CloseConfirmations();
        pages.OnPaused();
    }

    public void Resume()
    {
        Time.timeScale = 1;
        PauseMenu?.SetActive(false);
        PlayClick();
        UnPauseMusic();
    }

    private bool HasAmbience() => Ambience != null && Ambience.HasAmbience();

    public void PlayMusic()
    {
        BackgroundMusic?.Play();
        if (HasAmbience()) AmbienceMusic?.Play();
    }

    public void StopMusic()
    {
        BackgroundMusic?.Stop();
        if (HasAmbience()) AmbienceMusic?.Stop();
    }

    public void PauseMusic()
    {
        BackgroundMusic?.Pause();
        if (HasAmbience()) AmbienceMusic?.Pause();
    }

    public void UnPauseMusic()
    {
        BackgroundMusic?.UnPause();
        if (HasAmbience()) AmbienceMusic?.UnPause();
    }

    public void PlayClick() => audiosrc?.PlayClip(click);
}
