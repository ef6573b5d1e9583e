/*
 * Builds a scene of world pictures and screen elements in code, with Register handing the build
 * routine to the scene manager under the scene's name. The world half comes first and fills a list
 * of hopping animals, which the screen half then copies into the click counter, so the two halves
 * cannot swap places. Pictures go through a lookup that gives null for an absent key, and the
 * block that wanted the picture is then skipped, while the rest of the scene still builds. Small
 * helpers create each object and return it for further styling.
 */
using System.Numerics;
using TreatTrucks.Platform;

namespace TreatTrucks.Dev;

/// <summary>
/// The renderer's own test scene (TREAT_TRUCKS_DEVSCENE=1): a few pictures of the art manifest in
/// the world, a screen layer with labels (a coloured run, a wrap, an outline), rounded panels,
/// partial fills, a kept aspect, and a button that counts clicks and chimes. Everything here is
/// still, apart from the hops and the fills, so its frames should allocate nothing.
/// </summary>
public static class DevScene
{
    public const string Name = "DevScene";

    private static readonly Color s_ink = Color.ink;
    private static readonly Color s_cream = Color.FromHex("#fff4e0");

    /// <summary>
    /// Passes Build as a delegate; this class never calls it directly.
    /// </summary>
    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        Camera.orthographicSize = 13;
        Camera.backgroundColor = Color.FromHex("#bfe3f5");
        Camera.sideColor = Color.FromHex("#fbe7b5");
        var hoppers = new List<DevHop>();
        BuildWorld(hoppers);
        BuildScreen(hoppers);
    }

    private static void BuildWorld(List<DevHop> hoppers)
    {
        if (Pick("scenery/start_background") is { } back) Picture("Background", back, new Vector3(0, 0, 20));
        if (Pick("scenery/icecream_truck_side") is { } truck) Picture("Truck", truck, new Vector3(-13, -9, 10));
        // Neighbours stand 4.97 apart, and the middle place, 1.13, is also the x of the caption
        // below.
        float[] places = [-8.81f, -3.84f, 1.13f, 6.10f, 11.07f];
        string[] animals = ["puppy", "bunnie", "kitten", "teddy", "chic_chic"];
        for (int i = 0; i < animals.Length; i++)
        {
            // A missing still picture leaves a gap: the index moves on, so the other animals keep
            // their own places.
            if (Pick($"characters/{animals[i]}_still") is not { } still) continue;
            // The depth drops by 0.1 per animal, from 5 for the first to 4.6 for the fifth, so no
            // two share one. Picture sets the sprite before DevHop is added, because DevHop.Start
            // remembers that sprite as the resting one.
            var o = Picture(animals[i], still, new Vector3(places[i], 1.5f, 5 - i * 0.1f));
            o.AddComponent<TapArea>();
            var hop = o.AddComponent<DevHop>();
            // May be null when there is no happy picture; the hop then keeps the resting one.
            hop.airborne = Pick($"characters/{animals[i]}_happy");
            hoppers.Add(hop);
        }
        if (Pick("props/tipjar3") is { } jar)
        {
            var o = Picture("TipJar", jar, new Vector3(14, -4, 3));
            o.GetComponent<SpriteRenderer>()!.color = new Color(1, 0.85f, 0.85f);
        }
        var caption = new GameObject("WorldCaption") { localPosition = new Vector3(1.13f, -2.2f, 1) };
        var label = caption.AddComponent<Label>();
        label.size = new Vector2(20, 1.6f);
        label.fontSize = 1.1f;
        label.color = s_ink;
        label.outlineColor = s_cream;
        label.text = "text in the world, under the line of customers";
    }

    private static void BuildScreen(List<DevHop> hoppers)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();

        var title = Text(canvas, "Title", new Vector2(0, 470), new Vector2(1200, 90), 72,
            "Treat Trucks <#d5ad8f>test</color> scene");
        title.outlineColor = s_ink;
        title.color = s_cream;

        Text(canvas, "Colour", new Vector2(0, 385), new Vector2(1200, 60), 44,
            "A label with one <#d5ad8f>colour</color> run and an <#f7a1b5>other</color> one").color = s_ink;

        var panel = Element<Image>(canvas, "Panel", new Vector2(-640, 120), new Vector2(520, 300));
        panel.color = s_cream.WithAlpha(0.92f);
        panel.cornerRadius = 36;
        // Parented to the panel, so its position is relative to it; the box is 60 units narrower
        // and 40 lower than the panel.
        var wrapped = Text(panel.gameObject, "Wrapped", Vector2.Zero, new Vector2(460, 260), 34,
            "A long label wraps at its box: left aligned, centred vertically, with a <#c2537a>berry</color> word in the middle of the text.");
        wrapped.wrap = true;
        wrapped.alignment = TextAlign.Left;
        wrapped.color = s_ink;

        if (Pick("ui/window_panel") is { } window)
        {
            var framed = Element<Image>(canvas, "KeptAspect", new Vector2(640, 120), new Vector2(520, 300));
            framed.color = new Color(1, 1, 1, 0.35f);
            framed.cornerRadius = 12;
            // Has the same box as its frame, so whatever area the kept aspect leaves uncovered
            // shows the translucent frame.
            var pic = Element<Image>(framed.gameObject, "Picture", Vector2.Zero, new Vector2(520, 300));
            pic.sprite = window;
            pic.preserveAspect = true;
            var right = Text(framed.gameObject, "Right", new Vector2(0, -110), new Vector2(480, 50), 30, "kept aspect, right aligned");
            right.alignment = TextAlign.Right;
            right.color = s_ink;
        }

        if (Pick("ui/btn_long_green") is { } green)
        {
            var button = Element<Image>(canvas, "CountButton", new Vector2(0, -300), new Vector2(420, 124));
            button.sprite = green;
            // Button, sound source and counter share one object because DevClickCounter.Start
            // finds the other two with GetComponent. Without the green picture the counter's Space
            // and Escape keys are missing too, though the animals still hop when tapped.
            button.gameObject.AddComponent<Button>();
            button.gameObject.AddComponent<AudioSource>();
            var counter = button.gameObject.AddComponent<DevClickCounter>();
            // Copies the list as it stands now; an animal added to it later would not hop on a
            // click.
            counter.hoppers.AddRange(hoppers);
            // Starts empty because the counter writes the text itself, through the label assigned
            // below.
            var caption = Text(button.gameObject, "Caption", new Vector2(0, 6), new Vector2(400, 100), 40, "");
            caption.color = s_ink;
            counter.label = caption;
        }

        if (Pick("ui/btn_long_pink") is { } pink)
        {
            var bar = Element<Image>(canvas, "FillAcross", new Vector2(-560, -300), new Vector2(330, 97.5f));
            bar.sprite = pink;
            bar.fillMethod = FillMethod.Horizontal;
            // The sweep drives the Image on its own object. With the default period of 3 it is
            // full at 0.75 s and empty at 2.25 s of each cycle.
            bar.gameObject.AddComponent<DevFillSweep>();
        }

        if (Pick("ui/icon_coin") is { } coin)
        {
            var up = Element<Image>(canvas, "FillUp", new Vector2(560, -300), new Vector2(128, 128));
            up.sprite = coin;
            up.fillMethod = FillMethod.Vertical;
            // The shorter period sets it apart from the bar: full at 0.5 s, empty at 1.5 s.
            up.gameObject.AddComponent<DevFillSweep>().period = 2;
            var flipped = Element<Image>(canvas, "Tinted", new Vector2(720, -300), new Vector2(96, 96));
            flipped.sprite = coin;
            flipped.color = new Color(0.7f, 1f, 0.8f, 0.8f);
        }
    }

    /// <summary>
    /// Asks Has first, so Get is only reached for a key the library holds.
    /// </summary>
    private static Sprite? Pick(string key) => SpriteLibrary.Has(key) ? SpriteLibrary.Get(key) : null;

    private static GameObject Picture(string name, Sprite sprite, Vector3 at)
    {
        var o = new GameObject(name) { localPosition = at };
        o.AddComponent<SpriteRenderer>().sprite = sprite;
        return o;
    }

    /// <summary>
    /// The position is local to the parent, with depth 0; callers pass the canvas or another
    /// element's object to nest.
    /// </summary>
    private static T Element<T>(GameObject parent, string name, Vector2 at, Vector2 size) where T : UIElement, new()
    {
        var o = new GameObject(name, parent) { localPosition = new Vector3(at, 0) };
        var e = o.AddComponent<T>();
        e.size = size;
        return e;
    }

    private static Label Text(GameObject parent, string name, Vector2 at, Vector2 size, float fontSize, string text)
    {
        var label = Element<Label>(parent, name, at, size);
        label.fontSize = fontSize;
        label.text = text;
        return label;
    }
}
