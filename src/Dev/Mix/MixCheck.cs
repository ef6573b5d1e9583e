using System.Globalization;
using TreatTrucks.Platform;

namespace TreatTrucks.Dev.Mix;

/// <summary>
/// Judges the mix against <see cref="MixTargets"/>: one line per figure, with the target beside
/// it and whether it keeps it. The loudness command prints the lines; the tests want none that fail.
/// </summary>
public static class MixCheck
{
    /// <summary>One measured figure of the mix.</summary>
    public sealed record Line(string section, string text, bool ok);

    /// <param name="entries">what the screens play (<see cref="MixSurvey.Screens"/>)</param>
    /// <param name="levels">every tune, ambience and effect measured at full volume, by path</param>
    /// <param name="lowShares">the share of each ambience's energy under 60 Hz, by path</param>
    public static List<Line> Judge(IReadOnlyList<MixEntry> entries, IReadOnlyDictionary<string, ClipLevel> levels, IReadOnlyDictionary<string, double>? lowShares = null)
    {
        var lines = new List<Line>();
        var music = entries.Where(e => e.group == SoundGroup.Music && levels.ContainsKey(e.path)).ToList();
        foreach (var e in entries.Where(e => !levels.ContainsKey(e.path)))
            lines.Add(new Line("music", F($"{e.screen}: {e.path} has no clip"), false));
        foreach (var e in music)
        {
            var l = levels[e.path];
            double lufs = l.IntegratedAt(e.volume), tp = l.TruePeakAt(e.volume);
            bool ok = Math.Abs(lufs - MixTargets.Music) <= MixTargets.MusicTolerance && tp <= MixTargets.TruePeakCeiling && l.clipped == 0;
            lines.Add(new Line("music", F($"{e.screen,-34} {e.path,-36} vol {e.volume,4:0.00}  {lufs,6:0.0} LUFS  {tp,5:0.0} dBTP"), ok));
        }
        if (music.Count == 0) return lines;
        var asPlayed = music.Select(e => levels[e.path].IntegratedAt(e.volume)).ToList();
        double quietest = asPlayed.Min(), loudest = asPlayed.Max();
        lines.Add(new Line("music", F($"spread {loudest - quietest:0.0} LU ({quietest:0.0} .. {loudest:0.0})"), loudest - quietest <= 2 * MixTargets.MusicTolerance));

        foreach (var e in entries.Where(e => e.group == SoundGroup.Ambience && levels.ContainsKey(e.path)))
        {
            var l = levels[e.path];
            var under = music.FirstOrDefault(m => m.screen == e.screen);
            double tune = under is null ? MixTargets.Music : levels[under.path].IntegratedAt(under.volume);
            double lufs = l.IntegratedAt(e.volume), below = lufs - tune;
            double low = lowShares != null && lowShares.TryGetValue(e.path, out var share) ? share : 0;
            bool rain = e.path == "Music/rain";
            bool ok = below <= MixTargets.AmbienceBelowHigh && l.TruePeakAt(e.volume) <= MixTargets.TruePeakCeiling && l.clipped == 0
                && (rain ? lufs >= MixTargets.RainAtLeast : below >= MixTargets.AmbienceBelowLow) && low <= MixTargets.LowShareMost;
            lines.Add(new Line("ambience", F($"{e.screen,-34} {e.path,-36} vol {e.volume,4:0.00}  {lufs,6:0.0} LUFS  {below,5:+0.0;-0.0} LU  {l.TruePeakAt(e.volume),5:0.0} dBTP  {100 * low,4:0.0} % under 60 Hz"), ok));
        }

        foreach (var l in levels.Values.Where(l => l.path.StartsWith("Sfx/", StringComparison.Ordinal))
                     .OrderBy(l => MixTargets.KindOf(l.path)).ThenBy(l => l.path, StringComparer.Ordinal))
        {
            var kind = MixTargets.KindOf(l.path);
            var (low, high) = MixTargets.Band(kind);
            // Against every tune it may play over: no quieter than the band under the loudest, no
            // louder than the band over the quietest.
            bool ok = l.maxMomentary - loudest >= low && l.maxMomentary - quietest <= Math.Min(high, MixTargets.EffectMostAbove)
                && l.truePeak <= MixTargets.TruePeakCeiling && l.clipped == 0 && l.loopDip <= MixTargets.LoopDipMost;
            string dip = kind == EffectKind.Machine ? F($"  dips {l.loopDip:0.0} dB at its wrap") : "";
            lines.Add(new Line(F($"{kind} ({low:+0;-0} to {high:+0;-0} LU)"),
                F($"{l.path,-28} {l.maxMomentary,6:0.0} LUFS  {l.maxMomentary - MixTargets.Music,5:+0.0;-0.0} LU  {l.truePeak,5:0.0} dBTP{dip}"), ok));
        }
        return lines;
    }

    private static string F(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
