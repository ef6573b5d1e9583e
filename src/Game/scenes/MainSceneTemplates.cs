using System.Numerics;
using TreatTrucks.Donut;
using TreatTrucks.IceCream;
using TreatTrucks.Platform;
using TreatTrucks.Service;

namespace TreatTrucks.Scenes;

/// <summary>
/// The ice cream day's templates: the characters, the food whose names form the order codes, the
/// bubbles, and the resources loaded by name ("CustomerCanvas", "CustomerCanvasCoins", "Checkmark").
/// Drawing layers: customers 0, bubbles 25, food 30, patience bar 31-32, checkmarks 35.
/// </summary>
internal static class MainSceneTemplates
{
    public const int BubbleOrder = 25;
    public const int FoodOrder = 30;

    /// <summary>The characters in order of introduction, then the ghost.</summary>
    public static readonly string[] Characters = ["puppy", "bunnie", "kitten", "teddy", "chestnut", "mr_otter", "chic_chic"];

    public static void RegisterResources()
    {
        Resources.RegisterTemplate("CustomerCanvas", PatienceBar);
        Resources.RegisterTemplate("CustomerCanvasCoins", CoinLabel);
        Resources.RegisterTemplate("Checkmark", () => Picture("Checkmark", "ui/checkmark", 35));
    }

    public static GameObject Picture(string name, string key, int order)
    {
        var t = GameObject.CreateTemplate(name);
        var sr = t.AddComponent<SpriteRenderer>();
        sr.SetSprite(key);
        sr.sortingOrder = order;
        return t;
    }

    /// <summary>An ice cream customer, whose bubble draws ice creams as the workstation builds them.</summary>
    public static GameObject Customer(string character)
    {
        var t = Customer<MoveCustomer>(character);
        t.GetComponent<MoveCustomer>()!.shape = IceCreamLayout.instance;
        return t;
    }

    /// <summary>A donut customer, who orders what the truck's equipment makes.</summary>
    public static GameObject DonutCustomer(string character)
    {
        var t = Customer<MoveCustomerDonut>(character);
        t.GetComponent<MoveCustomerDonut>()!.menu = DonutMenu.instance;
        return t;
    }

    /// <summary>A character with the customer behaviour of either truck.</summary>
    public static GameObject Customer<TCustomer>(string character) where TCustomer : CustomerBase, new()
    {
        var t = GameObject.CreateTemplate(character);
        var sr = t.AddComponent<SpriteRenderer>();
        sr.SetSprite($"characters/{character}_walk1");
        var c = t.AddComponent<TCustomer>();
        c.Move1 = SpriteLibrary.Get($"characters/{character}_walk1");
        c.Move2 = SpriteLibrary.Get($"characters/{character}_walk2");
        c.Still = SpriteLibrary.Get($"characters/{character}_still");
        c.happyCustomer = SpriteLibrary.Get($"characters/{character}_happy");
        c.sadCustomer = SpriteLibrary.Get($"characters/{character}_sad");
        // Beside the face: the sweat drop on the right cheek, the steam puff over the left ear.
        Cue(t, "SweatDrop", "props/sweat_drop", new Vector3(1.55f, 1.05f, -0.2f));
        Cue(t, "SteamPuff", "props/steam_puff", new Vector3(-1.75f, 1.95f, -0.2f));
        t.AddComponent<CustomerCues>();
        return t;
    }

    private static void Cue(GameObject customer, string name, string key, Vector3 at)
    {
        var o = new GameObject(name, customer) { localPosition = at };
        var sr = o.AddComponent<SpriteRenderer>();
        sr.SetSprite(key);
        sr.sortingOrder = 20;
        sr.enabled = false;
    }

    private static GameObject PatienceBar()
    {
        var t = GameObject.CreateTemplate("CustomerCanvas");
        // The bar sits just over the customer's head, under the bubble.
        var back = new GameObject("TimerBg", t) { localPosition = new Vector3(0, 1.5f, 0) };
        var bg = back.AddComponent<Image>();
        bg.sprite = SpriteLibrary.Get("ui/patience_bg");
        bg.size = new Vector2(3.0f, 0.6f);
        bg.sortingOrder = 31;
        var fill = new GameObject("TimerFg", t) { localPosition = new Vector3(0, 1.5f, 0) };
        var fg = fill.AddComponent<Image>();
        fg.sprite = SpriteLibrary.Get("ui/patience_fill");
        fg.size = new Vector2(3.0f, 0.6f);
        fg.fillMethod = FillMethod.Horizontal;
        fg.fillAmount = 0;
        fg.color = Palette.Coral;
        fg.sortingOrder = 32;
        return t;
    }

    internal static GameObject CoinLabel() => CoinLabel("CustomerCanvasCoins");

    /// <summary>The coin label shown over a served customer, under that resource name.</summary>
    internal static GameObject CoinLabel(string resourceName)
    {
        var t = GameObject.CreateTemplate(resourceName);
        var pop = new GameObject("Back", t) { localPosition = new Vector3(0, 1.9f, 0) };
        var sr = pop.AddComponent<SpriteRenderer>();
        sr.SetSprite("ui/coin_pop");
        sr.sortingOrder = 36;
        var coins = new GameObject("Coins", t) { localPosition = new Vector3(0.3f, 1.9f, 0) };
        var l = coins.AddComponent<Label>();
        l.size = new Vector2(2.0f, 1.0f);
        l.fontSize = 0.72f;
        l.color = Ui.Ink;
        l.sortingOrder = 37;
        return t;
    }
}
