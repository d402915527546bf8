namespace Romurica.Engine.Storage;

/// <summary>
/// Per-application key-value storage of integers and texts. Writes stay in memory
/// until <see cref="Flush"/> commits them to permanent storage.
/// </summary>
public interface IPreferenceStore
{
    bool HasKey(string key);

    /// <summary>The stored integer, or <paramref name="defaultValue"/> when the key is missing or holds a text.</summary>
    int GetInt(string key, int defaultValue = 0);

    /// <summary>The stored text, or <paramref name="defaultValue"/> when the key is missing or holds an integer.</summary>
    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    /// <summary>Commits every change so far; returns once it is durable. Inside a batch it waits for the batch's end.</summary>
    void Flush();

    /// <summary>Until the returned scope is disposed, flushes are held back; then every change is committed in one write.</summary>
    IDisposable Batch();
}
