/*
 * Horizontal alignment for the text of a Label, which starts at Center.
 */
namespace TreatTrucks.Platform;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
