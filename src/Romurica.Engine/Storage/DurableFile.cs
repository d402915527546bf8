using System.Runtime.InteropServices;

namespace Romurica.Engine.Storage;

/// <summary>
/// Replaces a file so that after a crash or power cut it holds either the old or the new bytes, never a mix:
/// the bytes go to a temporary file that is forced to disk, renamed over the target, and the folder is forced too
/// so the rename itself survives.
/// </summary>
public static class DurableFile
{
    /// <summary>
    /// Replaces the file; returns why the folder could not be forced to disk, or null when it was. The new file is
    /// in place either way: some file systems simply cannot flush a folder.
    /// </summary>
    public static string? Replace(string path, string temporaryPath, byte[] bytes)
    {
        // Whatever stands there is removed first: writing through a link or into a pipe left there would block or
        // put a link in place of the file.
        File.Delete(temporaryPath);
        try
        {
            using (var stream = new FileStream(temporaryPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporaryPath, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk or a folder at the name: the old file stays, and no half-written one beside it.
            TryDelete(temporaryPath);
            throw;
        }
        return SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Replaced by the next write.
        }
    }

    private static string? SyncFolder(string folder)
    {
        // Windows commits a rename with the file; only Unix needs the folder itself flushed.
        if (OperatingSystem.IsWindows())
        {
            return null;
        }
        var descriptor = Open(folder, OpenReadOnly | (OperatingSystem.IsLinux() ? LinuxOpenDirectory : 0));
        if (descriptor < 0)
        {
            return $"cannot open {folder} to flush it (errno {Marshal.GetLastPInvokeError()})";
        }
        try
        {
            return FileSync(descriptor) == 0 ? null : $"cannot flush {folder} (errno {Marshal.GetLastPInvokeError()})";
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    private const int OpenReadOnly = 0;
    private const int LinuxOpenDirectory = 0x10000;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FileSync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);
}
