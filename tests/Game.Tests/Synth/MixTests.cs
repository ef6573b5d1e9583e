/*
 * Measures how loud clips are and hands the levels to MixCheck.Judge, which returns a verdict line
 * for each rule it checks. One test does this with the game's real screens and audio content and
 * expects no failing line. The fault test builds a small mix, proves that it passes, then swaps in
 * a single bad ClipLevel and expects a failing line that names that clip. The last test checks the
 * wrap measurement itself, by rendering a loop with slow or fast fades and comparing its dip with
 * the limit in MixTargets.
 */
using TreatTrucks.Dev.Mix;
using TreatTrucks.Platform;
using TreatTrucks.Platform.Synth;

namespace TreatTrucks.Tests.Synth;

/// <summary>The mix as a player hears it: every screen's tune, ambience and effect in its band.</summary>
public class MixTests
{
    /// <summary>
    /// Taken from the folder, not from the screens' entries, so an effect that no entry names is
    /// still measured and judged. A file x.sfx becomes "Sfx/x", the form of path the rest of the
    /// mix uses as its key.
    /// </summary>
    private static readonly string[] s_effects =
        [.. Directory.GetFiles(Path.Combine(SynthFixtures.ContentRoot, "audio", "sfx"), "*.sfx").Select(f => "Sfx/" + Path.GetFileNameWithoutExtension(f))];

    [Fact]
    public void Every_screen_tune_ambience_and_effect_keeps_its_band()
    {
        var entries = MixSurvey.Screens(GameSetup.Register);
        // Both dictionaries are concurrent because the parallel loop below writes to them from
        // several threads.
        var levels = new System.Collections.Concurrent.ConcurrentDictionary<string, ClipLevel>(StringComparer.Ordinal);
        var lowShares = new System.Collections.Concurrent.ConcurrentDictionary<string, double>(StringComparer.Ordinal);
        // A path counts as an ambience if any screen plays it in that group; such paths also get a
        // low share in the loop.
        var ambiences = entries.Where(e => e.group == SoundGroup.Ambience).Select(e => e.path).ToHashSet();
        var clips = GameContent.For(SynthFixtures.ContentRoot).clips;
        // Several screens can share a tune, so Distinct keeps it from being measured once per
        // screen. Entries in the effects group are skipped here, since the effects come from the
        // folder listing.
        Parallel.ForEach(entries.Where(e => e.group != SoundGroup.Effects).Select(e => e.path).Distinct().Concat(s_effects), path =>
        {
            if (path.StartsWith("Music/", StringComparison.Ordinal))
            {
                var tune = SynthFixtures.Tune(path["Music/".Length..]);
                // Data is interleaved stereo and runs one second into the next pass, so it is cut
                // at Pass * 2 floats; otherwise the opening second would weigh twice. Math.Min
                // covers a tune that ended before a full pass.
                var pass = tune.Data.AsSpan(0, Math.Min(tune.Data.Length, tune.Pass * 2));
                levels[path] = ClipLevel.Of(path, pass);
                if (ambiences.Contains(path)) lowShares[path] = ClipLevel.LowShare(pass);
            }
            else
            {
                levels[path] = ClipLevel.Measure(clips.Load(path)!, MixTargets.KindOf(path) == EffectKind.Machine);
            }
        });

        // The screens' tunes play in the music group, the ambiences in theirs; the judgement fails
        // a tune left among the effects.
        Assert.Contains(entries, e => e.screen == "shop" && e.group == SoundGroup.Music);
        // The rain is stored under "Music/" but plays as an ambience: the path prefix chooses how
        // a clip is measured above, while the entry's group says what it plays as.
        Assert.Contains(entries, e => e.screen == "Walk in the Rain" && e.group == SoundGroup.Ambience && e.path == "Music/rain" && e.volume == 0.1f);
        Assert.Contains(entries, e => e.screen == "donut day" && e.group == SoundGroup.Effects);

        // The query is lazy and is walked once by Any and again by Join, so the failure message
        // lists every line out of its band, not just the first.
        var failing = MixCheck.Judge(entries, levels, lowShares).Where(l => !l.ok).Select(l => $"{l.section}: {l.text}");
        Assert.True(!failing.Any(), string.Join("\n", failing));
    }

    /// <summary>
    /// A tune is given by its overall loudness, and its loudest moment is set 3 above: -20 gives
    /// -17. No clipped samples and no dip, so only loudness and peak can put it at fault.
    /// </summary>
    private static ClipLevel Tune(string path, double lufs, double peak = -8) => new(path, lufs, lufs + 3, peak, 0, 0);

    /// <summary>
    /// The other way round from Tune: an effect is given by its loudest moment, and the overall
    /// figure is set 2 below it, so -22 gives -24.
    /// </summary>
    private static ClipLevel Effect(string path, double loudest, double peak = -8, long clipped = 0, double dip = 0) => new(path, loudest - 2, loudest, peak, clipped, dip);

