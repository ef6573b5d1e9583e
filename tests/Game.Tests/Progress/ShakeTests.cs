/*
 * Drives Utilities.Shake one frame at a time and compares each position and direction with a
 * worked-out table. Frame advances the host, shakes the jar between 0.3 left and right of Rest,
 * and returns the new direction, which the caller must pass into the next frame.
 */
using System.Numerics;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Tests.Progress;

/// <summary>The one-frame shake step: a swing 0.3 either side of the resting place at 9 units a second.</summary>
public sealed class ShakeTests
{
    // At 1/64 s a frame the step is 9/64 = 0.140625, exact in binary.
    private readonly HeadlessHost _host = new(() => { }) { frameSeconds = 1.0 / 64 };
    private static readonly Vector3 Rest = new(2, 1, 0.5f);
    private readonly GameObject _jar = new("Tipjar") { localPosition = Rest };

    private (float offset, bool moveLeft) Frame(bool moveLeft)
    {
        _host.Step();
        moveLeft = Utilities.Shake(_jar, Rest - new Vector3(0.3f, 0, 0), Rest + new Vector3(0.3f, 0, 0), moveLeft);
        return (_jar.position.X - Rest.X, moveLeft);
    }

    /// <summary>
    /// In the first row the third step would reach -0.421875, so it stops at -0.3 and the direction
    /// flips in that same frame; the fourth then moves back to -0.159375.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { -0.140625, -0.28125, -0.3, -0.159375, -0.01875, 0.121875, 0.2625, 0.3, 0.159375, 0.01875 },
        new[] { true, true, true, false, false, false, false, false, true, true })]
    [InlineData(false, new[] { 0.140625, 0.28125, 0.3, 0.159375, 0.01875, -0.121875, -0.2625, -0.3, -0.159375, -0.01875 },
        new[] { false, false, false, true, true, true, true, true, false, false })]
    public void A_shake_starts_toward_moveLeft_and_turns_at_each_end(bool moveLeft, double[] offsets, bool[] directions)
    {
        for (int i = 0; i < offsets.Length; i++)
        {
            (float offset, moveLeft) = Frame(moveLeft);
            Assert.True(Math.Abs(offsets[i] - offset) < 1e-5, $"frame {i + 1}: offset {offset}, expected {offsets[i]}");
            Assert.Equal(directions[i], moveLeft);
            Assert.Equal((Rest.Y, Rest.Z), (_jar.position.Y, _jar.position.Z));
        }
    }

    [Fact]
    public void A_held_game_holds_the_shake()
    {
        _host.Step();
        // A time scale of 0 makes the step zero, so ten frames leave the jar exactly at Rest.
        Time.timeScale = 0;
        bool moveLeft = true;
        for (int i = 0; i < 10; i++) (_, moveLeft) = Frame(moveLeft);
        Assert.Equal(Rest, _jar.position);
        Assert.True(moveLeft);
    }
}
