/*
 * Starts one of each kind of timed work, holds the game at time scale 0 for 120 frames, then
 * releases it and checks that all of it finishes on its own schedule. The work covers delayed and
 * repeating calls, a waiting routine, a music fade, an animation and a delayed destroy. Values are
 * noted just after the hold begins and compared exactly afterwards, because even a tiny step would
 * be a leak of game time.
 */
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Tests.Platform;

/// <summary>A held game (time scale 0) holds everything that runs on game time, and nothing else.</summary>
public sealed class TimeScaleTests
{
    private readonly HeadlessHost _host = new(() => { });
    private readonly Trace _trace = new();

    [Fact]
    public void At_time_scale_0_nothing_timed_advances_while_updates_and_next_frame_routines_go_on()
    {
        var clock = Probe.Make(_trace, "clock");
        var doomed = Probe.Make(_trace, "doomed");
        var music = new GameObject("music").AddComponent<AudioSource>();
        // The callback throws, so the test would fail if playing the clip ever read samples.
        music.clip = new AudioClip("tune", 2, 44100, 60, _ => throw new InvalidOperationException("the null device never reads"));
        music.volume = 0.8f;
        var anim = AnimatorTests.MakeAnimated("fryer");
        _host.Step();
        music.Play();
        anim.SetTrigger("pop");
        _host.Step();
        Assert.Equal("pop", anim.currentStateName);

        Time.timeScale = 0;
        double heldAt = Time.time;
        clock.Invoke(nameof(Probe.Once), 0.5f);
        clock.InvokeRepeating(nameof(Probe.Tick), 0.25f, 0.25f);
        clock.StartCoroutine(clock.After(0.5f, "waited"));
        clock.StartCoroutine(clock.EveryFrame());
        clock.StartCoroutine(Utilities.FadeOut(music, 1f));
        GameObject.Destroy(doomed.gameObject, 0.5f);
        // Read only after the fade has started, since a routine runs up to its first yield inside
        // StartCoroutine and may already have touched the volume.
        float volumeAtHold = music.volume;
        float animAtHold = anim.stateTime;
        int updatesAtHold = clock.updates;

        _host.Advance(2);

        Assert.Equal(heldAt, Time.time);
        Assert.Equal(0, clock.onces);
        Assert.Equal(0, clock.ticks);
        Assert.Empty(_trace.Starting("waited"));
        // One line comes from StartCoroutine itself, before any frame; the other 120 are the
        // frames of Advance(2), at 60 a second.
        Assert.Equal(120, _trace.Starting("frame-routine").Count - 1);
        Assert.Equal(updatesAtHold + 120, clock.updates);
        Assert.Equal("pop", anim.currentStateName);
        Assert.Equal(animAtHold, anim.stateTime);
        Assert.Equal(volumeAtHold, music.volume);
        Assert.True(music.isPlaying);
        Assert.False(doomed.gameObject.destroyed);

        // Released, the held time is not made up in a burst: everything runs from where it stood.
        Time.timeScale = 1;
        // Long enough for the 1 s fade and four ticks, at 0.25, 0.5, 0.75 and 1 s, but short of
        // the fifth at 1.25 s. Had the two held seconds counted, there would be 12 ticks.
        _host.Advance(1.2);

        Assert.Equal(1, clock.onces);
        Assert.Equal(4, clock.ticks);
        Assert.Single(_trace.Starting("waited"));
        Assert.Equal("idle", anim.currentStateName);
        Assert.False(music.isPlaying);
        Assert.Equal(0.8f, music.volume);
        Assert.True(doomed.gameObject.destroyed);
    }
}
