/*
 * Checks how the saved levels turn into what stands in the donut truck when its day loads. Each
 * test sets progress before OpenDay loads the scene, then looks objects up by name and compares
 * whether they exist, where they stand and which picture they carry. The order templates in
 * GlobalVariablesDonut are checked along with the scene, because what customers ask for must look
 * like what the truck can make.
 */
using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Tests.Donut.DonutHost;

namespace TreatTrucks.Tests.Donut;

public class DonutFitOutTests
{
    private static bool Shown(string name) => GameObject.FindByName(name) != null;

    /// <summary>
    /// Gives null when the renderer has no sprite, but throws when the object has no SpriteRenderer
    /// at all, so a missing component cannot pass for an empty picture.
    /// </summary>
    private static string? Picture(string name) => HeadlessHost.Find(name).GetComponent<SpriteRenderer>()!.sprite?.key;

    private static string? TemplatePicture(int flavour) => Global.availableFlavors[flavour].GetComponent<SpriteRenderer>()!.sprite?.key;

    [Fact]
    public void A_new_donut_truck_has_the_first_fryer_the_locked_mochi_board_and_no_coffee_or_toppings()
    {
        OpenDay();
        Assert.True(Shown("Fryer1"));
        Assert.False(Shown("Fryer2") || Shown("Fryer3"));
        Assert.False(Shown("CoffeeStation") || Shown("Cream") || Shown("Dressing") || Shown("Sprinkles"));
        Assert.Equal("donut/board_locked", Picture("MochiBoard"));
        Assert.Equal("donut/board_donut1", Picture("DonutBoard"));
        Assert.Equal("donut/shelf1", Picture("Shelf"));
        Assert.Equal(new Vector3(-14f, -2.97f, 1.33f), HeadlessHost.Find("TipJar").position);
        Assert.Equal("props/bin_closed", Picture("GarbageBin"));
        // The decorations are numbered 0 to 11, and a new truck shows none of them.
        Assert.All(Enumerable.Range(0, 12), i => Assert.False(Shown("DecorationDonut" + i)));
        Assert.Equal("donut/donut_matcha1", TemplatePicture(0));
    }

