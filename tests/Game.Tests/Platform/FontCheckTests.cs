/*
 * Hands FontCheck.Problem the bytes of a font found in the output's content/fonts folder, whole
 * and then damaged in five ways. It expects null for the whole font and a phrase of the reason for
 * each damaged one. A theory row names the damage and the words, and the test's switch turns that
 * name into bytes.
 */
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

/// <summary>The font is looked over before the text library, which trusts every offset in it, gets it.</summary>
public class FontCheckTests
{
    private static byte[] Shipped() =>
        File.ReadAllBytes(Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "fonts"), "*.ttf").Order(StringComparer.Ordinal).First());

    [Fact]
    public void The_shipped_font_passes()
    {
        Assert.Null(FontCheck.Problem(Shipped()));
    }

    public static TheoryData<string, string> Damage => new()
    {
        { "empty", "it is empty" },
        { "cut in half", "it is cut short" },
        { "a byte changed inside a table", "table is damaged" },
        { "not a font", "it is not a TrueType or OpenType font" },
        { "a table pointing past the end", "it is cut short" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_font_is_refused_with_a_few_words_why(string damage, string said)
    {
        var font = Shipped();
        // The last arm serves "a table pointing past the end": index 20 skips the 12-byte header
        // and the first record's tag and checksum, so 0x7f becomes the top byte of that table's
        // offset, over two billion.
        byte[] bad = damage switch
        {
            "empty" => [],
            "cut in half" => font[..(font.Length / 2)],
            "a byte changed inside a table" => Changed(font, font.Length / 2),
            "not a font" => "<svg xmlns='http://www.w3.org/2000/svg'/>"u8.ToArray(),
            _ => Changed(font, 12 + 8, 0x7f),
        };
        Assert.Contains(said, FontCheck.Problem(bad), StringComparison.Ordinal);
    }

    private static byte[] Changed(byte[] font, int at, byte to = 0)
    {
        var copy = (byte[])font.Clone();
        // Steps to the next value if the byte already holds the asked one, so the copy differs
        // from the font.
        copy[at] = copy[at] == to ? (byte)(to + 1) : to;
        return copy;
    }
}
