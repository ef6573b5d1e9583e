namespace TreatTrucks.Platform;

/// <summary>A stretch of a label's visible text, with its own colour when a colour tag set one.</summary>
public readonly record struct TextRun(int start, int length, Color? color);
