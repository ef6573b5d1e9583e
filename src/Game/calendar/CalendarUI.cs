using System.Globalization;
using TreatTrucks.Language;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Calendar;

/// <summary>
/// The calendar screen: one season of the year as a 5 x 4 grid of days, the circle on today, the
/// event and new-animal icons (covered until their day is reached) with their pop-ups, paging back
/// through earlier seasons and one season ahead, and, after the first year, choosing an event's look
/// as the default theme of ordinary days.
/// Icon objects are named kind-word-index-day ("event-sakura-0-5", "animal-bunnie-0-2"): the index
/// into the icon and picture arrays and the day of the season counted from 1.
/// </summary>
public sealed class CalendarUI : Component
{
    public const string SetAsDefaultKey = "calendar.setdefault";
    public const string UnsetKey = "calendar.unset";

    /// <summary>The theme button's two captions in the language that is on.</summary>
    public static string SetAsDefaultStr => Texts.Get(SetAsDefaultKey);

    public static string UnsetStr => Texts.Get(UnsetKey);
    /// <summary>The sprite of a covered event icon.</summary>
    public const string CoveredEventSprite = "calendar_b_0";
    /// <summary>The sprite of a covered animal icon: its name, split on "_", ends with "0".</summary>
    public const string CoveredAnimalSprite = "calendar_animal_0";

    private static readonly int[] s_columns = [-416, -214, -10, 189, 387];
    private static readonly int[] s_rows = [271, 97, -90, -269];

    public Label? DateText;
    public GameObject? DateCircle;
    public GameObject[] SpringIcons = [];
    public GameObject[] SpringAnimalIcons = [];
    public GameObject[] SummerIcons = [];
    public GameObject[] SummerAnimalIcons = [];
    public GameObject[] FallIcons = [];
    public GameObject[] FallAnimalIcons = [];
    public GameObject[] WinterIcons = [];
    public GameObject[] WinterAnimalIcons = [];
    public Sprite?[] SceneIcons = new Sprite?[SpecialEvents.all.Length];
    public Sprite?[] SceneBGs = new Sprite?[SpecialEvents.all.Length];
    public Sprite?[] AnimalIcons = new Sprite?[NewAnimals.all.Length];
    public Sprite?[] AnimalBGs = new Sprite?[NewAnimals.all.Length];
    public GameObject? Underlay;
    public GameObject? ScenePopWindow;
    public Image? ScenePop;
    public GameObject? AnimalPopWindow;
    public Image? AnimalPop;
    public GameObject? PrevMonthBtn;
    public GameObject? NextMonthBtn;
    public GameObject? CalendarEdu;
    public Button? SetTheme;
    public Label? SetThemeText;
    /// <summary>The pop-ups' captions: the event's or animal's name and its date.</summary>
    public Label? ScenePopTitle;
    public Label? ScenePopDate;
    public Label? AnimalPopTitle;
    public Label? AnimalPopDate;
    /// <summary>The season's header picture above the grid, by season index.</summary>
    public Image? SeasonHeader;
    public Sprite?[] SeasonHeaders = new Sprite?[4];
    /// <summary>The stamp on each day of the page that has gone by, by day of the season (20).</summary>
    public GameObject[] DayMarks = [];
    public AudioClip? click;
    private int year;
    private int day;
    private string season = "Spring";
    private bool _offersSet = true;
    private int season_index;
    private List<GameObject> currentIcons = [];
    private int currMonthRelativePos;
    private int themeIndex = -1;
    private AudioSource? audiosrc;

    /// <summary>The icon the last tap landed on; its button sets it before calling the handler.</summary>
    public GameObject? tappedIcon { get; set; }

    /// <summary>Runs when the calendar opens: today's season, and the theme choice after the first year.</summary>
    public override void Start()
    {
        audiosrc = GetComponent<AudioSource>();
        if (audiosrc != null) audiosrc.clip = click;
        TakeToday();
        LoadAll();
        if (DaysPlayed() < GlobalVariable.DAYS_PER_YEAR) return;
        if (!SaveState.isCalendarEduShown) RenderCalendarEdu();
        SetTheme?.gameObject.SetActive(true);
    }

    /// <summary>Every frame: the page buttons show only where a page lies in that direction.</summary>
    public override void Update()
    {
        NextMonthBtn?.SetActive(currMonthRelativePos != 1);
        PrevMonthBtn?.SetActive(!IsFirstPage());
        if (Input.GetKeyDown(Key.Escape)) OnEscape();
    }

    // A hand-edited negative day count reads as a new game here.
    private static int DaysPlayed() => Math.Max(0, SaveState.daysPlayed);

