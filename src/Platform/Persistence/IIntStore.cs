namespace TreatTrucks.Platform;

/// <summary>A persisted key-value store of integers keyed by text.</summary>
public interface IIntStore
{
    /// <summary>The stored value, or <paramref name="defaultValue"/> when the key is absent.</summary>
    int GetInt(string key, int defaultValue);

    void SetInt(string key, int value);

    bool HasKey(string key);

    void DeleteKey(string key);

    /// <summary>Writes every value to permanent storage.</summary>
    void Save();

    /// <summary>
    /// Empties the store for a new game, after keeping what is saved aside under a name of its
    /// own; false, with nothing changed, when it cannot be kept aside (a store that cannot keep
    /// anything aside always answers false).
    /// </summary>
    bool StartAfresh() => false;
}
