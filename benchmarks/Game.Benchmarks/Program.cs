using TreatTrucks.Benchmarks;

// Headless figures of the game: steady-state allocation, whole days played by the scripted
// player, a soak of random taps, whole campaigns of both trucks, saves killed at random moments, and the sound's loudness.
// Usage: dotnet run -c Release -- [alloc|day|donutday|soak|donutsoak|campaign|donutcampaign|savekill|loudness|busymix|synth|wav FILE [SKIP]] [count]
var mode = args.Length > 0 ? args[0] : "all";
if (mode == "savechild") return SaveKill.Child(args[1], int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture));
int count = args.Length > 1 && mode != "wav" ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 0;
switch (mode)
{
    case "alloc": Allocations.Run(); DonutAllocations.Run(); break;
    case "day": DayCost.Run(count > 0 ? count : 30); break;
    case "donutday": DonutDayCost.Run(count > 0 ? count : 30); break;
    case "soak": Soak.Run(count > 0 ? count : 200); break;
    case "donutsoak": DonutSoak.Run(count > 0 ? count : 200); break;
    case "campaign": Campaign.Run(count > 0 ? count : 400); break;
    case "donutcampaign": DonutCampaign.Run(count > 0 ? count : 600); break;
    case "savekill": return SaveKill.Run(count > 0 ? count : 100);
    case "loudness": return Loudness.Run();
    case "busymix": return BusyMix.Run();
    case "synth": SynthCost.Run(count > 0 ? count : 7); break;
    case "wav": return WavLoudness.Run(args[1], args.Length > 2 ? double.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 0);
    default:
        Allocations.Run();
        DonutAllocations.Run();
        DayCost.Run(30);
        DonutDayCost.Run(30);
        Soak.Run(200);
        DonutSoak.Run(200);
        break;
}
return 0;
