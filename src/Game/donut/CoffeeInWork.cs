/*
 * Holds one cup's state in hasCoffee and hasCream, which CoffeeMachine and Cream set and which
 * decide the code a tap hands over. The machine fills only a cup without coffee, so clearing the
 * flags is what makes the cup usable again. While the cup shakes, Update moves it around the
 * position saved in Start, and StopShake puts it back there.
 */
using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.Donut;

/// <summary>A coffee cup: filled by the machine, topped by the cream, handed over by a tap (or poured away when nobody waits).</summary>
public sealed class CoffeeInWork : Component
{
    public Sprite? CoffeeEmpty;
    public GlobalVariablesDonut? global;
    public bool hasCoffee;
    public bool hasCream;
    public OrderActionsDonut? OrderActions;
    public GarbageBin? GarbageBin;
    public bool isLeft;
    private string currentCode = "";
    private Vector3 originalPos;
    private bool isShaking;
    private bool moveLeft = true;
    private Animator? animator;

    public bool shaking => isShaking;

    /// <summary>The code the cup would hand over now.</summary>
    public string HandOverCode() => !hasCoffee ? "" : hasCream ? "coffee-cream-" : "coffee-";

    public override void Start()
    {
        originalPos = gameObject.position;
        animator = GetComponent<Animator>();
    }

    public override void Update()
    {
        if (isShaking)
            moveLeft = Utilities.ShakeAround(gameObject, originalPos, moveLeft);
    }

    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject() || !hasCoffee) return;
        currentCode = HandOverCode();
        if (global.allOrders.Count > 0)
        {
            animator?.SetBool("is_full", false);
            // The flags are left set here; the order code receives the cup itself along with the
            // code, such as "coffee-cream-".
            OrderActions?.FullfillOrder(currentCode, this);
            return;
        }
        // With no orders at all the cup is poured away, and both flags are cleared so the machine
        // can refill it.
        GarbageBin?.Throw();
        animator?.SetBool("is_full", false);
        hasCoffee = false;
        hasCream = false;
    }

    public void DestroyCoffeeInWork()
    {
        hasCoffee = false;
        hasCream = false;
    }

    public void Shake()
    {
        if (!isShaking) isShaking = true;
    }

    public void StopShake()
    {
        isShaking = false;
        gameObject.position = originalPos;
    }
}
