namespace Romurica.Engine.Storage;

/// <summary>
/// Preferences kept in one JSON file. Changes stay in memory until <see cref="Flush"/>, which replaces the file
/// crash-safe (never in place). A damaged file is moved aside, never overwritten, and the store starts from defaults.
/// </summary>
public sealed class JsonFilePreferenceStore : IPreferenceStore
{
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, object> values;
    private readonly Action<string> log;
    private readonly FlushBatch batch;
    private readonly HashSet<string> asked = new(StringComparer.Ordinal);
    private bool dirty;
    private bool reportedFolderSync;

    private JsonFilePreferenceStore(string path, Dictionary<string, object> values, Action<string> log)
    {
        FilePath = path;
        this.values = values;
        this.log = log;
        batch = new FlushBatch(Write);
    }

    public string FilePath { get; }

    public string TemporaryPath => FilePath + ".tmp";

    /// <summary>Opens the store in <paramref name="folder"/>, creating the folder if needed. Never throws for a bad file.</summary>
    public static JsonFilePreferenceStore Open(string folder, Action<string>? log = null, Func<DateTime>? now = null)
    {
        log ??= _ => { };
        now ??= () => DateTime.UtcNow;
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        var values = PreferenceLoader.Load(path, path + ".tmp", log, now);
        return new JsonFilePreferenceStore(path, values, log);
    }

    public bool HasKey(string key) => Ask(key) && values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        Ask(key) && values.TryGetValue(key, out var value) && value is int number ? number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        Ask(key) && values.TryGetValue(key, out var value) && value is string text ? text : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, value);
    }

    public void DeleteKey(string key) => dirty |= Ask(key) && values.Remove(key);

    /// <summary>
    /// Writes the values durably. A failing disk is logged and the values stay in memory, marked unsaved,
    /// so the next flush tries again.
    /// </summary>
    public void Flush()
    {
        if (!batch.Defer())
        {
            Write();
        }
    }

    public IDisposable Batch() => batch.Open();

    private void Write()
    {
        if (!dirty && File.Exists(FilePath))
        {
            return;
        }
        var bytes = PreferenceFile.Serialize(values);
        if (TooLarge(bytes) && values.Keys.Where(key => !asked.Contains(key)).ToList() is { Count: > 0 } unknown)
        {
            // Values nobody asked for came with the file; a save that no longer fits makes room by dropping them.
            unknown.ForEach(key => values.Remove(key));
            log($"Preferences: dropped {unknown.Count} values the game does not use to keep the file within bounds");
            bytes = PreferenceFile.Serialize(values);
        }
        if (TooLarge(bytes))
        {
            // A file the next start would refuse must never replace the last good one.
            log($"Preferences: not saved, {bytes.Length} bytes in {values.Count} values is more than a start-up reads; the last save is kept");
            return;
        }
        try
        {
            var folderProblem = DurableFile.Replace(FilePath, TemporaryPath, bytes);
            dirty = false;
            if (folderProblem is not null && !reportedFolderSync)
            {
                reportedFolderSync = true;
                log($"Preferences: saved, but a power cut could still undo the last save: {folderProblem}");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log($"Preferences: could not save {FilePath}: {exception.Message}");
        }
    }

    private bool TooLarge(byte[] bytes) => bytes.Length > PreferenceFile.MaxBytes || values.Count > PreferenceFile.MaxKeys;

    private bool Ask(string key)
    {
        asked.Add(key);
        return true;
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Ask(key);
        if (values.TryGetValue(key, out var old) && old.Equals(value))
        {
            return;
        }
        values[key] = value;
        dirty = true;
    }
}
