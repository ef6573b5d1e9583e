using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.IceCream;

/// <summary>
/// Fits the ice cream truck out from the progress when the day scene starts: the flavour set, the
/// pictures of bowls and cones at their levels, the drink machines, topping stations, tip jar and
/// decorations that have been bought.
/// </summary>
public sealed class Upgrade : Component
{
    public SpriteRenderer? iceCreamBG;
    public GameObject? Tipjar;
    public GlobalVariable? global;
    public Sprite? icecream2;
    public Sprite? icecream3;
    public Sprite? bowlinwork1;
    public Sprite? bowlinwork2;
    public Sprite? bowlinwork3;
    public Sprite? bowl1;
    public Sprite? bowl2;
    public Sprite? bowl3;
    public Sprite? bowlshelf1;
    public Sprite? bowlshelf2;
    public Sprite? bowlshelf3;
    public Sprite? cone1;
    public Sprite? cone2;
    public Sprite? cone3;
    public Sprite? coneshelf1;
    public Sprite? coneshelf2;
    public Sprite? coneshelf3;
    public Sprite? topping1;
    public Sprite? topping2;
    public Sprite? topping3;
    public SpriteRenderer? toppingBG;
    public GameObject? WaferCollider;
    public GameObject? CherryCollider;
    public GameObject? PockyCollider;
    public GameObject? MatchaMachine;
    public GameObject? MatchaCream;
    public List<GameObject> DecorationBGs = [];
    public GameObject? BowlOnShelf;
    public GameObject? BowlPrefab;
    public GameObject? BowlInWorkPrefab;
    public GameObject? ConeShelfPrefab;
    public GameObject? ConePrefab;

    public override void Start()
    {
        if (global != null)
        {
            // A level outside 1..3 (a hand-edited save) is held to the nearest level, the same
            // one the flavour tubs serve, so that every order can still be made.
            global.availableIceCreamFlavors = SaveState.iceCreamLevel switch
            {
                2 => global.availableIceCreamFlavors2,
                >= 3 => global.availableIceCreamFlavors3,
                _ => global.availableIceCreamFlavors1,
            };
        }
        if (iceCreamBG != null)
        {
            if (SaveState.iceCreamLevel == 2 && icecream2 != null) iceCreamBG.sprite = icecream2;
            else if (SaveState.iceCreamLevel >= 3 && icecream3 != null) iceCreamBG.sprite = icecream3;
        }
        // Levels outside 1..3 (a hand-edited save) show the nearest real level's pictures.
        switch (Math.Clamp(SaveState.bowlLevel, 1, 3))
        {
            case 1: Bowls(bowlinwork1, bowl1, bowlshelf1); break;
            case 2: Bowls(bowlinwork2, bowl2, bowlshelf2); break;
            case 3: Bowls(bowlinwork3, bowl3, bowlshelf3); break;
        }
        switch (Math.Clamp(SaveState.coneLevel, 1, 3))
        {
            case 1: Cones(coneshelf1, cone1); break;
            case 2: Cones(coneshelf2, cone2); break;
            case 3: Cones(coneshelf3, cone3); break;
        }
        // Counts above what the truck has (a hand-edited save) show every station, since customers
        // then order from every drink and topping.
        if (SaveState.numOfDrinks == 1) MatchaMachine?.SetActive(true);
        else if (SaveState.numOfDrinks >= 2)
        {
            MatchaMachine?.SetActive(true);
            MatchaCream?.SetActive(true);
        }
        if (SaveState.hasTipJar) Tipjar?.SetActive(true);
        switch (Math.Min(SaveState.numOfToppings, 3))
        {
            case 1:
                PockyCollider?.SetActive(true);
                SetPicture(toppingBG, topping1);
                break;
            case 2:
                PockyCollider?.SetActive(true);
                CherryCollider?.SetActive(true);
                SetPicture(toppingBG, topping2);
                break;
            case 3:
                PockyCollider?.SetActive(true);
                CherryCollider?.SetActive(true);
                WaferCollider?.SetActive(true);
                SetPicture(toppingBG, topping3);
                break;
        }
        for (int i = 0; i < SaveState.hasDecoration.Length && i < DecorationBGs.Count; i++)
            DecorationBGs[i].SetActive(SaveState.hasDecoration[i]);
    }

    private void Bowls(Sprite? inWork, Sprite? bowl, Sprite? shelf)
    {
        SetPicture(BowlInWorkPrefab?.GetComponent<SpriteRenderer>(), inWork);
        SetPicture(BowlPrefab?.GetComponent<SpriteRenderer>(), bowl);
        SetPicture(BowlOnShelf?.GetComponent<SpriteRenderer>(), shelf);
    }

    private void Cones(Sprite? shelf, Sprite? cone)
    {
        SetPicture(ConeShelfPrefab?.GetComponent<SpriteRenderer>(), shelf);
        SetPicture(ConePrefab?.GetComponent<SpriteRenderer>(), cone);
    }

    private static void SetPicture(SpriteRenderer? holder, Sprite? picture)
    {
        if (holder != null && picture != null) holder.sprite = picture;
    }
}