    /// <summary>
    /// The first three rows climb through the levels; the last two go far outside them. At 999
    /// everything takes its highest form. At -3 the fryer, boards and shelf take their lowest,
    /// while the glaze, donut and cup pictures are expected to be the third.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 2, 1, 1, 1, 2, "donut/board_donut2", "donut/board_mochi1", "donut/glaze_matcha2", "donut/donut_matcha2", "donut/cup_pattern2")]
    [InlineData(2, 2, 2, 3, 2, 2, 2, 3, "donut/board_donut3", "donut/board_mochi2", "donut/glaze_matcha3", "donut/donut_matcha3", "donut/cup_pattern3")]
    [InlineData(3, 2, 2, 3, 3, 2, 2, 3, "donut/board_donut3", "donut/board_mochi3", "donut/glaze_matcha3", "donut/donut_matcha3", "donut/cup_pattern3")]
    [InlineData(999, 999, 999, 999, 999, 999, 999, 999, "donut/board_donut3", "donut/board_mochi3", "donut/glaze_matcha3", "donut/donut_matcha3", "donut/cup_pattern3")]
    [InlineData(-3, -3, -3, -3, -3, -3, -3, -3, "donut/board_donut1", "donut/board_locked", "donut/glaze_matcha3", "donut/donut_matcha3", "donut/cup_pattern3")]
    public void Every_level_fits_the_truck_out_and_levels_outside_their_ranges_fit_the_nearest(
        int fryer, int machine, int drinks, int board, int mochi, int shelf, int toppings, int mug,
        string boardPicture, string mochiPicture, string glazePicture, string orderPicture, string pattern)
    {
        OpenDay(progress: () =>
        {
            SaveState.fryerLevel = fryer;
            SaveState.coffeeMachineLevel = machine;
            SaveState.numOfDrinksDonut = drinks;
            SaveState.donutTappingBoardLevel = board;
            SaveState.mochiTappingBoardLevel = mochi;
            SaveState.stackLevelDonut = shelf;
            SaveState.dressingLevel = SaveState.sprinklesLevel = toppings;
            // Both sauces share the donut board's level, so one expected glaze picture serves for
            // matcha and strawberry alike.
            SaveState.matchaSauceLevel = SaveState.strawberrySauceLevel = board;
            SaveState.coffeeMugLevel = mug;
        });
        // Repeats the expected limits in the test: 999 becomes fryer 3 with four slots, -3 becomes
        // fryer 1 with two slots.
        int shownFryer = Math.Clamp(fryer, 1, 3);
        // Compares all three fryers, so the right one must be there and the other two must not.
        Assert.All(new[] { 1, 2, 3 }, f => Assert.Equal(f == shownFryer, Shown("Fryer" + f)));
        Assert.Equal(shownFryer + 1, ShownFryer.slots.Count);
        // Unlike the fryer, the coffee machine may be missing, so its range starts at 0. Level 1
        // has a single cup place, level 2 a left and a right one.
        int m = Math.Clamp(machine, 0, 2);
        Assert.Equal(m > 0, Shown("CoffeeStation"));
        Assert.Equal(m == 1, Shown("CoffeeInWork"));
        Assert.Equal(m == 2, Shown("CoffeeInWorkLeft") && Shown("CoffeeInWorkRight"));
        if (m == 2) Assert.Equal("donut/coffee_machine_double", Picture("CoffeeMachine"));
        Assert.Equal(m > 0 && drinks >= 2, Shown("Cream"));
        // The tip jar moves only when there is both a machine and a drink to sell; otherwise it
        // keeps the new truck's place. The -3 row covers the second case.
        var jar = m > 0 && drinks > 0 ? new Vector3(-12.36f, 0.44f, 1.33f) : new Vector3(-14f, -2.97f, 1.33f);
        Assert.Equal(jar, HeadlessHost.Find("TipJar").position);
        Assert.Equal(boardPicture, Picture("DonutBoard"));
        Assert.Equal(mochiPicture, Picture("MochiBoard"));
        Assert.Equal(shelf >= 2 ? "donut/shelf2" : "donut/shelf1", Picture("Shelf"));
        Assert.Equal(glazePicture, Picture("MatchaGlaze"));
        Assert.Equal(glazePicture.Replace("matcha", "strawberry", StringComparison.Ordinal), Picture("StrawberryGlaze"));
        Assert.Equal(orderPicture, TemplatePicture(0));
        // The underscore in the search text matters: it changes only the file name, so
        // donut/donut_matcha2 becomes donut/mochi_matcha2 and the donut/ folder stays as it is.
        Assert.Equal(orderPicture.Replace("donut_", "mochi_", StringComparison.Ordinal), TemplatePicture(2));
        Assert.Equal(toppings > 0, Shown("Dressing") && Shown("Sprinkles"));
        if (toppings >= 2) Assert.Equal("donut/sprinkles2", Picture("Sprinkles"));
        Assert.Equal(pattern, Global.availableDrinks[1].Find("upgrade")!.GetComponent<SpriteRenderer>()!.sprite?.key);
    }

    [Fact]
    public void The_first_cup_level_has_no_pattern_and_bought_decorations_are_shown()
    {
        // The coffee machine is bought here because CoffeeInWork, whose cup is checked below, is
        // there only at machine level 1.
        OpenDay(progress: () => { SaveState.hasDecorationDonut[3] = true; SaveState.hasDecorationDonut[11] = true; SaveState.coffeeMachineLevel = 1; });
        Assert.All(Enumerable.Range(0, 12), i => Assert.Equal(i is 3 or 11, Shown("DecorationDonut" + i)));
        Assert.Null(Global.availableDrinks[0].Find("upgrade")!.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Null(HeadlessHost.Find("CoffeeInWork").Find("upgrade")!.GetComponent<SpriteRenderer>()!.sprite);
    }

    /// <summary>
    /// With daysPlayed at 4 the event sets the background even without a theme; at 3 the chosen
    /// theme 10 does; at 3 with theme -1 no background picture is expected.
    /// </summary>
    [Theory]
    [InlineData(4, -1, "events/background0")]
    [InlineData(3, 10, "events/background10")]
    [InlineData(3, -1, null)]
    public void An_event_day_or_a_default_theme_dresses_the_donut_street_too(int daysPlayed, int theme, string? picture)
    {
        OpenDay(progress: () => { SaveState.daysPlayed = daysPlayed; SaveState.defaultTheme = theme; });
        // The lookup gives null both when BGEvent is missing and when it has no sprite, so the
        // last row accepts either.
        Assert.Equal(picture, GameObject.FindByName("BGEvent")?.GetComponent<SpriteRenderer>()!.sprite?.key);
    }
}
