namespace TreatTrucks.Platform;

/// <summary>Where a label's lines sit in its box from top to bottom.</summary>
public enum VerticalAlign
{
    Middle,
    Top,
}
