using System.Collections;
using System.Numerics;
using TreatTrucks.Language;
using TreatTrucks.Platform;

namespace TreatTrucks.Progress;

/// <summary>Shared helpers: the game date, short money texts, the shake step, music fades and the shop counts.</summary>
public static class Utilities
{
    private const float ShakeSpeed = 9f;

    public static int GetTargetDateYear() => YearOf(SaveState.daysPlayed);

    public static int GetTargetDateDay() => DayOf(SaveState.daysPlayed);

    public static int GetTargetDateSeasonIndex() => SeasonOf(SaveState.daysPlayed);

    /// <summary>The year (from 1, held at the last one shown) of a day count.</summary>
    public static int YearOf(int daysPlayed) => Math.Min(daysPlayed / GlobalVariable.DAYS_PER_YEAR + 1, GlobalVariable.LAST_YEAR_SHOWN);

    /// <summary>The day of its season (0-based) of a day count.</summary>
    public static int DayOf(int daysPlayed) => daysPlayed % GlobalVariable.DAYS_PER_SEASON;

    /// <summary>The season (0 spring .. 3 winter) of a day count.</summary>
    public static int SeasonOf(int daysPlayed) => daysPlayed / GlobalVariable.DAYS_PER_SEASON % GlobalVariable.SEASONS_PER_YEAR;

    /// <summary>The season's name in the current language ("Spring", 「春」).</summary>
    public static string GetTargetDateSeason() => SeasonName(SeasonIndex());

    /// <summary>The season's short name ("Spr.", 「春」).</summary>
    public static string GetTargetDateSeasonShort() => Texts.Get(SeasonKeys[SeasonIndex()] + ".short");

    /// <summary>The keys of the seasons' names, in the order of <see cref="GlobalVariable.seasons"/>.</summary>
    public static readonly IReadOnlyList<string> SeasonKeys = ["season.spring", "season.summer", "season.autumn", "season.winter"];

    /// <summary>The name of season <paramref name="index"/> (0 to 3) in the current language.</summary>
    public static string SeasonName(int index) => Season(index).text;

    /// <summary>The name of season <paramref name="index"/> (0 to 3), read in the language that is on when shown.</summary>
    public static Phrase Season(int index) => new(SeasonKeys[((index % 4) + 4) % 4]);

    /// <summary>Today's short date: "Spr. 4", 「春 4日」.</summary>
    public static string GetShortDate() =>
        Texts.Format("date.short", GetTargetDateSeasonShort(), GetTargetDateDay() + 1);

    /// <summary>The year line under the date: "Year 2", 「2年目」.</summary>
    public static string GetYearText() => Texts.Format("date.year", GetTargetDateYear());

    // A hand-edited negative day count would give a negative remainder; the season wraps instead.
    private static int SeasonIndex() => ((GetTargetDateSeasonIndex() % GlobalVariable.SEASONS_PER_YEAR) + GlobalVariable.SEASONS_PER_YEAR) % GlobalVariable.SEASONS_PER_YEAR;

    /// <summary>Amounts for the end-of-day window in the current language: 9999, 12.3k, 2.50m, 1.00b (1.2万 in Japanese).</summary>
    public static string Convert(int value) => NumberForms.Convert(value, Texts.language);

    /// <summary>Coin balances in the current language: 9999, 12k, 2m (1.2万 in Japanese; whole units, remainder dropped).</summary>
    public static string GetTotalMoney(int total) => NumberForms.Balance(total, Texts.language);

    /// <summary>
    /// One frame of a side-to-side swing between two points at 9 units a second; returns the
    /// direction to pass back next frame (true: toward the left).
    /// </summary>
    public static bool Shake(GameObject obj, Vector3 leftPos, Vector3 rightPos, bool moveLeft)
    {
        float step = ShakeSpeed * Time.deltaTime;
        var p = obj.position;
        if (p.X <= leftPos.X)
        {
            obj.position = MoveTowards(p, rightPos, step);
            return false;
        }
        if (p.X >= rightPos.X)
        {
            obj.position = MoveTowards(p, leftPos, step);
            return true;
        }
        obj.position = MoveTowards(p, moveLeft ? leftPos : rightPos, step);
        return moveLeft;
    }

    /// <summary>The swing every caller uses: 0.3 to either side of the object's resting position.</summary>
    public static bool ShakeAround(GameObject obj, Vector3 restingPos, bool moveLeft)
    {
        var side = new Vector3(0.3f, 0, 0);
        bool left = Shake(obj, restingPos - side, restingPos + side, moveLeft);
        // Calm motion: the swing runs as ever, the picture stays still.
        if (Presentation.calmMotion) obj.DrawAtRestThisFrame(restingPos);
        return left;
    }

    /// <summary>Moves at most <paramref name="maxStep"/> along the straight line, arriving exactly when nearer.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var d = to - from;
        float dist = d.Length();
        if (dist <= maxStep || dist == 0) return to;
        return from + d / dist * maxStep;
    }

    /// <summary>Lowers the source to silence over the time, then stops it and restores its volume.</summary>
    public static IEnumerator FadeOut(AudioSource source, float FadeTime)
    {
        float startVolume = source.volume;
        while (source.volume > 0)
        {
            source.volume -= startVolume * Time.deltaTime / FadeTime;
            yield return null;
        }
        source.Stop();
        source.volume = startVolume;
    }

    /// <summary>Starts the source from silence and raises it to its volume over the time.</summary>
    public static IEnumerator FadeIn(AudioSource source, float FadeTime)
    {
        float finalVolume = source.volume;
        source.volume = 0;
        source.Play();
        while (source.volume < finalVolume)
        {
            source.volume += finalVolume * Time.deltaTime / FadeTime;
            yield return null;
        }
        source.volume = finalVolume;
    }

    /// <summary>Items bought in the ice cream shop; 0 for a new player.</summary>
    public static int GetTotalPurchasedItems()
    {
        int n = SaveState.iceCreamLevel + SaveState.bowlLevel + SaveState.coneLevel + SaveState.numOfToppings
            + SaveState.numOfDrinks + SaveState.coneMachineLevel
            + (SaveState.hasGarbageBin ? 1 : 0) + (SaveState.hasTipJar ? 1 : 0) - 4;
        foreach (var d in SaveState.hasDecoration) if (d) n++;
        if (SaveState.maxConeCapacity == GlobalVariable.CONE_CAPACITY_2) n++;
        return n;
    }

    /// <summary>Items bought in the donut shop; 0 for a new player.</summary>
    public static int GetTotalPurchasedItemsDonut()
    {
        int n = SaveState.dressingLevel + SaveState.sprinklesLevel + SaveState.matchaSauceLevel + SaveState.strawberrySauceLevel
            + SaveState.fryerLevel + SaveState.coffeeMachineLevel + SaveState.coffeeMugLevel
            + (SaveState.numOfDrinksDonut == 2 ? 1 : 0) + SaveState.donutTappingBoardLevel + SaveState.mochiTappingBoardLevel - 5;
        foreach (var d in SaveState.hasDecorationDonut) if (d) n++;
        return n + SaveState.stackLevelDonut - 1;
    }
}
