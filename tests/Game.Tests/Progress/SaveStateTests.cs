/*
 * Guards the stored format of player progress against accidental change: key names, key order,
 * defaults, and how numbers and truth values are written and read. Progress sits in static
 * SaveState fields, so the constructor points the engine at a fresh in-memory store and resets
 * those fields before each case. Round-trip tests follow one pattern: change the fields, save,
 * reset, load, compare. Reflection finds the public integer and truth-value fields, so a new one
 * joins the round trip without an edit here, while the two decoration arrays are handled by hand.
 */
using System.Reflection;
using TreatTrucks.Platform;
using TreatTrucks.Progress;

namespace TreatTrucks.Tests.Progress;

/// <summary>The save format: every key, its order and its default, and how the progress keeper loads and saves.</summary>
public sealed class SaveStateTests
{
    private readonly MemoryIntStore _store = new();

    public SaveStateTests()
    {
        Engine.Initialize(new EngineOptions { store = _store, seed = 1 });
        SaveState.ResetToDefaults();
    }

    /// <summary>The keys as old saves hold them, in the order they are written and read.</summary>
    private static readonly string[] SaveFormat =
    [
        "MoneyEarnedTotal", "DaysPlayed", "CustomerTotal", "IceCreamLevel", "BowlLevel", "ConeLevel",
        "NumOfToppings", "NumOfDrinks", "ConeMachineLevel", "HasGarbageBin", "HasTipJar",
        "HasDecoration_0", "HasDecoration_1", "HasDecoration_2", "HasDecoration_3", "HasDecoration_4", "HasDecoration_5",
        "HasDecoration_6", "HasDecoration_7", "HasDecoration_8", "HasDecoration_9", "HasDecoration_10", "HasDecoration_11",
        "MaxConeCapacity", "CustomerPatience", "Popularity", "TipPerOrder", "MoneyEarnedTotalDonut", "NumOfDrinksDonut",
        "CoffeeMachineLevel", "FryerLevel", "MatchaSauceLevel", "StrawberrySauceLevel", "DressingLevel", "SprinklesLevel",
        "CoffeeMugLevel", "StackLevelDonut", "DonutTappingBoardLevel", "MochiTappingBoardLevel",
        "HasDecorationDonut_0", "HasDecorationDonut_1", "HasDecorationDonut_2", "HasDecorationDonut_3", "HasDecorationDonut_4",
        "HasDecorationDonut_5", "HasDecorationDonut_6", "HasDecorationDonut_7", "HasDecorationDonut_8", "HasDecorationDonut_9",
        "HasDecorationDonut_10", "HasDecorationDonut_11",
        "TipPerOrderDonut", "CustomerPatienceDonut", "PopularityDonut", "MatchaEduShown", "MatchaCreamEduShown", "BinEduShown",
        "TipJarEduShown", "DoubleIcecreamEduShown", "TripleIcecreamEduShown", "IcecreamEduShown", "CustomerPatienceEduShown",
        "TapDonutEduShown", "FryerMachineEduShown", "CoffeeMachineEduShown", "IsVideoIntroPlayed", "IsCalendarEduShown",
        "DefaultTheme", "BackgroundMusic", "SoundEffects", "Language", "CurrentTruck", "HasDonutTruck",
    ];

