namespace TreatTrucks.Platform;

/// <summary>A control that Left and Right change while it has the focus (a slider, a choice of three) instead of moving the focus.</summary>
public interface IFocusAdjustable
{
    /// <summary>One step to the left (-1) or right (+1); false when the control is at its end and the focus may move on.</summary>
    bool Adjust(int direction);
}
