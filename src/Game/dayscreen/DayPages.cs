using TreatTrucks.Calendar;
using TreatTrucks.Language;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.DayScreen;

/// <summary>
/// The pages a day screen shows before the day runs: the tutorial pages that have become due,
/// then the day's special event or new character; and the help pages, every tutorial page seen
/// so far, opened from the pause window. While any of them is shown at the start of the day the
/// game is held (time scale 0, music stopped); closing the last one starts the day and its music.
/// Both trucks' day screens own one of these, each with its own book of pages.
/// <para>
/// Every button handler first checks that its window is open and that its page exists, so taps
/// that come faster than frames (a second tap landing on a button that the first one just
/// replaced or hid) never turn past the last page, start the day twice or leave it held.
/// </para>
/// </summary>
public sealed class DayPages(TutorialBook book, IPageHost host)
{
    public GameObject? PopTutorialWindow;
    public Button? TutorialExitBtn, TutorialNextBtn, TutorialPrevBtn;
    public Label? TutorialHeader;
    public Image? TutorialImage;
    public PageSteps? TutorialSteps;
    public GameObject? PopHelpWindow;
    public Button? HelpExitBtn, HelpNextBtn, HelpPrevBtn;
    public Label? HelpHeader;
    public Image? HelpImage;
    public PageSteps? HelpSteps;
    public GameObject? PopEventWindow;
    public Image? EventIcon;
    public Label? EventType;
    public Label? EventName;
    public Sprite?[] AllAnimalIcons = new Sprite?[6];
    public Sprite?[] AllEventIcons = new Sprite?[14];
    public Sprite?[] AllTutorialPages = [];
    public PageWarmup? Warmup;

    private readonly List<int> tutorialPages = [];
    private int specialEventIdx = -1;
    private int newAnimalIdx = -1;
    private bool hasShownEventsOrTutorial;
    private int currentTutorialPageIdx;
    private readonly string[] tutorialHeaders = book.Headers();
    private int currentHelpPageIdx;
    private List<int> helpPages = [];

    /// <summary>The day of the year's event rows, "index-name" (the name's key).</summary>
    private static readonly Dictionary<int, string> s_eventMap =
        SpecialEvents.all.ToDictionary(e => e.dayOfYear, e => e.index.ToString(System.Globalization.CultureInfo.InvariantCulture) + "-" + e.nameKey);

    public TutorialBook pagesBook => book;

    public IReadOnlyList<int> gatheredPages => tutorialPages;

    public int eventIndex => specialEventIdx;

    public int animalIndex => newAnimalIdx;

    public bool GetHasShownEventsOrTutorial() => hasShownEventsOrTutorial;

    public bool tutorialOpen => PopTutorialWindow is { activeSelf: true };

    public bool helpOpen => PopHelpWindow is { activeSelf: true };

    public bool eventOpen => PopEventWindow is { activeSelf: true };

    /// <summary>Whether any page window is open.</summary>
    public bool anyOpen => tutorialOpen || helpOpen || eventOpen;

    /// <summary>Scene start: gathers what is due today and shows the first of it.</summary>
    public void ShowDayPages()
    {
        AddTutorialPages();
        AddSpecialEventPages();
        RenderAllPages();
    }

    public void AddTutorialPages() => book.GatherDue(tutorialPages);

    public void AddSpecialEventPages()
    {
        if (s_eventMap.TryGetValue(SpecialEvents.DayOfYear(SaveState.daysPlayed), out var row))
        {
            var (index, _) = NewCharacters.Split(row);
            if (EventType != null) TextKey.On(EventType, "pages.event");
            if (EventName != null) TextKey.On(EventName, SpecialEvents.all[index].nameKey);
            specialEventIdx = index;
            if (EventIcon != null) EventIcon.sprite = Entry(AllEventIcons, index);
        }
        if (NewCharacters.byDaysPlayed.TryGetValue(SaveState.daysPlayed, out var animal))
        {
            var (index, _) = NewCharacters.Split(animal);
            if (EventType != null) TextKey.On(EventType, "pages.newcharacter");
            if (EventName != null) TextKey.On(EventName, NewAnimals.all[index].nameKey);
            newAnimalIdx = index;
            if (EventIcon != null) EventIcon.sprite = Entry(AllAnimalIcons, index);
        }
    }

    public void RenderAllPages()
    {
        if (tutorialPages.Count > 0)
        {
            Hold();
            PopTutorialWindow?.SetActive(true);
            currentTutorialPageIdx = 0;
            ShowPage(tutorialPages[0], TutorialImage, TutorialHeader, TutorialSteps);
            Warmup?.Warm(tutorialPages);
            Show(TutorialPrevBtn, false);
            Show(TutorialExitBtn, tutorialPages.Count == 1);
            Show(TutorialNextBtn, tutorialPages.Count > 1);
        }
        else if (specialEventIdx != -1 || newAnimalIdx != -1)
        {
            RenderEventPages();
        }
        else
        {
            return;
        }
        hasShownEventsOrTutorial = true;
    }

    public void RenderEventPages()
    {
        Hold();
        PopEventWindow?.SetActive(true);
    }

    public void OnTutorialPageNext()
    {
        if (!tutorialOpen || currentTutorialPageIdx >= tutorialPages.Count - 1) return;
        currentTutorialPageIdx++;
        Turn(tutorialPages, currentTutorialPageIdx, TutorialImage, TutorialHeader, TutorialSteps, TutorialNextBtn, TutorialExitBtn, TutorialPrevBtn);
        host.PlayClick();
    }

