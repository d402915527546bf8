using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Romurica.Engine.Storage;

/// <summary>
/// Appends to a file in a folder of the game's own without ever writing anywhere else: a link at the name is
/// refused rather than followed, and so is anything but an ordinary file (a pipe would block the game).
/// </summary>
public static class AppendFile
{
    /// <summary>Appends <paramref name="bytes"/> and returns the file's length after it; throws an <see cref="IOException"/> naming what is wrong.</summary>
    public static long Append(string path, ReadOnlySpan<byte> bytes)
    {
        // Elsewhere the link is looked at before opening; only Linux is asked to refuse it in the open itself.
        if (!OperatingSystem.IsLinux())
        {
            if (new FileInfo(path).LinkTarget is not null)
            {
                throw new IOException($"{path} is a link; it is not followed");
            }
            if (Directory.Exists(path))
            {
                throw new IOException($"{path} is not a regular file");
            }
            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            stream.Write(bytes);
            return stream.Length;
        }
        const int flags = LinuxWriteOnly | LinuxCreate | LinuxAppend | LinuxNoFollow | LinuxNonBlocking | LinuxCloseOnExec;
        var descriptor = NativeOpen(path, flags, OwnerReadWriteOthersRead);
        if (descriptor < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            throw new IOException(errno == LinuxLoop
                ? $"{path} is a link; it is not followed"
                : $"cannot open {path} to add to it (errno {errno})");
        }
        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (!FileKind.IsOrdinary(descriptor))
        {
            throw new IOException($"{path} is not a regular file");
        }
        using var file = new FileStream(handle, FileAccess.Write, bufferSize: 0);
        file.Write(bytes);
        return FileKind.Length(descriptor) ?? file.Length;
    }

    private const int OwnerReadWriteOthersRead = 0x1A4;
    private const int LinuxWriteOnly = 0x1;
    private const int LinuxCreate = 0x40;
    private const int LinuxAppend = 0x400;
    private const int LinuxNonBlocking = 0x800;
    private const int LinuxNoFollow = 0x20000;
    private const int LinuxCloseOnExec = 0x80000;
    private const int LinuxLoop = 40;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int NativeOpen([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);
}
