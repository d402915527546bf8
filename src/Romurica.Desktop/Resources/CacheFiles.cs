namespace Romurica.Desktop.Resources;

/// <summary>The file handling the picture and sound caches share: whole writes, quiet deletes, clearing older builds' folders.</summary>
internal static class CacheFiles
{
    private static readonly HashSet<string> unfinished = new(StringComparer.Ordinal);
    private static readonly Lock gate = new();
    private static bool closing;

    /// <summary>
    /// Writes <paramref name="file"/> beside its name and renames it, so a reader never sees half a file.
    /// On a disk error the temporary file is removed and the error's message returned; null when written.
    /// </summary>
    public static string? TryWriteWhole(string file, Action<Stream> write)
    {
        var temporary = $"{file}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
        lock (gate)
        {
            if (closing)
            {
                return "the game is closing";
            }
            unfinished.Add(temporary);
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            // A new file only: nothing left at the name (a link included) is written through.
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.ReadWrite))
            {
                write(stream);
            }
            File.Move(temporary, file, overwrite: true);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            return exception.Message;
        }
        finally
        {
            lock (gate)
            {
                unfinished.Remove(temporary);
            }
        }
    }

    /// <summary>
    /// Removes the files still being written as the game ends, so an exit mid-write leaves no partial entry, and
    /// lets no new one begin. One that slips through is cleared by the next start.
    /// </summary>
    public static void AbandonUnfinished()
    {
        string[] left;
        lock (gate)
        {
            closing = true;
            left = [.. unfinished];
        }
        foreach (var temporary in left)
        {
            TryDelete(temporary);
        }
    }

    // "name.px.<process>.<thread>.tmp": left behind when that process no longer runs.
    private static bool IsLeftByEndedWriter(string temporary)
    {
        var parts = Path.GetFileName(temporary).Split('.');
        if (parts.Length < 4 || !int.TryParse(parts[^3], out var process))
        {
            return false;
        }
        if (process == Environment.ProcessId)
        {
            return false;
        }
        try
        {
            using var running = System.Diagnostics.Process.GetProcessById(process);
            return running.HasExited;
        }
        catch (ArgumentException)
        {
            return true;
        }
    }

    /// <summary>Deletes a cache file if it can; one left behind is replaced by the next store.</summary>
    public static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Left for the next start to replace.
        }
    }

    /// <summary>
    /// Clears the folders of other builds' code under <paramref name="root"/>, and in this build's folder the
    /// temporary files of writers that are gone (a game that ended mid-write leaves one behind).
    /// </summary>
    public static void RemoveStaleFolders(string root, string fingerprint)
    {
        try
        {
            foreach (var stale in Directory.EnumerateDirectories(root).Where(each => Path.GetFileName(each) != fingerprint))
            {
                Directory.Delete(stale, recursive: true);
            }
            var own = Path.Combine(root, fingerprint);
            if (Directory.Exists(own))
            {
                foreach (var temporary in Directory.EnumerateFiles(own, "*.tmp").Where(IsLeftByEndedWriter))
                {
                    TryDelete(temporary);
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Nothing there yet, or not ours to clear: stale files cost disk space only.
        }
    }
}
