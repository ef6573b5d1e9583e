using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace TreatTrucks.Desktop;

/// <summary>A bitmap's place in a texture: <see cref="bounds"/> holds the picture, inside a transparent 1 px margin.</summary>
public readonly record struct AtlasRegion(Texture2D texture, Rectangle bounds);
