using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Menus;

/// <summary>
/// The intro film: the ice cream truck drives into town and parks where the start screen shows it,
/// then the title pops up with the tagline over the truck's roof. Each frame it poses its pictures
/// from the film player's clock (screen units: 1920 x 1080, origin at the centre). It has a little
/// tune of its own (when the music is on) and its own sounds (when the sound effects are on): the
/// engine as the truck drives in, a toot as it parks, a pop and twinkles as the title appears.
/// </summary>
public sealed class IntroFilm : Component
{
    public const double Length = 7.0;

    public VideoPlayer? player;
    public GameObject? Truck;
    public GameObject? Title;
    public GameObject? Tagline;
    public Image? Fade;

    /// <summary>The film's tune (music) and its sounds (effects), each on its own source.</summary>
    public AudioSource? tune;
    public AudioSource? sounds;
    public AudioClip? engine;
    public AudioClip? brake;
    public AudioClip? horn;
    public AudioClip? titlePop;

    /// <summary>When each sound of the film plays, in film seconds: the engine twice on the way, the brakes as it slows.</summary>
    public const float EngineAt = 0.15f, EngineAgainAt = 1.1f, BrakeAt = 2.1f, HornAt = 3.0f, TitleAt = 3.3f;

    private bool _tuneStarted;
    private int _soundsPlayed;
    private (float at, AudioClip? clip)[]? _cues;

    /// <summary>Where the truck comes from (off the left edge) and where it parks (its wheels' midpoint).</summary>
    public float truckFrom = -1300;
    public Vector2 truckTo = new(0, -250);

    public override void Update()
    {
        if (player == null) return;
        float t = (float)player.time;
        PlaySounds(t);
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

    /// <summary>The tune from the start, then each sound once as the film passes its moment.</summary>
    private void PlaySounds(float t)
    {
        if (!player!.isPlaying) return;
        if (!_tuneStarted)
        {
            _tuneStarted = true;
            if (SaveState.backgroundMusic) tune?.Play();
        }
        var cues = _cues ??= [(EngineAt, engine), (EngineAgainAt, engine), (BrakeAt, brake), (HornAt, horn), (TitleAt, titlePop)];
        while (_soundsPlayed < cues.Length && t >= cues[_soundsPlayed].at)
        {
            if (SaveState.soundEffects) sounds?.PlayOneShot(cues[_soundsPlayed].clip);
            _soundsPlayed++;
        }
    }

    /// <summary>
    /// The film closes: skipped (Esc or Skip), its tune and sounds stop with it; at its end the
    /// tune's last chord rings out under the start screen's music fading in.
    /// </summary>
    public void Silence(bool skipped)
    {
        if (skipped) tune?.Stop();
        sounds?.Stop();
        _soundsPlayed = int.MaxValue;
    }
}
