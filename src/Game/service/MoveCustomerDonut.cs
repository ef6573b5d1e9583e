using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Service;

/// <summary>
/// A donut truck customer: walks, orders and waits as every customer does, with the donut truck's
/// patience and walking speeds and its menu (donuts, then mochi donuts, toppings and coffee once
/// bought).
/// </summary>
public sealed partial class MoveCustomerDonut : CustomerBase
{
    public List<GameObject> allBubbles = [];
    public List<GameObject> allBubbles_wide = [];
    public List<GameObject> allFlavors = [];
    public List<GameObject> allDrinks = [];
    public List<GameObject> allToppings = [];
    public GlobalVariablesDonut? global;

    /// <summary>What the truck's equipment puts on the menu; nothing beyond plain donuts without it.</summary>
    public IDonutMenu? menu;
    public CustomersSpawnerDonut? customerScript;
    public int numOfAvailableToppings;

    /// <summary>The donut truck's walking speeds by popularity 1, 2 and 3 (others walk at 6).</summary>
    public static float SpeedFor(int popularity) => popularity switch { 1 => 7, 2 => 8, 3 => 9, _ => 6 };

    /// <summary>Runs before the first frame: finds its partners and copies what customers may order today.</summary>
    public override void Start()
    {
        global = GameObject.FindByName("GlobalVariable")?.GetComponent<GlobalVariablesDonut>();
        customerScript = GameObject.FindByName("CustomerSpawn")?.GetComponent<CustomersSpawnerDonut>();
        if (global != null)
        {
            allFlavors = [.. global.availableFlavors.Take(2)];
            if (menu?.mochi == true) allFlavors.AddRange(global.availableFlavors.Skip(2).Take(2));
            allToppings = [];
            numOfAvailableToppings = 0;
            if (menu?.dressing == true && global.availableToppings.Count > 0)
            {
                allToppings.Add(global.availableToppings[0]);
                numOfAvailableToppings++;
            }
            if (menu?.sprinkles == true && global.availableToppings.Count > 1)
            {
                allToppings.Add(global.availableToppings[1]);
                numOfAvailableToppings++;
            }
            allDrinks = [.. global.availableDrinks.Take(menu?.drinks ?? 0)];
            allBubbles = [.. global.bubbles];
            allBubbles_wide = [.. global.bubbles_wide];
        }
        sr = GetComponent<SpriteRenderer>();
        speed = SpeedFor(SaveState.popularityDonut);
    }

    protected override int pendingOrders => global?.allOrders.Count ?? int.MaxValue;

    protected override float patienceSeconds => SaveState.customerPatienceDonut;

    protected override void DrawOrder() => GenerateOrder();

    protected override void LeaveSad() => customerScript?.fullfillOneCustomer(index, false);
}
