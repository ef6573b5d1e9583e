using System.Globalization;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Calendar;

/// <summary>
/// Dresses a day scene of either truck: on an event day the event's picture over the ordinary
/// background and its colour on the side strips (and the window's side bars); on an ordinary day
/// the default theme's look, once one is chosen; else the plain look.
/// </summary>
public sealed class MainBackgroundControl : Component
{
    public GameObject? BGEvent;
    public SpriteRenderer? BGExtendLeft;
    public SpriteRenderer? BGExtendRight;
    public Sprite?[] SceneBGs = new Sprite?[SpecialEvents.all.Length];
    public Color original = Color.white;
    /// <summary>The ordinary background under the event picture; set aside while the picture covers it (one full-screen drawing less a frame).</summary>
    public GameObject? BGPlain;
    private readonly Dictionary<int, string> eventMap = SpecialEvents.all.ToDictionary(e => e.dayOfYear, e => $"{e.index}-{e.r}-{e.g}-{e.b}");
    private readonly string[] theme2BG = [.. SpecialEvents.all.Select(e => $"{e.r}-{e.g}-{e.b}")];

    /// <summary>Runs when the day scene starts, before its first drawing.</summary>
    public override void Start() => UpdateBackground();

    public void UpdateBackground()
    {
        Color side = original;
        Sprite? picture = null;
        int d = SpecialEvents.DayOfYear(SaveState.daysPlayed);
        if (eventMap.TryGetValue(d, out var row))
        {
            var parts = row.Split('-');
            int index = int.Parse(parts[0], CultureInfo.InvariantCulture);
            picture = PictureOf(index);
            side = ConvertStringToColor(string.Join('-', parts, 1, 3));
        }
        else if (SpecialEvents.IsTheme(SaveState.defaultTheme))
        {
            // A default theme outside the table (a hand-edited save) counts as none.
            picture = PictureOf(SaveState.defaultTheme);
            side = ConvertStringToColor(theme2BG[SaveState.defaultTheme]);
        }
        if (BGEvent != null)
        {
            BGEvent.GetComponent<SpriteRenderer>()?.sprite = picture;
            BGEvent.SetActive(picture != null);
        }
        BGPlain?.SetActive(picture == null);
        // Without its picture the look would be half dressed: the plain sides go with the plain street.
        if (picture == null) side = original;
        BGExtendLeft?.color = side;
        BGExtendRight?.color = side;
        Camera.sideColor = side;
    }

    private Sprite? PictureOf(int index) => index >= 0 && index < SceneBGs.Length ? SceneBGs[index] : null;

    /// <summary>"R-G-B" in decimal (0 to 255 each) to an opaque colour; a text that is not three numbers gives white.</summary>
    public static Color ConvertStringToColor(string rgb)
    {
        var parts = (rgb ?? "").Split('-');
        if (parts.Length != 3) return Color.white;
        Span<float> c = stackalloc float[3];
        for (int i = 0; i < 3; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out var v)) return Color.white;
            c[i] = Math.Min(v, 255) / 255f;
        }
        return new Color(c[0], c[1], c[2], 1f);
    }
}
