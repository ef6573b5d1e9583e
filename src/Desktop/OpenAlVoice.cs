using Microsoft.Xna.Framework.Audio;
using TreatTrucks.Platform;

namespace TreatTrucks.Desktop;

/// <summary>
/// One sound playing through OpenAL: a streaming instance kept a few short buffers ahead of the
/// speaker with samples pulled from the clip's reader. The buffers are reused, so feeding it
/// allocates nothing. A voice returns to its device's pool when disposed and is reused.
/// </summary>
public sealed class OpenAlVoice : IAudioVoice
{
    /// <summary>Buffers kept queued, and the length of each.</summary>
    public const int QueuedBuffers = 3;
    public const int BufferMilliseconds = 50;

    private readonly OpenAlAudioDevice _device;
    private readonly DynamicSoundEffectInstance _instance;
    private readonly float[] _samples;
    private readonly byte[] _bytes;
    private ISampleReader? _reader;
    private bool _ended;
    private bool _paused;

    public OpenAlVoice(OpenAlAudioDevice device, int sampleRate, int channels)
    {
        _device = device;
        this.sampleRate = sampleRate;
        this.channels = channels;
        _instance = new DynamicSoundEffectInstance(sampleRate, channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
        _samples = new float[sampleRate * BufferMilliseconds / 1000 * channels];
        _bytes = new byte[_samples.Length * 2];
    }

    public int sampleRate { get; }
    public int channels { get; }

    /// <summary>Whether the voice is playing a clip (not back in the pool).</summary>
    public bool active => _reader != null;

    public float volume
    {
        set => _instance.Volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Starts a fresh reader with its first buffers already queued.</summary>
    public void Start(ISampleReader reader, float startVolume)
    {
        _reader = reader;
        _ended = false;
        _paused = false;
        volume = startVolume;
        Feed();
        _instance.Play();
    }

    /// <summary>Tops the queue up; called every frame.</summary>
    public void Feed()
    {
        if (_reader == null || _paused) return;
        while (!_ended && _instance.PendingBufferCount < QueuedBuffers)
        {
            int n = _reader.Read(_samples);
            if (n <= 0)
            {
                _ended = true;
                break;
            }
            for (int i = 0; i < n; i++)
            {
                int v = (int)(Math.Clamp(_samples[i], -1f, 1f) * 32767f);
                _bytes[2 * i] = (byte)v;
                _bytes[2 * i + 1] = (byte)(v >> 8);
            }
            _instance.SubmitBuffer(_bytes, 0, n * 2);
        }
        // A long frame (pictures rasterised for the first time) can drain the queue; OpenAL then
        // stops the source, and it must be started again or the music falls silent for good.
        if (_instance.State == SoundState.Stopped && _instance.PendingBufferCount > 0) _instance.Play();
    }

    public void Pause()
    {
        if (_reader == null || _paused) return;
        _paused = true;
        _instance.Pause();
    }

    public void Resume()
    {
        if (_reader == null || !_paused) return;
        _paused = false;
        Feed();
        _instance.Resume();
    }

    /// <summary>Stops the sound and hands the voice back to the device for the next clip.</summary>
    public void Dispose()
    {
        if (_reader == null) return;
        _reader = null;
        _instance.Stop();
        _device.Return(this);
    }

    /// <summary>Frees the OpenAL source for good (the device shuts down).</summary>
    public void Release() => _instance.Dispose();
}
