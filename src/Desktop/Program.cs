using TreatTrucks.Desktop;

if (CommandLine.Handle(args, Console.Out, Console.Error) is { } exit) return exit;
return GameMain.Run(new LaunchSettings());
