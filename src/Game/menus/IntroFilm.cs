using System.Numerics;
using TreatTrucks.Platform;

namespace TreatTrucks.Menus;

/// <summary>
/// The intro film: the ice cream truck drives into town and parks where the start screen shows it,
/// then the title pops up with the tagline over the truck's roof. Each frame it poses its pictures
/// from the film player's clock (screen units: 1920 x 1080, origin at the centre).
/// </summary>
public sealed class IntroFilm : Component
{
    public const double Length = 7.0;

    public VideoPlayer? player;
    public GameObject? Truck;
    public GameObject? Title;
    public GameObject? Tagline;
    public Image? Fade;

    /// <summary>Where the truck comes from (off the left edge) and where it parks (its wheels' midpoint).</summary>
    public float truckFrom = -1300;
    public Vector2 truckTo = new(0, -250);

    public override void Update()
    {
        if (player == null) return;
        float t = (float)player.time;
        // Calm motion: the truck drives in without its bounce, the title shows without popping, no fades.
        bool calm = Presentation.calmMotion;
        if (Truck != null)
        {
            // Drives in from the left, easing to a stop at its parking place, with a little bounce on the road.
            float k = Math.Clamp(t / 3f, 0, 1);
            float ease = 1 - (1 - k) * (1 - k) * (1 - k);
            float x = truckFrom + (truckTo.X - truckFrom) * ease;
            float bob = k < 1 && !calm ? MathF.Abs(MathF.Sin(t * 14f)) * 8 : 0;
            Truck.localPosition = new Vector3(x, truckTo.Y + bob, 0);
        }
        if (Title != null)
        {
            float k = Math.Clamp((t - 3f) / 0.6f, 0, 1);
            float pop = k <= 0 ? 0 : 1 + MathF.Sin(k * MathF.PI) * 0.15f * (1 - k) + (k < 1 ? -0.1f * (1 - k) : 0);
            if (calm) pop = k <= 0 ? 0 : 1;
            Title.localScale = new Vector3(pop, pop, 1);
        }
        if (Tagline != null) Tagline.SetActive(t > 4.3f);
        if (Fade != null)
        {
            float a = t < 0.6f ? 1 - t / 0.6f : t > Length - 0.6f ? (t - (float)Length + 0.6f) / 0.6f : 0;
            Fade.color = Color.black.WithAlpha(calm ? 0 : Math.Clamp(a, 0, 1));
        }
    }
}
