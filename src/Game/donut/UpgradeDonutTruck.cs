using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Donut;

/// <summary>
/// Fits the donut truck out from the progress when the day scene starts: the fryer of its level,
/// the coffee station with one or two cups and the cream, the boards, shelf, glaze bottles and
/// topping stations at their levels, the tip jar's place, the decorations bought, and the glaze
/// and cup looks of the pictures customers order from.
/// </summary>
public sealed class UpgradeDonutTruck : Component
{
    public GameObject? Fryer1;
    public GameObject? Fryer2;
    public GameObject? Fryer3;
    public GameObject? CoffeeMachineParent;
    public SpriteRenderer? CoffeeMachine;
    public GameObject? CoffeeCup;
    public GameObject? CoffeeCupLeft;
    public GameObject? CoffeeCupRight;
    public GameObject? CoffeeCream;
    public Sprite? CoffeeMachineDouble;
    public SpriteRenderer? DonutTap;
    public SpriteRenderer? MochiTap;
    public Sprite? DonutTap1;
    public Sprite? DonutTap2;
    public Sprite? MochiTap1;
    public Sprite? MochiTap2;
    public Sprite? DonutTap3;
    public Sprite? MochiTap3;
    public Sprite? LockedBoard;
    public SpriteRenderer? Shelf;
    public Sprite? Shelf2;
    public SpriteRenderer? Strawberry;
    public SpriteRenderer? Matcha;
    public Sprite? Strawberry2;
    public Sprite? Strawberry3;
    public Sprite? Matcha2;
    public Sprite? Matcha3;
    public GameObject? TipJar;

    /// <summary>What the jar stands on: the wall shelf at its low place, a little stand on the ledge at its high place.</summary>
    public GameObject? TipJarShelf;
    public GameObject? TipJarStand;
    public GameObject? Dressing;
    public GameObject? Sprinkles;
    public Sprite? UpgradeDressingSprite;
    public Sprite? UpgradeSprinklesSprite;
    public GameObject? MochiMatchaPrefab;
    public GameObject? MochiStrawberryPrefab;
    public GameObject? DonutMatchaPrefab;
    public GameObject? DonutStrawberryPrefab;
    public Sprite? mochiMatcha1;
    public Sprite? mochiMatcha2;
    public Sprite? mochiMatcha3;
    public Sprite? mochiStrawberry1;
    public Sprite? mochiStrawberry2;
    public Sprite? mochiStrawberry3;
    public Sprite? donutMatcha1;
    public Sprite? donutMatcha2;
    public Sprite? donutMatcha3;
    public Sprite? donutStrawberry1;
    public Sprite? donutStrawberry2;
    public Sprite? donutStrawberry3;
    public GameObject? CoffeePrefab;
    public GameObject? CoffeeCreamPrefab;
    public SpriteRenderer? CoffeeInWorkUpgrade;
    public SpriteRenderer? CoffeeInWorkLeftUpgrade;
    public SpriteRenderer? CoffeeInWorkRightUpgrade;
    public Sprite? coffeeUpgrade2;
    public Sprite? coffeeUpgrade3;
    /// <summary>
    /// Matched by index with SaveState.hasDecorationDonut, so the order of this list decides which
    /// purchase shows which object.
    /// </summary>
    public List<GameObject> DecorationBGs = [];

    /// <summary>Where the tip jar stands without and with the coffee station beside the counter.</summary>
    public static readonly Vector3 TipJarLow = new(-14f, -2.97f, 1.33f);
    public static readonly Vector3 TipJarHigh = new(-12.36f, 0.44f, 1.33f);

