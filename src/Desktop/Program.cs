using TreatTrucks.Desktop;

GameMain.Run(new LaunchSettings());