    public void OnTutorialPagePrev()
    {
        if (!tutorialOpen || currentTutorialPageIdx <= 0) return;
        currentTutorialPageIdx--;
        Back(tutorialPages, currentTutorialPageIdx, TutorialImage, TutorialHeader, TutorialSteps, TutorialNextBtn, TutorialExitBtn, TutorialPrevBtn);
        host.PlayClick();
    }

    public void OnTutorialPageExit()
    {
        // The exit button is only on the last page: every gathered page passes before the window closes.
        if (!tutorialOpen || currentTutorialPageIdx != tutorialPages.Count - 1) return;
        PopTutorialWindow?.SetActive(false);
        if (specialEventIdx == -1 && newAnimalIdx == -1) Release();
        else RenderEventPages();
        host.PlayClick();
        hasShownEventsOrTutorial = false;
    }

    public void RemoveEventWindow()
    {
        if (!eventOpen) return;
        PopEventWindow?.SetActive(false);
        host.PlayClick();
        Release();
        hasShownEventsOrTutorial = false;
    }

    /// <summary>The pause window has opened: the pages its help may show are made while the player reads it.</summary>
    public void OnPaused() => Warmup?.Warm(GetAllShownTutorialPages());

    public void OnHelpIconClick()
    {
        var pause = host.GetPauseMenu();
        if (helpOpen || pause is not { activeSelf: true }) return;
        pause.SetActive(false);
        helpPages = GetAllShownTutorialPages();
        RenderHelpPages(helpPages);
    }

    public List<int> GetAllShownTutorialPages() => book.Shown();

    public void RenderHelpPages(List<int> pages)
    {
        helpPages = pages;
        currentHelpPageIdx = 0;
        PopHelpWindow?.SetActive(true);
        Show(HelpPrevBtn, false);
        if (pages.Count == 0)
        {
            // Only a hand-edited save can clear every flag mid-game: say so rather than show nothing.
            if (HelpHeader != null) TextKey.On(HelpHeader, "pages.none");
            if (HelpImage != null) HelpImage.sprite = null;
            HelpSteps?.Show([]);
            Show(HelpNextBtn, false);
            Show(HelpExitBtn, true);
            return;
        }
        ShowPage(pages[0], HelpImage, HelpHeader, HelpSteps);
        Show(HelpExitBtn, pages.Count == 1);
        Show(HelpNextBtn, pages.Count > 1);
    }

    public void OnHelpPageNext()
    {
        if (!helpOpen || currentHelpPageIdx >= helpPages.Count - 1) return;
        currentHelpPageIdx++;
        Turn(helpPages, currentHelpPageIdx, HelpImage, HelpHeader, HelpSteps, HelpNextBtn, HelpExitBtn, HelpPrevBtn);
        host.PlayClick();
    }

    public void OnHelpPagePrev()
    {
        if (!helpOpen || currentHelpPageIdx <= 0) return;
        currentHelpPageIdx--;
        Back(helpPages, currentHelpPageIdx, HelpImage, HelpHeader, HelpSteps, HelpNextBtn, HelpExitBtn, HelpPrevBtn);
        host.PlayClick();
    }

    public void OnHelpPageExit()
    {
        if (!helpOpen) return;
        PopHelpWindow?.SetActive(false);
        host.GetPauseMenu()?.SetActive(true);
        currentHelpPageIdx = 0;
        Show(HelpExitBtn, false);
        Show(HelpPrevBtn, false);
        Show(HelpNextBtn, false);
    }

    /// <summary>Esc: closes the help window or the event window; a tutorial page is closed by its own button only.</summary>
    public bool OnEscape()
    {
        if (helpOpen)
        {
            OnHelpPageExit();
            return true;
        }
        if (eventOpen)
        {
            RemoveEventWindow();
            return true;
        }
        return tutorialOpen;
    }

    private void Hold()
    {
        Time.timeScale = 0;
        host.StopMusic();
    }

    private void Release()
    {
        Time.timeScale = 1;
        host.PlayMusic();
    }

    private void Turn(List<int> pages, int at, Image? image, Label? header, PageSteps? steps, Button? next, Button? exit, Button? prev)
    {
        ShowPage(pages[at], image, header, steps);
        Show(next, false);
        Show(exit, false);
        if (at == pages.Count - 1) Show(exit, true);
        else Show(next, true);
        Show(prev, true);
    }

    private void Back(List<int> pages, int at, Image? image, Label? header, PageSteps? steps, Button? next, Button? exit, Button? prev)
    {
        ShowPage(pages[at], image, header, steps);
        Show(prev, true);
        if (at == 0) Show(prev, false);
        Show(exit, false);
        Show(next, true);
    }

    private void ShowPage(int number, Image? image, Label? header, PageSteps? steps)
    {
        if (image != null) image.sprite = Entry(AllTutorialPages, number);
        if (header != null) TextKey.On(header, number >= 0 && number < tutorialHeaders.Length ? tutorialHeaders[number] : "");
        if (number >= 0 && number < book.count) steps?.Show(book[number].stepKeys);
    }

    private static Sprite? Entry(Sprite?[] array, int index) => index >= 0 && index < array.Length ? array[index] : null;

    private static void Show(Button? button, bool shown) => button?.gameObject.SetActive(shown);
}
