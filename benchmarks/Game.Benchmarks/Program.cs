using TreatTrucks.Benchmarks;

// Headless figures of the game: steady-state allocation, whole days played by the scripted
// player, a soak of random taps and a whole campaign.
// Usage: dotnet run -c Release -- [alloc|day|donutday|soak|donutsoak|campaign] [count]
var mode = args.Length > 0 ? args[0] : "all";
int count = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 0;
switch (mode)
{
    case "alloc": Allocations.Run(); DonutAllocations.Run(); break;
    case "day": DayCost.Run(count > 0 ? count : 30); break;
    case "donutday": DonutDayCost.Run(count > 0 ? count : 30); break;
    case "soak": Soak.Run(count > 0 ? count : 200); break;
    case "donutsoak": DonutSoak.Run(count > 0 ? count : 200); break;
    case "campaign": Campaign.Run(count > 0 ? count : 400); break;
    default:
        Allocations.Run();
        DonutAllocations.Run();
        DayCost.Run(30);
        DonutDayCost.Run(30);
        Soak.Run(200);
        DonutSoak.Run(200);
        break;
}
