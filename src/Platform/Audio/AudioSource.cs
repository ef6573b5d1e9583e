namespace TreatTrucks.Platform;

/// <summary>
/// A sound source on an object: a clip, play from the start, stop, pause, resume, mute, volume,
/// enable and disable. A disabled source does not play. Playback runs on real time, so a held game
/// (time scale 0) does not stop the music unless a rule pauses it.
/// </summary>
public sealed class AudioSource : Component
{
    private IAudioVoice? _voice;
    private readonly List<(IAudioVoice voice, double left, float scale)> _oneShots = [];
    private float _volume = 1;
    private bool _mute;
    private bool _paused;

    public AudioClip? clip { get; set; }

    public bool loop { get; set; }

    public bool playOnAwake { get; set; }

    public float volume
    {
        get => _volume;
        set
        {
            _volume = Held(value);
            if (_voice != null) _voice.volume = effectiveVolume;
        }
    }

    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            if (_voice != null) _voice.volume = effectiveVolume;
        }
    }

    /// <summary>The group whose level scales this source, after its own volume (effects unless set).</summary>
    public SoundGroup group
    {
        get => _group;
        set
        {
            _group = value;
            ApplyGroupGain();
        }
    }

    private SoundGroup _group = SoundGroup.Effects;

    /// <summary>A volume held to 0..1 (a value that is not a number counts as silence).</summary>
    private static float Held(float volume) => float.IsNaN(volume) ? 0 : Math.Clamp(volume, 0, 1);

    private float effectiveVolume => _mute ? 0 : _volume * Audio.GroupGain(_group);

    /// <summary>Seconds into the clip.</summary>
    public double time { get; private set; }

    public bool isPlaying => _voice != null && !_paused;

    public bool isPaused => _voice != null && _paused;

    public override void Start()
    {
        if (playOnAwake) Play();
    }

    /// <summary>Plays the clip from its start (stopping what was playing).</summary>
    public void Play()
    {
        Stop();
        if (clip == null || !enabled || gameObject.destroyed) return;
        _voice = Audio.device.Play(clip, loop, effectiveVolume);
        _paused = false;
        time = 0;
        Audio.Track(this);
    }

    /// <summary>Makes <paramref name="next"/> this source's clip and plays it from its start; no clip, no change.</summary>
    public void PlayClip(AudioClip? next)
    {
        if (next == null) return;
        clip = next;
        Play();
    }

    /// <summary>Plays a clip once over whatever this source plays.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1)
    {
        if (shot == null || !enabled || gameObject.destroyed || _mute) return;
        volumeScale = Held(volumeScale);
        _oneShots.Add((Audio.device.Play(shot, false, _volume * volumeScale * Audio.GroupGain(_group)), shot.length, volumeScale));
        Audio.Track(this);
    }

    public void Stop()
    {
        _voice?.Dispose();
        _voice = null;
        _paused = false;
        time = 0;
        if (_oneShots.Count == 0) Audio.Untrack(this);
    }

    public void Pause()
    {
        if (_voice == null || _paused) return;
        _paused = true;
        _voice.Pause();
    }

    public void UnPause()
    {
        if (_voice == null || !_paused) return;
        _paused = false;
        _voice.Resume();
    }

    /// <summary>Sets what plays now to the current level of its group (a level moved mid-sound).</summary>
    internal void ApplyGroupGain()
    {
        if (_voice != null) _voice.volume = effectiveVolume;
        float gain = Audio.GroupGain(_group);
        foreach (var (v, _, scale) in _oneShots) v.volume = _mute ? 0 : _volume * scale * gain;
    }

    internal void Tick(float dt)
    {
        if (_voice != null && !_paused)
        {
            time += dt;
            if (!loop && clip != null && time >= clip.length) Stop();
            else if (loop && clip != null && clip.length > 0 && time >= clip.length) time -= clip.length;
        }
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var (v, left, scale) = _oneShots[i];
            left -= dt;
            if (left > 0) { _oneShots[i] = (v, left, scale); continue; }
            v.Dispose();
            _oneShots.RemoveAt(i);
        }
        if (_voice == null && _oneShots.Count == 0) Audio.Untrack(this);
    }

    public override void OnDestroy()
    {
        Stop();
        foreach (var (v, _, _) in _oneShots) v.Dispose();
        _oneShots.Clear();
        Audio.Untrack(this);
    }

    protected internal override void OnCloned()
    {
        _voice = null;
        _oneShots.Clear();
        _paused = false;
        time = 0;
    }
}
