/*
 * Checks when routines start, resume, finish and stop, by having them write lines stamped with the
 * frame number to a trace. A test makes a Probe as the owner, starts a routine on it, steps the
 * host and compares the lines that begin with a given word. Frames last 0.1 s, so waits translate
 * directly into frame counts. The later tests stop routines from outside, by hiding their object,
 * and from within a running routine.
 */
using System.Collections;
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

/// <summary>
/// The routine contract: the first step runs inside StartCoroutine, <c>yield return null</c> resumes
/// in the next frame, a <see cref="WaitForSeconds"/> waits game seconds, and a yielded routine runs
/// to its end before the one that yielded it goes on.
/// </summary>
public sealed class CoroutineTests
{
    private readonly HeadlessHost _host = new(() => { }) { frameSeconds = 0.1 };
    private readonly Trace _trace = new();

    private IEnumerator Steps(string who)
    {
        _trace.Add($"{who} 0 @{Time.frameCount}");
        yield return null;
        _trace.Add($"{who} 1 @{Time.frameCount}");
        yield return null;
        _trace.Add($"{who} 2 @{Time.frameCount}");
    }

    [Theory]
    [InlineData("Start")]
    [InlineData("Update")]
    [InlineData("a delayed call")]
    [InlineData("between frames")]
    public void The_first_step_runs_at_once_and_each_yield_null_resumes_one_frame_later(string startedFrom)
    {
        var runner = Probe.Make(_trace, "runner");
        Coroutine? routine = null;
        // The update hook runs in each frame, so the assignment happens only while no routine
        // exists; otherwise a new one would start every frame.
        void Begin() => routine ??= runner.StartCoroutine(Steps("step"));
        switch (startedFrom)
        {
            case "Start": runner.onStart = _ => Begin(); break;
            case "Update": runner.onUpdate = _ => Begin(); break;
            case "a delayed call": runner.onOnce = _ => Begin(); runner.Invoke(nameof(Probe.Once), 0); break;
        }

        _host.Step();
        // Frame 1 is over but the counter still reads 1, so the same expected lines hold for all
        // four starting points.
        if (startedFrom == "between frames") Begin();

        Assert.NotNull(routine);
        Assert.Equal(["step 0 @1"], _trace.Starting("step"));
        _host.Step();
        _host.Step();
        // The routine ends in frame 3; this extra frame shows that nothing more is written.
        _host.Step();
        Assert.Equal(["step 0 @1", "step 1 @2", "step 2 @3"], _trace.Starting("step"));
        Assert.True(routine.finished);
    }

    /// <summary>
    /// At normal speed a wait of 0.2 s takes two frames of 0.1 s. At half speed a frame brings only
    /// 0.05 game seconds, so the same wait takes four. A wait of zero still gives up the current
    /// frame and resumes in the next.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.2f, 2)]
    [InlineData(1f, 0.3f, 3)]
    [InlineData(0.5f, 0.2f, 4)]
    [InlineData(1f, 0f, 1)]
    public void WaitForSeconds_waits_game_seconds(float timeScale, float seconds, int frames)
    {
        var runner = Probe.Make(_trace, "runner");
        // Held from the first frame, so game time already lags behind real time when the wait begins.
        Time.timeScale = timeScale;
        _host.Step();
        long from = Time.frameCount;
        runner.StartCoroutine(runner.After(seconds, "resumed"));

        _host.Advance(1);

        Assert.Equal([$"resumed @{from + frames}"], _trace.Starting("resumed"));
    }

    private IEnumerator Outer()
    {
        _trace.Add($"outer begins @{Time.frameCount}");
        // Yields the bare enumerator, without StartCoroutine, so the engine itself must run it as
        // a nested routine.
        yield return Inner();
        _trace.Add($"outer goes on @{Time.frameCount}");
    }

    private IEnumerator Inner()
    {
        _trace.Add($"inner begins @{Time.frameCount}");
        yield return null;
        _trace.Add($"inner waits @{Time.frameCount}");
        yield return new WaitForSeconds(0.2f);
        _trace.Add($"inner ends @{Time.frameCount}");
    }

