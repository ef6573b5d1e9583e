/*
 * Renders the sound recipes under the content folder and measures the samples for length,
 * loudness, clicks, gaps and seamless loops, and checks the musical form of the tunes and how
 * resource paths find their recipes. Effects and tunes are listed from the folders, so a new
 * recipe is tested without a change here. SynthFixtures reads the clips into interleaved stereo
 * floats, which is why frame counts are doubled when they index the data. Thresholds for clicks
 * are relative: a join or an edge is compared with the largest step elsewhere in the same sound.
 */
using System.Collections.Concurrent;
using TreatTrucks.Menus;
using TreatTrucks.Platform.Synth;
using TreatTrucks.Platform.Synth.Notation;

namespace TreatTrucks.Tests.Synth;

/// <summary>Every recipe under content/audio, measured the way an ear would notice trouble.</summary>
[Collection(PureCollection.Tunes)]
public class ContentTests
{
    private static readonly SynthLibrary Library = new(SynthFixtures.ContentRoot);

    /// <summary>
    /// Ordinal order keeps the list the same whatever the culture or the order in which the disk
    /// returns the files.
    /// </summary>
    private static IEnumerable<string> Names(string folder, string extension) =>
        Directory.GetFiles(Path.Combine(SynthFixtures.ContentRoot, "audio", folder), "*" + extension)
            .Select(Path.GetFileNameWithoutExtension)
            .Order(StringComparer.Ordinal)!;

    public static TheoryData<string> Effects => new(Names("sfx", ".sfx"));

    // Taps and refusals are answered at once and must be over quickly.
    private static readonly HashSet<string> Taps =
    [
        "TapTub", "TapWafer", "TapCherry", "TapPocky", "TapBowl", "TapConeShelf", "ButtonClick", "OrderError", "BinThrow",
        "WindowClose", "BuyFailed",
    ];

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effects_are_short_soft_edged_and_under_the_music(string name)
    {
        var clip = Library.Load("Sfx/" + name);
        Assert.NotNull(clip);
        // Reads at most 10 seconds, well above the longest length allowed below, so an effect that
        // is too long is measured as such and not cut to fit.
        var data = SynthFixtures.Read(clip.Open(false), 10 * SynthConstants.SampleRate);
        double seconds = data.Length / 2.0 / SynthConstants.SampleRate;
        // Taken from the recipe itself, since the clip is opened here without looping and its data
        // does not tell.
        bool loops = ScoreParser.Parse(File.ReadAllText(Path.Combine(SynthFixtures.ContentRoot, "audio", "sfx", name + ".sfx")), name).Loop;
        // A looping effect is as long as its loop; played once it lets its last pass ring out.
        Assert.InRange(loops ? clip.length : seconds, 0.03, Taps.Contains(name) ? 0.4 : 1.2);
        if (!loops)
        {
            Assert.Equal(clip.length, seconds, 3);
        }
        // Its loudness against the music is the mix's to judge; here it only never comes near clipping.
        Assert.InRange(SynthFixtures.Db(SynthFixtures.Peak(data)), -30, -1);
        // No click: silent first and last samples, and no jump in the first and last 2 ms larger
        // than the sound makes anywhere else.
        Assert.True(Math.Abs(data[0]) < 1e-3 && Math.Abs(data[1]) < 1e-3, "starts on a step");
        Assert.True(Math.Abs(data[^1]) < 1e-3 && Math.Abs(data[^2]) < 1e-3, "ends on a step");
        int frames = data.Length / 2;
        int edge = SynthConstants.SampleRate / 500;
        // The largest step between the two edges is the limit for both: a noisy effect may start
        // roughly, a smooth one may not.
        float body = SynthFixtures.MaxStep(data, edge, frames - edge);
        Assert.True(SynthFixtures.MaxStep(data, 0, edge) <= body, "rough start");
        Assert.True(SynthFixtures.MaxStep(data, frames - edge, frames) <= body, "rough end");
    }

    [Fact]
    public void The_cone_machine_loops_seamlessly()
    {
        var clip = Library.Load("Sfx/ConeMaking")!;
        // One pass of the loop in frames; the length is in seconds and may fall a hair beside a
        // whole frame.
        int pass = (int)Math.Round(clip.length * SynthConstants.SampleRate);
        // Three passes hold two joins, at pass and at 2 * pass, so a fault that builds up after
        // the first join is caught as well.
        var data = SynthFixtures.Read(clip.Open(true), pass * 3);
        Assert.Equal(pass * 3 * 2, data.Length);
        // Stops 32 frames before the join, so that a click there cannot raise the limit it is
        // judged by.
        float body = SynthFixtures.MaxStep(data, pass / 4, pass - 32);
        Assert.True(SynthFixtures.MaxStep(data, pass - 32, pass + 32) <= body);
        Assert.True(SynthFixtures.MaxStep(data, 2 * pass - 32, 2 * pass + 32) <= body);
    }

    /// <summary>
    /// These have no melody to judge: the tune rules skip them and ask only for a length of 12
    /// seconds. The loop test still covers those kept as .tune files.
    /// </summary>
    private static readonly string[] Ambiences = ["AmbForest", "AmbCity1", "AmbCity2", "AmbPark2", "AmbBeach1", "rain", "Fireworks"];

