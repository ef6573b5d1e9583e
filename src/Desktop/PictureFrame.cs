using System.Numerics;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// Where the game's picture sits in the window: the largest rectangle of the camera's aspect that
/// fits, centred, with bars on the two other sides. Converts reference-screen points (1920 x 1080
/// for 16:9, origin at the centre, y up) to window pixels (origin top-left, y down) and back.
/// </summary>
public sealed class PictureFrame
{
    /// <summary>Window pixels per reference pixel.</summary>
    public float scale { get; private set; } = 1;

    /// <summary>The picture's top-left corner in window pixels.</summary>
    public float left { get; private set; }
    public float top { get; private set; }

    /// <summary>The picture's size in window pixels.</summary>
    public float width { get; private set; }
    public float height { get; private set; }

    /// <summary>The reference screen's width: 1080 times the aspect (1920 at 16:9).</summary>
    public float referenceWidth { get; private set; } = Camera.ReferenceWidth;

    /// <summary>Fits the picture into a window of that many pixels.</summary>
    public void Fit(int windowWidth, int windowHeight, float aspect)
    {
        referenceWidth = Camera.ReferenceHeight * aspect;
        scale = Math.Max(1e-4f, Math.Min(windowWidth / referenceWidth, windowHeight / Camera.ReferenceHeight));
        width = referenceWidth * scale;
        height = Camera.ReferenceHeight * scale;
        left = (windowWidth - width) / 2;
        top = (windowHeight - height) / 2;
    }

    public Vector2 ToWindow(Vector2 reference) =>
        new(left + (reference.X + referenceWidth / 2) * scale, top + (Camera.ReferenceHeight / 2 - reference.Y) * scale);

    public Vector2 ToReference(Vector2 window) =>
        new((window.X - left) / scale - referenceWidth / 2, Camera.ReferenceHeight / 2 - (window.Y - top) / scale);

    /// <summary>Whether a window pixel lies on the picture (not on a bar).</summary>
    public bool Contains(Vector2 window) =>
        window.X >= left && window.X < left + width && window.Y >= top && window.Y < top + height;
}
