using System.Numerics;
using TreatTrucks.Language;
using TreatTrucks.Platform;

namespace TreatTrucks.Menus;

/// <summary>
/// The level of one sound group, 0 to 100 % in steps of 10: a tap on the track sets the level
/// under it, Left and Right step it while the slider has the focus. The level applies at once,
/// also to what is playing, and is kept in the settings. A level above 0 does not turn on a group
/// whose switch is off.
/// </summary>
public sealed class VolumeSlider : Component, IFocusAdjustable
{
    public const int Step = 10;

    public SoundGroup group;

    /// <summary>The rectangle that catches taps; the track runs across its middle.</summary>
    public Image? hit;
    public Image? fill;
    public GameObject? knob;
    public Label? value;

    /// <summary>The track's length (reference pixels), left end at x = -trackLength / 2 of the slider.</summary>
    public float trackLength = 300;

    /// <summary>Plays a click at the new level, so the player hears it.</summary>
    public AudioSource? clickSource;

    public int level => GameSettings.current.Volume(group);

    private int _shown = -1;

    public override void Start() => Show();

    /// <summary>Shows the level now (the window's first picture shows it before the slider starts).</summary>
    public void Show()
    {
        int v = level;
        float w = trackLength * v / 100f;
        // The fill runs from the track's rounded left end to the knob.
        if (fill != null) fill.size = new Vector2(v > 0 ? w + fill.size.Y / 2 : 0, fill.size.Y);
        if (knob != null) knob.localPosition = new Vector3(-trackLength / 2 + w, 0, 0);
        if (value != null && v != _shown)
        {
            _shown = v;
            TextKey.On(value, "settings.percent", v);
        }
    }

    /// <summary>A tap on the slider: the step nearest to where it landed.</summary>
    public void OnClickTrack()
    {
        float left = gameObject.position.X - trackLength / 2;
        float k = Math.Clamp((Input.pointerPosition.X - left) / trackLength, 0, 1);
        Set((int)MathF.Round(k * (100 / Step)) * Step);
    }

    public bool Adjust(int direction)
    {
        int next = level + Math.Sign(direction) * Step;
        if (next is < 0 or > 100) return false;
        Set(next);
        return true;
    }

    private void Set(int percent)
    {
        GameSettings.current.SetVolume(group, percent);
        Show();
        clickSource?.Play();
    }
}
