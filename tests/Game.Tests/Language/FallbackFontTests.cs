using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Language;

/// <summary>The Japanese font the game ships is a whole font that the text falls back to after the main font.</summary>
public sealed class FallbackFontTests
{
    private static readonly string s_content = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void The_shipped_japanese_font_passes_the_check_and_follows_the_main_font()
    {
        var fonts = FontFinder.FindAll(s_content);
        Assert.Equal(FontFinder.Find(s_content), fonts[0]);
        var japanese = Assert.Single(fonts, f => Path.GetFileName(f) == "MotoyaLMaruberi-Subset.ttf");
        Assert.NotEqual(fonts[0], japanese);
        Assert.Null(FontCheck.Problem(File.ReadAllBytes(japanese)));
    }
}
