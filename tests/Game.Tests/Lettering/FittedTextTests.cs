using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Lettering;

public class FittedTextTests
{
    /// <summary>Every character as wide as the pixel size (half of it for a space), lines as tall as it.</summary>
    private sealed class EvenFont : ITextMeasure
    {
        public int Width(string text, int start, int length, int pixelSize)
        {
            int w = 0;
            for (int i = start; i < start + length; i++) w += text[i] == ' ' ? pixelSize / 2 : pixelSize;
            return w;
        }

        public int LineHeight(int pixelSize) => pixelSize;

        public int GlyphHeight(int codepoint, int pixelSize) => pixelSize;
    }

    private static readonly EvenFont s_even = new();

    private static List<string> Lines(FittedText fitted, string text) =>
        [.. fitted.lines.Select(l => text.Substring(l.start, l.length))];

    [Theory]
    // Greedy: as many words as fit, spaces dropped at the line's ends, a line break kept.
    [InlineData("Tap a tub: a scoop goes on the cone", 100, "Tap a tub:|a scoop|goes on the|cone")]
    [InlineData("one\ntwo three", 200, "one|two three")]
    [InlineData("  lead and trail  ", 200, "lead and trail")]
    // Japanese between characters, carrying a character along rather than starting a line with a mark.
    [InlineData("ありがとう。また来てね", 50, "ありがと|う。また来|てね")]
    [InlineData("「コーヒー」ください", 50, "「コー|ヒー」くだ|さい")]
    public void A_wrapping_text_breaks_greedily_at_the_allowed_places(string text, float width, string expected)
    {
        var fitted = new FittedText();
        fitted.Fit(text, wrap: true, width, 1000, wanted: 10, floor: 10, s_even);
        Assert.True(fitted.fits);
        Assert.Equal(expected.Split('|'), Lines(fitted, text));
    }

    [Fact]
    public void A_text_too_big_for_its_box_shrinks_to_the_largest_size_that_fits_and_no_further_than_the_floor()
    {
        var fitted = new FittedText();
        // "Coffee machine" is 14 wide at size 1 (the space half): at 20 px, 270 wide; the box holds 200 on one line.
        fitted.Fit("Coffee machine", wrap: false, 200, 20, wanted: 20, floor: 9, s_even);
        Assert.Equal(["Coffee machine"], Lines(fitted, "Coffee machine"));
        Assert.Equal(14, fitted.pixelSize);
        Assert.True(fitted.fits);

        // Two lines' room: the label wraps at its size rather than shrinking.
        fitted.Fit("Coffee machine", wrap: false, 200, 40, wanted: 20, floor: 9, s_even);
        Assert.Equal((20, 2), (fitted.pixelSize, fitted.lines.Count));

        // A word wider than the box even at the floor stays whole, at the floor, and says it does not fit.
        fitted.Fit("Supercalifragilistic", wrap: true, 100, 100, wanted: 20, floor: 9, s_even);
        Assert.Equal(["Supercalifragilistic"], Lines(fitted, "Supercalifragilistic"));
        Assert.Equal(9, fitted.pixelSize);
        Assert.False(fitted.fits);
    }

    [Theory]
    [InlineData("", 100, 50)]
    [InlineData("   ", 100, 50)]
    [InlineData("\n\n", 100, 50)]
    [InlineData("no room", 0, 0)]
    [InlineData("ケーキ🍩ドーナツ🍩🍩", 30, 500)]
    public void Odd_texts_and_boxes_lay_out_without_splitting_a_character(string text, float width, float height)
    {
        var fitted = new FittedText();
        fitted.Fit(text, wrap: true, width, height, wanted: 10, floor: 9, s_even);
        foreach (var line in fitted.lines)
        {
            Assert.False(line.start > 0 && line.start < text.Length && char.IsLowSurrogate(text[line.start]), $"a line starts inside a pair at {line.start}");
            Assert.InRange(line.start + line.length, 0, text.Length);
        }
    }

    [Fact]
    public void A_text_smaller_than_the_floor_is_raised_to_it()
    {
        var fitted = new FittedText();
        fitted.Fit("Sprinkles", wrap: false, 500, 50, wanted: 7, floor: 9, s_even);
        Assert.Equal(9, fitted.pixelSize);
    }

    [Theory]
    [InlineData(1f, 640f / 1920, 20, 9)]       // 60 reference pixels at 640x360; the floor is 9 px there
    [InlineData(1.5f, 640f / 1920, 30, 9)]
    [InlineData(1.25f, 1280f / 1920, 50, 18)]
    [InlineData(1f, 1920f / 1920, 60, 27)]
    public void A_label_asks_for_its_size_at_the_window_s_scale_times_the_player_s_text_size(float textScale, float windowScale, int wanted, int floor)
    {
        Presentation.textScale = textScale;
        try
        {
            Assert.Equal(wanted, TextSizes.Wanted(60, windowScale));
            Assert.Equal(floor, TextSizes.Floor("Shop", windowScale, s_even));
            // Japanese text: its kanji's ink at least 36 reference pixels (the even font's ink is its size).
            Assert.Equal((int)MathF.Round(36 * windowScale), TextSizes.Floor("お店", windowScale, s_even));
        }
        finally
        {
            Presentation.textScale = 1;
        }
    }

    [Fact]
    public void The_game_s_font_measures_each_text_as_the_sum_of_its_glyphs_with_kerning()
    {
        var metrics = TextFit.Metrics;
        int whole = metrics.Width("AVAWAY To", 0, 9, 48);
        int parts = metrics.Width("AVAWAY", 0, 6, 48) + metrics.Width(" To", 0, 3, 48);
        // The pairs A-V, V-A, W-A, A-Y and T-o kern tighter than their glyphs side by side.
        Assert.True(whole < SumOfGlyphs(metrics, "AVAWAY To", 48), $"{whole}");
        Assert.True(whole <= parts);
        Assert.Equal(metrics.Width("Shop", 0, 4, 48), metrics.Width("The Shop", 4, 4, 48));
        Assert.InRange(metrics.LineHeight(48), 48, 72);
        // A character no font has is drawn as a space.
        Assert.Equal(metrics.Width("a b", 0, 3, 30), metrics.Width("a\uE000b", 0, 3, 30));
    }

    private static int SumOfGlyphs(ITextMeasure metrics, string text, int size) =>
        text.Sum(c => metrics.Width(c.ToString(), 0, 1, size));
}
