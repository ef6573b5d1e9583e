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
        new(0, "tutorial.donut.0.header", "tutorial/donut_patience",
            ["tutorial.donut.0.step1", "tutorial.donut.0.step2", "tutorial.donut.0.step3"],
            () => SaveState.customerPatienceEduShown, v => SaveState.customerPatienceEduShown = v, () => true),
        new(1, "tutorial.donut.1.header", "tutorial/donut_tipjar",
            ["tutorial.donut.1.step1", "tutorial.donut.1.step2", "tutorial.donut.1.step3"],
            () => SaveState.tipJarEduShown, v => SaveState.tipJarEduShown = v, () => true),
        new(2, "tutorial.donut.2.header", "tutorial/donut_dough",
            ["tutorial.donut.2.step1", "tutorial.donut.2.step2", "tutorial.donut.2.step3"],
            () => SaveState.tapDonutEduShown, v => SaveState.tapDonutEduShown = v, () => true),
        new(3, "tutorial.donut.3.header", "tutorial/donut_fryer",
            ["tutorial.donut.3.step1", "tutorial.donut.3.step2", "tutorial.donut.3.step3", "tutorial.donut.3.step4"],
            () => SaveState.fryerMachineEduShown, v => SaveState.fryerMachineEduShown = v, () => true),
        new(4, "tutorial.donut.4.header", "tutorial/donut_coffee",
            ["tutorial.donut.4.step1", "tutorial.donut.4.step2", "tutorial.donut.4.step3"],
            () => SaveState.coffeeMachineEduShown, v => SaveState.coffeeMachineEduShown = v, () => SaveState.coffeeMachineLevel > 0),
    ],
    gatherOrder: [0, 1, 2, 3, 4],
    helpOrder: [0, 1, 2, 3, 4]);
}