    /// <summary>Runs once when the day scene starts, before any tap.</summary>
    public override void Start()
    {
        // Levels a hand-edited save holds outside their ranges are read through DonutLevels,
        // so what is shown here is what works and what customers order.
        var fryer = DonutLevels.fryer switch { 3 => Fryer3, 2 => Fryer2, _ => Fryer1 };
        fryer?.SetActive(true);

        int machine = DonutLevels.coffeeMachine;
        if (machine == 2)
        {
            CoffeeMachineParent?.SetActive(true);
            SetPicture(CoffeeMachine, CoffeeMachineDouble);
            CoffeeCup?.SetActive(false);
            CoffeeCupLeft?.SetActive(true);
            CoffeeCupRight?.SetActive(true);
        }
        else if (machine == 1) CoffeeMachineParent?.SetActive(true);
        if (DonutLevels.drinks == 2) CoffeeCream?.SetActive(true);

        SetPicture(DonutTap, DonutLevels.donutBoard switch { 3 => DonutTap3, 2 => DonutTap2, _ => DonutTap1 });
        SetPicture(MochiTap, DonutLevels.mochiBoard switch { 3 => MochiTap3, 2 => MochiTap2, 1 => MochiTap1, _ => LockedBoard });
        if (DonutLevels.shelf == 2) SetPicture(Shelf, Shelf2);

        int matcha = DonutLevels.Look(SaveState.matchaSauceLevel);
        int strawberry = DonutLevels.Look(SaveState.strawberrySauceLevel);
        if (matcha == 2) SetPicture(Matcha, Matcha2);
        else if (matcha == 3) SetPicture(Matcha, Matcha3);
        if (strawberry == 2) SetPicture(Strawberry, Strawberry2);
        else if (strawberry == 3) SetPicture(Strawberry, Strawberry3);

        if (TipJar != null)
        {
            TipJar.SetActive(true);
            bool high = DonutLevels.drinks > 0;
            TipJar.position = high ? TipJarHigh : TipJarLow;
            TipJarShelf?.SetActive(!high);
            TipJarStand?.SetActive(high);
        }

        if (DonutLevels.dressing > 0)
        {
            Dressing?.SetActive(true);
            if (DonutLevels.dressing == 2) SetPicture(Dressing?.GetComponent<SpriteRenderer>(), UpgradeDressingSprite);
        }
        if (DonutLevels.sprinkles > 0)
        {
            Sprinkles?.SetActive(true);
            if (DonutLevels.sprinkles == 2) SetPicture(Sprinkles?.GetComponent<SpriteRenderer>(), UpgradeSprinklesSprite);
        }

        SetTemplate(MochiMatchaPrefab, matcha switch { 1 => mochiMatcha1, 2 => mochiMatcha2, _ => mochiMatcha3 });
        SetTemplate(DonutMatchaPrefab, matcha switch { 1 => donutMatcha1, 2 => donutMatcha2, _ => donutMatcha3 });
        SetTemplate(MochiStrawberryPrefab, strawberry switch { 1 => mochiStrawberry1, 2 => mochiStrawberry2, _ => mochiStrawberry3 });
        SetTemplate(DonutStrawberryPrefab, strawberry switch { 1 => donutStrawberry1, 2 => donutStrawberry2, _ => donutStrawberry3 });

        int mug = DonutLevels.Look(SaveState.coffeeMugLevel);
        var pattern = mug switch { 2 => coffeeUpgrade2, 3 => coffeeUpgrade3, _ => null };
        foreach (var holder in new[]
        {
            CoffeePrefab?.Find("upgrade")?.GetComponent<SpriteRenderer>(),
            CoffeeCreamPrefab?.Find("upgrade")?.GetComponent<SpriteRenderer>(),
            CoffeeInWorkUpgrade, CoffeeInWorkLeftUpgrade, CoffeeInWorkRightUpgrade,
        })
        {
            if (holder != null) holder.sprite = pattern;
        }

        for (int i = 0; i < SaveState.hasDecorationDonut.Length && i < DecorationBGs.Count; i++)
            DecorationBGs[i].SetActive(SaveState.hasDecorationDonut[i]);
    }

    /// <summary>
    /// Looks for the renderer on the template itself, not on a child as the cup patterns do with
    /// Find.
    /// </summary>
    private static void SetTemplate(GameObject? template, Sprite? picture) => SetPicture(template?.GetComponent<SpriteRenderer>(), picture);

    private static void SetPicture(SpriteRenderer? holder, Sprite? picture)
    {
        // A sprite that is not assigned keeps the current picture instead of blanking it, so this
        // helper cannot clear a holder.
        if (holder != null && picture != null) holder.sprite = picture;
    }
}
