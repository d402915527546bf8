using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Romurica.Engine.Storage;

/// <summary>
/// Reads a file only when it is an ordinary file of bounded size. Whatever else can stand at a path (a pipe that
/// would block forever, a device that never ends, a folder) is refused with a reason instead of read.
/// </summary>
public static class RegularFile
{
    /// <summary>What stands at a path: nothing, a readable file's bytes, or the reason it was not read.</summary>
    public readonly record struct Contents(bool Exists, byte[]? Bytes, string Problem);

    public static Contents Read(string path, int maxBytes)
    {
        if (!Exists(path))
        {
            return new Contents(false, null, "");
        }
        try
        {
            using var handle = OperatingSystem.IsWindows() ? OpenOrdinary(path) : OpenWithoutBlocking(path);
            using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
            return ReadBounded(stream, maxBytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotRegularException)
        {
            return new Contents(true, null, exception.Message);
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
    private static bool Exists(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;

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
        if (!IsOrdinary(descriptor))
        {
            handle.Dispose();
            throw new NotRegularException($"{path} is not a regular file");
        }
        return handle;
    }

    private static bool IsOrdinary(int descriptor)
    {
        if (!OperatingSystem.IsLinux())
        {
            // Elsewhere the size limit alone keeps a device from being read without end.
            return true;
        }
        // statx has one layout on every Linux architecture, unlike stat.
        var buffer = new byte[256];
        if (NativeStatx(descriptor, "", AtEmptyPath, StatxType, buffer) != 0)
        {
            throw new IOException($"cannot inspect the file (errno {Marshal.GetLastPInvokeError()})");
        }
        var mode = BitConverter.ToUInt16(buffer, StatxModeOffset);
        return (mode & FileTypeMask) == RegularFileType;
    }

    private sealed class NotRegularException(string message) : Exception(message);

    private const int OpenReadOnly = 0;
    private const int LinuxNonBlocking = 0x800;
    private const int LinuxCloseOnExec = 0x80000;
    private const int MacNonBlocking = 0x4;
    private const int MacCloseOnExec = 0x1000000;
    private const int AtEmptyPath = 0x1000;
    private const uint StatxType = 0x1;
    private const int StatxModeOffset = 28;
    private const int FileTypeMask = 0xF000;
    private const int RegularFileType = 0x8000;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int NativeOpen([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int NativeStatx(int descriptor, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int NativeRename([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [MarshalAs(UnmanagedType.LPUTF8Str)] string newPath);
}
