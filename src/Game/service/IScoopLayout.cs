using System.Numerics;

namespace TreatTrucks.Service;

/// <summary>
/// Where an ice cream's pieces go, as the truck's workstation builds it, so a customer's bubble
/// shows the order the way the player will make it. The ice cream truck fills it in.
/// </summary>
public interface IScoopLayout
{
    /// <summary>Where the cone or the bowl stands.</summary>
    Vector3 BasePlace(bool isBowl);

    /// <summary>Where scoop k (0-based) of an n-scoop ice cream sits, and its scale.</summary>
    (Vector3 place, float scale) Scoop(bool isBowl, int n, int k);

    /// <summary>Where a topping stands on an ice cream of n scoops; false for a name that is no topping.</summary>
    bool Topping(string name, bool isBowl, int n, out Vector3 place);
}
