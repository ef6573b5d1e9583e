using TreatTrucks.Desktop;

StartupProfile.Begin();
_ = Task.Run(QuitSignals.Listen);
var settings = LaunchSettings.FromEnvironment();
var arts = new SvgArtLibrary();
// The engine, the first scene and its pictures get ready while the window and its GPU context open.
var startup = StartupWork.Begin(settings, arts, TreatTrucksWindow.StartWidth, TreatTrucksWindow.StartHeight);
using var window = new TreatTrucksWindow(settings, startup, arts);
window.Run();
