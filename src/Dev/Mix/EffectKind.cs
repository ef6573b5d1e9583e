namespace TreatTrucks.Dev.Mix;

/// <summary>What an effect is for, which sets how loud it sits against the music it plays over.</summary>
public enum EffectKind
{
    /// <summary>Taps at the stations and clicks of buttons: heard, never in the way.</summary>
    Tap,

    /// <summary>A served order, the tip jar, a purchase, an unlock, the day's congratulations.</summary>
    Reward,

    /// <summary>A refusal or a mishap: clear, gentle, never a blast.</summary>
    Failure,

    /// <summary>A station at work or a cue: pours, the bin, the closing bell, a dough ready.</summary>
    Action,

    /// <summary>A machine that loops while it works (the cone machine, a frying dough): up to nine run at once, so each sits low.</summary>
    Machine,
}
