/*
 * Holds the donut truck's fixed numbers beside two kinds of day state. The static counters belong
 * to the type, so they outlive a scene change until code sets them again, while the lists belong
 * to one component instance. Several names repeat those of GlobalVariable with different values,
 * such as customer0 with 8 here and 9 there, so callers must pick the right class.
 */
using TreatTrucks.Platform;

namespace TreatTrucks.Progress;

/// <summary>The donut truck's rule constants, per-day counters and the day scene's shared lists.</summary>
public sealed class GlobalVariablesDonut : Component
{
    public const int TAP_NUMBERS = 9;
    public const int DOUGH_PRICE = 10;
    public const int MOCHI_DOUGH_PRICE = 12;
    public const int MATCHA_SAUCE_PRICE_1 = 5;
    public const int MATCHA_SAUCE_PRICE_2 = 11;
    public const int MATCHA_SAUCE_PRICE_3 = 17;
    public const int STRAWBERRY_SAUCE_PRICE_1 = 6;
    public const int STRAWBERRY_SAUCE_PRICE_2 = 12;
    public const int STRAWBERRY_SAUCE_PRICE_3 = 18;
    public const int DRESSINGS_PRICE = 4;
    public const int DRESSINGS_2_PRICE = 8;
    public const int SPRINKLES_PRICE = 5;
    public const int SPRINKLES_2_PRICE = 10;
    public const int COFFEE_PRICE = 18;
    public const int COFFEE_2_PRICE = 24;
    public const int COFFEE_3_PRICE = 30;
    public const int COFFEE_CREAM_PRICE = 10;
    /// <summary>
    /// Across the three matching pairs, processing falls 3, 2, 1 while burnt rises 2, 4, 6, so
    /// their sums are 5, 6 and 7.
    /// </summary>
    public const int FRYER_PROCESSING_TIME = 3;
    public const int FRYER_PROCESSING_TIME_2 = 2;
    public const int FRYER_PROCESSING_TIME_3 = 1;
    public const int FRYER_BURNT_TIME = 2;
    public const int FRYER_BURNT_TIME_2 = 4;
    public const int FRYER_BURNT_TIME_3 = 6;
    public const int DONUT_STACK_CAPACITY_1 = 3;
    public const int DONUT_STACK_CAPACITY_2 = 6;
    /// <summary>
    /// Divisor of the donut truck's star rating: 20 bought items give 20 × 5 / 33 = 3 stars. A
    /// total above what can be bought would put the fifth star out of reach.
    /// </summary>
    public const int TOTAL_SHOP_ITEMS = 33;
    public const int customer0 = 8;
    public const int customer1 = 11;
    public const int customer2 = 13;
    public const int customer3 = 15;

    /// <summary>The day's money at the donut truck.</summary>
    public static int moneyEarned;

    /// <summary>The day's happily served customers at the donut truck.</summary>
    public static int customerToday;

    public List<PendingOrder> allOrders = [];
    public List<GameObject> allCustomers = [];

    public List<GameObject> availableFlavors = [];
    public List<GameObject> availableToppings = [];
    public List<GameObject> availableDrinks = [];
    public List<GameObject> bubbles = [];
    public List<GameObject> bubbles_wide = [];

    public bool IsPointerOverUIObject() => EventSystem.IsPointerOverUI();
}