    [Fact]
    public void A_yielded_routine_runs_to_its_end_before_the_outer_one_goes_on()
    {
        var runner = Probe.Make(_trace, "runner");
        _host.Step();
        runner.StartCoroutine(Outer());
        _host.Advance(1);

        // The 0.2 s wait begins in frame 2 and ends in frame 4. The outer routine goes on in that
        // same frame, so returning from a nested routine costs no extra frame.
        Assert.Equal(
            ["outer begins @1", "inner begins @1", "inner waits @2", "inner ends @4", "outer goes on @4"],
            _trace.lines.Where(l => l.StartsWith("outer", StringComparison.Ordinal) || l.StartsWith("inner", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_routine_stops_by_hand_or_when_its_object_is_hidden()
    {
        var byHand = Probe.Make(_trace, "byHand");
        var hidden = Probe.Make(_trace, "hidden");
        _host.Step();
        var routine = byHand.StartCoroutine(byHand.EveryFrame());
        hidden.StartCoroutine(hidden.EveryFrame());
        _host.Step();

        byHand.StopCoroutine(routine);
        hidden.gameObject.SetActive(false);
        // Showing the object again must not revive the routine that hiding it ended.
        hidden.gameObject.SetActive(true);
        // Drops the lines written before the stop, so any line found later comes from a routine
        // that is still running.
        _trace.lines.Clear();
        _host.Advance(0.5);

        Assert.True(routine.finished);
        Assert.Empty(_trace.Starting("frame-routine"));
    }

    /// <summary>Stops every routine of its owner, itself among them, then ends or goes on yielding.</summary>
    private IEnumerator StopsItsOwner(Component owner, bool waitFirst, bool nested, string after)
    {
        // Without this wait the stop happens inside the StartCoroutine call; with it, in a later
        // frame.
        if (waitFirst) yield return new WaitForSeconds(0.1f);
        if (nested)
        {
            // The inner call gets nested as false, so the recursion is one level deep. Its stop
            // must end this outer routine too, and the next line must not be reached.
            yield return StopsItsOwner(owner, false, false, after);
            _trace.Add("outer went on");
            yield break;
        }
        owner.StopAllCoroutines();
        _trace.Add("stopped");
        if (after == "wait") yield return new WaitForSeconds(0.1f);
        else if (after == "null") yield return null;
        _trace.Add("went on");
    }

    [Theory]
    [InlineData(false, false, "end")]
    [InlineData(true, false, "end")]
    [InlineData(true, false, "wait")]
    [InlineData(true, false, "null")]
    [InlineData(true, true, "end")]
    [InlineData(false, true, "wait")]
    public void A_routine_that_stops_its_owners_routines_ends_there_with_its_siblings(bool waitFirst, bool nested, string after)
    {
        var owner = Probe.Make(_trace, "owner");
        _host.Step();
        var sibling = owner.StartCoroutine(Steps("sibling"));
        // Without a first wait, everything is stopped before this call returns, and the returned
        // routine must still report itself finished.
        var routine = owner.StartCoroutine(StopsItsOwner(owner, waitFirst, nested, after));
        // Four frames outlast both possible waits of 0.1 s, so a routine that wrongly survived
        // would have time to write its line.
        for (int i = 0; i < 4; i++) _host.Step();

        Assert.True(routine.finished);
        Assert.True(sibling.finished);
        Assert.Equal(["stopped"], _trace.Starting("stopped"));
        // The step that stopped them runs on to its next yield (or its end), as any step does; nothing after that.
        Assert.Equal(after == "end" ? 1 : 0, _trace.Starting("went on").Count);
        Assert.Empty(_trace.Starting("outer went on"));
        // Stopping all routines does not bar the owner from new ones: one line comes at once, one
        // after the step, and the third is still due.
        var later = owner.StartCoroutine(Steps("later"));
        _host.Step();
        Assert.Equal(2, _trace.Starting("later").Count);
        Assert.False(later.finished);
    }
}
