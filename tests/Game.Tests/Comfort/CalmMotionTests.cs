/*
 * Checks that calm motion changes only what is drawn. A shaking, squashed picture is stepped frame
 * by frame with the setting off and on, and its world position and scale are compared with the x
 * and width in the last render list. That list belongs to the frame just run, so a step must come
 * before each reading.
 */
using System.Numerics;
using TreatTrucks.Menus;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Tests.Comfort;

/// <summary>Calm motion: the shakes, bounces and squashes run as ever, and are drawn at rest.</summary>
public class CalmMotionTests
{
    private sealed class Shaker : Component
    {
        public Vector3 rest;
        public bool left;

        /// <summary>
        /// The returned direction is passed back in on the next frame, so it has to be kept in a
        /// field for the swing to turn round.
        /// </summary>
        public override void Update() => left = Utilities.ShakeAround(gameObject, rest, left);
    }

    private static (float x, float width) Drawn(HeadlessHost host, GameObject o)
    {
        // Items are matched by sprite and screen items are passed over; a picture that was not
        // drawn throws instead of giving a position of 0.
        foreach (var it in host.lastRender.items)
            if (it.sprite != null && it.sprite == o.GetComponent<SpriteRenderer>()!.sprite && !it.screen) return (it.x, it.width);
        throw new InvalidOperationException($"{o.name} is not drawn");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shaking_squashed_picture_moves_as_before_and_is_drawn_still_only_under_calm_motion(bool calm)
    {
        var host = new HeadlessHost(GameSetup.Register) { collectDrawing = true };
        if (calm) GameSettings.current.SetCalmMotion(true);
        var jar = new GameObject("Jar") { localPosition = new Vector3(2, 0, 0) };
        var sr = jar.AddComponent<SpriteRenderer>();
        sr.SetSprite("props/tipjar0");
        sr.drawScale = new Vector2(1.05f, 0.95f);
        var shaker = jar.AddComponent<Shaker>();
        shaker.rest = jar.localPosition;
        var xs = new List<float>();
        for (int i = 0; i < 10; i++)
        {
            host.Step();
            xs.Add(jar.position.X);
            var (x, width) = Drawn(host, jar);
            Assert.Equal(calm ? 2 : jar.position.X, x, 4);
            // Under calm motion the squash is dropped too, so the width is the sprite's own rather
            // than 1.05 times it.
            Assert.Equal(sr.sprite!.width * (calm ? 1 : 1.05f), width, 4);
        }
        // The swing itself is the same either way: the rules that wait for it see no difference.
        Assert.True(xs.Max() - xs.Min() > 0.2f);
    }
}
