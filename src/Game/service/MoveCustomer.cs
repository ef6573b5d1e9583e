using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Service;

/// <summary>
/// An ice cream truck customer: walks to its place in line, draws its order once it stands still,
/// then waits while its patience bar fills; leaves happy when served or sad when out of patience.
/// </summary>
public sealed partial class MoveCustomer : CustomerBase
{
    public List<GameObject> allFlavors = [];
    public List<GameObject> allToppings = [];
    public List<GameObject> allCones = [];
    public List<GameObject> allBubbles = [];
    public List<GameObject> allBubbles_wide = [];
    public List<GameObject> allDrinks = [];
    public GlobalVariable? global;
    public CustomersSpawner? customerScript;
    public GameObject? Ball1;
    public GameObject? Ball2;
    public GameObject? Ball3;

    /// <summary>The ice cream truck's walking speeds by popularity 1, 2 and 3 (others walk at 6).</summary>
    public static float SpeedFor(int popularity) => popularity switch { 1 => 7, 2 => 8, 3 => 8.5f, _ => 6 };

    /// <summary>Runs before the first frame: finds its partners and copies what customers may order.</summary>
    public override void Start()
    {
        global = GameObject.FindByName("GlobalVariable")?.GetComponent<GlobalVariable>();
        customerScript = GameObject.FindByName("CustomerSpawn")?.GetComponent<CustomersSpawner>();
        if (global != null)
        {
            allFlavors = [.. global.availableIceCreamFlavors];
            allCones = [.. global.availableCones];
            allToppings = [.. global.availableToppings.Take(Math.Max(0, SaveState.numOfToppings))];
            allDrinks = [.. global.availableDrinks.Take(Math.Max(0, SaveState.numOfDrinks))];
            allBubbles = [.. global.bubbles];
            allBubbles_wide = [.. global.bubbles_wide];
        }
        sr = GetComponent<SpriteRenderer>();
        speed = SpeedFor(SaveState.popularity);
    }

    protected override int pendingOrders => global?.allOrders.Count ?? int.MaxValue;

    protected override float patienceSeconds => SaveState.customerPatience;

    protected override void DrawOrder()
    {
        // A level above 3 (a hand-edited save) orders like level 3, the nearest real one.
        int maxBalls = Math.Clamp(SaveState.iceCreamLevel, 1, 3);
        GenerateOrder(maxBalls, SaveState.numOfToppings);
    }

    protected override void LeaveSad() => customerScript?.fullfillOneCustomer(index, false);
}
