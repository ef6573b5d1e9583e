/*
 * Runs the day by counting: time_index holds how many times have been shown, and the rest follows
 * from it. Start arms a repeating call to IncrementTime, which shows the next entry and moves the
 * index on, while Update watches the index: one short of the array's length is the closing phase,
 * the full length ends the day. isPlayed and triggered keep the sound and the hand-over from
 * repeating each frame.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Service;

/// <summary>
/// The day clock: shows "10:00" to "18:00" a half hour every 3.75 s, blinks "17:30" with the closing
/// sound and the music fading out, and at "18:00" hands the end of the day to the day screen.
/// </summary>
public sealed class Timer : Component
{
    public IDayScreen? UI;
    public IDayScreen? UI_Donut;
    public AudioSource? BackgroundMusic;
    public Label? timer_display;
    public bool triggered;
    public int time_index;
    public string[] time_strings_ice_cream =
    [
        "10:00", "10:30", "11:00", "11:30", "12:00", "12:30", "13:00", "13:30", "14:00",
        "14:30", "15:00", "15:30", "16:00", "16:30", "17:00", "17:30", "18:00",
    ];
    public AudioSource? audiosrc;
    public float flashTimer;
    public float flashDuration = 0.5f;
    public bool isPlayed;
    public string[] time_strings = [];

    /// <summary>
    /// time_strings is empty until this runs, and its length 0 would match a time_index of 0, which
    /// Update takes for the end of the day; Start must therefore come before the first Update.
    /// </summary>
    public override void Start()
    {
        timer_display ??= GetComponent<Label>();
        audiosrc ??= GetComponent<AudioSource>();
        time_strings = time_strings_ice_cream;
        // The first call comes at once and the 17th after 16 × 3.75 = 60 s, so the clock's day
        // lasts one minute.
        InvokeRepeating(nameof(IncrementTime), 0, 3.75f);
    }

    public void ResetTimer() => triggered = false;

    public void IncrementTime()
    {
        if (time_index >= time_strings.Length) return;
        if (timer_display != null) timer_display.text = time_strings[time_index];
        time_index++;
    }

    public override void Update()
    {
        if (time_index == time_strings.Length - 1)
        {
            if (!isPlayed)
            {
                audiosrc?.Play();
                if (BackgroundMusic != null) StartCoroutine(Utilities.FadeOut(BackgroundMusic, 3.75f));
            }
            isPlayed = true;
            flashTimer += Time.deltaTime;
            if (flashTimer >= flashDuration)
            {
                Blink();
                flashTimer = 0;
            }
        }
        if (time_index == time_strings.Length && !triggered)
        {
            if (UI != null) UI.TriggerEndDayDelay();
            else UI_Donut?.TriggerEndDayDelay();
            CancelInvoke(nameof(IncrementTime));
            triggered = true;
        }
    }

    private void Blink()
    {
        if (timer_display == null) return;
        // IncrementTime has already moved the index on, so the time on display is one entry back.
        var shown = time_strings[time_index - 1];
        timer_display.text = timer_display.text == shown ? "" : shown;
    }
}
