using System.Runtime.InteropServices;
using Romurica.Engine.Diagnostics;

namespace Romurica.Desktop;

/// <summary>
/// The software renderer keeps a shader cache under the user's cache folder, in files it maps into memory: on a
/// full disk the first write through such a mapping ends the process with a bus error before any window shows.
/// So before the graphics library loads, the cache folder is looked at once; when it cannot be written or is
/// nearly full, the renderer is told to keep no shader cache, and the player is told why once. The game's own
/// caches already fail quietly there: pictures and sounds are then made on every start.
/// </summary>
public static class CacheDisk
{
    /// <summary>Less free space than this counts as nearly full.</summary>
    public const long MinFreeBytes = 64L << 20;

    public const string DisableVariable = "MESA_SHADER_CACHE_DISABLE";

    /// <summary>Switches the renderer's shader cache off when its folder cannot take it; the reason, or null when all is well.</summary>
    public static string? GuardShaderCache()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(DisableVariable)))
        {
            return null;
        }
        var folder = ShaderCacheFolder();
        var problem = Problem(folder);
        if (problem is null)
        {
            return null;
        }
        // The renderer reads the C library's environment, not .NET's copy of it: both are set.
        Environment.SetEnvironmentVariable(DisableVariable, "true");
        _ = setenv(DisableVariable, "true", 1);
        var message = $"Cache: {folder} {problem}; the renderer keeps no shader cache and pictures are painted on every start";
        EngineLog.Warning(message);
        return message;
    }

    /// <summary>Where the renderer would keep its shader cache: its own variable, else the user's cache folder.</summary>
    internal static string ShaderCacheFolder()
    {
        var own = Environment.GetEnvironmentVariable("MESA_SHADER_CACHE_DIR");
        if (!string.IsNullOrEmpty(own) && Path.IsPathRooted(own))
        {
            return own;
        }
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
    }

    /// <summary>Why the folder (or, while it does not exist, the nearest folder above it) cannot take a cache; null when it can.</summary>
    public static string? Problem(string folder)
    {
        var existing = Path.GetFullPath(folder);
        while (!Directory.Exists(existing) && Path.GetDirectoryName(existing) is { } parent)
        {
            existing = parent;
        }
        var probe = Path.Combine(existing, $".romurica13-probe-{Environment.ProcessId}");
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"cannot be written ({exception.Message})";
        }
        var free = FreeBytes(existing);
        return free is { } bytes && bytes < MinFreeBytes ? $"is nearly full ({bytes >> 20} MB free)" : null;
    }

    private static long? FreeBytes(string folder)
    {
        // statvfs on 64-bit Linux: f_bsize, f_frsize, f_blocks, f_bfree, f_bavail… each 8 bytes.
        var buffer = new byte[256];
        if (IntPtr.Size != 8 || statvfs(folder, buffer) != 0)
        {
            return null;
        }
        return (long)(BitConverter.ToUInt64(buffer, 8) * BitConverter.ToUInt64(buffer, 32));
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int setenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

    [DllImport("libc", SetLastError = true)]
    private static extern int statvfs([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] buffer);
}
