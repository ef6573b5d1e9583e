using TreatTrucks.Platform;
using TreatTrucks.Platform.Synth;

namespace TreatTrucks.Dev.Mix;

/// <summary>
/// A sound device that records instead of playing: every frame it reads each playing voice for
/// the frame's real time, scales it by the voice's volume and adds it into one stereo recording,
/// as a sound card's mixer would (no limiter, no clamping), so the mix can be measured headless.
/// </summary>
public sealed class MixdownDevice : IAudioDevice
{
    private readonly List<Voice> _voices = [];
    private readonly List<float> _recording = [];
    private float[] _block = [];
    private float[] _mix = [];
    private double _owed;

    /// <summary>The interleaved stereo mix so far.</summary>
    public float[] recording => [.. _recording];

    public IAudioVoice Play(AudioClip clip, bool loop, float volume)
    {
        var voice = new Voice(this, clip.Open(loop), volume);
        _voices.Add(voice);
        return voice;
    }

    public void Update()
    {
        _owed += Time.unscaledDeltaTime * SynthConstants.SampleRate;
        int frames = (int)_owed;
        _owed -= frames;
        if (frames <= 0) return;
        if (_mix.Length < frames * 2)
        {
            _mix = new float[frames * 2];
            _block = new float[frames * 2];
        }
        Array.Clear(_mix, 0, frames * 2);
        for (int v = _voices.Count - 1; v >= 0; v--)
        {
            var voice = _voices[v];
            if (voice.paused) continue;
            int want = frames * 2, got = 0;
            while (got < want)
            {
                int n = voice.reader.Read(_block.AsSpan(got, want - got));
                if (n == 0) break;
                got += n;
            }
            for (int i = 0; i < got; i++) _mix[i] += _block[i] * voice.level;
            if (got < want) _voices.RemoveAt(v);
        }
        for (int i = 0; i < frames * 2; i++) _recording.Add(_mix[i]);
    }

    private sealed class Voice(MixdownDevice device, ISampleReader reader, float volume) : IAudioVoice
    {
        public readonly ISampleReader reader = reader;
        public float level = volume;
        public bool paused;

        public float volume { set => level = Math.Clamp(value, 0, 1); }

        public void Pause() => paused = true;

        public void Resume() => paused = false;

        public void Dispose() => device._voices.Remove(this);
    }
}
