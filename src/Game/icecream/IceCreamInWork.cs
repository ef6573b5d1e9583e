using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.IceCream;

/// <summary>
/// The workstation where one ice cream is assembled: a base, one to three scoops, up to three
/// toppings. Tapping the finished item hands it over; a wrong hand-over shakes it until cleared.
/// </summary>
public sealed class IceCreamInWork : Component
{
    public int numOfBalls;
    public int numOfToppings;
    public bool hasConeReady;
    public bool hasBallReady;
    public bool hasWafer;
    public bool hasCherry;
    public bool hasPocky;
    public GlobalVariable? global;
    public GameObject? BowlInWork;
    public GameObject? Cherry;
    public GameObject? Wafer;
    public GameObject? Pocky;
    public OrderActions? OrderActions;
    public GarbageBin? GarbageBin;
    public Vector3 bowlPosition1 = IceCreamShape.Bowl;
    public Vector3 conePosition1 = IceCreamShape.Cone;
    public Vector3 ballPosition11 = IceCreamShape.ConeScoops[0];
    public Vector3 ballPosition22 = IceCreamShape.ConeScoops[1];
    public Vector3 ballPosition33 = IceCreamShape.ConeScoops[2];
    public Vector3 ballPosition31_bowl = IceCreamShape.BowlScoops[0];
    public Vector3 ballPosition32_bowl = IceCreamShape.BowlScoops[1];
    public Vector3 ballPosition33_bowl = IceCreamShape.BowlScoops[2];
    public Vector3 ballScale_bowl = new(IceCreamShape.BowlScoopScale, IceCreamShape.BowlScoopScale, 1);
    public GameObject? ball1;
    public GameObject? ball2;
    public GameObject? ball3;
    public string currentCode = "";
    public GameObject? currentIceCream;
    public bool isBowl;
    public Vector3 originalPos;
    public bool isShaking;
    public bool moveLeft = true;

    public override void Start() => originalPos = gameObject.position;

    public override void Update()
    {
        if (isShaking)
            moveLeft = Utilities.ShakeAround(gameObject, originalPos, moveLeft);
    }

    /// <summary>Puts a base (the bowl or a cone) on the workstation.</summary>
    public void addCone(GameObject cone)
    {
        currentIceCream = new GameObject("currentIceCream", gameObject)
        {
            localScale = new Vector3(IceCreamShape.WorkScale, IceCreamShape.WorkScale, 1),
        };
        isBowl = cone.name == "Bowl";
        Put(cone, isBowl ? bowlPosition1 : conePosition1);
        currentCode += cone.name + "-";
        hasConeReady = true;
    }

    /// <summary>Adds one scoop of the flavour, rearranging a bowl's scoops as it fills.</summary>
    public void addOneBall(GameObject current)
    {
        if (currentIceCream == null) return;
        GameObject scoop;
        if (!isBowl)
        {
            scoop = Put(current, numOfBalls == 0 ? ballPosition11 : numOfBalls == 1 ? ballPosition22 : ballPosition33);
        }
        else if (numOfBalls == 0)
        {
            Destroy(currentIceCream.Find("Bowl(Clone)"));
            if (BowlInWork != null) Put(BowlInWork, bowlPosition1);
            scoop = Put(current, IceCreamShape.BowlScoopAlone);
            scoop.localScale = new Vector3(IceCreamShape.BowlScoopAloneScale, IceCreamShape.BowlScoopAloneScale, 1);
        }
        else if (numOfBalls == 1)
        {
            if (ball1 != null)
            {
                ball1.localPosition = ballPosition31_bowl - IceCreamShape.Plate;
                ball1.localScale = ballScale_bowl;
            }
            scoop = Put(current, ballPosition32_bowl);
            scoop.localScale = ballScale_bowl;
        }
        else
        {
            scoop = Put(current, ballPosition33_bowl);
            scoop.localScale = ballScale_bowl;
        }
        if (numOfBalls == 0) ball1 = scoop;
        else if (numOfBalls == 1) ball2 = scoop;
        else ball3 = scoop;
        numOfBalls++;
        currentCode += current.name + "-";
        hasBallReady = true;
    }

    public void addToppingWafer()
    {
        AddTopping(Wafer, "Wafer");
        hasWafer = true;
    }

    public void addToppingCherry()
    {
        AddTopping(Cherry, "Cherry");
        hasCherry = true;
    }

    public void addToppingPocky()
    {
        AddTopping(Pocky, "Pocky");
        hasPocky = true;
    }

    private void AddTopping(GameObject? template, string name)
    {
        numOfToppings++;
        if (template == null || currentIceCream == null || numOfBalls is < 1 or > 3) return;
        if (IceCreamShape.Topping(name, isBowl, numOfBalls, out var place)) Put(template, place);
    }

    /// <summary>
    /// Adds a picture of the item at its place as laid out for the resting workstation; the item's
    /// container draws it at its working size about the plate and carries it along when it shakes.
    /// </summary>
    private GameObject Put(GameObject template, Vector3 place)
    {
        var o = GameObject.Instantiate(template, currentIceCream!);
        o.localPosition = place - IceCreamShape.Plate;
        return o;
    }

    /// <summary>The code of the item as it would be handed over now.</summary>
    public string HandOverCode() =>
        currentCode + (hasPocky ? "Pocky-" : "") + (hasCherry ? "Cherry-" : "") + (hasWafer ? "Wafer-" : "");

    /// <summary>A tap on the finished item hands it over, or throws it away when nobody is waiting.</summary>
    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject()) return;
        var code = HandOverCode();
        if (code.Length == 0) return;
        if (global.allOrders.Count > 0)
        {
            OrderActions?.FullfillOrder(code);
        }
        else if (SaveState.hasGarbageBin)
        {
            GarbageBin?.Throw();
            DestroyIcecreamInWork();
        }
    }

    public void DestroyIcecreamInWork()
    {
        Destroy(currentIceCream);
        currentIceCream = null;
        ball1 = ball2 = ball3 = null;
        hasConeReady = hasBallReady = hasWafer = hasCherry = hasPocky = false;
        numOfBalls = 0;
        numOfToppings = 0;
        currentCode = "";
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
