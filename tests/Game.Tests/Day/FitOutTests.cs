/*
 * Checks that the levels and purchases in SaveState decide which stations, pictures and flavours
 * the ice cream day scene contains. Progress is set before MainScene loads, one frame is usually
 * stepped, and the scene is then searched by object name and sprite key. Later tests cover the
 * view for a wide screen and a whole day played with levels outside their range.
 */
using TreatTrucks.IceCream;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using static TreatTrucks.Tests.Day.DayHost;

namespace TreatTrucks.Tests.Day;

public class FitOutTests
{
    /// <summary>
    /// Asks only whether an object of that name is found, not what it draws; the bin, for one, is
    /// found even when it has no sprite.
    /// </summary>
    private static bool Shown(string name) => GameObject.FindByName(name) != null;

    /// <summary>
    /// Needs an object that has a sprite; a missing one throws here, so the test for an empty bin
    /// reads the sprite itself.
    /// </summary>
    private static string Picture(string name) => HeadlessHost.Find(name).GetComponent<SpriteRenderer>()!.sprite!.key;

    [Fact]
    public void A_new_game_has_the_plain_truck()
    {
        var host = OpenDay();
        host.Step();
        // Level 1 flavours carry no digit, while higher levels append theirs, as in Vanilla3
        // below.
        Assert.Equal(["Vanilla", "Strawberry", "Peach"], Global.availableIceCreamFlavors.Select(f => f.name));
        Assert.False(Shown("MatchaMachine") || Shown("MatchaCream") || Shown("Tipjar"));
        Assert.False(Shown("Pocky") || Shown("Cherry") || Shown("Wafer"));
        Assert.All(Enumerable.Range(0, 12), i => Assert.False(Shown("Decoration" + i)));
        Assert.Equal("truck/topping0", Picture("ToppingCounter"));
        Assert.Equal("truck/icecream1", Picture("IceCreamTubs"));
        Assert.Null(HeadlessHost.Find("GarbageBin").GetComponent<SpriteRenderer>()!.sprite);
        Assert.Equal(13f, Camera.orthographicSize);
        Assert.Equal(-11.13f, HeadlessHost.Find("GarbageBin").position.Y);
    }

    [Fact]
    public void Everything_bought_shows_and_plays()
    {
        var host = OpenDay(progress: () =>
        {
            // The cone level differs from the bowl level so that a picture following the wrong one
            // shows up: the shelf must be coneshelf2 beside bowlshelf3.
            SaveState.iceCreamLevel = 3; SaveState.bowlLevel = 3; SaveState.coneLevel = 2;
            SaveState.numOfToppings = 3; SaveState.numOfDrinks = 2; SaveState.coneMachineLevel = 3;
            SaveState.hasTipJar = true; SaveState.hasGarbageBin = true;
            // Only even indexes are bought, so the check fails if decorations are switched on
            // together or shifted by one.
            for (int i = 0; i < 12; i++) SaveState.hasDecoration[i] = i % 2 == 0;
        });
        host.Step();
        Assert.Equal(["Vanilla3", "Strawberry3", "Peach3"], Global.availableIceCreamFlavors.Select(f => f.name));
        Assert.True(Shown("MatchaMachine") && Shown("MatchaCream") && Shown("Tipjar") && Shown("ConeMachine2"));
        Assert.True(Shown("Pocky") && Shown("Cherry") && Shown("Wafer"));
        Assert.False(Shown("Lock"));
        Assert.All(Enumerable.Range(0, 12), i => Assert.Equal(i % 2 == 0, Shown("Decoration" + i)));
        Assert.Equal("truck/topping3", Picture("ToppingCounter"));
        Assert.Equal("truck/icecream3", Picture("IceCreamTubs"));
        Assert.Equal("truck/bowlshelf3", Picture("BowlStack"));
        Assert.Equal("truck/coneshelf2", Picture("ConeOnShelf(Clone)"));
        Assert.Equal("props/bin_closed", Picture("GarbageBin"));
        Tap(host, "BowlStack");
        Tap(host, "VanillaTub");
        // The code takes the flavour's full name, digit included, so an order must name the same
        // scoop level to match.
        Assert.Equal("Bowl-Vanilla3-", Station.currentCode);
        Assert.Equal("food/bowlinwork3", Station.currentIceCream!.Find("BowlInWork(Clone)")!.GetComponent<SpriteRenderer>()!.sprite!.key);
    }

    [Fact]
    public void Two_toppings_bring_the_pocky_and_cherry_stations_only()
    {
        var host = OpenDay(progress: () => SaveState.numOfToppings = 2);
        host.Step();
        Assert.True(Shown("Pocky") && Shown("Cherry"));
        Assert.False(Shown("Wafer"));
        Assert.Equal("truck/topping2", Picture("ToppingCounter"));
    }

    [Fact]
    public void A_wide_screen_gets_the_smaller_view_and_the_bin_stays_put()
    {
        // Start is used instead of OpenDay because the aspect has to be set before the scene loads
        // and lays out its view.
        var host = DayHost.Start();
        Camera.aspect = 2f;
        host.Load("MainScene");
        Assert.Equal(10.8f, Camera.orthographicSize);
        // The bin's height goes with the view: -9.6 for size 10.8, against -11.13 for size 13 on
        // the default screen.
        Assert.Equal(-9.6f, HeadlessHost.Find("GarbageBin").position.Y);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-3)]
    public void Levels_outside_their_range_never_break_a_day(int level)
    {
        // The same bad value goes into all the levels at once: zero, one above the range and one
        // below it. The day must still be playable to its end.
        var host = OpenDay(seed: 9, () =>
        {
            SaveState.iceCreamLevel = level; SaveState.bowlLevel = level; SaveState.coneLevel = level;
            SaveState.numOfToppings = level; SaveState.numOfDrinks = level; SaveState.coneMachineLevel = level;
            SaveState.popularity = level; SaveState.maxConeCapacity = level;
        });
        var player = new TreatTrucks.Dev.ScriptedPlayer(host);
        Assert.True(player.PlayDay());
        // Orders drawn from the scene's flavours can always be made at the tubs.
        var tubs = HeadlessHost.FindAll<iceCreamBall>();
        // A tub's flavour may come from either list, as the level decides which set the scene
        // uses.
        Assert.All(tubs, t => Assert.Contains(t.currentFlavor!, Global.availableIceCreamFlavors1.Concat(Global.availableIceCreamFlavors3)));
    }
}
