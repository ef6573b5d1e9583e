using System.Globalization;
using TreatTrucks.Dev;
using TreatTrucks.Dev.Mix;
using TreatTrucks.Platform;
using TreatTrucks.Platform.Synth;
using TreatTrucks.Progress;

namespace TreatTrucks.Benchmarks;

/// <summary>
/// The headroom of the busiest donut day: the whole kitchen bought, New Year Fireworks (music,
/// the fireworks ambience), the scripted player serving, and on top every fryer slot sizzling
/// for the whole day. The game's mix is recorded as a sound card would add it up and measured.
/// </summary>
internal static class BusyMix
{
    public static int Run()
    {
        Debug.sink = _ => { };
        var host = new HeadlessHost(GameSetup.Register, seed: 7);
        var device = new MixdownDevice();
        Audio.device = device;
        SaveState.ResetToDefaults();
        DonutDayCost.BusiestTruck();
        SaveState.daysPlayed = int.Parse(Environment.GetEnvironmentVariable("BUSY_DAY") ?? "79", CultureInfo.InvariantCulture);
        host.Load(SceneNames.DonutMain);
        var sizzle = Audio.LoadClip("Sfx/Sizzle")!;
        int slots = HeadlessHost.Find<DayScreen.MainUIDonut>().FryerAudioSources.Length;
        // Each slot's dough went in at its own moment, so no two sizzles run in step.
        if (Environment.GetEnvironmentVariable("BUSY_NOSIZZLE") == null)
        {
            for (int i = 0; i < slots; i++)
            {
                Audio.device.Play(sizzle, loop: true, volume: 1);
                host.Advance(0.37);
            }
        }
        new DonutScriptedPlayer(host).PlayDay();
        var mix = device.recording;
        var meter = LoudnessMeter.Of(mix, SynthConstants.SampleRate, 2);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"busiest donut day, {slots} fryer slots sizzling all day: {meter.seconds:0} s recorded, {meter.integrated:0.0} LUFS integrated, " +
            $"loudest 400 ms {meter.maxMomentary:0.0} LUFS, true peak {meter.truePeakDb:0.0} dBTP (target <= {MixTargets.TruePeakCeiling:0}), {meter.clipped} clipped samples"));
        return meter.truePeakDb <= MixTargets.TruePeakCeiling && meter.clipped == 0 ? 0 : 1;
    }
}
