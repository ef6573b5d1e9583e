namespace TreatTrucks.Platform;

/// <summary>The audio device and clip library the engine plays through, and every live sound source.</summary>
public static class Audio
{
    private static readonly List<AudioSource> s_playing = [];
    private static readonly Dictionary<string, AudioClip?> s_clips = [];

    private static readonly float[] s_groupGain = [1, 1, 1];

    public static IAudioDevice device { get; set; } = new NullAudioDevice();

    /// <summary>The level of a group, 0 to 1 (1 unless set).</summary>
    public static float GroupGain(SoundGroup group) => s_groupGain[(int)group];

    /// <summary>
    /// Sets a group's level, applied after every source's own volume (and its fades), at once, to
    /// what already plays too. Held to 0..1.
    /// </summary>
    public static void SetGroupGain(SoundGroup group, float gain)
    {
        s_groupGain[(int)group] = float.IsFinite(gain) ? Math.Clamp(gain, 0, 1) : 1;
        for (int i = 0; i < s_playing.Count; i++)
            if (s_playing[i].group == group) s_playing[i].ApplyGroupGain();
    }

    public static IClipLibrary? library { get; set; }

    /// <summary>A clip by resource path ("Music/JustSmile"); null (and cached as missing) if there is none.</summary>
    public static AudioClip? LoadClip(string path)
    {
        if (s_clips.TryGetValue(path, out var clip)) return clip;
        clip = library?.Load(path);
        if (clip == null) Debug.Log($"no sound clip \"{path}\"");
        s_clips[path] = clip;
        return clip;
    }

    internal static void Track(AudioSource s)
    {
        if (!s_playing.Contains(s)) s_playing.Add(s);
    }

    internal static void Untrack(AudioSource s) => s_playing.Remove(s);

    /// <summary>Once per frame: advances playback clocks, ends finished sounds, feeds the device.</summary>
    internal static void Update()
    {
        for (int i = s_playing.Count - 1; i >= 0; i--)
        {
            if (i >= s_playing.Count) continue;
            s_playing[i].Tick(Time.unscaledDeltaTime);
        }
        device.Update();
    }

    internal static void Reset()
    {
        foreach (var s in s_playing.ToArray()) s.Stop();
        s_playing.Clear();
        s_clips.Clear();
        Array.Fill(s_groupGain, 1f);
    }

    internal static void ClearClipCache() => s_clips.Clear();
}
