namespace TreatTrucks.Platform;

/// <summary>One laid-out line: a stretch of a text (trailing spaces left out) and its width in pixels.</summary>
public readonly record struct LineSpan(int start, int length, int width);
