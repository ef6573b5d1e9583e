/*
 * Maps each kind to the class that renders it; kinds sharing a class are told apart there through
 * Def.Kind.
 */
namespace TreatTrucks.Platform.Synth.Voices;

internal static class VoiceFactory
{
    /// <summary>
    /// Kinds not listed, Hat, Clap and Noise among them, become NoiseVoice, so a forgotten one
    /// gives noise instead of throwing.
    /// </summary>
    public static Voice Create(VoiceKind kind) => kind switch
    {
        VoiceKind.Sine or VoiceKind.Triangle or VoiceKind.Square or VoiceKind.Saw => new ToneVoice(),
        VoiceKind.Pluck => new PluckVoice(),
        VoiceKind.Marimba or VoiceKind.Glock => new ModalVoice(),
        VoiceKind.Bell or VoiceKind.EPiano => new FmVoice(),
        VoiceKind.Pad or VoiceKind.Reed => new LayeredVoice(),
        VoiceKind.Bass => new BassVoice(),
        VoiceKind.Kick or VoiceKind.Tom => new DrumVoice(),
        VoiceKind.Sleigh => new SleighVoice(),
        VoiceKind.Bird => new BirdVoice(),
        _ => new NoiseVoice(),
    };
}
