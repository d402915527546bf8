namespace Romurica.Engine.Diagnostics;

/// <summary>
/// Where the engine reports what it cannot throw: failed routines nobody awaits, a behaviour
/// that failed in its update, bad values it replaced. Sinks receive every entry at or above
/// <see cref="MinimumLevel"/>; with no sink attached, entries are dropped.
/// </summary>
public static class EngineLog
{
    private static readonly Lock gate = new();
    private static Action<LogEntry>[] sinks = [];

    /// <summary>Entries below this level are dropped. Errors always pass.</summary>
    public static LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    /// <summary>Attaches a sink; dispose the result to detach it.</summary>
    public static IDisposable AddSink(Action<LogEntry> sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        lock (gate)
        {
            sinks = [.. sinks, sink];
        }
        return new SinkRegistration(sink);
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message, null));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, null));

    public static void Error(string message, Exception? exception = null) =>
        Write(new LogEntry(LogLevel.Error, message, exception));

    public static void Write(LogEntry entry)
    {
        if (entry.Level < MinimumLevel && entry.Level != LogLevel.Error)
        {
            return;
        }
        // Copy-on-write array: sinks may be added from any thread while another thread logs.
        foreach (var sink in Volatile.Read(ref sinks))
        {
            try
            {
                sink(entry);
            }
            catch (Exception)
            {
                // A broken sink must not take the game down with it.
            }
        }
    }

    private static void RemoveSink(Action<LogEntry> sink)
    {
        lock (gate)
        {
            sinks = [.. sinks.Where(s => s != sink)];
        }
    }

    private sealed class SinkRegistration(Action<LogEntry> sink) : IDisposable
    {
        private int disposed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref disposed, 1) == 0)
            {
                RemoveSink(sink);
            }
        }
    }
}
