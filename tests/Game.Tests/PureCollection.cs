namespace TreatTrucks.Tests;

/// <summary>
/// Names the collections of test classes that never touch the engine's process-wide state (no
/// host, no scene, no progress, no audio device): they run in parallel with the engine's tests.
/// </summary>
internal static class PureCollection
{
    public const string Tunes = "tunes rendered on their own";
    public const string Streams = "sound streams on their own";
    public const string Meter = "the loudness meter";
    public const string Notation = "the tune notation";
    public const string Folders = "the compiled game's folders";
    public const string LineBreaks = "line breaks";
    public const string Bitmaps = "bitmaps scanned on their own";
}
