namespace Romurica.Engine.Storage;

/// <summary>A store that lives only in memory: for tests and for running without a data folder.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    private readonly FlushBatch batch;

    public MemoryPreferenceStore()
    {
        batch = new FlushBatch(Commit);
    }

    /// <summary>Raised at every commit, the moment a file store would have made the values durable.</summary>
    public event Action? Flushed;

    public int FlushCount { get; private set; }

    public IReadOnlyDictionary<string, object> Values => values;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value is int number ? number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var value) && value is string text ? text : defaultValue;

    public void SetInt(string key, int value) => values[key] = value;

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    public void Flush()
    {
        if (!batch.Defer())
        {
            Commit();
        }
    }

    public IDisposable Batch() => batch.Open();

    private void Commit()
    {
        FlushCount++;
        Flushed?.Invoke();
    }
}
