using TreatTrucks.Benchmarks;

// Headless figures of the game: steady-state allocation, whole days played by the scripted
// player, and a soak of random taps. Usage: dotnet run -c Release -- [alloc|day|soak] [count]
var mode = args.Length > 0 ? args[0] : "all";
int count = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 0;
switch (mode)
{
    case "alloc": Allocations.Run(); break;
    case "day": DayCost.Run(count > 0 ? count : 30); break;
    case "soak": Soak.Run(count > 0 ? count : 200); break;
    default:
        Allocations.Run();
        DayCost.Run(30);
        Soak.Run(200);
        break;
}
