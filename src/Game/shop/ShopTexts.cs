using TreatTrucks.Language;
using TreatTrucks.Platform;


namespace TreatTrucks.Shop;

/// <summary>The texts both shops' windows share: the decorations' usual descriptions and the gain lines with their numbers.</summary>
public static class ShopTexts
{
    public const string Tips = "shop.deco.tips";
    public const string Popularity = "shop.deco.popularity";
    public const string Patience = "shop.deco.patience";

    /// <summary>"+$9 per order": a decoration's tip on every order.</summary>
    public static Phrase TipGain(int coins) => new("shop.gain.tip", coins);

    /// <summary>"+ $5 per order": a menu item's price on every order that has it.</summary>
    public static Phrase OrderGain(int coins) => new("shop.gain.order", coins);

    /// <summary>"+ 2 customers" a day.</summary>
    public static Phrase CustomersGain(int customers) => new("shop.gain.customers", customers);

    /// <summary>"+ 10s" of every customer's patience.</summary>
    public static Phrase PatienceGain(int seconds) => new("shop.gain.patience", seconds);

    /// <summary>"Capacity increases from 3 to 6."</summary>
    public static Phrase CapacityGain(int from, int to) => new("shop.capacity", from, to);
}
