namespace TreatTrucks.DayScreen;

/// <summary>
/// A truck's tutorial pages with the two orders they are read in: the gathering order, in which
/// the pages due at the start of a day are shown, and the help order, in which the pause window's
/// help lists every page seen so far.
/// </summary>
public sealed class TutorialBook
{
    private readonly TutorialPage[] _pages;
    private readonly int[] _gatherOrder;
    private readonly int[] _helpOrder;

    public TutorialBook(TutorialPage[] pages, int[] gatherOrder, int[] helpOrder)
    {
        for (int i = 0; i < pages.Length; i++)
            if (pages[i].number != i) throw new ArgumentException($"page {i} is numbered {pages[i].number}");
        _pages = pages;
        _gatherOrder = gatherOrder;
        _helpOrder = helpOrder;
    }

    public int count => _pages.Length;

    public TutorialPage this[int number] => _pages[number];

    public IReadOnlyList<int> gatherOrder => _gatherOrder;

    public IReadOnlyList<int> helpOrder => _helpOrder;

    /// <summary>The headers' keys by page number.</summary>
    public string[] Headers() => [.. _pages.Select(p => p.headerKey)];

    /// <summary>Appends the pages due today, in gathering order, and marks each as shown at once.</summary>
    public void GatherDue(List<int> into)
    {
        foreach (int n in _gatherOrder)
        {
            var page = _pages[n];
            if (page.isShown() || !page.isDue()) continue;
            into.Add(n);
            page.setShown(true);
        }
    }

    /// <summary>Every page whose flag is set, in help order.</summary>
    public List<int> Shown()
    {
        var list = new List<int>();
        foreach (int n in _helpOrder)
            if (_pages[n].isShown()) list.Add(n);
        return list;
    }
}
