using TreatTrucks.Platform;

namespace TreatTrucks.Progress;

/// <summary>
/// Everything the game remembers between runs. The fields are read and written directly by the
/// rest of the game; <see cref="Load"/> and <see cref="Save"/> copy them from and to the persisted
/// store. The keys, their order and their defaults are the save format: old saves must keep loading.
/// The component on the first scene's keeper object survives scene changes, loads on start and
/// saves when the application quits.
/// </summary>
public sealed class SaveState : Component
{
    /// <summary>
    /// Shared by the field initialiser and the table row, so the value before the first Load equals
    /// the one an absent key gives; the same holds for the tip constant.
    /// </summary>
    public const int initialCustomerPatience = 8;
    public const int initialTipPerOrder = 4;

    public static int moneyEarnedTotal;
    public static int daysPlayed;
    public static int customerTotal;
    /// <summary>
    /// Counts from 1: iceCreamBall takes level - 1 as its list index and clamps it, because Load
    /// does no range check on stored numbers.
    /// </summary>
    public static int iceCreamLevel = 1;
    public static int bowlLevel = 1;
    public static int coneLevel = 1;
    public static int numOfToppings;
    public static int numOfDrinks;
    public static int coneMachineLevel = 1;
    public static bool hasGarbageBin;
    public static bool hasTipJar;
    /// <summary>
    /// The length 12 has to agree with the loop in Decorations: a shorter array would make Load and
    /// Save throw, and extra entries would not be stored.
    /// </summary>
    public static bool[] hasDecoration = new bool[12];
    public static int maxConeCapacity = GlobalVariable.CONE_CAPACITY_1;
    public static int customerPatience = initialCustomerPatience;
    public static int popularity;
    public static int tipPerOrder = initialTipPerOrder;
    public static int moneyEarnedTotalDonut;
    public static int numOfDrinksDonut;
    public static int coffeeMachineLevel;
    public static int fryerLevel = 1;
    public static int matchaSauceLevel = 1;
    public static int strawberrySauceLevel = 1;
    public static int dressingLevel;
    public static int sprinklesLevel;
    public static int coffeeMugLevel = 1;
    public static int stackLevelDonut = 1;
    public static int donutTappingBoardLevel = 1;
    public static int mochiTappingBoardLevel;
    public static bool[] hasDecorationDonut = new bool[12];
    /// <summary>
    /// This 3 and the 10 below are written again as literals in BuildKeys, so change both places
    /// together; otherwise the value before the first Load differs from the load default.
    /// </summary>
    public static int tipPerOrderDonut = 3;
    public static int customerPatienceDonut = 10;
    public static int popularityDonut;
    public static bool matchaEduShown;
    public static bool matchaCreamEduShown;
    public static bool binEduShown;
    public static bool tipJarEduShown;
    public static bool doubleIcecreamEduShown;
    public static bool tripleIcecreamEduShown;
    public static bool icecreamEduShown;
    public static bool customerPatienceEduShown;
    public static bool tapDonutEduShown;
    public static bool fryerMachineEduShown;
    public static bool coffeeMachineEduShown;
    public static bool isVideoIntroPlayed;
    public static bool isCalendarEduShown;
    public static int defaultTheme = -1;
    public static bool backgroundMusic = true;
    public static bool soundEffects = true;
    public static int language;
    /// <summary>
    /// 0 is the ice cream truck and 1 the donut truck. TrucksUI treats 1 as 0 while hasDonutTruck
    /// is false.
    /// </summary>
    public static int currentTruck;
    public static bool hasDonutTruck;

    /// <summary>
    /// Built once, when the type is initialised. The rows hold delegates rather than values, so
    /// they work on the fields as they stand at the time of a Load or Save.
    /// </summary>
    private static readonly ProgressKey[] s_keys = BuildKeys();

    /// <summary>Every persisted key in save order (73 keys: the decoration rows expand to 12 each).</summary>
    public static IEnumerable<string> keys => s_keys.Select(k => k.key);

    /// <summary>Reads every key in order; an absent key gives its default, a truth value is true only when stored as 1.</summary>
    public static void Load()
    {
        foreach (var k in s_keys) k.write(PlayerPrefs.GetInt(k.key, k.defaultValue));
    }