    private bool IsFirstPage() => year <= 1 && season_index == 0;

    private void TakeToday()
    {
        int d = DaysPlayed();
        year = Utilities.YearOf(d);
        day = Utilities.DayOf(d);
        season_index = Utilities.SeasonOf(d);
        season = GlobalVariable.seasons[season_index];
        currMonthRelativePos = 0;
    }

    public int GetTargetDateXCoordinate() => s_columns[day % 5];

    public int GetTargetDateYCoordinate() => s_rows[day / 5];

    public void LoadAll()
    {
        LoadDateText();
        LoadInSeasonIcons();
        RevealIcons();
        LoadDayMarks();
        LoadDateCircle();
    }

    public void LoadOptional()
    {
        LoadDateText();
        LoadInSeasonIcons();
        RevealIcons();
        LoadDayMarks();
        if (currMonthRelativePos == 0) LoadDateCircle();
    }

    /// <summary>Stamps the days that have gone by: every day of an earlier season, the days before today on today's page, none ahead.</summary>
    public void LoadDayMarks()
    {
        int gone = currMonthRelativePos < 0 ? DayMarks.Length : currMonthRelativePos == 0 ? day : 0;
        for (int i = 0; i < DayMarks.Length; i++) DayMarks[i].SetActive(i < gone);
    }

    public void LoadDateText()
    {
        if (DateText != null) TextKey.On(DateText, "calendar.header", Utilities.Season(season_index), year);
        SeasonHeader?.sprite = SeasonHeaders[season_index] ?? SeasonHeader.sprite;
    }

    private (GameObject[] events, GameObject[] animals) SeasonArrays() => season_index switch
    {
        1 => (SummerIcons, SummerAnimalIcons),
        2 => (FallIcons, FallAnimalIcons),
        3 => (WinterIcons, WinterAnimalIcons),
        _ => (SpringIcons, SpringAnimalIcons),
    };

    public void LoadInSeasonIcons()
    {
        var (events, animals) = SeasonArrays();
        foreach (var icon in events) Show(icon);
        foreach (var icon in animals) Show(icon);

        void Show(GameObject icon)
        {
            icon.SetActive(true);
            currentIcons.Add(icon);
        }
    }

    public void RevealIcons()
    {
        foreach (var icon in currentIcons)
        {
            if (!TryReadName(icon, out var kind, out int index, out int iconDay)) continue;
            bool animal = kind == "animal";
            bool reached = (currMonthRelativePos == 0 && day >= iconDay - 1) || currMonthRelativePos < 0 || year >= 2;
            if (!reached) continue;
            var sprites = animal ? AnimalIcons : SceneIcons;
            var image = icon.GetComponent<Image>();
            if (image != null && index >= 0 && index < sprites.Length && sprites[index] != null) image.sprite = sprites[index];
            // New animals arrive in the first year only.
            if (animal && year >= 2) icon.SetActive(false);
        }
    }

    public void LoadDateCircle()
    {
        if (DateCircle == null) return;
        DateCircle.localPosition = new System.Numerics.Vector3(GetTargetDateXCoordinate(), GetTargetDateYCoordinate(), 0);
        DateCircle.SetActive(true);
    }

    public void Unload()
    {
        var (events, animals) = SeasonArrays();
        foreach (var icon in events) icon.SetActive(false);
        foreach (var icon in animals) icon.SetActive(false);
        currentIcons = [];
        DateCircle?.SetActive(false);
    }

    public void OnClickPrevMonth()
    {
        if (IsFirstPage()) return;
        PlayClick();
        currMonthRelativePos--;
        Unload();
        if (season_index > 0) season_index--;
        else
        {
            year--;
            season_index = 3;
        }
        season = GlobalVariable.seasons[season_index];
        LoadOptional();
    }

    public void OnClickNextMonth()
    {
        if (currMonthRelativePos > 0) return;
        PlayClick();
        currMonthRelativePos++;
        Unload();
        if (season_index < 3) season_index++;
        else
        {
            season_index = 0;
            year++;
        }
        season = GlobalVariable.seasons[season_index];
        LoadOptional();
    }

    public void OnClickIcon()
    {
        if (!OpenPop(animal: false, SceneBGs, ScenePopWindow, ScenePop, out int index)) return;
        var e = SpecialEvents.all[index];
        if (ScenePopTitle != null) TextKey.On(ScenePopTitle, e.nameKey);
        if (ScenePopDate != null) TextKey.On(ScenePopDate, "calendar.date", DateArgs(e.dayOfYear));
        themeIndex = index;
        ShowThemeButton(offersSet: index != SaveState.defaultTheme);
    }

