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
    public Vector3 bowlPosition1 = new(1.23f, -4.79f, 0);
    public Vector3 conePosition1 = new(1.28f, -4.9f, 0);
    public Vector3 ballPosition11 = new(1.28f, -4.8f, 0);
    public Vector3 ballPosition22 = new(1.28f, -3.11f, -1);
    public Vector3 ballPosition33 = new(1.28f, -1.42f, -2);
    public Vector3 ballPosition31_bowl = new(0.75f, -4.67f, 0);
    public Vector3 ballPosition32_bowl = new(1.71f, -4.69f, -1);
    public Vector3 ballPosition33_bowl = new(1.26f, -3.82f, 1);
    public Vector3 ballScale_bowl = new(0.6f, 0.6f, 1);
    public GameObject? ball1;
    public GameObject? ball2;
    public GameObject? ball3;
    public string currentCode = "";
    public GameObject? currentIceCream;
    public bool isBowl;
    public Vector3 originalPos;
    public bool isShaking;
    public bool moveLeft = true;

    /// <summary>Topping positions by topping, then bowl (scoops 1-3) and cone (scoops 1-3).</summary>
    private static readonly Dictionary<string, Vector2[]> s_toppingPlaces = new()
    {
        ["Wafer"] = [new(0.95f, -5.31f), new(0.99f, -5.35f), new(0.96f, -5.28f), new(1.05f, -5.29f), new(0.93f, -4.01f), new(0.89f, -2.23f)],
        ["Cherry"] = [new(1.51f, -5.35f), new(1.42f, -5.37f), new(1.38f, -5.33f), new(1.51f, -5.29f), new(1.47f, -3.59f), new(1.51f, -1.85f)],
        ["Pocky"] = [new(0.95f, -5.29f), new(0.99f, -5.41f), new(1.01f, -4.72f), new(1.13f, -5.29f), new(1.09f, -3.74f), new(1.05f, -2.04f)],
    };

    public override void Start() => originalPos = gameObject.position;

    public override void Update()
    {
        if (isShaking)
            moveLeft = Utilities.ShakeAround(gameObject, originalPos, moveLeft);
    }

    /// <summary>Puts a base (the bowl or a cone) on the workstation.</summary>
    public void addCone(GameObject cone)
    {
        currentIceCream = new GameObject("currentIceCream", gameObject);
        isBowl = cone.name == "Bowl";
        Instantiate(cone, isBowl ? bowlPosition1 : conePosition1, currentIceCream);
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
            scoop = Instantiate(current, numOfBalls == 0 ? ballPosition11 : numOfBalls == 1 ? ballPosition22 : ballPosition33, currentIceCream);
        }
        else if (numOfBalls == 0)
        {
            Destroy(currentIceCream.Find("Bowl(Clone)"));
            if (BowlInWork != null) Instantiate(BowlInWork, bowlPosition1, currentIceCream);
            scoop = Instantiate(current, new Vector3(1.23f, -4.96f, 0), currentIceCream);
            scoop.localScale = new Vector3(0.85f, 0.85f, 1);
        }
        else if (numOfBalls == 1)
        {
            if (ball1 != null)
            {
                ball1.position = ballPosition31_bowl;
                ball1.localScale = ballScale_bowl;
            }
            scoop = Instantiate(current, ballPosition32_bowl, currentIceCream);
            scoop.localScale = ballScale_bowl;
        }
        else
        {
            scoop = Instantiate(current, ballPosition33_bowl, currentIceCream);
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
        var p = s_toppingPlaces[name][(isBowl ? 0 : 3) + numOfBalls - 1];
        Instantiate(template, new Vector3(p.X, p.Y, 0), currentIceCream);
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
