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
}
