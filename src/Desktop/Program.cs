using TreatTrucks.Desktop;

QuitSignals.Listen();
var settings = LaunchSettings.FromEnvironment();
// The engine and the first scene get ready while the window and its GPU context open.
var engineReady = Task.Run(() => GameStartup.Run(settings));
using var window = new TreatTrucksWindow(settings, engineReady);
window.Run();