    /// <summary>Writes every key in order, then asks the store to write itself to permanent storage.</summary>
    public static void Save()
    {
        // Writes all 73 values even when only one changed, so the fields must be loaded first: a
        // Save before the first Load would replace the stored progress with the initial values.
        foreach (var k in s_keys) PlayerPrefs.SetInt(k.key, k.read());
        PlayerPrefs.Save();
    }

    /// <summary>
    /// A new game asked for by the player: the saved progress is kept aside (see
    /// <see cref="PlayerPrefs.StartAfresh"/>), every field goes back to its default and the new
    /// game is saved. False, with the progress and its file untouched, when it cannot be kept aside.
    /// </summary>
    public static bool NewGame()
    {
        if (!PlayerPrefs.StartAfresh()) return false;
        ResetToDefaults();
        Save();
        return true;
    }

    /// <summary>Puts every field back to its load default (a new game).</summary>
    public static void ResetToDefaults()
    {
        // Changes memory only: the stored save stays until Save runs, and a Load before that
        // brings the old values back. Settings such as music and language are reset too, since
        // they are rows like the others.
        foreach (var k in s_keys) k.write(k.defaultValue);
    }

    /// <summary>When the keeper object is created it is marked to survive scene changes.</summary>
    public override void Awake() => DontDestroyOnLoad(gameObject);

    public override void Start() => Load();

    public override void OnApplicationQuit() => Save();

    private static void DontDestroyOnLoad(GameObject o) => GameObject.DontDestroyOnLoad(o);

    private static ProgressKey Int(string key, int def, Func<int> read, Action<int> write) => new(key, def, read, write);

    /// <summary>
    /// Adapts a bool to the int rows: true is saved as 1 and false as 0. A stored 2 loads as false,
    /// and the next Save then writes 0.
    /// </summary>
    private static ProgressKey Flag(string key, bool def, Func<bool> read, Action<bool> write) =>
        new(key, def ? 1 : 0, () => read() ? 1 : 0, v => write(v == 1));

