using TreatTrucks.Progress;

namespace TreatTrucks.DayScreen;

/// <summary>
/// The ice cream truck's eight tutorial pages. Each comes the first day the truck has what it
/// explains; the steps name the stations as the player sees them on the counter.
/// </summary>
public static class IceCreamTutorial
{
    public static readonly TutorialBook book = new(
    [
        new(0, "- How to make ice cream -", "tutorial/icecream",
            ["Tap the cone machine to bake more cones", "Tap the cone shelf (or the bowls): onto the stand",
             "Tap a tub per scoop; toppings go on after the scoops", "Tap to serve. A wrong one costs 3 coins until you have a bin"],
            () => SaveState.icecreamEduShown, v => SaveState.icecreamEduShown = v, () => true),
        new(1, "- How to use tip jar -", "tutorial/tipjar",
            ["Happy customers leave a tip in the jar", "Tap the jar to add the tips to your coins",
             "A full jar takes no more tips: empty it often"],
            () => SaveState.tipJarEduShown, v => SaveState.tipJarEduShown = v, () => SaveState.hasTipJar),
        new(2, "- Garbage bin instructions -", "tutorial/bin",
            ["Tap a wrong item, or one nobody ordered", "It goes into the bin: no coins lost",
             "The customer keeps waiting, not upset"],
            () => SaveState.binEduShown, v => SaveState.binEduShown = v, () => SaveState.hasGarbageBin),
        new(3, "- How to make double scoop ice cream -", "tutorial/double",
            ["Look: the order shows two scoops", "Tap a tub for the first scoop",
             "Tap a tub again for the second", "Tap the ice cream to serve it"],
            () => SaveState.doubleIcecreamEduShown, v => SaveState.doubleIcecreamEduShown = v, () => SaveState.iceCreamLevel == 2),
        new(4, "- How to make iced matcha with cream -", "tutorial/matcha_cream",
            ["Make an iced matcha first", "Tap the cream handle: cream goes on top",
             "Tap the cup to serve it"],
            () => SaveState.matchaCreamEduShown, v => SaveState.matchaCreamEduShown = v, () => SaveState.numOfDrinks == 2),
        new(5, "- How to make triple scoop ice cream -", "tutorial/triple",
            ["Look: the order shows three scoops", "Tap the tubs once for each scoop",
             "Bottom scoop first, top scoop last", "Tap the ice cream to serve it"],
            () => SaveState.tripleIcecreamEduShown, v => SaveState.tripleIcecreamEduShown = v, () => SaveState.iceCreamLevel == 3),
        new(6, "- How to make iced matcha drink -", "tutorial/matcha",
            ["Tap the matcha machine", "Wait while the cup fills up",
             "Tap the full cup to serve: each item of a two-item order gets a tick"],
            () => SaveState.matchaEduShown, v => SaveState.matchaEduShown = v, () => SaveState.numOfDrinks is 1 or 2),
        new(7, "- Please watch for customers' patience -", "tutorial/patience",
            ["The bar by each customer fills as they wait", "Serve them before it is full",
             "A full bar: they leave sad, and pay nothing"],
            () => SaveState.customerPatienceEduShown, v => SaveState.customerPatienceEduShown = v, () => true),
    ],
    gatherOrder: [0, 7, 1, 2, 3, 6, 4, 5],
    helpOrder: [0, 3, 5, 7, 2, 1, 6, 4]);
}
