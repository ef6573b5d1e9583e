/*
 * Runs the fade routines on a real audio source and checks the volume halfway, at the end and, for
 * a fade in, before any frame has passed. The constructor puts the source and a probe on one
 * object; the probe is there to own the routines. Each test sets the volume before starting its
 * fade, because that value is what the source must end up with.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Platform;

namespace TreatTrucks.Tests.Progress;

/// <summary>The music fades: a routine per fade, one step a frame on game time.</summary>
public sealed class FadeTests
{
    /// <summary>
    /// Twenty frames make up a one-second fade, so a single step moves the volume by only about a
    /// twentieth.
    /// </summary>
    private readonly HeadlessHost _host = new(() => { }) { frameSeconds = 0.05 };
    private readonly AudioSource _music;
    private readonly Probe _owner;

    public FadeTests()
    {
        var o = new GameObject("BackgroundMusic");
        _music = o.AddComponent<AudioSource>();
        _music.clip = new AudioClip("Music/JustSmile", 2, 44100, 90, _ => throw new InvalidOperationException("the null device never reads"));
        _music.loop = true;
        _owner = o.AddComponent<Probe>();
        _host.Step();
    }

    [Fact]
    public void A_fade_out_lowers_to_silence_over_its_time_then_stops_and_puts_the_volume_back()
    {
        _music.volume = 0.8f;
        _music.Play();
        var fade = _owner.StartCoroutine(Utilities.FadeOut(_music, 1f));

        _host.Advance(0.5);
        // An even fall from 0.8 would stand at 0.4 here; the range leaves room for a step or two
        // either way.
        Assert.InRange(_music.volume, 0.3f, 0.5f);
        Assert.True(_music.isPlaying);

        // This brings the total to 1.1 s, just past the fade's length.
        _host.Advance(0.6);
        Assert.True(fade.finished);
        Assert.False(_music.isPlaying);
        Assert.Equal(0.8f, _music.volume);
    }

    [Fact]
    public void A_fade_in_starts_from_silence_and_ends_at_the_sources_volume()
    {
        _music.volume = 0.6f;
        var fade = _owner.StartCoroutine(Utilities.FadeIn(_music, 1f));
        // No frame has run yet: the routine starts the music and drops the volume within
        // StartCoroutine.
        Assert.True(_music.isPlaying);
        Assert.True(_music.volume < 0.1f);

        _host.Advance(0.5);
        Assert.InRange(_music.volume, 0.2f, 0.4f);
        Assert.False(fade.finished);

        _host.Advance(0.6);
        Assert.True(fade.finished);
        Assert.Equal(0.6f, _music.volume);
    }

    [Fact]
    public void A_fade_in_of_a_silent_source_ends_at_once()
    {
        _music.volume = 0;

        var fade = _owner.StartCoroutine(Utilities.FadeIn(_music, 3.75f));

        // Finished without a single Step, although 3.75 s was asked for: with a target of 0 the
        // routine ends before it ever waits.
        Assert.True(fade.finished);
        Assert.True(_music.isPlaying);
        Assert.Equal(0, _music.volume);
    }
}