    /// <summary>
    /// Takes a function that returns the array, not the array itself, so the rows follow the field
    /// even if a new array is assigned to it.
    /// </summary>
    private static IEnumerable<ProgressKey> Decorations(string prefix, Func<bool[]> array)
    {
        for (int i = 0; i < 12; i++)
        {
            // Each pair of lambdas needs its own copy: the for loop has a single i, which is 12 by
            // the time the lambdas run, and that would index past the end.
            int index = i;
            // Gives keys such as HasDecoration_0 to HasDecoration_11; the invariant culture keeps
            // the key text independent of the machine's settings.
            yield return Flag(prefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture), false,
                () => array()[index], v => array()[index] = v);
        }
    }

    private static ProgressKey[] BuildKeys()
    {
        // The table is put together in five blocks, 11 + 12 + 16 + 12 + 22 = 73 rows. Renaming a
        // key loses its stored value: Load would find nothing under the new name and use the
        // default.
        var k = new List<ProgressKey>
        {
            Int("MoneyEarnedTotal", 0, () => moneyEarnedTotal, v => moneyEarnedTotal = v),
            Int("DaysPlayed", 0, () => daysPlayed, v => daysPlayed = v),
            Int("CustomerTotal", 0, () => customerTotal, v => customerTotal = v),
            Int("IceCreamLevel", 1, () => iceCreamLevel, v => iceCreamLevel = v),
            Int("BowlLevel", 1, () => bowlLevel, v => bowlLevel = v),
            Int("ConeLevel", 1, () => coneLevel, v => coneLevel = v),
            Int("NumOfToppings", 0, () => numOfToppings, v => numOfToppings = v),
            Int("NumOfDrinks", 0, () => numOfDrinks, v => numOfDrinks = v),
            Int("ConeMachineLevel", 1, () => coneMachineLevel, v => coneMachineLevel = v),
            Flag("HasGarbageBin", false, () => hasGarbageBin, v => hasGarbageBin = v),
            Flag("HasTipJar", false, () => hasTipJar, v => hasTipJar = v),
        };
        k.AddRange(Decorations("HasDecoration_", () => hasDecoration));
        k.AddRange(
        [
            Int("MaxConeCapacity", GlobalVariable.CONE_CAPACITY_1, () => maxConeCapacity, v => maxConeCapacity = v),
            Int("CustomerPatience", initialCustomerPatience, () => customerPatience, v => customerPatience = v),
            Int("Popularity", 0, () => popularity, v => popularity = v),
            Int("TipPerOrder", initialTipPerOrder, () => tipPerOrder, v => tipPerOrder = v),
            Int("MoneyEarnedTotalDonut", 0, () => moneyEarnedTotalDonut, v => moneyEarnedTotalDonut = v),
            Int("NumOfDrinksDonut", 0, () => numOfDrinksDonut, v => numOfDrinksDonut = v),
            Int("CoffeeMachineLevel", 0, () => coffeeMachineLevel, v => coffeeMachineLevel = v),
            Int("FryerLevel", 1, () => fryerLevel, v => fryerLevel = v),
            Int("MatchaSauceLevel", 1, () => matchaSauceLevel, v => matchaSauceLevel = v),
            Int("StrawberrySauceLevel", 1, () => strawberrySauceLevel, v => strawberrySauceLevel = v),
            Int("DressingLevel", 0, () => dressingLevel, v => dressingLevel = v),
            Int("SprinklesLevel", 0, () => sprinklesLevel, v => sprinklesLevel = v),
            Int("CoffeeMugLevel", 1, () => coffeeMugLevel, v => coffeeMugLevel = v),
            Int("StackLevelDonut", 1, () => stackLevelDonut, v => stackLevelDonut = v),
            Int("DonutTappingBoardLevel", 1, () => donutTappingBoardLevel, v => donutTappingBoardLevel = v),
            Int("MochiTappingBoardLevel", 0, () => mochiTappingBoardLevel, v => mochiTappingBoardLevel = v),
        ]);
        // The distinct prefix keeps the two trucks' decorations from overwriting each other in the
        // store.
        k.AddRange(Decorations("HasDecorationDonut_", () => hasDecorationDonut));
        k.AddRange(
        [
            Int("TipPerOrderDonut", 3, () => tipPerOrderDonut, v => tipPerOrderDonut = v),
            Int("CustomerPatienceDonut", 10, () => customerPatienceDonut, v => customerPatienceDonut = v),
            Int("PopularityDonut", 0, () => popularityDonut, v => popularityDonut = v),
            Flag("MatchaEduShown", false, () => matchaEduShown, v => matchaEduShown = v),
            Flag("MatchaCreamEduShown", false, () => matchaCreamEduShown, v => matchaCreamEduShown = v),
            Flag("BinEduShown", false, () => binEduShown, v => binEduShown = v),
            Flag("TipJarEduShown", false, () => tipJarEduShown, v => tipJarEduShown = v),
            Flag("DoubleIcecreamEduShown", false, () => doubleIcecreamEduShown, v => doubleIcecreamEduShown = v),
            Flag("TripleIcecreamEduShown", false, () => tripleIcecreamEduShown, v => tripleIcecreamEduShown = v),
            Flag("IcecreamEduShown", false, () => icecreamEduShown, v => icecreamEduShown = v),
            Flag("CustomerPatienceEduShown", false, () => customerPatienceEduShown, v => customerPatienceEduShown = v),
            Flag("TapDonutEduShown", false, () => tapDonutEduShown, v => tapDonutEduShown = v),
            Flag("FryerMachineEduShown", false, () => fryerMachineEduShown, v => fryerMachineEduShown = v),
            Flag("CoffeeMachineEduShown", false, () => coffeeMachineEduShown, v => coffeeMachineEduShown = v),
            Flag("IsVideoIntroPlayed", false, () => isVideoIntroPlayed, v => isVideoIntroPlayed = v),
            Flag("IsCalendarEduShown", false, () => isCalendarEduShown, v => isCalendarEduShown = v),
            Int("DefaultTheme", -1, () => defaultTheme, v => defaultTheme = v),
            Flag("BackgroundMusic", true, () => backgroundMusic, v => backgroundMusic = v),
            Flag("SoundEffects", true, () => soundEffects, v => soundEffects = v),
            Int("Language", 0, () => language, v => language = v),
            Int("CurrentTruck", 0, () => currentTruck, v => currentTruck = v),
            Flag("HasDonutTruck", false, () => hasDonutTruck, v => hasDonutTruck = v),
        ]);
        return [.. k];
    }
}
