using System.Runtime.CompilerServices;

namespace TreatTrucks.Platform.Synth.Dsp;

internal static class FastMath
{
    private const float TwoPi = 2f * MathF.PI;

    /// <summary>sin(2π·<paramref name="turns"/>) for any number of turns, accurate to about
    /// 2e-5 (-95 dB): a folded odd polynomial, several times quicker than <see cref="MathF.Sin"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float SinTurns(float turns)
    {
        float p = turns - MathF.Floor(turns + 0.5f); // -0.5 .. 0.5
        if (p > 0.25f)
        {
            p = 0.5f - p;
        }
        else if (p < -0.25f)
        {
            p = -0.5f - p;
        }
        float x = p * TwoPi;
        float x2 = x * x;
        return x * (1f + x2 * (-1f / 6f + x2 * (1f / 120f + x2 * (-1f / 5040f + x2 * (1f / 362880f)))));
    }
}
