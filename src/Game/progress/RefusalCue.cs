using System.Numerics;
using TreatTrucks.Platform;

namespace TreatTrucks.Progress;

/// <summary>
/// The quiet answer to a tap the rules refuse: for a quarter of a second the thing tapped wobbles
/// from side to side and, on a station in the truck, a faint "no" badge shows over it. It never
/// plays a sound and changes nothing of the game; with calm motion the badge shows without the
/// wobble. A station asks for it with <see cref="Show"/>; a station without a cue stays still.
/// </summary>
public sealed class RefusalCue : Component
{
    /// <summary>How long the answer shows, in seconds.</summary>
    public const float Length = 0.25f;

    /// <summary>Side-to-side swings within the answer, and how far a swing goes (world units, or pixels for a button).</summary>
    private const float Swings = 3;
    private const float WorldReach = 0.14f;
    private const float ScreenReach = 9;

    /// <summary>The picture that wobbles (the station's own, or none where several stations share one).</summary>
    public SpriteRenderer? picture;

    /// <summary>The badge's picture; without it only the wobble shows.</summary>
    public Sprite? markSprite;

    /// <summary>Where the badge sits, from the station's position.</summary>
    public Vector2 markOffset;

    /// <summary>The badge, made the first time it is needed.</summary>
    public SpriteRenderer? mark;

    private float _left;
    private bool _moved;
    private Vector3 _restingPos;

    public bool playing => _left > 0;

    /// <summary>Starts the cue on the object's <see cref="RefusalCue"/>, if it has one.</summary>
    public static void Show(Component tapped) => tapped.GetComponent<RefusalCue>()?.Play();

    public void Play()
    {
        if (markSprite != null && mark == null)
        {
            var o = new GameObject("RefusalMark", gameObject) { localPosition = new Vector3(markOffset, -0.5f) };
            mark = o.AddComponent<SpriteRenderer>();
            mark.sprite = markSprite;
            mark.sortingOrder = 45;
        }
        if (picture == null && !_moved && GetComponent<UIElement>() != null)
        {
            // A button has no drawing-only shift: it moves itself and is put back exactly where it was.
            _restingPos = gameObject.localPosition;
            _moved = true;
        }
        _left = Length;
        Draw();
    }

    /// <summary>Every frame while the cue shows: the swing, the badge's fade; at the end everything back at rest.</summary>
    public override void Update()
    {
        if (_left <= 0) return;
        _left = Math.Max(0, _left - Time.unscaledDeltaTime);
        Draw();
    }

    /// <summary>Puts everything back at rest at once.</summary>
    public void Stop()
    {
        _left = 0;
        Draw();
    }

    private void Draw()
    {
        float t = 1 - _left / Length;
        float swing = _left <= 0 || Presentation.calmMotion ? 0 : MathF.Sin(t * Swings * 2 * MathF.PI) * (1 - t);
        if (picture != null) picture.drawOffset = new Vector2(swing * WorldReach, 0);
        if (_moved)
        {
            gameObject.localPosition = _restingPos + new Vector3(swing * ScreenReach, 0, 0);
            if (_left <= 0) _moved = false;
        }
        if (mark == null) return;
        mark.enabled = _left > 0;
        mark.drawOffset = new Vector2(swing * WorldReach, 0);
        // Fades in quickly and out over the last third.
        float alpha = Math.Min(1, Math.Min(t * 8, _left / Length * 3)) * 0.85f;
        mark.color = Color.white.WithAlpha(alpha);
    }
}
