/*
 * Holds the state of the one matcha cup and hands it over on a tap. MatchaMachine sets hasMatcha
 * and MatchaCream sets hasCream; OnTap turns the two into an order code for
 * OrderActions.FullfillOrder, which clears them once the item is used up. With no orders waiting,
 * a bought bin empties the cup instead. A wrong hand-over calls Shake and later StopShake, and
 * Update moves the cup in between.
 */
using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.IceCream;

/// <summary>The matcha cup: filled by the machine, topped by the cream dispenser, handed over by a tap.</summary>
public sealed class MatchaInWork : Component
{
    public Sprite? MatchaEmpty;
    public GlobalVariable? global;
    public bool hasMatcha;
    public bool hasCream;
    public OrderActions? OrderActions;
    public bool addingCream;
    public GarbageBin? GarbageBin;
    public string currentCode = "";
    public Vector3 originalPos;
    public bool isShaking;
    public bool moveLeft = true;
    private Animator? animator;

    public override void Start()
    {
        // The resting place has to be stored before any shaking, because StopShake puts the cup
        // back here.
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
        if (global == null || global.IsPointerOverUIObject() || !hasMatcha || addingCream) return;
        // The trailing hyphen matters: FullfillOrder compares whole codes for equality.
        currentCode = hasCream ? "MatchaCream-" : "Matcha-";
        if (global.allOrders.Count > 0)
        {
            animator?.SetBool("is_full", false);
            OrderActions?.FullfillOrder(currentCode);
        }
        else if (SaveState.hasGarbageBin)
        {
            GarbageBin?.Throw();
            animator?.SetBool("is_full", false);
            hasMatcha = false;
            hasCream = false;
        }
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

    public void DestroyMatchaInWork()
    {
        hasMatcha = false;
        hasCream = false;
    }
}
