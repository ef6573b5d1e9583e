namespace TreatTrucks.Platform.Synth;

/// <summary>The synthesiser's fixed output format.</summary>
public static class SynthConstants
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Frames rendered in one inner step; voices and effects work on blocks this long.</summary>
    internal const int BlockFrames = 256;

    internal static float DbToGain(float db) => MathF.Pow(10f, db / 20f);

    internal static float MidiToHz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);
}
