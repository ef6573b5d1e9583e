/*
 * Supplies the ice cream day screen with its tutorial pages as one static book, which MainUI hands
 * to the base constructor. Each page pairs its text keys and picture with a getter and setter for
 * its seen flag in SaveState and a condition on the truck's equipment. These are lambdas, so they
 * use the progress as it stands when called, not as it was when the book was built.
 */
using TreatTrucks.Progress;

namespace TreatTrucks.DayScreen;

/// <summary>
/// The ice cream truck's eight tutorial pages. Each comes the first day the truck has what it
/// explains; the steps name the stations as the player sees them on the counter.
/// </summary>
public static class IceCreamTutorial
{
    /// <summary>
    /// Both orders refer to pages by the number in their first argument, and each lists 0 to 7
    /// once, so a new page needs its number in both. The level conditions are exact: at
    /// iceCreamLevel 3 page 5 qualifies and page 3 no longer does. With numOfDrinks 2 pages 6 and 4
    /// both qualify, and gatherOrder puts 6 first. Pages 1 and 7 use the same flags as the donut
    /// book's tip-jar and patience pages.
    /// </summary>
    public static readonly TutorialBook book = new(
    [
        new(0, "tutorial.ice.0.header", "tutorial/icecream",
            ["tutorial.ice.0.step1", "tutorial.ice.0.step2", "tutorial.ice.0.step3", "tutorial.ice.0.step4"],
            () => SaveState.icecreamEduShown, v => SaveState.icecreamEduShown = v, () => true),
        new(1, "tutorial.ice.1.header", "tutorial/tipjar",
            ["tutorial.ice.1.step1", "tutorial.ice.1.step2", "tutorial.ice.1.step3"],
            () => SaveState.tipJarEduShown, v => SaveState.tipJarEduShown = v, () => SaveState.hasTipJar),
        new(2, "tutorial.ice.2.header", "tutorial/bin",
            ["tutorial.ice.2.step1", "tutorial.ice.2.step2", "tutorial.ice.2.step3"],
            () => SaveState.binEduShown, v => SaveState.binEduShown = v, () => SaveState.hasGarbageBin),
        new(3, "tutorial.ice.3.header", "tutorial/double",
            ["tutorial.ice.3.step1", "tutorial.ice.3.step2", "tutorial.ice.3.step3", "tutorial.ice.3.step4"],
            () => SaveState.doubleIcecreamEduShown, v => SaveState.doubleIcecreamEduShown = v, () => SaveState.iceCreamLevel == 2),
        new(4, "tutorial.ice.4.header", "tutorial/matcha_cream",
            ["tutorial.ice.4.step1", "tutorial.ice.4.step2", "tutorial.ice.4.step3"],
            () => SaveState.matchaCreamEduShown, v => SaveState.matchaCreamEduShown = v, () => SaveState.numOfDrinks == 2),
        new(5, "tutorial.ice.5.header", "tutorial/triple",
            ["tutorial.ice.5.step1", "tutorial.ice.5.step2", "tutorial.ice.5.step3", "tutorial.ice.5.step4"],
            () => SaveState.tripleIcecreamEduShown, v => SaveState.tripleIcecreamEduShown = v, () => SaveState.iceCreamLevel == 3),
        new(6, "tutorial.ice.6.header", "tutorial/matcha",
            ["tutorial.ice.6.step1", "tutorial.ice.6.step2", "tutorial.ice.6.step3"],
            () => SaveState.matchaEduShown, v => SaveState.matchaEduShown = v, () => SaveState.numOfDrinks is 1 or 2),
        new(7, "tutorial.ice.7.header", "tutorial/patience",
            ["tutorial.ice.7.step1", "tutorial.ice.7.step2", "tutorial.ice.7.step3"],
            () => SaveState.customerPatienceEduShown, v => SaveState.customerPatienceEduShown = v, () => true),
    ],
    gatherOrder: [0, 7, 1, 2, 3, 6, 4, 5],
    helpOrder: [0, 3, 5, 7, 2, 1, 6, 4]);
}
