using System.Text;
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Lettering;

[Collection(PureCollection.LineBreaks)]
public class LineBreakerTests
{
    /// <summary>The text with a "|" wherever a line may break.</summary>
    private static string Breaks(string text)
    {
        var marked = new StringBuilder();
        for (int i = 0; i < text.Length; i++)
        {
            if (LineBreaker.CanBreakBefore(text, i)) marked.Append('|');
            marked.Append(text[i]);
        }
        return marked.ToString();
    }

    [Theory]
    // Latin text breaks after its spaces only, never inside a word, a number or at punctuation.
    [InlineData("Tap the cone", "Tap |the |cone")]
    [InlineData("Spr. 4: 1,234k coins!", "Spr. |4: |1,234k |coins!")]
    [InlineData("cone-shaped", "cone-shaped")]
    [InlineData("two  spaces", "two  |spaces")]
    // Japanese breaks between any two characters...
    [InlineData("こんにちは", "こ|ん|に|ち|は")]
    // ...but never before a closing bracket or mark, nor after an opening bracket.
    [InlineData("「はい」と言った。", "「は|い」|と|言っ|た。")]
    [InlineData("はい、いいえ", "は|い、|い|い|え")]
    [InlineData("春・夏：秋；冬", "春・|夏：|秋；|冬")]
    [InlineData("（春）『夏』【秋】〈冬〉《雪》", "（春）|『夏』|【秋】|〈冬〉|《雪》")]
    [InlineData("ほら！？まだ，だめ．", "ほ|ら！？|ま|だ，|だ|め．")]
    // Never before a small kana, the long vowel mark or an iteration mark.
    [InlineData("ジュース", "ジュー|ス")]
    [InlineData("あぁいぃうぅえぇおぉつっやゃゆゅよょわゎ", "あぁ|いぃ|うぅ|えぇ|おぉ|つっ|やゃ|ゆゅ|よょ|わゎ")]
    [InlineData("アァイィウゥエェオォツッヤャユュヨョワヮ", "アァ|イィ|ウゥ|エェ|オォ|ツッ|ヤャ|ユュ|ヨョ|ワヮ")]
    [InlineData("人々", "人々")]
    // A run of digits or a Latin word stays whole beside Japanese.
    [InlineData("100コイン", "100|コ|イ|ン")]
    [InlineData("Matchaラテ20杯", "Matcha|ラ|テ|20|杯")]
    [InlineData("（Sakura）", "（Sakura）")]
    [InlineData("春 4日", "春 |4|日")]
    [InlineData("１２３コイン", "１２３|コ|イ|ン")]
    [InlineData("ＡＢＣ１の", "ＡＢＣ１|の")]
    public void A_line_breaks_only_where_the_rules_allow(string text, string expected) =>
        Assert.Equal(expected, Breaks(text));
}
