namespace TreatTrucks.Service;

/// <summary>What sets one truck's till apart from the other's, as data.</summary>
/// <param name="drinkMark">The part of an order code that marks a drink ("Matcha", "coffee").</param>
/// <param name="coinLabel">The template of the coins shown over a served customer.</param>
/// <param name="waitsWhileNotZero">
/// A customer still waits for an item while its count of items left "is not 0" (true) or "is
/// still above 0" (false); the two differ only for a count that has run past 0.
/// </param>
/// <param name="logsHandOvers">Writes "FullfillOrder", "success" and "partial success" to the debug log.</param>
public sealed record TillRules(string drinkMark, string coinLabel, bool waitsWhileNotZero, bool logsHandOvers)
{
    /// <summary>Whether a customer with this many items left still waits for one.</summary>
    public bool StillWaits(int ordersLeft) => waitsWhileNotZero ? ordersLeft != 0 : ordersLeft > 0;
}
