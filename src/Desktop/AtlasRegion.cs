using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace TreatTrucks.Desktop;

/// <summary>
/// A bitmap's place in a texture: <see cref="bounds"/> holds the picture, inside a transparent 1 px
/// margin; <see cref="opaque"/> is a part of it (relative to <see cref="bounds"/>) where every pixel
/// is fully opaque, empty when none is known.
/// </summary>
public readonly record struct AtlasRegion(Texture2D texture, Rectangle bounds, Rectangle opaque = default);
