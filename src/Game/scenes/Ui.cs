using System.Numerics;
using TreatTrucks.Language;
using TreatTrucks.Platform;

namespace TreatTrucks.Scenes;

/// <summary>Small helpers for scene builders that lay out screen elements (reference pixels, origin at the centre).</summary>
internal static class Ui
{
    public static readonly Color Ink = Palette.Outline;
    public static readonly Color Cream = Palette.Cream;

    public static GameObject Canvas(string name, int sortingOrder = 0)
    {
        var o = new GameObject(name);
        o.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return o;
    }

    public static GameObject Node(GameObject parent, string name, float x, float y)
        => new(name, parent) { localPosition = new Vector3(x, y, 0) };

    /// <summary>A picture at its own size (or the given size).</summary>
    public static Image Picture(GameObject parent, string name, string key, float x, float y, float w = 0, float h = 0)
    {
        var o = Node(parent, name, x, y);
        var img = o.AddComponent<Image>();
        img.sprite = SpriteLibrary.Get(key);
        // A width alone keeps the sprite's proportions: a 400 by 200 sprite with w = 200 becomes
        // 200 by 100. A height without a width is ignored, and the sprite's own size is used.
        img.size = w > 0 ? new Vector2(w, h > 0 ? h : w * img.sprite.height / img.sprite.width) : new Vector2(img.sprite.width, img.sprite.height);
        img.raycastTarget = false;
        return img;
    }

    /// <summary>A flat rounded panel; with <paramref name="catchesPointer"/> it hides the world from taps.</summary>
    public static Image Panel(GameObject parent, string name, float x, float y, float w, float h, Color color, float radius = 0, bool catchesPointer = true)
    {
        var o = Node(parent, name, x, y);
        var img = o.AddComponent<Image>();
        img.size = new Vector2(w, h);
        img.color = color;
        img.cornerRadius = radius;
        img.raycastTarget = catchesPointer;
        return img;
    }

    /// <summary>
    /// A label showing the text of <paramref name="key"/> in the current language (and again when it
    /// changes); an empty key leaves the text to the component that fills it.
    /// </summary>
    public static Label Text(GameObject parent, string name, string key, Box place, float size,
        Color? color = null, TextAlign align = TextAlign.Center, Color? outline = null)
    {
        var o = Node(parent, name, place.x, place.y);
        var l = o.AddComponent<Label>();
        l.size = new Vector2(place.w, place.h);
        l.fontSize = size;
        l.color = color ?? Ink;
        l.alignment = align;
        l.outlineColor = outline ?? Color.clear;
        if (key.Length > 0) TextKey.On(l, key);
        return l;
    }

    public static Label Text(GameObject parent, string name, string key, float x, float y, float w, float h, float size,
        Color? color = null, TextAlign align = TextAlign.Center, Color? outline = null)
        => Text(parent, name, key, new Box(x, y, w, h), size, color, align, outline);

    /// <summary>A picture button calling <paramref name="onClick"/>.</summary>
    public static Button Button(GameObject parent, string name, string key, float x, float y, Action onClick, float w = 0)
    {
        var img = Picture(parent, name, key, x, y, w);
        // Picture switches pointer hits off, so a button must switch them back on to receive taps.
        img.raycastTarget = true;
        var b = img.gameObject.AddComponent<Button>();
        b.AddListener(onClick);
        return b;
    }

    /// <summary>
    /// The share of a long button's picture height its face's inner line takes: a caption kept to it
    /// shrinks on its line rather than wrapping out over the button's edge.
    /// </summary>
    public const float PillFace = 0.69f;

    /// <summary>A long button with the text of <paramref name="caption"/> (a key) on it.</summary>
    public static Button TextButton(GameObject parent, string name, string key, string caption, float x, float y, Action onClick, float w = LongButtonWidth)
    {
        var b = Button(parent, name, key, x, y, onClick, w);
        var img = b.GetComponent<Image>()!;
        Text(b.gameObject, "Text", caption, 0, 4, img.size.X - 30, img.size.Y * PillFace, img.size.Y * 0.42f, Cream, outline: Ink);
        return b;
    }

    /// <summary>A long button's width unless told otherwise.</summary>
    public const float LongButtonWidth = 330;

    /// <summary>The picture every window is drawn on.</summary>
    public const string WindowPicture = "ui/window_panel";

    /// <summary>
    /// A window: a panel with the text of <paramref name="title"/> (a key) as its header, hidden
    /// until shown; its pictures are got ready while it is hidden.
    /// </summary>
    public static GameObject Window(GameObject parent, string name, string title, float w, float h)
    {
        var win = Node(parent, name, 0, 0);
        win.AddComponent<DrawnAhead>();
        var panel = win.AddComponent<Image>();
        panel.sprite = SpriteLibrary.Get(WindowPicture);
        panel.size = new Vector2(w, h);
        Text(win, "Title", title, 0, h / 2 - 70, w - 120, 80, 58, Ink);
        win.SetActive(false);
        return win;
    }
}
