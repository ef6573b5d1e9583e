/*
 * Runs the game on default settings; the result becomes the process's exit code.
 */
using TreatTrucks.Desktop;

return GameMain.Run(new LaunchSettings());
