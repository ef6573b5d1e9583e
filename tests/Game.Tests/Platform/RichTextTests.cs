/*
 * Checks how a label turns tagged text into plain text plus a list of runs, each with a start, a
 * length and an optional colour. The theory rebuilds the expected runs from a compact notation and
 * compares them with the label's own, while the fact watches the label's version to see when
 * setting the text counts as a change. Tags the label doesn't know stay in the plain text as they
 * are.
 */
using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Platform;

/// <summary>The one colour tag labels understand, as the end-of-day window's "7/9" customer count uses it.</summary>
public sealed class RichTextTests
{
    private readonly HeadlessHost _host = new(() => { });

    /// <summary>Expected runs are written "text" or "text|#rrggbb".</summary>
    [Theory]
    [InlineData("7<#d5ad8f>/9</color>", "7/9", new[] { "7", "/9|#d5ad8f" })]
    [InlineData("<color=#d5ad8f>12</color>/15", "12/15", new[] { "12|#d5ad8f", "/15" })]
    [InlineData("Day <#ff0000>5", "Day 5", new[] { "Day ", "5|#ff0000" })]
    [InlineData("a <b>bold</b> <#zz0000>x", "a <b>bold</b> <#zz0000>x", new[] { "a <b>bold</b> <#zz0000>x" })]
    [InlineData("3 < 5", "3 < 5", new[] { "3 < 5" })]
    [InlineData("", "", new string[0])]
    public void A_label_splits_its_text_into_coloured_runs(string text, string plain, string[] expected)
    {
        var label = new GameObject("Score").AddComponent<Label>();
        label.text = text;

        var runs = new List<TextRun>();
        // Offsets count characters of the plain text, with the tags already gone:
        // "7<#d5ad8f>/9</color>" gives a run at 0 of length 1 and a coloured one at 1 of length 2.
        int at = 0;
        foreach (var e in expected)
        {
            var parts = e.Split('|');
            runs.Add(new TextRun(at, parts[0].Length, parts.Length > 1 ? Color.FromHex(parts[1]) : null));
            at += parts[0].Length;
        }
        Assert.Equal(plain, label.plainText);
        Assert.Equal(runs, label.runs);
    }

    [Fact]
    public void Changing_the_text_re_parses_it_and_the_same_text_costs_nothing()
    {
        var label = new GameObject("Score").AddComponent<Label>();
        label.text = "7<#d5ad8f>/9</color>";
        int version = label.version;

        label.text = "7<#d5ad8f>/9</color>";
        // An unchanged version means that setting an equal string was not treated as a change.
        Assert.Equal(version, label.version);

        label.text = "8<#d5ad8f>/9</color>";
        Assert.NotEqual(version, label.version);
        Assert.Equal("8/9", label.plainText);
        Assert.Equal(2, label.runs.Count);
    }
}
