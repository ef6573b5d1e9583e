using System.Numerics;
using TreatTrucks.Service;

namespace TreatTrucks.IceCream;

/// <summary>The workstation's arrangement of an ice cream (<see cref="IceCreamShape"/>), as the customers' bubbles draw it.</summary>
public sealed class IceCreamLayout : IScoopLayout
{
    public static readonly IceCreamLayout instance = new();

    private IceCreamLayout() { }

    public Vector3 BasePlace(bool isBowl) => IceCreamShape.BasePlace(isBowl);

    public (Vector3 place, float scale) Scoop(bool isBowl, int n, int k) => IceCreamShape.Scoop(isBowl, n, k);

    public bool Topping(string name, bool isBowl, int n, out Vector3 place) => IceCreamShape.Topping(name, isBowl, n, out place);
}