    [Fact]
    public void Tunes_follow_the_house_rules_of_length_tempo_and_key()
    {
        foreach (string name in Names("music", ".tune"))
        {
            // Both forms are needed: the parsed one keeps the sections and their notes, the built
            // one gives the seconds, bars and tempo.
            var parsed = ScoreParser.Parse(File.ReadAllText(Path.Combine(SynthFixtures.ContentRoot, "audio", "music", name + ".tune")), name);
            var score = ScoreBuilder.Build(parsed);
            if (name == "IntroFilm")
            {
                // The film's own jingle plays once, over the film: short, its last chord ringing out as the film closes.
                Assert.InRange(score.Seconds, 4, IntroFilm.Length + 1);
                Assert.InRange(score.Mix.Tempo, 90, 130);
                continue;
            }
            if (Ambiences.Contains(name))
            {
                Assert.True(score.Seconds >= 12, $"{name}: an ambience shorter than 12 s repeats audibly");
                continue;
            }
            Assert.InRange(score.Mix.Bars, 16, 32);
            Assert.InRange(score.Mix.Tempo, 90, 130);
            // Varied every 8 bars: no two sections of the form that sound alike are 8 bars apart
            // with the same melody.
            Assert.True(parsed.Form.Count >= 2 && parsed.Form.All(s => s.Bars <= 8), $"{name}: sections of at most 8 bars, at least two");
            // A section becomes text such as "60:0:1 62:1:1", pitch, start and length of each
            // note, so two equal strings mean the same melody.
            var melodies = parsed.Form.Select(s => string.Join(' ', s.Notes.Select(n => $"{n.Midi}:{n.Start}:{n.Length}"))).ToList();
            // Only neighbours are compared: a form A B A passes, A A B fails.
            for (int i = 1; i < melodies.Count; i++)
            {
                Assert.False(melodies[i] == melodies[i - 1], $"{name}: section {i + 1} repeats the one before it");
            }
        }
    }

    [Fact]
    public void Every_tune_and_ambience_loops_seamlessly_never_clips_and_never_runs_out_of_voices()
    {
        // The tunes render in parallel, so the failures go into a thread-safe bag, and one run
        // names every bad tune instead of stopping at the first.
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(Names("music", ".tune"), name =>
        {
            var (data, pass, steals, ended) = SynthFixtures.Tune(name);
            if (ended)
            {
                failures.Add(name + ": a looping tune ended");
                // The measurements below reach past the loop point, and a tune that ended may not
                // have that much data.
                return;
            }
            if (steals > 0)
            {
                failures.Add($"{name}: {steals} notes cut off others for want of voices");
            }
            float peak = SynthFixtures.Peak(data);
            // NaN is looked for on its own because a comparison with it is false, so the peak test
            // alone could let it through.
            if (peak > 0.95f || data.Any(float.IsNaN))
            {
                failures.Add($"{name}: peak {peak}");
            }
            if (peak < 0.1f)
            {
                failures.Add($"{name}: too quiet, peak {peak}");
            }
            // The reference leaves out the first second and the last 64 frames, then the join is
            // measured over 64 frames on either side of the loop point.
            float body = SynthFixtures.MaxStep(data, SynthConstants.SampleRate, pass - 64);
            float join = SynthFixtures.MaxStep(data, pass - 64, pass + 64);
            if (join > body)
            {
                failures.Add($"{name}: step {join} at the loop point, {body} elsewhere");
            }
            // No gap: the last and the first half second both sound.
            float tail = SynthFixtures.Peak(data.AsSpan(2 * (pass - SynthConstants.SampleRate / 2), SynthConstants.SampleRate));
            // SampleRate floats are half a second, as each frame takes two.
            float head = SynthFixtures.Peak(data.AsSpan(0, SynthConstants.SampleRate));
            // Relative to the tune's own peak: at a peak of 0.5, an edge that stays under 0.025
            // counts as silent.
            if (tail < peak * 0.05f || head < peak * 0.05f)
            {
                failures.Add($"{name}: silent edge (head {head}, tail {tail})");
            }
        });
        Assert.Empty(failures);
    }

    [Theory]
    [InlineData("Music/JustSmile", "music/JustSmile.tune")]
    [InlineData("Music/rain", "music/rain.tune")]
    [InlineData("Sfx/OrderSucceed", "sfx/OrderSucceed.sfx")]
    public void Resource_paths_name_recipe_files(string path, string file)
    {
        var clip = Library.Load(path);
        Assert.NotNull(clip);
        Assert.Equal(path, clip.name);
        Assert.True(File.Exists(Path.Combine(SynthFixtures.ContentRoot, "audio", file)));
        // A second load returns the same object, so callers asking for one path share one clip.
        Assert.Same(clip, Library.Load(path));
    }

    /// <summary>
    /// An unknown name, a deeper path, a climb to another folder, a prefix in the wrong case, an
    /// empty name and a missing prefix: each gives null and does not throw. The case matters even
    /// where the file system ignores it.
    /// </summary>
    [Theory]
    [InlineData("Music/NoSuchTune")]
    [InlineData("Music/rain/x")]
    [InlineData("Music/../sfx/OrderSucceed")]
    [InlineData("music/JustSmile")]
    [InlineData("Sfx/")]
    [InlineData("OrderSucceed")]
    public void Paths_without_a_recipe_give_no_clip(string path) => Assert.Null(Library.Load(path));

    [Fact]
    public void The_day_music_paths_of_the_themes_all_have_tunes()
    {
        string[] paths =
        [
            "JustSmile", "CG04_60s", "CG08_60s", "SweetPositiveFun", "CatchyCommercialJoyQuieter", "CG19_60s",
            "CheerfulAcousticAdvert", "HappySimplicity", "HappyFunQuieter", "CG02_60s", "CG14_60s",
            "HappyLittleTuneQuieter", "JingleBellRock", "SimpleAndBrightAdvertising", "StartTheme", "IceCreamDay",
            .. Ambiences,
        ];
        // Load gives null for a missing recipe, so a tune renamed or deleted on disk alone fails
        // here.
        Assert.All(paths, p => Assert.NotNull(Library.Load("Music/" + p)));
    }
}
