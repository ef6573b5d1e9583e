using System.Globalization;
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

/// <summary>
/// Delayed and repeating calls by name. A repeating call keeps its leftover time, so its calls
/// land on the same grid of game time however the frames fall: it never drifts.
/// </summary>
public sealed class RepeatingCallTests
{
    private readonly HeadlessHost _host = new(() => { });

    /// <summary>"0.1*3 0.02" is three frames of 0.1 s and one of 0.02 s.</summary>
    private static IEnumerable<double> Frames(string frames)
    {
        foreach (var run in frames.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var bits = run.Split('*');
            int n = bits.Length > 1 ? int.Parse(bits[1], CultureInfo.InvariantCulture) : 1;
            for (int i = 0; i < n; i++) yield return double.Parse(bits[0], CultureInfo.InvariantCulture);
        }
    }

    // A drifting timer (next = now + interval) would fire 0.25 s / 0.1 s frames on 3, 6, 9, 12.
    [Theory]
    [InlineData(0.25f, 0.25f, "0.1*12", new[] { 3, 5, 8, 10 })]
    [InlineData(0.1f, 0.1f, "0.05*8", new[] { 2, 4, 6, 8 })]
    [InlineData(0f, 0.5f, "0.1*10", new[] { 1, 5, 10 })]
    [InlineData(1f, 0.5f, "0.1*20", new[] { 10, 15, 20 })]
    [InlineData(0.25f, 0.25f, "0.1 0.1 0.02 0.1 0.08 0.1 0.1", new[] { 4, 6 })]
    // A long frame catches up every call it passed over, in one frame.
    [InlineData(0.03f, 0.03f, "0.1 0.02", new[] { 1, 1, 1, 2 })]
    // A frame is never longer than the cap, however long the machine stalled.
    [InlineData(0.04f, 0.04f, "5 0.02", new[] { 1, 1, 2 })]
    public void A_repeating_call_fires_on_the_frames_its_grid_of_game_time_falls_in(float delay, float interval, string frames, int[] expected)
    {
        var jar = new GameObject("jar").AddComponent<Probe>();
        jar.InvokeRepeating(nameof(Probe.Tick), delay, interval);
        var fired = new List<long>();
        int seen = 0;
        foreach (var dt in Frames(frames))
        {
            _host.frameSeconds = dt;
            _host.Step();
            for (; seen < jar.ticks; seen++) fired.Add(Time.frameCount);
        }
        Assert.Equal(expected.Select(f => (long)f), fired);
    }

    [Fact]
    public void Calls_are_cancelled_by_name_or_all_at_once_even_from_inside_the_call()
    {
        var jar = new GameObject("jar").AddComponent<Probe>();
        var bin = new GameObject("bin").AddComponent<Probe>();
        jar.InvokeRepeating(nameof(Probe.Tick), 0.5f, 0.5f);
        jar.Invoke(nameof(Probe.Once), 0.5f);
        bin.InvokeRepeating(nameof(Probe.Tick), 0.5f, 0.5f);
        bin.Invoke(nameof(Probe.Once), 2f);
        jar.onOnce = self => self.CancelInvoke(nameof(Probe.Tick));

        _host.Advance(1);
        Assert.Equal(1, jar.onces);
        Assert.Equal(1, jar.ticks);
        Assert.False(jar.IsInvoking(nameof(Probe.Tick)));
        Assert.True(bin.IsInvoking(nameof(Probe.Once)));

        bin.CancelInvoke();
        _host.Advance(2);
        Assert.Equal(1, jar.ticks);
        Assert.Equal(2, bin.ticks);
        Assert.Equal(0, bin.onces);
    }
}
