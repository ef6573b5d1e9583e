/*
 * Checks how an animator moves between states and which picture it shows, frame by frame.
 * MakeAnimated builds an object with a renderer and a small state table; a test steps once to
 * settle in "idle", sets a flag or trigger, steps on and reads the state name and picture key.
 * Flags and triggers only take effect when a frame runs, so a Step must come between setting one
 * and checking it.
 */
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

/// <summary>The stations' small state tables: states, triggers, flags and playback speed.</summary>
public sealed class AnimatorTests
{
    // Frames of 1/16 s and pictures 1/8 s apart keep the arithmetic exact.
    private readonly HeadlessHost _host = new(() => { }) { frameSeconds = 0.0625 };

    /// <summary>
    /// A fryer-like table: "idle" loops; the flag "isBusy" moves to "busy" and back; the trigger "pop"
    /// plays the one-shot "pop" (two pictures, 0.25 s) from any state and returns to "idle"; the
    /// trigger "serve" leads from "busy" to "served", which stays.
    /// </summary>
    internal static Animator MakeAnimated(string name)
    {
        // Runs again for each animator made, twice within one test, so defining a key a second
        // time has to be harmless.
        foreach (var key in new[] { "t_idle_0", "t_idle_1", "t_busy_0", "t_pop_0", "t_pop_1", "t_served_0" })
            SpriteLibrary.Define(key, 1, 1);
        var controller = new AnimatorController("idle")
            .State(new AnimatorState("idle", ["t_idle_0", "t_idle_1"], 0.125f))
            .State(new AnimatorState("busy", ["t_busy_0"], 0.125f))
            .State(new AnimatorState("pop", ["t_pop_0", "t_pop_1"], 0.125f, loop: false, next: "idle"))
            .State(new AnimatorState("served", ["t_served_0"], 0.125f, loop: false))
            .Transition(new AnimatorTransition("*", "pop", trigger: "pop"))
            .Transition(new AnimatorTransition("idle", "busy", flag: "isBusy", flagValue: true))
            .Transition(new AnimatorTransition("busy", "idle", flag: "isBusy", flagValue: false))
            .Transition(new AnimatorTransition("busy", "served", trigger: "serve"));
        var o = new GameObject(name);
        // Shown reads the picture from this renderer, so it must sit on the same object as the
        // animator.
        o.AddComponent<SpriteRenderer>();
        var animator = o.AddComponent<Animator>();
        animator.controller = controller;
        return animator;
    }

    /// <summary>
    /// Throws if no picture has been set yet, so call it only after a first Step.
    /// </summary>
    private static string Shown(Animator a) => a.GetComponent<SpriteRenderer>()!.sprite!.key;

    [Fact]
    public void A_flag_moves_to_its_state_and_back_when_it_clears()
    {
        var a = MakeAnimated("coffee");
        _host.Step();
        Assert.Equal("idle", a.currentStateName);
        Assert.Equal("t_idle_0", Shown(a));

        a.SetBool("isBusy", true);
        _host.Advance(0.5);
        Assert.True(a.GetBool("isBusy"));
        Assert.Equal("busy", a.currentStateName);
        Assert.Equal("t_busy_0", Shown(a));

        a.SetBool("isBusy", false);
        _host.Step();
        Assert.True(a.IsInState("idle"));
    }

    [Fact]
    public void A_trigger_plays_the_one_shot_through_its_pictures_once_and_returns()
    {
        var a = MakeAnimated("fryer");
        _host.Step();
        a.SetTrigger("pop");

        // The frame that enters "pop" already counts as playing time: 0.0625 s after this step
        // shows the first picture, 0.125 s after the next shows the second, and two more frames
        // reach 0.25 s and return to "idle".
        _host.Step();
        Assert.Equal(("pop", "t_pop_0"), (a.currentStateName, Shown(a)));
        _host.Step();
        Assert.Equal(("pop", "t_pop_1"), (a.currentStateName, Shown(a)));
        _host.Advance(0.125);
        Assert.Equal(("idle", "t_idle_0"), (a.currentStateName, Shown(a)));

        // The trigger was used up: the one-shot does not play again by itself.
        _host.Advance(1);
        Assert.Equal("idle", a.currentStateName);
    }

    [Fact]
    public void A_trigger_stays_set_until_a_transition_uses_it_unless_reset()
    {
        var a = MakeAnimated("cone");
        _host.Step();
        // Only "busy" has a transition for "serve", so in "idle" the trigger waits unused, here
        // through eight frames.
        a.SetTrigger("serve");
        _host.Advance(0.5);
        Assert.Equal("idle", a.currentStateName);

        // One transition is taken per frame: the first step goes from "idle" to "busy", and only
        // the second spends the waiting trigger to reach "served".
        a.SetBool("isBusy", true);
        _host.Step();
        Assert.Equal("busy", a.currentStateName);
        _host.Step();
        Assert.Equal("served", a.currentStateName);

        var b = MakeAnimated("matcha");
        _host.Step();
        b.SetTrigger("serve");
        // With the trigger withdrawn, the same path stops at "busy".
        b.ResetTrigger("serve");
        b.SetBool("isBusy", true);
        _host.Advance(0.5);
        Assert.Equal("busy", b.currentStateName);
    }

    /// <summary>
    /// The one-shot lasts 0.25 s at normal speed, so four frames of 0.0625 s. At speed 2 each frame
    /// counts 0.125 s and two suffice; at 0.5 it counts 0.03125 s and eight are needed.
    /// </summary>
    [Theory]
    [InlineData(1f, 4)]
    [InlineData(2f, 2)]
    [InlineData(0.5f, 8)]
    public void Playback_speed_scales_how_long_a_one_shot_lasts(float speed, int framesInPop)
    {
        var a = MakeAnimated("fryer");
        a.speed = speed;
        _host.Step();
        a.SetTrigger("pop");
        int frames = 0;
        // The count includes the frame that leaves "pop". The limit of 100 turns a one-shot that
        // never ends into a failed check instead of a hang.
        do
        {
            _host.Step();
            frames++;
        } while (a.IsInState("pop") && frames < 100);
        Assert.Equal(framesInPop, frames);
    }
}
