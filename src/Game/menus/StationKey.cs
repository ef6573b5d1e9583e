using TreatTrucks.Platform;

namespace TreatTrucks.Menus;

/// <summary>
/// One station (or item holder of the hand-over) on a key: the name it is kept under in the
/// settings, its default key, and the scene objects it taps, the first of them that is in use (a
/// fryer slot is on the fryer the truck has; the coffee cup is one or two). Its name in the key
/// list is the text of <see cref="captionKey"/>.
/// </summary>
public sealed record StationKey(string action, Key defaultKey, params string[] objects)
{
    public string captionKey => "station." + action;
}
