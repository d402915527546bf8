using System.Runtime.InteropServices;

namespace Romurica.Engine.Storage;

/// <summary>What an open descriptor is, asked of the system without reading from it.</summary>
internal static class FileKind
{
    /// <summary>True for an ordinary file; elsewhere than Linux the size bounds alone keep a device from being read without end.</summary>
    public static bool IsOrdinary(int descriptor)
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }
        var buffer = Inspect(descriptor);
        return (BitConverter.ToUInt16(buffer, StatxModeOffset) & FileTypeMask) == RegularFileType;
    }

    /// <summary>The descriptor's file length (Linux; elsewhere null).</summary>
    public static long? Length(int descriptor) =>
        OperatingSystem.IsLinux() ? BitConverter.ToInt64(Inspect(descriptor), StatxSizeOffset) : null;

    // statx has one layout on every Linux architecture, unlike stat.
    private static byte[] Inspect(int descriptor)
    {
        var buffer = new byte[256];
        if (NativeStatx(descriptor, "", AtEmptyPath, StatxType | StatxSize, buffer) != 0)
        {
            throw new IOException($"cannot inspect the file (errno {Marshal.GetLastPInvokeError()})");
        }
        return buffer;
    }

    private const int AtEmptyPath = 0x1000;
    private const uint StatxType = 0x1;
    private const uint StatxSize = 0x200;
    private const int StatxModeOffset = 28;
    private const int StatxSizeOffset = 40;
    private const int FileTypeMask = 0xF000;
    private const int RegularFileType = 0x8000;

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int NativeStatx(int descriptor, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);
}
