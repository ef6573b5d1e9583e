/*
 * Puts a recording device under Audio and reads back the volume of each voice it was asked to
 * play. Voices lists them in the order they started, so played[0] is a test's first sound, and
 * later changes of level, volume or mute arrive in the same Voice object. The volume heard is the
 * source's volume times the scale of the one-shot times the level of the group.
 */
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

/// <summary>A group's level scales what its sources play, at once, without touching their own volumes.</summary>
public sealed class SoundGroupTests
{
    private readonly Voices _device = new();

    public SoundGroupTests()
    {
        // No test steps this host, so a change of volume has to reach the voices without a frame
        // passing.
        _ = new HeadlessHost(() => { });
        Audio.device = _device;
    }

    [Fact]
    public void A_level_scales_loops_and_one_shots_already_playing_and_leaves_the_source_volume_alone()
    {
        var rain = Source(SoundGroup.Ambience, 0.1f);
        var tap = Source(SoundGroup.Effects, 0.5f);
        rain.loop = true;
        rain.Play();
        // Starts at 0.5 * 0.8 = 0.4, which the ambience level must leave alone.
        tap.PlayOneShot(tap.clip, 0.8f);

        Audio.SetGroupGain(SoundGroup.Ambience, 0.5f);
        // 0.1 * 0.5; compared to five decimals because float products are rounded.
        Assert.Equal(0.05f, _device.played[0].volume, 5);
        Assert.Equal(0.1f, rain.volume);
        Assert.Equal(0.4f, _device.played[1].volume, 5);

        Audio.SetGroupGain(SoundGroup.Effects, 0.25f);
        // The one-shot already playing drops from 0.4 to 0.4 * 0.25 = 0.1, while the next one,
        // without a scale, starts at 0.5 * 0.25 = 0.125.
        Assert.Equal(0.1f, _device.played[1].volume, 5);
        tap.PlayOneShot(tap.clip);
        Assert.Equal(0.125f, _device.played[2].volume, 5);

        // The source's own volume (a fade) still moves under the level.
        rain.volume = 0.05f;
        Assert.Equal(0.025f, _device.played[0].volume, 5);
        rain.mute = true;
        Assert.Equal(0f, _device.played[0].volume);
    }

    /// <summary>
    /// A level that is not a number counts as full, unlike a volume, which then counts as silent.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void A_level_out_of_range_is_held_to_0_to_1(float asked, float held)
    {
        Audio.SetGroupGain(SoundGroup.Music, asked);
        Assert.Equal(held, Audio.GroupGain(SoundGroup.Music));
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.PositiveInfinity, 1f)]
    [InlineData(float.NaN, 0f)]
    public void A_volume_a_scene_sets_out_of_range_is_held_to_0_to_1_on_the_source_and_its_one_shots(float asked, float held)
    {
        var s = Source(SoundGroup.Effects, asked);
        Assert.Equal(held, s.volume);
        s.Play();
        Assert.Equal(held, _device.played[0].volume);
        // Back to full, so that the scale of the one-shot alone decides the second voice's volume.
        s.volume = 1;
        s.PlayOneShot(s.clip, asked);
        Assert.Equal(held, _device.played[1].volume);
    }

    private static AudioSource Source(SoundGroup group, float volume)
    {
        var s = new GameObject(group.ToString()).AddComponent<AudioSource>();
        // The reader throws, so a test fails if anything tries to read samples from the clip.
        s.clip = new AudioClip("clip", 2, 44100, 10, _ => throw new InvalidOperationException("never read"));
        s.group = group;
        s.volume = volume;
        return s;
    }

    private sealed class Voices : IAudioDevice
    {
        public readonly List<Voice> played = [];

        public IAudioVoice Play(AudioClip clip, bool loop, float volume)
        {
            // The voice handed out is the one listed, so what is later set on it can be read from
            // played.
            var v = new Voice { volume = volume };
            played.Add(v);
            return v;
        }

        public void Update() { }
    }

    private sealed class Voice : IAudioVoice
    {
        public float volume { get; set; }
        public void Pause() { }
        public void Resume() { }
        public void Dispose() { }
    }
}
