using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Language;

/// <summary>The Japanese fallback font is used when whole, and left out (the game playing on) when damaged.</summary>
public sealed class FallbackFontTests
{
    private static readonly string s_content = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void The_shipped_japanese_font_passes_the_check_and_follows_the_main_font()
    {
        var fonts = FontFinder.FindAll(s_content);
        Assert.Equal(FontFinder.Find(s_content), fonts[0]);
        var japanese = Assert.Single(fonts.Skip(1));
        Assert.Equal("MotoyaLMaruberi-Subset.ttf", Path.GetFileName(japanese));
        Assert.Null(FontCheck.Problem(File.ReadAllBytes(japanese)));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("empty")]
    [InlineData("damaged")]
    public void A_damaged_fallback_font_is_left_out_and_said_once(string damage)
    {
        var root = Directory.CreateTempSubdirectory("treat-trucks-fonts");
        try
        {
            var fonts = Directory.CreateDirectory(Path.Combine(root.FullName, "fonts", "fallback"));
            File.Copy(Path.Combine(s_content, "fonts", "Quicksand-Bold.ttf"), Path.Combine(root.FullName, "fonts", "Quicksand-Bold.ttf"));
            var bytes = File.ReadAllBytes(Path.Combine(s_content, "fonts", "fallback", "MotoyaLMaruberi-Subset.ttf"));
            bytes = damage switch
            {
                "cut short" => bytes[..(bytes.Length / 3)],
                "empty" => [],
                _ => [.. bytes[..(bytes.Length / 2)], 0xff, 0xff, 0xff, 0xff, .. bytes[(bytes.Length / 2 + 4)..]],
            };
            string broken = Path.Combine(fonts.FullName, "Japanese.ttf");
            File.WriteAllBytes(broken, bytes);
            Assert.Equal([Path.Combine(root.FullName, "fonts", "Quicksand-Bold.ttf")], FontFinder.FindAll(root.FullName));
            FontFinder.FindAll(root.FullName);
            Assert.Single(Debug.recent, l => l.Contains(broken, StringComparison.Ordinal));
        }
        finally
        {
            root.Delete(true);
        }
    }
}
