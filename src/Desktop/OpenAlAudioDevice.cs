using Microsoft.Xna.Framework.Audio;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// The speakers, through MonoGame's OpenAL: one streaming voice per playing sound, fed every
/// frame. Voices that finished wait in a pool for the next sound of the same format.
/// </summary>
public sealed class OpenAlAudioDevice : IAudioDevice, IDisposable
{
    private readonly List<OpenAlVoice> _playing = [];
    private readonly List<OpenAlVoice> _idle = [];
    private static readonly NullAudioDevice s_silence = new();

    private OpenAlAudioDevice() { }

    /// <summary>The OpenAL device, or silence (said once in the log) when the machine has no working audio.</summary>
    public static IAudioDevice CreateOrSilent()
    {
        SoundLibraryNoise.Quiet();
        try
        {
            SoundEffect.Initialize();
            var device = new OpenAlAudioDevice();
            // The first instance is where a broken driver shows itself; keep it as the first idle voice.
            device._idle.Add(new OpenAlVoice(device, 44100, 2));
            return device;
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or EntryPointNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            Debug.Log("no audio device; the game runs silent");
            return new NullAudioDevice();
        }
    }

    public IAudioVoice Play(AudioClip clip, bool loop, float volume)
    {
        var reader = clip.Open(loop);
        if (reader.Channels is not (1 or 2))
        {
            Debug.Log($"cannot play {clip.name}: {reader.Channels} channels");
            return s_silence.Play(clip, loop, volume);
        }
        var voice = Take(reader.SampleRate, reader.Channels);
        _playing.Add(voice);
        voice.Start(reader, volume);
        return voice;
    }

    public void Update()
    {
        for (int i = 0; i < _playing.Count; i++) _playing[i].Feed();
    }

    internal void Return(OpenAlVoice voice)
    {
        _playing.Remove(voice);
        _idle.Add(voice);
    }

    private OpenAlVoice Take(int sampleRate, int channels)
    {
        for (int i = _idle.Count - 1; i >= 0; i--)
        {
            var v = _idle[i];
            if (v.sampleRate != sampleRate || v.channels != channels) continue;
            _idle.RemoveAt(i);
            return v;
        }
        return new OpenAlVoice(this, sampleRate, channels);
    }

    public void Dispose()
    {
        foreach (var v in _playing.ToArray()) v.Dispose();
        foreach (var v in _idle) v.Release();
        _idle.Clear();
    }
}
