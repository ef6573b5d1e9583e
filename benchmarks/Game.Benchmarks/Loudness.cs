using System.Globalization;
using TreatTrucks.Dev.Mix;
using TreatTrucks.Platform;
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
        var root = Path.Combine(AppContext.BaseDirectory, "content");
        var library = new SynthLibrary(root);
        var entries = MixSurvey.Screens(GameSetup.Register);
        var levels = new Dictionary<string, ClipLevel>(StringComparer.Ordinal);
        var paths = entries.Select(e => e.path).Concat(MixTargets.Effects.Keys)
            .Concat(Directory.GetFiles(Path.Combine(root, "audio", "sfx"), "*.sfx").Select(f => "Sfx/" + Path.GetFileNameWithoutExtension(f)))
            .Distinct().ToList();
        Parallel.ForEach(paths, path =>
        {
            var clip = library.Load(path);
            if (clip == null) return;
            var level = ClipLevel.Measure(clip, MixTargets.KindOf(path) == EffectKind.Machine);
            lock (levels) levels[path] = level;
        });

        int outside = 0;
        string Mark(bool ok)
        {
            if (!ok) outside++;
            return ok ? "" : "  <<";
        }
        var music = entries.Where(e => e.group == SoundGroup.Music && levels.ContainsKey(e.path)).ToList();
        Console.WriteLine($"music as played (target {MixTargets.Music:0} LUFS +-{MixTargets.MusicTolerance:0}, true peak <= {MixTargets.TruePeakCeiling:0} dBTP)");
        foreach (var e in music)
        {
            var l = levels[e.path];
            double lufs = l.IntegratedAt(e.volume), tp = l.TruePeakAt(e.volume);
            bool ok = Math.Abs(lufs - MixTargets.Music) <= MixTargets.MusicTolerance && tp <= MixTargets.TruePeakCeiling && l.clipped == 0;
            Console.WriteLine(F($"  {e.screen,-34} {e.path,-36} vol {e.volume,4:0.00}  {lufs,6:0.0} LUFS  {tp,5:0.0} dBTP{Mark(ok)}"));
        }
        var asPlayed = music.Select(e => levels[e.path].IntegratedAt(e.volume)).ToList();
        double quietest = asPlayed.Min(), loudest = asPlayed.Max();
        Console.WriteLine(F($"  spread {loudest - quietest:0.0} LU ({quietest:0.0} .. {loudest:0.0})"));

        Console.WriteLine(F($"ambience as played ({MixTargets.AmbienceBelowHigh:0} to {MixTargets.AmbienceBelowLow:0} LU under the music; the rain at least {MixTargets.RainAtLeast:0} LUFS)"));
        foreach (var e in entries.Where(e => e.group == SoundGroup.Ambience && levels.ContainsKey(e.path)))
        {
            var l = levels[e.path];
            var under = music.First(m => m.screen == e.screen);
            double tune = levels[under.path].IntegratedAt(under.volume);
            double lufs = l.IntegratedAt(e.volume), below = lufs - tune;
            bool ok = below <= MixTargets.AmbienceBelowHigh && l.TruePeakAt(e.volume) <= MixTargets.TruePeakCeiling && l.clipped == 0
                && (e.path == "Music/rain" ? lufs >= MixTargets.RainAtLeast : below >= MixTargets.AmbienceBelowLow);
            Console.WriteLine(F($"  {e.screen,-34} {e.path,-36} vol {e.volume,4:0.00}  {lufs,6:0.0} LUFS  {below,5:+0.0;-0.0} LU  {l.TruePeakAt(e.volume),5:0.0} dBTP{Mark(ok)}"));
        }

        Console.WriteLine("effects by their loudest 400 ms, against the music (LU)");
        foreach (var group in levels.Values.Where(l => l.path.StartsWith("Sfx/", StringComparison.Ordinal)).GroupBy(l => MixTargets.KindOf(l.path)).OrderBy(g => g.Key))
        {
            var (low, high) = MixTargets.Band(group.Key);
            Console.WriteLine(F($"  {group.Key} ({low:+0;-0} to {high:+0;-0} LU)"));
            foreach (var l in group.OrderBy(l => l.path, StringComparer.Ordinal))
            {
                double over = l.maxMomentary - MixTargets.Music;
                bool ok = l.maxMomentary - loudest >= low && l.maxMomentary - quietest <= Math.Min(high, MixTargets.EffectMostAbove)
                    && l.truePeak <= MixTargets.TruePeakCeiling && l.clipped == 0 && l.loopDip <= MixTargets.LoopDipMost;
                string dip = group.Key == EffectKind.Machine ? F($"  dips {l.loopDip:0.0} dB at its wrap") : "";
                Console.WriteLine(F($"    {l.path,-28} {l.maxMomentary,6:0.0} LUFS  {over,5:+0.0;-0.0} LU  {l.truePeak,5:0.0} dBTP{dip}{Mark(ok)}"));
            }
        }
        Console.WriteLine(outside == 0 ? "every clip in its band" : $"{outside} outside their band");
        return outside == 0 ? 0 : 1;
    }

    private static string F(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
