using TreatTrucks.Dev.Mix;
using TreatTrucks.Platform.Synth;

namespace TreatTrucks.Benchmarks;

/// <summary>
/// The mix as played: every screen's music and ambience at the volumes its scene gives them, and
/// every effect by its kind, in LUFS and dBTP with the targets beside them. Lines out of their
/// band are marked "<<". Renders every clip with the game's synthesiser.
/// </summary>
internal static class Loudness
{
    public static int Run()
    {
        // Opening every screen headless would only fill the console with the scenes' log lines.
        Platform.Debug.sink = _ => { };
        var root = Path.Combine(AppContext.BaseDirectory, "content");
        var library = new SynthLibrary(root);
        var entries = MixSurvey.Screens(GameSetup.Register);
        var levels = new Dictionary<string, ClipLevel>(StringComparer.Ordinal);
        var lowShares = new Dictionary<string, double>(StringComparer.Ordinal);
        var ambiences = entries.Where(e => e.group == Platform.SoundGroup.Ambience).Select(e => e.path).ToHashSet();
        var paths = entries.Select(e => e.path)
            .Concat(Directory.GetFiles(Path.Combine(root, "audio", "sfx"), "*.sfx").Select(f => "Sfx/" + Path.GetFileNameWithoutExtension(f)))
            .Distinct().ToList();
        Parallel.ForEach(paths, path =>
        {
            var clip = library.Load(path);
            if (clip == null) return;
            var level = ClipLevel.Measure(clip, MixTargets.KindOf(path) == EffectKind.Machine);
            double low = ambiences.Contains(path) ? ClipLevel.LowShare(ClipLevel.Read(clip.Open(true), (int)(clip.length * SynthConstants.SampleRate))) : 0;
            lock (levels)
            {
                levels[path] = level;
                lowShares[path] = low;
            }
        });

        Console.WriteLine($"targets: music {MixTargets.Music:0} LUFS +-{MixTargets.MusicTolerance:0} as played; ambience {MixTargets.AmbienceBelowHigh:0} to {MixTargets.AmbienceBelowLow:0} LU under it " +
                          $"(the rain at least {MixTargets.RainAtLeast:0} LUFS), at most {100 * MixTargets.LowShareMost:0} % under 60 Hz; effects by their loudest 400 ms; " +
                          $"true peak <= {MixTargets.TruePeakCeiling:0} dBTP; loops dip <= {MixTargets.LoopDipMost:0} dB");
        var lines = MixCheck.Judge(entries, levels, lowShares);
        string? section = null;
        foreach (var line in lines)
        {
            if (line.section != section) Console.WriteLine(section = line.section);
            Console.WriteLine("  " + line.text + (line.ok ? "" : "  <<"));
        }
        int outside = lines.Count(l => !l.ok);
        Console.WriteLine(outside == 0 ? "every clip in its band" : $"{outside} outside their band");
        return outside == 0 ? 0 : 1;
    }
}
