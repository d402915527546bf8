using System.Globalization;

namespace Romurica.Engine.Storage;

/// <summary>Reads the preference file at start-up, recovering from the ways a crash or a bad disk can leave it.</summary>
internal static class PreferenceLoader
{
    public static Dictionary<string, object> Load(string path, string temporaryPath, Action<string> log, Func<DateTime> now)
    {
        var main = Read(path, log);
        if (main.Values is not null)
        {
            return main.Values;
        }
        // The temporary file only counts when complete: a crash mid-write leaves it unparsable.
        var temporary = Read(temporaryPath, log);
        if (main.Exists)
        {
            KeepAside(path, main.Error, now, log);
        }
        if (temporary.Values is not null)
        {
            log($"Preferences: restored from {temporaryPath}");
            return temporary.Values;
        }
        // With neither file present, as on a first run, the empty start is not logged.
        if (main.Exists)
        {
            log("Preferences: starting from defaults");
        }
        return new Dictionary<string, object>(StringComparer.Ordinal);
    }

    private static ReadResult Read(string path, Action<string> log)
    {
        // Only a file that stays in the data folder: a link out of it is refused and kept aside like damage.
        var file = RegularFile.Read(path, PreferenceFile.MaxBytes, Path.GetDirectoryName(Path.GetFullPath(path)));
        if (!file.Exists)
        {
            return new ReadResult(false, null, "");
        }
        if (file.Bytes is null)
        {
            log($"Preferences: cannot read {path}: {file.Problem}");
            return new ReadResult(true, null, file.Problem);
        }
        var values = PreferenceFile.TryParse(file.Bytes, out var error);
        return new ReadResult(true, values, error);
    }

    private static void KeepAside(string path, string reason, Func<DateTime> now, Action<string> log)
    {
        // UTC to the millisecond and without colons, which Windows file names cannot hold.
        var stamp = now().ToUniversalTime().ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.corrupt-{stamp}";
        // A name already taken gets -1, then -2 and so on, so an earlier kept file is not
        // overwritten.
        for (var attempt = 1; File.Exists(aside) || Directory.Exists(aside); attempt++)
        {
            aside = $"{path}.corrupt-{stamp}-{attempt}";
        }
        // A failed rename is only logged, so Load still returns values.
        try
        {
            RegularFile.Rename(path, aside);
            log($"Preferences: {path} is damaged ({reason}); kept as {aside}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            log($"Preferences: {path} is damaged ({reason}) and could not be kept aside: {exception.Message}");
        }
    }

    private readonly record struct ReadResult(bool Exists, Dictionary<string, object>? Values, string Error);
}
