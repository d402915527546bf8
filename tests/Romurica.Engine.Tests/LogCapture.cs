using Romurica.Engine.Diagnostics;

namespace Romurica.Engine.Tests;

/// <summary>Collects the engine's log lines while a test runs.</summary>
internal sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> entries = [];
    private readonly IDisposable registration;

    public LogCapture()
    {
        registration = EngineLog.AddSink(entry =>
        {
            lock (entries)
            {
                entries.Add(entry);
            }
        });
    }

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (entries)
            {
                return [.. entries];
            }
        }
    }

    /// <summary>Entries mentioning <paramref name="marker"/>: tests run side by side, so each looks only for its own.</summary>
    public IReadOnlyList<LogEntry> About(string marker) =>
        [.. Entries.Where(e => e.Message.Contains(marker, StringComparison.Ordinal)
            || (e.Exception?.ToString().Contains(marker, StringComparison.Ordinal) ?? false))];

    public void Dispose() => registration.Dispose();
}
