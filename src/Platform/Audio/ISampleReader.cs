namespace TreatTrucks.Platform;

/// <summary>
/// A stream of interleaved float samples in [-1, 1]. Music is synthesised block by block as it
/// is read, so a reader must not allocate inside <see cref="Read"/>.
/// </summary>
public interface ISampleReader
{
    int Channels { get; }
    int SampleRate { get; }

    /// <summary>Fills <paramref name="dst"/>; returns how many floats were written, 0 at the end.
    /// A reader opened to loop wraps seamlessly and never returns 0.</summary>
    int Read(Span<float> dst);
}
