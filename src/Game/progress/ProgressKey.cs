namespace TreatTrucks.Progress;

/// <summary>One row of the save format: a persisted key, its load default and the field it fills.</summary>
internal sealed record ProgressKey(string key, int defaultValue, Func<int> read, Action<int> write);
