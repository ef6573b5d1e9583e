using TreatTrucks.Platform;

namespace TreatTrucks.Dev;

/// <summary>
/// Turns through the pages that open a day (tutorial pages, then the event window) like a reader
/// in a hurry, for either truck's scripted player.
/// </summary>
public static class PageReader
{
    private static readonly string[] s_pageButtons = ["TutorialNextBtn", "TutorialExitBtn", "RemoveEventButton"];

    /// <summary>Turns to the next page or closes the last one; false when no page is open.</summary>
    public static bool ReadPage(HeadlessHost? host)
    {
        foreach (var name in s_pageButtons)
        {
            if (GameObject.FindByName(name)?.GetComponent<Button>() is not { } button) continue;
            if (host != null)
            {
                host.Click(button);
            }
            else if (button.targetGraphic is { } rect)
            {
                rect.GetRect(out var min, out var max);
                Input.pointerPosition = (min + max) / 2;
                Input.QueueTap((min + max) / 2);
            }
            return true;
        }
        return false;
    }
}
