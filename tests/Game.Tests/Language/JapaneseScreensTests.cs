using System.Text.RegularExpressions;
using TreatTrucks.Language;
using TreatTrucks.Platform;
using TreatTrucks.Progress;
using TreatTrucks.Tests.Day;
using TreatTrucks.Tests.Lettering;

namespace TreatTrucks.Tests.Language;

/// <summary>
/// Every screen walked as the text-fit walk walks it, in English, with the language switched to
/// Japanese just before each moment is drawn: what the frame draws is then all Japanese (no English
/// word left behind, also in texts the code filled in before the switch), and no key is asked for
/// that the tables lack.
/// </summary>
public sealed partial class JapaneseScreensTests : IDisposable
{
    /// <summary>The tests after these ones read English, as a new game does.</summary>
    public void Dispose() => SaveState.language = 0;

    public static TheoryData<string> Screens => [.. TextFitTests.s_screens.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Each_screen_switched_to_japanese_draws_no_english(string screen)
    {
        var english = new Dictionary<string, string>();
        int moments = 0;
        var host = DayHost.Start();
        host.collectDrawing = true;
        TextFitTests.s_screens[screen](host, moment =>
        {
            // A walk may start a new game on the way (which is English); switch back before drawing.
            SaveState.language = 1;
            host.Step();
            moments++;
            foreach (var item in host.lastRender.items)
                if (item.label is { } label && LatinWord().IsMatch(label.plainText))
                    english.TryAdd($"\"{label.plainText}\" ({label.gameObject.name})", moment);
        });
        Assert.True(moments > 0);
        Assert.True(Texts.unknownKeys.Count == 0, "asked for by a key no table has: " + string.Join(", ", Texts.unknownKeys));
        Assert.True(english.Count == 0, "in English: " + string.Join('\n', english.Select(e => $"{e.Value}: {e.Key}")));
    }

    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex LatinWord();
}
