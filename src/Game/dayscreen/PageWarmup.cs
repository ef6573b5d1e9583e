using TreatTrucks.Language;
using TreatTrucks.Platform;

namespace TreatTrucks.DayScreen;

/// <summary>
/// Gets page pictures (and the letters of their words) made before they are needed: each page
/// asked for is drawn, all but invisibly, in one frame of its own, one page a frame, so no frame
/// carries more than one picture's making and a page turn later only shows what is ready. Asked
/// for when the tutorial window opens (the pages after the first) and when the pause window opens
/// (the pages its help may show), a couple of frames later, so the opening frame has the window's
/// own drawing alone. Runs on frames, not game time: the day is held meanwhile.
/// </summary>
public sealed class PageWarmup : Component
{
    /// <summary>One hidden copy of each page (its picture and words), by page number.</summary>
    public readonly List<GameObject> pages = [];

    /// <summary>A hidden copy of the page windows' frame and buttons, drawn with the first pages asked for.</summary>
    public GameObject? window;

    /// <summary>Frames left before the first page is drawn: the frame that opens a window carries that window alone.</summary>
    public const int FramesFirst = 2;

    private readonly Queue<int> _due = new();
    private int _wait;
    private readonly HashSet<int> _done = [];
    private GameObject? _showing;
    private readonly List<TextKey> _texts = [];

    /// <summary>Queues pages not made yet; each is shown for one frame from the next one on.</summary>
    public void Warm(IEnumerable<int> numbers)
    {
        if (_due.Count == 0) _wait = FramesFirst;
        // The window's copy goes first, once, as place -1.
        if (window != null && _done.Add(-1)) _due.Enqueue(-1);
        foreach (int n in numbers)
            if (n >= 0 && n < pages.Count && _done.Add(n)) _due.Enqueue(n);
    }

    /// <summary>Runs every frame: hides the page drawn last frame and shows the next one due.</summary>
    public override void Update()
    {
        _showing?.SetActive(false);
        _showing = null;
        if (_due.Count == 0 || _wait-- > 0) return;
        int next = _due.Dequeue();
        _showing = next < 0 ? window! : pages[next];
        _showing.SetActive(true);
        // Hidden since the scene was built: its words are made in the language that is on now.
        _texts.Clear();
        _showing.GetComponentsInChildren(_texts);
        foreach (var text in _texts) text.Refresh();
    }
}
