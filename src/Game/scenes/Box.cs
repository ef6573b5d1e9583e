namespace TreatTrucks.Scenes;

/// <summary>A place on a screen layer: the centre (x, y) and the size (w, h), in reference pixels.</summary>
internal readonly record struct Box(float x, float y, float w, float h);
