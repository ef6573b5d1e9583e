using System.Numerics;

namespace TreatTrucks.Platform;

/// <summary>
/// The one orthographic camera. The picture keeps a fixed aspect (the window adds bars), so the
/// reference screen of 1920 x 1080 pixels always covers exactly the camera's view.
/// </summary>
public static class Camera
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    /// <summary>Half the visible height in world units.</summary>
    public static float orthographicSize { get; set; } = 10.8f;

    /// <summary>Width divided by height of the picture.</summary>
    public static float aspect { get; set; } = ReferenceWidth / ReferenceHeight;

    /// <summary>The world point at the centre of the view.</summary>
    public static Vector2 position { get; set; }

    /// <summary>Fills the picture behind everything.</summary>
    public static Color backgroundColor { get; set; } = Color.FromHex("#bfe3f5");

    /// <summary>Fills the bars beside the picture when the window's shape differs.</summary>
    public static Color sideColor { get; set; } = Color.FromHex("#fff4e0");

    /// <summary>Reference pixels per world unit at the current size.</summary>
    public static float pixelsPerUnit => ReferenceHeight / 2f / orthographicSize;

    /// <summary>A reference-screen point (origin at the centre, y up) in world units.</summary>
    public static Vector2 ScreenToWorld(Vector2 reference) => reference / pixelsPerUnit + position;

    public static Vector2 WorldToScreen(Vector2 world) => (world - position) * pixelsPerUnit;

    internal static void Reset()
    {
        orthographicSize = 10.8f;
        aspect = ReferenceWidth / ReferenceHeight;
        position = Vector2.Zero;
        backgroundColor = Color.FromHex("#bfe3f5");
        sideColor = Color.FromHex("#fff4e0");
    }
}
