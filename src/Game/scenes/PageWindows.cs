using System.Globalization;
using System.Numerics;
using TreatTrucks.DayScreen;
using TreatTrucks.Language;
using TreatTrucks.Platform;

namespace TreatTrucks.Scenes;

/// <summary>
/// The tutorial, help and event windows of a day screen, for either truck. A page is a recipe
/// card: the picture on the left with numbered marks at the stations, the same numbers on the
/// right with a few words each, the header on top, the buttons along the bottom. The close
/// button sits in the middle, away from the next button, so a hurried double tap on "next"
/// never closes the window on a page not yet seen.
/// </summary>
internal static class PageWindows
{
    public const float PictureWidth = 1120, PictureHeight = 689;
    private const float PanelWidth = 1840, PanelHeight = 1020;

    /// <summary>Inside the panel's frame (its border is drawn about this wide at the panel's size).</summary>
    private const float FrameInset = 95;

    /// <summary>Room kept between a step's words and the frame, so a full line never touches it.</summary>
    private const float StepMargin = 45;

    private static readonly Vector2 s_picturePlace = new(-280, 18);
    private const string PrevPicture = "tutorial/btn_page_prev", NextPicture = "ui/btn_next", ExitPicture = "ui/btn_long_green";

    /// <summary>Width of the page arrows; the exit button keeps a long button's own width.</summary>
    private const float ArrowWidth = 130;
    private const int MaxSteps = 4;
    private const float HeaderSize = 52, StepSize = 43;
    private static readonly Color s_badge = Palette.Coral;

    /// <summary>Builds the windows of a day screen's pages and gives it the pictures of its book and the event icons.</summary>
    public static void Build(GameObject canvas, DayPages pages)
    {
        var book = pages.pagesBook;
        pages.AllTutorialPages = [.. Enumerable.Range(0, book.count).Select(n => SpriteLibrary.Get(book[n].picture))];
        for (int i = 0; i < pages.AllEventIcons.Length; i++)
            pages.AllEventIcons[i] = SpriteLibrary.Get("events/icon" + i.ToString(CultureInfo.InvariantCulture));
        for (int i = 0; i < pages.AllAnimalIcons.Length; i++)
            pages.AllAnimalIcons[i] = SpriteLibrary.Get("events/animal_icon" + i.ToString(CultureInfo.InvariantCulture));

        var tutorial = PageWindow(canvas, "PopTutorialWindow", "Tutorial", "pages.gotit", pages.OnTutorialPageNext, pages.OnTutorialPagePrev, pages.OnTutorialPageExit);
        pages.PopTutorialWindow = tutorial.root;
        (pages.TutorialHeader, pages.TutorialImage, pages.TutorialSteps) = (tutorial.header, tutorial.image, tutorial.steps);
        (pages.TutorialNextBtn, pages.TutorialPrevBtn, pages.TutorialExitBtn) = (tutorial.next, tutorial.prev, tutorial.exit);

        var help = PageWindow(canvas, "PopHelpWindow", "Help", "pages.back", pages.OnHelpPageNext, pages.OnHelpPagePrev, pages.OnHelpPageExit);
        pages.PopHelpWindow = help.root;
        (pages.HelpHeader, pages.HelpImage, pages.HelpSteps) = (help.header, help.image, help.steps);
        (pages.HelpNextBtn, pages.HelpPrevBtn, pages.HelpExitBtn) = (help.next, help.prev, help.exit);

        EventWindow(canvas, pages);
        pages.Warmup = Warmup(canvas, pages.AllTutorialPages, book);
    }

    /// <summary>The help icon of the pause window.</summary>
    public static Button HelpIcon(GameObject pausePanel, DayPages pages, float x, float y) =>
        Ui.Button(pausePanel, "HelpIcon", "ui/btn_help", x, y, pages.OnHelpIconClick, 110);

    private sealed record Window(GameObject root, Label header, Image image, PageSteps steps, Button next, Button prev, Button exit);

