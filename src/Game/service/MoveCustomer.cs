using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Service;

/// <summary>
/// An ice cream truck customer: walks to its place in line, draws its order once it stands still,
/// then waits while its patience bar fills; leaves happy when served or sad when out of patience.
/// </summary>
public sealed partial class MoveCustomer : Component
{
    public int index;
    public Sprite? happyCustomer;
    public Sprite? sadCustomer;
    public int ordersLeft;
    public int orderPriceSoFar;
    public Sprite? Move1;
    public Sprite? Move2;
    public Sprite? Still;
    public Vector3 firstCustomerPosition = new(-8.81f, 1.5f, 0);
    public List<GameObject> allFlavors = [];
    public List<GameObject> allToppings = [];
    public List<GameObject> allCones = [];
    public List<GameObject> allBubbles = [];
    public List<GameObject> allBubbles_wide = [];
    public List<GameObject> allDrinks = [];
    public bool orderMade;
    public GlobalVariable? global;
    public CustomersSpawner? customerScript;
    public float patience;
    public Image? PatienceFill;
    public SpriteRenderer? sr;
    public bool fullfilled;
    public bool isMoving;
    public bool stopped;
    public float speed = 6;
    public GameObject? Base;
    public GameObject? Ball1;
    public GameObject? Ball2;
    public GameObject? Ball3;
    public GameObject? Order;
    public Vector3 checkmark_offset = BubbleLayout.SlotCentre(false, BubbleLayout.Center);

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

    public override void Update()
    {
        var target = firstCustomerPosition + new Vector3(BubbleLayout.LineSpacing * index, 0, 0);
        var pos = gameObject.position;
        if (pos.X != target.X)
        {
            gameObject.position = Utilities.MoveTowards(pos, target, speed * Time.deltaTime);
            if (!isMoving) InvokeRepeating(nameof(walkingAnimation), 0, 0.5f);
            isMoving = true;
            stopped = false;
            return;
        }
        if (isMoving && !stopped)
        {
            CancelInvoke(nameof(walkingAnimation));
            ShowPicture(Still);
            gameObject.position = target;
        }
        isMoving = false;
        stopped = true;
        if (!orderMade && global != null && global.allOrders.Count < GlobalVariable.maxOrderCapacity)
        {
            // A level above 3 (a hand-edited save) orders like level 3, the nearest real one.
            int maxBalls = Math.Clamp(SaveState.iceCreamLevel, 1, 3);
            GenerateOrder(maxBalls, SaveState.numOfToppings);
            orderMade = true;
            return;
        }
        if (PatienceFill != null)
        {
            patience += 1f / SaveState.customerPatience * Time.deltaTime;
            PatienceFill.fillAmount = patience;
            if (patience >= 1 && !fullfilled) customerScript?.fullfillOneCustomer(index, false);
        }
    }

    public void walkingAnimation() => ShowPicture(sr?.sprite == Move1 ? Move2 : Move1);

    public void showHappyCustomer() => ShowPicture(happyCustomer);

    public void showSadCustomer() => ShowPicture(sadCustomer);

    public void showNormalCustomer() => ShowPicture(Still);

    public void SetFullfilledTrue() => fullfilled = true;

    public void checkmarkCenterOrder() => AddCheckmark(checkmark_offset);

    public void checkmarkLeftOrder() => AddCheckmark(checkmark_offset + left_offset);

    public void checkmarkRightOrder() => AddCheckmark(checkmark_offset + right_offset);

    private void AddCheckmark(Vector3 offset)
    {
        if (Order == null) return;
        Instantiate(Resources.Load("Checkmark"), gameObject.position + offset, Order);
    }

    private void ShowPicture(Sprite? s)
    {
        if (sr != null && s != null) sr.sprite = s;
    }
}
