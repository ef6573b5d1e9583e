using TreatTrucks.Platform;

namespace TreatTrucks.Language;

/// <summary>The languages the game speaks, in the order of the saved language setting's two values.</summary>
public enum GameLanguage
{
    English = 0,
    Japanese = 1,
}