    public void OnClickAnimal()
    {
        if (!OpenPop(animal: true, AnimalBGs, AnimalPopWindow, AnimalPop, out int index)) return;
        var a = NewAnimals.all[index];
        if (AnimalPopTitle != null) TextKey.On(AnimalPopTitle, a.nameKey);
        if (AnimalPopDate != null) TextKey.On(AnimalPopDate, "calendar.friendsince", new Phrase("calendar.date", DateArgs(a.daysPlayed)));
    }

    /// <summary>Opens a pop-up with the picture of the tapped icon's index, unless the icon is still covered.</summary>
    private bool OpenPop(bool animal, Sprite?[] pictures, GameObject? window, Image? picture, out int index)
    {
        index = -1;
        var icon = tappedIcon;
        if (icon == null || IsCovered(icon, animal) || !TryReadName(icon, out _, out index, out _)) return false;
        if (index < 0 || index >= pictures.Length) return false;
        PlayClick();
        Underlay?.SetActive(true);
        window?.SetActive(true);
        picture?.sprite = pictures[index];
        return true;
    }

    public void OnClickSetTheme()
    {
        PlayClick();
        bool offersSet = SetThemeText != null && _offersSet;
        SaveState.defaultTheme = offersSet ? themeIndex : -1;
        SaveState.Save();
        if (SetThemeText != null) ShowThemeButton(!offersSet);
    }

    /// <summary>The theme button offers to set the open event's look as the everyday one, or to unset it.</summary>
    private void ShowThemeButton(bool offersSet)
    {
        _offersSet = offersSet;
        if (SetThemeText != null) TextKey.On(SetThemeText, offersSet ? SetAsDefaultKey : UnsetKey);
    }

    public void OnExitScenePop()
    {
        PlayClick();
        Underlay?.SetActive(false);
        ScenePopWindow?.SetActive(false);
        AnimalPopWindow?.SetActive(false);
    }

    public void onCalendarEduExit()
    {
        PlayClick();
        CalendarEdu?.SetActive(false);
        Underlay?.SetActive(false);
    }

    /// <summary>Back to the start screen of the truck played last; an unknown truck goes to the ice cream truck's rather than leaving the player here.</summary>
    public void OnClickBack()
    {
        PlayClick();
        var scene = SaveState.currentTruck == 1 && SceneManager.IsRegistered(SceneNames.DonutStart) ? SceneNames.DonutStart : SceneNames.StartScene;
        SceneManager.LoadScene(scene);
    }

    public void OnClickNextDay()
    {
        PlayClick();
        // The largest day count stays where it is rather than wrapping round to a negative one.
        if (SaveState.daysPlayed < int.MaxValue) SaveState.daysPlayed = DaysPlayed() + 1;
        Unload();
        TakeToday();
        LoadAll();
        SaveState.Save();
    }

    public void RenderCalendarEdu()
    {
        CalendarEdu?.SetActive(true);
        Underlay?.SetActive(true);
        SaveState.isCalendarEduShown = true;
        SaveState.Save();
    }

    private void OnEscape()
    {
        if (CalendarEdu is { activeSelf: true }) onCalendarEduExit();
        else if (ScenePopWindow is { activeSelf: true } || AnimalPopWindow is { activeSelf: true }) OnExitScenePop();
        else OnClickBack();
    }

    private static bool IsCovered(GameObject icon, bool animal)
    {
        var sprite = icon.GetComponent<Image>()?.sprite;
        if (sprite == null) return true;
        if (!animal) return sprite.key == CoveredEventSprite;
        var parts = sprite.key.Split('_');
        return parts[^1] == "0";
    }

    private static bool TryReadName(GameObject icon, out string kind, out int index, out int iconDay)
    {
        var parts = icon.name.Split('-');
        kind = parts[0];
        index = iconDay = 0;
        return parts.Length >= 4
            && int.TryParse(parts[^2], NumberStyles.Integer, CultureInfo.InvariantCulture, out index)
            && int.TryParse(parts[^1], NumberStyles.Integer, CultureInfo.InvariantCulture, out iconDay);
    }

    /// <summary>"Spring 5" (「春 5日」) for day 4 of the year, in the language that is on.</summary>
    public static string DateOf(int dayOfYear) => Texts.Format("calendar.date", DateArgs(dayOfYear));

    private static object[] DateArgs(int dayOfYear) => [Utilities.Season(Utilities.SeasonOf(dayOfYear)), Utilities.DayOf(dayOfYear) + 1];

    private void PlayClick() => audiosrc?.Play();
}
