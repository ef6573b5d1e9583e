using System.Collections.Concurrent;
using TreatTrucks.Platform;
using TreatTrucks.Platform.Synth;

namespace TreatTrucks.Desktop;

/// <summary>
/// The sound effects, rendered ahead. An effect is rendered whole the first time a scene loads it,
/// and a long one (the truck unlock's fanfare) takes some 20 ms, in the middle of the frame that
/// opens the screen. Once the first picture is up, a worker renders every effect recipe of the
/// content folder, longest recipe first, with a synthesiser of its own; a scene that then loads an
/// effect finds it ready. One asked for before the worker got to it is rendered by the game's own
/// library, as before. The same recipe renders to the same samples on either path.
/// </summary>
public sealed class EffectsAhead : IClipLibrary
{
    private const string EffectPrefix = "Sfx/";

    private readonly IClipLibrary _library;
    private readonly string _contentRoot;
    private readonly ConcurrentDictionary<string, AudioClip> _ready = new(StringComparer.Ordinal);
    private int _begun;

    /// <param name="library">the game's clip library, which makes whatever is not ready yet</param>
    /// <param name="contentRoot">the folder that holds <c>audio/sfx/</c></param>
    public EffectsAhead(IClipLibrary library, string contentRoot)
    {
        _library = library;
        _contentRoot = contentRoot;
    }

    /// <summary>Effects rendered ahead so far.</summary>
    public int readyCount => _ready.Count;

    public AudioClip? Load(string path) => _ready.TryGetValue(path, out var clip) ? clip : _library.Load(path);

    /// <summary>Starts rendering every effect on a worker (once; later calls do nothing). The task ends when all are ready.</summary>
    public Task Begin()
    {
        if (Interlocked.Exchange(ref _begun, 1) != 0) return Task.CompletedTask;
        return Task.Factory.StartNew(RenderAll, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private void RenderAll()
    {
        var synth = new SynthLibrary(_contentRoot);
        foreach (var name in Recipes())
        {
            var path = EffectPrefix + name;
            try
            {
                if (synth.Load(path) is { } clip) _ready.TryAdd(path, clip);
            }
            catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
            {
                // Left to the game's own library, which reports a recipe it cannot read when a scene asks for it.
            }
        }
    }

    /// <summary>The effect names of the content folder, longest recipe first (a longer recipe is, as a rule, a longer sound).</summary>
    private List<string> Recipes()
    {
        var folder = Path.Combine(_contentRoot, "audio", "sfx");
        var found = new List<(string name, long length)>();
        try
        {
            foreach (var file in new DirectoryInfo(folder).EnumerateFiles("*.sfx"))
                found.Add((Path.GetFileNameWithoutExtension(file.Name), file.Length));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
        found.Sort((a, b) => b.length != a.length ? b.length.CompareTo(a.length) : string.CompareOrdinal(a.name, b.name));
        return found.ConvertAll(f => f.name);
    }
}
