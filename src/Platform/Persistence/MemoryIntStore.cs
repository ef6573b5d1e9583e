namespace TreatTrucks.Platform;

/// <summary>A store that lives only as long as the process: for tests and tools.</summary>
public sealed class MemoryIntStore : IIntStore
{
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal);

    public int saves { get; private set; }

    public IReadOnlyDictionary<string, int> values => _values;

    public int GetInt(string key, int defaultValue) => _values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetInt(string key, int value) => _values[key] = value;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    public void Save() => saves++;

    /// <summary>Set by a test to stand in for a save that cannot be kept aside.</summary>
    public bool refusesToStartAfresh { get; set; }

    public bool StartAfresh()
    {
        if (refusesToStartAfresh) return false;
        _values.Clear();
        return true;
    }
}
