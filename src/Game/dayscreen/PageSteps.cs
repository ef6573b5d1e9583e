using TreatTrucks.Language;
using TreatTrucks.Platform;

namespace TreatTrucks.DayScreen;

/// <summary>
/// The numbered steps written under a page picture: one row per step, each a number badge
/// matching the number drawn in the picture and a few words. Rows beyond the page's steps hide.
/// </summary>
public sealed class PageSteps : Component
{
    public readonly List<GameObject> rows = [];
    public readonly List<Label> texts = [];

    public void Show(string[] steps)
    {
        for (int i = 0; i < rows.Count; i++)
        {
            bool used = i < steps.Length;
            rows[i].SetActive(used);
            if (used && i < texts.Count) TextKey.On(texts[i], steps[i]);
        }
    }
}
