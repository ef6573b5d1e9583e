namespace TreatTrucks.Service;

/// <summary>What the donut truck's equipment lets a customer order today. The donut truck fills it in.</summary>
public interface IDonutMenu
{
    /// <summary>The mochi board is bought: mochi donuts are on the menu.</summary>
    bool mochi { get; }

    /// <summary>The glaze station is bought.</summary>
    bool dressing { get; }

    /// <summary>The sprinkles station is bought.</summary>
    bool sprinkles { get; }

    /// <summary>Drinks on the menu: 0 none, 1 coffee, 2 also coffee with cream.</summary>
    int drinks { get; }
}
