using TreatTrucks.Calendar;
using TreatTrucks.Platform;

namespace TreatTrucks.Scenes;

/// <summary>
/// The theme's dress of a day scene, for either truck: the event picture laid over the ordinary
/// backdrop (46.2 x 26 around the centre, one layer above it) and the two side strips beyond its
/// edges, all driven by one <see cref="MainBackgroundControl"/>. Every event picture paints the whole
/// backdrop's area, so the ordinary backdrop is not drawn beneath it.
/// </summary>
internal static class ThemeLook
{
    public const int PictureOrder = -19;
    private const float BackdropHalfWidth = 23.1f;
    private const float StripWidth = 6f;

    public static MainBackgroundControl Build(GameObject plainBackdrop, Color plainSides, float depth = 49)
    {
        var picture = new GameObject("BGEvent") { localPosition = new System.Numerics.Vector3(0, 0, depth) };
        picture.AddComponent<SpriteRenderer>().sortingOrder = PictureOrder;
        var control = new GameObject("MainBackgroundControl").AddComponent<MainBackgroundControl>();
        control.BGEvent = picture;
        control.BGExtendLeft = Strip("BGExtendLeft", -1, depth);
        control.BGExtendRight = Strip("BGExtendRight", 1, depth);
        control.original = plainSides;
        control.BGPlain = plainBackdrop;
        for (int i = 0; i < control.SceneBGs.Length; i++) control.SceneBGs[i] = SpriteLibrary.Get($"events/background{i}");
        return control;
    }

    private static SpriteRenderer Strip(string name, int side, float depth)
    {
        var o = new GameObject(name) { localPosition = new System.Numerics.Vector3(side * (BackdropHalfWidth + StripWidth / 2), 0, depth) };
        var sr = o.AddComponent<SpriteRenderer>();
        sr.SetSprite("calendar/side_strip");
        sr.sortingOrder = PictureOrder - 1;
        return sr;
    }
}
