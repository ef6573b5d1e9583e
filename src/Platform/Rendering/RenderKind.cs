namespace TreatTrucks.Platform;

public enum RenderKind
{
    /// <summary>A picture from the art manifest.</summary>
    Sprite,
    /// <summary>A flat rectangle (a panel with no picture), optionally rounded.</summary>
    Panel,
    /// <summary>A label's text.</summary>
    Text,
}
