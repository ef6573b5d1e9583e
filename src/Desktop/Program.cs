/*
 * Handles the command line, else runs the game.
 */
using TreatTrucks.Desktop;

// Null continues; any code, even 0, exits.
if (CommandLine.Handle(args) is { } exit) return exit;
return GameMain.Run(new LaunchSettings());
