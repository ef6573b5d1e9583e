/*
 * Taps the truck at world positions and checks which station responds. The first test hangs a
 * counter on each active tap area and demands that a tap near a station's edge reaches that
 * station and no other. The other two follow a tap to its result: the bin empties the workstation
 * only when it has been bought, and the cone shelf's marks follow its stock. Time is stopped and
 * the customers are removed where their tap areas could get in the way.
 */
using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;
using static TreatTrucks.Tests.Day.DayHost;

namespace TreatTrucks.Tests.Glance;

/// <summary>A tap anywhere on a station the player sees reaches that station, and only that one.</summary>
public class TapAreaTests
{
    /// <summary>Counts the taps its object gets.</summary>
    private sealed class TapCount : Component
    {
        public int taps;

        /// <summary>
        /// Runs alongside the station's own tap handling, as it is an extra component on the same
        /// object.
        /// </summary>
        public override void OnTap() => taps++;
    }

    /// <summary>Each station of a fully bought truck and points near the edges of what it shows (world units).</summary>
    public static TheoryData<string, float[]> Stations => new()
    {
        // the plate's rim left and right, the foot, and the top of the tallest ice cream on it
        { "Workstation", [-1.2f, -6.9f, 3.7f, -6.9f, 0.4f, -9.1f, 2.1f, -9.1f, 1.25f, -1.7f] },
        { "VanillaTub", [-13.2f, -6.9f, -10f, -6.9f, -13.2f, -2.4f, -10f, -2.4f] },
        { "StrawberryTub", [-9.6f, -6.9f, -6.4f, -6.9f, -9.6f, -2.4f, -6.4f, -2.4f] },
        { "PeachTub", [-6f, -6.9f, -2.8f, -6.9f, -6f, -2.4f, -2.8f, -2.4f] },
        { "Pocky", [-13.8f, -12.5f, -11.2f, -12.5f, -13.8f, -9.1f, -11.2f, -9.1f] },
        { "Cherry", [-10.8f, -12.5f, -8.2f, -12.5f, -10.8f, -9.2f, -8.2f, -9.2f] },
        { "Wafer", [-7.8f, -12.5f, -5.2f, -12.5f, -7.8f, -9.2f, -5.2f, -9.2f] },
        { "BowlStack", [-4.4f, -10.4f, -1.6f, -10.4f, -4.4f, -7.2f, -1.6f, -7.2f] },
        // the rack's foot and the top of a full shelf
        { "ConeShelf", [5.5f, -7.1f, 8.4f, -7.1f, 6.95f, -1.7f] },
        { "ConeMachine", [9.1f, -12.2f, 13.7f, -12.2f, 9.1f, -7.6f, 13.7f, -7.6f] },
        { "ConeMachine2", [14.6f, -12.2f, 19.2f, -12.2f, 14.6f, -7.6f, 19.2f, -7.6f] },
        { "GarbageBin", [20.1f, -10.9f, 22.3f, -10.9f, 20.1f, -8.1f, 22.3f, -8.1f] },
        { "Tipjar", [-21.3f, -1.7f, -19.5f, -1.7f, -21.3f, 0.5f, -19.5f, 0.5f] },
        { "MatchaMachine", [-22.6f, -9.8f, -18.8f, -9.8f, -22.6f, -2.8f, -18.8f, -2.8f] },
        { "MatchaInWork", [-19.7f, -9.4f, -17.5f, -9.4f, -19.7f, -5.4f, -17.5f, -5.4f] },
        { "MatchaCream", [-18.3f, -9.8f, -15.5f, -9.8f, -18.3f, -4.2f, -15.5f, -4.2f] },
    };

    [Theory]
    [MemberData(nameof(Stations))]
    public void A_tap_near_each_edge_reaches_the_station_alone(string station, float[] points)
    {
        var host = OpenDay(progress: () => Drawn.FullTruck(3));
        Time.timeScale = 0;
        foreach (var c in HeadlessHost.FindAll<MoveCustomer>()) GameObject.Destroy(c.gameObject);
        host.Step();
        var counts = new Dictionary<string, TapCount>();
        // Inactive areas get no counter, and the check after the loop makes sure that the station
        // under test is among the active ones.
        foreach (var area in HeadlessHost.FindAll<TapArea>())
            if (area.gameObject.activeInHierarchy) counts[area.gameObject.name] = area.gameObject.AddComponent<TapCount>();
        Assert.Contains(station, counts.Keys);

        // The points are a flat list of x and y pairs, so the loop moves two numbers at a time.
        for (int i = 0; i < points.Length; i += 2)
        {
            var p = new Vector2(points[i], points[i + 1]);
            // Set back to zero before each tap, so that a hit from an earlier point cannot count
            // for this one.
            foreach (var c in counts.Values) c.taps = 0;
            host.TapWorld(p);
            var reached = counts.Where(kv => kv.Value.taps > 0).Select(kv => kv.Key).ToList();
            // The list must hold exactly this one name, so both a miss and an overlap with a
            // neighbour fail.
            Assert.True(reached.SequenceEqual([station]), $"a tap at ({p.X}, {p.Y}) reached [{string.Join(", ", reached)}], not {station}");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_a_bought_bin_throws_away_the_item_in_work(bool bought)
    {
        // FullTruck buys the bin, so the row's value has to be written after it.
        var host = OpenDay(progress: () => { Drawn.FullTruck(1); SaveState.hasGarbageBin = bought; });
        Time.timeScale = 0;
        foreach (var c in HeadlessHost.FindAll<MoveCustomer>()) GameObject.Destroy(c.gameObject);
        host.Step();
        Build(host, "Bowl-Vanilla-");
        // This point lies well inside the bin's area as listed in Stations, whose x runs from 20.1
        // to 22.3 and y from -10.9 to -8.1.
        host.TapWorld(new Vector2(21.2f, -9.5f));
        Assert.Equal(bought ? "" : "Bowl-Vanilla-", Station.HandOverCode());
        var bin = HeadlessHost.Find("GarbageBin").GetComponent<SpriteRenderer>()!;
        // The bin object exists even when it was not bought, but then it has no sprite.
        Assert.Equal(bought ? "props/bin_open" : null, bin.sprite?.key);
    }

    [Fact]
    public void The_cone_shelf_shows_a_mark_for_each_place_filled_while_a_cone_stands_in_it()
    {
        var host = OpenDay(progress: () => Drawn.FullTruck(1));
        host.Step();
        var shelf = HeadlessHost.Find<IceCream.ConeStack>();
        // Lists only the marks that are switched on, in shelf order, so the comparison below also
        // proves that filled places come first.
        string[] Marks() => [.. shelf.countMarks.Where(m => m.gameObject.activeSelf).Select(m => m.sprite!.key)];
        // A full truck's day starts with one cone on a shelf of six places.
        Assert.Equal(["truck/cone_mark_full", .. Enumerable.Repeat("truck/cone_mark_empty", 5)], Marks());
        shelf.AddOneCone(false);
        shelf.AddOneCone(false);
        // One cone from the start and two added make three filled marks.
        Assert.Equal(3, Marks().Count(k => k == "truck/cone_mark_full"));
        // The tap takes one cone off the shelf, so the filled marks drop from three to two.
        Tap(host, "ConeShelf");
        Assert.Equal(2, Marks().Count(k => k == "truck/cone_mark_full"));
        Assert.Equal("truck/cone_rack_large", shelf.GetComponent<SpriteRenderer>()!.sprite!.key);
    }
}
