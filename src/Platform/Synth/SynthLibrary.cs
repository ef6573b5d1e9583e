using TreatTrucks.Platform.Synth.Notation;

namespace TreatTrucks.Platform.Synth;

/// <summary>
/// The game's sounds, made from the recipes under <c>audio/</c> of the content folder:
/// "Sfx/OrderSucceed" is <c>audio/sfx/OrderSucceed.sfx</c>, "Music/JustSmile" is
/// <c>audio/music/JustSmile.tune</c>. Effects are rendered once, on their first load; tunes are
/// parsed on load and synthesised while they play. A path without a recipe yields no clip.
/// </summary>
public sealed class SynthLibrary : IClipLibrary
{
    private readonly string _audioRoot;
    private readonly Dictionary<string, AudioClip?> _clips = new(StringComparer.Ordinal);

    /// <param name="contentRoot">The folder that holds <c>audio/</c>.</param>
    public SynthLibrary(string contentRoot) => _audioRoot = Path.Combine(contentRoot, "audio");

    public AudioClip? Load(string path)
    {
        if (_clips.TryGetValue(path, out var cached))
        {
            return cached;
        }
        var clip = Make(path);
        _clips[path] = clip;
        return clip;
    }

    /// <summary>
    /// Reads every recipe and tune of the folder without rendering any (a few milliseconds), so a
    /// damaged file is found when the game starts rather than when its sound is first wanted.
    /// Throws a <see cref="FormatException"/> naming the file that cannot be read.
    /// </summary>
    public void CheckRecipes()
    {
        foreach (var folder in new[] { "music", "sfx" })
        {
            var dir = Path.Combine(_audioRoot, folder);
            if (!Directory.Exists(dir)) throw new FormatException($"the folder {dir} is missing");
            foreach (var file in Directory.EnumerateFiles(dir).Where(f => f.EndsWith(".tune", StringComparison.Ordinal) || f.EndsWith(".sfx", StringComparison.Ordinal)))
            {
                try
                {
                    _ = ScoreBuilder.Build(ScoreParser.Parse(File.ReadAllText(file), Path.GetFileName(file)));
                }
                catch (Exception e) when (e is not FormatException and (ArgumentException or InvalidOperationException or IndexOutOfRangeException or KeyNotFoundException or OverflowException))
                {
                    throw new FormatException($"{Path.GetFileName(file)}: {e.Message}", e);
                }
            }
        }
    }

    /// <summary>Forgets every loaded clip (a scene that unloads gives its sounds back).</summary>
    public void Clear() => _clips.Clear();

    private AudioClip? Make(string path)
    {
        string? file = FileFor(path, out bool music);
        if (file is null || !File.Exists(file))
        {
            return null;
        }
        var score = ScoreBuilder.Build(ScoreParser.Parse(File.ReadAllText(file), Path.GetFileName(file)));
        if (music)
        {
            return new AudioClip(path, SynthConstants.Channels, SynthConstants.SampleRate, score.Seconds,
                loop => new TuneReader(score, loop));
        }
        var rendered = EffectRenderer.Render(score);
        return new AudioClip(path, SynthConstants.Channels, SynthConstants.SampleRate, rendered.Seconds,
            loop => new BufferReader(rendered.Samples, loop ? rendered.LoopBody ?? rendered.Samples : null));
    }

    /// <summary>The recipe file of a resource path, or null if the path names none.</summary>
    internal string? FileFor(string path, out bool music)
    {
        music = false;
        string name;
        string folder, extension;
        if (path.StartsWith("Music/", StringComparison.Ordinal))
        {
            music = true;
            name = path["Music/".Length..];
            folder = "music";
            extension = ".tune";
        }
        else if (path.StartsWith("Sfx/", StringComparison.Ordinal))
        {
            name = path["Sfx/".Length..];
            folder = "sfx";
            extension = ".sfx";
        }
        else
        {
            return null;
        }
        if (name.Length == 0 || name.Contains('/', StringComparison.Ordinal) || name.Contains('\\', StringComparison.Ordinal) || name.Contains("..", StringComparison.Ordinal))
        {
            return null;
        }
        return Path.Combine(_audioRoot, folder, name + extension);
    }
}
