/*
 * Times the loading of each effect and the reading of ten seconds of each tune from the content
 * folder, then prints the median, lowest and highest round.
 */
using System.Diagnostics;
using System.Globalization;
using TreatTrucks.Platform;
using TreatTrucks.Platform.Synth;

namespace TreatTrucks.Benchmarks;

/// <summary>The synthesiser's cost: every effect rendered from its recipe and the first 10 s of
/// every tune, on one thread; the median of several rounds, each on a fresh library.</summary>
internal static class SynthCost
{
    public static void Run(int rounds)
    {
        var root = Path.Combine(AppContext.BaseDirectory, "content");
        string Name(string f) => Path.GetFileNameWithoutExtension(f);
        var effects = Directory.GetFiles(Path.Combine(root, "audio", "sfx"), "*.sfx").Select(f => "Sfx/" + Name(f)).Order(StringComparer.Ordinal).ToList();
        var tunes = Directory.GetFiles(Path.Combine(root, "audio", "music"), "*.tune").Select(f => "Music/" + Name(f)).Order(StringComparer.Ordinal).ToList();
        // Ten seconds of interleaved stereo floats, made once so that its allocation stays out of
        // the times.
        var buffer = new float[10 * SynthConstants.SampleRate * 2];
        var times = new List<double>();
        // Round 0 warms up the code and is not recorded, so 7 rounds run 8 times.
        for (int r = 0; r < rounds + 1; r++)
        {
            var library = new SynthLibrary(root);
            var watch = Stopwatch.StartNew();
            foreach (var e in effects) library.Load(e);
            foreach (var t in tunes)
            {
                var reader = library.Load(t)!.Open(true);
                // A read may return fewer samples than asked for, so the position moves by what
                // came back.
                for (int at = 0; at < buffer.Length;) at += reader.Read(buffer.AsSpan(at, Math.Min(4096, buffer.Length - at)));
            }
            if (r > 0) times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        // Needs at least one recorded round; with 7 the median is index 3, with an even count the
        // upper middle one.
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"synth  {effects.Count} effects and the first 10 s of {tunes.Count} tunes: median {times[times.Count / 2]:0} ms over {rounds} rounds (min {times[0]:0}, max {times[^1]:0})"));
    }
}
