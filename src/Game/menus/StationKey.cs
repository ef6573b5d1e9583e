using TreatTrucks.Platform;

namespace TreatTrucks.Menus;

/// <summary>
/// One station (or item holder of the hand-over) on a key: the name it is kept under in the
/// settings, its caption in the key list, its default key, and the scene objects it taps, the first
/// of them that is in use (a fryer slot is on the fryer the truck has; the coffee cup is one or two).
/// </summary>
public sealed record StationKey(string action, string caption, Key defaultKey, params string[] objects);
