namespace Romurica.Desktop.Resources;

/// <summary>The file handling the picture and sound caches share: whole writes, quiet deletes, clearing older builds' folders.</summary>
internal static class CacheFiles
{
    /// <summary>
    /// Writes <paramref name="file"/> beside its name and renames it, so a reader never sees half a file.
    /// On a disk error the temporary file is removed and the error's message returned; null when written.
    /// </summary>
    public static string? TryWriteWhole(string file, Action<Stream> write)
    {
        var temporary = $"{file}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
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

    /// <summary>Clears the folders of other builds' code under <paramref name="root"/>.</summary>
    public static void RemoveStaleFolders(string root, string fingerprint)
    {
        try
        {
            foreach (var stale in Directory.EnumerateDirectories(root).Where(each => Path.GetFileName(each) != fingerprint))
            {
                Directory.Delete(stale, recursive: true);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Nothing there yet, or not ours to clear: stale files cost disk space only.
        }
    }
}
