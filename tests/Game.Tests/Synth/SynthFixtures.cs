using TreatTrucks.Platform;
using TreatTrucks.Platform.Synth;
using TreatTrucks.Platform.Synth.Notation;

namespace TreatTrucks.Tests.Synth;

internal static class SynthFixtures
{
    /// <summary>The folder that holds audio/: the build's copy, else the repository's.</summary>
    public static string ContentRoot { get; } = FindContent();

    private static string FindContent()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "audio", "music")))
            {
                return candidate;
            }
            dir = dir.Parent;
        }
        throw new DirectoryNotFoundException("content/audio not found above " + AppContext.BaseDirectory);
    }

    public static Score Build(string text, string name = "fixture") => ScoreBuilder.Build(ScoreParser.Parse(text, name));

    /// <summary>Reads up to <paramref name="frames"/> stereo frames in blocks of <paramref name="block"/> floats.</summary>
    public static float[] Read(ISampleReader reader, int frames, int block = 1024)
    {
        var data = new float[frames * 2];
        int at = 0;
        while (at < data.Length)
        {
            int n = reader.Read(data.AsSpan(at, Math.Min(block, data.Length - at)));
            if (n == 0)
            {
                break;
            }
            at += n;
        }
        Array.Resize(ref data, at);
        return data;
    }

    public static float Peak(ReadOnlySpan<float> data)
    {
        float peak = 0f;
        foreach (float x in data)
        {
            peak = Math.Max(peak, Math.Abs(x));
        }
        return peak;
    }

    public static double Db(double x) => 20 * Math.Log10(Math.Max(x, 1e-12));

    /// <summary>The largest step between neighbouring samples of one channel, at or after
    /// frame <paramref name="from"/> and before frame <paramref name="to"/>.</summary>
    public static float MaxStep(float[] data, int from, int to)
    {
        float step = 0f;
        for (int f = Math.Max(1, from); f < to && 2 * f + 1 < data.Length; f++)
        {
            step = Math.Max(step, Math.Abs(data[2 * f] - data[2 * f - 2]));
            step = Math.Max(step, Math.Abs(data[2 * f + 1] - data[2 * f - 1]));
        }
        return step;
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<LoopedTune>> s_tunes = new(StringComparer.Ordinal);

    /// <summary>A tune of content/audio/music played looping for one pass and one second more,
    /// rendered once per process for every test that listens to it.</summary>
    public static LoopedTune Tune(string name) => s_tunes.GetOrAdd(name, n => new Lazy<LoopedTune>(() => RenderTune(n))).Value;

    private static LoopedTune RenderTune(string name)
    {
        var score = Build(File.ReadAllText(Path.Combine(ContentRoot, "audio", "music", name + ".tune")), name);
        int pass = (int)score.PassLength;
        var sequencer = new Sequencer(score, loop: true);
        var data = new float[(pass + SynthConstants.SampleRate) * 2];
        for (int at = 0; at < data.Length;)
        {
            int n = sequencer.Render(data.AsSpan(at, Math.Min(4096, data.Length - at)));
            if (n == 0)
            {
                Array.Resize(ref data, at);
                return new LoopedTune(data, pass, sequencer.Steals, Ended: true);
            }
            at += n;
        }
        return new LoopedTune(data, pass, sequencer.Steals, Ended: false);
    }
}

/// <summary>A tune's first pass and one second of its next, the notes it had to cut off, and
/// whether it stopped though it was asked to loop.</summary>
internal sealed record LoopedTune(float[] Data, int Pass, int Steals, bool Ended);
