using System.Globalization;
using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.Tests.Glance;

/// <summary>A box in world units, as a picture is drawn.</summary>
internal readonly record struct Box(Vector2 min, Vector2 max)
{
    public static Box Of(in RenderItem it)
    {
        var min = new Vector2(it.x - it.width * it.pivotX, it.y - it.height * it.pivotY);
        return new Box(min, min + new Vector2(it.width, it.height));
    }

    public float height => max.Y - min.Y;

    public Box Union(Box o) => new(Vector2.Min(min, o.min), Vector2.Max(max, o.max));

    public Box Shrunk(float by) => new(min + new Vector2(by), max - new Vector2(by));

    public bool Holds(Box inner, float slack = 1e-3f) =>
        inner.min.X >= min.X - slack && inner.min.Y >= min.Y - slack && inner.max.X <= max.X + slack && inner.max.Y <= max.Y + slack;

    public bool Overlaps(Box o) => min.X < o.max.X && o.min.X < max.X && min.Y < o.max.Y && o.min.Y < max.Y;

    public override string ToString() => $"({min.X:0.00},{min.Y:0.00})-({max.X:0.00},{max.Y:0.00})";
}

/// <summary>Reads the frame's drawing list and names the ice cream truck's orders.</summary>
internal static class Drawn
{
    /// <summary>World pictures of the last frame whose art key passes the test.</summary>
    public static List<(string key, Box box)> Pictures(HeadlessHost host, Func<string, bool> keyTest)
    {
        var list = new List<(string, Box)>();
        var items = host.lastRender.items;
        for (int i = 0; i < host.lastRender.firstScreenItem && i < items.Length; i++)
        {
            if (items[i].sprite is { } sp && keyTest(sp.key)) list.Add((sp.key, Box.Of(items[i])));
        }
        return list;
    }

    /// <summary>The body of a drawn bubble (its tail left out), less the margin items keep from its edge.</summary>
    public static Box Room(Box bubble)
    {
        float mid = (bubble.min.Y + bubble.max.Y) / 2;
        var body = new Box(
            new Vector2(bubble.min.X + BubbleLayout.BodyInset, mid + BubbleLayout.BodyBottom),
            new Vector2(bubble.max.X - BubbleLayout.BodyInset, bubble.max.Y - BubbleLayout.BodyInset));
        return body.Shrunk(BubbleLayout.Margin);
    }

    /// <summary>The box round all the given pictures (there must be some).</summary>
    public static Box UnionOf(IEnumerable<(string key, Box box)> parts)
    {
        var list = parts.ToList();
        Assert.NotEmpty(list);
        return list.Skip(1).Aggregate(list[0].box, (a, p) => a.Union(p.box));
    }

    public static bool IsBubble(string key) => key.StartsWith("ui/bubble", StringComparison.Ordinal);

    public static bool IsFood(string key) => key.StartsWith("food/", StringComparison.Ordinal);

    public static bool IsDrink(string key) => key.StartsWith("food/matcha", StringComparison.Ordinal);

    public static bool IsTopping(string key) => key is "food/pocky" or "food/cherry" or "food/wafer";

    /// <summary>A save with everything bought, each level at <paramref name="level"/>, and customers who wait all day.</summary>
    public static void FullTruck(int level)
    {
        SaveState.iceCreamLevel = level; SaveState.bowlLevel = level; SaveState.coneLevel = level;
        SaveState.coneMachineLevel = 3; SaveState.numOfToppings = 3; SaveState.numOfDrinks = 2;
        SaveState.hasTipJar = true; SaveState.hasGarbageBin = true; SaveState.maxConeCapacity = GlobalVariable.CONE_CAPACITY_2;
        SaveState.popularity = 3; SaveState.customerPatience = 1000; SaveState.daysPlayed = 30;
        for (int i = 0; i < 12; i++) SaveState.hasDecoration[i] = true;
        // Every page already seen, so nothing covers the day.
        SaveState.isVideoIntroPlayed = true;
        SaveState.matchaEduShown = SaveState.matchaCreamEduShown = SaveState.binEduShown = SaveState.tipJarEduShown = true;
        SaveState.doubleIcecreamEduShown = SaveState.tripleIcecreamEduShown = SaveState.icecreamEduShown = true;
        SaveState.customerPatienceEduShown = true;
    }

    /// <summary>Every ice cream code of an ice cream level: cone or bowl, one to three scoops of any flavours, any toppings.</summary>
    public static IEnumerable<string> IceCreams(int level)
    {
        string suffix = level == 1 ? "" : level.ToString(CultureInfo.InvariantCulture);
        string[] flavours = ["Vanilla" + suffix, "Strawberry" + suffix, "Peach" + suffix];
        string[] toppings = ["Pocky", "Cherry", "Wafer"];
        var scoops = new List<string>();
        foreach (var a in flavours)
        {
            scoops.Add(a + "-");
            foreach (var b in flavours)
            {
                scoops.Add(a + "-" + b + "-");
                foreach (var c in flavours) scoops.Add(a + "-" + b + "-" + c + "-");
            }
        }
        foreach (var b in new[] { "Cone-", "Bowl-" })
            foreach (var s in scoops)
                for (int mask = 0; mask < 8; mask++)
                {
                    string code = b + s;
                    for (int i = 0; i < 3; i++) if ((mask & (1 << i)) != 0) code += toppings[i] + "-";
                    yield return code;
                }
    }

    public static readonly string[] Drinks = ["Matcha-", "MatchaCream-"];
}
