namespace TreatTrucks.DayScreen;

/// <summary>
/// One page of a truck's tutorial: its number (the index of its picture and header), the header,
/// the picture, the steps written beside the picture's numbered marks, the persisted flag that
/// says it has been shown, and when it becomes due.
/// </summary>
public sealed record TutorialPage(
    int number,
    string header,
    string picture,
    string[] steps,
    Func<bool> isShown,
    Action<bool> setShown,
    Func<bool> isDue);
