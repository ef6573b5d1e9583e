using System.Globalization;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Calendar;
using TreatTrucks.Service;

namespace TreatTrucks.DayScreen;

/// <summary>
/// The ice cream day's overlay: date and coin counter, pause and resume, the music operations,
/// the tutorial, help and event pages, and the end of the day with its summary window (after the
/// 80th day the end-of-year window first).
/// </summary>
public sealed class MainUI : Component, IDayScreen, IPageHost
{
    public Label? coins;
    public Service.Timer? timer;
    public Label? day;
    public CustomersSpawner? spawner;
    public AudioSource? BackgroundMusic;
    public AudioSource? AmbienceMusic;
    public BackgroundAmbienceControl? Ambience;
    public Tipjar? tipjar;
    public Component? icecreamInWork;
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
    private AudioSource? audiosrc;

    public MainUI() => pages = new DayPages(IceCreamTutorial.book, this);

    /// <summary>The tutorial, help and event pages with their windows (wired by the scene).</summary>
    public DayPages pages { get; }

    /// <summary>Runs when the day scene starts: date, empty counter, and the pages due today.</summary>
    public override void Start()
    {
        if (day != null)
            day.text = Utilities.GetTargetDateSeasonShort() + " " + (Utilities.GetTargetDateDay() + 1).ToString(CultureInfo.InvariantCulture);
        if (coins != null) coins.text = "0";
        audiosrc = GetComponent<AudioSource>();
        if (audiosrc != null) audiosrc.clip = click;
        pages.ShowDayPages();
    }

    public override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (pages.OnEscape()) return;
        if (PauseMenu is { activeSelf: true }) Resume();
        else if (Time.timeScale > 0 && PopMenu is not { activeSelf: true } && EndYearMenu is not { activeSelf: true }) Pause();
    }

    public bool GetHasShownEventsOrTutorial() => pages.GetHasShownEventsOrTutorial();

    public GameObject? GetPauseMenu() => PauseMenu;

    public void TriggerEndDayDelay() => Invoke(nameof(TriggerEndDay), 0.5f);

    public void TriggerEndDay()
    {
        Time.timeScale = 0;
        StopMusic();
        audiosrc?.PlayClip(congratulations);
        tipjar?.EmptyTipJar();
        spawner?.resetCustomers();
        setAmountDisplay();
        SaveState.daysPlayed++;
        SaveState.Save();
        if (SaveState.daysPlayed == 80) RenderEndYearUI();
        else RenderEndDayUI();
    }

    public void setAmountDisplay()
    {
        int m = GlobalVariable.moneyEarned;
        SaveState.moneyEarnedTotal = AddWithoutWrapping(SaveState.moneyEarnedTotal, m);
        SaveState.customerTotal = AddWithoutWrapping(SaveState.customerTotal, GlobalVariable.customerToday);
        if (amount != null) amount.text = Utilities.Convert(m);
        if (amount_total != null) amount_total.text = Utilities.Convert(SaveState.moneyEarnedTotal);
        int n = SaveState.popularity switch
        {
            1 => GlobalVariable.customer1,
            2 => GlobalVariable.customer2,
            3 => GlobalVariable.customer3,
            _ => GlobalVariable.customer0,
        };
        if (customer != null)
            customer.text = GlobalVariable.customerToday.ToString(CultureInfo.InvariantCulture) + "<#d5ad8f>/" + n.ToString(CultureInfo.InvariantCulture) + "</color>";
        if (customer_total != null) customer_total.text = Utilities.Convert(SaveState.customerTotal);
        if (subtitle != null)
            subtitle.text = "- " + Utilities.GetTargetDateSeason() + " " + (Utilities.GetTargetDateDay() + 1).ToString(CultureInfo.InvariantCulture) + " Completed -";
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

    public void onClickMainMenu() => Leave("StartScene");

    public void onClickNextDay() => Leave("MainScene");

    public void onClickUpgrade() => Leave("ShopScene");

    private void Leave(string scene)
    {
        PlayClick();
        GlobalVariable.moneyEarned = 0;
        Time.timeScale = 1;
        SceneManager.LoadScene(SceneManager.IsRegistered(scene) ? scene : "StartScene");
    }

    public void Pause()
    {
        Time.timeScale = 0;
        PauseMusic();
        PauseMenu?.SetActive(true);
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
