using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Service;

/// <summary>
/// What every customer of either truck does: walks to its place in line on two pictures, draws its
/// order once it stands still and fewer than ten orders wait, then waits while its patience bar
/// fills, and leaves sad when the bar is full. The truck's customer class says how long it waits,
/// how its order is drawn and where its checkmarks go.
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

    /// <summary>Where the checkmarks of the left and right items of a two-item order sit, from the customer.</summary>
    protected abstract Vector3 leftCheckmark { get; }

    protected abstract Vector3 rightCheckmark { get; }

    protected abstract Vector3 centreCheckmark { get; }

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
