using TreatTrucks.Service;

namespace TreatTrucks.Donut;

/// <summary>The donut truck's menu as its equipment levels (<see cref="DonutLevels"/>) allow it.</summary>
public sealed class DonutMenu : IDonutMenu
{
    public static readonly DonutMenu instance = new();

    private DonutMenu() { }

    public bool mochi => DonutLevels.mochiBoard > 0;

    public bool dressing => DonutLevels.dressing > 0;

    public bool sprinkles => DonutLevels.sprinkles > 0;

    public int drinks => DonutLevels.drinks;
}
