using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Service;

/// <summary>
/// What every customer of either truck does: walks to its place in line on two pictures, draws its
/// order once it stands still and fewer than ten orders wait, then waits while its patience bar
/// fills, and leaves sad when the bar is full. The truck's customer class says how long it waits,
/// and how its order is drawn; the bubble, the patience bar, the items' slots and the checkmarks
/// are laid out alike at both trucks (<see cref="BubbleLayout"/>).
/// </summary>
public abstract class CustomerBase : Component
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
    public bool orderMade;
    public float patience;
    public Image? PatienceFill;
    public SpriteRenderer? sr;
    public bool fullfilled;
    public bool isMoving;
    public bool stopped;
    public float speed = 6;
    public GameObject? Base;
    public GameObject? Order;

    /// <summary>Pending orders of the day; a customer orders only while fewer than ten wait (none found: it never orders).</summary>
    protected abstract int pendingOrders { get; }

    /// <summary>Seconds the customer waits with its order made.</summary>
    protected abstract float patienceSeconds { get; }

    /// <summary>Draws and shows the order, adding its pending orders.</summary>
    protected abstract void DrawOrder();

    /// <summary>Out of patience: the line sends the customer away sad.</summary>
    protected abstract void LeaveSad();

    /// <summary>The middle of the bubble, from the customer: a lone item's checkmark goes there.</summary>
    public Vector3 checkmark_offset = BubbleLayout.SlotCentre(false, BubbleLayout.Center);

    /// <summary>
    /// From the bubble's middle to the left and the right slot's middles of the order shown (both
    /// nothing for a single-item order): the checkmarks of the two items and the patience bar follow them.
    /// </summary>
    protected Vector3 left_offset = BubbleLayout.SlotCentre(true, BubbleLayout.Left) with { Y = 0 };
    protected Vector3 right_offset = BubbleLayout.SlotCentre(true, BubbleLayout.Right) with { Y = 0 };

    /// <summary>The world point of an item's slot in the bubble ("left", "center" or "right"), where its checkmark goes.</summary>
    public Vector3 SlotPoint(string slot) => gameObject.position + slot switch
    {
        PendingOrder.Left => leftCheckmark,
        PendingOrder.Right => rightCheckmark,
        _ => centreCheckmark,
    };

    protected Vector3 centreCheckmark => checkmark_offset;

    protected Vector3 leftCheckmark => checkmark_offset + left_offset;

    protected Vector3 rightCheckmark => checkmark_offset + right_offset;

    /// <summary>Runs every frame: walking, ordering, then waiting.</summary>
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
        if (!orderMade && pendingOrders < GlobalVariable.maxOrderCapacity)
        {
            DrawOrder();
            orderMade = true;
            return;
        }
        if (PatienceFill != null)
        {
            patience += 1f / patienceSeconds * Time.deltaTime;
            PatienceFill.fillAmount = patience;
            if (patience >= 1 && !fullfilled) LeaveSad();
        }
    }

    public void walkingAnimation() => ShowPicture(sr?.sprite == Move1 ? Move2 : Move1);

    public void showHappyCustomer() => ShowPicture(happyCustomer);

    public void showSadCustomer() => ShowPicture(sadCustomer);

    public void showNormalCustomer() => ShowPicture(Still);

    public void SetFullfilledTrue() => fullfilled = true;

    public void checkmarkCenterOrder() => AddCheckmark(centreCheckmark);

    public void checkmarkLeftOrder() => AddCheckmark(leftCheckmark);

    public void checkmarkRightOrder() => AddCheckmark(rightCheckmark);

    /// <summary>A served item of a two-item order: its checkmark in the bubble at its slot, and the standing picture again.</summary>
    public void TickOff(string slot)
    {
        switch (slot)
        {
            case PendingOrder.Left: checkmarkLeftOrder(); break;
            case PendingOrder.Right: checkmarkRightOrder(); break;
            default: checkmarkCenterOrder(); break;
        }
        showNormalCustomer();
    }

    /// <summary>The whole order served: the bubble goes and the coin label of that resource shows the bill over the customer.</summary>
    public Label? ShowBill(string coinLabel)
    {
        gameObject.Find("Order")?.SetActive(false);
        var coins = Instantiate(Resources.Load(coinLabel), gameObject.position + new Vector3(0, 1.5f, 0), gameObject);
        var label = coins.FindDeep("Coins")?.GetComponent<Label>();
        if (label != null) label.text = orderPriceSoFar.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return label;
    }

    /// <summary>
    /// Starts showing an order in a new order container (the old one goes): the bubble (the given
    /// one, else none) over the customer and the patience bar under it, below the right item of a
    /// two-item order.
    /// </summary>
    protected void OpenOrder(GameObject? bubble, bool twoItems)
    {
        if (Order != null) Destroy(Order);
        Order = new GameObject("Order", gameObject) { localPosition = Vector3.Zero };
        left_offset = twoItems ? BubbleLayout.SlotCentre(true, BubbleLayout.Left) with { Y = 0 } : Vector3.Zero;
        right_offset = twoItems ? BubbleLayout.SlotCentre(true, BubbleLayout.Right) with { Y = 0 } : Vector3.Zero;
        var here = gameObject.position;
        if (bubble != null) Instantiate(bubble, here + BubbleLayout.BubbleOffset, Order);
        var bar = Instantiate(Resources.Load("CustomerCanvas"), here + new Vector3(0, 1.5f, 0) + right_offset, Order);
        PatienceFill = bar.Find("TimerFg")?.GetComponent<Image>();
    }

    /// <summary>An empty container under the order for one item's pictures, laid out at full size before it is fitted.</summary>
    protected GameObject Group(string name) => new(name, Order) { localPosition = Vector3.Zero };

    /// <summary>A copy of the template under <paramref name="parent"/> at that local place and scale.</summary>
    protected static GameObject Place(GameObject template, GameObject parent, Vector3 localPos, float scale)
    {
        var o = GameObject.Instantiate(template, parent);
        o.localPosition = localPos;
        o.localScale = new Vector3(scale, scale, 1);
        return o;
    }

    /// <summary>Shrinks and centres an item's container into its slot of the bubble.</summary>
    protected static void FitIntoSlot(GameObject group, bool wide, string slot, float maxScale)
    {
        var (min, max) = BubbleLayout.Slot(wide, slot);
        BubbleLayout.Fit(group, min, max, maxScale);
    }

    /// <summary>A uniform integer from a to b, both included.</summary>
    protected static int Draw(int a, int b) => Rng.Range(a, b + 1);

    /// <summary>One entry of the list, uniformly; none from an empty list (which draws nothing).</summary>
    protected static GameObject? Pick(List<GameObject> list) => list.Count == 0 ? null : list[Rng.Range(0, list.Count)];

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