    /// <summary>
    /// Each row is a description for the failure message and the level that replaces or joins the
    /// sound mix. The path matters: it decides which clip of the test's mix is spoiled.
    /// </summary>
    public static TheoryData<string, ClipLevel> Faults => new()
    {
        { "a day tune 1.5 LU over the others", Tune("Music/Day", -17.1) },
        { "a tune whose peaks pass -1 dBTP as played", Tune("Music/Day", -18.1, peak: 0) },
        { "a tap as loud as the music", Effect("Sfx/TapTub", -20) },
        { "a reward that blasts over the music", Effect("Sfx/OrderSucceed", -13) },
        { "a reward lost under it", Effect("Sfx/OrderSucceed", -19) },
        { "a refusal 5 LU over the music", Effect("Sfx/BuyFailed", -15) },
        { "an effect with a clipped sample", Effect("Sfx/BinThrow", -22, clipped: 1) },
        { "an effect that peaks at full scale", Effect("Sfx/BinThrow", -22, peak: -0.5) },
        { "a machine loop with a hole at its wrap", Effect("Sfx/Sizzle", -29, dip: 3) },
        { "an effect nobody classed that blasts", Effect("Sfx/SomethingNew", -13) },
        { "an ambience as loud as the music", Tune("Music/Amb", -21) },
        { "the rain gone quiet", Tune("Music/rain", -23) },
        { "a tune left in the effects group", Tune("Music/Loose", -20) },
        { "an effect source turned down", Effect("Sfx/Quiet", -25) },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_judgement_catches_a_clip_out_of_its_band(string fault, ClipLevel bad)
    {
        // A small mix that keeps every band: two screens at -20 LUFS (one at volume 0.8), an
        // ambience and the rain under the day, an effect of each kind.
        var entries = new List<MixEntry>
        {
            new("start", SoundGroup.Music, "Music/Start", 0.8f),
            new("day", SoundGroup.Music, "Music/Day", 1),
            new("day", SoundGroup.Ambience, "Music/Amb", 1),
            new("rain day", SoundGroup.Music, "Music/Day", 1),
            new("rain day", SoundGroup.Ambience, "Music/rain", 0.1f),
        };
        // Levels are of the clip itself, before the entry's volume. Music/Start at volume 0.8
        // loses 1.9 dB, so -18.1 plays at about -20, level with Music/Day; the rain at 0.1 loses
        // 20 dB, so -10 plays at -30.
        var levels = new Dictionary<string, ClipLevel>(StringComparer.Ordinal)
        {
            ["Music/Start"] = Tune("Music/Start", -18.1),
            ["Music/Day"] = Tune("Music/Day", -20),
            ["Music/Amb"] = Tune("Music/Amb", -28),
            ["Music/rain"] = Tune("Music/rain", -10),
            ["Sfx/TapTub"] = Effect("Sfx/TapTub", -25.5),
            ["Sfx/OrderSucceed"] = Effect("Sfx/OrderSucceed", -16.5),
            ["Sfx/BuyFailed"] = Effect("Sfx/BuyFailed", -18.5),
            ["Sfx/BinThrow"] = Effect("Sfx/BinThrow", -22),
            ["Sfx/Sizzle"] = Effect("Sfx/Sizzle", -29, dip: 0.3),
        };
        // The unspoiled mix must pass first, or a failure further down would prove nothing about
        // the swapped clip.
        Assert.All(MixCheck.Judge(entries, levels), l => Assert.True(l.ok, l.text));
        // The indexer replaces a clip already in the mix and adds one that is new, such as
        // Sfx/SomethingNew.
        levels[bad.path] = bad;
        // These two faults lie in how a clip is played, so a level alone can't show them; they
        // need an entry in the effects group.
        if (bad.path == "Music/Loose") entries.Add(new("day", SoundGroup.Effects, bad.path, 1));
        if (bad.path == "Sfx/Quiet") entries.Add(new("day", SoundGroup.Effects, bad.path, 0.5f));
        // The failing line has to name the bad clip; a complaint about another clip doesn't count
        // as catching it.
        Assert.True(MixCheck.Judge(entries, levels).Any(l => !l.ok && l.text.Contains(bad.path, StringComparison.Ordinal)), "not caught: " + fault);
    }

    /// <summary>
    /// With 0.3 s fades the start is still rising while the folded tail dies away, which leaves a
    /// hole at the wrap; 0.02 s fades are too short to leave one over the limit.
    /// </summary>
    [Theory]
    [InlineData("0.3", true)]
    [InlineData("0.02", false)]
    public void A_loop_whose_slow_fades_fold_onto_its_start_shows_a_dip_at_its_wrap(string fade, bool dips)
    {
        // A held hum and hiss of exactly one pass: what rings past the end is folded onto the start.
        var score = SynthFixtures.Build(
            $"peak -9\nloop 1\ninst hum sine a={fade} s=1 r={fade}\ninst hiss noise a={fade} s=1 r={fade} q=0.8 vol=-18\nnotes hum a2:1\nnotes hiss e7:1\n");
        var rendered = EffectRenderer.Render(score);
        int pass = (int)Math.Round(rendered.Seconds * SynthConstants.SampleRate);
        // Three passes are asked for so that the reading runs over the wrap, where the dip is
        // looked for.
        var looped = ClipLevel.Read(new BufferReader(rendered.Samples, rendered.LoopBody), 3 * pass);
        double dip = ClipLevel.WrapDip(looped, pass);
        // The comparison binds tighter than ==, so this asks whether "dip is over the limit"
        // equals the expected answer.
        Assert.True(dips == dip > MixTargets.LoopDipMost, $"dips {dip:0.0} dB");
    }
}
