using System.Runtime.InteropServices;

namespace Romurica.Desktop;

/// <summary>
/// Where no graphics driver is installed the window is drawn by the software renderer, which by default splits
/// every frame over one thread per core. A frame of this game (a fade, a turn) is done as soon on four, and the
/// threads beyond them only spend processor time waking and waiting for each other: on fifteen cores a start's
/// frames took a sixth more CPU than on four. A player's own setting is kept; a hardware driver ignores it.
/// </summary>
public static class SoftwareRendererThreads
{
    public const string Variable = "LP_NUM_THREADS";

    public const int Most = 4;

    /// <summary>Before the graphics library loads: it reads the environment once, when it starts.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable)))
        {
            return;
        }
        var threads = Math.Min(Most, Environment.ProcessorCount).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The renderer reads the C library's environment, not .NET's copy of it: both are set.
        Environment.SetEnvironmentVariable(Variable, threads);
        try
        {
            _ = setenv(Variable, threads, 0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: the renderer keeps its own default.
        }
    }

    [DllImport("libc")]
    private static extern int setenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}