    /// <summary>Every progress field of the class: the public static integers and truth values.</summary>
    private static readonly FieldInfo[] ProgressFields =
        [.. typeof(SaveState).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => !f.IsLiteral && (f.FieldType == typeof(int) || f.FieldType == typeof(bool)))];

    /// <summary>Gives every field a value unlike its default and unlike every other field's.</summary>
    private static Dictionary<FieldInfo, object> Scramble()
    {
        // The returned map leaves out the two decoration arrays, because ProgressFields picks only
        // int and bool fields; callers check the arrays themselves.
        var set = new Dictionary<FieldInfo, object>();
        // Counting up from 100 keeps the integers distinct and clear of the defaults, which run
        // from -1 to 10, so two swapped keys show up as wrong values.
        int n = 100;
        foreach (var f in ProgressFields)
        {
            // A truth value can only be flipped, so it differs from its default only if the fields
            // were at their defaults beforehand, as the constructor leaves them.
            object v = f.FieldType == typeof(int) ? n++ : !(bool)f.GetValue(null)!;
            f.SetValue(null, v);
            set[f] = v;
        }
        for (int i = 0; i < 12; i++)
        {
            SaveState.hasDecoration[i] = true;
            SaveState.hasDecorationDonut[i] = true;
        }
        return set;
    }

    [Fact]
    public void The_save_format_is_73_keys_in_table_order()
    {
        Assert.Equal(73, SaveFormat.Length);
        Assert.Equal(SaveFormat, SaveState.keys);

        SaveState.Save();
        // Both sides are sorted because a dictionary promises no key order. This proves that the
        // same names are written, while the comparison with SaveState.keys covers the order.
        Assert.Equal(SaveFormat.Order(StringComparer.Ordinal), _store.values.Keys.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void An_empty_store_yields_every_default()
    {
        // The fields start away from their defaults, so a value that Load forgot to set would
        // still show its scrambled state below.
        Scramble();

        SaveState.Load();

        Assert.Equal((0, 0, 0), (SaveState.moneyEarnedTotal, SaveState.moneyEarnedTotalDonut, SaveState.daysPlayed));
        Assert.Equal(0, SaveState.customerTotal);
        Assert.Equal([1, 1, 1, 1], new[] { SaveState.iceCreamLevel, SaveState.bowlLevel, SaveState.coneLevel, SaveState.coneMachineLevel });
        Assert.Equal([0, 0], new[] { SaveState.numOfToppings, SaveState.numOfDrinks });
        Assert.Equal(
            [1, 1, 1, 1, 1, 1],
            new[] { SaveState.fryerLevel, SaveState.matchaSauceLevel, SaveState.strawberrySauceLevel, SaveState.coffeeMugLevel, SaveState.stackLevelDonut, SaveState.donutTappingBoardLevel });
        Assert.Equal(
            [0, 0, 0, 0, 0],
            new[] { SaveState.numOfDrinksDonut, SaveState.coffeeMachineLevel, SaveState.dressingLevel, SaveState.sprinklesLevel, SaveState.mochiTappingBoardLevel });
        Assert.False(SaveState.hasGarbageBin);
        Assert.False(SaveState.hasTipJar);
        Assert.Equal(3, SaveState.maxConeCapacity);
        Assert.Equal((8, 10), (SaveState.customerPatience, SaveState.customerPatienceDonut));
        Assert.Equal((4, 3), (SaveState.tipPerOrder, SaveState.tipPerOrderDonut));
        Assert.Equal((0, 0), (SaveState.popularity, SaveState.popularityDonut));
        Assert.Equal(-1, SaveState.defaultTheme);
        Assert.True(SaveState.backgroundMusic);
        Assert.True(SaveState.soundEffects);
        Assert.Equal((0, 0), (SaveState.language, SaveState.currentTruck));
        Assert.False(SaveState.hasDonutTruck);
        // The lengths are checked first because DoesNotContain would pass on an empty array.
        Assert.Equal(12, SaveState.hasDecoration.Length);
        Assert.Equal(12, SaveState.hasDecorationDonut.Length);
        Assert.DoesNotContain(true, SaveState.hasDecoration);
        Assert.DoesNotContain(true, SaveState.hasDecorationDonut);
        Assert.All(
            new[] { SaveState.matchaEduShown, SaveState.matchaCreamEduShown, SaveState.binEduShown, SaveState.tipJarEduShown,
                    SaveState.doubleIcecreamEduShown, SaveState.tripleIcecreamEduShown, SaveState.icecreamEduShown,
                    SaveState.customerPatienceEduShown, SaveState.tapDonutEduShown, SaveState.fryerMachineEduShown,
                    SaveState.coffeeMachineEduShown, SaveState.isVideoIntroPlayed, SaveState.isCalendarEduShown },
            Assert.False);
    }

    [Fact]
    public void Save_then_load_restores_every_field()
    {
        var set = Scramble();
        SaveState.Save();
        Assert.Equal(1, _store.saves);

        // Without this reset the fields would still hold the scrambled values and the test would
        // pass even if Load did nothing.
        SaveState.ResetToDefaults();
        SaveState.Load();

        Assert.All(set, kv => Assert.True(Equals(kv.Value, kv.Key.GetValue(null)), $"{kv.Key.Name} came back as {kv.Key.GetValue(null)}, saved {kv.Value}"));
        Assert.DoesNotContain(false, SaveState.hasDecoration);
        Assert.DoesNotContain(false, SaveState.hasDecorationDonut);
    }

    [Fact]
    public void Each_of_the_24_decoration_flags_is_saved_and_loaded_on_its_own()
    {
        // k runs over both arrays in one count: below 12 it is an ice cream flag, from 12 on a
        // donut one, so k = 13 sets hasDecorationDonut[1] and expects the key
        // HasDecorationDonut_1.
        for (int k = 0; k < 24; k++)
        {
            SaveState.ResetToDefaults();
            (k < 12 ? SaveState.hasDecoration : SaveState.hasDecorationDonut)[k % 12] = true;
            SaveState.Save();
            string key = (k < 12 ? "HasDecoration_" : "HasDecorationDonut_") + (k % 12);
            Assert.Equal(1, _store.values[key]);
            // The prefix matches both key families, so all 24 flags are counted. The store is not
            // cleared between rounds, so this also requires Save to write 0 over the flag of the
            // round before; a skipped false would leave two ones.
            Assert.Equal(1, _store.values.Count(kv => kv.Key.StartsWith("HasDecoration", StringComparison.Ordinal) && kv.Value == 1));

            SaveState.ResetToDefaults();
            SaveState.Load();

            var loaded = SaveState.hasDecoration.Concat(SaveState.hasDecorationDonut).ToArray();
            // The expected row is true only at place k, so a flag loaded into a neighbouring slot
            // fails too.
            Assert.Equal(Enumerable.Range(0, 24).Select(i => i == k), loaded);
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void A_stored_truth_value_is_true_only_when_it_is_1(int stored, bool expected)
    {
        // BackgroundMusic is on by default and HasDonutTruck off, so between them the rows show
        // that a stored value overrides either default.
        _store.SetInt("BackgroundMusic", stored);
        _store.SetInt("HasDonutTruck", stored);
        _store.SetInt("HasDecorationDonut_11", stored);

        SaveState.Load();

        Assert.Equal(expected, SaveState.backgroundMusic);
        Assert.Equal(expected, SaveState.hasDonutTruck);
        Assert.Equal(expected, SaveState.hasDecorationDonut[11]);
    }

    [Fact]
    public void Stored_numbers_are_used_as_they_are_and_truth_values_are_written_as_1_and_0()
    {
        // 7 lies above the shop's top level of 3 and -3 below zero, so equality shows that Load
        // does not clamp them.
        _store.SetInt("IceCreamLevel", 7);
        _store.SetInt("DaysPlayed", -3);
        SaveState.Load();
        Assert.Equal((7, -3), (SaveState.iceCreamLevel, SaveState.daysPlayed));

        // Both flags are moved off their defaults, while backgroundMusic is left alone to show
        // that an untouched field is written as well.
        SaveState.soundEffects = false;
        SaveState.hasTipJar = true;
        SaveState.Save();
        Assert.Equal((0, 1, 1), (_store.values["SoundEffects"], _store.values["HasTipJar"], _store.values["BackgroundMusic"]));
    }
}
