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

    /// <summary>How much longer than the watchdog the kernel waits; under a second in all, as the alarm allows.</summary>
    private static readonly TimeSpan backstopMargin = TimeSpan.FromSeconds(0.15);

    private static int watching;

    /// <summary>Ends the process with <paramref name="exitCode"/> now, without the native exit handlers where that is possible.</summary>
    public static void Now(int exitCode)
    {
        // A cache entry still being written is not worth keeping half of.
        Resources.CacheFiles.AbandonUnfinished();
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
    /// closing devices. Later calls do nothing. Call it before anything else on the exit path, logging
    /// included: a log line waits for the log's lock.
    /// </summary>
    public static void Watch(Func<int> exitCode)
    {
        if (Interlocked.Exchange(ref watching, 1) == 1)
        {
            return;
        }
        ArmKernelBackstop();
        var watchdog = new Thread(() =>
        {
#pragma warning disable RS0030 // The watchdog's own thread: waiting out the shutdown's patience is its whole job.
            Thread.Sleep(Patience);
#pragma warning restore RS0030
            // The warning may wait on a lock a stuck thread holds (the log's, the console's): it gets a moment
            // on a thread of its own, and the process ends whether it was written or not.
            var warning = new Thread(() => EngineLog.Warning($"Exit: the shutdown did not end within {Patience.TotalSeconds:0.0} s; ending the process"))
            {
                IsBackground = true,
            };
            warning.Start();
            warning.Join(TimeSpan.FromMilliseconds(50));
            Resources.CacheFiles.AbandonUnfinished();
            if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            {
                ExitImmediately(exitCode());
            }
            Environment.Exit(exitCode());
        })
        {
            IsBackground = true,
            Name = "exit watchdog",
        };
        watchdog.Start();
    }

    /// <summary>
    /// A timer in the kernel that ends the process a little after the watchdog should have. In the exit runs the
    /// watchdog thread itself, like every other thread of the runtime, sometimes did not run for ten seconds and
    /// more; the kernel's SIGALRM (nobody handles it, so it ends the process) needs no thread of ours.
    /// </summary>
    private static void ArmKernelBackstop()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            return;
        }
        try
        {
            _ = SetMicrosecondAlarm((uint)(Patience + backstopMargin).TotalMicroseconds, 0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            EngineLog.Warning($"Exit: no kernel timer to end a stuck shutdown ({exception.Message}); the watchdog thread alone covers it");
        }
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void ExitImmediately(int status);

    [DllImport("libc", EntryPoint = "ualarm")]
    private static extern uint SetMicrosecondAlarm(uint microseconds, uint interval);
}
