using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace TreatTrucks.Desktop;

/// <summary>
/// Flat panels with rounded corners, drawn from one smooth white disc kept in the atlas: each
/// corner is a quarter of the disc scaled to the radius, the rest is filled from the disc's solid
/// middle. A radius of 0 is a plain rectangle. The same solid middle fills the picture's background.
/// </summary>
public sealed class RoundedRects(TextureAtlas atlas)
{
    private const int Radius = 128;

    /// <summary>The disc's pixels, made once (on a worker at start, see <see cref="MakeDiscAhead"/>).</summary>
    private static readonly Lazy<byte[]> s_disc = new(MakeDisc);

    private int _generation = -1;
    private AtlasRegion _region;

    /// <summary>Makes the disc's pixels before the first frame asks for them.</summary>
    public static void MakeDiscAhead() => _ = s_disc.Value;

    /// <summary>
    /// Puts the disc in the atlas if it is not there since the last clear. Called before a frame's
    /// pictures go in, so that the disc, which nearly every frame draws, takes the first page's
    /// first shelf rather than a corner left over by them.
    /// </summary>
    public void EnsureUploaded() => _ = region;

    /// <summary>The disc's region, uploaded again after the atlas was cleared.</summary>
    private AtlasRegion region
    {
        get
        {
            if (_generation != atlas.generation)
            {
                _region = atlas.Add(s_disc.Value, 2 * Radius + 2, 2 * Radius + 2);
                _generation = atlas.generation;
            }
            return _region;
        }
    }

    /// <summary>A solid rectangle in window pixels, colour premultiplied.</summary>
    public void Fill(SpriteBatch batch, float x, float y, float w, float h, Color color)
    {
        var r = region;
        var solid = new Rectangle(r.bounds.X + Radius - 2, r.bounds.Y + Radius - 2, 4, 4);
        batch.Draw(r.texture, new Vector2(x, y), solid, color, 0, Vector2.Zero, new Vector2(w / 4, h / 4), SpriteEffects.None, 0);
    }

    /// <summary>A rectangle with corners of <paramref name="radius"/> window pixels.</summary>
    public void Draw(SpriteBatch batch, float x, float y, float w, float h, float radius, Color color)
    {
        radius = Math.Min(radius, Math.Min(w, h) / 2);
        if (radius < 0.5f)
        {
            Fill(batch, x, y, w, h, color);
            return;
        }
        var r = region;
        var b = r.bounds;
        var k = new Vector2(radius / Radius);
        batch.Draw(r.texture, new Vector2(x, y), new Rectangle(b.X, b.Y, Radius, Radius), color, 0, Vector2.Zero, k, SpriteEffects.None, 0);
        batch.Draw(r.texture, new Vector2(x + w - radius, y), new Rectangle(b.X + Radius, b.Y, Radius, Radius), color, 0, Vector2.Zero, k, SpriteEffects.None, 0);
        batch.Draw(r.texture, new Vector2(x, y + h - radius), new Rectangle(b.X, b.Y + Radius, Radius, Radius), color, 0, Vector2.Zero, k, SpriteEffects.None, 0);
        batch.Draw(r.texture, new Vector2(x + w - radius, y + h - radius), new Rectangle(b.X + Radius, b.Y + Radius, Radius, Radius), color, 0, Vector2.Zero, k, SpriteEffects.None, 0);
        Fill(batch, x + radius, y, w - 2 * radius, radius, color);
        Fill(batch, x, y + radius, w, h - 2 * radius, color);
        Fill(batch, x + radius, y + h - radius, w - 2 * radius, radius, color);
    }

    /// <summary>A white disc with a one-pixel soft edge, premultiplied, inside a transparent margin.</summary>
    private static byte[] MakeDisc()
    {
        int side = 2 * Radius + 2;
        var pixels = new byte[side * side * 4];
        for (int y = 0; y < 2 * Radius; y++)
        {
            float dy = y + 0.5f - Radius;
            for (int x = 0; x < 2 * Radius; x++)
            {
                // Coverage of the pixel by the disc: full inside, fading over the pixel across the edge.
                float dx = x + 0.5f - Radius;
                float coverage = Math.Clamp(Radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                byte a = (byte)MathF.Round(coverage * 255);
                int at = ((y + 1) * side + x + 1) * 4;
                pixels[at] = pixels[at + 1] = pixels[at + 2] = pixels[at + 3] = a;
            }
        }
        return pixels;
    }
}
