using TreatTrucks.Platform;

namespace TreatTrucks.Progress;

/// <summary>
/// The ice cream truck's rule constants and per-day counters (static), and, on the day scene's
/// object named "GlobalVariable", the day's shared lists: pending orders, the line of customers and
/// the templates customers order from.
/// </summary>
public sealed class GlobalVariable : Component
{
    /// <summary>The calendar: four seasons of 20 days make a year of 80 days; the year shown stops at 999.</summary>
    public const int DAYS_PER_SEASON = 20;
    public const int SEASONS_PER_YEAR = 4;
    public const int DAYS_PER_YEAR = DAYS_PER_SEASON * SEASONS_PER_YEAR;
    public const int LAST_YEAR_SHOWN = 999;

    public const int maxOrderCapacity = 10;
    public const int CONE_CAPACITY_1 = 3;
    public const int CONE_CAPACITY_2 = 6;
    public static readonly string[] seasons = ["Spring", "Summer", "Autumn", "Winter"];
    public static readonly string[] seasons_short = ["Spr.", "Sum.", "Aut.", "Win."];
    public const int customer0 = 9;
    public const int customer1 = 11;
    public const int customer2 = 13;
    public const int customer3 = 15;
    public const int TOTAL_SHOP_ITEMS = 28;
    public const int iceCreamPrice1 = 10;
    public const int iceCreamPrice2 = 12;
    public const int iceCreamPrice3 = 15;
    public const int bowlPrice1 = 2;
    public const int bowlPrice2 = 6;
    public const int bowlPrice3 = 12;
    public const int conePrice1 = 3;
    public const int conePrice2 = 7;
    public const int conePrice3 = 14;
    public const int toppingsPrice = 7;
    public const int matchaPrice = 10;
    public const int matchaCreamPrice = 20;

    /// <summary>Coins a wrong ice cream costs while the truck has no bin.</summary>
    public const int WRONG_ITEM_PENALTY = 3;

    /// <summary>The share of patience the first customer in line loses to a wrong item without a bin.</summary>
    public const float WRONG_ITEM_PATIENCE = 0.2f;

    /// <summary>How long the penalty sign shows.</summary>
    public const float PENALTY_DISPLAY_SECONDS = 0.5f;

    /// <summary>The day's money: coins earned today at the ice cream truck.</summary>
    public static int moneyEarned;

    /// <summary>The day's customers: customers served happily today.</summary>
    public static int customerToday;

    public List<PendingOrder> allOrders = [];
    public List<GameObject> allCustomers = [];

    public List<GameObject> availableIceCreamFlavors = [];
    public List<GameObject> availableIceCreamFlavors1 = [];
    public List<GameObject> availableIceCreamFlavors2 = [];
    public List<GameObject> availableIceCreamFlavors3 = [];
    public List<GameObject> availableCones = [];
    public List<GameObject> availableToppings = [];
    public List<GameObject> availableDrinks = [];
    public List<GameObject> bubbles = [];
    public List<GameObject> bubbles_wide = [];

    /// <summary>Whether a UI element lies under the pointer; every station's tap handler asks first.</summary>
    public bool IsPointerOverUIObject() => EventSystem.IsPointerOverUI();
}
