using TreatTrucks.Language;
using TreatTrucks.Platform;


namespace TreatTrucks.DayScreen;

/// <summary>
/// One page of a truck's tutorial: its number (the index of its picture and header), the header's
/// key, the picture, the keys of the steps written beside the picture's numbered marks, the
/// persisted flag that says it has been shown, and when it becomes due.
/// </summary>
public sealed record TutorialPage(
    int number,
    string headerKey,
    string picture,
    string[] stepKeys,
    Func<bool> isShown,
    Action<bool> setShown,
    Func<bool> isDue)
{
    /// <summary>The header in the language that is on.</summary>
    public string header => Texts.Get(headerKey);

    /// <summary>The steps in the language that is on.</summary>
    public string[] steps => [.. stepKeys.Select(Texts.Get)];
}
