using Romurica.Engine.Diagnostics;

namespace Romurica.Desktop;

/// <summary>
/// Where log lines go: warnings and errors always to standard error; with --log FILE, every line to that file too.
/// </summary>
public sealed class DesktopLog : IDisposable
{
    private readonly List<IDisposable> sinks = [];
    private StreamWriter? file;

    private DesktopLog()
    {
    }

    /// <summary>The log file's path, for the game's own logger to append to.</summary>
    public static string? FilePath { get; private set; }

    public static DesktopLog Start(string? logPath)
    {
        var log = new DesktopLog();
        log.sinks.Add(EngineLog.AddSink(entry =>
        {
            if (entry.Level >= LogLevel.Warning)
            {
                Console.Error.WriteLine(entry.ToString());
            }
        }));
        if (logPath is not null)
        {
            try
            {
                log.file = new StreamWriter(logPath, append: true) { AutoFlush = true };
                FilePath = Path.GetFullPath(logPath);
                var writer = log.file;
                log.sinks.Add(EngineLog.AddSink(entry =>
                {
                    lock (writer)
                    {
                        writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}");
                    }
                }));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                EngineLog.Warning($"Log: cannot write {logPath}: {exception.Message}; logging to the console only");
            }
        }
        return log;
    }

    public void Dispose()
    {
        foreach (var sink in sinks)
        {
            sink.Dispose();
        }
        file?.Dispose();
    }
}
