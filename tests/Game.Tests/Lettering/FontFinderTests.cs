/*
 * Checks the order in which FontFinder lists font files and how FontMetrics.Load treats files that
 * are not fonts. Each test works in its own temporary content folder: xUnit creates a new instance
 * per test, the constructor makes the fonts and fallback folders, and Dispose deletes them.
 */
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Lettering;

public sealed class FontFinderTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "treat-trucks-fonts-" + Guid.NewGuid().ToString("N"));

    public FontFinderTests() => Directory.CreateDirectory(Path.Combine(_root, "fonts", "fallback"));

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// An empty file is enough where only names and order count, and it also serves as an
    /// unreadable font.
    /// </summary>
    private void Touch(string path) => File.WriteAllBytes(Path.Combine(_root, "fonts", path), []);

    [Fact]
    public void The_game_s_bold_font_comes_first_and_every_other_font_after_it_for_the_glyphs_it_lacks()
    {
        // Names that sort before the game's own, and a bold one, must not take its place.
        foreach (var f in new[] { "Quicksand-Regular.ttf", "Quicksand-Bold.ttf", "MPLUSRounded1c-Bold.ttf", "fallback/MTLmr3m.ttf" }) Touch(f);
        var found = FontFinder.FindAll(_root).Select(f => Path.GetRelativePath(Path.Combine(_root, "fonts"), f)).ToList();
        // The rest of the fonts folder follows in name order, and the fallback folder comes last.
        Assert.Equal(["Quicksand-Bold.ttf", "MPLUSRounded1c-Bold.ttf", "Quicksand-Regular.ttf", Path.Combine("fallback", "MTLmr3m.ttf")], found);
    }

    [Fact]
    public void A_font_file_that_cannot_be_read_is_left_out_and_said_once_and_the_others_measure_as_before()
    {
        File.Copy(Path.Combine(AppContext.BaseDirectory, "content", "fonts", "Quicksand-Bold.ttf"), Path.Combine(_root, "fonts", "Quicksand-Bold.ttf"));
        File.WriteAllText(Path.Combine(_root, "fonts", "fallback", "Broken.ttf"), "not a font at all");
        Touch("fallback/Empty.ttf");
        var metrics = FontMetrics.Load(_root);
        Assert.NotNull(metrics);
        Assert.Single(metrics.fonts);
        Assert.Equal(TextFit.Metrics.Width("Treat Trucks", 0, 12, 40), metrics.Width("Treat Trucks", 0, 12, 40));
        // Single fails on no match as well as on two, so each bad file must be logged exactly
        // once.
        Assert.Single(Debug.recent, l => l.Contains("Broken.ttf", StringComparison.Ordinal));
        Assert.Single(Debug.recent, l => l.Contains("Empty.ttf", StringComparison.Ordinal));
    }
}
