using TreatTrucks.Progress;

namespace TreatTrucks.DayScreen;

/// <summary>
/// The donut truck's five tutorial pages. The patience and tip-jar pages share their flags with
/// the ice cream truck's pages of the same subject: seen at one truck, they count as seen at both.
/// </summary>
public static class DonutTutorial
{
    public static readonly TutorialBook book = new(
    [
        new(0, "- Please watch for customers' patience -", "tutorial/donut_patience",
            ["The bar by each customer fills as they wait", "Serve them before it is full",
             "A full bar: they leave sad, and pay nothing"],
            () => SaveState.customerPatienceEduShown, v => SaveState.customerPatienceEduShown = v, () => true),
        new(1, "- How to use tip jar -", "tutorial/donut_tipjar",
            ["Happy customers leave a tip in the jar", "Tap the jar to add the tips to your coins",
             "A full jar takes no more tips: empty it often"],
            () => SaveState.tipJarEduShown, v => SaveState.tipJarEduShown = v, () => true),
        new(2, "- How to make a dough into a donut -", "tutorial/donut_dough",
            ["Tap the board: the dough takes shape", "Keep tapping until it is a ring",
             "One more tap sends it to the fryer"],
            () => SaveState.tapDonutEduShown, v => SaveState.tapDonutEduShown = v, () => true),
        new(3, "- How to fry a donut -", "tutorial/donut_fryer",
            ["The dough fries in the fryer", "Golden? Tap it to the shelf. A burnt one goes to the bin",
             "Tap the shelf, then glaze first and toppings after", "Tap the donut on the plate to serve it"],
            () => SaveState.fryerMachineEduShown, v => SaveState.fryerMachineEduShown = v, () => true),
        new(4, "- How to make coffee -", "tutorial/donut_coffee",
            ["Tap the coffee machine: a cup fills", "Cream ordered? Tap the cream bottle",
             "Tap the cup to serve: each item of a two-item order gets a tick"],
            () => SaveState.coffeeMachineEduShown, v => SaveState.coffeeMachineEduShown = v, () => SaveState.coffeeMachineLevel > 0),
    ],
    gatherOrder: [0, 1, 2, 3, 4],
    helpOrder: [0, 1, 2, 3, 4]);
}
