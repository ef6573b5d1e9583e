using TreatTrucks.Platform;

namespace TreatTrucks.Tests.Progress;

/// <summary>A store whose saves fail as a full disk does, until told otherwise; it keeps its values in memory.</summary>
internal sealed class FailingStore : IIntStore
{
    private readonly MemoryIntStore _values = new();

    public bool failing { get; set; } = true;

    public int GetInt(string key, int defaultValue) => _values.GetInt(key, defaultValue);

    public void SetInt(string key, int value) => _values.SetInt(key, value);

    public bool HasKey(string key) => _values.HasKey(key);

    public void DeleteKey(string key) => _values.DeleteKey(key);

    public void Save()
    {
        if (failing) throw new IOException("No space left on device", 28);
        _values.Save();
    }
}
