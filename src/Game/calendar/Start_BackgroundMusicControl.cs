using System.Collections;
using TreatTrucks.Platform;

namespace TreatTrucks.Calendar;

/// <summary>
/// Sits on a music source with a music switch (the start screen's settings, the day's pause window).
/// The switch fades the music out and pauses it, and fades it back in from where it stopped; short
/// fades each way, so the switch never clicks. The fades run on real time, so a held game (the
/// pause window) does not freeze them.
/// </summary>
public sealed class Start_BackgroundMusicControl : Component
{
    public const float FadeSeconds = 0.6f;

    private AudioSource? _source;

    /// <summary>
    /// The volume the music fades back up to: the source's own when the screen opens, unless set here
    /// (a day whose music started switched off opens at silence).
    /// </summary>
    public float musicVolume = -1;

    private float _level = -1;

    private Coroutine? _fade;

    /// <summary>Runs before the first frame: notes the music's own volume before any fade touches it.</summary>
    public override void Start() => Source();

    public void MuteBGMusic()
    {
        var s = Source();
        if (s == null) return;
        Ramp(s, 0, pauseAtEnd: true);
    }

    public void UnmuteBGMusic()
    {
        var s = Source();
        if (s == null) return;
        if (!s.isPlaying)
        {
            s.volume = 0;
            if (s.isPaused) s.UnPause();
            else s.Play();
        }
        Ramp(s, _level, pauseAtEnd: false);
    }

    private AudioSource? Source()
    {
        _source ??= GetComponent<AudioSource>();
        if (_source != null && _level < 0) _level = musicVolume >= 0 ? musicVolume : _source.volume;
        return _source;
    }

    private void Ramp(AudioSource s, float to, bool pauseAtEnd)
    {
        if (_fade != null) StopCoroutine(_fade);
        _fade = StartCoroutine(Fade(s, to, pauseAtEnd));
    }

    private static IEnumerator Fade(AudioSource s, float to, bool pauseAtEnd)
    {
        float from = s.volume;
        for (float t = 0; t < FadeSeconds; t += Time.unscaledDeltaTime)
        {
            s.volume = from + (to - from) * (t / FadeSeconds);
            yield return null;
        }
        s.volume = to;
        if (pauseAtEnd) s.Pause();
    }
}
