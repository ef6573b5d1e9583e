using TreatTrucks.Platform;

namespace TreatTrucks.Progress;

/// <summary>An order waiting to be served: its code, the customer who made it, and where it sits in the bubble.</summary>
public sealed record PendingOrder(string code, GameObject customer, string slot)
{
    public const string Left = "left";
    public const string Center = "center";
    public const string Right = "right";
}
