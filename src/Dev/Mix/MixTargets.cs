namespace TreatTrucks.Dev.Mix;

/// <summary>
/// The levels the game's sound is mixed to, in LUFS (EBU R 128): every screen's tune as played
/// at one loudness, the ambiences under it, and each kind of effect a set distance from the music
/// it plays over, measured by its loudest 400 ms. Nothing as played passes -1 dBTP.
/// </summary>
public static class MixTargets
{
    /// <summary>Every tune as played (clip level times its source's volume).</summary>
    public const double Music = -20;

    /// <summary>How far a tune may stray from <see cref="Music"/>, either way.</summary>
    public const double MusicTolerance = 1;

    /// <summary>Ambiences sit this far under the music they play under.</summary>
    public const double AmbienceBelowLow = -10, AmbienceBelowHigh = -6;

    /// <summary>The rain keeps the quiet volume the game gives it, and must still be heard.</summary>
    public const double RainAtLeast = -32;

    /// <summary>No clip as played peaks above this.</summary>
    public const double TruePeakCeiling = -1;

    /// <summary>At most this share of an ambience's energy lies under 60 Hz (rumble).</summary>
    public const double LowShareMost = 0.05;

    /// <summary>No effect is louder than the music by more than this.</summary>
    public const double EffectMostAbove = 6;

    /// <summary>A looping effect's level may dip by at most this many dB where it wraps.</summary>
    public const double LoopDipMost = 1;

    /// <summary>The band of a kind of effect, in LU against the music (loudest 400 ms).</summary>
    public static (double low, double high) Band(EffectKind kind) => kind switch
    {
        EffectKind.Tap => (-8, -3),
        EffectKind.Reward => (2, 5),
        EffectKind.Failure => (-3, 4),
        EffectKind.Action => (-6, 0),
        _ => (-14, -4),
    };

    /// <summary>The kind of an effect: from the table, else a cue (held to the bounds every effect keeps).</summary>
    public static EffectKind KindOf(string path) => Effects.TryGetValue(path, out var kind) ? kind : EffectKind.Action;

    /// <summary>The kind of every effect the game plays.</summary>
    public static readonly IReadOnlyDictionary<string, EffectKind> Effects = new Dictionary<string, EffectKind>(StringComparer.Ordinal)
    {
        ["Sfx/TapTub"] = EffectKind.Tap,
        ["Sfx/TapWafer"] = EffectKind.Tap,
        ["Sfx/TapCherry"] = EffectKind.Tap,
        ["Sfx/TapPocky"] = EffectKind.Tap,
        ["Sfx/TapBowl"] = EffectKind.Tap,
        ["Sfx/TapConeShelf"] = EffectKind.Tap,
        ["Sfx/ButtonClick"] = EffectKind.Tap,
        ["Sfx/WindowClose"] = EffectKind.Tap,
        ["Sfx/DoughTap"] = EffectKind.Tap,
        ["Sfx/DonutPickup"] = EffectKind.Tap,
        ["Sfx/ToppingSprinkles"] = EffectKind.Tap,
        ["Sfx/ToppingDressing"] = EffectKind.Tap,
        ["Sfx/OrderSucceed"] = EffectKind.Reward,
        ["Sfx/OrderPartialSucceed"] = EffectKind.Reward,
        ["Sfx/TipJarCollect"] = EffectKind.Reward,
        ["Sfx/TipJarFull"] = EffectKind.Reward,
        ["Sfx/BuySucceed"] = EffectKind.Reward,
        ["Sfx/TruckUnlocked"] = EffectKind.Reward,
        ["Sfx/Congratulations"] = EffectKind.Reward,
        ["Sfx/OrderError"] = EffectKind.Failure,
        ["Sfx/BuyFailed"] = EffectKind.Failure,
        ["Sfx/FryerFull"] = EffectKind.Failure,
        ["Sfx/FryerBurnt"] = EffectKind.Failure,
        ["Sfx/BinThrow"] = EffectKind.Action,
        ["Sfx/IntroEngine"] = EffectKind.Action,
        ["Sfx/IntroBrake"] = EffectKind.Action,
        ["Sfx/IntroHorn"] = EffectKind.Action,
        ["Sfx/IntroTitle"] = EffectKind.Action,
        ["Sfx/MatchaPour"] = EffectKind.Action,
        ["Sfx/CreamDispense"] = EffectKind.Action,
        ["Sfx/CoffeeBrew"] = EffectKind.Action,
        ["Sfx/CoffeeCream"] = EffectKind.Action,
        ["Sfx/GlazePour"] = EffectKind.Action,
        ["Sfx/ClosingBell"] = EffectKind.Action,
        ["Sfx/FryerReady"] = EffectKind.Action,
        ["Sfx/ConeMaking"] = EffectKind.Machine,
        ["Sfx/Sizzle"] = EffectKind.Machine,
    };
}
