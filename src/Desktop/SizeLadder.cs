using System.Numerics;

namespace TreatTrucks.Desktop;

/// <summary>
/// The bitmap sizes a picture is rasterised at: a drawn size is rounded up to the next rung, so
/// a picture that grows or shrinks a little (a press squash, a hop) reuses its bitmap, and a bitmap
/// is never drawn more than 1/8 larger or any smaller than it was rasterised.
/// </summary>
public static class SizeLadder
{
    /// <summary>The largest bitmap side we rasterise; bigger pictures are scaled up from it.</summary>
    public const int MaxSide = 4096;

    /// <summary>The rung at or above <paramref name="pixels"/>: steps of 4 below 32 px, then an eighth of the power of two below.</summary>
    public static int RoundUp(float pixels)
    {
        int n = (int)MathF.Ceiling(Math.Clamp(pixels, 1f, MaxSide) - 1e-3f);
        n = Math.Max(1, n);
        int step = Math.Max(4, (int)BitOperations.RoundUpToPowerOf2((uint)n + 1) / 2 / 8);
        return Math.Min(MaxSide, (n + step - 1) / step * step);
    }
}
