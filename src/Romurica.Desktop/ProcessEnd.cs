using System.Runtime.InteropServices;
using Romurica.Engine.Diagnostics;

namespace Romurica.Desktop;

/// <summary>
/// Ends the process once the game has shut down. The native libraries' exit handlers (the sound library's and
/// the software GL driver's worker threads) could keep a finished process alive for a second or more, and once
/// in a while for good, waiting on each other; by the time this runs the save is on disk and the log written,
/// so nothing is left for them to do. A watchdog covers a shutdown that itself stops moving.
/// </summary>
public static class ProcessEnd
{
    /// <summary>How long a shutdown may take before the watchdog ends the process.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.8);

    private static int watching;

    /// <summary>Ends the process with <paramref name="exitCode"/> now, without the native exit handlers where that is possible.</summary>
    public static void Now(int exitCode)
    {
        Console.Out.Flush();
        Console.Error.Flush();
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            ExitImmediately(exitCode);
        }
        Environment.Exit(exitCode);
    }

    /// <summary>
    /// Starts the watchdog when an exit begins: if the process is still there after <see cref="Patience"/>, it
    /// says so and ends it. Every change is saved as it is made, so what the shutdown had left to do is only
    /// closing devices. Later calls do nothing.
    /// </summary>
    public static void Watch(Func<int> exitCode)
    {
        if (Interlocked.Exchange(ref watching, 1) == 1)
        {
            return;
        }
        var watchdog = new Thread(() =>
        {
            Thread.Sleep(Patience);
            EngineLog.Warning($"Exit: the shutdown did not end within {Patience.TotalSeconds:0.0} s; ending the process");
            Now(exitCode());
        })
        {
            IsBackground = true,
            Name = "exit watchdog",
        };
        watchdog.Start();
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void ExitImmediately(int status);
}
