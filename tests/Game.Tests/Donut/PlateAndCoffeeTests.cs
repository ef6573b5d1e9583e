/*
 * Checks the serving half of the donut truck, from the dough shelves to the plate, the toppings
 * and the coffee cups. A shelf tap moves one dough to an empty plate, further taps add glaze and
 * toppings, and the machine fills one or two cups that can then take cream. Plate and cups
 * describe their contents as a code such as "donut-matcha-" or "coffee-cream-", and most checks
 * compare that code or the flags behind it. Each test opens its own day with the levels it needs,
 * and coffee tests must let about a second pass before a cup counts as full.
 */
using System.Numerics;
using TreatTrucks.Donut;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Tests.Donut.DonutHost;

namespace TreatTrucks.Tests.Donut;

public class PlateAndCoffeeTests
{
    private static CoffeeInWork Cup(string name) => HeadlessHost.Find(name).GetComponent<CoffeeInWork>()!;

    /// <summary>
    /// One stack level sets both shelves. Level 7 acts as level 2 and level -3 as level 1.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 6)]
    [InlineData(7, 6)]
    [InlineData(-3, 3)]
    public void Each_shelf_holds_its_levels_doughs_stacked_upwards(int level, int capacity)
    {
        var host = OpenDay(progress: () => SaveState.stackLevelDonut = level);
        Assert.Equal(capacity, DonutShelf.capacity);
        Assert.Equal(capacity, MochiShelf.capacity);
        Stock(DonutShelf, 3);
        host.Step();
        var third = HeadlessHost.FindAll<SpriteRenderer>().Where(r => r.sprite?.key == "donut/shelf_donut").Select(r => r.gameObject.position).Last();
        // The third dough lies two steps from the shelf's base position: 1.2 up and 2 lower in z,
        // or 0.6 and 1 for each dough if the steps are even.
        Assert.Equal(DonutShelf.doughPos + new Vector3(0, 1.2f, -2), third);
        // With three doughs stocked, only the shelf for six still has room.
        Assert.Equal(capacity > 3, DonutShelf.HasCapacity());
    }

    [Fact]
    public void A_shelf_gives_a_dough_only_to_an_empty_plate()
    {
        var host = OpenDay(progress: () => SaveState.mochiTappingBoardLevel = 1);
        Stock(DonutShelf, 1);
        Stock(MochiShelf, 1);
        Tap(host, "DonutShelf");
        Assert.Equal("donut-", Plate.currentCode);
        Tap(host, "MochiShelf");                          // the plate is taken
        Assert.Equal("donut-", Plate.currentCode);
        // The refused tap must not use up a dough, so the mochi stays on its shelf.
        Assert.Equal(1, MochiShelf.numOfDoughs);
        Assert.Equal(0, DonutShelf.numOfDoughs);
        Tap(host, "DonutShelf");                          // an empty shelf does nothing
        Assert.Equal("donut-", Plate.currentCode);
    }

    /// <summary>
    /// Each row pairs a tap order with the code it must give. Taps before the dough are lost, a
    /// second glaze or a glaze after a topping is ignored, and a repeated topping counts once.
    /// Dressings are written before sprinkles whichever was tapped first, as in the third row.
    /// </summary>
    [Theory]
    [InlineData("donut matcha strawberry", "donut-matcha-")]
    [InlineData("donut sprinkles matcha", "donut-sprinkles-")]
    [InlineData("mochi strawberry sprinkles dressings", "mochi-strawberry-dressings-sprinkles-")]
    [InlineData("mochi dressings dressings", "mochi-dressings-")]
    [InlineData("matcha sprinkles donut", "donut-")]
    [InlineData("donut dressings sprinkles strawberry", "donut-dressings-sprinkles-")]
    public void The_plate_builds_its_code_glaze_once_before_toppings_and_toppings_in_menu_order(string taps, string code)
    {
        var host = OpenDay(progress: () => { SaveState.mochiTappingBoardLevel = 1; SaveState.dressingLevel = 1; SaveState.sprinklesLevel = 2; });
        foreach (var part in taps.Split(' ')) BuildDonut(host, part);
        Assert.Equal(code, Plate.HandOverCode());
    }

    /// <summary>
    /// A level above the highest shows the level 3 picture, so 999 gives the same key as 3.
    /// </summary>
    [Theory]
    [InlineData(1, "donut/mochi_matcha1")]
    [InlineData(2, "donut/mochi_matcha2")]
    [InlineData(3, "donut/mochi_matcha3")]
    [InlineData(999, "donut/mochi_matcha3")]
    public void A_glaze_shows_its_level_on_the_dough(int level, string picture)
    {
        var host = OpenDay(progress: () => { SaveState.mochiTappingBoardLevel = 1; SaveState.matchaSauceLevel = level; });
        BuildDonut(host, "mochi-matcha-");
        // The glaze is the first thing put on the bare dough, so it is the dough's first child.
        Assert.Equal(picture, Plate.dough!.children[0].GetComponent<SpriteRenderer>()!.sprite!.key);
    }

