using System.Numerics;

namespace TreatTrucks.IceCream;

/// <summary>
/// How an ice cream is put together, as the workstation builds it: where the base, the scoops and
/// the toppings go for a cone or a bowl with one to three scoops. The positions are the
/// workstation's (world units at full size, plate top at <see cref="Plate"/>); the speech bubbles
/// draw the same arrangement, shrunk to fit, so an order looks like what the player makes.
/// </summary>
public static class IceCreamShape
{
    /// <summary>The workstation's resting place: the centre of its plate top.</summary>
    public static readonly Vector3 Plate = new(1.25f, -7.45f, 2);

    /// <summary>
    /// The item in work is drawn at this size about the plate top, so a three-scoop cone with a
    /// cherry still ends below the serving ledge and never reaches into the customers' band.
    /// </summary>
    public const float WorkScale = 0.7f;

    public static readonly Vector3 Bowl = new(1.23f, -4.79f, 0);
    public static readonly Vector3 Cone = new(1.28f, -4.9f, 0);

    /// <summary>Scoops on a cone, bottom first: 1.4 apart, so each overlaps the one below by its skirt.</summary>
    public static readonly Vector3[] ConeScoops = [new(1.28f, -4.8f, 0), new(1.28f, -3.4f, -1), new(1.28f, -2f, -2)];

    /// <summary>A lone scoop in a bowl sinks into it at 0.85; two or three sit side by side and on top at 0.6.</summary>
    public static readonly Vector3 BowlScoopAlone = new(1.23f, -4.96f, 0);
    public const float BowlScoopAloneScale = 0.85f;
    public static readonly Vector3[] BowlScoops = [new(0.75f, -4.67f, 0), new(1.71f, -4.69f, -1), new(1.26f, -3.82f, 1)];
    public const float BowlScoopScale = 0.6f;

    /// <summary>
    /// Topping places (their picture's bottom centre) by topping, then bowl with 1-3 scoops, cone with
    /// 1-3 scoops. The wafer fan's point sits in the top scoop so the fan stands up behind it.
    /// </summary>
    private static readonly Dictionary<string, Vector2[]> s_toppings = new()
    {
        ["Wafer"] = [new(0.95f, -4.61f), new(0.99f, -4.65f), new(0.96f, -4.58f), new(1.05f, -4.59f), new(0.93f, -3.6f), new(0.89f, -2.11f)],
        ["Cherry"] = [new(1.51f, -5.35f), new(1.42f, -5.37f), new(1.38f, -5.33f), new(1.51f, -5.29f), new(1.47f, -3.88f), new(1.51f, -2.43f)],
        ["Pocky"] = [new(0.95f, -5.29f), new(0.99f, -5.41f), new(1.01f, -4.72f), new(1.13f, -5.29f), new(1.09f, -4.03f), new(1.05f, -2.62f)],
    };

    public static Vector3 BasePlace(bool isBowl) => isBowl ? Bowl : Cone;

    /// <summary>Where scoop k (0-based) of an n-scoop ice cream sits, and its scale.</summary>
    public static (Vector3 place, float scale) Scoop(bool isBowl, int n, int k)
    {
        k = Math.Clamp(k, 0, 2);
        if (!isBowl) return (ConeScoops[k], 1);
        if (n <= 1) return (BowlScoopAlone, BowlScoopAloneScale);
        return (BowlScoops[k], BowlScoopScale);
    }

    /// <summary>Where a topping stands on an ice cream of n scoops; false for a name that is no topping.</summary>
    public static bool Topping(string name, bool isBowl, int n, out Vector3 place)
    {
        place = default;
        if (!s_toppings.TryGetValue(name, out var places) || n is < 1 or > 3) return false;
        var p = places[(isBowl ? 0 : 3) + n - 1];
        place = new Vector3(p.X, p.Y, 0);
        return true;
    }
}