    private static Window PageWindow(GameObject canvas, string name, string prefix, string exitCaption, Action next, Action prev, Action exit)
    {
        var root = Ui.Node(canvas, name, 0, 0);
        Ui.Panel(root, "Underlay", 0, 0, 1920, 1080, Ui.Ink.WithAlpha(0.55f));
        var panel = Ui.Window(root, "Panel", "", PanelWidth, PanelHeight);
        panel.SetActive(true);
        var header = Ui.Text(panel, prefix + "Header", "", 0, PanelHeight / 2 - 98, PanelWidth - 2 * FrameInset, 80, HeaderSize);

        var image = Frame(panel, prefix + "Image", s_picturePlace.X, s_picturePlace.Y, PictureWidth, PictureHeight);

        var stepsObj = Ui.Node(panel, prefix + "Steps", 0, 0);
        var steps = stepsObj.AddComponent<PageSteps>();
        float left = s_picturePlace.X + PictureWidth / 2 + 30;
        float textWidth = PanelWidth / 2 - FrameInset - StepMargin - (left + 80);
        // A page's steps read as one list, at one size.
        var stepSize = new TextSizeGroup();
        for (int i = 0; i < MaxSteps; i++)
        {
            float y = s_picturePlace.Y + PictureHeight / 2 - 85 - i * 170;
            var row = Ui.Node(stepsObj, "Step" + (i + 1).ToString(CultureInfo.InvariantCulture), left, y);
            Ui.Panel(row, "Badge", 30, 0, 64, 64, s_badge, 32, catchesPointer: false);
            Ui.Text(row, "Number", "", 30, 2, 64, 64, 42, Ui.Cream, outline: Ui.Ink).text = (i + 1).ToString(CultureInfo.InvariantCulture);
            var text = Ui.Text(row, "Text", "", 80 + textWidth / 2, 0, textWidth, 165, StepSize, align: TextAlign.Left);
            text.wrap = true;
            text.sizeGroup = stepSize;
            steps.rows.Add(row);
            steps.texts.Add(text);
        }

        float by = -PanelHeight / 2 + 100;
        var prevBtn = Ui.Button(panel, prefix + "PrevBtn", PrevPicture, -PanelWidth / 2 + 175, by, prev, ArrowWidth);
        var nextBtn = Ui.Button(panel, prefix + "NextBtn", NextPicture, PanelWidth / 2 - 175, by, next, ArrowWidth);
        var exitBtn = Ui.TextButton(panel, prefix + "ExitBtn", ExitPicture, exitCaption, 0, by, exit);
        foreach (var b in new[] { prevBtn, nextBtn, exitBtn }) b.gameObject.SetActive(false);
        root.SetActive(false);
        return new Window(root, header, image, steps, nextBtn, prevBtn, exitBtn);
    }

    private static void EventWindow(GameObject canvas, DayPages pages)
    {
        var root = Ui.Node(canvas, "PopEventWindow", 0, 0);
        pages.PopEventWindow = root;
        Ui.Panel(root, "Underlay", 0, 0, 1920, 1080, Ui.Ink.WithAlpha(0.55f));
        var panel = Ui.Window(root, "Panel", "", 900, 780);
        panel.SetActive(true);
        pages.EventType = Ui.Text(panel, "EventType", "", 0, 300, 760, 80, 56);
        Ui.Picture(panel, "Halo", "tutorial/event_halo", 0, 50, 420, 420);
        pages.EventIcon = Frame(panel, "EventIcon", 0, 50, 320, 320);
        // As wide as the window's inside allows, clear of its frame.
        pages.EventName = Ui.Text(panel, "EventName", "", 0, -195, 760, 90, 64, Palette.Berry, outline: Ui.Cream);
        Ui.TextButton(panel, "RemoveEventButton", "ui/btn_long_green", "pages.letsgo", 0, -300, pages.RemoveEventWindow);
        root.SetActive(false);
    }

    /// <summary>A place for a picture that the pages set, keeping the picture's own shape.</summary>
    private static Image Frame(GameObject parent, string name, float x, float y, float w, float h)
    {
        var img = Ui.Node(parent, name, x, y).AddComponent<Image>();
        img.size = new Vector2(w, h);
        img.preserveAspect = true;
        img.raycastTarget = false;
        return img;
    }

    /// <summary>Hidden copies of the page pictures with their words, at the size the windows show them, for the warm-up.</summary>
    private static PageWarmup Warmup(GameObject canvas, Sprite?[] pictures, TutorialBook book)
    {
        var root = Ui.Node(canvas, "PageWarmup", s_picturePlace.X, s_picturePlace.Y);
        var warm = root.AddComponent<PageWarmup>();
        var unseen = Color.white.WithAlpha(1f / 255);
        for (int i = 0; i < pictures.Length; i++)
        {
            var img = Frame(root, "Page" + i.ToString(CultureInfo.InvariantCulture), 0, 0, PictureWidth, PictureHeight);
            img.sprite = pictures[i];
            img.color = unseen;
            var page = book[i];
            Ui.Text(img.gameObject, "Header", page.headerKey, 0, 0, PanelWidth, 80, HeaderSize, unseen);
            TextKey.Of(Ui.Text(img.gameObject, "Steps", "", 0, 0, PanelWidth, 80, StepSize, unseen), () => string.Join(" ", page.steps));
            img.gameObject.SetActive(false);
            warm.pages.Add(img.gameObject);
        }
        // The windows' own frame and buttons, at their sizes: the first page window opened has them ready too.
        var frame = Ui.Node(root, "Window", 0, 0);
        Ui.Picture(frame, "Panel", Ui.WindowPicture, 0, 0, PanelWidth, PanelHeight).color = unseen;
        Ui.Picture(frame, "Prev", PrevPicture, 0, 0, ArrowWidth).color = unseen;
        Ui.Picture(frame, "Next", NextPicture, 0, 0, ArrowWidth).color = unseen;
        Ui.Picture(frame, "Exit", ExitPicture, 0, 0, Ui.LongButtonWidth).color = unseen;
        frame.SetActive(false);
        warm.window = frame;
        return warm;
    }
}
