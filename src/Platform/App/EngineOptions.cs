namespace TreatTrucks.Platform;

/// <summary>What the engine runs on: where content lives, where progress is kept, how sound is played.</summary>
public sealed class EngineOptions
{
    /// <summary>The folder holding art/, fonts/ and audio/.</summary>
    public string contentRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The progress store; null keeps the default progress file.</summary>
    public IIntStore? store { get; init; }

    /// <summary>A seed for the random source; null for a fresh one each run.</summary>
    public int? seed { get; init; }

    public IAudioDevice? audio { get; init; }

    public IClipLibrary? clips { get; init; }

    public ILinkOpener? links { get; init; }
}
