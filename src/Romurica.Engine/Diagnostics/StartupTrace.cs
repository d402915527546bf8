using System.Diagnostics;

namespace Romurica.Engine.Diagnostics;

/// <summary>
/// With ROMURICA_TRACE_STARTUP=1, logs each step of start-up with the milliseconds since the process
/// began, so a slow start can be taken apart without a profiler. Off, a mark costs one flag test.
/// </summary>
public static class StartupTrace
{
    public const string Variable = "ROMURICA_TRACE_STARTUP";

    // Initialisers run in this order: the switch is read before the start time needs it.
    public static bool IsEnabled { get; } = Environment.GetEnvironmentVariable(Variable) == "1";

    private static readonly DateTime processStart = FindProcessStart();
    private static bool done;

    /// <summary>Milliseconds from the process's start to now.</summary>
    public static double Elapsed => (DateTime.UtcNow - processStart).TotalMilliseconds;

    public static void Mark(string step)
    {
        if (IsEnabled && !Volatile.Read(ref done))
        {
            EngineLog.Info($"Start-up: {step} at {Elapsed:0} ms (thread {Environment.CurrentManagedThreadId})");
        }
    }

    /// <summary>The title answers a press: later marks would only be noise.</summary>
    public static void Finish(string step)
    {
        Mark(step);
        Volatile.Write(ref done, true);
    }

    private static DateTime FindProcessStart()
    {
        if (!IsEnabled)
        {
            return DateTime.UtcNow;
        }
        using var self = Process.GetCurrentProcess();
        return self.StartTime.ToUniversalTime();
    }
}