    [Fact]
    public void With_nobody_waiting_the_plate_and_the_cup_go_into_the_bin()
    {
        var host = OpenDay(progress: () => { SaveState.coffeeMachineLevel = 1; SaveState.numOfDrinksDonut = 1; SaveState.dressingLevel = 1; });
        Assert.Empty(Global.allOrders);                  // the first customer is still on the way
        BuildDonut(host, "donut-dressings-");
        Tap(host, "Plate");
        Assert.True(Plate.isEmpty);
        Assert.Equal("", Plate.HandOverCode());
        // The bin is open right after this tap, unlike with a burnt dough, where it opens 0.3 s
        // later.
        Assert.Equal("props/bin_open", HeadlessHost.Find("GarbageBin").GetComponent<SpriteRenderer>()!.sprite!.key);
        Tap(host, "CoffeeMachine");
        host.Advance(1.05);
        Assert.True(Cup("CoffeeInWork").hasCoffee);
        Tap(host, "CoffeeInWork");
        Assert.False(Cup("CoffeeInWork").hasCoffee);
        // Nothing was earned, so both items were thrown away and not sold.
        Assert.Equal(0, GlobalVariablesDonut.moneyEarned);
    }

    [Fact]
    public void One_cup_fills_in_a_second_and_takes_cream_only_when_full()
    {
        var host = OpenDay(progress: () => { SaveState.coffeeMachineLevel = 1; SaveState.numOfDrinksDonut = 2; });
        var cup = Cup("CoffeeInWork");
        var machine = HeadlessHost.Find<CoffeeMachine>();
        Tap(host, "CoffeeMachine");
        Assert.True(machine.processing);
        // This early tap must not be remembered: once the cup is full, the check below still finds
        // no cream in it.
        Tap(host, "Cream");                              // still making: no cream
        Tap(host, "CoffeeMachine");                      // busy
        // The two steps end at 0.9 s and 1.05 s, on either side of the one second a cup takes to
        // fill.
        host.Advance(0.9);
        Assert.False(cup.hasCoffee);
        host.Advance(0.15);
        Assert.True(cup.hasCoffee && !cup.hasCream && !machine.processing);
        Assert.Equal("coffee-", cup.HandOverCode());
        Tap(host, "CoffeeMachine");                      // the cup is full
        Assert.False(machine.processing);
        Tap(host, "Cream");
        // The second tap changes nothing, as the code holds cream only once.
        Tap(host, "Cream");
        Assert.Equal("coffee-cream-", cup.HandOverCode());
        // The code names the cream right after the tap, but the picture is given 0.4 s to catch
        // up.
        host.Advance(0.4);
        Assert.Equal("donut/cup_full_cream", cup.GetComponent<SpriteRenderer>()!.sprite!.key);
    }

    [Fact]
    public void Two_cups_fill_together_the_empty_one_alone_and_take_cream_left_first()
    {
        var host = OpenDay(progress: () => { SaveState.coffeeMachineLevel = 2; SaveState.numOfDrinksDonut = 2; });
        // At machine level 2 the single cup is gone, and a left and a right cup stand in its
        // place.
        Assert.Null(GameObject.FindByName("CoffeeInWork"));
        var left = Cup("CoffeeInWorkLeft");
        var right = Cup("CoffeeInWorkRight");
        Tap(host, "CoffeeMachine");
        host.Advance(1.05);
        Assert.True(left.hasCoffee && right.hasCoffee);
        // One tap creams one cup, so two full cups need two taps, the left one going first.
        Tap(host, "Cream");
        Assert.True(left.hasCream && !right.hasCream);
        Tap(host, "Cream");
        Assert.True(right.hasCream);
        Tap(host, "Cream");                              // both have cream: nothing
        Tap(host, "CoffeeInWorkRight");                  // nobody waits: poured away
        // Pouring away clears the cream along with the coffee, so the next filling starts plain.
        Assert.False(right.hasCoffee || right.hasCream);
        Tap(host, "CoffeeMachine");                      // fills only the right cup
        // The steps add up to 1.05 s, so one cup takes the same second to fill as two.
        host.Advance(0.5);
        Assert.False(right.hasCoffee);
        host.Advance(0.55);
        Assert.True(right.hasCoffee && !right.hasCream);
        // The left cup was full when the machine ran again, and it must keep both its coffee and
        // its cream.
        Assert.True(left.hasCoffee && left.hasCream);
        Tap(host, "CoffeeMachine");                      // both full: nothing
        Assert.False(HeadlessHost.Find<CoffeeMachine>().processing);
    }
}
