using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Service;

namespace TreatTrucks.Donut;

/// <summary>
/// The plate where a donut is finished: a dough from a shelf, one glaze, the toppings. Its code
/// grows "donut-", "donut-matcha-"; the toppings join it when it is handed over. Tapping the plate
/// hands the donut over, or throws it away when nobody waits.
/// </summary>
public sealed class MidPlate : Component
{
    public bool isEmpty = true;
    public GlobalVariablesDonut? global;
    public GarbageBin? bin;
    public OrderActionsDonut? OrderActions;
    public Sprite? donutStrawberry1;
    public Sprite? donutStrawberry2;
    public Sprite? donutStrawberry3;
    public Sprite? mochiStrawberry1;
    public Sprite? mochiStrawberry2;
    public Sprite? mochiStrawberry3;
    public Sprite? donutMatcha1;
    public Sprite? donutMatcha2;
    public Sprite? donutMatcha3;
    public Sprite? mochiMatcha1;
    public Sprite? mochiMatcha2;
    public Sprite? mochiMatcha3;
    public GameObject? dressings;
    public GameObject? sprinkles;
    private GameObject? currentDough;
    private GameObject? currentDoughChild;
    public string currentCode = "";
    private Vector3 originalPos;
    public bool hasSprinkles;
    public bool hasDressings;
    private bool isShaking;
    private bool moveLeft = true;

    /// <summary>Where the dough sits from the plate's own position.</summary>
    public Vector3 doughOffset = Vector3.Zero;

    /// <summary>The holder of the dough now on the plate (null when empty); a wrong hand-over empties only the dough it shook.</summary>
    public GameObject? dough => currentDough;

    public bool shaking => isShaking;

    /// <summary>Runs when the day scene starts: notes where the plate rests.</summary>
    public override void Start() => originalPos = gameObject.position;

    public override void Update()
    {
        if (isShaking)
            moveLeft = Utilities.ShakeAround(gameObject, originalPos, moveLeft);
    }

    public void AddDough(GameObject dough, string code)
    {
        isEmpty = false;
        currentDough = new GameObject("currentDough", gameObject) { localPosition = Vector3.Zero };
        currentDoughChild = Instantiate(dough, gameObject.position + doughOffset, currentDough);
        currentCode += code + "-";
    }

    public void AddSauce(string code)
    {
        var picture = Glazed(code, currentCode);
        var sr = currentDoughChild?.GetComponent<SpriteRenderer>();
        if (picture != null && sr != null) sr.sprite = picture;
        currentCode += code + "-";
    }

    /// <summary>The glazed dough picture for the glaze on that dough, at the glaze's level; null for anything else.</summary>
    private Sprite? Glazed(string glaze, string dough)
    {
        bool donut = dough == "donut-";
        if (!donut && dough != "mochi-") return null;
        return glaze switch
        {
            "strawberry" => DonutLevels.Look(SaveState.strawberrySauceLevel) switch
            {
                1 => donut ? donutStrawberry1 : mochiStrawberry1,
                2 => donut ? donutStrawberry2 : mochiStrawberry2,
                _ => donut ? donutStrawberry3 : mochiStrawberry3,
            },
            "matcha" => DonutLevels.Look(SaveState.matchaSauceLevel) switch
            {
                1 => donut ? donutMatcha1 : mochiMatcha1,
                2 => donut ? donutMatcha2 : mochiMatcha2,
                _ => donut ? donutMatcha3 : mochiMatcha3,
            },
            _ => null,
        };
    }

    public void AddToppings(string code)
    {
        if (currentDough == null) return;
        if (code == "dressings" && dressings != null)
        {
            Instantiate(dressings, gameObject.position + doughOffset, currentDough).localScale = Vector3.One;
            hasDressings = true;
        }
        else if (code == "sprinkles" && sprinkles != null)
        {
            Instantiate(sprinkles, gameObject.position + doughOffset, currentDough).localScale = Vector3.One;
            hasSprinkles = true;
        }
    }

    /// <summary>The code as the donut would be handed over now.</summary>
    public string HandOverCode()
    {
        if (!hasDressings && !hasSprinkles) return currentCode;
        return currentCode + (hasDressings ? "dressings-" : "") + (hasSprinkles ? "sprinkles-" : "");
    }

    public override void OnTap()
    {
        if (global == null || global.IsPointerOverUIObject()) return;
        var code = HandOverCode();
        if (code.Length == 0) return;
        if (global.allOrders.Count == 0)
        {
            bin?.Throw();
            DestroyDoughInWork();
            return;
        }
        OrderActions?.FullfillOrder(code, null);
    }

    public void DestroyDoughInWork()
    {
        Destroy(currentDough);
        currentDough = null;
        currentDoughChild = null;
        currentCode = "";
        isEmpty = true;
        hasSprinkles = false;
        hasDressings = false;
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
