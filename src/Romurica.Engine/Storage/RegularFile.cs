using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Romurica.Engine.Storage;

/// <summary>
/// The one way the game opens a file it did not just write itself: only an ordinary file of bounded size, and,
/// when a folder is named, only one that stays inside it (a link leading out is refused). Whatever else can stand
/// at a path (a pipe that would block forever, a device that never ends, a folder) is refused with a reason
/// instead of read. Where a read could block on a slow disk, a time bound gives up on it.
/// </summary>
public static class RegularFile
{
    /// <summary>What stands at a path: nothing, a readable file's bytes, or the reason it was not read.</summary>
    public readonly record struct Contents(bool Exists, byte[]? Bytes, string Problem);

    /// <summary>An open ordinary file and its length, or the reason it was not opened.</summary>
    public readonly record struct Opened(bool Exists, FileStream? Stream, long Length, string Problem);

    /// <param name="within">The folder the file must stay in, links followed; null accepts any place.</param>
    /// <param name="timeBound">How long the read may take before it is given up on; null waits as long as it takes.</param>
    public static Contents Read(string path, int maxBytes, string? within = null, TimeSpan? timeBound = null)
    {
        if (timeBound is not { } bound)
        {
            return ReadNow(path, maxBytes, within);
        }
        var reading = Task.Run(() => ReadNow(path, maxBytes, within));
        // A disk that does not answer keeps its worker; the game goes on without the file.
#pragma warning disable RS0030 // The wait is the bound itself: it never lasts longer than the caller allows, and the result is read only once the read has ended.
        return reading.Wait(bound) ? reading.Result : new Contents(true, null, $"no answer within {bound.TotalSeconds:0.#} s");
#pragma warning restore RS0030
    }

    /// <summary>
    /// Opens the file for reading when it passes the same checks as <see cref="Read"/>, for a reader that
    /// streams it. The caller disposes the stream.
    /// </summary>
    public static Opened Open(string path, long maxBytes, string? within = null)
    {
        if (!Exists(path))
        {
            return new Opened(false, null, 0, "");
        }
        try
        {
            var target = within is null ? path : InsideOrNull(within, path) ?? throw new NotRegularException("it is a link that leads out of its folder");
            var handle = OperatingSystem.IsWindows() ? OpenOrdinary(target) : OpenWithoutBlocking(target);
            var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
            var length = stream.Length;
            if (length > maxBytes)
            {
                stream.Dispose();
                return new Opened(true, null, length, $"larger than {maxBytes} bytes");
            }
            return new Opened(true, stream, length, "");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotRegularException or NotSupportedException)
        {
            return new Opened(true, null, 0, exception.Message);
        }
    }

    /// <summary>Renames whatever stands at <paramref name="path"/>, without following a link.</summary>
    public static void Rename(string path, string newPath)
    {
        if (OperatingSystem.IsWindows())
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, newPath);
            }
            else
            {
                File.Move(path, newPath);
            }
            return;
        }
        if (NativeRename(path, newPath) != 0)
        {
            throw new IOException($"cannot rename {path} (errno {Marshal.GetLastPInvokeError()})");
        }
    }

    /// <summary>True for any entry at all, a dangling link or a folder included.</summary>
    public static bool Exists(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>The file's real path when it, links followed, lies inside <paramref name="folder"/> (also followed); else null.</summary>
    public static string? InsideOrNull(string folder, string path)
    {
        var realFolder = RealPath.Of(Path.GetFullPath(folder));
        var realFile = RealPath.Of(Path.GetFullPath(path));
        if (realFolder is null || realFile is null)
        {
            return null;
        }
        var prefix = Path.EndsInDirectorySeparator(realFolder) ? realFolder : realFolder + Path.DirectorySeparatorChar;
        return realFile.StartsWith(prefix, StringComparison.Ordinal) ? realFile : null;
    }

    private static Contents ReadNow(string path, int maxBytes, string? within)
    {
        var opened = Open(path, maxBytes, within);
        if (opened.Stream is not { } stream)
        {
            return new Contents(opened.Exists, null, opened.Problem);
        }
        try
        {
            using (stream)
            {
                return ReadBounded(stream, maxBytes);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new Contents(true, null, exception.Message);
        }
    }

    // The length was checked on opening, but a file can grow while it is read: the bound holds for the bytes read.
    private static Contents ReadBounded(FileStream stream, int maxBytes)
    {
        var buffer = new byte[Math.Min(maxBytes, 64 * 1024) + 1];
        using var bytes = new MemoryStream();
        int read;
        while ((read = stream.Read(buffer)) > 0)
        {
            if (bytes.Length + read > maxBytes)
            {
                return new Contents(true, null, $"larger than {maxBytes} bytes");
            }
            bytes.Write(buffer, 0, read);
        }
        return new Contents(true, bytes.ToArray(), "");
    }

    private static SafeFileHandle OpenOrdinary(string path) =>
        File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);

    // Opened without blocking, so a pipe with no writer cannot hang the game; then refused unless ordinary.
    private static SafeFileHandle OpenWithoutBlocking(string path)
    {
        var flags = OpenReadOnly | (OperatingSystem.IsLinux() ? LinuxNonBlocking | LinuxCloseOnExec : MacNonBlocking | MacCloseOnExec);
        var descriptor = NativeOpen(path, flags);
        if (descriptor < 0)
        {
            throw new IOException($"cannot open {path} (errno {Marshal.GetLastPInvokeError()})");
        }
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (!FileKind.IsOrdinary(descriptor))
        {
            handle.Dispose();
            throw new NotRegularException($"{path} is not a regular file");
        }
        return handle;
    }

    internal sealed class NotRegularException(string message) : Exception(message);

    private const int OpenReadOnly = 0;
    private const int LinuxNonBlocking = 0x800;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacNonBlocking = 0x4;
    private const int MacCloseOnExec = 0x1000000;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int NativeOpen([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int NativeRename([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [MarshalAs(UnmanagedType.LPUTF8Str)] string newPath);
}
